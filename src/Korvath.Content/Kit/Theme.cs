/*
 * Describes the colours of a landscape as an immutable record and builds three ready-made ones.
 * Callers take a theme from its static field, or go through All, which holds the same three
 * instances. The static members are initialised from top to bottom, so their order in the source
 * matters.
 */
namespace Korvath.Content.Kit;

/// <summary>The colours of one landscape.</summary>
public sealed record Theme
{
    public static readonly Theme Sand = new()
    {
        Name = nameof(Sand),
        Ground = Color.Hex(0xF5C97C),
        Patch = Color.Hex(0xEAB466),
        Path = Color.Hex(0xFCDE9E),
        Grass = Color.Hex(0x9BD04E),
        DarkFoliage = Color.Hex(0x2E9A52),
        LightFoliage = Color.Hex(0x8FDC4A),
        Road = Color.Hex(0x5D6480),
        Shadow = Color.Hex(0xBFB0ED),
        ContactBlob = Color.Hex(0x7A3F3C),
        Territory = Color.Hex(0xFBB294, 0.8f),
    };

    public static readonly Theme Violet = new()
    {
        Name = nameof(Violet),
        Ground = Color.Hex(0xAF92E8),
        Patch = Color.Hex(0x9A7ADB),
        Path = Color.Hex(0xD0B9F5),
        Grass = Color.Hex(0x785ECB),
        DarkFoliage = Color.Hex(0xD14C9E),
        LightFoliage = Color.Hex(0xFFA8D2),
        Road = Color.Hex(0x474670),
        Shadow = Color.Hex(0xA8A3DB),
        ContactBlob = Color.Hex(0x35216E),
        Territory = Color.Hex(0xFBB0C4, 0.88f),
    };

    public static readonly Theme Green = new()
    {
        Name = nameof(Green),
        Ground = Color.Hex(0x8FD057),
        Patch = Color.Hex(0x7FC44E),
        Path = Color.Hex(0xF0D696),
        Grass = Color.Hex(0x5CB04A),
        DarkFoliage = Color.Hex(0x17795A),
        LightFoliage = Color.Hex(0x54C85C),
        Road = Color.Hex(0x565F7A),
        Shadow = Color.Hex(0xABB0E6),
        ContactBlob = Color.Hex(0x1C4A48),
        Territory = Color.Hex(0xFAD2AC, 0.94f),
    };

    /// <summary>
    /// Has to stay below the three fields: placed above them, it would be built while they are
    /// still null and would hold three nulls. A new theme shows up here only once it is added to
    /// the list by hand.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } = [Sand, Violet, Green];

    /// <summary>
    /// Required, as is each colour below, so a theme that leaves one out does not compile. A colour
    /// added here must therefore be set in Sand, Violet and Green too.
    /// </summary>
    public required string Name { get; init; }
    public required Color Ground { get; init; }
    public required Color Patch { get; init; }
    public required Color Path { get; init; }
    public required Color Grass { get; init; }
    public required Color DarkFoliage { get; init; }
    public required Color LightFoliage { get; init; }
    public required Color Road { get; init; }

    /// <summary>What the ground is multiplied by where a shadow falls.</summary>
    public required Color Shadow { get; init; }

    /// <summary>The soft patch under everything that stands on the ground.</summary>
    public required Color ContactBlob { get; init; }

    /// <summary>The translucent wash over ground that the enemy holds.</summary>
    public required Color Territory { get; init; }
}
