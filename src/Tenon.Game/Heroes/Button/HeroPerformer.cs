namespace Tenon.Game;

/// <summary>The hero button: a meter that cleared lines fill, and a tap that sends the hero out.</summary>
public partial class HeroPerformer : Component
{
    public const string GuideKey = "hero_guide";

    private const int GuideGiftUnits = 100;
    private const float GuideDelay = 1;
    private const float FillSeconds = 0.25f;
    private const float IconPopSeconds = 0.3f;

    private readonly Dictionary<HeroSkillType, SkillBasic> skillBasicDict = new()
    {
        [HeroSkillType.Horizontal] = new HorizontalSkill(),
        [HeroSkillType.Vertical] = new VerticalSkill(),
        [HeroSkillType.Matrix] = new MatrixSkill(),
        [HeroSkillType.Cross] = new CrossSkill(),
        [HeroSkillType.Guitarist] = new GuitaristSkill(),
        [HeroSkillType.Wizard] = new WizardSkill(),
    };

    private GameCore gameCore = null!;
    private BoardZone boardZone = null!;

    /// <summary>The skill on the button; none in a level where the hero is unavailable or locked.</summary>
    public SkillBasic? skillBasic { get; private set; }

    private static HeroDataManager Heroes => HeroDataManager.Instance;

    /// <summary>Prepares the button for a new level.</summary>
    public void Init(GameCore core, Eliminator eliminator, BoardZone board)
    {
        (gameCore, boardZone, skillBasic) = (core, board, null);
        StopAllTasks();
        AbandonRelease();
        Reset();
        heroSkillGuide.OnBlankClick();

        var isAvailable = Heroes.IsBranchUnLock();
        var isUsable = isAvailable && Heroes.SystemIsUnlock;
        lockGroup.SetActive(!isUsable);
        lockTxt.Text = isAvailable ? LocalizedText.Format("level_n", HeroDataManager.UnlockLevel) : LocalizedText.Text("hero_unavailable");
        Setup(Heroes.EquipHero, isUsable);
    }

    public void Setup(HeroData hero, bool isUsable)
    {
        heroIcon.Sprite =
            isUsable ? HeroAssetManager.Instance.GetHeroHead(hero.assetName) : HeroAssetManager.Instance.defaultHeadIcon;
        heroIcon.Color = isUsable ? Color.White : UnusableTint;
        if (isUsable)
        {
            skillBasic = skillBasicDict[hero.skillType];
            skillBasic.Init(gameCore, boardZone, hero);
            TryShowGuide();
        }
    }

    /// <summary>Adds units to the meter.</summary>
    public virtual void SaveBitByBit(int units)
    {
        if (skillBasic == null)
        {
            return;
        }

        skillBasic.SaveBitByBit(units);
        progressImg.CompleteTweens();
        addEffect.Play();
        progressImg.FillTo(Math.Min(skillBasic.fillProgress, 1), FillSeconds).OnComplete(CheckFillState);
    }

    /// <summary>Empties the meter.</summary>
    public void Reset()
    {
        skillBasic?.Reset();
        progressImg.KillTweens();
        progressImg.FillAmount = 0;
        reminderEffect.SetActive(false);
    }

    protected override void OnWake()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.SELECTED_HERO, SelectedHero);

        // A hero equipped from a dialog over the game page takes the button there and then, not at the next Play.
        Reg.EventDispatcher.AddEventListener(AppEventType.CHANGE_HERO_SUCCEED, SelectedHero);
        Reg.EventDispatcher.AddEventListener(AppEventType.EliminateSuccess, EliminateSuccess);
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.SELECTED_HERO, SelectedHero);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.CHANGE_HERO_SUCCEED, SelectedHero);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.EliminateSuccess, EliminateSuccess);
    }

    private void EliminateSuccess(AppEvent notice)
    {
        var (count, matchType) = notice.GetValue<MultiValue<int, MatchType>>();
        if (matchType is not (MatchType.Skill or MatchType.Bomb))
        {
            SaveBitByBit(count);
        }
    }

    private void SelectedHero(AppEvent _)
    {
        if (Heroes.SystemIsUnlock && skillBasic != null && skillBasic.heroData != Heroes.EquipHero)
        {
            Reset();
            Setup(Heroes.EquipHero, isUsable: true);
            Tween.Sequence(heroIcon)
                .Then(heroIcon.ScaleTo(0, IconPopSeconds, Ease.OutSine))
                .Then(heroIcon.ScaleTo(1, IconPopSeconds, Ease.OutSine));
        }
    }

    private void CheckFillState()
    {
        if (skillBasic is { fillComplete: true })
        {
            reminderEffect.SetActive(true);
            fillEffect.Play();
        }
    }

    /// <summary>Until the guide has been shown, every level starts with a full meter.</summary>
    private void TryShowGuide()
    {
        if (Prefs.GetInt(GuideKey, 0) != 0)
        {
            return;
        }

        SaveBitByBit(GuideGiftUnits);
        After(GuideDelay, () =>
        {
            if (gameCore.gameState != MGameState.Running)
            {
                return;
            }

            // A player who has already found the button needs no hand over the release.
            Prefs.SetInt(GuideKey, 1);
            if (!IsReleasing)
            {
                heroSkillGuide.Show(OnReleaseClick, force: true);
            }
        });
    }
}
