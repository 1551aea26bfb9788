/*
 * Builds the parts that stages share, from borders and road to gate, signs, attack pad and finish.
 * Each public method hangs its nodes under the node it is given, placed by the measures in Lane,
 * the layout or the caller's z. None looks up what another has built, so they do not rely on an
 * order among themselves. Nodes that clips move take their names from StageClips, and the private
 * helpers turn plots into solids, string flags together and lay canvases flat.
 */
using Korvath.Content.Clips;
using Korvath.Content.Models.Stages;

namespace Korvath.Content.Stages;

/// <summary>The things that every stage has without listing them.</summary>
internal static class Fixtures
{
    private const float BorderThickness = 4;
    private const float SolidHeight = 6;
    private const float GateDepth = 1;
    private const float LandmarkRadius = 0.7f;

    /// <summary>Beyond the widest window's edge while the hero is on the path.</summary>
    private const float RoadEndX = 48;

    private static readonly Plot AttackPad = Plot.Centred(3.6f, 3);

    /// <summary>
    /// The red box is drawn second, over the white one. It is 28 smaller both ways, which leaves a
    /// white rim of 14 on each side.
    /// </summary>
    private static readonly Sprite AttackPlate = Easel.Sprite(360, 300, easel =>
    {
        easel.Fill(Cutout.Box(356, 296, 46), Palette.White, Palette.White);
        easel.Fill(Cutout.Box(328, 268, 33), Hue.Red.Top, Hue.Red.Bottom);
    });

    public static void AddBorders(Node stage, StageLayout layout)
    {
        // The lane's free ground runs from x -12 to 12, and from the kerb to 0.3 short of the
        // border post.
        var inside = new Plot(-Lane.HalfWidth, Lane.KerbZ, Lane.HalfWidth, layout.PostZ - 0.3f);
        var outside = inside.Grown(BorderThickness);
        var borders = stage
            .Child("Borders")
            .With(new StageBorders { min = new(inside.Left, inside.Near), max = new(inside.Right, inside.Far) });
        // Each solid is the outer plot with one edge pulled in to the free ground. The left one
        // spans x -16 to -12 over the whole outer depth, so the four overlap at the corners and
        // leave no gap there.
        AddSolid(borders, outside with { Right = inside.Left });
        AddSolid(borders, outside with { Left = inside.Right });
        AddSolid(borders, outside with { Far = inside.Near });
        AddSolid(borders, outside with { Near = inside.Far });

        // The landmarks come from a Terrain made from the same layout, so these posts follow any
        // change to it.
        foreach (var at in new Terrain(layout).Landmarks())
            borders.Child("Landmark", at.OnGround()).Post(LandmarkRadius);

        // The box is 1 high and its centre lies at -0.5, which puts its top at y 0, where
        // everything else stands. With an EndZ of 64 it would be centred on z 24 and 80 deep.
        var floor = stage.Child("Floor", new(0, -0.5f, (Lane.StartZ + layout.EndZ) / 2));
        floor.Layer = GameLayers.Ground;
        floor.Add(new BoxHull { Size = new(2 * Terrain.Horizon, 1, layout.EndZ - Lane.StartZ) });
    }

    public static void AddRoad(Node stage)
    {
        var road = stage.Child("Road").With(new RoadColorChanger()).With(new RoadSurface());
        road.Add(
            new MeshView
            {
                Mesh = RoadSurface.Asphalt,
                Material = ThemeMaterials.SandRoad,
                CastsShadow = false,
            }
        );
        // The depot's trigger stands at x 48, while the path's end point lies at 96. A straight
        // run from the start at -48 therefore passes through the trigger before it reaches the
        // end.
        var depot = road.Child("Depot", new(RoadEndX, 0, Lane.BusZ)).With(new TransportStation { isDepo = true });
        depot.Layer = GameLayers.Traffic;
        depot.Add(new BoxHull { IsTrigger = true, Size = new(2, SolidHeight, Lane.RoadHalfWidth) });
        road.Add(
            new RoadPath
            {
                startPoint = road.Child("Start", new(-RoadEndX, 0, Lane.BusZ)),
                firstStartPoint = road.Child("First start", new(Lane.FirstBusX, 0, Lane.BusZ)),
                endPoint = road.Child("End", new(2 * RoadEndX, 0, Lane.BusZ)),
            }
        );
    }

    /// <summary>The sandbags themselves belong to the landscape, which knows their colour.</summary>
    public static void AddGate(Node stage, float z)
    {
        // The trigger is 26 wide, 1 beyond the borders on either side, so nobody can walk round it
        // inside the lane.
        stage.Child("Gate", new(0, 0, z)).With(new WarGate()).Spot(2 * Lane.HalfWidth + 2, GateDepth);

        var walls = stage.Child("Walls", new(0, 0, z));
        // One wall reaches from x 4 to 13, which is 1 into the border's solid. Turning its parent
        // by 180 degrees gives the other, from -13 to -4, and leaves a way through that is 8 wide.
        // The plot is centred on z, so both walls stay in one line.
        var wall = new Plot(Lane.GateHalfWidth, -GateDepth / 2, Lane.HalfWidth + 1, GateDepth / 2);
        foreach (var yaw in (float[])[0, 180])
        {
            var side = walls.Child("Wall");
            side.LocalRotation = Rotations.Yaw(yaw);
            AddSolid(side, wall, height: 1.2f);
            side.Child("Pillar", new(Lane.GateHalfWidth + 0.5f, 0, 0))
                .With(new MeshView { Mesh = Gates.Pillar })
                .With(new ContactBlob { Radius = 1.2f })
                .With(new OutSideHide());
        }
    }

    public static void AddBorderPost(Node stage, float z)
    {
        var post = stage.Child("Border post", new(0, 0, z)).With(new BorderPost());
        var model = post.Child("Model").With(new MeshView { Mesh = Gates.BarrierStands });
        // The barrier's name comes from StageClips, as does the clip that its parent plays, so
        // keep the two in step.
        model
            .Child(StageClips.Barrier, new(Gates.BarrierLength / 2, 1, -0.36f))
            .Add(new MeshView { Mesh = Gates.Barrier });
        model.Add(new ClipPlayer(StageClips.BorderPost));

        var booth = post.Child("Booth", new(5, 0, -1.2f)).With(new MeshView { Mesh = Gates.Booth });
        booth.Add(new ContactBlob { Radius = 2 });
        AddSolid(booth, Plot.Centred(2, 2));
    }

    /// <summary>The stage's name: on a board by the gate, and across its ground until it is entered.</summary>
    public static void AddSigns(Node stage, float gateZ)
    {
        var sign = stage
            .Child("Front-line sign", new(-7.4f, 0, gateZ + 0.45f))
            .With(new FrontLineText())
            .With(new OutSideHide())
            .With(new FadesWithWriting());
        sign.Add(new MeshView { Mesh = Gates.Sign });
        var board = sign.WorldCanvas("Board", 360, 100);
        (board.LocalPosition, board.LocalRotation) = (Gates.SignFace, Rotations.Euler(Gates.SignPitch, 0, 0));
        board.Label("Name", "", 62).Fitted();

        // The weapons switch signs off and on, which must not bring back a name that the set-up has hidden.
        var title = stage
            .Child("Title", Lane.Title.Centre.OnGround())
            .With(new LevelHideText())
            .Child("Sign")
            .With(new FrontLineText());
        // Written over the ground rather than on a thing, it fades like a label before the interface or the window's
        // edge would cut into it.
        Lying(title, "Ground", Lane.Title.Size.X * 100, Lane.Title.Size.Y * 100, isPainted: false)
            .Label("Name", "", 240)
            .Fitted();
        title.Add<LevelTextChanger>();
    }

    public static void AddAttackPad(Node stage, Vector2 at)
    {
        // It stands alone, so it may take the hero as soon as his disc is over its paint: that is where a player sees
        // him step onto it. Its beckoning ring spreads no further than its corners.
        var pad = stage.Child("Attack pad", at.OnGround()).With(new PlayerAttackButton());
        // The reach counts twice because Spot takes a full width and depth: the trigger grows by
        // DiscBeyondBody on each side.
        var reach = 2 * HeroTemplates.DiscBeyondBody;
        pad.Spot(AttackPad.Size.X + reach, AttackPad.Size.Y + reach);
        // Half the diagonal of a pad of 3.6 by 3 is about 2.34. Dividing it by the plume's own
        // radius gives the scale that brings the ring out to the corners.
        pad.Attach(Plumes.Beckon.Draft()).Scale = new Vector3(AttackPad.Size.Length() / 2 / Plumes.BeckonRadius);

        // At 100 canvas units to one of ground the face is 360 by 300, the size at which
        // AttackPlate is drawn. Change the pad's plot and the plate together.
        var (width, depth) = (AttackPad.Size.X * 100, AttackPad.Size.Y * 100);
        var face = Lying(pad, "Face", width, depth);
        face.Image("Plate", AttackPlate);
        face.Icon("Swords", Symbols.Swords).At(Anchor.Centre, 0, 42).Sized(160, 160);
        face.Label("Text", "ATTACK", 68).At(Anchor.Centre, 0, -78).Sized(width, 90);

        // TutorialPiece.Link finds this node by its FightPadUi and switches it off. The component
        // must therefore stay on the label's own node: on the pad it would take the whole button
        // away.
        var pointer = pad.Child("Label", new(0, 1.2f, 1.7f)).With(new FightPadUi()).With(new LookAtCameraUi());
        var label = pointer.WorldCanvas("Face", 300, 160).Panel("Bob").Bobbing();
        label.Icon("Arrow", Symbols.Arrow).At(Anchor.Centre, 0, 42).Sized(84, 84);
        label.Label("Text", "To battle!", 50).At(Anchor.Centre, 0, -34).Sized(300, 70);
    }

    public static void AddFinish(Node territory, float z)
    {
        // The tutorial finds this node by its FinishPoint and copies its Position to the label for
        // capturing the flag.
        var point = territory.Child("Finish point", new(0, 0, z)).With(new FinishPoint());
        point.Add(new ContactBlob { Radius = FinishModels.DaisRadius * 1.35f, Alpha = 0.5f });
        point
            .Child("Dais")
            .With(new MeshView { Mesh = FinishModels.Dais, CastsShadow = false })
            .Add<PlatformColorChanger>();

        // The solid post is 0.6 narrower than the dais, so the hero can come a little way over its
        // edge.
        point.Post(FinishModels.DaisRadius - 0.6f);

        // Marked once the finish opens, while the banner sends the hero to it.
        point.Child("Mark").With(new Landmark { Radius = FinishModels.DaisRadius }).Hidden();

        var staff = territory.Child("Flagstaff", new(0, 0, z + 2.2f)).With(new FinishFlagstaff());
        var model = staff
            .Child("Model", new(0, FinishModels.DaisHeight, 0))
            .With(new MeshView { Mesh = FinishModels.Pole });
        // Both flags hang at the same spot on the pole and differ in name and livery, and the
        // flagstaff's clip player sits on their shared parent.
        AddFlag(model, StageClips.TheirFlag, Livery.Enemy);
        AddFlag(model, StageClips.OurFlag, Livery.Friendly);
        model.Attach(Cheers.Confetti.Draft()).Hidden().LocalPosition = Vector3.UnitY * FinishModels.PoleHeight;
        model.Add(new ClipPlayer(StageClips.Flagstaff));
    }

    /// <summary>
    /// The plot is measured from the parent, so a turned parent turns the solid with it, as the
    /// gate's second wall needs.
    /// </summary>
    private static void AddSolid(Node parent, Plot plot, float height = SolidHeight) =>
        parent.Solid(plot.Size.OnGround(height), plot.Centre.OnGround());

    private static void AddFlag(Node pole, string name, Livery side)
    {
        var flag = pole.Child(name, new(0.06f, FinishModels.PoleHeight - 0.95f, 0));
        var fold = flag;
        for (var i = 0; i < FinishModels.Folds; i++)
        {
            // Each fold is a child of the one before, so turning one carries along all that
            // follow. The first sits at the flag's own origin and the others one FoldWidth
            // further: at rest, the third is two widths out. StageClips.Folds needs a name for
            // every fold.
            fold = fold.Child(StageClips.Folds[i], new(i == 0 ? 0 : FinishModels.FoldWidth, 0, 0));
            fold.Add(new MeshView { Mesh = FinishModels.Flag[(side, i)] });
        }
        flag.Add(new ClipPlayer(StageClips.Wave));
    }

    private static Node Lying(Node parent, string name, float width, float depth, bool isPainted = true)
    {
        // A pitch of 90 degrees lays the canvas flat, and the height of 0.02 keeps it from
        // flickering against the ground.
        var canvas = parent.WorldCanvas(name, width, depth);
        (canvas.LocalPosition, canvas.LocalRotation) = (new(0, 0.02f, 0), Rotations.Euler(90, 0, 0));
        canvas.Get<Canvas>().IsPainted = isPainted;
        return canvas;
    }
}
