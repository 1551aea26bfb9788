namespace Korvath.Content.Screens.Kit;

public static partial class ScreenKit
{
    private const float SideButtonPitch = 176;

    /// <summary>A button with a caption, named "Text", and perhaps a picture before it, named "Icon".</summary>
    public static Node TextButton(
        this Node parent,
        string name,
        Hue hue,
        string text,
        float width,
        float height,
        Sprite? icon = null
    )
    {
        var button = parent.Button(name, Plates.Button[hue]).Sized(width, height);
        var margin = height * 0.2f;
        var iconSize = icon == null ? 0 : height * 0.6f;
        if (icon != null)
            button.Icon("Icon", icon).At(Anchor.Left, margin + iconSize / 2, Plates.FaceLift).Sized(iconSize, iconSize);
        button
            .Label("Text", text, height * 0.41f)
            .Stretched(margin + iconSize * 1.08f, 0, margin, 2 * Plates.FaceLift)
            .Fitted();
        return button;
    }

    public static Node IconButton(this Node parent, string name, Hue hue, Sprite icon, float size = 120)
    {
        var button = parent.Button(name, Plates.Button[hue]).Sized(size, size + Plates.FaceLift);
        button.Icon("Icon", icon).At(Anchor.Centre, 0, Plates.FaceLift).Sized(size * 0.68f, size * 0.68f);
        return button;
    }

    public static Node RoundButton(this Node parent, string name, Hue hue, Sprite icon, float size = 108)
    {
        var button = parent.Button(name, Plates.RoundButton[hue]).Sized(size, size * 1.0625f);
        button.Icon("Icon", icon).At(Anchor.Centre, 0, size * 0.045f).Sized(size * 0.58f, size * 0.58f);
        return button;
    }

    /// <summary>The red cross on the corner of a popup.</summary>
    public static Node CloseButton(this Node popup) =>
        popup.RoundButton("Close", Hue.Red, Symbols.Close).At(Anchor.TopRight, -34, -24);

    /// <summary>The purple button that asks for a video.</summary>
    public static Node VideoButton(this Node parent, string name, string text, float width, float height) =>
        parent.TextButton(name, Hue.Purple, text, width, height, Symbols.Video).NeedingVideo(Hue.Purple);

    /// <summary>A captioned button in the column on the left of the screen, where row 0 is the highest.</summary>
    public static Node SideButton(this Node parent, string name, Sprite icon, string caption, int row)
    {
        var button = parent
            .Button(name, Plates.Button[Hue.White])
            .At(Anchor.TopLeft, 88, -306 - row * SideButtonPitch)
            .Sized(128, 144);
        button.Icon("Icon", icon).At(Anchor.Centre, 0, 14).Sized(96, 96);
        button.Label("Caption", caption, 32).At(Anchor.Bottom, 0, 16).Sized(150, 40).Fitted();
        return button;
    }

    /// <summary>A picture over a "FREE" strip, all of it one button that asks for a video.</summary>
    public static Node OfferCard(this Node parent, string name, Sprite? icon, string text = "FREE")
    {
        var card = parent.Panel(name).Sized(172, 232).With(new Button());
        card.Image("Tile", Plates.Tile[Hue.Purple]).Stretched(0, 0, 0, 30);
        card.Icon("Picture", icon).At(Anchor.Top, 0, -88).Sized(156, 156);
        var strip = card.Image("Strip", Plates.Button[Hue.Gold]).At(Anchor.Bottom, 0, 38).Sized(180, 80);
        strip.Icon("Icon", Symbols.Video).At(Anchor.Left, 38, 6).Sized(46, 46);
        strip.Label("Text", text, 32).Stretched(66, 0, 14, 12).Fitted();
        return card.NeedingVideo();
    }
}
