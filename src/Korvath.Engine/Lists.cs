using System.Runtime.InteropServices;

namespace Korvath.Engine;

public static class Lists
{
    /// <summary>
    /// Removes the first place that holds this very object, as <see cref="List{T}.Remove"/> would for a type that
    /// keeps the default equality, but compares references alone: a long list of scattered objects is walked without
    /// reaching into each of them.
    /// </summary>
    /// <returns>Whether it was there.</returns>
    public static bool RemoveSame<T>(this List<T> list, T item)
        where T : class
    {
        var members = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < members.Length; i++)
        {
            if (ReferenceEquals(members[i], item))
            {
                list.RemoveAt(i);
                return true;
            }
        }
        return false;
    }
}
