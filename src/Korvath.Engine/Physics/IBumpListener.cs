namespace Korvath.Engine.Physics;

/// <summary>Hears what the <see cref="Mover"/> on its node runs into, once a move for each hull.</summary>
public interface IBumpListener
{
    void OnBumped(Hull other);
}
