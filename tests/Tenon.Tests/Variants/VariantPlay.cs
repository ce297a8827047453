using System.Text.Json;

namespace Tenon.Tests;

/// <summary>Boards and player's steps that the tests of the variants share.</summary>
internal static class VariantPlay
{
    public static int Coins => UserData.Instance.Coins;

    /// <summary>Won by a single cell in the top right corner.</summary>
    public static MainGameLevelData OneMoveLevel() => Boards.FromPicture("###*###.").WithGoal(BlockType.Star, 1);

    /// <summary>A jigsaw that lacks two squares side by side and a bar below them.</summary>
    public static MainGameLevelData Jigsaw() => Boards
        .FromPicture("""
            ++++++++++
            ++++++++++
            ++++++++++
            +++....+++
            +++....+++
            +++....+++
            ++++++++++
            ++++++++++
            ++++++++++
            ++++++++++
            """)
        .WithVariant(BranchType.Puzzle)
        .WithGoal(BlockType.GrannyAndWC, 1)
        .With(level =>
        {
            level.IsFixedWidget = true;
            level.FixedWidgets = [new() { Id = 10, HintIndex = 33 }, new() { Id = 10, HintIndex = 35 }, new() { Id = 9, HintIndex = 53 }];
        });

    public static void SkipHeroGuide() => Prefs.SetInt("hero_guide", 1);

    public static void Override(this Runtime runtime, string path, MainGameLevelData level) =>
        runtime.ResourceOverrides[path] = JsonSerializer.Serialize(level, RecordJson.Compact);

    /// <summary>Drops every piece that is still in the tray on its hint.</summary>
    public static void SolveJigsaw(this TestGame game)
    {
        foreach (var piece in game.Zone.puzzleGame.Pieces.Where(piece => !piece.isCombined))
        {
            Assert.True(game.Drag(piece, piece.widgetDataModel.HintCorner(game.Core.levelInfo.LevelWidth)));
            game.App.Run(0.2f);
        }
    }

    /// <summary>Waits until the button of that name can be reached and has come to rest, and clicks it.</summary>
    public static void Press(this TestApp app, string name)
    {
        app.RunUntil(() => app.Reachable(name) != null, what: name);
        app.Run(0.6f);
        app.Click(name);
    }

    /// <summary>Waits for the level that has just been asked for to be ready for the first move.</summary>
    public static void AwaitLevel(this TestGame game)
    {
        game.App.RunUntil(() => Dialog.Top == null && game.Core is { gameState: MGameState.Running }, what: "the level");
        game.App.Run(1.5f);
        game.Settle();
    }

    public static void ClaimWin(this TestApp app)
    {
        var dialog = app.WaitFor<MainGameWinDialog>();
        app.Press("claim");
        app.RunUntil(() => !dialog.IsLive());
    }

    public static void Revive(this TestGame game)
    {
        var offer = game.App.WaitFor<LevelBackLifeDialog>();
        UserData.Instance.AddCoins(LevelBackLifeDialog.PriceCoins);
        game.App.Press("usermoney");
        game.App.RunUntil(() => !offer.IsLive());
        game.Settle();
    }

    /// <summary>The words on the active labels of a branch.</summary>
    public static List<string> Words(this SceneObject branch) => branch.FindAll<Label>().ConvertAll(label => label.Text);
}
