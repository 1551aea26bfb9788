namespace Korvath.Ui.Fx;

/// <summary>Lets the vantage on its node feel a shot or a blast.</summary>
public sealed class CameraShake : Component
{
    private const float Frequency = 2.7f;
    private const float NukeTime = 2;
    private const float NukeAmplitude = 10;

    /// <summary>How much of the world can still be seen in the first moment of the nuke's glare.</summary>
    private const float NukeDazzle = 0.3f;
    private const float BazookaTime = 0.5f;
    private const float SmallAmplitude = 10;
    private const float LargeAmplitude = 20;
    private const float RattleTime = 0.3f;

    /// <summary>A model held in front of the camera, which the shakes must not displace.</summary>
    public Node? weapon;

    private Vector3 _deltaPos;
    private Quaternion _deltaRot;

    public void NukeExplosionShake()
    {
        var gsh = Node.Parent?.Find<GlobalShahing>();
        Tween.Value(this, 0, 1, NukeTime, t =>
        {
            SetNoise(NukeAmplitude * (1 - t));
            gsh?.globalMult = Maths.Blend(NukeDazzle, 1, t);
        });
    }

    public void BazookaExplosionShake(bool isSmallShake) =>
        Tween.Value(this, isSmallShake ? SmallAmplitude : LargeAmplitude, 0, BazookaTime, SetNoise);

    public void SmallBazookaExplosionShake() => Node.ShakeRotation(degrees: 1.5f, RattleTime, swingsPerSecond: 10);

    public void SmallBazookaExplosionShakeOld() => BazookaShootShake();

    public void BazookaShootShake() => Node.ShakeRotation(degrees: 4, RattleTime, swingsPerSecond: 20);

    protected override void OnStart()
    {
        if (weapon is not null)
            (_deltaPos, _deltaRot) = (weapon.LocalPosition, weapon.LocalRotation);
    }

    protected override void OnAfterFrame()
    {
        if (weapon is not null && _deltaRot != default)
            (weapon.LocalPosition, weapon.LocalRotation) = (_deltaPos, _deltaRot);
    }

    private void SetNoise(float amplitude)
    {
        if (Node.Find<Vantage>()?.Noise is { } noise)
            (noise.Amplitude, noise.Frequency) = (amplitude, Frequency);
    }
}
