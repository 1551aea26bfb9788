using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Korvath.Desktop.Tests.Fixtures;

/// <summary>A process that a test started, with everything it has printed. Disposing of it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    public const int Interrupt = 2;
    public const int Kill = 9;
    public const int Terminate = 15;

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Thread[] _readers;
    private int _linesSeen;

    /// <param name="environment">Settings as NAME=VALUE. The developer's own display is never passed on.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params string[] environment)
    {
        // A shell that runs the tests in the background has them ignore Ctrl+C, and a child would inherit that.
        string[] command = ["--default-signal=INT", "-u", "DISPLAY", "WAYLAND_DISPLAY=none", .. environment, program];
        _process = Process.Start(
            new ProcessStartInfo("env", [.. command, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _readers = [Collect(_process.StandardOutput, _output), Collect(_process.StandardError, _errors)];
    }

    public string[] Output => [.. _output];

    public string[] Errors => [.. _errors];

    public bool HasExited => _process.HasExited;

    public string Transcript => string.Join('\n', ["It printed:", .. Output.TakeLast(30), .. Errors]);

    /// <summary>Runs one of the programs that are built beside the tests.</summary>
    public static ChildProcess Run(Assembly program, IEnumerable<string> arguments, params string[] environment) =>
        new(Environment.ProcessPath!, [program.Location, .. arguments], environment);

    /// <summary>Waits for a line with this start, later than the last one waited for, and gives the rest of it.</summary>
    public string WaitFor(string start)
    {
        var found = -1;
        Until(
            () => (found = Array.FindIndex(Output, _linesSeen, line => line.StartsWith(start))) >= 0,
            $"the line \"{start}\""
        );
        _linesSeen = found + 1;
        return Output[found][start.Length..].Trim();
    }

    /// <summary>Waits for a condition, and fails at once if the process ends without it.</summary>
    public void Until(Func<bool> condition, string description) =>
        Patience.Until(
            () =>
            {
                var isOver = IsOver();
                var holds = condition();
                Assert.True(holds || !isOver, $"The process ended before {description}. {Transcript}");
                return holds;
            },
            () => $"Gave up waiting for {description}. {Transcript}"
        );

    public void Send(int signal) => _ = SendSignal(_process.Id, signal);

    /// <summary>Waits for the end and gives the exit code.</summary>
    public int WaitForExit(TimeSpan? limit = null)
    {
        Patience.Until(IsOver, () => $"The process did not end. {Transcript}", limit);
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        WaitForExit();
        _process.Dispose();
    }

    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        })
        {
            IsBackground = true,
        };
        reader.Start();
        return reader;
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);

    private bool IsOver() => _process.HasExited && !_readers.Any(reader => reader.IsAlive);
}
