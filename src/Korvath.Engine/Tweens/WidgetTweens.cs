/*
 * Hands Tween.To a reader and a writer for one property, with the target as owner too. The start
 * is therefore read when the delay is over, and the tween ends with its target.
 */
using Korvath.Engine.Graphics;
using Korvath.Engine.Widgets;

namespace Korvath.Engine.Tweens;

/// <summary>Tweens of how widgets look and where they lie.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Face face, float alpha, float seconds) =>
        Tween.To(face, static f => f.Alpha, static (f, v) => f.Alpha = v, alpha, seconds);

    public static Tween FadeTo(this FadeGroup group, float alpha, float seconds) =>
        Tween.To(group, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.To(image, static i => i.Fill, static (i, v) => i.Fill = v, fill, seconds);

    /// <summary>
    /// With the default out-quad ease, a slide from 0 to 1 writes 0.75 at half time.
    /// </summary>
    public static Tween SlideTo(this Slider slider, float value, float seconds) =>
        Tween.To(slider, static s => s.Value, static (s, v) => s.Value = v, value, seconds);

    public static Tween OffsetTo(this Widget widget, Vector2 offset, float seconds) =>
        Tween.To(widget, static w => w.Offset, static (w, v) => w.Offset = v, offset, seconds);

    /// <summary>
    /// Writes both axes at each step, so a change made to either meanwhile is overwritten.
    /// </summary>
    public static Tween ResizeTo(this Widget widget, Vector2 size, float seconds) =>
        Tween.To(widget, static w => w.Size, static (w, v) => w.Size = v, size, seconds);
}
