/*
 * Registers the tool's subcommands, runs the one named in the arguments and returns its exit code.
 */
using System.CommandLine;
using Korvath.Playtest.Commands;

var root = new RootCommand("Plays, photographs and measures Korvath.")
{
    new CheckCommand(),
    new BenchCommand(),
    new ReloadsCommand(),
    new HitchesCommand(),
    new PlayCommand(),
    new MonkeyCommand(),
    new ShotsCommand(),
};
return root.Parse(args).Invoke();
