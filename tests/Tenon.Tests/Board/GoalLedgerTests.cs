namespace Tenon.Tests;

public sealed class GoalLedgerTests
{
    /// <summary>A curtain over two cells, a dice, a hat, a crayon box, and a basket of six apples.</summary>
    private const string Fixture = "|D.H.N.. |....... F.#..... ........";

    /// <summary>More than the fixture can give, so that no goal is met and stops counting.</summary>
    private const int GoalTotal = 50;

    [Theory]
    [InlineData("pulled", BlockType.Curtain, "1 of the Curtain goal left the board from (0, 0), but 0 were counted")]
    [InlineData("curtain", BlockType.Curtain, "1 of the Curtain goal were counted, but 0 left the board")]
    [InlineData("apples", BlockType.FruitBasket, "2 of the FruitBasket goal left the board from (0, 2), but 1 were counted")]
    [InlineData("dice", BlockType.Dice, "of the Dice goal were counted, but 0 were won by hits")]
    [InlineData("hat", BlockType.MagicHatStars, "1 of the MagicHatStars goal were counted, but 0 were won by hits")]
    [InlineData("crayon", BlockType.CrayonBox, "1 of the CrayonBox goal were counted, but 0 were won by hits")]
    public void TheBoardCheckHoldsEveryGoalToItsItems(string damaged, BlockType goal, string complaint)
    {
        using var game = TestGame.Start(Boards.FromPicture(Fixture).WithGoal(goal, GoalTotal));
        Action damage = damaged switch
        {
            "pulled" => () => game.Core.EliminateSpecifyDecor(0, 0),
            "curtain" => () => game.Core.CollectGoalForDecor(
                new DecorGoalCollection(game.Board.GetDecorPlaceholder(0, 0)!.decorData!, BlockType.Curtain, 1)),
            "apples" => () => TakeTwoApplesAndCountOne(game),
            "dice" => () => Count(game, 1, 0),
            "hat" => () => Count(game, 3, 0),
            _ => () => Count(game, 5, 0),
        };
        damage();

        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(() => game.Settle(seconds: 1)).Message);
    }

    /// <summary>A hit that the cover takes costs the basket an apple and counts nothing; the next one counts.</summary>
    [Fact]
    public void AnAppleTakenUnderIceCountsNothing()
    {
        using var game = TestGame.Start(
            Boards.FromPicture(Fixture).WithCover(0, 2, CoverType.Ice).WithGoal(BlockType.FruitBasket, GoalTotal));
        game.Place("#####", (3, 2));
        Assert.Equal((5, 0), (game[0, 2]!.Life, game.Goals[0].currentCount));

        game.Place("#####", (3, 3));
        game.Place("#", (2, 3));
        Assert.Equal((4, 1), (game[0, 2]!.Life, game.Goals[0].currentCount));
    }

    /// <summary>A row and a column through a dice in one move roll it once, and it counts the face that it showed, once.</summary>
    [Fact]
    public void ADiceCountsItsFaceOnceForTwoLines()
    {
        using var game = TestGame.Start(Boards.FromPicture("D.###### ........ #....... #....... #....... #....... #....... #.......")
            .WithGoal(BlockType.Dice, GoalTotal));
        var shown = ((EhDice)game.Board.GetElementHandler(game[0, 0])!).dicePoint;
        game.Place(".#/##", (0, 0));
        Assert.Equal(shown, game.Goals[0].currentCount);
    }

    /// <summary>As a hit would that took two apples from the basket.</summary>
    private static void TakeTwoApplesAndCountOne(TestGame game)
    {
        game[0, 2]!.Life -= 2;
        Count(game, 0, 2);
    }

    /// <summary>Counts the element for its goal, as a hit would, with no hit.</summary>
    private static void Count(TestGame game, int x, int y) =>
        game.Core.CollectGoal(game.Board.GetElementHandler(game[x, y])!, game[x, y]!, out _);
}
