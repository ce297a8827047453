using System.IO;
using System.Reflection;
using System.Threading;
using Tenon.Desktop;

namespace Tenon.Tools;

/// <summary>
/// The desktop app, window and all, played until the process is killed. It reports every change to what it stores, as
/// a line of JSON, the moment that it sees it.
/// </summary>
internal static partial class Victim
{
    public const string ReadyLine = "ready";
    public const string SpunLine = "spun";
    public const string SoldOutLine = "sold out";

    /// <summary>Begins the line that says where in a save the game has stopped to be killed.</summary>
    public const string StoppedLine = "stopped after ";

    /// <summary>
    /// Begins the line that tells each step that the storage takes on the game's thread, as "step of file": since the
    /// launch, or since the spin for one that spends, as a stop counts them.
    /// </summary>
    public const string SteppedLine = "took ";

    private const string SpinButton = "Spin";

    /// <summary>
    /// A player looks at a new screen for up to so long before going on, as one reads a dialog: what a screen shows must
    /// be stored while it is up, not only once it is left.
    /// </summary>
    public const float LookSeconds = 5;
    private const float SpinPatienceSeconds = 10;

    /// <summary>The endless game pays for a prop about once in so many moves.</summary>
    private const int MovesPerProp = 6;

    /// <summary>One start in so many first takes the day's gifts: the shop's free coins and the daily reward.</summary>
    private const int StartsPerGift = 4;

    private const float GiftSeconds = 3;

    /// <summary>One start in so many of a player of the endless game goes straight to play; the others first do one of its <see cref="Chores"/>.</summary>
    private const int StartsStraightToPlay = 3;

    /// <summary>One start in so many plays its level carelessly, to a loss; with lives on, one in fewer, so that they run out.</summary>
    private const int StartsPerLoss = 4;
    private const int StartsPerLossWithLives = 2;

    /// <summary>One start in so many of a player of the endless game plays it carelessly, so that a game ends now and then.</summary>
    private const int StartsPerCarelessEndless = 3;

    /// <summary>One start in so many of a player of the endless game plays the levels instead.</summary>
    private const int StartsPerLevelsOfEndlessPlayer = 3;

    /// <summary>More than a careless game of a level lasts, with so little thought between its moves.</summary>
    private const int CarelessMoves = 60;
    private const float CarelessLookSeconds = 0.2f;

    private const float ErrandSeconds = 15;
    private const float ErrandLookSeconds = 0.5f;
    private const string AName = "Ada";

    /// <summary>The full board's offer of a second chance for coins; or else for watching an advert.</summary>
    private const string ReviveButton = "usermoney";

    /// <param name="spends">Pays for a spin of the capsule machine as soon as the first screen is up, and says so.</param>
    /// <param name="stop">
    /// Stops the game for good, and says so, when the storage has taken this step so many times: since the launch, or
    /// since the spin for one that spends.
    /// </param>
    public static void Play(string dataFolder, int seed, bool spends, SaveStop? stop) =>
        DesktopApp.Run(dataFolder, null, seed, (runtime, runFrame) =>
    {
        var app = TestApp.InWindow(runtime, runFrame);
        var looks = new Chance(~seed);
        var traveller = new Traveller(app, isWatched: true, () => looks.Range(0, LookSeconds));
        var reader = new StoredStateReader();
        var shown = new ShownFacts(StoredState.Empty.With(ShownFacts.Restarted()));
        StoredState reported = StoredState.Empty;
        int gameThread = Environment.CurrentManagedThreadId;
        bool isReporting = false;
        Report(reader.InGame);
        app.Stepped += () => Report(reader.InGame);

        // Told before the disk, or a kill between the write and the report would pass for a loss.
        runtime.Writing += (path, bytes) =>
        {
            string name = path;
            byte[] written = bytes.ToArray();
            Report(() => reader.InGame(name, written));
        };
        // Each place of the game that writes is told once, by the first of its writes.
        var places = new HashSet<(MethodBase, int)>();
        runtime.Storing += (_, _) =>
        {
            if (WritePlaces.Asking() is var (method, offset, name))
            {
                lock (places)
                {
                    if (places.Add((method, offset)) && name() is { } place)
                    {
                        Console.WriteLine(WritePlaces.ReachedLine + place);
                    }
                }
            }
        };
        int stepsTaken = 0;
        bool isCounting = !spends;
        runtime.SaveStepped += (path, step) =>
        {
            if (Environment.CurrentManagedThreadId != gameThread || !isCounting)
            {
                return;
            }

            string file = Path.GetRelativePath(runtime.DataFolder, path);
            string said = $"{step} of {file}";
            Console.WriteLine(SteppedLine + said);
            if (stop?.Matches(step, file) == true && ++stepsTaken == stop.Times)
            {
                // The disk is as a crash at this point of the save would leave it, until the kill comes.
                Console.WriteLine(StoppedLine + said);
                Thread.Sleep(Timeout.Infinite);
            }
        };
        app.RunUntil(() => traveller.Player.IsHome || traveller.Player.IsAtBoard || Dialog.Top != null, seconds: 60, "the first screen");
        Console.WriteLine(ReadyLine);
        if (spends)
        {
            if (IsAnyHeroLeft)
            {
                Spin(traveller.Player, () => isCounting = true);
            }

            // With nothing to buy, its stop comes in the saves of the play that follows.
            isCounting = true;
            Console.WriteLine(SoldOutLine);
        }

        var chance = new Chance(seed);
        if (chance.Range(0, StartsPerGift) == 0)
        {
            TakeDailyGifts(traveller.Player);
        }

        // A new player's starts are kept for the levels, whose wins are the likelier to be lost.
        if (UserData.Instance.CurMaxLevel >= HomeEntryManager.HIGH_SCORE_UNLOCK_LEVEL && chance.Range(0, StartsPerOtherLine) == 0)
        {
            // Straight to its board, so that the news that times the kill are its wins.
            chance.Among(OtherLines)(traveller.Player);
        }
        else if (UserData.Instance.CurMaxLevel >= HomeEntryManager.HIGH_SCORE_UNLOCK_LEVEL)
        {
            if (chance.Range(0, StartsStraightToPlay) != 0)
            {
                chance.Among(Chores)(traveller.Player, chance);
            }

            // Now and then the levels: an old one, a side level or the next, whose wins past this one start the events.
            if (chance.Range(0, StartsPerLevelsOfEndlessPlayer) != 0)
            {
                PlayEndless(traveller, chance, isCareless: chance.Range(0, StartsPerCarelessEndless) == 0);
            }
            else
            {
                Action<Player, Chance>? choose = chance.Range(0, 3) switch
                {
                    0 => ChooseAnOldLevel,
                    1 => ChooseASideLevel,
                    _ => null,
                };
                choose?.Invoke(traveller.Player, chance);
            }
        }

        if (chance.Range(0, ConfigController.IsEnergyEnable() ? StartsPerLossWithLives : StartsPerLoss) == 0)
        {
            PlayCarelessly(traveller, chance);
        }

        while (true)
        {
            PlayOn(traveller);
        }

        // Writes off the game's thread are the caches', and reading the stores from there would race the game.
        void Report(Func<StoredState> read)
        {
            if (Environment.CurrentManagedThreadId != gameThread || isReporting)
            {
                return;
            }

            StoredState now;
            try
            {
                isReporting = true;
                now = read().With(shown.Look());
            }
            finally
            {
                isReporting = false;
            }

            if (now.ChangesSince(reported) is { Count: > 0 } changes)
            {
                Console.WriteLine(StoredState.Line(runtime.Clock.Frame, changes));
                reported = now;
            }
        }
    });

    private static bool IsAnyHeroLeft =>
        HeroDataManager.Instance.AllHeroData.allHeroData.Any(hero => !HeroDataManager.Instance.IsUnLock(hero));

    /// <summary>Presses the capsule machine's button, and waits there, once the coins have gone, until it is killed.</summary>
    private static void Spin(Player player, Action pressing)
    {
        TestApp app = player.Game.App;
        int coins = UserData.Instance.Coins;
        CapsuleDialog.ShowDialog();
        app.RunUntil(() => Dialog.Top is CapsuleDialog && player.Controls().Exists(node => node.Name == SpinButton), SpinPatienceSeconds, "the capsule machine");
        pressing();
        player.ClickFirst(SpinButton);
        app.RunUntil(() => UserData.Instance.Coins < coins, SpinPatienceSeconds, "the spin");
        Console.WriteLine(SpunLine);
        while (true)
        {
            app.Run(1);
        }
    }

    /// <summary>Takes whichever of the day's gifts are still open, as their dialogs offer them, and goes back to what was in front.</summary>
    private static void TakeDailyGifts(Player player)
    {
        TestApp app = player.Game.App;
        ShopDialog.ShowDialog();
        app.Run(GiftSeconds);
        player.ClickFirst("shop_free");
        app.Run(GiftSeconds);
        Dialog.CloseDialog(nameof(ShopDialog));
        app.Run(1);
        VIPDailyRewardDialog.ShowDialog();
        app.Run(GiftSeconds);
        player.ClickFirst("Claim");
        app.Run(GiftSeconds);
        Dialog.CloseDialog(nameof(VIPDailyRewardDialog));
        app.Run(1);
    }

    /// <summary>
    /// Goes the errand's way until its screens have all come, or for a while; then does what is left to do there, closes
    /// what is open and goes back to play. A way that no longer leads there is random play's failure to report, not this one's.
    /// </summary>
    private static void RunErrand(Player player, MonkeyErrand errand, Action? atTheEnd = null)
    {
        TestApp app = player.Game.App;
        var (screens, route, plays) = ErrandRoute.Of(errand, player);
        var seen = new HashSet<string>();
        Action look = () => seen.Add(player.Screen);
        app.Stepped += look;
        try
        {
            for (int looks = 0; looks < ErrandSeconds / ErrandLookSeconds && !screens.All(seen.Contains); looks++)
            {
                if (app.Runtime.Input.FocusedField != null && Dialog.Top is RenameDialog)
                {
                    app.Type(AName);
                    player.ClickFirst("ok");
                }
                else if (plays && player.IsAtBoard)
                {
                    player.MakeMove();
                }
                else if (ErrandRoute.TakeStep(route, seen, app) == null)
                {
                    player.ClickFirst("close", "ok", "got_it");
                }

                app.Run(ErrandLookSeconds);
            }

            if (screens.All(seen.Contains))
            {
                atTheEnd?.Invoke();
                app.Run(ErrandLookSeconds);
            }

            GoHome(player);
        }
        finally
        {
            app.Stepped -= look;
        }
    }

    /// <summary>
    /// Here every move is a write, and the server has its own to make. Now and then it pays for a prop, rotate mode or a
    /// new tray, and for a second chance when the board is full. A careless player fills the board soon, and the game
    /// ends, over a kill or two, since the board is kept.
    /// </summary>
    private static void PlayEndless(Traveller traveller, Chance chance, bool isCareless)
    {
        Player player = traveller.Player;
        TestApp app = player.Game.App;
        GameDefine.GAME_TYPE = GameModeType.Challenge;
        LoadSceneUtil.LoadScene(LoadSceneUtil.EndlessSceneName);
        while (true)
        {
            app.Run(0.2f);
            if (player.IsAtBoard && chance.Range(0, MovesPerProp) == 0 && player.ClickFirst(chance.Range(0, 2) == 0 ? "rotate" : "refresh"))
            {
                continue;
            }

            string[] ways = chance.Range(0, 3) switch
            {
                0 => [ReviveButton, "ok", "give_up", "play_again"],
                1 => [FreeReviveButton, "ok", "give_up", "play_again"],
                _ => ["ok", "give_up", "play_again"],
            };
            bool isPlaced = isCareless && !player.Game.Session.needGuide4Challenge && player.IsAtBoard
                ? player.DropAnywhere(chance) : player.MakeMove();
            _ = isPlaced || player.ClickFirst(ways);
        }
    }
}
