namespace Tenon.Tools;

/// <summary>Follows the player's progress from step to step, and throws when some of it is lost.</summary>
public sealed class ProgressWatch
{
    private const int StepsPerReading = 4;
    private const int ReadingsPerSecond = RuntimeClock.StepsPerSecond / StepsPerReading;

    private readonly Queue<int[]> lastSecond = [];
    private int[] latest = Progress.Read();
    private bool mayFall;
    private bool wasSignedIn;

    public void Step()
    {
        // Signing out and taking the cloud's copy are the two ways in which a player asks for less.
        bool isSignedIn = LoginHelper.IsFormalLoggedIn();
        mayFall |= wasSignedIn && !isSignedIn;
        wasSignedIn = isSignedIn;
        if (Runtime.Current.Clock.Frame % StepsPerReading == 0)
        {
            TakeReading();
        }
    }

    /// <summary>Runs a restart. A quit may lose nothing, and a kill no more than the last second.</summary>
    public void Across(bool killed, Action stop, Action reopen)
    {
        stop();
        TakeReading();
        int[][] accepted = killed ? [.. lastSecond] : [latest];
        reopen();
        latest = Progress.Read();
        Progress.Require(latest, accepted, killed ? "a kill" : "a quit");
        lastSecond.Clear();
        lastSecond.Enqueue(latest);
    }

    private void TakeReading()
    {
        int[] now = Progress.Read();
        foreach (var (i, figure) in Progress.Figures.Index())
        {
            if (figure.OnlyGrows && now[i] < latest[i] && !mayFall && Scenes.Find<SelectCloudDataDialog>() == null)
            {
                throw new SurvivalFailure($"Lost progress: {figure.Name} fell from {latest[i]} to {now[i]}.");
            }

            if (now[i] < 0)
            {
                throw new SurvivalFailure($"The player's {figure.Name} is {now[i]}.");
            }
        }

        (latest, mayFall) = (now, false);
        lastSecond.Enqueue(now);
        if (lastSecond.Count > ReadingsPerSecond)
        {
            lastSecond.Dequeue();
        }
    }
}
