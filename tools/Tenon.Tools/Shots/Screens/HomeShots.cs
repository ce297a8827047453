/*
 * Pairs the name of each shot of the splash, the home page and its dialogs with the code that sets
 * it up. Dialogs that need no preparation are one-line entries that hand over a delegate. The
 * methods below cover the screens that change as they are used: they click through the page as a
 * player would and call Pose at each stage, with a suffix to tell the pictures apart.
 */
using System.IO;

namespace Tenon.Tools;

/// <summary>The splash, the home page and the everyday dialogs over it.</summary>
internal static class HomeShots
{
    public static IEnumerable<Shot> All() =>
    [
        new("home/splash", studio => studio.Splash()),
        new("home/new_player", studio => studio.Home(level: 2)),
        new("home/all_entries", studio => studio.Home()),
        new("home/lives", Lives),
        new("home/shop", Shop),
        new("home/daily_gift", DailyGift),
        Shot.AtHome("home/settings", SettingDialog.ShowDialog),
        Shot.AtHome("home/language", LanguageDialog.ShowDialog),
        Shot.AtHome("home/level_list", LevelDialog.ShowDialog),
        Shot.AtHome("home/select_level", () => SelectLevelDialog.ShowDialog(new(SampleLevels.Usual().Info()))),
        Shot.AtHome("home/jump_to_level", JumpLevelDialog.ShowDialog),
        Shot.AtHome("home/quit_game", ConfirmQuitDialog.ShowDialog),
        Shot.AtHome("home/coins_short", () => CoinNotEnoughDialog.ShowDialog()),
        Shot.AtHome("home/coin_offer", LimitOfferDialog.ShowDialog),
        Shot.AtHome("home/loading", () => LoadingDialog.StartLoading(isFromInts: true)),
        Shot.AtHome("home/loading_briefly", () => LoadingDialog.ShowDialog(dismissTime: 5, null)),
        Shot.AtHome("home/toast", () => TipController.Instance.ShowTip(LocalizedText.Text("level_unavailable")), seconds: 0.6f),
        new("home/disk_full", DiskFull),
    ];

    private static void Lives(Studio studio)
    {
        // Assigned before Home, so that the page starts with lives switched on.
        studio.Settings = """{ "energy_enable": true }""";
        studio.Home();
        studio.Click("Lives", seconds: 0.6f);
        studio.Pose("_full");
        // Spends hearts one at a time until two are left: from five, the loop runs three times. It
        // relies on ConsumeHeart lowering the count, and does nothing if two or fewer are there at
        // the start.
        while (EnergyManager.Instance.Hearts > 2)
        {
            EnergyManager.Instance.ConsumeHeart();
        }

        // Time has to pass after the hearts are spent, so that the page can show the new count
        // before the picture.
        studio.Run();
        studio.Pose();
        EnergyDialog.ShowDialog();
        studio.Run();
        studio.Pose("_refill");
    }

    /// <summary>The notice that saving fails, then the question before quitting.</summary>
    private static void DiskFull(Studio studio)
    {
        studio.Home();

        // A folder in the place of the temporary copy stops every write of the preferences, as a full disk would.
        Directory.CreateDirectory(Path.Join(studio.App.DataFolder, PreferenceStore.FileName + SafeFile.TemporarySuffix));
        // Changes a stored value so that there is something to save, and that write then fails.
        // The folder must already be in place.
        UserData.Instance.AddCoins(1);
        studio.Run(0.8f);
        studio.Pose();
        // Lets more time pass after the notice's picture before the quit question is opened.
        studio.Run(1.5f);
        ConfirmQuitDialog.ShowDialog();
        studio.Run();
        studio.Pose("_quit");
    }

    private static void Shop(Studio studio)
    {
        studio.Home();
        studio.Click("shop");
        studio.Pose();
        // Takes the free offer and waits longer than for a plain click, so that the next picture
        // shows the shop after the reward.
        studio.Click("shop_free", seconds: 4);
        studio.Pose("_emptied");

        // The video offer is switched off.
        Scenes.Find<VideoAdItem>(includeInactive: true)!.SetActive(true);
        studio.Run();
        studio.Pose("_video");
    }

    private static void DailyGift(Studio studio)
    {
        studio.Home();
        studio.Click("daily_entry");
        studio.Pose();
        studio.Click("Claim", seconds: 5);
        // Opens the gift a second time, after the claim, to show how it looks once taken.
        studio.Click("daily_entry");
        studio.Pose("_taken");
    }
}
