using System.Diagnostics;
using System.Threading.Tasks;

namespace Tenon.Tools;

/// <summary>A program that a test or a tool runs. It is killed if it is still there when disposed of.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>What all its threads have used so far.</summary>
    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <summary>The game's own executable.</summary>
    public static ChildProcess Game(string[] arguments, params (string Name, string? Value)[] environment) =>
        new("dotnet", [typeof(Desktop.SettingsFile).Assembly.Location, .. arguments], [("WAYLAND_DISPLAY", null), .. environment]);

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public (int ExitCode, string Output, string Errors) Finish()
    {
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        return process.WaitForExit(Patience)
            ? (process.ExitCode, output.Result, errors.Result)
            : throw new TimeoutException($"{process.StartInfo.FileName} never ended.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
