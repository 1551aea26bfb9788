/*
 * Empties every ladder's table of owners at both start and disposal, so that no owner carries over
 * between scenes.
 */
namespace Korvath.Economy.Upgrades.Ladders;

/// <summary>Every ladder of the game.</summary>
[Config]
public sealed class UpgradeConfigs
{
    public BaseUpgradeConfig[] Configs { get; init; } = [];

    public void Initialize() => ResetLadders();

    public void Dispose() => ResetLadders();

    private void ResetLadders() => Array.ForEach(Configs, ladder => ladder.Reset());
}
