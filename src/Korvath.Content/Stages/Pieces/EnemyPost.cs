using Korvath.Content.Models.Combat;

namespace Korvath.Content.Stages.Pieces;

/// <summary>One enemy of a zone, and where it stands from the zone's centre.</summary>
public sealed class EnemyPost
{
    public required BotType Type { get; init; }
    public required Vector2 At { get; init; }

    /// <summary>All face the base. The bunker's model does so unturned.</summary>
    public float Yaw => Type == BotType.Bunker ? 0 : 180;

    /// <summary>The ground that it covers.</summary>
    public Plot Plot =>
        (
            Type switch
            {
                BotType.Tank => Plot.Centred(2.2f, 3),
                BotType.Tower => Plot.Centred(TowerModel.Width, TowerModel.Width),
                BotType.Bunker => Plot.Centred(2 * BunkerModel.Radius, 2 * BunkerModel.Radius),
                BotType.Mortal => Plot.Centred(2 * MortarModel.Radius, 2 * MortarModel.Radius),
                BotType.WallSingle => WallPlot(depth: 1),
                BotType.WallLeft or BotType.WallRight => WallPlot(WallModels.WingLength),
                _ => Plot.Centred(0.85f, 0.85f),
            }
        ).At(At);

    private static Plot WallPlot(float depth) =>
        new(-WallModels.Width / 2, -WallModels.Thickness / 2, WallModels.Width / 2, WallModels.Thickness / 2 + depth);
}
