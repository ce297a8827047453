using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;

namespace Tenon.Tools;

/// <summary>A <see cref="Victim"/> seen from outside: what it reported, and when.</summary>
internal sealed class VictimProcess : IDisposable
{
    /// <summary>The step of what the data folder holds at the launch, before the game has taken one.</summary>
    public const int LaunchStep = -1;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly ConcurrentQueue<StoredReading> readings = [];
    private readonly ConcurrentQueue<string> complaints = [];
    private readonly ManualResetEventSlim ready = new();
    private readonly ManualResetEventSlim spun = new();
    private readonly ManualResetEventSlim stopped = new();
    private readonly ConcurrentDictionary<string, bool> reached = [];
    private readonly ConcurrentDictionary<(SaveStep, string), int> taken = [];
    private readonly SemaphoreSlim newsCame = new(0);
    private readonly SemaphoreSlim winCame = new(0);
    private StoredState latest;
    private volatile bool hasOutputEnded;
    private volatile bool hasSpun;
    private volatile string? stoppedAt;

    /// <param name="found">What the data folder holds at the launch: the first reading, at time zero.</param>
    /// <param name="stop">Where in a save the game is to stop and wait for its kill; see <see cref="Victim.Play"/>.</param>
    public VictimProcess(string dataFolder, int seed, bool spends, SaveStop? stop, StoredState found)
    {
        latest = found;
        Stop = stop;
        readings.Enqueue(new StoredReading(TimeSpan.Zero, LaunchStep, found));
        string[] arguments =
        [
            typeof(Victim).Assembly.Location, "kills", KillsCommand.VictimOption, dataFolder, "--seed", $"{seed}",
            .. spends ? [KillsCommand.SpendOption] : Array.Empty<string>(),
            .. stop is not null ? [KillsCommand.StopOption, stop.ToString()] : Array.Empty<string>(),
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Where in a save it is to stop, if it is.</summary>
    public SaveStop? Stop { get; }

    /// <summary>The places of the game that it wrote from, as "file:line"; see <see cref="WritePlaces"/>.</summary>
    public IEnumerable<string> Reached => reached.Keys;

    /// <summary>How many times it took each step of a save, on each file.</summary>
    public IReadOnlyDictionary<(SaveStep Step, string File), int> Taken => taken;

    public void AwaitFirstScreen() => Await(ready, "The game did not start.");

    /// <summary>Waits until it has spent its coins, or found that the capsule machine had nothing left to sell.</summary>
    /// <returns>Whether it spent them.</returns>
    public bool AwaitSpin()
    {
        Await(spun, "The game did not spend its coins.");
        return hasSpun;
    }

    /// <summary>
    /// Waits until its screens have shown something new <paramref name="count"/> times since the first screen: a level
    /// won on any line or challenge with its reward, coins on the counter, lives, a hero, a move on the endless board. It
    /// waits no longer than <paramref name="patience"/>, and then answers the news that came until then.
    /// </summary>
    /// <returns>How many news came; 0 if none did.</returns>
    public int AwaitNews(int count, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        int come = 0;
        while (come < count && newsCame.Wait(TimeSpan.FromTicks(Math.Max(0, (patience - waited.Elapsed).Ticks))))
        {
            come++;
        }

        return come;
    }

    /// <summary>Waits until its screens show a level won, on any line or challenge, no longer than <paramref name="patience"/>.</summary>
    /// <returns>Whether one was.</returns>
    public bool AwaitWin(TimeSpan patience) => winCame.Wait(patience);

    /// <summary>Where in a save it stopped, as "step of file", once it has; null if it has not within <paramref name="patience"/>.</summary>
    public string? AwaitStop(TimeSpan patience) => stopped.Wait(patience) ? stoppedAt : null;

    /// <summary>The step and the file that it stopped in, once it has.</summary>
    public (SaveStep Step, string File)? StoppedIn => stoppedAt is { } said ? StepOf(said) : null;

    /// <summary>Kills it with no warning, and answers when, with all that it reported until then.</summary>
    public (TimeSpan At, StoredReading[] Run) Kill()
    {
        bool hasDied = hasOutputEnded || process.HasExited;
        TimeSpan at = clock.Elapsed;
        process.Kill();
        process.WaitForExit();
        return hasDied ? throw new SurvivalFailure($"The game ended by itself.\n{Complaints}") : (at, [.. readings]);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        ready.Dispose();
        spun.Dispose();
        stopped.Dispose();
        newsCame.Dispose();
        winCame.Dispose();
    }

    private string Complaints => string.Join('\n', complaints);

    private void Await(ManualResetEventSlim signal, string failure)
    {
        if (!signal.Wait(Patience))
        {
            throw new SurvivalFailure($"{failure}\n{Complaints}");
        }
    }

    /// <summary>A step of a save as the game tells it: "step of file".</summary>
    private static (SaveStep, string) StepOf(string said) =>
        said.Split(" of ", 2) is [var step, var file] ? (Enum.Parse<SaveStep>(step), file) : throw new FormatException(said);

    /// <param name="line">Null at the end of the output, after which there is nothing to wait for.</param>
    private void Hear(string? line)
    {
        hasOutputEnded = line == null;
        switch (line)
        {
            case null:
                ready.Set();
                spun.Set();
                break;
            case var stop when stop.StartsWith(Victim.StoppedLine, StringComparison.Ordinal):
                stoppedAt = stop[Victim.StoppedLine.Length..];
                stopped.Set();
                break;
            case var step when step.StartsWith(Victim.SteppedLine, StringComparison.Ordinal):
                taken.AddOrUpdate(StepOf(step[Victim.SteppedLine.Length..]), 1, (_, times) => times + 1);
                break;
            case var place when place.StartsWith(WritePlaces.ReachedLine, StringComparison.Ordinal):
                reached[place[WritePlaces.ReachedLine.Length..]] = true;
                break;
            case Victim.ReadyLine:
                ready.Set();
                break;
            case Victim.SpunLine or Victim.SoldOutLine:
                hasSpun = line == Victim.SpunLine;
                spun.Set();
                break;
            case var report when StoredState.ParseLine(report) is var (step, changes):
                bool isWin = ShownLines.IsWin(latest, changes);
                latest = latest.With(changes);
                readings.Enqueue(new StoredReading(clock.Elapsed, step, latest));
                if (ready.IsSet && changes.Keys.Any(ShownFacts.IsShown))
                {
                    newsCame.Release();
                }

                if (ready.IsSet && isWin)
                {
                    winCame.Release();
                }

                break;
            default:
                complaints.Enqueue(line);
                break;
        }
    }
}
