using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>An animated hero. In play it serves one release, timed by its own animation; in a dialog it is only a model.</summary>
public abstract partial class SkillHero : Component
{
    public const string TemplateFolder = "Prefabs/Heroes/";
    public const string IdleTrigger = "idle";
    public const string ReleaseTrigger = "release";

    private const float PlayScale = 0.8f;
    private const float AppearSeconds = 0.15f;
    private const float LingerSeconds = 0.5f;
    private const float ReturnSeconds = 0.3f;

    /// <summary>From the feet to the middle of the body, in world units.</summary>
    private static readonly Vector2 ToChest = Vector2.UnitY;

    private Action? releaseCompleteCallback;
    private Vector2 fromPosition;
    private List<BlockData> blocks = [];

    /// <summary>Set by a dialog that plays the release as a show piece, without its effects or any work on the board.</summary>
    public bool IsUIShowed { get; set; }

    protected SkillBasic? skillBasic { get; private set; }

    protected BoardZone boardZone { get; private set; } = null!;

    protected HeroAssetDataBase assetDataBase { get; private set; } = null!;

    /// <summary>The records that the release clears.</summary>
    protected IReadOnlyList<BlockData> SelectedBlocks => blocks;

    public virtual void Setup(SkillBasic skill, BoardZone board)
    {
        (skillBasic, boardZone) = (skill, board);
        assetDataBase = HeroAssetManager.Instance.GetHeroAssetDataBase(skill.heroData)
            ?? throw new InvalidOperationException($"The hero {skill.heroData.name} has no effects.");
    }

    /// <summary>The callback runs when the hero has flown back.</summary>
    public void SetupCallback(Action? callback) => releaseCompleteCallback = callback;

    public virtual void Show(Vector2 returnPoint, Vector2 appearPoint)
    {
        fromPosition = returnPoint;
        this.SetActive(true);
        Node.Position = appearPoint;
        if (!IsUIShowed)
        {
            GetHeroSkillEffect(assetDataBase.heroShowEffect, appearPoint + ToChest);
            PlaySound(SoundConstants.HeroJumpOut);
        }

        root.Scaled(0).ScaleTo(PlayScale, AppearSeconds);
    }

    public virtual void PreRelease()
    {
        ChangeAnimation(ReleaseTrigger);
        skillBasic?.PreRelease();
    }

    /// <summary>The animation's release moment.</summary>
    public virtual void OnRelease() => skillBasic?.ReleaseSkill();

    /// <summary>The animation's end.</summary>
    public virtual void OnHide() => Hide();

    public void Hide()
    {
        if (!IsUIShowed)
        {
            After(LingerSeconds, FlyHome);
        }
    }

    public void ChangeAnimation(string trigger) => MainAnimator.SetTrigger(trigger);

    protected static void PlaySound(string name, float volume = 1) => AudioController.Instance.PlaySound(name, volume);

    /// <summary>Plays an effect from the pool named after its template.</summary>
    protected static BaseEffect GetHeroSkillEffect(Template template, Vector2 position)
    {
        ObjectPool<BaseEffect>.AddObjectPrefab(template.Name, template);
        return GameEffectManager.Instance.ShowEffect(template.Name, position)!;
    }

    protected void CalculateSelectBlocks()
    {
        if (skillBasic is EliminateSeriesSkill skill)
        {
            blocks = [.. skill.handleEliminateInfoList.SelectMany(result => result.matchInfo.matchBlocks)];
        }
    }

    protected void TryEliminateSpecialElement(float delay)
    {
        foreach (var record in blocks)
        {
            SkillSpecialElements(boardZone.GetBlockByRowColumn(record.X, record.Y), record, delay);
        }
    }

    /// <summary>Hits the elements that a plain clear leaves alone.</summary>
    protected void SkillSpecialElements(BaseBlock? view, BlockData record, float delay)
    {
        if (view is BlockSculpture sculpture && skillBasic?.gameCore.gameBoard.GetElementHandler(record) is EhSculpture rule)
        {
            boardZone.After(delay, () =>
            {
                rule.UpdateLifeData();
                sculpture.UpdateLife();
            });
        }
        else if (view is BlockMagicHat hat)
        {
            hat.TryEliminate(true);
        }
    }

    private void FlyHome()
    {
        this.SetActive(false);
        var chest = Node.Position + ToChest;
        GetHeroSkillEffect(assetDataBase.heroHideEffect, chest);
        PlaySound(SoundConstants.HeroReturn);
        var spark = GetHeroSkillEffect(assetDataBase.heroReturnEffect, chest);
        spark.JumpTo(fromPosition, height: 1, jumps: 1, ReturnSeconds).OnComplete(() =>
        {
            releaseCompleteCallback?.Invoke();
            spark.RecycleEffect();
            this.Destroy();
        });
    }
}
