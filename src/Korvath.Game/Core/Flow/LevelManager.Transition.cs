/*
 * Moves play from a finished stage to the next one without loading the scene again. DoTransition
 * starts clearing the old field, gathers what carries over into a TransitionData and saves it,
 * plays the show of camera, trucks and fade, and then starts the new stage from that same data.
 * CurrentPart remains the old stage until InitNextPart replaces it, so the clearing and the
 * gathering both read the stage being left.
 */
namespace Korvath.Core.Flow;

// The hand-over from a finished stage to the next one, within the same scene.
public sealed partial class LevelManager
{
    private const float ShrinkSeconds = 0.5f;
    private const float FlagSwell = 1.3f;
    private const float FlagSwellSeconds = 0.2f;
    private const float FlagVanishSeconds = 0.4f;
    private const int TruckCount = 3;

    // The beats of the show, in their order.
    private const float CameraFlightSeconds = 2;
    private const float PackingSeconds = 0.3f;
    private const float LoadingSeconds = 1.3f;
    private const float DepartureSeconds = 1;
    private const float FadeDelay = 0.7f;
    private const float DarkSeconds = 0.1f;
    private const float ArrivalSeconds = 2;
    private const float SurveySeconds = 3.2f;

    private static readonly Vector3 TruckSpacing = new(3, 0, 0);

    // Where the first truck stands, seen from the start point of the stage that it leaves or enters.
    private static readonly Vector3 DepartFrom = new(-4, 0, 5);
    private static readonly Vector3 DepartTo = new(-4, 0, 20);
    private static readonly Vector3 ArriveFrom = new(-3, 0, -5);
    private static readonly Vector3 ArriveAt = new(-3, 0, 5);

    private async Routine DoTransition(LevelPart next)
    {
        // Not awaited, so the field shrinks away while the show is already beginning.
        Run(CleanPrevPart());
        var data = CreateTransitionData(next);
        // Saved before the show, so that a game closed while the trucks are moving has already
        // stored the hand-over.
        SaveSystem.SaveOnTransition(data);
        await DoTransition(CurrentPart, next);
        await InitNextPart(data);
    }

    private async Routine CleanPrevPart()
    {
        comingController.HideAll();
        crowdManager.RemoveAll();
        playerArmy.RemoveAll();
        currencyManager.RemoveFieldCurrency();
        _enemyBots.Clear();
        _totalBots = 0;

        // The managers and lists above have let go of the bots by now, so the nodes can be
        // destroyed as soon as each has shrunk.
        foreach (var bot in World.All<BaseBot>())
            bot.Node.ScaleTo(0, ShrinkSeconds).Then(bot.Node, static node => node.Destroy());

        // Hung under the flagstaff, the whole battlefield vanishes into it.
        var path = CurrentPart.Node.GetBelow<CombatPath>().Node;
        var flagstaff = path.GetBelow<FinishFlagstaff>().Node;
        // The flagstaff sits below the path, so it must be lifted out first; hanging the path
        // under it straight away would make a node its own ancestor.
        flagstaff.SetParent(path.Parent);
        path.SetParent(flagstaff);
        Tween
            .Sequence(flagstaff)
            .Append(flagstaff.ScaleTo(FlagSwell, FlagSwellSeconds))
            .Append(flagstaff.ScaleTo(0, FlagVanishSeconds).Eased(Ease.InQuad));
        await Wait.Seconds(ShrinkSeconds);
    }

    private TransitionData CreateTransitionData(LevelPart next)
    {
        var hostages = _hostages;
        // Taken out once, so that the same captives are not handed over again after a later stage
        // that frees none.
        _hostages = null;
        var start = next.StartLevelPoint.Node.Position;
        // Only captives of kind Recruit count towards the hero's crowd: 5 of them give 5 here,
        // while 5 of kind Solder give 0 and travel in the hostages argument alone.
        var hero = new PlayerData
        {
            playerPositionX = start.X,
            playerPositionZ = start.Z,
            playerDirectionZ = 1,
            playerRecruitCount = hostages is { BotType: BotType.Recruit } ? hostages.Count : 0,
            playerUpgradeValue = CurrentPart.UpgradePad.CurrentValue,
        };
        return new TransitionData(
            hero,
            [.. CurrentPart.BuildsData.Select(item => TransitionBuildItem.Of(item.paymentZone))],
            [.. CurrentPart.PaymentBots.Select(item => TransitionBotBuildItem.Of(item.paymentZone))],
            CurrentPart.GetAdditionData(),
            hostages
        );
    }

    /// <summary>
    /// Plays the show beat by beat. Several movements are started without being awaited, so the
    /// fixed waits between them keep them in step, and changing one beat shifts what overlaps.
    /// </summary>
    private async Routine DoTransition(LevelPart from, LevelPart to)
    {
        var hero = SharedContext.Resolve<Player>().Node;
        var cameras = container.Resolve<CameraController>();
        var fade = World.Find<TransferPanel>(evenInactive: true)!;
        var oldStart = from.StartLevelPoint.Node;
        var newStart = to.StartLevelPoint.Node;

        await from.Node.GetBelow<BorderPost>().PlayOpen();
        var gameCamera = cameras.gameCamera;
        var transitionCamera = cameras.TurnTransitionCamera(oldStart);
        await Wait.Seconds(CameraFlightSeconds);

        hero.Active = false;
        Run(from.HideAll());
        await Wait.Seconds(PackingSeconds);

        var trucks = new LevelTransferTruck[TruckCount];
        for (var i = 0; i < TruckCount; i++)
        {
            var place = TruckPlace(oldStart, DepartFrom, i);
            trucks[i] = gameSettings.TransferTruck.Spawn<LevelTransferTruck>(place, Quaternion.Identity);
        }
        await Wait.Seconds(LoadingSeconds);

        for (var i = 0; i < TruckCount; i++)
            trucks[i].StartMove(TruckPlace(oldStart, DepartTo, i), DepartureSeconds);
        // Aimed at the new stage while the transition camera is still on, so that the view is
        // already there when the game camera takes over in the dark.
        gameCamera.Follow = gameCamera.LookAt = newStart;
        // The trucks need 1 second to leave but the fade starts after 0.7, so they are still
        // rolling as the screen darkens.
        await Wait.Seconds(FadeDelay);

        await fade.Show();
        transitionCamera.Active = false;
        await Wait.Seconds(DarkSeconds);

        // The screen stays covered from here until fade.Hide, which masks the change of colours,
        // the set-up of the new stage and the trucks' jump to it.
        colorController.SetColors(to);
        to.PreInit(withEnemy: true);
        for (var i = 0; i < TruckCount; i++)
            trucks[i]
                .SetPosition(TruckPlace(newStart, ArriveFrom, i), TruckPlace(newStart, ArriveAt, i), ArrivalSeconds);
        hero.Active = true;
        await fade.Hide();
        await Wait.Seconds(SurveySeconds);

        gameCamera.Follow = gameCamera.LookAt = hero;
        signalBus.Fire<GameTransitionEndSignal>();
        // The old stage goes last, since the steps above still read its nodes and the camera had
        // to leave it first.
        Discard(from);
    }

    /// <summary>
    /// Trucks stand 3 apart along X: for a start at the origin and DepartFrom, they are at x = -4,
    /// -1 and 2, all with z = 5.
    /// </summary>
    private static Vector3 TruckPlace(Node start, Vector3 offset, int truck) =>
        start.Position + offset + TruckSpacing * truck;

    private async Routine InitNextPart(TransitionData data)
    {
        // The old stage's camps are forgotten before the new stage is set up, so that the two do
        // not mix. CurrentIndex must already point at the new stage when it is read below.
        _playerCreateBotZones.Clear();
        CurrentPart = Parts[CurrentIndex];
        await CurrentPart.Init(data);
        TrackZones();
        // Fired only after Init has ended, because it opens play: GameManager marks the game
        // active, and the stage's finish takes it as one of its two conditions for revealing
        // itself.
        signalBus.Fire<StartGameSignal>();
        signalBus.Fire<StageStartSignal>();
    }
}
