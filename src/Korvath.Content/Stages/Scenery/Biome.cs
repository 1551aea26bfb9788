/*
 * Describes the landscape of each colour type: its theme, its colours, and the plants that grow
 * there with their shares. Of looks a colour type up on a shelf that is given Describe to make the
 * entries. Describe in turn uses the small helpers at the end, which pair a plant's near mesh with
 * its blob and, for trees, with a mesh for the distance.
 */
using Korvath.Content.Models.Stages;

namespace Korvath.Content.Stages.Scenery;

/// <summary>What a theme's landscape is made of, beyond its colours.</summary>
internal sealed class Biome
{
    private static readonly Shelf<ColorType, Biome> Known = new(Describe);

    /// <summary>
    /// Each arm of Describe must set the required members. Those with a default may be left out:
    /// only violet changes Soil and Petals, and only sand changes Canopy.
    /// </summary>
    public required Theme Theme { get; init; }
    public required Color Sky { get; init; }
    public required Color Horizon { get; init; }
    public required Color Stone { get; init; }
    public required Color Blades { get; init; }
    public required Color Sandbags { get; init; }

    /// <summary>Drawn from at random, so one that is listed twice is twice as common.</summary>
    public required Species[] Trees { get; init; }

    public required Species[] Shrubs { get; init; }

    /// <summary>What shells and tracks turn up.</summary>
    public Color Soil { get; init; } = Color.Hex(0x7A4226);

    /// <summary>The flowers that grow among the white ones.</summary>
    public Color Petals { get; init; } = Palette.Gold;

    /// <summary>The share of the small growth inside the lane that flowers.</summary>
    public float Bloom { get; init; }

    /// <summary>The share of the woods that is trees; the rest is shrubs and rocks.</summary>
    public float Canopy { get; init; } = 0.68f;

    public static Biome Of(ColorType colorType) => Known[colorType];

    /// <summary>
    /// Any colour type other than violet and green gets the sand biome, so a new one looks like
    /// sand until it has its own arm. Sand leaves Bloom at 0, so none of its small growth flowers.
    /// Three of its four tree entries are palms, which makes about 75 in 100 trees palms, and its
    /// Canopy of 0.45 leaves 55 in 100 places in the woods to shrubs and rocks.
    /// </summary>
    private static Biome Describe(ColorType colorType) =>
        colorType switch
        {
            ColorType.Violet => new()
            {
                Theme = Theme.Violet,
                Sky = Color.Hex(0x7C86F2),
                Horizon = Color.Hex(0xFFD9EC),
                Stone = Color.Hex(0x7F82B4),
                Blades = Color.Hex(0x8F72DC),
                Sandbags = Color.Hex(0xEBCD96),
                Trees = [Broadleaf(Theme.Violet), Broadleaf(Theme.Violet), Pine(Theme.Violet)],
                Shrubs = [Bush(Theme.Violet)],
                Soil = Color.Hex(0x5A2A78),
                Petals = Color.Hex(0xFF9ACB),
                Bloom = 0.22f,
            },
            ColorType.Green => new()
            {
                Theme = Theme.Green,
                Sky = Color.Hex(0x4FA8FF),
                Horizon = Color.Hex(0xD6EEFF),
                Stone = Color.Hex(0x9CA3BC),
                Blades = Color.Hex(0x62B847),
                Sandbags = Color.Hex(0xEBCD96),
                Trees =
                [
                    Pine(Theme.Green),
                    Broadleaf(
                        Theme.Green with
                        {
                            DarkFoliage = Color.Hex(0x3AA548),
                            LightFoliage = Color.Hex(0x9BE24E),
                        }
                    ),
                ],
                Shrubs = [Bush(Theme.Green)],
                Bloom = 0.4f,
            },
            _ => new()
            {
                Theme = Theme.Sand,
                Sky = Color.Hex(0x45ACFF),
                Horizon = Color.Hex(0xFFF1D2),
                Stone = Color.Hex(0xCB9474),
                Blades = Color.Hex(0x9BC648),
                Sandbags = Color.Hex(0xB9AE70),
                Trees = [Palm(Theme.Sand), Palm(Theme.Sand), Palm(Theme.Sand), Broadleaf(Theme.Sand)],
                Shrubs = [Bush(Theme.Sand), new(Plants.Cactus, Blob: 0.7f)],
                Canopy = 0.45f,
            },
        };

    private static Species Palm(Theme theme) => new(Plants.Palm[theme], Blob: 0.9f, Plants.FarCrown[theme]);

    /// <summary>
    /// The theme is the key for both the near and the far mesh. Green passes a copy with other
    /// foliage colours, and because both lookups use that copy, the distant crowns match the near
    /// ones.
    /// </summary>
    private static Species Broadleaf(Theme theme) => new(Plants.Broadleaf[theme], Blob: 1.4f, Plants.FarCrown[theme]);

    private static Species Pine(Theme theme) => new(Plants.Pine[theme], Blob: 1.5f, Plants.FarPine[theme]);

    /// <summary>
    /// A bush names no far mesh, and neither does the cactus, unlike the trees above.
    /// </summary>
    private static Species Bush(Theme theme) => new(Plants.Bush[theme], Blob: 1.3f);
}
