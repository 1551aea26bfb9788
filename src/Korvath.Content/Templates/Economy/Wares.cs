/*
 * Tells a pad the icon, ground and kind of each thing it can sell. The table is filled once, when
 * the class is first used, and the public methods only read it. Ask IsSold before Of, since Of
 * throws for a type that has no entry. Camps are made by one helper, so they share a plot and an
 * annex, and IsCamp knows them by that plot.
 */
using Korvath.Content.Models.Combat;
using Korvath.Content.Models.Economy;
using Korvath.Content.Models.Features;

namespace Korvath.Content.Templates.Economy;

/// <summary>Everything that a pad can sell.</summary>
public static class Wares
{
    /// <summary>
    /// The third number, 3.5, is also the first of CampSpotPlot, so the two rectangles meet along
    /// an edge; change them together. The plots must stay above ByType, because static fields are
    /// set in the order written.
    /// </summary>
    private static readonly Plot CampPlot = new(-3.5f, -1.7f, 3.5f, 15.3f);

    /// <summary>The camp's upgrade spot, which reaches past the side of the camp below the fence.</summary>
    private static readonly Plot CampSpotPlot = new(3.5f, -1.7f, 4.1f, 0.5f);
    private static readonly Plot StationPlot = new(-4.25f, -1.9f, 2.3f, 3.35f);
    /// <summary>
    /// Six wares stand on this plot, so a new size changes them all.
    /// </summary>
    private static readonly Plot PlatformPlot = new(-2.7f, -3.2f, 2.7f, 2.4f);
    private static readonly Plot ConverterPlot = new(-2.5f, -2.8f, 2.5f, 1.8f);
    private static readonly Plot MortarPlot = new(-2, -2.8f, 2, 2);

    // csharpier-ignore
    private static readonly Dictionary<BuildType, Ware> ByType = new()
    {
        [BuildType.BusStation] = new(Photo("Bus", () => BusModels.Whole, yaw: 125), StationPlot) { HasRecord = true },
        [BuildType.TrainingSolder] = Camp(BuildType.TrainingSolder),
        [BuildType.TrainingMachineGun] = Camp(BuildType.TrainingMachineGun),
        [BuildType.TrainingGrenadier] = Camp(BuildType.TrainingGrenadier),
        [BuildType.TrainingTank] = Camp(BuildType.TrainingTank),
        [BuildType.TrainingTank_1] = Camp(BuildType.TrainingTank_1),
        [BuildType.Mortal] = new(Photo("Mortar", () => MortarModel.Whole[Livery.Friendly], yaw: 120), MortarPlot) { Unit = BotType.Mortal },
        [BuildType.Convector] = new(Photo("Converter", () => ConverterModel.Portrait, yaw: -12), ConverterPlot),
        [BuildType.CurrencyStorage] = new(Photo("Storage", () => StorageModel.Portrait, yaw: -15), ConverterPlot),
        [BuildType.Sniper] = new(Ordnance.RifleIcon, PlatformPlot),
        [BuildType.Bazooka] = new(Ordnance.LauncherIcon, PlatformPlot),
        [BuildType.Arty] = new(Howitzer.Icon, PlatformPlot),
        [BuildType.Hammer] = new(JeepModels.Icon, PlatformPlot),
        [BuildType.NukeRocket] = new(NukeModels.Icon, PlatformPlot),
        [BuildType.Medic] = new(MedicTentModels.Icon, PlatformPlot),
    };

    public static bool IsSold(BuildType type) => ByType.ContainsKey(type);

    /// <summary>
    /// Goes by the plot and not by HasRecord: TrainingTank has CampPlot and passes, while
    /// BusStation has a record but StationPlot, and fails. IsSold comes first to keep Of from
    /// throwing.
    /// </summary>
    public static bool IsCamp(BuildType type) => IsSold(type) && Of(type).Plot == CampPlot;

    public static Ware Of(BuildType type) => ByType[type];

    private static Ware Camp(BuildType type) =>
        new(Photo($"{type} hall", () => Halls.Of(type), yaw: -28), CampPlot) { HasRecord = true, Annex = CampSpotPlot };

    // Large enough for the crest of the upgrade popup.
    private static MeshIcon Photo(string name, Func<Mesh> model, float yaw) =>
        new(name, 400, model) { Yaw = yaw, Outline = 0.016f };
}
