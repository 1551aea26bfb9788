/*
 * Mix and the product work on all four channels at once through Vector4, alpha included, and
 * Lighter and Darker build on Mix.
 */
namespace Korvath.Engine.Graphics;

/// <summary>A colour as it is seen on screen (not linear), each channel in [0, 1], with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// A share outside [0, 1] stops at the nearer end. Mixing Black to White by 0.25 gives 0.25 in
    /// red, green and blue.
    /// </summary>
    public static Color Mix(Color from, Color to, float share) =>
        Of(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(share, 0, 1)));

    public static Color Of(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Alphas multiply too: 0.5 and 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color left, Color right) => Of(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the mix leaves the transparency unchanged.
    /// </summary>
    public Color Lighter(float share) => Mix(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Mix(this, Black.WithAlpha(A), share);
}
