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

    /// <summary>
    /// The snapshot of the running stage, written anew into the records of the last one: a battle strews hundreds of
    /// coins, and the stage is saved every second.
    /// </summary>
    private SaveData SaveData(LevelPart stage)
    {
        var data = _snapshot;
        FillHeroRecord(data.PlayerData, stage);
        Refill(data.BuildsData, stage.BuildsData, static (record, item) => FillPadRecord(record, item.paymentZone));
        Refill(data.EnemyZonesData, stage.EnemyZones, static (record, item) =>
            FillZoneRecord(record, item.combatBotZone)
        );
        FillCoinRecords(data.FieldCoins, container.Resolve<CurrencyManager>());
        Refill(data.BotBuildItems, stage.PaymentBots, static (record, item) =>
            item.paymentZone.FillCurrentData(record)
        );
        FillAdditionRecord(data.AdditionLevelData, stage.GetAdditionData());
        return data;
    }

    /// <summary>Makes the records as many as the pieces, keeping those there are, and writes each piece into its own.</summary>
    private static void Refill<TRecord, TPiece>(
        List<TRecord> records,
        IReadOnlyList<TPiece> pieces,
        Action<TRecord, TPiece> fill
    )
        where TRecord : new()
    {
        if (records.Count > pieces.Count)
            records.RemoveRange(pieces.Count, records.Count - pieces.Count);
        for (var i = 0; i < pieces.Count; i++)
        {
            if (i == records.Count)
                records.Add(new TRecord());
            fill(records[i], pieces[i]);
        }
    }

    private void FillHeroRecord(PlayerData record, LevelPart stage)
    {
        var hero = SharedContext.Resolve<Player>().Node;
        record.playerPositionX = hero.Position.X;
        record.playerPositionZ = hero.Position.Z;
        record.playerDirectionX = hero.Forward.X;
        record.playerDirectionZ = hero.Forward.Z;
        record.playerRecruitCount = container.Resolve<CrowdManager>().BotsCount();
        record.playerUpgradeValue = stage.UpgradePad.CurrentValue;
    }

    private static void FillPadRecord(BuildData record, PaymentZone pad)
    {
        pad.FillCurrentData(record);
        (record.inCount, record.outCount) = pad.BaseBuild switch
        {
            BuildObject camp => (camp.InputZone.BotsInZoneCount(), camp.OutputZone.BotsInZoneCount()),
            BusStation station => (0, station.BotZone.BotsInZoneCount()),
            _ => (0, 0),
        };
    }

    private static void FillZoneRecord(EnemyZoneData record, CombatBotZone zone)
    {
        record.isDestroy = !zone.IsActive;
        record.isDead.Clear();
        foreach (var item in zone.SlotItems)
            record.isDead.Add(!item.Slot.IsContainsBot());
    }

    /// <summary>The coins on the field, and after them those that the dying hero dropped.</summary>
    private static void FillCoinRecords(List<FieldCoin> records, CurrencyManager wallet)
    {
        var (lying, dropped) = (wallet.Currencies, wallet.Dropped);
        var count = lying.Count + dropped.Count;
        if (records.Count > count)
            records.RemoveRange(count, records.Count - count);
        for (var i = 0; i < count; i++)
        {
            if (i == records.Count)
                records.Add(new FieldCoin());
            FillCoinRecord(records[i], i < lying.Count ? lying[i] : dropped[i - lying.Count]);
        }
    }

    private static void FillCoinRecord(FieldCoin record, Currency coin)
    {
        var place = coin.Node.Position;
        (record.CoinPositionX, record.CoinPositionZ, record.CoinPositionY) = (place.X, place.Z, place.Y);
        record.IsGold = coin.Data.Type == CurrencyType.Gold;
        record.Value = coin.Data.Value;
        record.IsFromDeadPlayer = coin.Data.IsFromDeadPlayer;
    }

    /// <summary>A piece that the stage lacks is stored as a record of zeros, as a missing record is.</summary>
    private static void FillAdditionRecord(AdditionLevelData record, AdditionLevelData now)
    {
        var converter = record.ConvectorData ??= new();
        (converter.InCount, converter.OutCount) = now.ConvectorData is { } c ? (c.InCount, c.OutCount) : (0, 0);
        var storage = record.StorageData ??= new();
        storage.InCount = now.StorageData?.InCount ?? 0;
        var medic = record.MedicUpgradeBuildData ??= new();
        (medic.UpgradeLevel, medic.CurrentValue) = now.MedicUpgradeBuildData is { } m
            ? (m.UpgradeLevel, m.CurrentValue)
            : (0, 0);
    }
}
