namespace Korvath.Core.Flow;

public sealed partial class SaveSystem
{
    /// <summary>
    /// Stores the next stage as the hand-over describes it. Freed soldiers are written into their camp's record, which
    /// the next stage's set-up reads too.
    /// </summary>
    public static void SaveOnTransition(TransitionData data)
    {
        if (data.Hostages is { Camp: { } camp } hostages)
        {
            foreach (var item in data.BuildsData.Where(item => item.BuildType == camp))
                item.BuildData.outCount = hostages.Count;
        }

        // Left out, it would be stored as zeros, and a storage that the next stage begins with would hold one coin.
        data.AdditionLevelData.StorageData ??= new CurrencyStorageData { InCount = -1 };
        Store(
            new SaveData
            {
                PlayerData = data.PlayerData,
                BuildsData = [.. data.BuildsData.Select(item => item.BuildData)],
                BotBuildItems = [.. data.BotBuildItems.Select(item => item.BotBuildData)],
                AdditionLevelData = data.AdditionLevelData,
            }
        );
    }

    private SaveData SaveData(LevelPart stage) =>
        new()
        {
            PlayerData = HeroRecord(stage),
            BuildsData = [.. stage.BuildsData.Select(item => PadRecord(item.paymentZone))],
            EnemyZonesData = [.. stage.EnemyZones.Select(item => ZoneRecord(item.combatBotZone))],
            FieldCoins = [.. container.Resolve<CurrencyManager>().Currencies.Select(CoinRecord)],
            BotBuildItems = [.. stage.PaymentBots.Select(item => item.paymentZone.GetCurrentData())],
            AdditionLevelData = stage.GetAdditionData(),
        };

    private PlayerData HeroRecord(LevelPart stage)
    {
        var hero = SharedContext.Resolve<Player>().Node;
        return new PlayerData
        {
            playerPositionX = hero.Position.X,
            playerPositionZ = hero.Position.Z,
            playerDirectionX = hero.Forward.X,
            playerDirectionZ = hero.Forward.Z,
            playerRecruitCount = container.Resolve<CrowdManager>().BotsCount(),
            playerUpgradeValue = stage.UpgradePad.CurrentValue,
        };
    }

    private static BuildData PadRecord(PaymentZone pad)
    {
        var record = pad.GetCurrentData();
        (record.inCount, record.outCount) = pad.BaseBuild switch
        {
            BuildObject camp => (camp.InputZone.BotsInZoneCount(), camp.OutputZone.BotsInZoneCount()),
            BusStation station => (0, station.BotZone.BotsInZoneCount()),
            _ => (0, 0),
        };
        return record;
    }

    private static EnemyZoneData ZoneRecord(CombatBotZone zone) =>
        new() { isDestroy = !zone.IsActive, isDead = [.. zone.SlotItems.Select(item => !item.Slot.IsContainsBot())] };

    private static FieldCoin CoinRecord(Currency coin) =>
        new()
        {
            CoinPositionX = coin.Node.Position.X,
            CoinPositionZ = coin.Node.Position.Z,
            CoinPositionY = coin.Node.Position.Y,
            IsGold = coin.Data.Type == CurrencyType.Gold,
            Value = coin.Data.Value,
        };
}
