using Korvath.Engine.Graphics;

namespace Korvath.Engine.Particles;

/// <summary>A colour that blends through evenly spaced keys, from share 0 to share 1.</summary>
public sealed class ColorRamp(params Color[] keys)
{
    public static readonly ColorRamp White = new(Color.White);
    public static readonly ColorRamp Fade = new(Color.White, Color.White.WithAlpha(0));
    public static readonly ColorRamp FadeLate = new(Color.White, Color.White, Color.White, Color.White.WithAlpha(0));

    public Color At(float share)
    {
        var (from, to, blend) = Ramp.Locate(share, keys.Length);
        return Color.Mix(keys[from], keys[to], blend);
    }
}
