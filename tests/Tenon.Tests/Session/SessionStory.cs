namespace Tenon.Tests;

/// <summary>Steps that the tests of a play session share.</summary>
internal static class SessionStory
{
    /// <summary>Every other cell is taken, so no line is near completion and only single cells fit.</summary>
    public static string Chequers(int width) => string.Join(
        '/', Enumerable.Range(0, width).Select(y => string.Concat(Enumerable.Repeat(y % 2 == 0 ? ".#" : "#.", width / 2))));

    /// <summary>On a chequered board, places a single cell and is left with a piece that fits nowhere.</summary>
    public static void RunOutOfSpace(this TestGame game, int x = 0)
    {
        game.SetTray("#", "##/##");
        Assert.True(game.Drag(0, (x, 0)));
        game.Settle();
        Assert.True(game.IsLost);
    }

    /// <summary>On the endless board, chequers and a square that fits nowhere, and the offer of a second chance that follows.</summary>
    public static void FillUntilARevive(this TestGame game)
    {
        game.AddBlocks(Chequers(10));
        game.SetTray("##/##");
        game.Session.CheckGameEndAndShowDialog();
        game.App.WaitFor<GameOverAdDialog>();
    }

    public static void RetryFromPause(this TestGame game)
    {
        game.App.Click("pause");
        game.App.WaitFor<PauseDialog>();
        game.App.Click("retry");
        game.App.Run(1);
    }

    /// <summary>Presses Play in the goal dialog and waits for the first deal.</summary>
    public static void Play(this TestGame game)
    {
        game.App.WaitFor<ElementCollectDialog>();
        game.App.Run(1);
        game.App.Click("play");
        game.App.Run(1.5f);
        game.Settle();
    }

    public static void TurnPiece(this TestGame game, int slot)
    {
        game.App.Click(game.Tray[slot]);
        game.App.Run(0.3f);
    }

    public static List<(int Id, int Turns, int Slot)> TrayShapes(this TestGame game) =>
        game.Tray.ConvertAll(piece => (piece.widgetDataModel.Id, piece.widgetDataModel.RotationIndex, piece.posIndex));
}
