/*
 * Follows heroes from the capsule machine through the collection dialogs to storage. The app
 * starts with 600 coins, enough for one spin at 500, and runs two seconds before each test. The
 * tests then act through clicks and keys or set the profile directly, and use restarts to see what
 * was really saved.
 */
namespace Tenon.Tests;

public sealed class HeroCollectionTests : IDisposable
{
    private readonly TestApp app = TestApp.Start(highestLevel: 6, profile: () => Prefs.SetInt(GameDefine.COINS, 600));

    public HeroCollectionTests() => app.Run(2);

    private static HeroDataManager Heroes => HeroDataManager.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void AHeroIsWonEquippedAndStillThereAfterARestart()
    {
        CharacterListDialog.ShowDialog();
        app.WaitFor<CharacterListDialog>();
        app.Click("hero_wizard");
        app.WaitFor<CharacterSkillDialog>();
        app.Click("hero_get");
        var machine = app.WaitFor<CapsuleDialog>();
        app.Click("Spin");
        // The second click falls into the running spin and must not be charged: 600 coins become
        // 100. The Escape below must not close the machine either.
        app.Click("Spin");
        app.Run(0.5f);
        app.PressKey(Key.Escape);
        app.Run(4);
        Assert.Equal((100, machine), (UserData.Instance.Coins, Dialog.Top));
        Assert.Contains("1000", app.Texts());

        // The unlocked id serves as an index, so the hero list has to be in id order.
        var won = Heroes.AllHeroData.allHeroData[Assert.Single(Heroes.GetUnlockHeroes())];
        app.PressKey(Key.Escape);
        app.WaitFor<CharacterListDialog>();
        app.Click("hero_" + won.assetName);
        app.WaitFor<CharacterSkillDialog>();
        app.Click("hero_use");
        app.Run(1);
        app.Restart(killed: true);

        Assert.Equal(won.id, Heroes.EquipHero.id);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    [InlineData(0.6f)]
    public void AGameKilledJustAfterASpinKeepsTheHeroOnlyWithItsPrice(float secondsAfterPaying)
    {
        CapsuleDialog.ShowDialog();
        app.WaitFor<CapsuleDialog>();
        app.Click("Spin");
        // Stops as soon as the price is gone, so the delays count from the payment. With a delay
        // of 0 the hero must already be stored when the game is killed.
        app.RunUntil(() => UserData.Instance.Coins < 600, what: "the price");
        app.Run(secondsAfterPaying);
        app.Restart(killed: true);

        Assert.Equal((100, 1), (UserData.Instance.Coins, Heroes.GetUnlockHeroes().Count));
    }

    [Theory]
    [InlineData(499, new int[0], typeof(CoinNotEnoughDialog))]
    [InlineData(5000, new[] { 1, 2, 3, 4 }, typeof(CapsuleDialog))]
    public void NothingIsChargedWithoutEnoughCoinsOrAHeroToWin(int coins, int[] owned, Type onTop)
    {
        UserData.Instance.Coins = coins;
        // 499 is one coin short of the price. With heroes 1 to 4 owned there is none left to win,
        // so 5000 coins stay untouched.
        Heroes.ForceSetUnlockHeroes([.. owned]);
        CapsuleDialog.ShowDialog();
        // Calls the handler directly, so the refusal has to come from it and not from the state of
        // the button.
        app.WaitFor<CapsuleDialog>().OnClickMoney();
        app.Run(1);

        Assert.Equal((coins, onTop), (UserData.Instance.Coins, Dialog.Top!.GetType()));
        Assert.Equal(owned, Heroes.GetUnlockHeroes());
    }

    [Fact]
    public void ClosingMidTwistKeepsTheHeroAndStopsTheSound()
    {
        var speaker = new Speaker();
        app.Runtime.Provide<IAudioDevice>(speaker);
        CapsuleDialog.ShowDialog();
        app.WaitFor<CapsuleDialog>();
        app.Click("Spin");
        app.Run(0.5f);
        // Holds on to the voice itself, so that its HasEnded can be read after the dialog has
        // closed.
        var rattle = Assert.Single(speaker, voice => voice is { Name: SoundConstants.StartTwisted, HasEnded: false });

        app.Click("close");
        app.Run(3);
        Assert.Equal((true, 1, null), (rattle.HasEnded, Heroes.GetUnlockHeroes().Count, Dialog.Top));
    }

    [Theory]
    [InlineData(99)]
    [InlineData(HeroGame.Wizard)]
    public void AnUnknownOrLostHeroGivesWayToTheFirst(int equipped)
    {
        // 99 matches no hero; the wizard exists but is not unlocked. The restart makes the manager
        // start from this stored value.
        KVStorage.SetInt(HeroDataManager.EquipKey, equipped);
        app.Restart();

        Assert.Equal((0, true), (Heroes.EquipHero.id, Heroes.SystemIsUnlock));
    }

    [Fact]
    public void TheRewardDialogKeepsTheBackKeyUntilTheHeroHasPerformed()
    {
        foreach (var hero in Heroes.AllHeroData.allHeroData)
        {
            DialogUtil.ShowDialogWithContext(nameof(RewardHeroDialog), new RewardHeroDialogContext(hero));
            var dialog = app.WaitFor<RewardHeroDialog>();
            app.PressKey(Key.Escape);
            app.Run(3);
            Assert.Same(dialog, Dialog.Top);

            // No time runs after this key, so the dialog must close at once.
            app.PressKey(Key.Escape);
            Assert.Null(Dialog.Top);
        }
    }
}
