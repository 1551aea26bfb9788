/*
 * Walks the hero up to each kind of vendor at a machine gun camp and away again, watching the
 * vendor's animation.
 */
using Korvath.Content.Clips.People;

namespace Korvath.Game.Tests.Economy;

public sealed class VendorTests : TrainingGroundTest
{
    [Theory]
    [InlineData(typeof(UpgradeBot))]
    [InlineData(typeof(UpgradeBotSeq))]
    [InlineData(typeof(UpgradeBotStatic))]
    public void A_vendor_waves_at_each_visit_and_rests_in_between(Type kind)
    {
        Begin();
        Play();
        Camp(BuildType.TrainingMachineGun);
        // The exact type is compared because the search for UpgradeBot also returns the derived
        // kinds, and Single would then find several.
        var vendor = Ground.AllBelow<UpgradeBot>().Single(vendor => vendor.GetType() == kind).Node;
        var animator = vendor.GetBelow<ClipPlayer>(evenInactive: true);
        var away = Hero.Position;

        // The second visit shows that a finished wave can start again.
        for (var visit = 0; visit < 2; visit++)
        {
            Hero.Node.Position = vendor.GetBelow<Hull>().Node.Position.Flat();
            Expect(IsWaving, withinSeconds: 1);
            Hero.Node.Position = away;
            Expect(() => !IsWaving());
            Game.RunFor(0.5f);
        }

        bool IsWaving() => animator.IsRunning && animator.State == VendorClips.WaveState;
    }
}
