/*
 * Gives each countable activity, from coins and building to weapons, training and kills, its own
 * number from 0 to 19; an unset value therefore reads as CollectSilverCoins.
 */
namespace Korvath.Core.Kinds;

/// <summary>The kinds of progress that a daily task can count.</summary>
public enum DailyTaskType
{
    CollectSilverCoins = 0,
    CollectGoldCoins = 1,
    SpendSilverCoins = 2,
    SpendGoldCoins = 3,
    BuildStops = 4,
    BuildMortars = 5,
    UseSniper = 6,
    UseBazooka = 7,
    UseArtillery = 8,
    UseHummer = 9,
    TrainSoldiers = 10,
    TrainMachineGunners = 11,
    TrainBombers = 12,
    TrainTanks = 13,
    KillSoldiers = 14,
    KillMachineGunners = 15,
    KillBombers = 16,
    KillTanks = 17,
    OpenLootboxes = 18,
    UseMagnets = 19,
}
