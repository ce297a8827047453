using Tenon.Desktop;

namespace Tenon.Tools;

/// <summary>The desktop app, window and all, played until the process is killed. It prints its progress whenever that changes.</summary>
internal static class Victim
{
    public const string ReadyLine = "ready";

    public static void Play(string dataFolder, int seed) => DesktopApp.Run(dataFolder, null, seed, (runtime, runFrame) =>
    {
        var app = TestApp.InWindow(runtime, runFrame);
        var traveller = new Traveller(app, isWatched: true);
        string printed = "";
        Print();
        app.Stepped += Print;
        app.RunUntil(() => traveller.Player.IsHome || traveller.Player.IsAtBoard || Dialog.Top != null, seconds: 60, "the first screen");
        Console.WriteLine(ReadyLine);
        if (UserData.Instance.CurMaxLevel >= HomeEntryManager.HIGH_SCORE_UNLOCK_LEVEL)
        {
            PlayEndless(traveller);
        }

        while (true)
        {
            traveller.PlayNextAttempt();
        }

        void Print()
        {
            string now = string.Join(' ', Progress.Read());
            if (now != printed)
            {
                Console.WriteLine(printed = now);
            }
        }
    });

    /// <summary>Here every move is a write, and the server has its own to make.</summary>
    private static void PlayEndless(Traveller traveller)
    {
        Player player = traveller.Player;
        TestApp app = player.Game.App;
        GameDefine.GAME_TYPE = GameModeType.Challenge;
        LoadSceneUtil.LoadScene(LoadSceneUtil.EndlessSceneName);
        while (true)
        {
            app.Run(0.2f);
            _ = player.MakeMove() || player.ClickFirst("ok", "give_up", "play_again");
        }
    }
}
