/*
 * Lays out the waypoints of each course and adds the zone component that runs trainees along them.
 * Every Add method builds one route per lane, attaches props such as lockers, gates or mines to
 * particular points, and passes the paths through Groups to its zone. The infantry courses share
 * LeaveHall as their start, and all lanes of a course come together again at its end. Each zone
 * also receives the speed ladder of the camp's kind.
 */
using Korvath.Content.Models.Combat;
using static Korvath.Content.Models.Economy.CampPlan;

namespace Korvath.Content.Templates.Economy;

/// <summary>The four kinds of training course. Trainees set off inside the hall, out of sight.</summary>
internal static class Courses
{
    private const float ShotChance = 30;
    private const float MineChance = 16;

    /// <summary>Over a hurdle, and to a locker for the uniform.</summary>
    public static void AddDrill(CampDraft camp)
    {
        var course = camp.Root.Child("Course");
        var paths = Lanes.Select(x =>
        {
            // The jump starts 0.85 before the hurdle and lands 0.85 behind it, so both ends move
            // with HurdleZ.
            var route = LeaveHall(course).RunTo(x, HurdleZ - 0.85f).JumpTo(x, HurdleZ + 0.85f);
            var locker = CourseProps.Locker(route.Node, new(x - 0.42f, 0, 9.2f));
            // The result can be dropped because these calls extend the route itself. Where acts on
            // the point just added, here the pause in front of the locker. The next run swings to
            // x + 0.36 to pass beside the locker and not through it.
            route.RunTo(x - 0.42f, 8.4f).Pause("Dress", 0.55f).Where(point => point.locker = locker);
            return route.RunTo(x + 0.36f, 8.6f).RunTo(x + 0.36f, 9.7f).RunTo(AxisX, FinishZ).End();
        });
        course.Add(
            new Zone1
            {
                soldier = CourseProps.Trainee,
                pathsGroups = Groups(paths),
                _upgradeConfig = Ladders.Speed(camp.Kind),
            }
        );
    }

    /// <summary>Under the wire, up into a turret's sights, and out through a gate.</summary>
    public static void AddUnderFire(CampDraft camp)
    {
        var course = camp.Root.Child("Course");
        // Made outside the lane loop, so one turret serves all lanes, while each lane gets its own
        // gate.
        var turret = CourseProps.Turret(camp.Yard, CourseModels.TurretSeat);
        var paths = Lanes.Select(x =>
        {
            var gate = CourseProps.Gate(camp.Yard, new(x, 0, CourseModels.GateZ));
            var route = LeaveHall(course)
                .RunTo(x, WireNear - 0.8f)
                .CrawlTo(x, WireFar + 0.35f)
                .Where(point => point.gate = gate);
            // The risk sits on a point past the wire's far end, so a trainee is exposed after he
            // has crawled through.
            route
                .RunTo(x, WireFar + 0.9f)
                .Where(point => (point.turret, point.deathProbability) = (turret, ShotChance));
            return route.RunTo(x, CourseModels.GateZ + 0.5f).RunTo(AxisX, FinishZ).End();
        });
        course.Add(
            new Zone2
            {
                soldier = CourseProps.Trainee,
                pathsGroups = Groups(paths),
                _upgradeConfig = Ladders.Speed(camp.Kind),
                deathFX = CourseProps.KnockedOut,
            }
        );
    }

    /// <summary>Over two mines.</summary>
    public static void AddMinefield(CampDraft camp)
    {
        var course = camp.Root.Child("Course");
        var paths = Lanes.Select(x =>
        {
            var route = LeaveHall(course);
            // Each mine adds its own run and jump, so a trainee meets the chance once per mine.
            // The mine and its chance belong to the take-off point 0.6 before it, and the jump
            // lands 0.8 beyond. Since the jump follows Where, the landing point carries neither.
            foreach (var z in MinesZ)
            {
                var mine = CourseProps.Mine(camp.Yard, new(x, 0, z));
                route
                    .RunTo(x, z - 0.6f)
                    .Where(point => (point.mine, point.deathProbability) = (mine, MineChance))
                    .JumpTo(x, z + 0.8f);
            }
            return route.RunTo(AxisX, FinishZ).End();
        });
        course.Add(
            new Zone3
            {
                soldier = CourseProps.Trainee,
                pathsGroups = Groups(paths),
                _upgradeConfig = Ladders.Speed(camp.Kind),
            }
        );
    }

    /// <summary>A warm-up, up the steps, and a leap into the turret.</summary>
    public static void AddTankDrill(CampDraft camp)
    {
        var course = camp.Root.Child("Course");
        // The crew warms up in separate lanes but climbs and leaps from the same springboard.
        // There each man is turned towards the lift, with the height left out so that he doesn't
        // tilt.
        var paths = CrewLanes.Select(x =>
            new Route(course, new(WorksX, 0, HallZ + 0.8f))
                .RunTo(x, 7.6f)
                .Pause("Exercise", 0.5f, yaw: 130)
                .RunTo(Springboard.X - 0.85f, Springboard.Z)
                .RunTo(Springboard.X, Springboard.Z, Springboard.Y)
                .Where(point => point.Node.LookAlong((Lift - Springboard).Flat()))
                .JumpTo(Lift.X, Lift.Z, y: 1.85f)
                .Board(floor: 0.2f)
                .End()
        );

        var lift = camp.Yard.Child("Lift", Lift);
        // The child's name comes from CampClips, so that the lift's clip and this node agree on
        // it.
        lift.Child(CampClips.Tank).With(new MeshView { Mesh = TankModel.Whole[Livery.Friendly] });
        var zone = new Zone4
        {
            soldier = CourseProps.Trainee,
            pathsGroups = Groups(paths),
            _upgradeConfig = Ladders.Speed(camp.Kind),
            anim = lift.Add(new ClipPlayer(CampClips.TankLift)),
            slider = CourseProps.ProgressBar(lift, new(0, 3.25f, 2.1f), width: 230, height: 50),
        };
        // The event receiver sits on the lift beside the clip player and holds the zone, which
        // itself lives on the course node.
        lift.Add(new Zone4AnimEvent { zone4 = course.Add(zone) });
    }

    private static Route LeaveHall(Node course) =>
        new Route(course, new(AxisX, 0, HallZ + 0.8f)).RunTo(AxisX, CourseNear + 0.2f);

    /// <summary>
    /// Makes growing groups: lanes A, B and C become [A], [A, B] and [A, B, C], so lane order
    /// decides which is in use from the first group on. The lanes arrive as a lazy query whose
    /// evaluation creates nodes, and ToArray runs it exactly once. Enumerating it again would build
    /// every route and prop twice.
    /// </summary>
    private static PathesGroup[] Groups(IEnumerable<PointsPath> lanes)
    {
        var paths = lanes.ToArray();
        return [.. paths.Select((_, i) => new PathesGroup(paths[..(i + 1)], []))];
    }
}
