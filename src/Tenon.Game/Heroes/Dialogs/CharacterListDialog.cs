/*
 * Fills a list with one item per hero plus two empty places, and shows a model of the equipped
 * hero. A tap on an item opens CharacterSkillDialog, whose equip button runs the callback made in
 * Show; that callback ends in ChangeShowedHero, which refreshes the items and swaps the model.
 * Models are created on first use and cached, then shown or hidden. A REFRESH_HERO_LIST event
 * refreshes the items but leaves the model as it is.
 */
namespace Tenon.Game;

/// <summary>All the heroes, owned and not, under a large preview of the equipped one.</summary>
public sealed partial class CharacterListDialog : Dialog<CharacterListDialogContext>
{
    private const int EmptyPlaces = 2;
    private const float PreviewScale = 0.75f;

    /// <summary>Lets the detail dialog equip the hero before the list looks again.</summary>
    private const float ChangeDelay = 0.015f;

    private readonly Dictionary<string, SkillHero> heroes = [];
    private readonly List<CollectCharacterItem> characterItems = [];
    private readonly Template collectPre = Resources.Template(CollectCharacterItem.TemplatePath)!;
    private SkillHero? showedHero;

    public override float BgAlpha => 1;

    public static void ShowDialog(Action? onClose = null) =>
        DialogUtil.ShowDialogWithContext(nameof(CharacterListDialog), new CharacterListDialogContext(onClose), isHideBanner: false);

    public override void Show()
    {
        base.Show();
        foreach (var hero in HeroDataManager.Instance.AllHeroData.allHeroData)
        {
            // The skill dialog runs this callback before it calls SetEquipHero, so without the
            // delay the items would be refreshed against the old equipped hero.
            characterItems.Add(NewItem(hero, () => After(ChangeDelay, () => ChangeShowedHero(hero))));
        }

        for (var place = 0; place < EmptyPlaces; place++)
        {
            // Empty places stay out of characterItems: with no hero, their state cannot change
            // after the refresh in NewItem.
            NewItem(null, null);
        }

        ChangeShowedHero(HeroDataManager.Instance.EquipHero);
        Reg.EventDispatcher.AddEventListener(AppEventType.REFRESH_HERO_LIST, Refresh);
    }

    public override void ShowAppearance() => FadeAppearance();

    public override void PlayCloseAnim(Action? onComplete) => FadeClose(onComplete);

    public override void Close()
    {
        if (!isClosed)
        {
            base.Close();
            dialogContext.onClose?.Invoke();
        }
    }

    public void OnClickClose() => Close();

    public void OnClickHeroShop() => CapsuleDialog.ShowDialog();

    public void ChangeShowedHero(HeroData hero)
    {
        Refresh(null);
        // Hiding comes first because both may be the same cached model, which GetNewHero then
        // shows again.
        showedHero?.SetActive(false);
        showedHero = GetNewHero(hero.assetName);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Reg.EventDispatcher.RemoveEventListener(AppEventType.REFRESH_HERO_LIST, Refresh);
    }

    private void Refresh(AppEvent? _) => characterItems.ForEach(item => item.Refresh());

    private SkillHero GetNewHero(string heroName)
    {
        if (!heroes.TryGetValue(heroName, out var preview))
        {
            preview = Resources.Instantiate<SkillHero>(SkillHero.TemplateFolder + heroName, rendererCamera);
            heroes[heroName] = preview.At(0, -190).Scaled(PreviewScale);
        }

        preview.SetActive(true);
        return preview;
    }

    private CollectCharacterItem NewItem(HeroData? hero, Action? onChange)
    {
        var item = collectPre.Instantiate<CollectCharacterItem>(noCollectCharacterContainer);
        // Refresh moves the item into one of these groups, so they must be set before it runs.
        item.SetupGroup(collectCharacterContainer, noCollectCharacterContainer);
        item.Init(hero, onChange);
        item.Refresh();
        return item;
    }
}
