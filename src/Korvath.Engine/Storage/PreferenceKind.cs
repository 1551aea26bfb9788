namespace Korvath.Engine.Storage;

/// <summary>What a preference store holds under a key.</summary>
public enum PreferenceKind
{
    Missing,
    Whole,
    Real,
    Text,

    /// <summary>Something that the store never writes, such as a blob or a number too large for an int.</summary>
    Foreign,
}
