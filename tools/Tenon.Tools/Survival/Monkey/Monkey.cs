namespace Tenon.Tools;

/// <summary>Plays the whole app, well and badly by turns. Everything that it does follows from its seed.</summary>
public sealed partial class Monkey : IDisposable
{
    private const int TrailLength = 25;
    private const int WayOutIntervalSeconds = 150;
    internal const string SignInScreenName = nameof(Tenon.Desktop.SignInScreen);

    /// <summary>How long after the sign-in was turned down a failed sign-in is what the player should be told.</summary>
    private const float DeclineSeconds = 1;

    private readonly Chance chance;
    private readonly Installation installation;
    private readonly Player player;
    private readonly ProgressWatch progress;
    private readonly Queue<string> trail = [];
    private int steps;
    private string? lastToast;
    private bool wasSigningIn;
    private float declinedUntil = -1;

    public Monkey(int seed)
    {
        chance = new Chance(seed);
        Profile = MonkeyProfile.Draw(chance, seed);
        installation = new Installation(seed, Profile.ToSettings(), Profile.Start);
        Profile.Store();
        player = new Player(App, new CasualBot(seed));
        progress = new ProgressWatch();
        App.Stepped += Observe;
    }

    public MonkeyProfile Profile { get; }

    public TestApp App => installation.App;

    /// <summary>The screens that came to the front, and the kinds of game in which a move was made.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>What the game logged as handled trouble.</summary>
    public IReadOnlyList<string> Warnings => installation.Warnings;

    /// <summary>The last things that it did.</summary>
    public IEnumerable<string> Trail => trail;

    private float Seconds => steps * RuntimeClock.StepSeconds;

    /// <summary>Throws on a logged error, an error shown, a failed board check, lost progress or a screen with no way out.</summary>
    public void Run(float minutes)
    {
        App.Boot();
        RunErrand();
        for (float end = minutes * 60; Seconds < end;)
        {
            for (float until = Math.Min(end, Seconds + WayOutIntervalSeconds); Seconds < until;)
            {
                Spree();
                player.Look();
            }

            FindWayOut();
        }

        Restart(killed: false);
    }

    public void Dispose() => installation.Dispose();

    /// <summary>A stretch in one mood. Patience gets deep into the game, and haste gets between its frames.</summary>
    private void Spree()
    {
        float haste = chance.Among([0, 0.1f, 0.5f, 0.9f]);
        float mischief = chance.Among([0, 0.05f, 0.2f, 0.6f]);
        float distraction = chance.Among([0, 0.03f, 0.15f]);
        bool isCareless = chance.Range(0, 4) == 0;
        Runtime.Local<WebTransfers>().LagSteps = chance.Among([0, 10, 60, 300]);
        for (float until = Seconds + chance.Range(5, 40); Seconds < until;)
        {
            if (chance.Value() < mischief)
            {
                MakeMischief();
            }
            else if (!player.IsAtBoard || chance.Value() < distraction || !MakeMove(isCareless))
            {
                Browse(mayInterrupt: distraction > 0);
            }

            if (App.Runtime.QuitRequested)
            {
                Restart(killed: false);
            }

            Linger(haste);
        }
    }

    private void Linger(float haste)
    {
        if (chance.Value() < haste)
        {
            App.Step(chance.Range(0, chance.Among([3, 15, 40])));
            return;
        }

        App.Run(player.IsAtBoard ? 0.1f : chance.Range(0.4f, 1));
        player.AwaitBoard();
    }

    /// <param name="isCareless">Any place will do: the way to the screens that follow a loss.</param>
    private bool MakeMove(bool isCareless = false)
    {
        LevelInfo level = player.Game.Core.levelInfo;
        string kind = MainGameController.StartsByItself
            ? "endless"
            : $"{BranchPlayManager.Instance.TryGetConsignNodeType()} {level.branchType}";
        Note($"move in {kind} {level.curLevel}");
        bool isPlaced = isCareless || IsPlayingFavourite ? player.DropAnywhere(chance) : player.MakeMove();
        if (isPlaced)
        {
            Seen.Add($"move: {kind}");
        }

        return isPlaced;
    }

    /// <summary>Its favourite challenge is played to a loss, once the endless game's tutorial is done.</summary>
    private bool IsPlayingFavourite => Profile.Favourite switch
    {
        ChallengeKind.HighScore => MainGameController.StartsByItself && !player.Game.Session.needGuide4Challenge,
        ChallengeKind.WinStreak => !MainGameController.StartsByItself
            && BranchPlayManager.Instance.TryGetConsignNodeType() == LevelNodeType.StreakWin,
        _ => false,
    };

    private void Observe()
    {
        const int StepsPerLook = 20;
        progress.Step();

        // Some screens are answered within a few frames, and each of them counts as reached.
        Seen.Add(player.Screen);
        CheckToast();
        if (++steps % StepsPerLook == 0)
        {
            CheckDialogs();
            CheckWords(Dialog.Top?.FindAll<Label>().Select(label => label.Text) ?? []);
            if (Scenes.Find<SkillHero>() is { } hero && Dialog.Top == null)
            {
                Seen.Add($"hero: {hero.GetType().Name}");
            }
        }
    }

    /// <summary>A toast lasts well over a second, so it is read in the step that it appears.</summary>
    private void CheckToast()
    {
        // The sign-in answers at once, so a refusal is told as the screen goes.
        bool isSigningIn = player.Screen == SignInScreenName;
        if (wasSigningIn && !isSigningIn && Runtime.Find<ISocialSdk>()?.UserId == null)
        {
            declinedUntil = Seconds + DeclineSeconds;
        }

        wasSigningIn = isSigningIn;

        string? toast = TipController.Instance.IsLive() ? TipController.Instance.Message : null;
        if (toast != lastToast && toast != null)
        {
            Note($"read \"{toast}\"");
            CheckWords([toast]);
        }

        lastToast = toast;
    }

    private void CheckWords(IEnumerable<string> shown)
    {
        if (shown.FirstOrDefault(words => ErrorWords.ReadAsError(words, !installation.HasServer, hasDeclined: Seconds <= declinedUntil)) is { } error)
        {
            throw new SurvivalFailure($"The player was shown an error: \"{error}\"");
        }
    }

    private static void CheckDialogs()
    {
        var open = Scenes.Roots.Select(root => root.Get<Dialog>()).OfType<Dialog>().Where(dialog => !dialog.isClosed);
        if (open.CountBy(dialog => dialog.Node.Name).FirstOrDefault(kind => kind.Value > 1).Key is { } twin)
        {
            throw new SurvivalFailure($"{twin} is open twice.");
        }
    }

    private void Note(string deed)
    {
        trail.Enqueue($"{Seconds,7:F2} s  {player.Screen}: {deed}");
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }
}
