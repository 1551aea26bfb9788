namespace Korvath.Content.Stages;

/// <summary>The measures that all stages share, with z counted from the middle of the road.</summary>
public static class Lane
{
    /// <summary>The borders stand this far to either side.</summary>
    public const float HalfWidth = 12;

    /// <summary>The view reaches no farther than the first row of trees, unless the window is wider.</summary>
    public const float ViewHalfWidth = HalfWidth + 2;

    /// <summary>The camps and pads stand within this, and a narrow window still shows it across the middle of the view.</summary>
    public const float PlayHalfWidth = HalfWidth - 1;

    /// <summary>The way through the base that stays free of buildings.</summary>
    public const float PathHalfWidth = 3.5f;

    public const float GateHalfWidth = 4;

    /// <summary>Where a stage's ground begins.</summary>
    public const float StartZ = -16;

    /// <summary>Where the clearing begins, behind the road.</summary>
    public const float RearZ = -5;

    public const float RoadHalfWidth = 3;

    /// <summary>The line on which the buses drive, toward +x.</summary>
    public const float BusZ = 1.4f;

    /// <summary>The rear border, which keeps the hero and his crowd out of the buses' way.</summary>
    public const float KerbZ = 2.7f;

    /// <summary>A stage's first bus starts this near, so that nobody waits for it.</summary>
    public const float FirstBusX = -26;

    /// <summary>The far edge of the pavement.</summary>
    public const float PavementZ = 4.8f;

    public const float AttackPadToGate = 5;
    public const float FinishToPost = 9.6f;

    /// <summary>So short that the fence marks where the dull ground of the next stage begins.</summary>
    public const float PostToEnd = 0.2f;

    public static readonly Vector2 HeroStart = new(0, 7);

    /// <summary>Just past the border post before it, where a stage that lies ahead shows its name.</summary>
    public static readonly Plot Title = new(-6, -13.5f, 6, -9.5f);

    /// <summary>Where the trucks of a transition drive.</summary>
    public static readonly Plot TruckStrip = new Plot(-5, -5, 5, 20).At(HeroStart);

    /// <summary>Where they stay for good.</summary>
    public static readonly Plot TruckPark = new Plot(-4, 3.5f, 4, 6.5f).At(HeroStart);
}
