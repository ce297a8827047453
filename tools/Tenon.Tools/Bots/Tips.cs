namespace Tenon.Tools;

/// <summary>What the tutorials put between a player and the board.</summary>
internal static class Tips
{
    /// <summary>Presses the button of a tip that waits for an answer. False when there is no such tip.</summary>
    public static bool Answer(TestGame game)
    {
        // The hero's guide goes away at a tap anywhere else.
        if (game.App.Runtime.Input.HitTest(Vector2.Zero)?.Parent?.Get<HeroSkillGuide>() != null)
        {
            game.App.Click(Vector2.Zero);
        }

        SceneObject? tip = Dialog.Top switch
        {
            PuzzleHelpDialog help => help,
            GuideDialog guide => guide.Find<MoveBoardPanel>() ?? (SceneObject?)guide.Find<ElementTipPanel>()?.closeBtn,
            _ => null,
        };
        if (tip?.FindAll<Button>().FindLast(button => game.App.CanReach(button.Node)) is { } button)
        {
            game.App.Click(button);
            game.App.Run(1);
            game.Settle();
        }

        return tip != null;
    }
}
