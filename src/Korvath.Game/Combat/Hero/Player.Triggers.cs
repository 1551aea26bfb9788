namespace Korvath.Combat.Hero;

public sealed partial class Player : ITriggerListener, IBumpListener
{
    /// <summary>The volumes he stands in. One that is switched off, or that he is hidden in, reports no exit itself.</summary>
    private readonly List<Hull> _volumes = [];

    /// <summary>Those he came into while he could not move: they count once he can.</summary>
    private readonly List<Hull> _missed = [];
    private CapsuleHull _body = null!;
    private UpgradeUiItem _upgradeUiItem = null!;
    private UpgradePopup _upgradePopup = null!;
    private AttackButtonUI _attackButtonUI = null!;
    private UpgradeCollider? _upgradeCollider;
    private PlayerAttackButton? _attackButton;
    private PlatformUseButton? _platformButton;
    private BotZone? _botZone;
    private Action? _showUpgradePopup;

    private bool IsOnPad => _upgradeCollider is not null || _attackButton is not null || _platformButton is not null;

    public void OnTriggerEntered(Hull other)
    {
        var node = other.Node;
        if (TryPickUp(node))
            return;
        _volumes.Add(other);
        node.Find<BasePaymentZone>()?.PlayerEnter();
        if (IsInControl)
            Enter(node);
        else
            _missed.Add(other);
    }

    public void OnTriggerHeld(Hull other)
    {
        // A coin that came within reach while he was frozen must not stay lying at his feet.
        if (TryPickUp(other.Node))
            return;
        // Put down on a pad, or brought back onto one, he would otherwise have to step off and on again.
        if (IsInControl && _missed.Remove(other))
            Enter(other.Node);
        // Nor would he drop off or pick up more recruits than there was room for as he came in.
        else if (IsInControl && !_isAllEnemyDead && other.Node.Find<BotZone>() is { IsPlayerInZone: true } zone)
            zone.PlayerStaysInZone();
        // The tutorial switches the attack pad on while he may already stand there. Once the army is sent, the pad
        // waits for him to come back onto it, as on any later level, or each soldier that the camp trains meanwhile
        // would bring the button up again under a pointer that was about to drag him away.
        if (Saves.LevelComplete.Value == 0 && !_isAllEnemyDead && !_isCanAttack)
            _attackButton ??= other.Node.Find<PlayerAttackButton>();
    }

    public void OnTriggerLeft(Hull other)
    {
        _volumes.Remove(other);
        _missed.Remove(other);
        Leave(other.Node);
        if (other.Node.Find<WarGate>() is not null)
            OnWarGate(other.Node.Position);
    }

    public void OnBumped(Hull other)
    {
        if (other.Node.Find<Recruit>() is { } recruit)
            _crowdManager.Check(recruit);
    }

    /// <returns>Whether the node is a coin at all.</returns>
    private bool TryPickUp(Node node)
    {
        if (node.Find<Currency>() is not { } coin)
            return false;
        if (IsInControl)
            _currencyManager.CollectCoin(coin, _isMagnetActive);
        return true;
    }

    private void Enter(Node node)
    {
        if (!_isAllEnemyDead && node.Find<BotZone>() is { } zone && zone != _botZone)
        {
            _botZone = zone;
            zone.PlayerEnterInZone();
        }
        _upgradeCollider = node.Find<UpgradeCollider>() ?? _upgradeCollider;
        if (!_isAllEnemyDead)
        {
            _attackButton = node.Find<PlayerAttackButton>() ?? _attackButton;
            _platformButton = node.Find<PlatformUseButton>() ?? _platformButton;
        }
        node.FindAbove<UpgradeBot>()?.OnPlayer();
        if (!_isAllEnemyDead)
            node.FindAbove<BusStation>()?.BotZone.PlayerEnterInZone();
        node.Find<CurrencyStack>()?.Collect();
        if (node.Find<RecruitPoint>() is { HasRecruit: true } point)
        {
            _crowdManager.AttachBotToCrowd(point.Recruit);
            point.ResolveBot();
        }
        node.Find<BaseConverterStack>()?.OnPlayer(true);
    }

    private void Leave(Node node)
    {
        if (node.Find<BotZone>() is { } zone)
        {
            _botZone = null;
            zone.PlayerExitFromZone();
        }
        node.Find<BasePaymentZone>()?.PlayerExit();
        node.FindAbove<BusStation>()?.BotZone.PlayerExitFromZone();
        if (node.Find<UpgradeCollider>() is not null)
            StopUpgradeTimer();
        if (node.Find<PlayerAttackButton>() is not null)
            _attackButton = null;
        if (node.Find<PlatformUseButton>() is not null)
        {
            _upgradeUiItem.StopFill();
            _platformButton = null;
        }
        node.Find<BaseConverterStack>()?.OnPlayer(false);
    }

    private void LeaveVanishedVolumes()
    {
        for (var i = _volumes.Count - 1; i >= 0; i--)
        {
            if (_volumes[i] is not { IsRunning: false } vanished)
                continue;
            _volumes.RemoveAt(i);
            _missed.Remove(vanished);
            if (vanished.Exists())
                Leave(vanished.Node);
        }
        _upgradeCollider = _upgradeCollider.Exists() ? _upgradeCollider : null;
        _attackButton = _attackButton.Exists() ? _attackButton : null;
        _platformButton = _platformButton.Exists() ? _platformButton : null;
    }

    private void LeaveAllVolumes()
    {
        LeaveVanishedVolumes();
        foreach (var volume in _volumes.ToArray())
        {
            OnTriggerLeft(volume);
            volume.Node.Find<ITriggerListener>()?.OnTriggerLeft(_body);
        }
    }

    private void UsePads()
    {
        var isStill = _joystick.IsAtRest;
        if (isStill && _upgradeCollider is not null)
            StartUpgradeTimer();
        if (_attackButton is { } pad)
            OfferAttack(pad, isStill);
        if (isStill && _platformButton is { } button)
            PlatformUseInvoke(button);
    }

    private void OfferAttack(PlayerAttackButton pad, bool isStill)
    {
        if (!isStill)
        {
            _attackButtonUI.Hide();
            pad.OnPlayer(false);
        }
        else if (_crowdManager.BotsCount() > 0 || FindIdleSoldiers().Count > 0)
        {
            _attackButtonUI.Show();
            pad.OnPlayer(true);
        }
    }

    /// <summary>Forgets the pad and takes the button away, so that no fight is offered once the last zone has fallen.</summary>
    private void CloseAttackPad()
    {
        _attackButton = null;
        _attackButtonUI.Hide();
    }

    private void PlatformUseInvoke(PlatformUseButton button)
    {
        _signalBus.Fire(new PlatformUseSignal(button.Platform));
        _platformButton = null;
    }

    private void StartUpgradeTimer() => _upgradeUiItem.Fill(_showUpgradePopup ??= ShowUpgradePopup);

    private void ShowUpgradePopup()
    {
        if (_upgradeCollider is { } spot)
            _upgradePopup.Open(spot.GetConfigs(), spot.UpgradeObject);
        _upgradeCollider = null;
    }

    private void StopUpgradeTimer()
    {
        _upgradeUiItem.StopFill();
        _upgradePopup.Close();
        _upgradeCollider = null;
    }
}
