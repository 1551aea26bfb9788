/*
 * Builds the gold-to-silver converter and the silver storage on a common base. Site makes the root
 * with its pay spot, solid box and model node, and the two Make methods hang their moving parts
 * and coin points on that model. AddCollectPlate and AddCounter then add the spot for taking coins
 * and the counter sign. Points under the model are shifted by ModelPlace, while pads, signs and
 * counters are placed from the root.
 */
namespace Korvath.Content.Templates.Economy;

/// <summary>The converter and the coin storage. Coins are paid in on the right and collected on the left.</summary>
public static class Converters
{
    public static readonly Template Converter = new(nameof(Converter), MakeConverter);
    public static readonly Template Storage = new(nameof(Storage), MakeStorage);

    // The storage spaces its two columns for coins less than half as wide as ours.
    private const float ColumnSpread = 2.27f;

    private static readonly Vector3 ModelPlace = new(0, 0, 0.6f);
    private static readonly Vector3 PayPlace = new(1.6f, 0, -1.65f);
    /// <summary>
    /// The pay place mirrored in x, so moving that one moves both.
    /// </summary>
    private static readonly Vector3 CollectPlace = PayPlace with { X = -PayPlace.X };
    private static readonly Vector3 OnTray = new(0, 0.1f, 0);

    // csharpier-ignore
    private static readonly Clip Minting = Clip.Looping(0.5f)
        .At(0, Ease.Linear).Turn("Gear", roll: 0).Scale("Machine", 1)
        .At(0.25f, Ease.Linear).Turn("Gear", roll: 45).Scale("Machine", 1.05f)
        .At(0.5f, Ease.Linear).Turn("Gear", roll: 90).Scale("Machine", 1);

    // csharpier-ignore
    private static readonly ClipGraph MintClips = new ClipGraph()
        .State("Idle", Clip.Still).On("Idle")
        .State("Move", Minting).On("Move");

    /// <summary>
    /// Coins cross from right to left: paid in at x 1.6, over the belt's middle at 0 to its end at
    /// -1.35, and collected at -1.6. The nodes for these points are handed to CurrencyConverter,
    /// which is given gold as its currency.
    /// </summary>
    private static Node MakeConverter()
    {
        var root = Site(ConverterModel.Bed, out var model);
        var belt = model
            .Child("Belt")
            .Add(
                new MeshView
                {
                    Mesh = ConverterModel.Belt,
                    Material = ConverterModel.BeltRubber,
                    CastsShadow = false,
                }
            );
        var machine = model.Child("Machine").With(new MeshView { Mesh = ConverterModel.Machine });
        // The names Machine and Gear must match those in the Minting clip. The gear hangs on the
        // machine and so swells with it. It rolls 90 degrees per loop and then starts again from
        // 0, which goes unnoticed only if the gear looks the same after a quarter turn.
        machine
            .Child("Gear", ConverterModel.GearHub)
            .Add(new MeshView { Mesh = ConverterModel.Gear, CastsShadow = false });
        machine.Attach(Plumes.Steam.Draft()).LocalPosition = ConverterModel.ChimneyTop;
        model.Add(new ClipPlayer(MintClips));

        // This node has two jobs: it is the pay pivot of the converter and it carries the in-point
        // for coins.
        var intake = model.Child("Gold", ConverterModel.GoldTray + OnTray).With(new ConverterInSpawnPoint());
        model.Child("Silver", ConverterModel.SilverTray + OnTray).Add<ConverterOutSpawnPoint>();
        AddCollectPlate(root, new CurrencyConverterStack());
        AddCounter(root, PayPlace.X, CurrencyType.Gold);
        // One height for both belt points, so the coins travel level. The belt's end changes x
        // alone.
        var onBelt = new Vector3(0, ConverterModel.BeltHeight, 0) + OnTray;
        return root.With(new CurrencyConverterBuild())
            .With(
                new CurrencyConverter
                {
                    currencyType = CurrencyType.Gold,
                    payPivot = intake,
                    animInMoveToPoint = model.Child("Hopper", ConverterModel.HopperMouth),
                    middlePoint = model.Child("Middle", onBelt),
                    boxSpawnPoint = model.Child("Belt end", onBelt with { X = -1.35f }),
                    meshRenderer = belt,
                    lineSpeed = 3,
                    pad = root.SignPlate(PayPlace, Hue.Blue, Symbols.GoldCoin, "SWAP"),
                    full = root.FullSign(new(-1.7f, 0.4f, -0.6f)),
                }
            );
    }

    private static Node MakeStorage()
    {
        var root = Site(StorageModel.Whole, out var model);
        var rack = model.Child("Rack", StorageModel.Rack + OnTray).With(new ConverterOutSpawnPoint());
        // The quarter turn lays the rack's z axis along the storage's width. The stretch of the
        // child's z by ColumnSpread therefore moves the coin columns apart sideways, and leaves
        // the out-point on the rack itself unscaled.
        rack.LocalEuler = new(0, 90, 0);
        rack.Child("Coins").With(new ConverterInSpawnPoint()).Scale = new(1, 1, ColumnSpread);

        // Pay pivot and fly-in target are the same slot here, whereas the converter keeps them
        // apart as tray and hopper.
        var slot = model.Child("Slot", StorageModel.Slot);
        root.SignPlate(PayPlace, Hue.Blue, Symbols.SilverCoin, "STORE");
        AddCollectPlate(root, new CurrencyStorageStack());
        AddCounter(root, StorageModel.Rack.X, CurrencyType.Silver);
        return root.With(new CurrencyStorageBuild())
            .With(
                new CurrencyStorage
                {
                    currencyType = CurrencyType.Silver,
                    payPivot = slot,
                    animInMoveToPoint = slot,
                    full = root.FullSign(new(1.5f, 0.4f, -0.6f)),
                }
            );
    }

    /// <summary>
    /// Creates the base and hands the model node back through the out parameter for further parts.
    /// The root is named after the mesh and carries the pay spot itself. Only the model is given to
    /// Grows, so the pads and signs are not part of that growth.
    /// </summary>
    private static Node Site(Mesh mesh, out Node model)
    {
        var root = new Node(mesh.Name).PlateSpot(PadKit.SmallPadSize, PayPlace);
        model = root.Child("Model", ModelPlace).With(new MeshView { Mesh = mesh });
        model.Add(new ContactBlob { Size = new(3.5f, 1.9f) });
        root.Solid(new(4.9f, 2, 2), ModelPlace);
        root.Grows(model);
        return root;
    }

    /// <summary>
    /// The pill starts with an empty text. The label is fetched by the name "Text" to centre it.
    /// </summary>
    private static void AddCounter(Node root, float x, CurrencyType currency)
    {
        var counter = root.Billboard("Counter", new(x, 0.3f, -0.55f), 260, 100);
        counter.Pill("Pill", Symbols.Coin(currency), "", 220, 62).GetNamed("Text").Aligned(Anchor.Centre);
        counter.With(new UpgradeObjectUi()).Add<ConverterUi>();
    }

    /// <summary>
    /// The collect spot gets a node of its own, because the root already carries the pay spot. The
    /// stack goes on that same node, and its base type lets both buildings pass their own kind.
    /// </summary>
    private static void AddCollectPlate(Node root, BaseConverterStack stack) =>
        root.Child("Collect", CollectPlace)
            .PlateSpot(PadKit.SmallPadSize)
            .With(stack)
            .SignPlate(Vector3.Zero, Hue.Green, Symbols.SilverCoin, "TAKE");
}
