/*
 * Builds the node tree of one camp in stages that share Root and Yard. The constructor makes the
 * hall and yard, the caller may then hang a course on them, and FinishForInfantry or
 * FinishForTanks adds the fences, the output zone and its slots. Both of these end in Finish,
 * which adds the parade ground, the waiting field and the upgrade spot, wires them into a
 * BuildObject and returns Root. Positions are in the camp's coordinates unless they hang on a
 * child such as the output.
 */
using static Korvath.Content.Models.Economy.CampPlan;

namespace Korvath.Content.Templates.Economy;

/// <summary>A camp being assembled: first its hall and yard, then a course, and last its zones.</summary>
internal sealed class CampDraft
{
    /// <summary>Waiting recruits at each capacity step.</summary>
    public static readonly int[] InputCapacities = [4, 8, 12];

    /// <summary>
    /// With four abreast, the capacities 4, 8 and 12 fill exactly one, two and three rows. Changing
    /// one without the other leaves a step with a broken row.
    /// </summary>
    private const int InputAbreast = 4;
    private const float InputSpacing = 0.95f;
    private const float RankSpacing = 0.98f;
    private const float ParadeMargin = 0.25f;
    private const float TankSpacing = 2.5f;
    private const float TankRankSpacing = 3.15f;
    private const float WallHeight = 2;
    /// <summary>
    /// The hall's front is its side of smaller z. The fences start here, and the door point lies
    /// 0.5 further in.
    /// </summary>
    private const float HallFront = HallZ - Halls.Depth / 2;

    /// <summary>
    /// Rows of soldiers at each output step, in rising order. The last entry sets how many slots
    /// are built, and Finish takes the first and last as the shallowest and deepest ground.
    /// </summary>
    private static readonly int[] InfantryRanks = [2, 3, 4];
    /// <summary>
    /// Tanks at each output step, counted singly and not in rows. They stand two abreast, so 3 and
    /// 4 tanks both need two rows.
    /// </summary>
    private static readonly int[] TankCounts = [2, 3, 4];
    private static readonly Color ParadeMark = Color.Hex(0x7C8FB8, 0.35f);
    private static readonly Vector3 YardCentre = new(0, 0, 6);
    private static readonly Vector3 Badge = new(0.45f, 1.5f, -0.3f);
    private static readonly Vector3 UpgradesPlace = new(3.15f, 0, -0.45f);
    private static readonly Vector3 VendorFromSpot = new(0, 0, 1.5f);

    /// <summary>Leaves the tank on its lift in view.</summary>
    private static readonly Vector3 LowBadge = new(1.1f, 0.25f, -0.35f);
    private static readonly Material Paintwork = new()
    {
        Shading = Shading.Ground,
        Blending = Blending.Transparent,
        Order = 110,
    };

    private readonly Node _hall;

    public CampDraft(BuildType kind, float hallX, Mesh ground, Mesh furniture)
    {
        Kind = kind;
        _hall = Root.Child("Hall", new(hallX, 0, HallZ)).With(new MeshView { Mesh = Halls.Of(kind) });
        _hall.Add(new ContactBlob { Size = new(2.9f, 2.2f), Alpha = 0.4f });
        _hall.Add<BuildObjectView>();
        _hall.TrampledAround(8, 6.5f);

        // The pivot stands at the yard's centre and the yard is shifted back by the same amount.
        // The two offsets cancel, so children keep camp coordinates, while scaling the pivot works
        // from the centre and not from the camp's origin.
        Yard = Root.Child("Yard pivot", YardCentre).Child("Yard", -YardCentre);
        Yard.Child("Ground").Add(new MeshView { Mesh = ground, Material = Material.Decal });
        Yard.Child("Furniture").Add(new MeshView { Mesh = furniture });
    }

    public BuildType Kind { get; }
    public Node Root { get; } = new("Camp");

    /// <summary>Holds what grows out of the ground with the hall, in the camp's own coordinates.</summary>
    public Node Yard { get; }

    /// <summary>The middle of the output's far edge. The ranks fill from there, so that none is walked through.</summary>
    public static Vector3 OutputPlace(BuildType kind) =>
        new(IsForTanks(kind) ? Lift.X - TankSpacing / 2 : AxisX, 0, OutputFar);

    /// <summary>
    /// Sets out a camp whose soldiers line up in rows of the given width. With abreast 4 the output
    /// steps hold 8, 12 and 16 soldiers, with 3 they hold 6, 9 and 12. The row spacing across is
    /// whatever the course's width leaves after a margin on both sides.
    /// </summary>
    public Node FinishForInfantry(BotType unit, int abreast, Color flagColour)
    {
        Yard.Child("Flag", CourseModels.FlagpoleFoot with { Y = 2.92f })
            .With(new MeshView { Mesh = CourseModels.Flag[flagColour] })
            .With(new AnimScript())
            .Add(new ClipPlayer(CampClips.Flutter));
        Fence(new Plot(-3.4f, HallFront, 3.2f, CourseFar - 0.3f));

        // The output lies at the far edge and slots run from it towards smaller z. With four
        // abreast, slot 5 is the second place of the second row: half a spacing left of the
        // middle, and 0.25 + 1.5 * 0.98 = 1.72 back from the edge.
        var output = AddOutput(unit);
        var spacing = (CourseWidth - ParadeMargin * 2) / abreast;
        var slots = new SlotGrid(
            output,
            abreast * InfantryRanks[^1],
            RankSpacing,
            i => new((i % abreast - (abreast - 1) / 2f) * spacing, -ParadeMargin - (i / abreast + 0.5f) * RankSpacing),
            ParadeMark,
            yaw: 180
        );
        // Both points are written in camp coordinates, but the pad hangs on the output, so the
        // output's position is taken off each.
        output.StockPad(
            new Vector3(SideX, 0, 11.7f) - output.LocalPosition,
            new Vector3(0.6f, 0, FinishZ + 0.2f) - output.LocalPosition
        );

        // Each step takes the first slots of the one grid, so a larger step keeps the places of
        // the smaller. The depth adds a margin at both ends: 2, 3 and 4 ranks give 2.46, 3.44 and
        // 4.42.
        var steps = InfantryRanks.Select(ranks =>
            (slots.First(ranks * abreast), ranks * RankSpacing + ParadeMargin * 2)
        );
        return Finish(output, CourseWidth, [.. steps], exit: new(AxisX, 0, FinishZ));
    }

    public Node FinishForTanks()
    {
        // The ground is L-shaped, so it takes two plots that meet at z 5.6. The further one stops
        // at x 0 and leaves the right side open.
        Fence(new Plot(-3.4f, HallFront, 3.3f, 5.6f));
        Fence(new Plot(-3.4f, 5.6f, 0, 8.2f));

        // OutputPlace puts the output half a spacing left of the lift, and the bays start another
        // half to the left. The columns thus stand at Lift.X - 2.5 and Lift.X, the second in line
        // with the lift.
        var output = AddOutput(BotType.Tank);
        var slots = new SlotGrid(
            output.Child("Bays", new(-TankSpacing / 2, 0, 0)),
            TankCounts[^1],
            TankSpacing,
            i => new(i % 2 * TankSpacing, -ParadeMargin - (i / 2 + 0.5f) * TankRankSpacing),
            ParadeMark
        );
        output.Add(new SlotCorrectorForTanks { midX = TankSpacing / 2 });

        // Adding one before halving rounds an odd count up to a full row. Counts 2, 3 and 4 give
        // 1, 2 and 2 rows, and so depths of 3.65, 6.8 and 6.8: the last step adds a tank without
        // deepening the ground.
        var steps = TankCounts.Select(count =>
            (slots.First(count), (count + 1) / 2 * TankRankSpacing + ParadeMargin * 2)
        );
        return Finish(output, TankSpacing * 2 + ParadeMargin * 2, [.. steps], exit: Lift + Vector3.UnitZ * TankRun);
    }

    private static bool IsForTanks(BuildType kind) => kind is BuildType.TrainingTank or BuildType.TrainingTank_1;

    /// <summary>
    /// The box is placed by its centre, so half the wall's height lifts its foot to the ground.
    /// </summary>
    private void Fence(Plot plot) => Root.Solid(plot.Size.OnGround(WallHeight), plot.Centre.OnGround(WallHeight / 2));

    private Node AddOutput(BotType unit) =>
        Root.Child("Output", OutputPlace(Kind)).With(new PlayerCreateBotZone { botType = unit });

    /// <summary>
    /// Joins what both kinds of camp share. The steps must run from shallowest to deepest, since
    /// the first and last become the two ends of the parade ground's blend and the range that every
    /// step's depth is measured against.
    /// </summary>
    private Node Finish(Node output, float paradeWidth, (BotPlaceSlot[] Slots, float Depth)[] steps, Vector3 exit)
    {
        var (least, most) = (steps[0].Depth, steps[^1].Depth);
        var parade = output
            .Child("Parade ground")
            .Add(
                new MeshView
                {
                    Mesh = Grounds.Parade[(paradeWidth, least)],
                    BlendTarget = Grounds.Parade[(paradeWidth, most)],
                    Material = Paintwork,
                }
            );

        var input = Root.Child("Input", new(AxisX, 0, 0.6f)).With(new DestructBotZone());
        input.Spot(1, 1, Vector3.Zero);
        var frame = SlotGrid.AddFrame(input);
        // One grid is built for the largest capacity, and the smaller ones use its first places.
        // The row number is a whole-number division, so places 0 to 3 lie at z 0.3, 4 to 7 at
        // -0.65 and 8 to 11 at -1.6.
        var waiting = new SlotGrid(
            input,
            InputCapacities[^1],
            InputSpacing,
            i =>
                new(
                    (i % InputAbreast - (InputAbreast - 1) / 2f) * InputSpacing,
                    0.3f - i / InputAbreast * InputSpacing
                ),
            SlotGrid.WaitingMark,
            yaw: 180
        );
        input.CapacityBadge(Vector3.Zero);

        // A whole body's width right of the waiting field's trigger, so that no one place of the hero reaches both, and
        // low enough to keep off the trucks' parking place beside a camp on the left. The vendor stands behind the spot,
        // before the fence, so that he keeps to the camp's ground on either side of the lane.
        Root.Upgrades(UpgradesPlace, VendorFromSpot, Vendors.AddFlipbook, Ladders.Capacity(Kind), Ladders.Speed(Kind));
        // This has to follow the call to Upgrades, because it looks for the upgrade station below
        // Root. The yard is passed by its pivot, so that it grows about its centre.
        Root.Grows(_hall, Yard.Parent!, output, input, Root.GetBelow<UpgradeStation>().Node);
        return Root.With(
            new BuildObject
            {
                buildType = Kind,
                upgradeSpeedConfig = Ladders.Speed(Kind),
                inputCapacityUpgradeConfig = Ladders.Capacity(Kind),
                inUpgradeCapacitySets =
                [
                    .. InputCapacities.Select(count =>
                        waiting.Fit(new InputUpgradeCapacitySet(), count, IsForTanks(Kind) ? LowBadge : Badge)
                    ),
                ],
                outputUpgradeCapacitySets =
                [
                    .. steps.Select(step => new OutputUpgradeCapacitySet(
                        step.Slots,
                        Maths.ShareOf(least, most, step.Depth)
                    )),
                ],
                inputZoneEndDestructPoint = Root.Child("Door", new(AxisX, 0, HallFront + 0.5f)),
                outputZoneStartCreatePoint = Root.Child("Exit", exit),
                inFrame = frame,
                outputPlatform = parade,
                levelUpFx = Puffs.Poof,
            }
        );
    }
}
