/*
 * Turns a stage layout into a tree of nodes in two passes. The first sets up the landscape and
 * fixtures, then builds the listed pieces and hangs them in the tree. Once the combat path and the
 * level part are set up, the second pass prices the pads, adds building sites and links the
 * pieces, which by then all have their place in the tree.
 */
namespace Korvath.Content.Stages;

/// <summary>Assembles a stage from its file: what every stage has, and then the pieces that this one lists.</summary>
public static class StageBuilder
{
    public static Node Build(StageLayout layout)
    {
        var stage = new Node("Stage");
        var part = stage.Add(new LevelPart { finishSet = FinishOf(layout) });
        stage.Child("Start", Lane.HeroStart.OnGround()).Add<PlayerStartLevelPoint>();
        // The next stage's ground begins at its own StartZ, so that is taken off here. With StartZ
        // at -10 and EndZ at 90 the point lies at 100, and the next ground begins at 90.
        stage.Child("Next stage", new(0, 0, layout.EndZ - Lane.StartZ)).Add<LevelPartNextPoint>();
        foreach (var stretch in Enum.GetValues<Stretch>())
            Landscape.Add(stage, layout, stretch);

        Fixtures.AddBorders(stage, layout);
        Fixtures.AddRoad(stage);
        Fixtures.AddGate(stage, layout.GateZ);
        Fixtures.AddBorderPost(stage, layout.PostZ);
        Fixtures.AddSigns(stage, layout.GateZ);
        Fixtures.AddAttackPad(stage, layout.AttackPadAt);

        var path = stage.Child("Combat path").Add<CombatPath>();
        var territory = path.Node.Attach(Territory.Draft());
        var recruits = stage.Child("Extra recruits").With(new ExtraRecruitsController());
        // Keeps each piece with its attached node for the second pass.
        List<(Piece Piece, Node Node)> placed = [];
        foreach (var (piece, at) in layout.Pieces)
        {
            var node = piece.Build();
            node.LocalPosition = at.OnGround();
            // What a piece contains decides its parent, and a combat zone counts before a recruit
            // point.
            var parent =
                node.FindBelow<CombatBotZone>() is not null ? territory
                : node.FindBelow<RecruitPoint>() is not null ? recruits
                : stage;
            placed.Add((piece, parent.Attach(node)));
        }
        Fixtures.AddFinish(territory, layout.FinishZ);
        ArmyPlaces.Add(stage, layout.HostOfLevelPad);

        // Both setups wait until the pieces, the finish and the army places have been added, and
        // WritePrice then goes through the part's lists.
        path.Setup();
        part.Setup();
        foreach (var (piece, node) in placed)
        {
            if (piece is PadPiece pad)
                WritePrice(part, pad, node);
            // A site is added for a pad still to be paid that has a plot and sells anything but a
            // bus station.
            if (piece is PadPiece { IsPaid: false, Sells: not BuildType.BusStation, Plot: { } plot } unpaid)
                BuildingSite.Add(stage, node, ArmyPlaces.SiteOf(unpaid.Sells, plot, layout));
            // Pieces are linked in layout order, after their own price is written but before the
            // prices of later pads.
            piece.Link(node, stage);
        }
        return stage;
    }

    private static Core.Stages.FinishSet FinishOf(StageLayout layout) =>
        new()
        {
            FinishType = layout.Finish.Type,
            Radius = layout.Finish.Radius,
            Config = layout.Finish.Config,
        };

    /// <summary>
    /// Finds the part's entries by whether their payment zone lies within the pad's node; without a
    /// match nothing is written.
    /// </summary>
    private static void WritePrice(LevelPart part, PadPiece pad, Node node)
    {
        // A paid pad starts with its full price paid in: at a price of 50 it stands at 50 of 50,
        // an unpaid one at 0 of 50.
        var paid = pad.IsPaid ? pad.Price : 0;
        foreach (var item in part.buildsData.Where(item => item.paymentZone.Node.IsWithin(node)))
            item.data = new()
            {
                completedPrice = pad.Price,
                currentPrice = paid,
                playerLevel = pad.HeroLevel,
            };
        foreach (var item in part.paymentBots.Where(item => item.paymentZone.Node.IsWithin(node)))
            item.data = new()
            {
                completedPrice = pad.Price,
                currentPrice = paid,
                playerLevel = pad.HeroLevel,
            };
    }
}
