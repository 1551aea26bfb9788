namespace Korvath.Engine.Widgets;

/// <summary>The root of a tree of widgets: the whole screen, or a flat sheet in the world that is read from its -z side.</summary>
public sealed partial class Canvas : Component
{
    /// <summary>
    /// The least that a screen canvas measures in a tall window. A narrower window adds height; a wider one first adds
    /// width and then gives up height, down to <see cref="LeastHeight"/> in the widest, so that the interface grows
    /// with the window as a desktop player expects.
    /// </summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    /// <summary>The height that a screen canvas keeps in the widest window that is allowed.</summary>
    public const float LeastHeight = 1080;

    private const float TallShape = 9 / 16f;
    private const float WideShape = 16 / 9f;

    private static readonly PerRun<List<Canvas>> ScreenCanvases = new(() => []);
    private static readonly PerRun<List<Canvas>> WorldCanvases = new(() => []);

    /// <summary>The running screen canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> OnScreen => ScreenCanvases.Value;

    /// <summary>The running world canvases, by sort order.</summary>
    public static IReadOnlyList<Canvas> InWorld => WorldCanvases.Value;

    public static float PixelsPerUnit
    {
        get
        {
            var (width, height) = (Math.Max(1, Host.Width), Math.Max(1, Host.Height));
            var wideness = Math.Clamp(((float)width / height - TallShape) / (WideShape - TallShape), 0, 1);
            return MathF.Min(width / DesignSize.X, height / float.Lerp(DesignSize.Y, LeastHeight, wideness));
        }
    }

    /// <summary>
    /// The pixels of a unit of the design's own proportions, which is not enlarged in a wide window: a drag measured in
    /// these covers the same share of any window.
    /// </summary>
    public static float PixelsPerDesignUnit =>
        MathF.Min(Math.Max(1, Host.Width) / DesignSize.X, Math.Max(1, Host.Height) / DesignSize.Y);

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

    /// <summary>
    /// A world canvas whose children stand apart, such as a bubble held on the screen and a hand at its target, so
    /// that each is kept clear of the screen's widgets and edges by itself rather than all of it as one label.
    /// </summary>
    public bool HasSeparateLabels { get; init; }

    /// <summary>
    /// A world canvas painted onto a thing, such as the price on a plate or the name on a board. It belongs to what it
    /// is painted on, so the window's edge and the screen's widgets cut it as they cut the thing, and it never fades
    /// to leave the thing blank.
    /// </summary>
    public bool IsPainted { get; set; }

    /// <summary>
    /// A screen canvas that only tints the world beneath the interface, such as the shade behind the top bar. The
    /// labels in the world keep clear of the widgets, not of it.
    /// </summary>
    public bool IsShade { get; set; }

    /// <summary>
    /// How opaque the last picture drew the faintest label of a world canvas, which fades as it comes near a widget of
    /// the screen or the window's edge: 1 when it was drawn whole. A thing that a label is written on fades with it.
    /// </summary>
    public float Shown { get; set; } = 1;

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
