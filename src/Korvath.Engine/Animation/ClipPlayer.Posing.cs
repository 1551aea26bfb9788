namespace Korvath.Engine.Animation;

public sealed partial class ClipPlayer
{
    private Limb[]? _limbs;
    private float _fadeLength;
    private float _fadeLeft;

    /// <summary>The phase that the parts show in full, which spares posing them again while a clip stands still.</summary>
    private float? _shownPhase;
    private bool _hasPosed;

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
        }
    }

    /// <summary>Something else has changed a part, or another animator poses it too and it must be posed every time.</summary>
    internal void Disturb(int part, bool forGood)
    {
        ref var limb = ref _limbs![part];
        limb.IsDisturbed = true;
        limb.IsShared |= forGood;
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
        var tracks = _state.TrackOfPart;
        Node.Posing = this;
        try
        {
            for (var i = 0; i < tracks.Length; i++)
            {
                // Parts are nodes of their own, apart in memory: the one after next is asked for while this is posed.
                if (i + 2 < tracks.Length)
                    Memory.Prefetch(_limbs![i + 2].Part.Node);
                ref var limb = ref _limbs![i];
                var pose = tracks[i] is { } track ? track.At(phase) : PartPose.Rest;
                var shown =
                    _fadeLeft > 0
                        ? PartPose.Mix(pose, limb.FadingFrom, _fadeLeft / _fadeLength) with
                        {
                            Visible = pose.Visible,
                        }
                        : pose;

                // The part still has the pose that it was given last, so it is left untouched.
                if (!limb.IsDisturbed && shown == limb.Shown)
                    continue;
                limb.Shown = shown;
                limb.IsDisturbed = limb.IsShared;
                limb.Part.Take(shown);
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
