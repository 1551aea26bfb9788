/*
 * Runs the helper program whose class name is the first argument; an unknown name or wrong
 * argument count returns the failure code.
 */
using Korvath.Desktop;
using Korvath.Desktop.Tests.Programs;

return args switch
{
    [nameof(Saver), var location] => Saver.Run(location),
    [nameof(Gamer), var location, var seed] => Gamer.Run(location, int.Parse(seed)),
    [nameof(Winner), var location] => Winner.Run(location),
    [nameof(Showroom), .. var options] => Launcher.Run(options, Showroom.Start),
    [nameof(Easel), var check] => Easel.Run(check),
    _ => Launcher.Failure,
};
