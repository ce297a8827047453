using System.Globalization;

namespace Tenon.Tools;

/// <summary>
/// What the player has been shown of their progress: the coins on the counter and those that a win shows as theirs, the
/// level reached on every line (see <see cref="ShownLines"/>), the lives, the heroes won, the endless board with its
/// score, the props on the prop buttons' badges and the day's gifts shown as taken. It is read from the screens and the
/// session, never from the stores that a kill may lose, so that progress which is late to reach a store counts as lost
/// all the same. Each fact stays as it was last seen while no screen shows it.
/// </summary>
public sealed class ShownFacts
{
    public const string Prefix = "shown: ";
    public const string Coins = Prefix + "coins";

    /// <summary>
    /// The coins on the counter with the reward that a win dialog shows and has not yet paid: the player's either way. A
    /// new start pays what a win left owed, so its counter shows them all.
    /// </summary>
    public const string CoinsDue = Prefix + "coins due";
    public const string Lives = Prefix + "lives";
    public const string Heroes = Prefix + "heroes owned";

    /// <summary>How many heroes the player owns or has paid for: the capsule machine's hero is due once its price is shown paid.</summary>
    public const string HeroesDue = Prefix + "heroes paid for";
    public const string EndlessBoard = Prefix + "endless board";
    public const string EndlessScore = Prefix + "endless score";
    public const string Rotates = Prefix + "rotate props held";
    public const string Refreshes = Prefix + "refresh props held";

    /// <summary>The day, by the game's clock, on which a gift's screen last showed it taken; 0 if none has.</summary>
    public const string FreeCoinsTaken = Prefix + "free coins taken";
    public const string RewardTaken = Prefix + "daily reward taken";

    /// <summary>An endless game that can't be taken up again: none was begun, or it has ended.</summary>
    public const string NoGame = "none";

    private const string CoinCounter = "Coins";

    /// <summary>The win dialog's own coin counter, which its coins fly to.</summary>
    private const string Purse = "Purse";
    private const string HeartPicture = "heart";
    private const string ClaimButton = "claim";
    private const string CoinPicture = "coin";
    private const string RotateButton = "rotate";
    private const string RefreshButton = "refresh";
    private const string FreeCoinsButton = "shop_free";
    private const string FreeCoinsSoldOut = "SoldOut";
    private const string RewardButton = "Claim";
    private const string RewardTakenText = "daily_reward_taken";

    private readonly Dictionary<string, string> seen;

    /// <param name="atLaunch">What the game opened with, as <see cref="Restarted"/> read it.</param>
    public ShownFacts(StoredState atLaunch) =>
        seen = atLaunch.Names.Where(IsShown).ToDictionary(name => name, name => atLaunch[name]!);

    public static bool IsShown(string name) => name.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>Facts that only grow, each in its own way: a number, or a list of which every member stays.</summary>
    public static bool IsGrowing(string name) => name is Heroes or HeroesDue or FreeCoinsTaken or RewardTaken || ShownLines.IsGrowing(name);

    /// <summary>Whether <paramref name="later"/> shows less than <paramref name="earlier"/> of a growing fact.</summary>
    public static bool IsFall(string name, string? earlier, string? later) => earlier != null && (later == null || name switch
    {
        Heroes => Ids(earlier).Except(Ids(later)).Any(),
        _ when IsGrowing(name) => int.Parse(later, CultureInfo.InvariantCulture) < int.Parse(earlier, CultureInfo.InvariantCulture),
        _ => false,
    });

    /// <summary>Looks at what is in front of the player, and answers every fact as last seen.</summary>
    public Dictionary<string, string?> Look()
    {
        MainGameWinDialog? panel = WinPanel();
        int reward = RewardShownUnpaid(panel);
        string? coins = CoinsOnCounter();
        if (coins == null && reward > 0 && seen.TryGetValue(Coins, out string? last))
        {
            // The counter may be out of sight behind the dialog, but it has not moved since it was seen.
            seen[CoinsDue] = Number(int.Parse(last, CultureInfo.InvariantCulture) + reward);
        }

        if (coins != null)
        {
            if (Dialog.Top is CapsuleDialog && seen.TryGetValue(Coins, out string? was) && int.Parse(coins, CultureInfo.InvariantCulture)
                < int.Parse(was, CultureInfo.InvariantCulture))
            {
                seen[HeroesDue] = Number(int.Parse(seen.GetValueOrDefault(HeroesDue, "0"), CultureInfo.InvariantCulture) + 1);
            }

            seen[Coins] = coins;

            // Once a win's reward is claimed, its counter counts up to what was due while the panel stays.
            if (panel == null || reward > 0)
            {
                seen[CoinsDue] = Number(int.Parse(coins, CultureInfo.InvariantCulture) + reward);
            }
        }

        if (ConfigController.IsEnergyEnable() && LivesShown() is { } lives)
        {
            seen[Lives] = lives;
        }

        if (Dialog.Top is RewardHeroDialog { dialogContext: var won })
        {
            seen[Heroes] = List([.. Ids(seen.GetValueOrDefault(Heroes, "")), won.heroData.id]);
        }

        if (Scenes.Find<MainGameController>() is { GameCore: { } core } session && session.Node.IsActiveInScene)
        {
            LookAtBoard(session, core);
        }

        if (Scenes.Find<MainGameBottomUI>() is { } bar && bar.Node.IsActiveInScene)
        {
            LookAtProps(bar);
        }

        LookAtGifts();

        return seen.ToDictionary(fact => fact.Key, string? (fact) => fact.Value);
    }

    /// <summary>
    /// What a game that starts on the current runtime's stores opens with, read by the game's own code as its screens
    /// will show it: the counter, the map, the heroes' list and the endless board that it offers to take up.
    /// </summary>
    public static Dictionary<string, string?> Restarted()
    {
        var board = GameDataSave.LoadSavedChallengeData(GameModel.Ten);
        var heroes = HeroDataManager.Instance.AllHeroData.allHeroData.Where(HeroDataManager.Instance.IsUnLock).Select(hero => hero.id);
        Dictionary<string, string?> facts = new()
        {
            [Coins] = Number(UserData.Instance.Coins),
            [CoinsDue] = Number(UserData.Instance.Coins + WinReward.Owed),
            [Lives] = Prefs.HasKey(EnergyManager.HeartsKey) ? Number(Prefs.GetInt(EnergyManager.HeartsKey)) : null,
            [Heroes] = List(heroes),
            [HeroesDue] = Number(heroes.Count()),
            [EndlessBoard] = board is { AllBlock.Count: > 0 } ? Cells(board.AllBlock.Select(cell => (cell.X, cell.Y))) : NoGame,
            [EndlessScore] = board is { AllBlock.Count: > 0 } ? Number(board.Score) : NoGame,
            [Rotates] = Number(UserData.Instance.TransformWidgetCount),
            [Refreshes] = Number(UserData.Instance.RefreshCount),
            [FreeCoinsTaken] = DayTaken(DailyClaim.FreeCoins),
            [RewardTaken] = DayTaken(DailyClaim.Reward),
        };
        return new(facts.Concat(ShownLines.Reached()));
    }

    /// <summary>A prop button's badge shows how many the player holds; with none, the button shows its price instead.</summary>
    private void LookAtProps(MainGameBottomUI bar)
    {
        foreach (var (button, fact) in new[] { (RotateButton, Rotates), (RefreshButton, Refreshes) })
        {
            if (bar.Branch().FirstOrDefault(node => node.Name == button) is { } face)
            {
                var badge = face.Branch().Select(node => node.Find<Image>()).FirstOrDefault(image => image?.Sprite?.Name.EndsWith("badge", StringComparison.Ordinal) == true);
                seen[fact] = badge?.Node.Find<Label>()?.Text is { } count && int.TryParse(count, CultureInfo.InvariantCulture, out int held)
                    ? Number(held) : "0";
            }
        }
    }

    /// <summary>
    /// The shop's free coins are shown taken once their button no longer answers or the shop says to come back tomorrow;
    /// the daily reward once its button no longer answers or the dialog says that it was taken.
    /// </summary>
    private void LookAtGifts()
    {
        if (Dialog.Top is ShopDialog shop && shop.Node.IsActiveInScene)
        {
            var nodes = shop.Branch().ToList();
            if (nodes.Any(node => node.Name == FreeCoinsSoldOut)
                || nodes.Any(node => node.Name == FreeCoinsButton && node.Find<Button>() is { Interactable: false }))
            {
                seen[FreeCoinsTaken] = Today;
            }
        }

        if (Dialog.Top is VIPDailyRewardDialog reward && reward.Node.IsActiveInScene)
        {
            var nodes = reward.Branch().ToList();
            if (nodes.Any(node => node.Name == RewardTakenText)
                || nodes.Any(node => node.Name == RewardButton && node.Find<Button>() is { Interactable: false }))
            {
                seen[RewardTaken] = Today;
            }
        }
    }

    private void LookAtBoard(MainGameController session, GameCore core)
    {
        // The level is the player's from the moment its win is shown, on whichever line it is won.
        if (WinPanel() is { } dialog && GameDefine.GAME_TYPE == GameModeType.Levels && ShownLines.Won(dialog, session) is var (line, reached))
        {
            if (!ShownLines.IsGrowing(line) || !seen.TryGetValue(line, out string? known) || int.Parse(known, CultureInfo.InvariantCulture) < reached)
            {
                seen[line] = Number(reached);
            }
        }
        else if (GameDefine.GAME_TYPE == GameModeType.Levels && ShownLines.Playing() is { } challenge)
        {
            // A rung in play is reached; a loss, once its dialog is up, may take the ladder back to its start.
            if (!session.WinOrOver)
            {
                seen[challenge] = Number(session.curLevel);
            }
            else if (!core.isGameWin && Dialog.Top != null)
            {
                seen[challenge] = ShownLines.Reached()[challenge]!;
            }
        }

        // The endless tutorial's boards are its own, and kept nowhere.
        if (GameDefine.GAME_TYPE != GameModeType.Challenge || session.needGuide4Challenge)
        {
            return;
        }

        var cells = core.gameBoard.placeHolders.Where(holder => !holder.IsEmpty).Select(holder => (holder.x, holder.y)).ToList();
        bool isOn = !session.WinOrOver && cells.Count > 0;
        seen[EndlessBoard] = isOn ? Cells(cells) : NoGame;
        seen[EndlessScore] = isOn ? Number(core.scoreboard.BoardScore) : NoGame;
    }

    /// <summary>The number on the coin counters, while no coins are on their way to one and every counter agrees.</summary>
    private static string? CoinsOnCounter()
    {
        if (CoinsInFlight.Instance.Count != 0)
        {
            return null;
        }

        var shown = Scenes.Roots.SelectMany(root => root.Branch()).Where(node => node.Name is CoinCounter or Purse && node.IsActiveInScene)
            .Select(node => node.Find<Label>()?.Text).Distinct().ToList();
        return shown is [{ } text] && int.TryParse(text, CultureInfo.InvariantCulture, out int coins) ? Number(coins) : null;
    }

    /// <summary>The number on a heart, as the lives' counter at home and the offer of more lives show it.</summary>
    private static string? LivesShown() => Scenes.Roots.SelectMany(root => root.Branch())
        .Where(node => node.IsActiveInScene && node.Find<Image>()?.Sprite?.Name.Contains(HeartPicture, StringComparison.Ordinal) == true)
        .SelectMany(heart => heart.Branch()).Select(node => node.Find<Label>()?.Text)
        .FirstOrDefault(text => int.TryParse(text, CultureInfo.InvariantCulture, out _));

    /// <summary>
    /// The win dialog in front once its panel is up: its level's title, its reward and its claim come together, after the
    /// banner.
    /// </summary>
    private static MainGameWinDialog? WinPanel() =>
        Dialog.Top is MainGameWinDialog { isClosed: false } dialog && dialog.Branch().Any(node => node.Name == ClaimButton) ? dialog : null;

    /// <summary>The coins that the win panel in front shows as the reward, beside its coins, while its claim still answers.</summary>
    private static int RewardShownUnpaid(MainGameWinDialog? panel)
    {
        if (panel is not { } dialog || !dialog.Branch().Any(node => node.Name == ClaimButton && node.Find<Button>() is { Interactable: true }))
        {
            return 0;
        }

        return dialog.Branch().Sum(node => node.Find<Label>()?.Text is ['+', .. var digits]
            && int.TryParse(digits, CultureInfo.InvariantCulture, out int coins) && node.Parent is { } beside
            && beside.Branch().Any(other => other.Find<Image>()?.Sprite?.Name.Contains(CoinPicture, StringComparison.Ordinal) == true) ? coins : 0);
    }

    private static string Today => Number(DateOnly.FromDateTime(SyncData.Now).DayNumber);

    /// <summary>
    /// The day of the claim that the gift's screen will show as taken today. The stored day itself, since whoever reads
    /// it afterwards may keep another clock than the game that took it.
    /// </summary>
    private static string DayTaken(DailyClaim claim) =>
        KVStorage.GetDateTime(claim.Key, DateTime.MinValue) is var day && day != DateTime.MinValue ? Number(DateOnly.FromDateTime(day).DayNumber) : "0";

    private static IEnumerable<int> Ids(string list) =>
        list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => int.Parse(id, CultureInfo.InvariantCulture));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string List(IEnumerable<int> ids) => string.Join(',', ids.Distinct().Order());

    private static string Cells(IEnumerable<(int X, int Y)> cells) =>
        string.Join(' ', cells.Order().Select(cell => string.Create(CultureInfo.InvariantCulture, $"{cell.X}.{cell.Y}")));
}
