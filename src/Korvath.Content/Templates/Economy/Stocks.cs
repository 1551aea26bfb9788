/*
 * Holds the templates for a camp's stock, its boxes and its coins, and the pad that buys the
 * stock. StockPad makes a lockable pad with a StockPlatform, while MakeStock builds the stock
 * itself: a plate to stand on and, behind it, the press with its points for boxes and coins. The
 * press clips move the ram by its node name.
 */
namespace Korvath.Content.Templates.Economy;

/// <summary>A camp's stock of weapon boxes, its pad, and what lies on its stacks.</summary>
public static class Stocks
{
    /// <summary>
    /// MakeStock reads static fields that are initialised further down, so it is passed here as a
    /// factory, not called.
    /// </summary>
    public static readonly Template Stock = new(nameof(Stock), MakeStock);
    public static readonly Template RifleBox = WeaponBox(nameof(RifleBox), Palette.Gold);
    public static readonly Template MachineGunBox = WeaponBox(nameof(MachineGunBox), Palette.LightBlue);
    public static readonly Template GrenadeBox = WeaponBox(nameof(GrenadeBox), Palette.Orange);
    public static readonly Template ShellBox = WeaponBox(nameof(ShellBox), Palette.White);

    public static readonly Template StackedCoin = new(nameof(StackedCoin), () =>
        new Node("Coin") { Scale = new(StockModel.CoinScale) }
            .With(new MeshView { Mesh = CoinModels.Blank, Material = CoinModels.SilverStamp })
            .With(new ConverterInItem())
    );

    private static readonly Vector3 ModelPlace = new(0, 0, 2.1f);
    private static readonly Sprite Icon = new MeshIcon("Weapon boxes", 192, () => StockModel.Portrait) { Yaw = -15 };

    // csharpier-ignore
    private static readonly Clip Stamp = Clip.Once(0.25f)
        .At(0).Rest()
        .At(0.1f).Move("Ram", y: 0.08f)
        .At(0.2f, Ease.InQuad).Move("Ram", y: -0.55f);

    // csharpier-ignore
    private static readonly ClipGraph PressClips = new ClipGraph()
        .State("Idle", Clip.Still, fade: 0.12f).On("Idle")
        .State("Type", Stamp, fade: 0).On("Type");

    /// <summary>Adds the pad that buys a stock. The stock's own pad takes its place, with the press behind it.</summary>
    /// <param name="moveTo">Where soldiers fetch their boxes, in the same space as <paramref name="at"/>.</param>
    public static StockPlatform StockPad(this Node outputZone, Vector3 at, Vector3 moveTo)
    {
        var pad = outputZone.Child("Stock pad", at).Lockable(Icon, CurrencyType.Silver, PadKit.SmallPadSize);
        // The pad stands at "at", so the difference is the point in the pad's own space: from (2,
        // 0, 1) to (2, 0, 4) gives (0, 0, 3). This holds while the pad is neither turned nor
        // scaled.
        pad.Child("Fetching point", moveTo - at).Add<ConverterPlayerMoveToPoint>();
        return pad.Add(new StockPlatform { buildPoint = pad });
    }

    /// <summary>
    /// The colour is the key to the box's mesh, looked up when the factory runs.
    /// </summary>
    private static Template WeaponBox(string name, Color straps) =>
        new(name, () =>
            new Node(name).With(new MeshView { Mesh = StockModel.WeaponBox[straps] }).With(new ConverterOutItem())
        );

    private static Node MakeStock()
    {
        var root = new Node("Stock").PlateSpot(PadKit.SmallPadSize);
        root.Plate("Plate", Vector3.Zero, Hue.Blue, out var face, PadKit.SmallPadSize);
        face.With(new ConverterUi()).Icon("Icon", Icon).At(Anchor.Centre, 0, 34).Sized(150, 124);
        face.Icon("Coin", Symbols.SilverCoin).At(Anchor.Centre, -76, -48).Sized(52, 52);
        // The coin ends at x -50 and this label starts at -46, so a wider coin would run into the
        // count.
        face.Label("Count", "", 50).At(Anchor.Centre, 28, -48).Sized(148, 56).Fitted();

        var model = root.Child("Model", ModelPlace).With(new MeshView { Mesh = StockModel.Works });
        model.Add(new ContactBlob { Radius = 1.8f });
        // Stamp moves "Ram" by name, so renaming this node means changing the clip as well.
        model.Child("Ram").Add(new MeshView { Mesh = StockModel.Ram });
        model.Add(new ClipPlayer(PressClips));
        model.Child("Boxes", StockModel.FirstBox).Add<ConverterOutSpawnPoint>();
        var coins = model
            .Child("Coins", StockModel.CoinTray + new Vector3(0, 0.08f, 0))
            .With(new ConverterInSpawnPoint());
        // The block is 2.1 deep around z 2.1 and so starts at 1.05, just beyond the trigger's edge
        // at 0.95. Were it nearer, it would block part of the plate.
        root.Solid(new(2.3f, 2, 2.1f), ModelPlace);
        // The model alone springs up. The plate, the trigger and the solid block hang on the root
        // and keep their size meanwhile.
        root.Grows(model);

        return root.With(
            new Stock
            {
                payPivot = coins,
                animInMoveToPoint = model.Child("Anvil", StockModel.Anvil),
                full = root.FullSign(new(0, 1.2f, 1.6f)),
            }
        );
    }
}
