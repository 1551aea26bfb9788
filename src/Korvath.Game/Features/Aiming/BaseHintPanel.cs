namespace Korvath.Features.Aiming;

/// <summary>The screen of a weapon that is held to aim and released to fire, with a hint for each.</summary>
public abstract class BaseHintPanel : BaseWeaponPanel
{
    public required Node hold;
    public required Node release;

    /// <summary>Whether the first hint comes back after a release.</summary>
    protected abstract bool RepeatsHint { get; }

    protected override void OnActivate()
    {
        base.OnActivate();
        ShowHints(toHold: true, toRelease: false);
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed && hold.Active)
            ShowHints(toHold: false, toRelease: true);
        if (Pointer.WasReleased && release.Active)
            ShowHints(toHold: RepeatsHint, toRelease: false);
    }

    protected void ShowHints(bool toHold, bool toRelease) => (hold.Active, release.Active) = (toHold, toRelease);
}
