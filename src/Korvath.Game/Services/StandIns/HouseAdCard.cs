namespace Korvath.Services.StandIns;

/// <summary>Shows one kind of <see cref="LocalAdMediation"/>'s full-screen ads, and covers the game while it does.</summary>
public sealed class HouseAdCard : Component
{
    public required AdType adType;
    public required Node card;

    /// <summary>Posed by hand over the length of the ad, since no clock runs while it shows.</summary>
    public required Action<float> pose;
    public required Label countdown;
    public required Image countdownRing;
    public required Button closeButton;

    private LocalAdMediation _mediation = null!;

    public void Construct(LocalAdMediation mediation) => _mediation = mediation;

    protected override void OnCreate() => closeButton.Clicked.Add(this, _mediation.Close);

    protected override void OnAfterFrame()
    {
        card.Active = _mediation.Showing == adType;
        if (!card.Active)
            return;
        var secondsLeft = _mediation.Duration - _mediation.Elapsed;
        countdown.Show((int)MathF.Ceiling(secondsLeft));
        countdownRing.Fill = secondsLeft / _mediation.Duration;
        pose(_mediation.Elapsed);
    }
}
