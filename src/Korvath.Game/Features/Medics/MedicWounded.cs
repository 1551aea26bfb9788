/*
 * Shows the one model that matches the given kind and hides the others. A kind without a model,
 * such as BotType.None, hides all four, which is how Medic empties his arms.
 */
namespace Korvath.Features.Medics;

/// <summary>The look-alike of the soldier whom the medic carries.</summary>
public sealed class MedicWounded : Component
{
    public required Node soldier;
    public required Node machineGun;
    public required Node bomber;
    public required Node recruit;

    public void Setup(BotType botType)
    {
        soldier.Active = botType == BotType.Solder;
        machineGun.Active = botType == BotType.MachineGun;
        bomber.Active = botType == BotType.Grenadier;
        recruit.Active = botType == BotType.Recruit;
    }
}
