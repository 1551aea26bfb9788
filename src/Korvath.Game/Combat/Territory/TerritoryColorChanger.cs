namespace Korvath.Combat.Territory;

/// <summary>Washes the enemy's territory in the tint of the level's theme.</summary>
public sealed class TerritoryColorChanger : BaseColorChanger
{
    public required MeshView[] views;

    /// <summary>One for each theme, in the order of <see cref="ColorType"/>.</summary>
    public required Color[] colors;

    public override void ApplyColor(ColorType colorType)
    {
        foreach (var view in views)
            view.Tint = colors[(int)colorType];
    }
}
