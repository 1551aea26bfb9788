namespace Korvath.Ui.Fx;

/// <summary>Washes the whole world out in the glare of the nuke.</summary>
public sealed class GlobalShahing : Component
{
    /// <summary>How much of the world is seen through the glare.</summary>
    public float globalMult = 1;

    protected override void OnFrame() => Atmosphere.Current.Glare = 1 - globalMult;
}
