namespace Korvath.Content.Screens.Kit;

/// <summary>The pieces that every screen is made of. Each comes sized and centred in its parent, ready for <c>At</c>.</summary>
public static partial class ScreenKit
{
    /// <summary>The strip along the bottom of the screen that the banner takes.</summary>
    public const float BannerHeight = 90;

    /// <summary>Degrees a second: the rays come back onto themselves every two seconds.</summary>
    private const float RaysTurnSpeed = 15;

    // How far a popup's crest, or else its ribbon, rises above its frame, and how far its frame hangs below it.
    private const float CrestRise = 350;
    private const float RibbonRise = 120;
    private const float FrameDrop = 30;

    /// <summary>Darkens what lies behind and keeps presses from it.</summary>
    public static Node Dimmer(this Node parent) => parent.Image("Dimmer").Tinted(Inks.Dimmer).Blocking();

    /// <summary>A framed sheet under a titled ribbon, which springs open whenever it is shown.</summary>
    /// <param name="page">The paper inside: 68 narrower than the popup and 210 lower.</param>
    /// <param name="crest">A picture that rises in rays from behind the ribbon, named "Crest".</param>
    public static Node Popup(
        this Node parent,
        string name,
        string title,
        float width,
        float height,
        out Node page,
        Sprite? crest = null,
        Hue? hue = null
    )
    {
        var popup = parent
            .Panel($"{name} room")
            .With(
                new ScreenFit
                {
                    Rise = crest != null ? CrestRise : RibbonRise,
                    Drop = FrameDrop,
                    Floor = BannerHeight,
                }
            )
            .Panel(name)
            .Sized(width, height)
            .Blocking()
            .PopsIn();
        if (crest != null)
        {
            popup.Rays(1000).At(Anchor.Top, 0, 90);
            popup.Icon("Crest", crest).At(Anchor.Top, 0, 140).Sized(380, 380);
        }
        popup.Image("Frame", Plates.Frame[hue ?? Hue.Blue]).Stretched(0, 0, 0, -24);
        page = popup.Image("Page", Plates.Paper).Stretched(34, 150, 34, 60);
        popup.Ribbon("Ribbon", title, width - 220).At(Anchor.Top, 0, -60);
        return popup;
    }

    /// <summary>A heading on a ribbon, whose tails reach 70 further on each side. Its label is named "Title".</summary>
    public static Node Ribbon(this Node parent, string name, string title, float width, Hue? hue = null)
    {
        hue ??= Hue.Gold;
        var ribbon = parent.Panel(name).Sized(width, 148);
        ribbon.Image("Left tail", Plates.RibbonTail[hue]).At(Anchor.Left, -4, -24).Sized(136, 116);
        ribbon.Image("Right tail", Plates.RibbonTail[hue]).At(Anchor.Right, 4, -24).Sized(136, 116).Scale = new Vector3(
            -1,
            1,
            1
        );
        ribbon.Image("Band", Plates.Button[hue]);
        ribbon.Label("Title", title, 66).Stretched(36, 0, 36, 2 * Plates.FaceLift).Fitted();
        return ribbon;
    }

    /// <summary>A white row or cell for a popup's page.</summary>
    public static Node Card(this Node parent, string name, float width, float height) =>
        parent.Image(name, Plates.Card).Sized(width, height);

    /// <summary>A picture, named "Icon", on a sunburst.</summary>
    public static Node Portrait(this Node parent, string name, Hue hue, Sprite? icon, float size = 224)
    {
        var tile = parent.Image(name, Plates.Tile[hue]).Sized(size, size);
        tile.Icon("Icon", icon).Stretched(size * 0.07f);
        return tile;
    }

    /// <summary>A number, named "Text", on a dark pill with a picture, named "Icon", over its left end.</summary>
    public static Node Pill(
        this Node parent,
        string name,
        Sprite? icon,
        string text,
        float width = 226,
        float height = 70
    )
    {
        var pill = parent.Image(name, Plates.Pill).Sized(width, height);
        pill.Icon("Icon", icon).At(Anchor.Left, height * 0.2f).Sized(height * 1.26f, height * 1.26f);
        pill.Label("Text", text, height * 0.68f)
            .Stretched(height * 0.9f, 0, height * 0.32f, 0)
            .Aligned(Anchor.Right)
            .Fitted();
        return pill;
    }

    /// <summary>A few characters, named "Text", on an ink capsule: a level or a timer.</summary>
    public static Node Tag(this Node parent, string name, string text, float width = 132, float height = 48)
    {
        var tag = parent.Image(name, Plates.Capsule).Sized(width, height).Tinted(Palette.Ink);
        tag.Label("Text", text, height * 0.64f).Stretched(height / 4, 0).Unoutlined().Fitted();
        return tag;
    }

    /// <summary>A red dot with a count, named "Text", on its parent's upper right corner.</summary>
    public static Node Badge(this Node parent, string name, string text)
    {
        var badge = parent.Image(name, Plates.Badge[Hue.Red]).At(Anchor.TopRight, -10, -10).Sized(52, 52);
        badge.Label("Text", text, 30).Stretched(6).Unoutlined().Fitted();
        return badge;
    }

    /// <summary>A <see cref="Slider"/> that shows a share.</summary>
    public static Node Bar(this Node parent, string name, Hue hue, float width, float height = 44) =>
        parent
            .Slider(name, Plates.Track, Plates.Bar[hue], margin: MathF.Min(Easel.InkWidth, height / 6))
            .Sized(width, height);

    /// <summary>A white speech bubble whose tail points down.</summary>
    public static Node Bubble(this Node parent, string name, float width, float height)
    {
        var bubble = parent.Image(name, Plates.Bubble).Sized(width, height);
        bubble.Image("Tail", Plates.BubbleTail).At(Anchor.Bottom, 0, -6).Sized(56, 36);
        return bubble;
    }

    /// <summary>Dark text without an outline, for paper and cards.</summary>
    public static Node Print(this Node parent, string name, string text, float fontSize) =>
        parent.Label(name, text, fontSize).Unoutlined().Tinted(Inks.Pill).Fitted();

    /// <summary>Slowly turning rays of light.</summary>
    public static Node Rays(this Node parent, float size) =>
        parent
            .Image("Rays", Plates.Rays)
            .Sized(size, size)
            .Tinted(Palette.Lamp.WithAlpha(0.7f))
            .With(new SimpleConstantRotate { rotationSpeed = RaysTurnSpeed });
}
