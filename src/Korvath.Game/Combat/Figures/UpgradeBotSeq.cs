/*
 * Swaps the vendor between a mesh flipbook and his animated figure. While `_rendererIsSkinned` is
 * false, OnFrame shows the next mesh each frame; OnPlayer brings in the animated figure to wave,
 * and SwitchToSequence hands back to the flipbook.
 */
namespace Korvath.Combat.Figures;

/// <summary>A vendor who idles as a flipbook and is animated only for his wave.</summary>
public sealed class UpgradeBotSeq : UpgradeBot
{
    public required Node skinnedObj;
    public required ClipPlayer animator;
    public required Node sequenceObj;
    public required Mesh[] sequence;
    public required MeshView meshFilter;
    public int startFrameAfterExit = 1;

    private int frame;
    private bool _rendererIsSkinned;

    public override void OnPlayer() => EnableSkinnedRenderer(true);

    /// <summary>Called by the wave clip at its end.</summary>
    public void SwitchToSequence() => EnableSkinnedRenderer(false);

    public void EnableSkinnedRenderer(bool value)
    {
        // A second visit during the wave is ignored, so the wave does not start over.
        if (value && _rendererIsSkinned)
            return;

        _rendererIsSkinned = value;
        skinnedObj.Active = value;
        sequenceObj.Active = !value;
        if (value)
        {
            // The idle clip starts where the flipbook stood: mesh 15 of 60 gives 0.25. Without the
            // cast, integer division would give 0.
            animator.Play("Idle", (float)frame / sequence.Length);
            animator.Trigger(IdleWaveHand);
        }
        else
        {
            frame = startFrameAfterExit;
        }
    }

    protected override void OnFrame()
    {
        if (_rendererIsSkinned)
            return;
        frame = (frame + 1) % sequence.Length;
        meshFilter.Mesh = sequence[frame];
    }
}
