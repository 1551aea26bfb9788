namespace Korvath.Core.Kinds;

/// <summary>The colour themes, in the order in which levels take them.</summary>
public enum ColorType
{
    None = -1,
    Sand = 0,
    Violet = 1,
    Green = 2,
}
