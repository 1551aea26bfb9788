/*
 * Animates a row's numbers from the current step to the next while a sale is under way. Sell
 * awaits it before the ladder moves, so both steps are passed in.
 */
namespace Korvath.Economy.Upgrades;

public sealed partial class UpgradePopupItem
{
    private const float SwellSeconds = 0.05f;
    private const float CountSeconds = 0.1f;
    private const float FontSwell = 10;

    private async Routine PlayAnimation(IUpgradeItem from, IUpgradeItem to)
    {
        // A capacity row counts two labels, a speed row only its increment.
        Label[] texts = _config.IsCapacity ? [placeCurrentText, placeAddText] : [speedAddText];
        // The first label's size serves for all of them, and they return to it at the end.
        var size = texts[0].FontSize;

        // The three parts run one after another: 0.05 seconds to swell, 0.1 to count and 0.05 to
        // shrink.
        await Tween
            .Sequence(this)
            .Append(Tween.Value(this, size, size + FontSwell, SwellSeconds, Resize))
            .Append(Tween.Value(this, 0f, 1f, CountSeconds, _config.IsCapacity ? CountPlaces : CountSpeed))
            .Append(Tween.Value(this, size + FontSwell, size, SwellSeconds, Resize))
            .Done;

        void Resize(float fontSize) => Array.ForEach(texts, text => text.FontSize = fontSize);

        void CountPlaces(float share)
        {
            // The increment drains into the count: going from 4 (+4) to 8, the halfway point shows
            // 6 and 2.
            placeCurrentText.Show(Maths.Round(Maths.Blend(from.GetValue(), to.GetValue(), share)));
            placeAddText.Show(Maths.Round(Maths.Blend(from.GetAddValue(), 0, share)));
        }

        // Rounded to one decimal, so that in-between values don't fill the label with digits.
        void CountSpeed(float share) =>
            speedAddText.Text = Number(MathF.Round(Maths.Blend(from.GetAddValue(), to.GetAddValue(), share), 1));
    }
}
