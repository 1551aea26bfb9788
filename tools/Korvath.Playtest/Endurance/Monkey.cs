/*
 * Each prank is an iterator that sends input or changes the session, then yields the seconds to
 * play before it goes on. NextPrank draws one from a weighted bag, and MonkeyRun steps the game
 * between the yields, so no prank advances time itself. Pointer pranks aim through AnyButton or
 * AnyPixel, while the two walking pranks share Visit. The dice come from the caller, so the order
 * of draws decides what the monkey does.
 */
namespace Korvath.Playtest.Endurance;

/// <summary>Does at random whatever a person can do to the game: with the mouse, the keys, the window and the calendar.</summary>
internal sealed class Monkey
{
    private const float LongestWalk = 12;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right];
    /// <summary>
    /// Repeats are weights: 30 and 60 each come up in 2 of 9 draws.
    /// </summary>
    private static readonly int[] FrameRates = [10, 15, 24, 30, 30, 50, 60, 60, 144];
    private static readonly (int Width, int Height)[] Windows =
    [
        (540, 960),
        (1080, 1920),
        (360, 840),
        (768, 1024),
        (800, 800),
        (1280, 720),
    ];

    private readonly GameSession _game;
    private readonly Dice _dice;
    private readonly Prank[] _bag;

    public Monkey(GameSession game, Dice dice)
    {
        (_game, _dice) = (game, dice);
        Prank[] pranks =
        [
            new(24, PressButton),
            new(10, MashButtons),
            new(6, ClickAnywhere),
            new(14, Drag),
            new(10, HoldKeys),
            new(2, Scroll),
            new(10, WalkIntoSomething),
            new(2, CourtDeath),
            new(6, Dawdle),
            new(6, LookAway),
            new(3, Resize),
            new(3, ChangeFrameRate),
            new(1, MoveCalendar),
        ];
        // Each prank goes in as many times as its weight, so a uniform pick is a weighted one. The
        // weights add up to 97, which gives PressButton 24 chances in 97.
        _bag = [.. pranks.SelectMany(prank => Enumerable.Repeat(prank, prank.Weight))];
    }

    public Prank NextPrank() => _dice.Pick(_bag);

    private Vector2 AnyPixel() => new Vector2(_dice.Share(), _dice.Share()) * Host.Size;

    /// <summary>A button in reach, greyed out or not. It seldom starts the level anew, or it would never get far.</summary>
    private Vector2 AnyButton()
    {
        // Drawn once for the whole search, so the restart button is a candidate in about one call
        // in fifty.
        var mayRestart = _dice.Chance(0.02f);
        var buttons = World
            .All<PressArea>()
            .FindAll(area =>
                area is not Joystick
                && Hand.IsUncovered(area)
                && (mayRestart || area.Node.Find<RestartButton>() is null)
            );
        // With nothing uncovered to press, the press still happens, at a random pixel.
        return buttons.Count > 0 ? Hand.CentreOf(_dice.Pick(buttons)) : AnyPixel();
    }

    private IEnumerable<float> PressButton()
    {
        var pixel = AnyButton();
        Input.Press(pixel);
        yield return _dice.Between(0, 0.3f);
        // The release goes to the pixel of the press, even if the button has moved or closed
        // meanwhile.
        Input.Release(pixel);
        yield return _dice.Between(0, 0.6f);
    }

    private IEnumerable<float> MashButtons()
    {
        var pixel = AnyButton();
        for (var clicks = _dice.Whole(2, 8); clicks > 0; clicks--)
        {
            Input.Click(pixel);
            // One frame passes between clicks. The pixel mostly stays the same, so later clicks
            // may land on whatever the first one opened.
            yield return 0;
            if (_dice.Chance(0.4f))
                pixel = AnyButton();
        }
    }

    private IEnumerable<float> ClickAnywhere()
    {
        Input.Click(AnyPixel());
        yield return _dice.Between(0, 0.3f);
    }

    /// <summary>It may leave the window, and may go on into the next prank.</summary>
    private IEnumerable<float> Drag()
    {
        var pixel = _dice.Chance(0.2f) ? AnyButton() : AnyPixel();
        Input.Press(pixel);
        for (var strokes = _dice.Whole(1, 6); strokes > 0; strokes--)
        {
            // Strokes add up from the last point and nothing clamps them, which is how the pointer
            // gets outside the window.
            Input.Move(pixel += _dice.InCircle() * Host.Height / 2);
            yield return _dice.Between(0, 0.8f);
        }
        // One drag in five stays pressed. Visit or the end of the round of pranks lifts it through
        // Input.ReleaseAll.
        if (_dice.Chance(0.8f))
            Input.Release(pixel);
    }

    private IEnumerable<float> HoldKeys()
    {
        // The second key comes from the walking keys half the time, and may equal the first.
        Key[] keys = [_dice.Pick(WalkingKeys), _dice.Pick(_dice.Chance(0.5f) ? WalkingKeys : AllKeys)];
        Array.ForEach(keys, Input.KeyDown);
        yield return _dice.Between(0, 2.5f);
        Array.ForEach(keys, Input.KeyUp);
    }

    private IEnumerable<float> Scroll()
    {
        Input.Move(AnyPixel());
        Input.Scroll(_dice.Between(-20, 20));
        yield return 0;
    }

    /// <summary>Onto any pad, mine or gate, heedless of what it is.</summary>
    private IEnumerable<float> WalkIntoSomething() =>
        Visit(new Sight().InStage<Hull>().FindAll(hull => hull.IsTrigger), longestStay: 3);

    private IEnumerable<float> CourtDeath() => Visit(new Sight().Enemies, longestStay: 15);

    private IEnumerable<float> Visit(IReadOnlyList<Component> things, float longestStay)
    {
        if (things.Count == 0)
            yield break;
        // The goal is fixed here, so an enemy that moves off is not followed.
        var (sight, hand, goal) = (new Sight(), new Hand(), Sight.SpotOf(_dice.Pick(things)));
        var way = new Wayfinder(sight.Stage, sight.Hero.Position, goal);
        // Lifts what an unfinished drag still holds before the hand begins to steer.
        Input.ReleaseAll();
        // Each pass plays one frame and takes its length off the time left: at 1/30 s a frame, 12
        // s allow about 360 passes. Arriving within 0.5 of the goal ends the walk sooner.
        for (var left = LongestWalk; left > 0 && IsFree() && sight.DistanceTo(goal) > 0.5f; left -= _game.FrameTime)
        {
            hand.Steer(way.Heading(sight.Hero.Position));
            yield return 0;
        }
        hand.Release();
        for (var left = _dice.Between(0, longestStay); left > 0 && IsFree(); left -= _game.FrameTime)
            yield return 0;

        // Asked anew before each frame, so a vanished hero, lost control or a pause ends both the
        // walk and the stay.
        bool IsFree() => sight.Hero.Exists() && sight.Hero.IsInControl && !Clock.IsPaused;
    }

    private IEnumerable<float> Dawdle()
    {
        yield return _dice.Between(0, 5);
    }

    /// <summary>A window without the focus plays no frames.</summary>
    private IEnumerable<float> LookAway()
    {
        Host.SetFocus(false);
        // The clock jumps while the focus is away, and nothing is yielded until it is back, so the
        // next frame meets the whole gap at once.
        _game.Time.Now += TimeSpan.FromMinutes(_dice.Between(0, 30));
        Host.SetFocus(true);
        yield return 0;
    }

    private IEnumerable<float> Resize()
    {
        var (width, height) = _dice.Pick(Windows);
        Host.Resize(width, height);
        yield return 0;
    }

    private IEnumerable<float> ChangeFrameRate()
    {
        _game.Fps = _dice.Pick(FrameRates);
        yield return 0;
    }

    private IEnumerable<float> MoveCalendar()
    {
        // The range starts below zero, so the date can also go back, by up to a day.
        _game.Time.Now += TimeSpan.FromDays(_dice.Between(-1, 3));
        yield return 0;
    }
}
