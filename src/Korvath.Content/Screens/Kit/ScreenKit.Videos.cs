namespace Korvath.Content.Screens.Kit;

public static partial class ScreenKit
{
    // csharpier-ignore
    private static readonly ClipGraph Beckoning = new ClipGraph()
        .State("Still", Clip.Still).On(RewardedAdsAbilityControl.Stop)
        .State("Wiggle", Clip.Looping(1.8f)
            .At(0).Turn("Icon", roll: 0).Scale("Gloss", 0)
            .At(0.12f).Turn("Icon", roll: 10)
            .At(0.26f).Turn("Icon", roll: -10).Scale("Gloss", 1)
            .At(0.4f).Turn("Icon", roll: 0)
            .At(0.6f).Scale("Gloss", 0)).On(RewardedAdsAbilityControl.Play);

    /// <summary>The sign of a video for a thing in the world, upright and facing -z. It shows when none is ready.</summary>
    public static Node VideoSign(this Node parent, float size)
    {
        var sign = parent.Child("Video sign");
        sign.Child("Icon").With(Picture(Symbols.VideoBadge));
        var busy = sign.Child("Busy", new Vector3(0, 0, -0.02f)).With(Picture(Symbols.Busy, share: 0.5f));
        return sign.With(new Spinner { indicator = busy })
            .With(
                new FreeAdsIcon
                {
                    _indicator = busy,
                    _spriteShowBtn = Symbols.VideoBadge,
                    _spriteHideBtn = Plates.Badge[Hue.Grey],
                }
            );

        SpriteView Picture(Sprite sprite, float share = 1) =>
            new()
            {
                Sprite = sprite,
                Size = new Vector2(size * share),
                Material = { Shading = Shading.Unlit },
            };
    }

    /// <summary>Lets a button be pressed only while a video is ready. Its "Icon" gives way to a spinner when none is.</summary>
    /// <param name="hue">Of a button that greys meanwhile.</param>
    public static Node NeedingVideo(this Node button, Hue? hue = null)
    {
        var icon = button.GetNamed("Icon");
        var (holder, place) = (icon.Parent!, icon.Get<Widget>());
        var busy = holder
            .Icon("Busy", Symbols.Busy)
            .At(place.LowAnchor, place.Offset.X, place.Offset.Y)
            .Sized(place.Size.X * 0.8f, place.Size.Y * 0.8f)
            .Hidden();
        // It glints at the corner away from the words, which start close beside the icon.
        var gloss = icon.Icon("Gloss", Symbols.Sparkle)
            .At(new Vector2(0.1f, 0.82f))
            .Sized(place.Size.X * 0.6f, place.Size.Y * 0.6f);
        var control = button.Add(
            new RewardedAdsAbilityControl
            {
                _adsIcon = icon,
                _indicator = busy,
                _glossFX = gloss,
                _animator = holder.Add(new ClipPlayer(Beckoning) { UsesRealTime = true }),
                _spriteShowBtn = hue == null ? null : Plates.Button[hue],
                _spriteHideBtn = Plates.Button[Hue.Grey],
            }
        );
        button.Get<Button>().Clicked.Add(control, control.OnClick);
        return button;
    }
}
