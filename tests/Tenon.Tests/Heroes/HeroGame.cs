namespace Tenon.Tests;

/// <summary>Starts levels with a hero on the button, and releases it as a player would.</summary>
internal static class HeroGame
{
    public const int Gingerbread = 0, Panda = 1, Clown = 2, Guitarist = 3, Wizard = 4;

    public static TheoryData<int> Every => [Gingerbread, Panda, Clown, Guitarist, Wizard];

    /// <summary>The wizard only moves blocks about.</summary>
    public static TheoryData<int> ThatClearBlocks => [Gingerbread, Panda, Clown, Guitarist];

    public static TestGame Start(int hero, MainGameLevelData level, int seed = 1, int number = 6) =>
        TestGame.Start(level, seed, number, Owning(hero));

    /// <summary>One of the game's own main levels.</summary>
    public static TestGame StartLevel(int hero, int number, int seed = 1) =>
        TestGame.StartLevel(number, seed: seed, profile: Owning(hero));

    public static HeroPerformer Button(this TestGame game) => game.Session.heroPerformer!;

    public static void ChargeAndTap(this TestGame game)
    {
        game.Button().SaveBitByBit(100);
        game.App.Click(game.Button());
    }

    public static void FinishRelease(this TestGame game)
    {
        game.App.RunUntil(() => !game.Button().IsReleasing, what: "the hero's return");
        game.Settle();
    }

    /// <summary>A player who has the hero on the button and has seen its guide.</summary>
    private static Action Owning(int hero) => () =>
    {
        Prefs.SetInt(HeroPerformer.GuideKey, 1);
        KVStorage.SetIntList(HeroDataManager.UnlockKey, [hero]);
        KVStorage.SetInt(HeroDataManager.EquipKey, hero);
    };
}
