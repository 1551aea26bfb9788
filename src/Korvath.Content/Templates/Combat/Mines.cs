/*
 * Builds the enemy mine's node tree: a cased body with a blinking button, a hull that aimed shots
 * can reach, and a trigger on the root beside the EnemyMine component.
 */
using Korvath.Content.Clips;
using Korvath.Content.Fx;
using Korvath.Content.Models.Combat;

namespace Korvath.Content.Templates.Combat;

internal static class Mines
{
    public static Node Assemble()
    {
        var mine = new Node("Mine") { Layer = GameLayers.Mine };
        mine.Add(new MeshView { Mesh = MineModel.Casing });
        mine.Add(new MeshView { Mesh = MineModel.Soil, Material = Material.Decal });
        mine.Child("Button", new(0, 0.28f, 0))
            .With(new MeshView { Mesh = MineModel.Button, CastsShadow = false })
            .With(new ClipPlayer(DefenceClips.Blink));

        // For the sniper, who can set it off from afar.
        mine.Child("Target").With(new SphereHull { Radius = MineModel.Radius }).Layer = GameLayers.Bot;
        // The same radius serves twice: above for a hull on the bot layer, here for a trigger on
        // the root.
        return mine.With(new SphereHull { Radius = MineModel.Radius, IsTrigger = true })
            .With(new EnemyMine { mineExplosionFX = Blasts.Medium });
    }
}
