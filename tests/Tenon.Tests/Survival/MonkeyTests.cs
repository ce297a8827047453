namespace Tenon.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void FiveMinutesOfMonkeyingBreakNothing(int seed)
    {
        using var monkey = new Monkey(seed);
        Exception? failure = Record.Exception(() => monkey.Run(minutes: 5));

        Assert.True(failure == null, $"{failure}\n{string.Join('\n', monkey.Trail)}");
        Assert.Contains(monkey.Seen, sight => sight.StartsWith("move: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("throws", "logged an error")]
    [InlineData("forgets", "Lost progress")]
    [InlineData("hides a block", "Failed board check")]
    [InlineData("freezes", "No way out")]
    public void TheMonkeyNoticesAGameThat(string fault, string complaint)
    {
        using var monkey = new Monkey(seed: 1);
        monkey.App.Stepped += fault switch
        {
            "throws" => () => monkey.App.Runtime.Post(() => throw new InvalidOperationException()),
            "forgets" => () => Prefs.SetInt(GameDefine.CUR_JIGSAW_MAX_LEVEL, monkey.App.Runtime.Clock.Frame < 100 ? 250 : 1),
            "hides a block" => () => Scenes.Find<BoardZone>()?.FindAll<BaseBlock>().ForEach(view => view.Node.Alpha = 0),
            _ => () => Scenes.Roots.ToList().ForEach(root => root.IgnoresPointer = true),
        };

        Assert.Contains(complaint, Record.Exception(() => monkey.Run(minutes: 2))?.Message);
    }
}
