using Microsoft.Extensions.Logging;

namespace Korvath.Engine.Tests;

/// <summary>Gives a test a fresh, empty world on a stepped clock. An error left in the log fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    protected WorldTest() => Restart(new WorldOptions());

    /// <summary>What was logged as an error. A test that expects one clears the list.</summary>
    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        World.Stop();
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    protected static void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
            World.Step(frameTime);
    }

    protected static void RunFor(float seconds, float frameTime = FrameTime) =>
        Step(Maths.Round(seconds / frameTime), frameTime);

    /// <summary>Spawns an object that <paramref name="assemble"/> fills while it is still a draft.</summary>
    protected static Node Spawn(Action<Node> assemble, Vector3 position = default) => new Template("Subject", () =>
        {
            var node = new Node("Subject");
            assemble(node);
            return node;
        }).Spawn(position, Quaternion.Identity);

    protected void Restart(WorldOptions options) => World.Start(options with { Logger = new ErrorList(Errors) });

    private sealed class ErrorList(List<string> errors) : ILogger
    {
        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (IsEnabled(logLevel))
                errors.Add($"{formatter(state, exception)} {exception}");
        }
    }
}
