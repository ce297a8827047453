namespace Tenon.Game;

public sealed partial class HomePage
{
    /// <summary>In front of everything on the game page, which it fades over.</summary>
    private const int SortingOrder = 100;

    private const float DockY = 98;

    private readonly Node translateNode = new Node("Page").Stretched();
    private readonly MainController mainController = new();
    private readonly EventsEnable eventsEnable = new();
    private readonly HomeEntryManager entryManager = new();

    public HomePage()
    {
        var anim = new HomeUIAnim
        {
            bottomBanner = Dock(),
            miniGame = JigsawTab(),
            challenge = ChallengeTab(),
            coin = Counters(),
            pause = Kit.IconButton("settings", Tone.Amber, mainController.OnSettingClick).Anchored(Anchor.Top).At(440, -88).Node,
            vip = SideEntries(),
        };
        this.Stretched().Sorted(SortingOrder).Carrying(mainController).Carrying(entryManager).Carrying(anim).Holding(translateNode.Add(
            mainLevelMap,
            EventEntries(),
            anim.bottomBanner, anim.miniGame, anim.challenge, anim.coin, anim.pause, anim.vip,
            mainLevelMap.mask));
    }

    public MainLevelMap mainLevelMap { get; } = new();

    private Node Dock()
    {
        var play = Kit.Button(null, Tone.Leaf, mainController.OnLevelClickEvent, width: 400, height: 176).Named("HomePlay");
        mainController.playText = play.Caption;
        play.Caption.Wraps = false;
        return new Node("Dock").Anchored(Anchor.Bottom).At(0, DockY).Add(
            new Image("home/dock").At(0, 17).Blocking(),
            HomeKit.Entry("home/levels", "levels", mainController.OnLevelListClick).At(-282, 0),
            HomeKit.Entry("home/ranking", "ranking", mainController.OnRanKClick).At(282, 0),
            new PlayButtonAnim(play).At(0, 14));
    }

    private Node JigsawTab()
    {
        var entry = BranchLineModelEntry.Create();
        entryManager.miniEntry = entry.Holding(entryManager.miniRedDot = HomeKit.RedDot().Node).Node;
        entryManager.bg = TabBackground();
        return new Node("JigsawTab").Anchored(Anchor.Bottom).At(-452, DockY).Add(entryManager.bg, entry);
    }

    private Node ChallengeTab()
    {
        var entry = HomeKit.Entry("home/challenge", "challenge", mainController.OnChallengeClickEvent)
            .Holding(entryManager.ClgRedDot = HomeKit.RedDot().Node);
        entryManager.ClgEntry = Kit.Group(TabBackground(), entry);
        return new Node("ChallengeTab").Anchored(Anchor.Bottom).At(452, DockY).Add(entryManager.ClgEntry);
    }

    private static Node TabBackground() => new Image("home/tab").Sized(176, 250).At(0, -8).Node;

    private Node Counters()
    {
        var coins = HomeKit.CoinCounter(out mainController.coinText, out var icon).Named("Coins");
        icon.Named(CoinAnim.DefaultTargetName);
        return Kit.Group(
            Kit.Pressable(coins, mainLevelMap.OnShopClick),
            ConfigController.IsEnergyEnable() ? new EnergyGroup().At(HomeKit.CoinCounterPlace + new Vector2(330, 0)) : null);
    }

    private Node SideEntries()
    {
        var heroes = HomeKit.Entry("home/heroes", "heroes", mainController.OnHeroListClick, onPlate: true);
        mainController.heroIcon = new Image();
        entryManager.heroEntry = heroes.Holding(mainController.heroIcon.Scaled(0.4f).At(-50, 70)).At(0, -600).Node;
        entryManager.heroShop = HomeKit.Entry("home/capsule", "hero_shop", mainController.OnHeroShopClick, onPlate: true).At(0, -800).Node;
        return new Node("SideEntries").Anchored(Anchor.Top).At(440, -270).Add(
            HomeKit.Entry("home/shop", "shop", mainLevelMap.OnShopClick, onPlate: true),
            new HomeVipEntry().At(0, -200),
            entryManager.limitOfferEntry = new LimitOfferEntry().At(0, -400),
            entryManager.heroEntry,
            entryManager.heroShop);
    }

    /// <summary>These are switched off: <see cref="EventsEnable"/> hides every one of them.</summary>
    private EventsEnable EventEntries()
    {
        mainController.btnDriftBottle = HomeKit.Entry("home/bottle", "bottle_title", mainController.OnDriftBottleClick, onPlate: true);
        var constellation = HomeKit.Entry("home/constellation", "constellation_title", mainController.OnConstellationClick, onPlate: true);
        return eventsEnable
            .With(EventsType.CommonChestQuest, new CommonChestCollection().At(-90, 700))
            .With(EventsType.SuperChestQuest, new SuperChestCollection().At(-90, 480))
            .With(EventsType.TimeLimitRanking, new RankingCrownCollection().At(-380, 290))
            .With(EventsType.Constellation, Kit.Group(constellation, ConstellationEventEntry.Create().At(200, 0)).At(-440, 110))
            .With(EventsType.DriftingBottle, Kit.Group(mainController.btnDriftBottle,
                DriftBottleCollector.Create().At(200, 0)).At(-440, -130))
            .With(EventsType.None, DailyHomeEntry.Create().At(-440, -370));
    }
}
