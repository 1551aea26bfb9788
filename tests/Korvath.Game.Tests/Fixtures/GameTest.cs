using System.Runtime.CompilerServices;

namespace Korvath.Game.Tests.Fixtures;

/// <summary>
/// Gives a test the real game on a stepped clock, with the <see cref="SampleContent"/> unless it brings its own. An error
/// left in the log fails the test.
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly List<GameSession> _sessions = [];

    /// <summary>The running game. If the test has not started one, it is a new player's first run.</summary>
    protected GameSession Game => _sessions.LastOrDefault() ?? Start();

    /// <summary>An owner for the test's own subscriptions and routines. It outlives scene loads, but not a restart.</summary>
    protected Node Onlooker
    {
        get
        {
            _ = Game;
            if (!field.Exists())
                (field = Node.Spawn("Onlooker")).IsLasting = true;
            return field;
        }
    }

    public virtual void Dispose()
    {
        _sessions.LastOrDefault()?.Dispose();
        GC.SuppressFinalize(this);
        var errors = _sessions.SelectMany(session => session.Errors).Distinct().ToList();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    /// <summary>Starts a game on a fresh data folder, in place of any that runs.</summary>
    protected GameSession Start(SessionOptions? options = null)
    {
        _sessions.LastOrDefault()?.Dispose();
        options ??= new SessionOptions();
        _sessions.Add(new GameSession(options with { Content = options.Content ?? SampleContent.Content }));
        return Game;
    }

    /// <summary>A list that collects every such signal from now until the application is restarted.</summary>
    protected List<T> Record<T>()
        where T : struct
    {
        List<T> heard = [];
        Game.Signals.Subscribe<T>(Onlooker, heard.Add);
        return heard;
    }

    /// <summary>Plays until a condition holds, and fails the test if it does not in time.</summary>
    protected void Expect(
        Func<bool> condition,
        float withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string wording = ""
    ) => Assert.True(Game.RunUntil(condition, withinSeconds), $"Not within {withinSeconds} s: {wording}");

    /// <summary>Spawns an object that <paramref name="assemble"/> fills while it is still a draft.</summary>
    protected Node Spawn(Action<Node> assemble, Vector3 position = default)
    {
        _ = Game;
        var draft = new Node("Subject");
        assemble(draft);
        return new Template(draft.Name, () => draft).Spawn(position, Quaternion.Identity);
    }
}
