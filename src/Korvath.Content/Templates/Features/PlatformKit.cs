using Korvath.Content.Clips;
using Korvath.Content.Clips.People;
using Korvath.Content.SceneRoots;
using Korvath.Content.Templates.Economy;

namespace Korvath.Content.Templates.Features;

/// <summary>What every timed feature's platform has round its model: a countdown and a use pad.</summary>
internal sealed class PlatformKit
{
    private const float PadSize = 2;

    private static readonly Vector3 ModelAt = new(0, 0, 0.6f);
    private static readonly Vector3 Bulk = new(4.4f, 2, 3);

    // Its buyer is left standing at (0, -2), which must not count as a use.
    private static readonly Vector3 PadAt = new(1.6f, 0, -2.15f);
    private static readonly Vector3 AsideAt = new(-0.3f, 0, -3);

    // Left of where the buyer is left standing, so that he does not hide the countdown.
    private static readonly Vector3 SignAt = new(-1.9f, 0.6f, -1.75f);

    /// <param name="icon">The picture on the pad; none for a platform that dresses its pad itself.</param>
    /// <param name="signHeight">Lifts the countdown above the model, for one whose front must stay in view.</param>
    /// <param name="roundPad">The radius of the round plate that a platform without a picture paints on its pad.</param>
    public PlatformKit(Node root, Sprite? icon, float? signHeight = null, float? roundPad = null)
    {
        Model = root.Child("Building", ModelAt).With(new ClipPlayer(WeaponClips.Rise));
        MoveOutPoint = root.Child("Move-out point", AsideAt);
        root.Solid(Bulk, ModelAt);

        // The pad answers over all of its paint, whether that is the square plate or a round one.
        Pad = root.Child("Use pad", PadAt);
        (roundPad is { } radius ? Pad.DiscSpot(radius) : Pad.Spot(PadSize, PadSize)).Add<PlatformUseButton>();
        if (icon is not null)
            root.SignPlate(PadAt, Hue.Green, icon, "USE", PadSize);

        Timer = root.WorldCanvas("Timer", 340, 120).With(new OutSideHide());
        Timer.LocalPosition = signHeight is { } height ? new Vector3(0, height, 1.6f) : SignAt;
        Timer.LocalEuler = new Vector3(CameraRig.PlayPitch, 0, 0);
        AddCountdown(Timer);

        FreeIcon = Timer.VideoSign(size: 1.1f).Pulsing().Hidden();
        FreeIcon.LocalPosition = new Vector3(1.75f, 0.6f, -0.05f);
    }

    /// <summary>Rises from the ground as the platform appears. Its meshes may be 4.6 wide and 3.3 deep.</summary>
    public Node Model { get; }

    public Node Pad { get; }

    public Node Timer { get; }

    public Node FreeIcon { get; }

    public Node MoveOutPoint { get; }

    public static Node AddCountdown(Node sign)
    {
        var pill = sign.Image("Pill", Plates.Pill).Sized(270, 90);
        pill.Label("Text", "", 62).Stretched(20, 0).Fitted();
        pill.Add(new TimerUi { readyColor = Inks.Gain, timerText = Palette.Gold });
        return pill;
    }
}
