/*
 * Builds the home page's node tree and wires it to the components that run it. The builder methods
 * return nodes for HomeUIAnim to slide, and on the way they hand labels, icons and entries to
 * mainController and entryManager. Those two read the fields without null checks, so a part that
 * is moved or dropped here must still leave its field assigned. Clicks go to mainController or to
 * the level map.
 */
namespace Tenon.Game;

public sealed partial class HomePage
{
    /// <summary>In front of everything on the game page, which it fades over.</summary>
    private const int SortingOrder = 100;

    /// <summary>
    /// Shared by the dock and both end tabs, which are anchored to the bottom, so they stay level
    /// with one another.
    /// </summary>
    private const float DockY = 98;
    /// <summary>
    /// The same height as HomeKit.CoinCounterPlace, which puts the shop and the daily gift in line
    /// with the coin counter.
    /// </summary>
    private const float BeamY = 876;

    private readonly Node translateNode = new Node("Page").Stretched();
    private readonly MainController mainController = new();
    private readonly EventsEnable eventsEnable = new();
    private readonly HomeEntryManager entryManager = new();

    /// <summary>
    /// The initializer runs the builders before the controllers are attached below. That order
    /// matters for coinText, which MainController writes to as soon as it wakes. EventEntries runs
    /// later, while the children are gathered, but the button it assigns is only needed on a click.
    /// </summary>
    public HomePage()
    {
        var anim = new HomeUIAnim
        {
            bottomBanner = Dock(),
            miniGame = JigsawTab(),
            challenge = ChallengeTab(),
            coin = Beam(),
            pause = Kit.IconButton("settings", Tone.Amber, mainController.OnSettingClick).Anchored(Anchor.Top).At(455, -84).Node,
            vip = SideEntries(),
        };
        // The side entries are children of the beam, so when HomeUIAnim lifts the beam they rise
        // with it, besides their own slide to the right.
        this.Stretched().Sorted(SortingOrder).Carrying(mainController).Carrying(entryManager).Carrying(anim).Holding(translateNode.Add(
            mainLevelMap,
            EventEntries(),
            anim.bottomBanner, anim.miniGame, anim.challenge, anim.coin.Add(anim.vip), anim.pause,
            mainLevelMap.mask));
    }

    public MainLevelMap mainLevelMap { get; } = new();

    /// <summary>
    /// The play button is made without a text. MainController keeps its caption and writes the
    /// level into it on activation and after a change of language.
    /// </summary>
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

    /// <summary>
    /// The hollow and the entry are siblings here, so RefreshUI has to switch both, bg and
    /// miniEntry.
    /// </summary>
    private Node JigsawTab()
    {
        var entry = BranchLineModelEntry.Create();
        entryManager.miniEntry = entry.Holding(entryManager.miniRedDot = HomeKit.RedDot().Node).Node;
        entryManager.bg = HomeKit.Tab().Node;
        return new Node("JigsawTab").Anchored(Anchor.Bottom).At(-452, DockY).Add(entryManager.bg, entry);
    }

    private Node ChallengeTab()
    {
        var entry = HomeKit.TabEntry("home/challenge", "challenge", mainController.OnChallengeClickEvent)
            .Holding(entryManager.ClgRedDot = HomeKit.RedDot().Node);
        // Hollow and entry are grouped under one node, so that switching ClgEntry hides or shows
        // both together.
        entryManager.ClgEntry = Kit.Group(HomeKit.Tab(), entry);
        return new Node("ChallengeTab").Anchored(Anchor.Bottom).At(452, DockY).Add(entryManager.ClgEntry);
    }

    private Node Beam()
    {
        var coins = HomeKit.CoinCounter(out mainController.coinText, out var icon).Named("Coins");
        // CoinAnim's default target goes by this name, so take it from the constant rather than
        // writing it out.
        icon.Named(CoinAnim.DefaultTargetName);
        // The energy counter is decided once, as the page is built; a later change of the setting
        // does not add or remove it. It stands 305 to the right of the coins, at x = -60.
        return Kit.Group(
            HomeKit.Beam().Blocking(),
            Kit.Pressable(coins, mainLevelMap.OnShopClick),
            HomeKit.BeamEntry("home/shop", "shop", mainLevelMap.OnShopClick).At(305, BeamY),
            ConfigController.IsEnergyEnable() ? new EnergyGroup().At(HomeKit.CoinCounterPlace + new Vector2(305, 0)) : null);
    }

    private Node SideEntries()
    {
        var heroes = HomeKit.Entry("home/heroes", "heroes", mainController.OnHeroListClick, onPlate: true);
        // It has no picture until MainController.Init gives it the equipped hero's head, so it
        // must be assigned before Init is called.
        mainController.heroIcon = new Image();
        entryManager.heroEntry = heroes.Holding(mainController.heroIcon.Scaled(0.4f).At(-50, 70)).At(440, 440).Node;
        entryManager.heroShop = HomeKit.Entry("home/capsule", "hero_shop", mainController.OnHeroShopClick, onPlate: true).At(440, 240).Node;
        return new Node("SideEntries").Add(
            new HomeVipEntry().At(160, BeamY),
            entryManager.limitOfferEntry = new LimitOfferEntry().At(440, 640),
            entryManager.heroEntry,
            entryManager.heroShop);
    }

    /// <summary>These are switched off: <see cref="EventsEnable"/> hides every one of them.</summary>
    private EventsEnable EventEntries()
    {
        mainController.btnDriftBottle = HomeKit.Entry("home/bottle", "bottle_title", mainController.OnDriftBottleClick, onPlate: true);
        var constellation = HomeKit.Entry("home/constellation", "constellation_title", mainController.OnConstellationClick, onPlate: true);
        return eventsEnable
            .With(EventsType.CommonChestQuest, new CommonChestCollection().At(-90, 640))
            .With(EventsType.SuperChestQuest, new SuperChestCollection().At(-90, 430))
            .With(EventsType.TimeLimitRanking, new RankingCrownCollection().At(-380, 270))
            .With(EventsType.Constellation, Kit.Group(constellation, ConstellationEventEntry.Create().At(200, 0)).At(-440, 90))
            .With(EventsType.DriftingBottle, Kit.Group(mainController.btnDriftBottle,
                DriftBottleCollector.Create().At(200, 0)).At(-440, -130))
            .With(EventsType.None, DailyHomeEntry.Create().At(-440, -370));
    }
}
