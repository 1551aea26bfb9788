using System.Runtime.CompilerServices;

namespace Korvath.Engine.Animation;

public sealed partial class ClipPlayer
{
    private Limb[]? _limbs;
    private float _fadeLength;
    private float _fadeLeft;

    /// <summary>The phase that the parts show in full, which spares posing them again while a clip stands still.</summary>
    private float? _shownPhase;
    private bool _hasPosed;

    /// <summary>
    /// Every part that the state holds still shows its pose, and nothing else has changed a part since: only the
    /// parts that the clip moves need looking at.
    /// </summary>
    private bool _isSettled;

    /// <summary>Some part is posed by another animator too, so every part is looked at every time.</summary>
    private bool _hasShared;

    private void FindParts()
    {
        if (_limbs is not null)
            return;
        _limbs = new Limb[_graph.Parts.Count];
        for (var i = 0; i < _limbs.Length; i++)
        {
            var (name, channels) = _graph.Parts.GetAt(i);
            if (Part.Locate(Node, name) is not { } node)
                continue;
            _limbs[i].Part = new(node, channels);
            _limbs[i].IsShared = !node.BePosedBy(this, i);
            _limbs[i].IsDisturbed = true;
            _hasShared |= _limbs[i].IsShared;
        }
    }

    /// <summary>Something else has changed a part, or another animator poses it too and it must be posed every time.</summary>
    internal void Disturb(int part, bool forGood)
    {
        ref var limb = ref _limbs![part];
        limb.IsDisturbed = true;
        limb.IsShared |= forGood;
        _hasShared |= forGood;
        _isSettled = false;
    }

    private void LetGoOfParts()
    {
        foreach (var limb in _limbs.AsSpan())
            limb.Part.Node?.LetGoOf(this);
    }

    // A fade sets out from the pose on screen, so one that interrupts another makes no jump.
    private void BeginFade(float seconds)
    {
        _shownPhase = null;
        _isSettled = false;
        _hasPosed &= seconds > 0;
        _fadeLength = _fadeLeft = _hasPosed ? seconds : 0;
        foreach (ref var limb in _limbs.AsSpan())
            limb.FadingFrom = limb.Shown;
    }

    private void PoseParts(float seconds)
    {
        var phase = Phase;
        if (phase == _shownPhase)
            return;

        _fadeLeft = Math.Max(_fadeLeft - seconds, 0);
        _shownPhase = _fadeLeft > 0 ? null : phase;
        _hasPosed = true;
        // A pose without a fade leaves every part as the state has it; a part changed while posing unsettles it again.
        var (tracks, isSettled) = (_state.TrackOfPart, _isSettled);
        _isSettled = _fadeLeft <= 0 && !_hasShared;
        Node.Posing = this;
        try
        {
            if (isSettled)
            {
                var moving = _state.MovingParts;
                for (var i = 0; i < moving.Length; i++)
                {
                    if (i + 2 < moving.Length)
                        Memory.Prefetch(_limbs![moving[i + 2]].Part.Node);
                    Pose(tracks, moving[i], phase);
                }
            }
            else
            {
                for (var i = 0; i < _limbs!.Length; i++)
                {
                    // Parts are nodes of their own, apart in memory: the one after next is asked for while this is
                    // posed.
                    if (i + 2 < _limbs.Length)
                        Memory.Prefetch(_limbs[i + 2].Part.Node);
                    Pose(tracks, i, phase);
                }
            }
        }
        finally
        {
            Node.Posing = null;
        }

        foreach (var dial in _state.Clip.Dials)
        {
            if (_limbs![_graph.Parts.IndexOf(dial.Part)].Part.Node is { IsDestroyed: false } node)
                dial.Write(node, dial.Curve.At(_time));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Pose(Clip.Track?[] tracks, int part, float phase)
    {
        ref var limb = ref _limbs![part];
        var pose = tracks[part] is { } track ? track.At(phase) : PartPose.Rest;
        var shown =
            _fadeLeft > 0
                ? PartPose.Mix(pose, limb.FadingFrom, _fadeLeft / _fadeLength) with
                {
                    Visible = pose.Visible,
                }
                : pose;

        // The part still has the pose that it was given last, so it is left untouched.
        if (!limb.IsDisturbed && shown == limb.Shown)
            return;
        limb.Shown = shown;
        limb.IsDisturbed = limb.IsShared;
        limb.Part.Take(shown);
    }

    private struct Limb
    {
        public Part Part;
        public PartPose Shown;
        public PartPose FadingFrom;

        /// <summary>Its node may differ from <see cref="Shown"/>, so it is posed even if the clip holds it still.</summary>
        public bool IsDisturbed;

        /// <summary>Another animator poses the same node, or did.</summary>
        public bool IsShared;
    }
}
