/*
 * Copies the mediation's banner state to the strip after each frame; Construct must therefore come
 * before the first frame.
 */
namespace Korvath.Services.StandIns;

/// <summary>Shows <see cref="LocalAdMediation"/>'s banner.</summary>
public sealed class HouseBanner : Component
{
    public required Node strip;

    private LocalAdMediation _mediation = null!;

    public void Construct(LocalAdMediation mediation) => _mediation = mediation;

    protected override void OnAfterFrame() => strip.Active = _mediation.IsBannerShown;
}
