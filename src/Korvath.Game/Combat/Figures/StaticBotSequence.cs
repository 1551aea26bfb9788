namespace Korvath.Combat.Figures;

/// <summary>A <see cref="StaticBot"/> whose baked figure is a flipbook of the idle loop.</summary>
public sealed class StaticBotSequence : StaticBot
{
    private const float FramesPerSecond = 30;

    public required Mesh[] sequence;
    public required MeshView meshFilter;
    public int startFrameAfterExit = 1;

    /// <summary>Idle loops that the animated figure plays before the flipbook takes over.</summary>
    public int loopsToEnter = 2;

    private float frame;
    private int loopsCounter;

    protected override float IdlePhase => frame / sequence.Length;

    public override void SwitchToStatic()
    {
        if (loopsCounter++ >= loopsToEnter)
            base.SwitchToStatic();
    }

    public override void EnableSkinnedRenderer(bool value)
    {
        // Whatever wakes the unit, its idle loops are counted afresh.
        if (value)
            loopsCounter = 0;
        else if (!value && IsStaticAllowed())
            frame = startFrameAfterExit;
        base.EnableSkinnedRenderer(value);
    }

    protected override void OnFrame()
    {
        if (_rendererIsSkinned)
            return;
        frame = (frame + Clock.Delta * FramesPerSecond) % sequence.Length;
        meshFilter.Mesh = sequence[(int)frame];
    }
}
