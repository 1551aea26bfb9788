namespace Korvath.Economy.Pads;

/// <summary>The face of a locked pad, which shows the level that opens it.</summary>
public sealed class LockedPlatform : Component
{
    private const string OPEN = "Open";
    private const float DELAY = 1;

    private static readonly int Open = ClipPlayer.Id(OPEN);

    public required Label playerLevel;

    private ClipPlayer _lockAnimator = null!;

    public void SetPlayerLockLevel(int level) => playerLevel.Show(level);

    public async Routine PlayLockAnimation()
    {
        _lockAnimator.Trigger(Open);
        await Wait.Seconds(DELAY);
    }

    protected override void OnCreate() => _lockAnimator = Node.GetBelow<ClipPlayer>();
}
