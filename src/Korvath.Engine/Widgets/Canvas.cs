namespace Korvath.Engine.Widgets;

/// <summary>The root of a tree of widgets: the whole screen, or a flat sheet in the world that is read from its -z side.</summary>
public sealed partial class Canvas : Component
{
    /// <summary>The least that a screen canvas measures. A window of another shape adds room along one axis.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private static readonly PerRun<List<Canvas>> ScreenCanvases = new(() => []);
    private static readonly PerRun<List<Canvas>> WorldCanvases = new(() => []);

    /// <summary>The running screen canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> OnScreen => ScreenCanvases.Value;

    /// <summary>The running world canvases, by sort order.</summary>
    public static IReadOnlyList<Canvas> InWorld => WorldCanvases.Value;

    public static float PixelsPerUnit => MathF.Min(Host.Width / DesignSize.X, Host.Height / DesignSize.Y);

    /// <summary>The screen in canvas units.</summary>
    public static Vector2 ScreenSize => Host.Size / PixelsPerUnit;

    public bool IsInWorld { get; init; }

    /// <summary>Higher lies on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>A world canvas's own rectangle, centred on its node, in canvas units.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>The length in the world of one canvas unit.</summary>
    public float UnitLength { get; set; } = 0.01f;

    /// <summary>A world canvas that shows through whatever stands before it.</summary>
    public bool IsOverScenery { get; set; }

    public Matrix4x4 ToWorld => Matrix4x4.CreateScale(UnitLength) * Node.Matrix;

    internal static Placement WholeScreen =>
        new(
            Rect.Around(Vector2.Zero, ScreenSize),
            Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Host.Size / 2)
        );

    internal Placement Root =>
        IsInWorld ? new Placement(Rect.Around(Vector2.Zero, Size), Matrix3x2.Identity) : WholeScreen;

    private List<Canvas> Peers => IsInWorld ? WorldCanvases.Value : ScreenCanvases.Value;

    private protected override void Enlist()
    {
        var place = Peers.Count;
        while (place > 0 && Peers[place - 1].SortOrder > SortOrder)
            place--;
        Peers.Insert(place, this);
    }

    private protected override void Delist() => Peers.Remove(this);
}
