namespace Korvath.Features.Panels;

/// <summary>The card of a weapon, which comes back for the bullets that a use has left.</summary>
public abstract class BaseMiniFeatureUiWithBullet : BaseMiniFeatureUi
{
    protected void OnReturn(int value)
    {
        if (value <= 0)
            Node.Active = false;
        else
            OnReady();
    }
}
