/*
 * Shows the body and rope that fit one BotType and later plays the captive's release.
 * FinishHostage calls Setup right after spawning and StandUp once the stage is clear, which runs
 * Untie without waiting for it. Both work on the ClipPlayer that OnCreate finds, so OnCreate must
 * have run before them.
 */
namespace Korvath.Core.Finishes;

/// <summary>One tied-up captive at a hostage finish.</summary>
public sealed class Hostage : Component
{
    private const float UntieSeconds = 0.25f;
    private const float DissolveSeconds = 0.3f;
    private const int CheerCount = 2;

    private static readonly int StandUpTrigger = ClipPlayer.Id("StandUp");
    private static readonly int WinVariant = ClipPlayer.Id("Win");
    private static readonly string[] IdleStates = ["Hostage_Idle", "Hostage_Idle_2"];

    /// <summary>The size of the two heavy kinds.</summary>
    public float bomberScale = 1.9f;

    public required Node soldier;
    public required Node machineGun;
    public required Node bomber;
    public required Node recruit;
    public required MeshView rope;
    public required MeshView ropeMachineGun;
    public required MeshView ropeBomber;
    public required Node bandage;
    public required ClipPlayer helpPad;
    public required ParticleEmitter ps;

    private ClipPlayer _animator = null!;
    private BotType _botType;

    /// <summary>
    /// Has to agree with the ropes that Setup switches on, since Untie dissolves this one. Recruit
    /// and Solder share the plain rope.
    /// </summary>
    private MeshView Rope =>
        _botType switch
        {
            BotType.MachineGun => ropeMachineGun,
            BotType.Grenadier => ropeBomber,
            _ => rope,
        };

    public void Setup(BotType botType)
    {
        _botType = botType;
        Node.Active = true;
        soldier.Active = botType == BotType.Solder;
        machineGun.Active = ropeMachineGun.Node.Active = botType == BotType.MachineGun;
        bomber.Active = ropeBomber.Node.Active = botType == BotType.Grenadier;
        recruit.Active = bandage.Active = botType == BotType.Recruit;
        rope.Node.Active = botType is BotType.Recruit or BotType.Solder;
        // Each captive draws its own idle state, so that a group need not move alike.
        _animator.Play(Dice.Looks.Pick(IdleStates), Dice.Looks.Share());
        // Only the first child is scaled, so the order of the children in the template matters.
        if (botType is BotType.MachineGun or BotType.Grenadier)
            Node.Children[0].Scale = new Vector3(bomberScale);
    }

    public void StandUp() => Run(Untie());

    public void Win() => _animator.Set(WinVariant, Dice.Looks.Whole(0, CheerCount));

    protected override void OnCreate() => _animator = Node.GetBelow<ClipPlayer>();

    private async Routine Untie()
    {
        // Setup shows the bandage for recruits alone, so the other kinds have none to shrink.
        if (_botType == BotType.Recruit)
            bandage.ScaleTo(0, UntieSeconds);
        var material = Rope.OwnMaterial;
        // The rope dissolves over 0.3 seconds but the wait below lasts 0.25, so the captive begins
        // to rise just before the rope is gone.
        Tween.Value(this, 0f, 1f, DissolveSeconds, share => material[MaterialProperty.Dissolve] = share);
        ps.Restart();
        await Wait.Seconds(UntieSeconds);
        _animator.Trigger(StandUpTrigger);
        Win();
    }
}
