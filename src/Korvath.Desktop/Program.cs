/*
 * Loads the content in the background while the launcher opens the window; StartGame, called back
 * once the window is open, waits for the content and starts the game.
 */
using Korvath.Content;
using Korvath.Content.Loading;
using Korvath.Core.Composition;
using Korvath.Desktop;
using Korvath.Engine.Storage;

// Reading the content takes about as long as opening the window, and needs none.
var content = Task.Run(() => GameContent.Load());

try
{
    return Launcher.Run(args, StartGame);
}
catch (ContentException failure)
{
    return Launcher.CannotStart(failure.Message);
}

void StartGame(WorldOptions world, DataFolder data)
{
    var analytics = new CappedLineFile(data.PathOf(DataFolder.AnalyticsName));
    var surroundings = new Surroundings
    {
        World = world,
        Store = data.Preferences,
        AnalyticsSink = line => analytics.Append(line),
    };
    // GetResult rethrows a ContentException unwrapped, so the catch above matches it; Result would
    // wrap it in an AggregateException.
    GameApplication.Start(content.GetAwaiter().GetResult(), surroundings);
}
