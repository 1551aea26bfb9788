namespace Korvath.Engine.Particles;

/// <summary>A number drawn anew for each particle. A plain number converts to a range of one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Dice.Looks.Between(Min, Max);
}
