using System.CommandLine;

namespace Korvath.Playtest.Commands;

internal sealed class CheckCommand()
    : PlaytestCommand("check", "Loads all content, and creates, steps and destroys every template.")
{
    private const int FramesAlive = 3;

    /// <summary>Clear of the level, so that a template does not meet the hero or the enemy.</summary>
    private static readonly Vector3 TrialGround = new(0, 0, -200);

    protected override bool Run(ParseResult arguments)
    {
        var problems = Try("the game scene", _ => { });
        if (problems.Count == 0)
        {
            var templates = GameSession.ShippedContent.Templates.ToList();
            Progress($"Trying {templates.Count} templates.");
            foreach (var (name, template) in templates)
                problems.AddRange(Try(name, game => Exercise(game, template)));
        }
        Print(new { Problems = problems });
        return problems.Count == 0;
    }

    private static void Exercise(GameSession game, Template template)
    {
        var node = template.Spawn(TrialGround, Quaternion.Identity);
        game.Step(FramesAlive);
        node.Destroy();
        game.Step();
    }

    // Each trial has a game of its own, so that no template is blamed for what another left behind.
    private static List<string> Try(string subject, Action<GameSession> trial)
    {
        var game = new GameSession(new SessionOptions { StaysInBoot = true });
        try
        {
            using (game)
            {
                game.FinishBoot();
                trial(game);
            }
        }
        catch (Exception failure)
        {
            game.Errors.Add(failure.ToString());
        }
        return [.. game.Errors.Distinct().Select(error => $"{subject}: {error}")];
    }
}
