using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;

namespace Tenon.Tools;

/// <summary>A <see cref="Victim"/> seen from outside: what it said, and when.</summary>
internal sealed class VictimProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly ConcurrentQueue<(TimeSpan At, int[] Figures)> reports = [];
    private readonly ConcurrentQueue<string> complaints = [];
    private readonly ManualResetEventSlim ready = new();
    private volatile bool hasOutputEnded;

    public VictimProcess(string dataFolder, int seed)
    {
        string[] arguments = [typeof(Victim).Assembly.Location, "kills", KillsCommand.VictimOption, dataFolder, "--seed", $"{seed}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>What it found in the data folder; null if it did not get that far.</summary>
    public int[]? FoundAtStart => reports.FirstOrDefault().Figures;

    public void AwaitFirstScreen()
    {
        if (!ready.Wait(Patience))
        {
            throw new SurvivalFailure($"The game did not start.\n{string.Join('\n', complaints)}");
        }
    }

    /// <summary>Kills it with no warning, and answers its progress as it stood a second earlier, if it was that old.</summary>
    public int[]? Kill()
    {
        bool hasDied = hasOutputEnded || process.HasExited;
        TimeSpan aSecondAgo = clock.Elapsed - TimeSpan.FromSeconds(1);
        process.Kill();
        process.WaitForExit();
        return hasDied
            ? throw new SurvivalFailure($"The game ended by itself.\n{string.Join('\n', complaints)}")
            : reports.LastOrDefault(report => report.At < aSecondAgo).Figures;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        ready.Dispose();
    }

    /// <param name="line">Null at the end of the output, after which there is nothing to wait for.</param>
    private void Hear(string? line)
    {
        hasOutputEnded = line == null;
        if (line is null or Victim.ReadyLine)
        {
            ready.Set();
        }
        else
        {
            reports.Enqueue((clock.Elapsed, Array.ConvertAll(line.Split(), int.Parse)));
        }
    }
}
