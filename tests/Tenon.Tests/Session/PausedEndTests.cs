/*
 * Opens the pause dialog while a losing move is still playing, then either waits for the loss or
 * leaves the level first. The loss may replace the pause dialog, but it must not appear after a
 * retry or a return home.
 */
namespace Tenon.Tests;

/// <summary>A move goes on playing under the pause dialog, and may end the game there.</summary>
public sealed class PausedEndTests
{
    [Fact]
    public void ALossTakesThePlaceOfThePauseDialog()
    {
        using var game = PauseOverTheLosingMove();
        game.App.WaitFor<LevelBackLifeDialog>();

        Assert.Empty(Scenes.FindAll<PauseDialog>());
    }

    [Theory]
    [InlineData("retry")]
    [InlineData("home")]
    public void ALossDoesNotFollowAQuickPlayerOutOfTheLevel(string button)
    {
        using var game = PauseOverTheLosingMove();
        // The click is raised on the button itself, so the player is gone before the move has
        // played out.
        Dialog.Top!.Find(button)!.Get<Button>()!.OnClick.Raise();
        game.App.Run(5);

        Assert.Empty(Scenes.FindAll<LevelBackLifeDialog>());
    }

    /// <summary>
    /// Escape follows the drag without settling, which keeps the loss pending. The caller disposes
    /// the game.
    /// </summary>
    private static TestGame PauseOverTheLosingMove()
    {
        var game = TestGame.Start(Boards.FromPicture(SessionStory.Chequers(8)));
        game.App.Run(1);
        game.SetTray("#", "##/##");
        Assert.True(game.Drag(0, (0, 0)));
        game.App.PressKey(Key.Escape);
        Assert.IsType<PauseDialog>(Dialog.Top);
        return game;
    }
}
