namespace Korvath.Economy.Course;

/// <summary>A mine on a training course. After it has gone off it grows back nearby.</summary>
public sealed class Mine : Component
{
    private const float GrowTime = 0.5f;
    private const float Scatter = 0.5f;
    private const float EffectLifetime = 5;

    /// <summary>The blinking light. Its parent is the mine's body.</summary>
    public required ParticleEmitter mineFX;
    public required Template mineExplosionFX;

    private Tween _tween;

    private Node Body => mineFX.Node.Parent!;

    public void Blink()
    {
        mineFX.Play();
        _tween.Stop();
        _tween = Body.ScaleTo(1, GrowTime);
    }

    public void Explosion()
    {
        mineExplosionFX.Spawn(Body.Position, Body.Rotation, Node).Destroy(EffectLifetime);
        mineFX.Stop();
        _tween.Stop();
        Body.Scale = Vector3.Zero;
        Body.LocalPosition = new(Dice.Looks.Between(-Scatter, Scatter), 0, Dice.Looks.Between(-Scatter, Scatter));
    }
}
