/*
 * Sets how many silver and gold pieces a chest finish throws; a zero hides that chest.
 */
namespace Korvath.Core.Configs.Levels;

[ConfigFolder("Finish/FinishChestConfig")]
public sealed class FinishChestConfig : BaseFinishConfig
{
    public int SilverCount { get; init; }
    public int GoldCount { get; init; }
}
