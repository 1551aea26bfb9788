namespace Korvath.Content.Templates.Stages;

public static class TutorialParts
{
    /// <summary>The label's canvas spans a whole stage, since its bubble follows the view.</summary>
    private const float Reach = 30000;

    /// <summary>Looks on from the play camera's angle, a little closer.</summary>
    public static readonly Template Camera = new("Tutorial camera", () =>
        new Node("Tutorial camera").With(
            new Vantage { Standoff = new Vector3(0, 37, -33.3f), SideLimit = Lane.ViewHalfWidth }
        )
    );

    public static readonly Template Label = new("Tutorial label", () =>
    {
        var label = new Node("Tutorial label").With(
            new Canvas
            {
                IsInWorld = true,
                IsOverScenery = true,
                Size = new Vector2(Reach),
                SortOrder = 10,
                HasSeparateLabels = true,
            }
        );

        // The hand hangs from its fingertip, upside down. The label moves it between 100 and 150 below this place.
        label
            .Image("Hand", Symbols.Hand)
            .Pivoted(Symbols.Fingertip)
            .At(Anchor.Centre, 0, 200)
            .Sized(184, 230)
            .LocalEuler = new Vector3(0, 0, 180);
        var bubble = label.Panel("Bubble").At(Anchor.Centre, 0, 440).Sized(500, 100).With(new BubbleKeeper());
        bubble.Scale = new Vector3(1.8f);
        bubble.Image("Plate", Plates.Bubble).PopsIn().Print("Text", "", 48).Stretched(26, 0);
        return label.With(new TutorialUi()).With(new Landmark());
    });

    public static readonly Template HeroUpgrade = new("Hero upgrade tutorial", () =>
        new Node("Hero upgrade tutorial").With(
            new PlayerUpgradeTutorial { cameraPrefab = Camera, tutorialPrefab = Label }
        )
    );
}
