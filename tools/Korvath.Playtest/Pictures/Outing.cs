namespace Korvath.Playtest.Pictures;

/// <summary>One game that is played for the moments it leads to.</summary>
internal sealed record Outing(SessionOptions Start, params Moment[] Moments)
{
    private const float LongestSearch = 15 * 60;

    /// <summary>How long a better time is looked for after a moment's first.</summary>
    private const float LongestChoice = 150;

    public PilotHabits Habits { get; init; } = new();

    /// <summary>Its pictures lie on their long side, whatever the size asked for.</summary>
    public bool IsWide { get; init; }

    /// <summary>Done before the first moment is looked for.</summary>
    public Action<GameSession, Autopilot>? Prepare { get; init; }

    /// <summary>Plays a frame's input in the autopilot's place.</summary>
    public Action<Autopilot> Act { get; init; } = pilot => pilot.Act();

    /// <summary>Plays the game once without drawing, and gives the frame of each moment that came.</summary>
    public Dictionary<Moment, int> Scout()
    {
        Dictionary<Moment, (int Frame, float Merit)> best = [];
        var lasted = Moments.ToDictionary(moment => moment, _ => 0f);
        var deadlines = Moments.ToDictionary(moment => moment, _ => LongestSearch);
        Play(
            (game, frame) =>
            {
                var now = frame * game.FrameTime;
                foreach (var moment in Moments.Where(moment => now < deadlines[moment]))
                {
                    lasted[moment] = moment.IsOn() ? lasted[moment] + game.FrameTime : 0;
                    if (lasted[moment] <= moment.Seconds)
                        continue;
                    var merit = moment.Merit?.Invoke() ?? 0;
                    if (best.TryAdd(moment, (frame, merit)))
                        deadlines[moment] = moment.Merit is null ? now : now + LongestChoice;
                    else if (merit > best[moment].Merit)
                        best[moment] = (frame, merit);
                }
                return deadlines.Values.Any(deadline => now < deadline);
            }
        );
        return best.ToDictionary(found => found.Key, found => found.Value.Frame);
    }

    /// <summary>Plays the game, which goes the same way each time, and gives the errors that it logged.</summary>
    /// <param name="goesOn">Asked after each frame, with its number.</param>
    public List<string> Play(Func<GameSession, int, bool> goesOn)
    {
        using var game = new GameSession(Start);
        var pilot = new Autopilot(Habits);
        Prepare?.Invoke(game, pilot);
        var frame = 0;
        do
        {
            Act(pilot);
            game.Step();
        } while (goesOn(game, frame++));
        return game.Errors;
    }
}
