/*
 * Keeps a pad's locked and unlocked faces in step with the player's saved level, and refuses
 * payment while the pad is locked. OnCreate finds the faces, so it must have run before Restore or
 * the PlayerLockLevel setter touches them. Restore fills in the price and the paid amount, then
 * sets the level, which picks the face. When a PlayerUnlockBuild signal names this pad's level,
 * PlayUnlockAnimation swaps the faces in view of the camera.
 */
namespace Korvath.Economy.Pads;

/// <summary>A pad that stays locked until the hero reaches its level.</summary>
public abstract class BasePaymentZoneWithLock : BasePaymentZone
{
    private const float CameraTravelSeconds = 1.5f;
    private const float LockFadeSeconds = 0.5f;
    private const float PriceFadeSeconds = 0.1f;
    private const float LingerSeconds = 0.5f;
    private const float CameraReturnSeconds = 1.8f;

    private LockedPlatform _lockedPlatform = null!;
    private UnlockedPlatform _unlockedPlatform = null!;
    private PaymentZone_anim _anim = null!;
    private CameraController _cameraController = null!;
    private int _playerLockLevel;

    /// <summary>The player level that opens the pad.</summary>
    public int PlayerLockLevel
    {
        get => _playerLockLevel;
        set
        {
            // Stored first, because IsLocked compares the saved level with it: with a lock level
            // of 5, a player at 4 sees the locked face and one at 5 the open face.
            _playerLockLevel = value;
            _lockedPlatform.Node.Active = IsLocked;
            _unlockedPlatform.Node.Active = !IsLocked;
            _lockedPlatform.SetPlayerLockLevel(value);
        }
    }

    public bool IsLocked => Saves.PlayerLevel.Value < _playerLockLevel;

    public void Construct(CameraController cameraController) => _cameraController = cameraController;

    public override bool CanStartPayment() => !IsLocked;

    public override void CheckIsComplete(BuildData data)
    {
        _unlockedPlatform.SetPriceText(Current);
        base.CheckIsComplete(data);
    }

    public void OnPlayerLevel(PlayerUnlockBuild signal)
    {
        // A pad with another lock level, or one inactive in the tree, plays nothing. Payment does
        // not depend on this scene, since IsLocked reads the saved level itself.
        if (signal.PlayerLevel == PlayerLockLevel && Node.ActiveInTree)
            Run(PlayUnlockAnimation());
    }

    public async Routine PlayUnlockAnimation()
    {
        var player = SharedContext.Resolve<Player>();
        // The hero cannot move until the last step, after 1.5 + 0.5 + 0.5 + 1.8 = 4.3 seconds of
        // waits. An exit added in between must also restore his movement and fire the closing
        // signal.
        player.SwitchMove(false);
        _signalBus.Fire(new PlayerLevelUpSignal(IsProcessActive: true));
        var camera = _cameraController.ShowTargetCamera(Node);
        await Wait.Seconds(CameraTravelSeconds);

        _anim.Play();
        _unlockedPlatform.Node.Active = true;
        var price = _unlockedPlatform.Node.GetBelow<FadeGroup>(evenInactive: true);
        price.Alpha = 0;
        await Wait.Seconds(LockFadeSeconds);

        price.FadeTo(1, PriceFadeSeconds);
        _lockedPlatform.Node.Active = false;
        await Wait.Seconds(LingerSeconds);

        _cameraController.SetPlayer();
        camera.Node.Active = false;
        await Wait.Seconds(CameraReturnSeconds);

        player.SwitchMove(true);
        _signalBus.Fire(new PlayerLevelUpSignal(IsProcessActive: false));
    }

    protected override void OnCreate()
    {
        _lockedPlatform = Node.GetBelow<LockedPlatform>(evenInactive: true);
        _unlockedPlatform = Node.GetBelow<UnlockedPlatform>(evenInactive: true);
        _anim = Node.Get<PaymentZone_anim>();
        _signalBus.Subscribe<PlayerUnlockBuild>(this, OnPlayerLevel);
    }

    /// <summary>Sets the pad's terms and shows the face that fits them.</summary>
    protected void Restore(int price, int paid, int lockLevel)
    {
        _countComplete = price;
        _currentValue = paid;
        PlayerLockLevel = lockLevel;
        _unlockedPlatform.SetPriceText(Current);
    }
}
