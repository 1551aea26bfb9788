using Korvath.Content.Stages.Scenery;

namespace Korvath.Content.Stages;

/// <summary>The pale wash over the ground that the enemy holds, with its red rim and white dashes.</summary>
internal static class Territory
{
    /// <summary>How far it reaches round each zone and the finish.</summary>
    public const float Reach = 9;

    private const float RimWidth = 1.7f;

    private static readonly Material Wash = GroundLayer(GroundOrder.Territory, texture: null);
    private static readonly Material Rim = GroundLayer(GroundOrder.TerritoryRim, Easel.Sprite(64, 128, PaintRim));

    /// <summary>The zones and the finish go below it.</summary>
    public static Node Draft()
    {
        var root = new Node("Territory");
        var area = root.Child("Area").With(new MeshView { Material = Wash });
        var border = root.Child("Border").With(new MeshView { Material = Wash });
        border.Child("Rim").Add(new MeshView { Material = Rim });

        root.Add(
            new TerritoryColorChanger
            {
                views = [area.Get<MeshView>(), border.Get<MeshView>()],
                colors = [.. Theme.All.Select(theme => theme.Territory)],
            }
        );
        return root.With(
            new IncludedPoints
            {
                enemyZoneMask = area.Add(new EnemyZoneMask()),
                dottedLine = border.Add(new DottedLine { width = RimWidth }),
                cornerRoundingRadius = Reach - RimWidth,
                cornerSmooth = 64,
            }
        );
    }

    private static Material GroundLayer(int order, Sprite? texture) =>
        new()
        {
            Shading = Shading.Ground,
            Blending = Blending.Transparent,
            Order = order,
            Texture = texture,
        };

    /// <summary>One dash of the border, with the outside at the top. Its top rows are clear, since it wraps round.</summary>
    private static void PaintRim(Easel easel)
    {
        var rim = Palette.TerritoryRim;
        easel.Fill(Cutout.Box(80, 52).At(0, 34), rim, rim.WithAlpha(0.2f));
        easel.Fill(Cutout.Box(80, 70).At(0, -27), rim.WithAlpha(0.2f), rim.WithAlpha(0));
        easel.Fill(Cutout.Box(40, 15, 7).At(0, 54), Palette.White);
    }
}
