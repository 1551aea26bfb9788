/*
 * Shows one stretch's ground and scattered things in the look of the current theme, with content
 * borrowed from Tract. Add puts the views, this component and a colour changer on one child node.
 * ApplyColor takes a biome's content if there is room and it is not shown yet, then sets the
 * atmosphere. Setup applies the theme again for a stretch that had no room before. What is taken
 * goes back at the next change of biome or in OnDestroy.
 */
namespace Korvath.Content.Stages.Scenery;

/// <summary>One stretch of scenery, which takes its shape and its light from the level's theme.</summary>
internal sealed class Landscape(StageLayout layout, Stretch stretch) : BaseColorChanger, ILevelPartSetup
{
    private static readonly Material Earth = new() { Shading = Shading.Ground, Order = GroundOrder.Earth };
    private static readonly Material Grass = new() { Shading = Shading.Ground, Order = GroundOrder.Grass };
    private static readonly Material Scars = new()
    {
        Shading = Shading.Ground,
        Blending = Blending.Transparent,
        Order = GroundOrder.Scars,
    };

    private readonly MeshView _earth = new() { Material = Earth, CastsShadow = false };
    private readonly MeshView _grass = new() { Material = Grass, CastsShadow = false };
    private readonly MeshView _scars = new() { Material = Scars, CastsShadow = false };
    private readonly ScatterView _things = new();
    private LevelCreator _levelCreator = null!;
    /// <summary>
    /// The biome whose content is on loan from Tract, or null before the first loan.
    /// </summary>
    private Biome? _shown;
    private bool _isEntered;
    private bool _hasTheme;

    // The woods at either end would stand on the neighbouring stage. The one before is gone once this one is entered.
    private bool HasRoom =>
        stretch switch
        {
            Stretch.Behind => _isEntered,
            Stretch.Beyond => _levelCreator.Level.Parts is [.., var last] && Node.IsWithin(last.Node),
            _ => true,
        };

    public static void Add(Node stage, StageLayout layout, Stretch stretch)
    {
        var landscape = new Landscape(layout, stretch);
        stage
            .Child($"Landscape ({stretch})")
            .With(landscape._earth)
            .With(landscape._grass)
            .With(landscape._scars)
            .With(landscape._things)
            .With(landscape)
            .With(new GroundColorChanger { ground = landscape._earth, grass = landscape._grass });
    }

    public void Construct(LevelCreator levelCreator) => _levelCreator = levelCreator;

    public void Setup()
    {
        // Must come before ApplyColor, since HasRoom reads it for the stretch behind.
        _isEntered = true;

        // At a scene's start the theme is chosen after the set-up, and reaches every stretch then.
        if (_hasTheme)
            ApplyColor(CurrentColor);
    }

    public override void ApplyColor(ColorType colorType)
    {
        // Noted even if there is no room, so that Setup knows a theme is waiting to be applied.
        _hasTheme = true;
        if (!HasRoom)
            return;
        var biome = Biome.Of(colorType);
        if (biome != _shown)
        {
            (_earth.Mesh, _grass.Mesh, _scars.Mesh, _things.Scatter) = Tract.Take(layout, stretch, biome);
            // Returns the old biome, so _shown may change only afterwards; otherwise the new loan
            // would be returned and the old one kept.
            GiveBack();
            _shown = biome;
        }

        // Done even when the biome is unchanged, because the atmosphere is shared and other
        // landscapes write to it too.
        var air = Atmosphere.Current;
        (air.ShadowTint, air.BlobColor) = (biome.Theme.Shadow, biome.Theme.ContactBlob);
        (air.Sky, air.Horizon) = (biome.Sky, biome.Horizon);
    }

    protected override void OnDestroy() => GiveBack();

    private void GiveBack()
    {
        if (_shown is not null)
            Tract.GiveBack(layout, stretch, _shown);
    }
}
