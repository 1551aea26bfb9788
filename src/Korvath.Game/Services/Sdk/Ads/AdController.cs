namespace Korvath.Services.Sdk.Ads;

/// <summary>Drives the mediation module of one ad type and remembers what it was last asked.</summary>
internal abstract class AdController(EventAdsImplementor module)
{
    public string Placement { get; protected set; } = Zindle.UnknownPlacement;
    public bool IsShowing { get; protected set; }
    public bool IsAvailable => module.IsAvailable;

    public abstract AdActionResultType Show(string placement);

    protected void Begin()
    {
        IsShowing = true;
        module.Show(Placement);
    }
}
