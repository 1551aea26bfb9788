namespace Korvath.Content.Templates.Features;

/// <summary>The help that the hero does not aim himself: the vehicle, the nuke, loot boxes and the medic.</summary>
public static class SupportTemplates
{
    public static readonly Template Hammer = new("Hammer", Jeep.Assemble);
    public static readonly Template Garage = new("Garage", Jeep.AssembleGarage);
    public static readonly Template NukeLauncher = new("Nuke launcher", Silo.Assemble);
    public static readonly Template LootBox = new("Loot box", Airdrop.Assemble);
    public static readonly Template MedicTent = new("Medic tent", FieldHospital.Assemble);
}
