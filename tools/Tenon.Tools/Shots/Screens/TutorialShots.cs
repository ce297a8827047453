/*
 * Stages the tutorials and the element tips. Most tutorials start a level and let Watch wait for
 * the pointing hand, while Tips lays one panel after another over a single running board. Tour
 * adds a picture only to a shot that never posed, so a shot that poses early must also pose at its
 * end.
 */
namespace Tenon.Tools;

/// <summary>The tutorials, and the tip of every element over a board.</summary>
internal static class TutorialShots
{
    private const int PrisonTutorialLevel = 10;
    private const int RollingTutorialLevel = 91;

    /// <summary>
    /// Studio marks the hero guide as seen before it runs the profile action, which is why deleting
    /// the key there brings the guide back.
    /// </summary>
    public static IEnumerable<Shot> All() =>
    [
        new("tutorial/first_level", studio => Watch(studio, studio.Level(1))),
        new("tutorial/endless", studio => studio.Endless(withTutorial: true)),
        new("tutorial/prison", studio => Watch(studio, studio.Level(PrisonTutorialLevel, LevelNodeType.BranchNode))),
        new("tutorial/rolling", studio => studio.Level(
            SampleLevels.Usual().WithRolling(BoardMoveType.Horizontal).With(level => level.IsGuide = true), RollingTutorialLevel)),
        new("tutorial/jigsaw", Jigsaw),
        new("tutorial/hero", studio => studio.Level(SampleLevels.Usual(), profile: () => Prefs.DeleteKey(HeroPerformer.GuideKey))),
        new("tips/", Tips),
    ];

    /// <summary>Waits until the hand is on its way.</summary>
    private static void Watch(Studio studio, TestGame game)
    {
        game.App.RunUntil(() => Scenes.Find<GuideHand>() != null, what: "the tutorial's hand");
        studio.Run(0.8f);
    }

    private static void Jigsaw(Studio studio)
    {
        var game = studio.Level(1, LevelNodeType.PuzzleNode);
        studio.Pose("_help");
        studio.Click("ok");
        Watch(studio, game);
        // The help picture has already counted as a pose, so without this call the hand would get
        // no picture.
        studio.Pose();
    }

    private static void Tips(Studio studio)
    {
        studio.Level(SampleLevels.Usual());
        var layer = Scenes.Add(new Node().Sorted(SortLayer.Popup).Carrying(new CanvasScaler()));
        // Holds the title node's name of each tip already pictured; the picture is named after the
        // first template that shows it.
        var shown = new HashSet<string>();
        foreach (var template in Resources.TemplatesUnder(ElementTips.Folder))
        {
            var tip = template.Instantiate<ElementTipPanel>(layer);
            studio.Run(0.6f);

            // Several elements may share one tip.
            if (shown.Add(tip.titleText.Node.Name))
            {
                studio.Pose(template.Name);
            }

            // The tip must go before the next one is added to the same layer, or both would be in
            // the picture.
            tip.DestroyNow();
        }
    }
}
