/*
 * Gives the tool's commands their shared plumbing: option builders, the two output channels and
 * the exit code. A derived constructor calls Number and Flag, which also register the option, and
 * the parser's action leads through ExitCodeOf to the derived Run.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korvath.Playtest.Commands;

/// <summary>A command of the tool. Results go to standard output, one JSON object a line; progress to standard error.</summary>
internal abstract class PlaytestCommand : Command
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    protected PlaytestCommand(string name, string description)
        : base(name, description) => SetAction(ExitCodeOf);

    protected static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Json));

    protected static void Progress(string message) => Console.Error.WriteLine(message);

    protected Option<int> Number(string name, string description, int usual, int least)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Only a single token that parses as a number is checked here, and a value such as
            // "abc" is left to the parser's own error. With a least of 10, "--fps 5" is refused
            // and "--fps 10" passes.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < least)
                result.AddError($"{name} must be at least {least}.");
        });
        Add(option);
        return option;
    }

    protected Option<bool> Flag(string name, string description)
    {
        var option = new Option<bool>(name) { Description = description };
        Add(option);
        return option;
    }

    /// <returns>Whether all went well.</returns>
    protected abstract bool Run(ParseResult arguments);

    /// <summary>
    /// True from Run becomes 0 and false 1. A ContentException is reported as a result on standard
    /// output, in the same Problems shape as a check, and other exceptions are not caught here.
    /// </summary>
    private int ExitCodeOf(ParseResult arguments)
    {
        try
        {
            return Run(arguments) ? 0 : 1;
        }
        catch (ContentException failure)
        {
            Print(new { Problems = failure.Problems.Select(problem => problem.ToString()) });
            return 1;
        }
    }
}
