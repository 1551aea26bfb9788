namespace Korvath.Combat.Units;

/// <summary>The white blink of everything under a unit's node. It copies no material, so instancing holds.</summary>
internal sealed class HitFlash(Node unit, float strength)
{
    private const float BLINK_TIME = 0.3f;
    private const float RiseShare = 0.3f;
    private const float Peak = 0.7f;

    // Hidden views count too: a hit wakes a baked figure, and the animated one must blink in its place.
    private readonly List<MeshView> _views = unit.AllBelow<MeshView>(evenInactive: true);
    private Tween _sequence;
    private float _level;

    private float Level
    {
        get => _level;
        set
        {
            _level = value;
            foreach (var view in _views)
                view.Flash = value * strength;
        }
    }

    /// <summary>Blinks, unless a blink is still running.</summary>
    public void Play()
    {
        if (!_sequence.IsPlaying)
            _sequence = Tween.Sequence(unit).Append(FadeTo(Peak, RiseShare)).Append(FadeTo(0, 1 - RiseShare));
    }

    private Tween FadeTo(float level, float share) =>
        Tween.To(unit, this, static me => me.Level, static (me, value) => me.Level = value, level, BLINK_TIME * share);
}
