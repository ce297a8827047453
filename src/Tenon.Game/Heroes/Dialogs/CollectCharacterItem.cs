/*
 * Shows a hero's head in a frame that tells whether it is owned and equipped, and sorts itself
 * into the owned or not owned group. SetupGroup and Init supply the groups, hero and callback, and
 * must come before Refresh, which reads the current state from HeroDataManager and redraws. A tap
 * opens CharacterSkillDialog and hands it the callback; an empty place just logs.
 */
namespace Tenon.Game;

/// <summary>One hero in the list, or an empty place for a hero to come.</summary>
public sealed class CollectCharacterItem : Component
{
    public const string TemplatePath = "Prefabs/UI/CollectCharacterItem";
    public const float Side = 170;

    /// <summary>The frames of a hero who is owned, equipped and not owned.</summary>
    private static readonly string[] selectSprites = ["heroes/frame_owned", "heroes/frame_equipped", "heroes/frame_locked"];

    private readonly Image selectImg = new();
    private readonly Image headImg = new();
    private readonly Image lockMask = new("heroes/padlock");
    private Action? changeHeroAction;
    private Node collectGroup = null!;
    private Node unCollectGroup = null!;

    public HeroData? heroData { get; private set; }

    public bool isSelect { get; private set; }

    public bool isUnLock { get; private set; }

    public void SetupGroup(Node owned, Node notOwned) => (collectGroup, unCollectGroup) = (owned, notOwned);

    public void Init(HeroData? hero, Action? onChange)
    {
        (heroData, changeHeroAction) = (hero, onChange);
        Node.Name = "hero_" + (hero?.assetName ?? "to_come");
    }

    /// <summary>Moves to the right group: the equipped hero to its front, other owned ones to its end.</summary>
    public void Refresh()
    {
        // An empty place has no hero, so both flags are false and it lands in the not owned group
        // with the locked frame.
        isSelect = heroData != null && HeroDataManager.Instance.IsEquipHero(heroData);
        isUnLock = heroData != null && HeroDataManager.Instance.IsUnLock(heroData);
        this.SetParent(isUnLock ? collectGroup : unCollectGroup);
        if (isUnLock)
        {
            // Refreshing A, B and C in turn with B equipped gives B, A, C: the others keep their
            // list order because each goes to the end in turn.
            Node.SiblingIndex = isSelect ? 0 : collectGroup.Children.Count;
        }

        UpdateState();
    }

    public void OnClickSelect()
    {
        if (heroData == null)
        {
            Log.Info("coming soon");
            return;
        }

        CharacterSkillDialog.ShowDialog(heroData, changeHeroAction);
    }

    private void UpdateState()
    {
        // Not owned outranks equipped: the index is 2 when locked, else 1 when equipped, else 0.
        selectImg.Sprite = Sprite.Load(selectSprites[!isUnLock ? 2 : isSelect ? 1 : 0]);
        headImg.Sprite = heroData == null ? Sprite.Load("heroes/empty_head") : SpritesVars.Instance.heroSprites[heroData.id];
        MaskActive(!isUnLock);
    }

    private void MaskActive(bool active) => lockMask.SetActive(active);

    [Template(TemplatePath)]
    private void Build() => Kit.Pressable(
        this.Sized(Side).Carrying(selectImg).Holding(
            headImg.Sized(136).At(0, 8), lockMask.Scaled(0.66f).At(52, -48)), OnClickSelect);
}
