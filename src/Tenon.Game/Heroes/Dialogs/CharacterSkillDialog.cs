/*
 * Shows one hero from its context and offers at most one action. Show fills in the texts, checks
 * the hero against the state in HeroDataManager to pick a button, and loads the model into
 * characterContainer. OnClickUse equips the hero and closes; OnClickGet closes and hands over to
 * CapsuleDialog.
 */
namespace Tenon.Game;

/// <summary>One hero's name, skill and model, with a button to equip it or to go and win it.</summary>
public sealed class CharacterSkillDialog : Dialog<CharacterSkillDialogContext>
{
    private const float Width = 860;
    private const float HeightWithoutButton = 906;

    private readonly Node characterContainer = new("Model");
    private readonly Label topNameTxt = Kit.Title();
    private readonly Label rightBottomTxt = Kit.Body(width: 660, height: 150, size: 44);
    private KitButton btnUse = null!;
    private KitButton btnGet = null!;

    public static void ShowDialog(HeroData heroData, Action? onUseCallback) =>
        DialogUtil.ShowDialogWithContext(nameof(CharacterSkillDialog), new CharacterSkillDialogContext(heroData, onUseCallback));

    public override void Show()
    {
        base.Show();
        var hero = dialogContext.heroData;
        topNameTxt.Text = TextOr(hero.NameKey, hero.name);
        rightBottomTxt.Text = TextOr(hero.SkillKey, hero.heroDescription);

        var isEquipped = HeroDataManager.Instance.IsEquipHero(hero);
        var isOwned = HeroDataManager.Instance.IsUnLock(hero);
        // An owned hero gets the use button, an unowned one the get button and the equipped one
        // neither, which is why Build can put both in the same place.
        btnUse.SetActive(!isEquipped && isOwned);
        btnGet.SetActive(!isEquipped && !isOwned);
        if (isEquipped)
        {
            frameImage.Sized(Width, HeightWithoutButton);
        }

        Resources.Instantiate(SkillHero.TemplateFolder + hero.assetName, characterContainer);
    }

    public void OnClickClose() => Close();

    public void OnClickUse()
    {
        // The callback runs while the previous hero is still equipped, so one that reads the
        // equipped hero has to defer that, as CharacterListDialog does.
        dialogContext.onUseCallback?.Invoke();
        HeroDataManager.Instance.SetEquipHero(dialogContext.heroData);
        Close();
    }

    public void OnClickGet()
    {
        characterContainer.SetActive(false);
        Close(() => CapsuleDialog.ShowDialog());
    }

    /// <summary>
    /// A null or empty translation gives way to the text stored in the hero data.
    /// </summary>
    private static string TextOr(string key, string fallback) => LocalizedText.Text(key) is { Length: > 0 } text ? text : fallback;

    [Template(DialogUtil.Folder + nameof(CharacterSkillDialog))]
    private void Build() => BuildPanel(Width, 1080, topNameTxt, Kit.CloseButton(OnClickClose),
        Kit.Card(740, 720,
            new Image("heroes/portrait").Scaled(0.96f).At(0, 84),
            characterContainer.Scaled(0.66f).At(0, -138),
            rightBottomTxt.At(0, -264)).Anchored(Anchor.Top).At(0, -478),
        btnUse = Kit.Button("hero_use", Tone.Leaf, OnClickUse, 480).Anchored(Anchor.Bottom).At(0, 140),
        btnGet = Kit.Button("hero_get", Tone.Amber, OnClickGet, 480).Anchored(Anchor.Bottom).At(0, 140));
}
