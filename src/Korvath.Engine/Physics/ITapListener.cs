namespace Korvath.Engine.Physics;

/// <summary>Hears when the pointer is pressed and released over one hull of its node.</summary>
public interface ITapListener
{
    void OnTapped();
}
