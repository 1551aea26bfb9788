namespace Korvath.Content.Templates.Economy;

/// <summary>The pieces that pads, and the buildings they buy, are made of.</summary>
public static partial class PadKit
{
    public const float PadSize = 2.4f;
    public const float SmallPadSize = 1.9f;

    /// <summary>A plate's face is laid out as if the plate were this wide, in canvas units.</summary>
    public const float FaceWidth = 240;

    // What is written on the ground is stretched along z, so that the play camera sees it in its true proportions.
    private const float Stretch = 1.3f;
    private const float FaceHeight = FaceWidth / Stretch;
    private const float FaceLevel = 0.03f;

    private const float TriggerHeight = 2;
    private const int PlateOrder = 700;

    private static readonly Material PlatePaint = GroundPaint(PlateOrder);
    private static readonly Curve Overshoot = new((0, 0), (0.55f, 1.18f), (0.8f, 0.94f), (1, 1));

    private static readonly Sprite PaidShare = Easel.Sprite(216, 216, easel =>
        easel.Fill(Cutout.Box(216, 216, 29), Hue.Green.Top, Hue.Green.Bottom)
    );

    /// <summary>Makes the node a volume that the hero walks into.</summary>
    public static Node Spot(this Node node, float width, float depth, Vector3 centre = default)
    {
        node.Layer = GameLayers.Spot;
        return node.With(
            new BoxHull
            {
                IsTrigger = true,
                Size = new(width, TriggerHeight, depth),
                Centre = centre with { Y = TriggerHeight / 2 },
            }
        );
    }

    /// <summary>
    /// Makes the node the volume of a plate of that size. It covers the plate as drawn, so that the hero counts as on it
    /// as soon as his body is over the paint.
    /// </summary>
    public static Node PlateSpot(this Node node, float size = PadSize, Vector3 centre = default) =>
        node.Spot(size, size, centre);

    /// <summary>Makes the node the volume of a round plate of that radius, which it covers as drawn.</summary>
    public static Node DiscSpot(this Node node, float radius)
    {
        node.Layer = GameLayers.Spot;
        return node.With(
            new CapsuleHull
            {
                IsTrigger = true,
                Radius = radius,
                Height = TriggerHeight + 2 * radius,
                Centre = Vector3.UnitY * TriggerHeight / 2,
            }
        );
    }

    /// <summary>Adds a block, standing on the ground at <paramref name="centre"/>, that nobody walks through.</summary>
    public static Node Solid(this Node parent, Vector3 size, Vector3 centre = default)
    {
        var block = parent.Child("Solid", centre with { Y = size.Y / 2 });
        block.Layer = GameLayers.Solid;
        return block.With(new BoxHull { Size = size }).With(new Obstacle { Size = size });
    }

    /// <summary>Adds a round thing that nobody walks through.</summary>
    public static void Post(this Node parent, float radius)
    {
        var solid = parent.Child("Solid").With(new CapsuleHull { Radius = radius, Height = 4 * radius });
        solid.With(new Obstacle { Radius = radius }).Layer = GameLayers.Solid;
    }

    /// <summary>Lets a building spring out of the ground in a cloud of dust. Its parts stand at height 0 and scale 1.</summary>
    public static Build Grows(this Node root, params Node[] parts) =>
        root.Add(
            new Build
            {
                scaleCurve = Overshoot,
                scale3d = parts,
                dust = Puffs.Build,
            }
        );

    /// <summary>Adds a plate on the ground. <paramref name="face"/> is a canvas of 240 by 185 on it.</summary>
    public static Node Plate(this Node parent, string name, Vector3 at, Hue hue, out Node face, float size = PadSize)
    {
        var plate = parent.FlatView(name, PadModels.Plate[hue], PlatePaint, at, size).Node;
        face = plate.Face();
        return plate;
    }

    /// <summary>Adds a plate with a picture over a price, which fills as the pad above it is paid. Gives the price.</summary>
    public static Label PriceFace(
        this Node parent,
        Vector3 at,
        Sprite icon,
        CurrencyType currency,
        float size = PadSize
    )
    {
        parent.Plate("Plate", at, PadModels.Navy, out var face, size);
        var paid = face.Image("Paid", PaidShare)
            .Sized(FaceWidth * PadModels.InnerShare, FaceHeight * PadModels.InnerShare)
            .Filled(FillStyle.Upward, 0);
        var price = face.Offer(icon, currency);
        face.With(new FadeGroup()).With(new PadGauge { fill = paid.Get<Image>(), pulse = price.Node.Parent! });
        return price;
    }

    /// <summary>Adds a plate with a picture over a caption.</summary>
    public static Node SignPlate(
        this Node parent,
        Vector3 at,
        Hue hue,
        Sprite icon,
        string caption,
        float size = SmallPadSize
    )
    {
        var plate = parent.Plate("Plate", at, hue, out var face, size);
        face.Icon("Icon", icon).At(Anchor.Centre, 0, 26).Sized(92, 92);
        face.Label("Caption", caption, 48).At(Anchor.Centre, 0, -48).Sized(200, 56).Fitted();
        return plate;
    }

    /// <summary>Writes a picture over a coin and a price on a plate's face, and gives the price.</summary>
    /// <param name="caption">Words between the picture and the price, which then make room for them.</param>
    internal static Label Offer(this Node face, Sprite icon, CurrencyType currency, string? caption = null)
    {
        if (caption is null)
        {
            face.Image("Halo", Plates.Glow).At(Anchor.Centre, 0, 24).Sized(210, 130).Tinted(Palette.LightBlue);
            face.Icon("Icon", icon).At(Anchor.Centre, 0, 34).Sized(150, 130);
        }
        else
        {
            face.Image("Halo", Plates.Glow).At(Anchor.Centre, 0, 48).Sized(160, 90).Tinted(Palette.LightBlue);
            face.Icon("Icon", icon).At(Anchor.Centre, 0, 52).Sized(96, 80);
            face.Label("Caption", caption, 40).At(Anchor.Centre, 0, -6).Sized(210, 42).Fitted();
        }
        var row = face.Panel("Price")
            .At(Anchor.Centre, 0, caption is null ? -48 : -56)
            .Sized(190, caption is null ? 60 : 52);
        row.Icon("Coin", Symbols.Coin(currency)).At(Anchor.Centre, -48).Sized(56, 56);
        return row.Label("Text", "", 60).Stretched(80, 0, 0, 0).Aligned(Anchor.Left).Fitted().Get<Label>();
    }

    /// <summary>Paint for the ground that lies over a plate, by so many layers.</summary>
    internal static Material OverPlate(int layers) => GroundPaint(PlateOrder + layers);

    internal static MeshView FlatView(this Node parent, string name, Mesh mesh, Material paint, Vector3 at, float size)
    {
        var node = parent.Child(name, at);
        node.Scale = new(size);
        return node.Add(
            new MeshView
            {
                Mesh = mesh,
                Material = paint,
                CastsShadow = false,
            }
        );
    }

    /// <summary>Adds a canvas that faces the screen, centred at <paramref name="at"/>.</summary>
    internal static Node Billboard(this Node parent, string name, Vector3 at, float width, float height)
    {
        var canvas = parent.WorldCanvas(name, width, height);
        canvas.LocalPosition = at;
        canvas.Get<Canvas>().IsOverScenery = true;
        return canvas.With(new FadeGroup());
    }

    private static Material GroundPaint(int order) =>
        new()
        {
            Shading = Shading.Ground,
            Blending = Blending.Transparent,
            Order = order,
        };

    private static Node Face(this Node plate)
    {
        var face = plate.WorldCanvas("Face", FaceWidth, FaceHeight);
        var canvas = face.Get<Canvas>();
        (canvas.UnitLength, canvas.IsPainted) = (1 / FaceWidth, true);
        face.LocalPosition = new(0, FaceLevel / plate.Scale.Y, 0);
        face.LocalEuler = new(90, 0, 0);
        face.Scale = new(1, Stretch, 1);
        return face;
    }
}
