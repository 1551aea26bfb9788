using Korvath.Content.Templates.Stages;

namespace Korvath.Content.Stages.Pieces;

/// <summary>The first level's tutorial. Its pile of coins lies where the piece is placed.</summary>
public sealed class TutorialPiece : Piece
{
    public required int Coins { get; init; }

    /// <summary>How many the first bus brings.</summary>
    public required int Recruits { get; init; }
    public required Step[] Steps { get; init; }

    public override Plot? Plot => new(-1.5f, -1.5f, 1.5f, 1.5f);

    internal override Node Build()
    {
        var root = new Node("Tutorial");
        return root.With(
            new TutorialController
            {
                items = Array.ConvertAll(Steps, step => new TutorialItem
                {
                    state = step.State,
                    text = step.Text,
                    position = root.Child($"{step.State}", ((step.At ?? At) - At).OnGround()),
                }),
                cameraPrefab = TutorialParts.Camera,
                tutorialPrefab = TutorialParts.Label,
                busRecruitCount = Recruits,
                startAddCoinsCount = Coins,
            }
        );
    }

    internal override void Link(Node own, Node stage)
    {
        // The attack pad stays shut until the tutorial's own label points at it.
        stage.GetBelow<FightPadUi>(evenInactive: true).Node.Active = false;
        foreach (var item in own.Get<TutorialController>().items)
        {
            if (item.State is TutorialState.ShowEnemy or TutorialState.FightEnemy)
                item.position.Position = stage.GetBelow<PlayerAttackButton>(evenInactive: true).Node.Position;
            else if (item.State == TutorialState.CaptureFlag)
                item.position.Position = stage.GetBelow<FinishPoint>(evenInactive: true).Node.Position;
        }
    }

    public sealed class Step
    {
        public required TutorialState State { get; init; }

        /// <summary>A step without one has no label.</summary>
        public string Text { get; init; } = "";

        /// <summary>Where in the stage the label points. Those of the pile, the attack pad and the finish need none.</summary>
        public Vector2? At { get; init; }
    }
}
