namespace Korvath.Engine;

/// <summary>
/// The pools of finished objects kept for reuse. A pool fills up to what the busiest scene so far needed at once, so
/// each one is emptied as a scene is torn down and fills again with what the next one needs.
/// </summary>
internal static class Spares
{
    private static readonly List<Action> Pools = [];

    public static Stack<T> Enlist<T>(Stack<T> pool)
    {
        lock (Pools)
        {
            Pools.Add(() =>
            {
                pool.Clear();
                pool.TrimExcess();
            });
        }
        return pool;
    }

    public static void LetGo()
    {
        lock (Pools)
        {
            foreach (var empty in Pools)
                empty();
        }
    }
}
