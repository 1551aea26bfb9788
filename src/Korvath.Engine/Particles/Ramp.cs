namespace Korvath.Engine.Particles;

/// <summary>A number that runs in straight lines through evenly spaced keys, from share 0 to share 1.</summary>
public sealed class Ramp(params float[] keys)
{
    public static readonly Ramp Steady = new(1);
    public static readonly Ramp Shrink = new(1, 0);

    /// <summary>Swells at once, lingers and dwindles away: a puff of smoke, a ball of fire.</summary>
    public static readonly Ramp Puff = new(0.3f, 0.9f, 1, 0.95f, 0.8f, 0.5f, 0);

    /// <summary>Keeps its size almost to the end: debris, confetti.</summary>
    public static readonly Ramp ShrinkLate = new(1, 1, 1, 1, 1, 0);

    /// <summary>Grows fast, then slowly: a shock wave.</summary>
    public static readonly Ramp Spread = new(0.1f, 0.55f, 0.8f, 0.94f, 1);

    public float At(float share)
    {
        var (from, to, blend) = Locate(share, keys.Length);
        return float.Lerp(keys[from], keys[to], blend);
    }

    internal static (int From, int To, float Blend) Locate(float share, int keyCount)
    {
        var place = Math.Clamp(share, 0, 1) * (keyCount - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, keyCount - 1), place - from);
    }
}
