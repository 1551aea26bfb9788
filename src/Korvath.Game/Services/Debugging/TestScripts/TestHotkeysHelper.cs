namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Hands the hero a bazooka, for <see cref="TestHotkeys"/> to call.</summary>
public sealed class TestHotkeysHelper : Component
{
    /// <summary>The platform that is lent where the stage has none.</summary>
    public required Template _bazooka;

    public void UseBazooka()
    {
        var platform = BasePlatformWithReturn.FindOrLend<BazookaPlatform>(_bazooka);
        platform.MakeActive(fromReward: false);
        platform.Use();
    }

    public void SetBazookaVariant(int value) =>
        Log.Info(World.Find<Bazooka>() is null ? ">>> Bazooka not found" : $">>> Bazooka variant set to {value}");
}
