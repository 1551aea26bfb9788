using Korvath.Content.Clips;
using Korvath.Content.Fx;
using Korvath.Content.Models.Combat;
using Korvath.Content.Templates.Combat;

namespace Korvath.Content.Templates.Combat;

/// <summary>Assembles the enemy's walls, tower and bunker, each with its shooter.</summary>
internal static class Strongholds
{
    /// <summary>The share of its blocks that a building loses to hits. The rest are there to be scattered at its end.</summary>
    private const float ShareChipped = 0.7f;

    // Kept with the building's masonry, which is itself let go with the levels that show it and made anew when a
    // later level brings it back: kept for good, each new masonry would add its chips to those of the old.
    private static readonly Shelf<Masonry, Template> Chips = new(
        masonry =>
            Effect.Once(fx => fx.Emits(Sprays.Debris(3, 7, 0.36f, masonry.Debris)).Emits(Dust(2, 0.5f)), "Chips"),
        isForStages: true
    );

    public static Node Wall(BotType kind)
    {
        var stats = UnitStats.OfEnemy(kind);
        var masonry = kind switch
        {
            BotType.WallLeft => WallModels.Left,
            BotType.WallRight => WallModels.Right,
            _ => WallModels.Single,
        };
        var depth = WallModels.Thickness + (kind == BotType.WallSingle ? 1 : WallModels.WingLength);
        var size = new Vector3(WallModels.Width, WallModels.Height, depth);
        var centre = new Vector3(0, size.Y / 2, (WallModels.Thickness - depth) / 2);
        var face = new BoxHull { Size = size with { Y = 0.95f, Z = WallModels.Thickness }, Centre = new(0, 0.47f, 0) };

        var wall = Assemble(masonry, stats.Asset, face, Blasts.Small);
        wall.Add(new BoxHull { Size = size, Centre = centre });
        wall.Add(new Obstacle { Size = size, Centre = centre });
        wall.Add(new EnemyWall { _parameters = stats.Asset, type = kind });
        Soldiers.AddGunner(wall, WallModels.Post, BotType.Solder, UnitStats.WallGunner);
        return wall;
    }

    public static Node Tower()
    {
        var size = new Vector3(TowerModel.Width, TowerModel.DeckHeight, TowerModel.Width);
        var parapet = new BoxHull { Size = size with { Y = 0.7f }, Centre = new(0, TowerModel.DeckHeight + 0.15f, 0) };

        var tower = Assemble(TowerModel.Tower, UnitStats.Tower.Asset, parapet, Blasts.Medium);
        tower.Add(new BoxHull { Size = size, Centre = new(0, size.Y / 2, 0) });
        tower.Add(new Obstacle { Size = size });
        tower.Add(new EnemyWall { _parameters = UnitStats.Tower.Asset, type = BotType.Tower });
        Soldiers.AddGunner(tower, new(0, TowerModel.DeckHeight, 0.1f), BotType.MachineGun, UnitStats.TowerGunner);
        return tower;
    }

    public static Node Bunker()
    {
        var size = new Vector3(1.8f * BunkerModel.Radius, BunkerModel.Height, 1.8f * BunkerModel.Radius);
        var face = new BoxHull { Size = size, Centre = new(0, size.Y / 2, 0) };

        var bunker = Assemble(BunkerModel.Bunker, UnitStats.Bunker.Asset, face, Blasts.Big);
        bunker.Add(new CapsuleHull { Radius = BunkerModel.Radius, Height = 2 * BunkerModel.Radius });
        bunker.Add(new Obstacle { Radius = BunkerModel.Radius });
        bunker.Add(new EnemyBunker { _parameters = UnitStats.Bunker.Asset, type = BotType.Bunker });

        var gun = bunker.Get<Wall_Anim>().innerWall!.Child("Gun", BunkerModel.GunSeat);
        gun.Child("Barrel").Add(new MeshView { Mesh = BunkerModel.Gun });
        var muzzle = gun.Child("Muzzle", BunkerModel.Muzzle);
        muzzle.LookAlong(-Vector3.UnitZ);
        Soldiers.AddGun(gun, Projectiles.EnemyBullet);
        gun.Add(
            new EnemyBunkerWeapon
            {
                _parameters = UnitStats.BunkerGun.Asset,
                type = BotType.Bunker,
                emmiter = muzzle,
                rotationLimit = 40,
            }
        );
        return bunker;
    }

    /// <param name="face">What aimed shots stop at.</param>
    private static Node Assemble(Masonry masonry, BotStatParameters stats, Hull face, Template blast)
    {
        var root = new Node("Stronghold") { Layer = GameLayers.Solid };
        var core = root.Child("Core").With(new MeshView { Mesh = masonry.Core });
        core.Add(new ContactBlob { Size = masonry.Core.Max.OnMap() * 1.2f + new Vector2(0.5f), Alpha = 0.4f });
        Soldiers.AddHitHull(core, face, new EnemyWallCollider());
        root.Child(DefenceClips.Rubble).With(new MeshView { Mesh = masonry.Rubble }).Hidden();

        var collapse = root.Child("Collapse").With(new ParticleEmitter(ParticleSettings.None)).Hidden();
        collapse.Emits(Sprays.Debris(16, 12, 0.6f, masonry.Debris), y: 0.8f).Emits(Dust(9, 1.3f)).Attach(blast.Draft());

        return root.With(new ClipPlayer(DefenceClips.Masonry))
            .With(
                new Wall_Anim
                {
                    partsGroup = AddParts(root, masonry, stats.HealthPoint),
                    innerWall = core,
                    rand = 0.3f,
                    destroy_FX = collapse.Get<ParticleEmitter>(),
                    wallHitFX_Prefab = Chips[masonry],
                }
            );
    }

    /// <summary>
    /// One part falls for each point of damage, so every block is followed by unseen parts in its place: as many as
    /// make the blocks last, whatever health the building is given.
    /// </summary>
    private static Node AddParts(Node root, Masonry masonry, float health)
    {
        var parts = root.Child(DefenceClips.Parts);
        var pointsABlock = Math.Max(1, Maths.Round(health / ShareChipped / masonry.Blocks.Count));
        foreach (var block in masonry.Blocks)
        {
            for (var i = 1; i < pointsABlock; i++)
                parts.Child("Joint", block.At);

            var node = parts.Child("Block", block.At).With(new MeshView { Mesh = block.Mesh, Tint = block.Tint });
            (node.LocalRotation, node.Scale) = (Rotations.Yaw(block.Yaw), block.Scale);
        }
        return parts;
    }

    private static ParticleSettings Dust(int count, float size) =>
        Sprays.Clouds(count, 1.5f * size, size) with
        {
            Colors = [Specks.Sand],
        };
}
