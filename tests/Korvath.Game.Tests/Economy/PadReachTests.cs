using System.Text.RegularExpressions;
using Korvath.Content.Models.Economy;
using Korvath.Content.Models.Features;
using Korvath.Content.Templates.Combat;

namespace Korvath.Game.Tests.Economy;

/// <summary>
/// Walks the hero round every pad of every shipped stage, with its buildings still for sale and with all of them
/// standing: a pad takes him as soon as his feet are over its paint, on any side, and not while they are beside it.
/// </summary>
public sealed class PadReachTests : GameTest
{
    /// <summary>How far his feet come over the paint, or stay short of it.</summary>
    private const float Nudge = 0.05f;

    /// <summary>
    /// Rounder than any plate's corner, so that a point on this arc lies on the paint whatever the plate's own
    /// rounding.
    /// </summary>
    private const float CornerShare = 0.3f;

    private static readonly Vector2[] Ways =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(-1, 1),
        new(1, -1),
        new(-1, -1),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_pad_takes_the_hero_over_all_of_its_paint_and_no_two_are_painted_over_each_other(bool built)
    {
        using var copy = new ContentCopy();
        var content = built ? AllBuilt(copy) : GameSession.ShippedContent;
        List<string> faults = [];
        var stages = content.Templates.Where(stage => stage.Name.StartsWith("Stages.", StringComparison.Ordinal));
        foreach (var (number, (name, template)) in stages.Index())
        {
            if (built && IsTutorial(name))
                continue;
            Start(
                new SessionOptions
                {
                    Level = 5,
                    HeroLevel = 3,
                    Content = content,
                    TestLevel = new Level { Parts = [new LevelItem { Part = template }] },
                }
            );
            // Long enough for whatever stands from the start to have grown to its full size.
            Game.RunFor(3);
            faults.AddRange(Walk(number).Select(fault => $"{name}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private IEnumerable<string> Walk(int number)
    {
        var stage = Game.Resolve<LevelManager>().CurrentPart.Node;
        var hero = SharedContext.Resolve<Player>();
        // Held, he answers no pad himself: nothing is paid or bought while his feet are tried on each.
        hero.SwitchMove(false);
        Game.Step();
        var feet = hero.Node.Add(new Feet());
        var body = hero.Node.Get<CapsuleHull>().Radius;

        var faces = FacesIn(stage).ToList();
        foreach (var (first, i) in faces.Select((face, i) => (face, i)))
        foreach (var second in faces.Skip(i + 1))
        {
            if (first.Overlaps(second))
                yield return $"{first.Name} is painted over {second.Name}";
        }

        var pads = stage.AllBelow<Hull>().Where(hull => hull is { IsTrigger: true, IsRunning: true } && IsPad(hull));
        foreach (var pad in pads)
        {
            var at = pad.Node.ToWorld(pad.Centre).OnMap();
            if (faces.Where(face => Vector2.Distance(face.Centre, at) < 0.5f).ToList() is not [var face])
            {
                yield return $"{pad.Node.Name} has no paint of its own";
                continue;
            }
            // The attack pad stands alone, and takes him once the disc at his feet is over it.
            var reach = pad.Node.Find<PlayerAttackButton>() is null ? body : HeroTemplates.RingRadius;
            foreach (var way in Ways)
            {
                foreach (var (place, isOver) in face.Probes(way, reach))
                {
                    Stand(hero, place);
                    if (feet.Touching.Contains(pad) != isOver)
                        yield return $"{pad.Node.Name} {(isOver ? "misses" : "takes")} him at {place - at}";
                }
            }
        }

        // The finish reports him once, so it is tried all round from outside, and from inside on one side a stage.
        var point = stage.GetBelow<FinishPoint>();
        var dais = FacesIn(point.Node).Single();
        point.Unlock();
        foreach (var way in Ways)
        {
            var beside = dais.Probes(way, HeroTemplates.RingRadius)[^1].Place;
            Stand(hero, beside);
            if (point.IsLocked)
                yield return $"the finish takes him at {beside - dais.Centre}";
        }
        var within = dais.Probes(Ways[number % Ways.Length], HeroTemplates.RingRadius)[0].Place;
        Stand(hero, within);
        if (!point.IsLocked)
            yield return $"the finish misses him at {within - dais.Centre}";
    }

    private void Stand(Player hero, Vector2 place)
    {
        hero.Node.Position = place.OnGround();
        Game.Step(2);
    }

    private static bool IsPad(Hull hull) =>
        hull.Layer == GameLayers.Spot
        && hull.Node.Components.Any(component =>
            component
                is BasePaymentZone
                    or UpgradeCollider
                    or PlayerAttackButton
                    or PlatformUseButton
                    or BaseConverterStack
                    or CurrencyStack
                    or BotZone
                    and not CombatBotZone
        );

    /// <summary>What is painted flat on the ground for the hero to step onto, as it is drawn.</summary>
    private static IEnumerable<Face> FacesIn(Node root)
    {
        foreach (var view in root.AllBelow<MeshView>())
        {
            var (node, mesh) = (view.Node, view.Mesh);
            var at = node.Position.OnMap();
            if (
                mesh is not null
                && (mesh.Name.EndsWith(" pad", StringComparison.Ordinal) || mesh == PadModels.LockedPlate)
            )
                yield return new(node.Name, at, new(node.WorldScale.X / 2), IsRound: false);
            else if (mesh == NukeModels.Socket || node.Name == "Dais")
                yield return new(node.Name, at, new(mesh!.Max.X * node.WorldScale.X), IsRound: true);
        }
        foreach (var frame in root.AllBelow<SpriteView>().Where(view => view.Node.Name == "Frame"))
            yield return new(frame.Node.Parent!.Name, frame.Node.Position.OnMap(), frame.Size / 2, IsRound: false);
        foreach (var pad in root.AllBelow<PlayerAttackButton>())
        {
            var canvas = pad.Node.Children.Single(child => child.Name == "Face").Get<Canvas>();
            yield return new(pad.Node.Name, pad.Node.Position.OnMap(), canvas.Size * canvas.UnitLength / 2, false);
        }
    }

    /// <summary>A copy of the shipped stages in which every building already stands.</summary>
    private static GameContent AllBuilt(ContentCopy copy)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(GameContent.DefaultFolder, "Stages")))
        {
            if (IsTutorial(Path.GetFileNameWithoutExtension(file)))
                continue;
            var text = Regex.Replace(File.ReadAllText(file), @",\s*""paid"":\s*(true|false)", "");
            copy.Write(
                Path.Combine("Stages", Path.GetFileName(file)),
                text.Replace("\"kind\": \"Building\",", "\"kind\": \"Building\", \"paid\": true,")
            );
        }
        return copy.Load();
    }

    /// <summary>The tutorial's stage lets only its one camp be bought, so it is tried as it is shipped.</summary>
    private static bool IsTutorial(string name) => name.EndsWith("Tutorial", StringComparison.Ordinal);

    /// <summary>A painted face on the ground: a rectangle with rounded corners, or a disc.</summary>
    private sealed record Face(string Name, Vector2 Centre, Vector2 Half, bool IsRound)
    {
        /// <summary>
        /// Where his middle is when his feet, of radius <paramref name="reach"/>, are just over the paint that way,
        /// and then, except toward a square corner, where they are just short of it.
        /// </summary>
        public (Vector2 Place, bool IsOver)[] Probes(Vector2 way, float reach)
        {
            var unit = Vector2.Normalize(way);
            if (IsRound)
                return
                [
                    (Centre + unit * (Half.X + reach - Nudge), true),
                    (Centre + unit * (Half.X + reach + Nudge), false),
                ];
            if (way.X == 0 || way.Y == 0)
            {
                var edge = Centre + way * Half;
                return [(edge + way * (reach - Nudge), true), (edge + way * (reach + Nudge), false)];
            }
            var corner = CornerShare * MathF.Min(Half.X, Half.Y) * 2;
            var arc = Centre + way * (Half - new Vector2(corner)) + unit * corner;
            return [(arc + unit * (reach - Nudge), true)];
        }

        /// <summary>A disc is taken here as the square round it, which only makes the check the stricter.</summary>
        public bool Overlaps(Face other)
        {
            var gap = Vector2.Abs(other.Centre - Centre) - Half - other.Half;
            if (IsRound && other.IsRound)
                return Vector2.Distance(Centre, other.Centre) < Half.X + other.Half.X;
            return gap.X < 0 && gap.Y < 0;
        }
    }

    /// <summary>Keeps count of the volumes that the hero's body is in.</summary>
    private sealed class Feet : Component, ITriggerListener
    {
        public HashSet<Hull> Touching { get; } = [];

        public void OnTriggerEntered(Hull other) => Touching.Add(other);

        public void OnTriggerLeft(Hull other) => Touching.Remove(other);
    }
}
