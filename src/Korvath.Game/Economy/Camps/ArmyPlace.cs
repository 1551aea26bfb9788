namespace Korvath.Economy.Camps;

/// <summary>
/// Where the camps of a stage line their units up. The hero's level pad and the rocket move aside as those places are
/// taken.
/// </summary>
public sealed class ArmyPlace : Component
{
    public ArmyPointPosition[] botPoints = [];
    public PlayerUpgradePoint[] playerUpgradePoints = [];
    public PlayerUpgradePoint[] nukeRocketPoints = [];

    private PlayerUpgradeObject? _playerUpgradeObject;
    private NukeRocketPlatform? _nukeRocketPlatform;
    private PaymentBot? _paymentRocket;

    /// <summary>Claims the next place for the output of such a camp, if one is left.</summary>
    public Vector3? GetPoint(BuildType buildType)
    {
        FindMovables();
        var points = Array.Find(botPoints, entry => entry.BuildType == buildType)?.Point ?? [];
        var place = Array.Find(points, static point => point.IsEmpty)?.GetPoint();

        MoveToFirstEmpty(_playerUpgradeObject, playerUpgradePoints);
        MoveToFirstEmpty(_nukeRocketPlatform, nukeRocketPoints);
        MoveToFirstEmpty(_paymentRocket, nukeRocketPoints);
        return place;
    }

    private void FindMovables()
    {
        var stage = Node.GetAbove<LevelPart>().Node;
        _playerUpgradeObject ??= stage.FindBelow<PlayerUpgradeObject>(evenInactive: true);
        _nukeRocketPlatform ??= stage.FindBelow<NukeRocketPlatform>();
        _paymentRocket ??= stage.AllBelow<PaymentBot>().Find(static pad => pad.BuildType == BuildType.NukeRocket);
    }

    private static void MoveToFirstEmpty(Component? movable, PlayerUpgradePoint[] points)
    {
        if (movable.Exists() && Array.Find(points, static point => point.IsEmpty) is { } empty)
            movable.Node.Position = empty.Node.Position;
    }
}
