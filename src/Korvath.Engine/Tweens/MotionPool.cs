namespace Korvath.Engine.Tweens;

/// <summary>The finished motions of one kind, waiting to be used again.</summary>
internal static class MotionPool<T>
    where T : Motion, new()
{
    private static readonly Stack<T> Spare = Spares.Enlist(new Stack<T>());

    public static T Take() => Spare.TryPop(out var motion) ? motion : new();

    public static void Return(T motion) => Spare.Push(motion);
}
