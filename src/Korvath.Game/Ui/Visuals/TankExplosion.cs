namespace Korvath.Ui.Visuals;

/// <summary>Gives the debris of a tank's explosion the colour of its side.</summary>
public sealed class TankExplosion : Component
{
    public required ParticleEmitter debrisRend;

    public void Redraw(Material material) => debrisRend.Material = material;
}
