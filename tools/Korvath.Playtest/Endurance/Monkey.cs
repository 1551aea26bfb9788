namespace Korvath.Playtest.Endurance;

/// <summary>Does at random whatever a person can do to the game: with the mouse, the keys, the window and the calendar.</summary>
internal sealed class Monkey
{
    private const float LongestWalk = 12;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right];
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
            new(14, WalkIntoSomething),
            new(6, Dawdle),
            new(6, LookAway),
            new(3, Resize),
            new(3, ChangeFrameRate),
            new(1, MoveCalendar),
        ];
        _bag = [.. pranks.SelectMany(prank => Enumerable.Repeat(prank, prank.Weight))];
    }

    public Prank NextPrank() => _dice.Pick(_bag);

    private Vector2 AnyPixel() => new Vector2(_dice.Share(), _dice.Share()) * Host.Size;

    /// <summary>A button in reach, whether it is greyed out or not.</summary>
    private Vector2 AnyButton() =>
        World
            .All<PressArea>()
            .Where(area => area is not Joystick)
            .Select(area => (Area: area, area.Node.Get<Widget>().ScreenRect.Centre))
            .Where(spot =>
                spot.Centre == Vector2.Clamp(spot.Centre, default, Host.Size) && Presses.At(spot.Centre) == spot.Area
            )
            .ToList()
            is [_, ..] spots
            ? _dice.Pick(spots).Centre
            : AnyPixel();

    private IEnumerable<float> PressButton()
    {
        var pixel = AnyButton();
        Input.Press(pixel);
        yield return _dice.Between(0, 0.3f);
        Input.Release(pixel);
        yield return _dice.Between(0, 0.6f);
    }

    private IEnumerable<float> MashButtons()
    {
        var pixel = AnyButton();
        for (var clicks = _dice.Whole(2, 8); clicks > 0; clicks--)
        {
            Input.Click(pixel);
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
            Input.Move(pixel += _dice.InCircle() * Host.Height / 2);
            yield return _dice.Between(0, 0.8f);
        }
        if (_dice.Chance(0.8f))
            Input.Release(pixel);
    }

    private IEnumerable<float> HoldKeys()
    {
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

    /// <summary>Onto any pad, mine or gate, or into the enemy's arms, and heedless of what it is.</summary>
    private IEnumerable<float> WalkIntoSomething()
    {
        var (sight, hand) = (new Sight(), new Hand());
        var spots = sight.InStage<Hull>().FindAll(hull => hull.IsTrigger);
        if (spots.Count == 0)
            yield break;
        var goal = Sight.SpotOf(_dice.Pick(spots));
        var way = new Wayfinder(sight.Stage, sight.Hero.Position, goal);
        Input.ReleaseAll();
        for (var left = _dice.Between(0, LongestWalk); left > 0 && sight.Hero.Exists(); left -= _game.FrameTime)
        {
            if (sight.DistanceTo(goal) < 0.5f)
                break;
            hand.Steer(way.Heading(sight.Hero.Position));
            yield return 0;
        }
        hand.Release();
        yield return _dice.Between(0, 2);
    }

    private IEnumerable<float> Dawdle()
    {
        yield return _dice.Between(0, 5);
    }

    /// <summary>A window without the focus plays no frames.</summary>
    private IEnumerable<float> LookAway()
    {
        Host.SetFocus(false);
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
        _game.Time.Now += TimeSpan.FromDays(_dice.Between(-1, 3));
        yield return 0;
    }
}
