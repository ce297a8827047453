/*
 * Pairs the name of each event shot with the code that puts its screen into the wanted state. The
 * constellation dialogs that show progress get it from WithStars, which changes the shared manager
 * before it builds their context. Entries and Bottle take the studio themselves, since they need
 * more than one dialog opened over the home page.
 */
namespace Tenon.Tools;

/// <summary>The events, which are all switched off.</summary>
internal static class EventShots
{
    private const int ConstellationLevel = 20;

    private static ConstellationManager Sky => ConstellationManager.Instance;

    public static IEnumerable<Shot> All() =>
    [
        new("events/entries", Entries),
        Shot.Of<ActivityRewardDialog, ActivityRewardDialogContext>(
            "events/reward", () => new() { type = EventsType.Constellation, coinNum = 45, rotationNum = 1, changeNum = 2 }),
        Shot.Of<ConstellationIntroduceDialog>("events/sky_introduction"),
        Shot.AtHome("events/sky_help", () => ConstellationHowToPlayDialog.ShowDialog(null)),
        Shot.AtHome("events/sky_jump", ContellationJumpLevelDialog.ShowDialog),
        Shot.AtHome("events/sky_tip", () =>
        {
            // The guide is opened by name with no context, so the event's type has to be on the
            // shared manager beforehand.
            ActivityManager.Instance.currentEventsType = EventsType.Constellation;
            DialogUtil.ShowDialog(nameof(ActivityGuideDialog));
        }),
        Shot.Of<ConstellationHomeDialog, PuzzleGameLevelListDialogContext>(
            "events/sky", () => WithStars(4, _ => new PuzzleGameLevelListDialogContext(null, false))),
        Shot.Of<ConstellationRewardDialog, ConstellationRewardDialogContext>(
            "events/sky_reward", () => WithStars(4, swan => new ConstellationRewardDialogContext(swan, swan.nodeCount, null))),
        Shot.Of<ConstellationUnlockedDialog, ConstellationUnlockedDialogContext>(
            "events/sky_complete", () => WithStars(5, swan => new ConstellationUnlockedDialogContext(swan, null)), seconds: 1),
        Shot.Of<DriftBottleGuideDialog>("events/bottle_introduction"),
        Shot.Of<DriftBottleInfoDialog>("events/bottle_shore"),
        Shot.Of<SendDriftBottleDialog>("events/bottle_write"),
        new("events/bottle", Bottle),
    ];

    /// <summary>
    /// Starts the constellation group, adds the stars and only then reads CurrentInfo, so the
    /// context is built from the state after both changes. A caller that needs no details of the
    /// constellation ignores the argument, as the home dialog's does.
    /// </summary>
    private static T WithStars<T>(int stars, Func<ConstellationInfo, T> context)
    {
        Sky.InitGroup(ConstellationLevel);
        Sky.AddStar(stars);
        return context(Sky.CurrentInfo);
    }

    private static void Entries(Studio studio)
    {
        studio.Home();
        Sky.InitGroup(ConstellationLevel);
        EventsManager.Instance.OnLevelPassed();
        // The search includes inactive nodes, as the container may be hidden. ToList copies the
        // children first, so switching them on cannot disturb the loop.
        foreach (var entry in Scenes.Find<EventsEnable>(includeInactive: true)!.Node.Children.ToList())
        {
            entry.SetActive(true);
        }

        studio.Run();
    }

    private static void Bottle(Studio studio)
    {
        // Set before Home, so the page already starts online.
        studio.IsOnline = true;
        studio.Home();
        // The guest login comes before the bottle dialogs and is given a run to go through.
        new AutoGuestLogin(null, HttpRequest.Instance.Node, null, null).Login();
        studio.Run();

        // One context object serves both the receiving and the opening dialog, so what the first
        // stores in it is there for the second.
        var pick = new ReceiveDriftBottleDialogContext { isForce = true };
        DialogUtil.ShowDialogWithContext(nameof(ReceiveDriftBottleDialog), pick);
        studio.Run(1.5f);
        studio.Pose("_1_searching");
        // Adds to the earlier 1.5, so the second picture comes 7 after the dialog was opened.
        studio.Run(5.5f);
        studio.Pose("_2_found");
        studio.Click("bottle_open");
        DialogUtil.ShowDialogWithContext(nameof(OpenDriftBottleDialog), new OpenDriftBottleDialogContext(pick));
        studio.Run(1.5f);
        studio.Pose("_3_letter");
        // Clears the earlier bottle dialogs so that they do not lie under the last one.
        Dialog.CloseAllDialogs();
        DialogUtil.ShowDialog(nameof(MyBottleDialog));
        studio.Run();
        studio.Pose("_4_mine");
    }
}
