/*
 * Follows wounded soldiers from the field through the medic's tent and back to their camp, and
 * checks the limit on how many may wait and the pad that raises it. Fell supplies the casualties,
 * and IsWounded tells which of them were kept for the medic instead of simply dying.
 */
namespace Korvath.Game.Tests.Features;

public sealed class MedicTests : SupportTest
{
    /// <summary>
    /// The base is 36 long, so a Z of 41 lies past its end.
    /// </summary>
    private static readonly Vector3 BeyondTheGate = new(0, 0, 41);

    [Fact]
    public void The_medic_carries_the_wounded_in_and_the_healed_go_back_to_their_camp()
    {
        Begin();
        var (medic, camp) = (The<Medic>(), Level.PlayerCreateBotZones[0]);
        var fallen = Fell(2);

        Expect(() => medic.Node.GetBelow<MedicWounded>(evenInactive: true).soldier.ActiveInTree);
        Game.Step();
        // The medic takes them one at a time: the first has left the ground while the second still
        // lies there.
        Assert.Equal([false, true], fallen.Select(soldier => soldier.Exists()));
        Expect(() => The<MedicTent>().Node.FindBelow<Slider>() is not null);
        var crosses = The<Tent_Anim>().crossFX;
        Expect(() => crosses.Particles.Length > 0);
        Expect(() => camp.BotsInZoneCount() == 2, withinSeconds: 20);
        Assert.False(medic.Node.Active);
        Assert.Null(The<MedicTent>().Node.FindBelow<Slider>());

        // Each frame of rest cuts what is left of the crosses' lives.
        Game.Step(4);
        Assert.Equal(0, crosses.Particles.Length);
    }

    [Fact]
    public void A_wounded_soldier_who_vanishes_does_not_hold_up_the_others()
    {
        Begin();
        // The middle one of three goes, so the medic has to pass over a gap and still bring two
        // home.
        Fell(3)[1].Node.Destroy();
        Expect(() => Level.PlayerCreateBotZones[0].BotsInZoneCount() == 2, withinSeconds: 30);
    }

    [Fact]
    public void Five_may_wait_until_the_pad_sells_more_room_which_lasts_through_a_restart()
    {
        Begin();
        Assert.Equal(5, Fell(6).Count(IsWounded));

        var pad = The<MedicUpgradeBuild>();
        var room = (int)pad.config.GetNextItem(pad).GetValue();
        // Pays for exactly one step with 3 to spare, so the balance also shows that the pad took
        // its price and no more.
        Game.Resolve<CurrencyManager>().SetSoftCurrency(pad.Current + 3);
        StepOnto(pad);
        Expect(() => Game.Resolve<MedicController>().WoundedLimit == room);
        Assert.Equal(3, Saves.SoftCurrency.Value);

        Game.Restart();
        Tap<ContinuePlayButton>();
        Game.RunFor(1);
        // One more falls than there is room for, which proves the limit itself and not just a
        // higher count.
        Assert.Equal(room, Fell(room + 1).Count(IsWounded));
    }

    [Fact]
    public void The_last_step_bought_leaves_the_pad_complete_and_taking_no_more()
    {
        Begin();
        var pad = The<MedicUpgradeBuild>();
        // Starts the pad one step before the last with nothing paid in, so a single purchase
        // completes it.
        pad.Init(new MedicUpgradeBuildData(pad.config.Items().Count - 2, 0));
        var price = pad.Current;
        Game.Resolve<CurrencyManager>().SetSoftCurrency(price + 10);
        StepOnto(pad);
        Expect(() => pad.IsComplete);
        Game.RunFor(2);

        Assert.Equal(10, Saves.SoftCurrency.Value);
        var face = pad.Node.GetBelow<Canvas>().Node;
        Assert.Equal((true, $"{price}"), (face.Active, face.GetBelow<Label>().Text));
    }

    private static bool IsWounded(PlayerBot soldier) => soldier.Node.FindBelow<MedicCross>() is not null;

    /// <summary>
    /// Spawns the soldiers in a row one unit apart, lets a frame pass, then takes the full base
    /// health from each. They come back in order of falling, some perhaps destroyed already.
    /// </summary>
    private PlayerBot[] Fell(int count)
    {
        var template = Game.Resolve<GameSettings>().GetPlayerBot(BotType.Solder)!;
        PlayerBot[] soldiers =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => template.Spawn<PlayerBot>(BeyondTheGate + Vector3.UnitX * i, Quaternion.Identity)),
        ];
        Game.Step();
        foreach (var soldier in soldiers)
            soldier.ChangeHealth(-soldier.BaseHealth, isBomb: false);
        return soldiers;
    }
}
