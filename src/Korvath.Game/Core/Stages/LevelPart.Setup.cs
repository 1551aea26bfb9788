/*
 * The set-up has two entries: one for the start of a scene, the other for arrival from the stage
 * before. Both show the pads, fill them from records, place the hero and end in CompleteSetup,
 * which connects the controllers, spawns the finish and then tells the stage's pieces. The scene
 * entry fills the enemy zones too, and stops short if a restore fails. The transition entry
 * touches neither zones nor road, which PreInit with enemies takes care of.
 */
namespace Korvath.Core.Stages;

// A stage is set up from a snapshot, from its own defaults, or from what the stage before it handed over. Records are
// matched by their place in the lists, and a pad or zone without one takes its default.
public sealed partial class LevelPart
{
    private static Player Hero => SharedContext.Resolve<Player>();

    private bool TeachesLevelUp =>
        Saves.PlayerLevel.Value == 1 && Saves.LevelComplete.Value == 1 && _levelManager.CurrentIndex == 0;

    /// <summary>The set-up at the start of a scene. False if the snapshot did not fit and the level starts anew.</summary>
    public bool Init(SaveData? saveData)
    {
        ShowPadsAndMines(true);
        // Both branches below fill the zones themselves, so asking for enemies here would set each
        // zone up twice.
        PreInit(withEnemy: false);
        if (saveData is null)
            SetupFromDefaults();
        else if (!TryRestore(saveData))
        {
            // A failed restore may already have filled some pads and zones, so CompleteSetup is
            // skipped and the whole level restarts instead.
            _levelManager.SoftRestart();
            return false;
        }

        CompleteSetup();
        if (TeachesLevelUp)
            _gameSettings.Tutorial.Spawn();
        return true;
    }

    /// <summary>The set-up after a transition. It ends once the base has grown to full size.</summary>
    public async Routine Init(TransitionData data)
    {
        ShowPadsAndMines(true);
        PlaceHero(StartLevelPoint.Node.Position, StartLevelPoint.Node.Rotation);
        // Hostages of another type, or none, leave the crowd as it is.
        if (data.Hostages is { BotType: BotType.Recruit } recruits)
            _crowdManager.SetupFromSave(recruits.Count);
        SetupBuildPads([.. data.BuildsData.Select(item => item.BuildData)]);
        SetupUnitPads([.. data.BotBuildItems.Select(item => item.BotBuildData)]);
        UpgradePad.SetCurrentValue(data.PlayerData.playerUpgradeValue);
        SetupAdditions(data.AdditionLevelData);
        CompleteSetup();

        // Grow shrinks its node to nothing as soon as it is called, so everything starts at zero
        // size while the sequence is still being put together. Joined tweens run beside the first,
        // so the base is up after one ResizeSeconds, however many pads there are.
        var unpacking = Tween.Sequence(this).Append(Grow(_attackButton.Node));
        foreach (var pad in _basePaymentZones.Where(pad => pad.Exists()))
        {
            unpacking.Join(Grow(pad.Node));
            // A pad without a building grows alone.
            if (pad is PaymentZone { BaseBuild: { } build })
                unpacking.Join(Grow(build.Node));
        }
        await unpacking.Done;
    }

    private static Tween Grow(Node node)
    {
        node.Scale = Vector3.Zero;
        return node.ScaleTo(1, ResizeSeconds);
    }

    private void SetupFromDefaults()
    {
        // An empty list has no record for any index, so each pad falls back to the data listed
        // with it.
        SetupBuildPads([]);
        SetupZones([]);
        SetupUnitPads([]);
        UpgradePad.SetCurrentValue(Saves.PlayerLevelValue.Value);
        PlaceHero(StartLevelPoint.Node.Position, StartLevelPoint.Node.Rotation);
        _currencyManager.SetupFromSave(null);
    }

    private bool TryRestore(SaveData saveData)
    {
        // Buildings are raised by a signal's handler, whose failure is logged rather than thrown.
        var hasFailed = false;
        // One logged failure is enough: the flag is never cleared again during the restore.
        void NoteFailure(LogEntry entry) => hasFailed |= entry.Failure is not null;
        Log.Written.Add(this, NoteFailure);
        try
        {
            Restore(saveData);
        }
        catch (Exception failure)
        {
            Log.Warning($"The saved stage does not fit and is given up: {failure.Message}");
            hasFailed = true;
        }
        // Failures logged after the restore must not count against it.
        Log.Written.Remove(NoteFailure);
        return !hasFailed;
    }

    private void Restore(SaveData saveData)
    {
        var hero = saveData.PlayerData;
        SetupBuildPads(saveData.BuildsData);
        SetupZones(saveData.EnemyZonesData);
        SetupUnitPads(saveData.BotBuildItems);
        // The snapshot holds only x and z, so the hero is put at height zero.
        var place = new Vector3(hero.playerPositionX, 0, hero.playerPositionZ);
        // A place outside the borders is swapped for the start point, but the saved direction is
        // kept.
        PlaceHero(
            Node.GetBelow<StageBorders>().Enclose(place) ? place : StartLevelPoint.Node.Position,
            Rotations.Look(new Vector3(hero.playerDirectionX, 0, hero.playerDirectionZ))
        );
        _crowdManager.SetupFromSave(hero.playerRecruitCount);
        _currencyManager.SetupFromSave(saveData.FieldCoins);
        UpgradePad.SetCurrentValue(hero.playerUpgradeValue);
        SetupAdditions(saveData.AdditionLevelData);
    }

    private void SetupBuildPads(List<BuildData> records)
    {
        // With five pads and three records, pads 0 to 2 take the records and pads 3 and 4 their
        // own data. With more records than pads, the surplus is ignored.
        for (var i = 0; i < buildsData.Length; i++)
            buildsData[i].paymentZone.Init(i < records.Count ? records[i] : buildsData[i].data);
    }

    private void SetupZones(List<EnemyZoneData> records)
    {
        for (var i = 0; i < enemyZones.Length; i++)
        {
            var zone = enemyZones[i].combatBotZone;
            zone.Init();
            zone.Setup(i < records.Count ? records[i] : enemyZones[i].data);
        }
    }

    private void SetupUnitPads(List<BotBuildData> records)
    {
        for (var i = 0; i < paymentBots.Length; i++)
        {
            var record = i < records.Count ? records[i] : paymentBots[i].data;
            // Unit pads take the same record type as building pads, so the three shared values are
            // carried over into a new one.
            var data = new BuildData
            {
                completedPrice = record.completedPrice,
                currentPrice = record.currentPrice,
                playerLevel = record.playerLevel,
            };
            paymentBots[i].paymentZone.Init(data);
        }
    }

    private void SetupAdditions(AdditionLevelData data)
    {
        // A null record leaves its part untouched, and a record whose part is not in the stage is
        // skipped. GetAdditionData writes null for a part that it does not find.
        if (data.ConvectorData is { } converter)
            Node.FindBelow<CurrencyConverter>()?.Init(converter);
        if (data.StorageData is { } storage)
            Node.FindBelow<CurrencyStorage>()?.Init(storage);
        if (data.MedicUpgradeBuildData is { } medic)
            Node.FindBelow<MedicUpgradeBuild>()?.Init(medic);
    }

    /// <summary>
    /// The restart point is the stage's start even when a snapshot puts the hero elsewhere.
    /// </summary>
    private void PlaceHero(Vector3 position, Quaternion rotation) =>
        Hero.Setup(
            new PlayerStartData(
                RestartPoint: StartLevelPoint.Node.Position,
                StartPoint: position,
                StartRotation: rotation
            )
        );

    private void CompleteSetup()
    {
        _zonesController.Setup(_combatPath);
        _comingController.Setup(Node.GetBelow<RoadPath>());
        Hero.Setup(UpgradePad);

        // A finish type without a template leaves the stage's finish point alone.
        if (_gameSettings.GetFinish(finishSet.FinishType) is { } template)
        {
            var finish = template.Spawn<BaseFinish>();
            Node.GetBelow<FinishPoint>().Setup(finishSet.Radius, finish);
            finish.Setup(finishSet.Config);
        }

        // Told last, so that the pieces find the pads filled, the hero placed and the finish set.
        foreach (var piece in Node.AllBelow<ILevelPartSetup>())
            piece.Setup();
    }
}
