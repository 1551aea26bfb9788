/*
 * Turns the command line into an Options record. The custom parsers check each value while the
 * line is parsed and record errors on the result; Parse throws the first error as a
 * StartupException, so only a line without errors is invoked. Invoking then runs either the action
 * that builds the record or the library's own answer to --help or --version.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Korvath.Desktop.Windowing;

namespace Korvath.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataLocation, WindowSize? Size)
{
    /// <summary>Gives null once it has answered a request for help or for the version.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static Options? Parse(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = $"Where progress and the log are kept (default: {DataFolder.DefaultLocation})",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "The size of the window, from 9:21 to 16:9 (default: a 9:16 that fits the screen)",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Korvath: gather recruits, build camps and lead your army.") { dataDir, size };

        // Stays null when help or the version is asked for, since their actions then run in place
        // of the one set below.
        Options? options = null;
        command.SetAction(line =>
        {
            options = new(line.GetValue(dataDir) ?? DataFolder.DefaultLocation, line.GetValue(size));
        });

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            throw new StartupException($"{first.Message} See --help.");
        // With the default handler off, an exception from the action reaches the caller instead of
        // being printed and turned into an exit code.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return options;
    }

    private static string ParseFolder(ArgumentResult argument)
    {
        var folder = argument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(folder))
            argument.AddError("--data-dir needs the path of a folder.");
        return folder;
    }

    /// <summary>
    /// Text that does not parse gets the first error; 2000x1000 parses, but at 2:1 it is wider than
    /// 16:9 and gets the second.
    /// </summary>
    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (!WindowSize.TryParse(text, out var size))
            argument.AddError($"--size needs a width and a height such as 540x960, not '{text}'.");
        else if (!size.IsAllowed)
            argument.AddError(
                $"--size needs a shape from 9:21 to 16:9 with sides from {WindowSize.ShortestSide} to "
                    + $"{WindowSize.LongestSide}, not '{text}'."
            );
        return size;
    }
}
