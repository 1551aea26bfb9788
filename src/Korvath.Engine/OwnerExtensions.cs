using System.Diagnostics.CodeAnalysis;

namespace Korvath.Engine;

public static class OwnerExtensions
{
    /// <summary>True for a reference that is set and whose object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IOwner? owner) => owner is { IsDestroyed: false };
}
