/*
 * Lines up unit figures and vehicles on a stage of its own, so that one picture holds them
 * together. Ground gives the session options for that stage, and Muster fills it once the session
 * exists. The units and the eye stand under one node, so their places are local to it: x runs
 * along a rank and z leads away from the eye. The names are screen widgets, which a routine moves
 * to their figures after Muster has returned.
 */
using Korvath.Content.Kit;
using Korvath.Content.Kit.Sprites;
using Korvath.Content.Models.Combat;
using Korvath.Content.Models.Economy;
using Korvath.Content.Models.Features;
using Korvath.Content.Models.People;
using Korvath.Content.Sprites;
using Korvath.Content.Stages;
using Korvath.Content.Stages.Pieces;

namespace Korvath.Playtest.Pictures;

/// <summary>Every kind of unit, drawn up in two ranks across the path of a stage, with the woods behind them.</summary>
internal static class Parade
{
    private const float Spacing = 1.5f;
    private const float FrontRank = 0;
    private const float RearRank = 3.9f;
    private const float VehicleRank = 9.2f;

    private static readonly BotType[] Regulars = [BotType.Solder, BotType.MachineGun, BotType.Grenadier];

    private static readonly BotType[] Veterans =
    [
        BotType.AssaultRifle,
        BotType.Solder_1,
        BotType.MachineGun_1,
        BotType.Grenadier_1,
    ];

    /// <summary>A sandy stage with an empty base.</summary>
    public static SessionOptions Ground =>
        new()
        {
            Level = 3,
            TestLevel = new() { Parts = [new() { Part = new Template("Parade ground", BuildGround) }] },
        };

    public static void Muster()
    {
        // Comes before the captions' own canvas is spawned, which would otherwise be switched off
        // with the rest.
        World.All<Canvas>().ForEach(canvas => canvas.Node.Active = false);

        // The ranks run along the lane, and are seen from its left.
        var ground = Node.Spawn("Parade");
        ground.Place(new(-1.6f, 0, 30), Rotations.Yaw(90));
        var view = Look(ground);

        var (ours, theirs) = (Livery.Friendly, Livery.Enemy);
        (string Name, Outfit Outfit, Hue Hue)[] front =
        [
            ("Hero", Heroes.Commander, Hue.Blue),
            ("Recruit", Civilians.Recruit, Hue.Blue),
            .. Named(ours, Hue.Blue),
            ("Medic", Troops.Medic[ours], Hue.Blue),
            .. Named(theirs, Hue.Red),
        ];
        var captions = Node.Spawn("Captions").ScreenCanvas("Captions", sortOrder: 0);
        foreach (var (i, (name, outfit, hue)) in front.Index())
        {
            var figure = Stand(ground, outfit.Mesh, FileOf(i, front.Length), FrontRank);
            var tag = captions.Image(name, Plates.Button[hue]).Sized(188, 92);
            tag.Label("Text", name, 38).Stretched(16, 0, 16, 2 * Plates.FaceLift).Fitted();
            tag.Run(Caption(tag.Get<Widget>(), figure.Position - ground.Forward * 1.3f, view));
        }

        // Ten stand here against nine in front, so this rank runs from -6.75 to 6.75 and its
        // figures fall halfway between those of the front rank.
        Outfit[] rear =
        [
            .. Veterans.Select(kind => Troops.Of(kind, ours)),
            Heroes.Commando,
            Heroes.King,
            .. Veterans.Select(kind => Troops.Of(kind, theirs)),
        ];
        foreach (var (i, outfit) in rear.Index())
            Stand(ground, outfit.Mesh, FileOf(i, rear.Length), RearRank);

        Stand(ground, TankModel.Whole[ours], -6.2f, VehicleRank, turn: -50, blob: 2);
        Stand(ground, JeepModels.Parked, -2.6f, VehicleRank - 0.4f, turn: -25, blob: 1.8f);
        Stand(ground, BusModels.Whole, 2, VehicleRank + 0.6f, turn: -28, blob: 2.6f);
        Stand(ground, TankModel.Whole[theirs], 6.4f, VehicleRank, turn: 50, blob: 2);
    }

    private static Node BuildGround() =>
        StageBuilder.Build(
            new()
            {
                Base = new() { Length = 60, Pieces = [new LevelPadPiece { At = new(8, 10) }] },
                Front = new()
                {
                    Length = 24,
                    Pieces =
                    [
                        new ZonePiece { At = new(0, 12), Enemies = [new() { Type = BotType.Solder, At = default }] },
                    ],
                },
            }
        );

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so a type added to Regulars joins the
    /// rank only if a name is added at the same place here.
    /// </summary>
    private static IEnumerable<(string, Outfit, Hue)> Named(Livery side, Hue hue) =>
        Regulars.Zip(["Rifleman", "Gunner", "Grenadier"], (kind, name) => (name, Troops.Of(kind, side), hue));

    /// <summary>
    /// Centres a rank on x 0: of nine figures, index 0 gets (0 - 4) * 1.5 = -6 and index 8 gets 6.
    /// Dividing by 2f keeps the half step that an even count needs.
    /// </summary>
    private static float FileOf(int index, int count) => (index - (count - 1) / 2f) * Spacing;

    private static Camera Look(Node ground)
    {
        // The eye's place is local to the ground, but LookAt is given a world point, hence
        // ToWorld.
        var eye = ground.Child("Eye", new(0, 12, -19.5f));
        eye.LookAt(ground.ToWorld(new(0, 0.9f, 4.4f)));
        return eye.Add(new Camera { FieldOfView = 21 });
    }

    private static Node Stand(Node ground, Mesh mesh, float x, float z, float turn = -12, float blob = 0.66f)
    {
        var unit = ground.Child(mesh.Name, new(x, 0, z));
        // The half turn makes a unit face the eye, and turn swings it from there: the default -12
        // gives a yaw of 168.
        unit.LocalRotation = Rotations.Yaw(180 + turn);
        return unit.With(new MeshView { Mesh = mesh }).With(new ContactBlob { Radius = blob });
    }

    private static async Routine Caption(Widget tag, Vector3 point, Camera view)
    {
        // The eye and the tag are made in the frame that starts this routine, and the point is
        // projected in the next. That happens once, so the camera must not move afterwards.
        await Wait.NextFrame();
        tag.ScreenPosition = view.ToScreen(point).AsVector2();
    }
}
