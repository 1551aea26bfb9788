/*
 * Runs a seeded, randomised playthrough for a stretch of game time and fails if it leaves an error
 * or a lock. The level and the seed become the session's options through MonkeyRun.StartOf, and
 * the MonkeyRun then drives that session and keeps the totals. One JSON summary goes out after the
 * run, followed by the faults themselves.
 */
using System.CommandLine;
using Korvath.Playtest.Endurance;

namespace Korvath.Playtest.Commands;

internal sealed class MonkeyCommand : PlaytestCommand
{
    private readonly Option<int> _level;
    private readonly Option<int> _minutes;
    private readonly Option<int> _seed;
    private readonly Option<bool> _trace;

    public MonkeyCommand()
        : base("monkey", "Mixes random input, focus changes and restarts with stretches of autopilot.")
    {
        _level = Number("--level", "Levels already completed.", usual: 0, least: 0);
        _minutes = Number("--minutes", "How long to go on, in game time.", usual: 10, least: 1);
        _seed = Number("--seed", "The same seed plays the same game.", usual: 1, least: 0);
        _trace = Flag("--trace", "Tells each prank on standard error.");
    }

    protected override bool Run(ParseResult arguments)
    {
        using var game = new GameSession(MonkeyRun.StartOf(arguments.GetValue(_level), arguments.GetValue(_seed)));
        var run = new MonkeyRun(game) { Trace = arguments.GetValue(_trace) ? Progress : null };
        run.Play(arguments.GetValue(_minutes));

        // Minutes drops the fraction, so 119 seconds give 1. Errors counts repeats, while the loop
        // below tells each distinct text once, so the count can exceed the messages.
        Print(
            new
            {
                Minutes = (int)(run.Seconds / 60),
                Errors = game.Errors.Count,
                Locks = run.Locks.Count,
                run.StagesWon,
                run.Restarts,
            }
        );
        foreach (var fault in game.Errors.Distinct().Concat(run.Locks))
            Progress(fault);
        return game.Errors.Count == 0 && run.Locks.Count == 0;
    }
}
