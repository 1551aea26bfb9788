/*
 * Selects the coin a task's slot shows; None shows neither coin.
 */
namespace Korvath.Daily.Tasks;

public enum DailyTaskRewardType
{
    None,
    Gold,
    Silver,
}
