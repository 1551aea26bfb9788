/*
 * Plays the two camera cuts of the tutorial, to the first bus and to the fight pad, as routines
 * that SetupState starts. Each takes movement away from the player, lets CutTo swap the live
 * camera for the tutorial's own, waits, swaps back through CutBack and calls CompletedState to
 * move the tutorial on. Movement returns only after the view has blended back.
 */
namespace Korvath.Ui.Tutorials;

public sealed partial class TutorialController
{
    /// <summary>The whole cut to the first bus, there and back. The bus must have unloaded by its end.</summary>
    public const float BusCutSeconds = BusFocusSeconds + 2 * BusBlendSeconds;

    private const float BusFocusSeconds = 2.6f;
    private const float BusBlendSeconds = 0.8f;
    private const float PadFocusSeconds = 1;

    private static readonly Vector3 BusFocusOffset = new(-2, 0, 5);

    private async Routine ShowFirstBus()
    {
        // Blend and focus last 0.8 + 2.6 = 3.4 seconds, so each half is 1.7 and the label appears
        // midway. CutBack's 0.8 then makes up the 4.2 of BusCutSeconds, not counting the physics
        // step.
        const float half = (BusFocusSeconds + BusBlendSeconds) / 2;
        var station = InScene<BusStation>().Node;
        _comingController.SpawnOneBusForTutorial(station.GetBelow<TransportStation>());
        _player.SwitchMove(false);

        var focus = Node.Spawn("First bus focus");
        focus.Position = station.Position + BusFocusOffset;
        var gameCamera = CutTo(focus, BusBlendSeconds);
        await Wait.PhysicsStep();
        _player.SwitchMove(false);

        await Wait.Seconds(half);
        ShowLabel(SmallLabel);
        await Wait.Seconds(half);

        await CutBack(gameCamera);
        _player.SwitchMove(true);
        focus.Destroy();
        CompletedState();
        // Cleared only after CompletedState, which sets up the pick-up step at once, so a
        // PlayerEnterInZone called there still runs with it true.
        FirstRecruit = false;
    }

    private async Routine ShowFightPad()
    {
        _player.SwitchMove(false);
        var gameCamera = CutTo(InScene<PlayerAttackButton>().Node, _blendValue);
        await Wait.Seconds(_blendValue);
        ShowLabel();
        await Wait.Seconds(PadFocusSeconds);

        // Held on the screen while the view swings back, the bubble would sweep across the boards of the base.
        _tutorialUi.TurnOff();
        await CutBack(gameCamera);
        OpenFightPad(true);
        _player.SwitchMove(true);
        CompletedState();
    }

    /// <returns>The camera that was live.</returns>
    private Vantage? CutTo(Node target, float blendSeconds)
    {
        var gameCamera = _director.Live;
        _tutorialCamera.Follow = _tutorialCamera.LookAt = target;
        _director.BlendTime = blendSeconds;
        gameCamera?.Node.Active = false;
        _tutorialCamera.Node.Active = true;
        return gameCamera;
    }

    private async Routine CutBack(Vantage? gameCamera)
    {
        _tutorialCamera.Node.Active = false;
        gameCamera?.Node.Active = true;
        await Wait.Seconds(_director.BlendTime);
        // Restored only after the wait, which needs the time that CutTo set.
        _director.BlendTime = _blendValue;
    }
}
