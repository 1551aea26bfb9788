/*
 * Holds the tutorial's shared state and its life cycle. OnCreate spawns the label and the camera,
 * both switched off. OnStart asks for the first pile, notes the usual blend time and text size,
 * and subscribes to StartGameSignal, which begins the chain at CollectTags. Completed ends it by
 * showing the badges, starting the level and destroying the spawned objects and its own node.
 * Construct must have run before OnStart, which uses the signal bus.
 */
namespace Korvath.Ui.Tutorials;

/// <summary>Leads the player through the first level, a step at a time.</summary>
public sealed partial class TutorialController : Component
{
    public required TutorialItem[] items;
    public required Template cameraPrefab;
    public required Template tutorialPrefab;
    public int busRecruitCount;
    public int startAddCoinsCount;

    private TutorialUi _tutorialUi = null!;
    private Vantage _tutorialCamera = null!;
    private TutorialState _state;
    private TutorialItem _tutorialItem = null!;
    /// <summary>
    /// The director's blend time from before the first cut, which CutBack puts back.
    /// </summary>
    private float _blendValue;
    private float _defaultTextSize;
    private SignalBus _signalBus = null!;
    private ComingController _comingController = null!;
    private CameraDirector _director = null!;
    private Player _player = null!;

    private static TutorialController? _instance;

    /// <summary>
    /// Gives null for a destroyed controller, so that callers do not get hold of a dead one.
    /// </summary>
    public static TutorialController? Instance => _instance.Exists() ? _instance : null;

    /// <summary>True while the first bus is shown, which brings <see cref="BusRecruitCount"/> recruits.</summary>
    public bool FirstRecruit { get; private set; }

    public int BusRecruitCount => busRecruitCount;
    public TutorialState State => _state;

    public void Construct(SignalBus signalBus, ComingController comingController) =>
        (_signalBus, _comingController) = (signalBus, comingController);

    public void Completed()
    {
        ShowBadges(true);
        _comingController.StartLevel();
        _tutorialCamera.Node.Destroy();
        _tutorialUi.Node.Destroy();
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        // The first living controller keeps the place, and a second one leaves it alone.
        _instance = Instance ?? this;
        _tutorialUi = tutorialPrefab.Spawn<TutorialUi>();
        _tutorialUi.Hide();
        _tutorialCamera = cameraPrefab.Spawn<Vantage>();
        _tutorialCamera.Node.Active = false;
        Saves.SoftCurrency.Value = 0;
    }

    // The one a later stage finds is its own: a finished stage's controller and all it reached must go with it.
    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void OnStart()
    {
        _player = SharedContext.Resolve<Player>();
        // The helper hides its hand while its target is inactive, so the hand points only while
        // the label is up.
        World.Find<TutorialHandHelper>(evenInactive: true)?.SetTarget(_tutorialUi.Node);
        if (ItemOf(TutorialState.CollectTags) is { } pile)
            _signalBus.Fire(
                new GenerateStackSignal(pile.Position, new CurrencyData(CurrencyType.Silver, startAddCoinsCount))
            );
        _signalBus.Subscribe<StartGameSignal>(this, () => SetupState(TutorialState.CollectTags));
        _director = InScene<CameraDirector>();
        _blendValue = _director.BlendTime;
        _defaultTextSize = _tutorialUi.Text.FontSize;
        Run(HoldBack());
    }

    /// <summary>
    /// Prefers an active object, falls back on an inactive one and throws if there is neither, so
    /// the result is not null.
    /// </summary>
    private static T InScene<T>()
        where T : class =>
        World.Find<T>()
        ?? World.Find<T>(evenInactive: true)
        ?? throw new InvalidOperationException($"The tutorial's stage has no {typeof(T).Name}.");

    /// <summary>
    /// Inactive badges are searched too, or hidden ones could not be shown again.
    /// </summary>
    private static void ShowBadges(bool isShown) =>
        World.All<UpgradePlaceItem>(evenInactive: true).ForEach(badge => badge.Node.Active = isShown);

    /// <summary>
    /// HoldBack closes the pad at the start, and ShowFightPad opens it once its cut is over.
    /// </summary>
    private static void OpenFightPad(bool isOpen) => InScene<PlayerAttackButton>().Node.Get<Hull>().Enabled = isOpen;

    /// <summary>Puts away what would only distract a newcomer.</summary>
    private static async Routine HoldBack()
    {
        await Wait.NextFrame();
        ShowBadges(false);
        World.Find<HardCurrencyCounter>()?.Node.Active = false;
        World.Find<ShowDailyBonusButton>()?.Node.Active = false;
        OpenFightPad(false);
    }

    /// <summary>
    /// Null if no item has the state. If several do, the first in items wins.
    /// </summary>
    private TutorialItem? ItemOf(TutorialState state) => Array.Find(items, item => item.State == state);
}
