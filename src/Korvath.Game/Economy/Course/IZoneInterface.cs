namespace Korvath.Economy.Course;

/// <summary>A training course as its camp sees it.</summary>
public interface IZoneInterface
{
    /// <summary>The course is open to the next recruit.</summary>
    bool IsEnable { get; }

    /// <summary><see cref="Add"/> would start a trainee right now.</summary>
    bool HasRoom { get; }

    /// <summary>A unit is ready for that output slot.</summary>
    Notice<BotPlaceSlot?> OnExit { get; }

    /// <summary>The camp may send one more recruit.</summary>
    Notice OnInvite { get; }

    void Add(BotPlaceSlot? slot);

    void Exit(SoldierInZone soldier);

    void Invite();

    void UpgradePath();

    void UpPathCount();
}
