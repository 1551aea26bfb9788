/*
 * Plays the tutorial from start to finish with an autopilot and checks its label, its pointer and
 * the steps it passes through. The long tests loop frame by frame: the pilot acts, the game steps,
 * then the state is examined, so a fault lasting one frame is still seen. The loops are bounded in
 * game time, and the tutorial ends by destroying its controller. Shorter tests place the hero or a
 * target directly and inspect the pointer after a step. Later ones cover the level-up label of the
 * second level, which depends on gold.
 */
using Korvath.Playtest.Pilot;

namespace Korvath.Game.Tests.Ui;

public sealed class TutorialTests : ScreenTest
{
    /// <summary>In canvas units.</summary>
    private const float LeastBubbleHeight = 79.9f;

    /// <summary>
    /// The test runner makes a new instance of the class for every case, so no pilot carries its
    /// state into another.
    /// </summary>
    private readonly Autopilot _pilot = new();

    private static Node Hero => The<Player>().Node;

    [Theory]
    [InlineData(0, 0, 540)]
    [InlineData(0, 12, 960)]
    [InlineData(1.5f, 0, 1706)]
    [InlineData(4, 8, 412)]
    public void Following_the_label_wins_the_first_level(float strayingAtEachStep, float idlingAtEachStep, int width)
    {
        Start(new SessionOptions { Width = width });
        var tutorial = TutorialController.Instance!;
        List<TutorialState> steps = [];
        Nudge();
        Assert.False(IsShown<ShowDailyBonusButton>() || IsShown<ShowDailyTaskWindowButton>());

        // Allows 400 seconds of game time. Reaching the limit is reported below with the state and
        // position where the hero got stuck.
        for (var frame = 0; frame < 400 * Game.Options.Fps && !tutorial.IsDestroyed; frame++)
        {
            if (!steps.Contains(tutorial.State))
            {
                steps.Add(tutorial.State);
                // On first meeting a state the hero is pushed off course, turned by 100 degrees
                // more each time: 100 for the first step, 200 for the second, 400 (that is 40) for
                // the fourth. The pilot must find the way back from different sides.
                Push(Rotations.Yaw(100 * steps.Count).Turn(Vector3.UnitZ).OnMap(), strayingAtEachStep);
                Push(Vector2.Zero, idlingAtEachStep);
            }
            _pilot.Act();
            Game.Step();
            AssertLabelIsLegible();
        }

        Assert.True(tutorial.IsDestroyed, $"Stuck at {tutorial.State}, {Hero.Position}");
        Assert.Null(TutorialController.Instance);
        Expect(IsShown<WinPanel>);
    }

    [Fact]
    public void A_hero_who_waits_at_the_stop_for_the_first_bus_is_given_its_recruits()
    {
        Start();
        Assert.True(_pilot.PlayUntil(Game, IsShown<BuildObject>, withinSeconds: 60));
        // Control is taken away for the cut and then given back. Waiting for both keeps the hero
        // from being moved before or during it.
        Expect(() => !The<Player>().IsInControl);
        Expect(() => The<Player>().IsInControl);

        // Puts the hero straight on the waiting zone. Standing there must be enough for the
        // tutorial to move on to training.
        Hero.Position = The<BusStation>().BotZone.Node.Position;

        Expect(() => TutorialController.Instance!.State == TutorialState.TrainRecruiters);
    }

    [Fact]
    public void The_first_bus_brings_its_recruits_during_the_cut_and_the_attack_button_takes_the_label_s_place()
    {
        Start();
        var tutorial = TutorialController.Instance!;
        var stop = The<BusStation>().BotZone;
        // Set before the first move, so that the bus brings a known number to compare with the
        // occupied slots.
        tutorial.busRecruitCount = 3;
        Nudge();
        List<TutorialState> stepsOfTheFirstBus = [];
        // The -1 means that the pick-up step has not been seen yet. It cannot be mistaken for a
        // bus that brought nobody, which would give 0.
        var (brought, labelsOverTheButton) = (-1, 0);

        for (var frame = 0; frame < 400 * Game.Options.Fps && !tutorial.IsDestroyed; frame++)
        {
            _pilot.Act();
            Game.Step();
            // Notes the states in which the first bus is under way. The list must end up holding
            // ShowRecruiters alone.
            if (tutorial.FirstRecruit && !stepsOfTheFirstBus.Contains(tutorial.State))
                stepsOfTheFirstBus.Add(tutorial.State);
            // Counts the slots only on the first frame of the step, before the hero can lead
            // anyone away.
            if (tutorial.State == TutorialState.PickUpRecruiters && brought < 0)
                brought = stop.Slots.Count(slot => slot.IsContainsBot());
            // Counts frames on which label and button are up together. One such frame is enough to
            // fail.
            if (tutorial.State == TutorialState.FightEnemy && IsShown<AttackButtonUI>() && IsShown<TutorialUi>())
                labelsOverTheButton++;
        }

        Assert.Equal([TutorialState.ShowRecruiters], stepsOfTheFirstBus);
        Assert.Equal((3, 0), (brought, labelsOverTheButton));
    }

    [Fact]
    public void Once_the_army_is_sent_the_attack_pad_offers_the_camps_new_soldiers_only_to_a_hero_who_comes_back()
    {
        Start(new SessionOptions { Width = 1280, Height = 720 });
        var tutorial = TutorialController.Instance!;
        Nudge();
        Assert.True(
            _pilot.PlayUntil(Game, () => tutorial.State == TutorialState.FightEnemy && The<Player>().IsInControl, 300)
        );
        // The pilot has to release its controls, or its last steering could carry the hero off the
        // pad.
        _pilot.LetGo();
        var pad = The<PlayerAttackButton>().Node.Position;
        Hero.Position = pad;
        Expect(IsShown<AttackButtonUI>, withinSeconds: 2);
        Tap<AttackButtonUI>();

        var (offers, idle) = (0, 0);
        // The hero stays on the pad for 12 seconds after sending the army. The button must not
        // return in that time, although soldiers are waiting.
        for (var frame = 0; frame < 12 * Game.Options.Fps; frame++)
        {
            Game.Step();
            offers += IsShown<AttackButtonUI>() ? 1 : 0;
            // Keeps the highest number of idle soldiers seen. Without at least one, the missing
            // offer would prove nothing.
            idle = Math.Max(idle, World.All<PlayerBot>().Count(soldier => soldier.Enabled && soldier.IsNotAtArmy));
        }
        Assert.Equal(0, offers);
        Assert.True(idle > 0, "no soldier came out of the camp to be offered");

        // Eight units away is off the pad, and three steps let the game notice that he has left.
        // Coming back must then bring the offer.
        Hero.Position = pad + 8 * Vector3.UnitX;
        Game.Step(3);
        Hero.Position = pad;
        Expect(IsShown<AttackButtonUI>, withinSeconds: 2);
    }

    [Theory]
    [InlineData(0, 60, 0)]
    [InlineData(60, 0, 270)]
    [InlineData(0, -20, 180)]
    [InlineData(0, -200, 180)]
    public void The_pointer_points_from_the_hero_at_a_target_out_of_sight(float x, float z, float roll)
    {
        Start();
        var pointer = The<TutorialHandHelper>();
        // The target starts at the hero's own place, where it is in sight and the pointer has to
        // stay hidden.
        var target = Spawn(_ => { }, Hero.Position);
        pointer.SetTarget(target);
        Game.Step();
        Assert.False(pointer.Hand.Node.Active);

        target.Position += new Vector3(x, 0, z);
        Game.Step();

        Assert.True(pointer.Hand.Node.Active);
        // The signed difference keeps angles near a full turn comparable: 359 against 0 counts as
        // -1 and passes.
        Assert.InRange(Maths.Signed(pointer.Hand.Node.LocalEuler.Z - roll), -10, 10);
        // The pointer must also lie on the target's side of the screen. World X and Z serve here
        // as screen right and up.
        Assert.True(Vector2.Dot(pointer.Hand.ScreenPosition - Host.Size / 2, new Vector2(x, z)) > 0);
    }

    [Theory]
    [InlineData(-30, -30)]
    [InlineData(40, -12)]
    [InlineData(-25, 70)]
    public void The_pointer_stands_where_the_way_to_a_target_out_of_sight_leaves_the_screen(float x, float z)
    {
        Start();
        var pointer = The<TutorialHandHelper>();
        var target = Spawn(_ => { }, Hero.Position + new Vector3(x, 0, z));
        pointer.SetTarget(target);
        Game.Step();

        var middle = Host.Size / 2;
        // The unit direction on screen from the middle towards the target, against which both
        // place and roll are measured.
        var way = Vector2.Normalize(Camera.Main!.ToScreen(target.Position).AsVector2() - middle);
        var from = pointer.Hand.ScreenPosition - middle;
        Assert.True(pointer.Hand.Node.Active);
        // The cross product with a unit vector is the distance in pixels from the line. With way
        // (1, 0) and from (100, 1.5) it is 1 * 1.5 - 0 * 100 = 1.5, which passes.
        Assert.InRange(way.X * from.Y - way.Y * from.X, -2, 2);
        // The line also runs the other way from the middle, so the dot product rules out a pointer
        // on the opposite side.
        Assert.True(Vector2.Dot(way, from) > 0);
        // Zero is up and turning right is negative: way (0, 1) gives 0 and (1, 0) gives -90, the
        // same as 270.
        var roll = -float.RadiansToDegrees(MathF.Atan2(way.X, way.Y));
        Assert.InRange(Maths.Signed(pointer.Hand.Node.LocalEuler.Z - roll), -1, 1);
    }

    [Theory]
    [InlineData(360, 840)]
    [InlineData(2160, 3840)]
    public void The_pointer_keeps_clear_of_the_edges_the_top_bar_and_the_banner(int width, int height)
    {
        Start(new SessionOptions { Width = width, Height = height });
        var pointer = The<TutorialHandHelper>();
        var bottom = The<BannerLoader>().Node.Get<Widget>().ScreenRect.Max.Y;
        var top = The<HardCurrencyCounter>().Node.Get<Widget>().ScreenRect.Min.Y;

        // Ahead, back, right and left, so that the pointer is driven towards all four edges in
        // turn.
        foreach (var way in (Vector3[])[new(0, 0, 80), new(0, 0, -25), new(20, 0, 0), new(-20, 0, 0)])
        {
            pointer.SetTarget(Spawn(_ => { }, Hero.Position + way));
            Game.Step();
            var seen = pointer.Hand.ScreenRect;
            Assert.True(pointer.Hand.Node.Active);
            // The upper limit is the lower edge of the gold counter and the lower limit is the
            // banner's upper edge.
            Assert.True(seen.Min.X >= 0 && seen.Max.X <= width && seen.Min.Y >= bottom && seen.Max.Y <= top, $"{seen}");
        }
    }

    [Fact]
    public void The_second_level_points_at_the_level_up_pad_once_there_is_gold_for_it()
    {
        Start(new SessionOptions { Level = 1 });
        Nudge();
        // One short of the price, so there is no label. At 10 it must appear at once, without a
        // step.
        Saves.HardCurrency.Value = 9;
        Assert.False(IsShown<TutorialUi>());

        Saves.HardCurrency.Value = 10;
        Assert.Equal("Upgrade character", World.Find<TutorialUi>()!.Text.Text);

        Saves.PlayerLevel.Value = 2;
        Game.Step();
        // The lookup includes hidden components, so null means that the label is gone and not
        // merely switched off.
        Assert.Null(The<TutorialUi>());
        Assert.Equal(1, Saves.TutorialCompleted.Value);
    }

    [Fact]
    public void The_finish_banner_waits_while_the_level_up_label_sends_the_player_to_the_pad()
    {
        Start(new SessionOptions { Level = 1 });
        Nudge();
        var banner = The<WinText>().Node.Get<FadeGroup>();
        Saves.HardCurrency.Value = 10;
        // The stage is finished while the label is up. The banner must stay clear for a full
        // second.
        Game.Signals.Fire<FinishMoveSignal>();
        Game.RunFor(1);
        Assert.True(IsShown<TutorialUi>());
        Assert.Equal(0, banner.Alpha);

        // Raising this counter stands for the upgrade being bought: the label goes, and the banner
        // held back until then fades in.
        Saves.TutorialSpendCoinForPlayerUpgrade.Value++;
        Game.RunFor(1);
        Assert.False(IsShown<TutorialUi>());
        Assert.Equal(1, banner.Alpha);
    }

    [Theory]
    [InlineData(412)]
    [InlineData(540)]
    [InlineData(960)]
    [InlineData(1706)]
    public void The_level_up_label_can_be_read_however_far_the_pad_lies(int width)
    {
        Start(new SessionOptions { Level = 1, Width = width });
        Nudge();
        // The pilot earns the gold by playing, so the label appears wherever the hero happens to
        // be, perhaps far from the pad.
        Assert.True(_pilot.PlayUntil(Game, IsShown<TutorialUi>, withinSeconds: 300));

        // Follows the label for at most five seconds, and less if the hero reaches the pad and it
        // goes.
        for (var frame = 0; frame < 5 * Game.Options.Fps && IsShown<TutorialUi>(); frame++)
        {
            AssertLabelIsLegible();
            _pilot.Act();
            Game.Step();
        }
    }

    /// <summary>
    /// Its bubble lies whole on the screen, over the banner and under the top bar, in letters as big as those of a near
    /// label.
    /// </summary>
    private static void AssertLabelIsLegible()
    {
        // With no active bubble there is nothing to read, so frames without a label pass.
        if (World.Find<BubbleKeeper>() is not { } keeper)
            return;
        var seen = keeper.Node.Get<Widget>().ScreenRect;

        // A label behind the camera cannot be seen at all: the pointer shows the way to it.
        if (seen.IsEmpty)
        {
            Assert.True(The<TutorialHandHelper>().Hand.Node.Active);
            return;
        }
        var banner = The<BannerLoader>().Node.Get<Widget>().ScreenRect.Max.Y;
        // The limit is turned into pixels of the current window. At half a pixel per unit, 79.9
        // units make 39.95 pixels.
        Assert.True(
            seen.Height >= LeastBubbleHeight * Canvas.PixelsPerUnit,
            $"{TutorialController.Instance?.State}: {seen.Height} px"
        );
        Assert.True(
            seen.Min.X >= 0 && seen.Max.X <= Host.Width && seen.Min.Y >= banner && seen.Max.Y <= Host.Height,
            $"{TutorialController.Instance?.State}: {seen} over {banner} in {Host.Size}"
        );
        // Each part of the progress bar is tested by itself, so a bubble may lie in the gaps
        // between them.
        foreach (var part in The<LevelProgress>().Node.AllBelow<Widget>())
            Assert.True(
                seen.Overlap(part.ScreenRect).IsEmpty,
                $"{TutorialController.Instance?.State}: {seen} on {part}"
            );
    }

    /// <summary>
    /// Takes the controls for the given time, and zero seconds runs no frame at all. The bubble is
    /// not checked during these frames.
    /// </summary>
    private void Push(Vector2 direction, float seconds)
    {
        for (var frame = 0; frame < seconds * Game.Options.Fps; frame++)
        {
            // Steers anew before each step, and a zero direction makes the hero stand still.
            _pilot.Hand.Steer(direction);
            Game.Step();
        }
    }
}
