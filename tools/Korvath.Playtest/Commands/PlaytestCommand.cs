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

    /// <returns>Whether all went well.</returns>
    protected abstract bool Run(ParseResult arguments);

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
