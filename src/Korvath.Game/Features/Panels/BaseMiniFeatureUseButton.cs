namespace Korvath.Features.Panels;

/// <summary>Starts a ready feature from wherever the hero stands, by way of its show signal.</summary>
public abstract class BaseMiniFeatureUseButton<TSignal> : BaseButton<TSignal>
    where TSignal : struct
{
    protected FeaturesTypes _featuresTypes;

    private CustomAnalytics _customAnalytics = null!;

    public void Construct(CustomAnalytics customAnalytics) => _customAnalytics = customAnalytics;

    protected abstract void SetType();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetType();
    }

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        _signalBus.Fire<MiniFeatureShowSignal>();
        _customAnalytics.FeatureUsed(_featuresTypes, fromReward: false);
    }
}
