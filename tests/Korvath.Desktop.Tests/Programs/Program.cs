using Korvath.Desktop;
using Korvath.Desktop.Tests.Programs;

return args switch
{
    [nameof(Saver), var location] => Saver.Run(location),
    [nameof(Showroom), .. var options] => Launcher.Run(options, Showroom.Start),
    _ => Launcher.Failure,
};
