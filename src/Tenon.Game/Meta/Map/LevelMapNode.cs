/*
 * Drives a level button on the map. Init dresses a main level from the player's progress, then
 * sets up the side-level nodes in branchNodeInfo, which go through SetupBranchData in place of
 * Init. One class serves both kinds, told apart by levelNodeType and by whether branchLevelInfo is
 * set. The current level borrows a pooled effect at the end of the frame, and
 * RecycleSelectedEffect gives it back. A click on an unlocked node loads the level's data and
 * sends it out as an event.
 */
namespace Tenon.Game;

/// <summary>The button of one main level or side level on the map.</summary>
public sealed partial class LevelMapNode : Component
{
    public const string effectKey = "level_selected_effect";

    private const float LockedLabelY = 5;
    private const float RaisedLabelY = 28.5f;

    private Routine? pendingEffect;

    /// <summary>A side level carries the number of the main level that it hangs on.</summary>
    public int id { get; private set; }

    /// <summary>
    /// Setting it also switches the button, so the two stay in step.
    /// </summary>
    public bool isUnlock
    {
        get;
        private set => button.Interactable = field = value;
    }

    public LevelNodeType levelNodeType { get; private set; }

    public BranchNodeInfo branchNodeInfo { get; set; } = new();

    public BranchLevelInfo? branchLevelInfo { get; private set; }

    public BaseEffect? selectedEffect { get; private set; }

    public Node? starParent { get; private set; }

    public void Init(int level, IReadOnlyList<Sprite> sprites, Node starParent)
    {
        this.starParent = starParent;
        id = level;
        nextLevelAnimator.Enabled = false;
        OutLineFade(fadeOut: false, timed: true);
        // The map is stacked from whole pieces, so the top one may have places beyond the last
        // level. They are hidden and get no further setup.
        if (level > GameDefine.MAIN_GAME_MAX_LEVEL)
        {
            this.SetActive(false);
            return;
        }

        levelNodeType = LevelNodeType.MainNode;
        ShowLabel($"{level}");
        isUnlock = UserData.Instance.CurMaxLevel >= level;
        UpdateEffectState();
        UpdateBranchNode(sprites);
    }

    public void OnClickEvent()
    {
        // A side level's id is its main level's number, so the file number has to come from its
        // branch info.
        int file = branchLevelInfo?.branchLevelID ?? id;
        if (!isUnlock || InitLevelHelper.Instance.GetLevelInfo(file, force: false, levelNodeType) is not { } level)
        {
            return;
        }

        if (branchLevelInfo != null)
        {
            (level.curLevel, level.branchLevelInfo) = (branchLevelInfo.mainLevelId, branchLevelInfo);
        }

        Reg.EventDispatcher.DispatchEvent(AppEventType.CLICK_HOME_LEVEL, level);
        JIgsawBlockMaskImagePool.Instance.ClearAll();
    }

    public void RecycleSelectedEffect()
    {
        // Stopped first, or an effect still waiting for the end of the frame would appear after
        // the node had let go.
        pendingEffect?.Stop();
        if (selectedEffect.IsLive())
        {
            GameEffectManager.Instance.RecycleEffect(effectKey, selectedEffect);
        }

        selectedEffect = null;
    }

    private void UpdateEffectState()
    {
        bool isCurrent = id == UserData.Instance.CurMaxLevel;
        // With CurMaxLevel at 12, level 11 shows the passed head, 12 the green one and 13 only the
        // locked number.
        nodeHeadImg.SetActive(isUnlock && !isCurrent);
        nodeHeadImgGreen.Faded(1).SetActive(isCurrent);
        text.SetActive(!isUnlock);
        EnableGreenOutLines(true);
        if (isCurrent)
        {
            pendingEffect = After(Wait.EndOfFrame, ShowSelectedEffect);
        }
        else
        {
            RecycleSelectedEffect();
        }
    }

    private void ShowSelectedEffect()
    {
        // A repeated Init can queue this again while an effect is held; the held one is kept and
        // no second one is taken.
        if (selectedEffect != null)
        {
            return;
        }

        selectedEffect = GameEffectManager.Instance.ShowEffect(effectKey, Node.Position);
        selectedEffect?.SetParent(this);
        selectedEffect?.At(Vector2.Zero).Scaled(1).SendToBack();
        greenAnimator.Enabled = true;
        greenAnimator.Play(IdleState);
    }

    private void UpdateBranchNode(IReadOnlyList<Sprite> sprites)
    {
        branchNodeInfo.Init();
        foreach (var (index, node) in branchNodeInfo.branchNode.Index())
        {
            if (node.IsLive())
            {
                node.SetupBranchData(id, branchNodeInfo, index, sprites);
            }
            else
            {
                Log.Error($"please check level{id} branch node config!");
            }
        }
    }

    private void SetupBranchData(int mainLevel, BranchNodeInfo branch, int index, IReadOnlyList<Sprite> sprites)
    {
        branchLevelInfo = new BranchLevelInfo
        {
            index = index,
            mainLevelId = mainLevel,
            branchId = branch.branchId,
            branchLevelID = branch.branchLevelIdList[index],
        };
        branchRewardBase?.Init(this, branchLevelInfo);
        // The comparison is strict: the side road at level 11 stays shut while 11 is the current
        // level and can open from 12 on.
        isUnlock = mainLevel < UserData.Instance.CurMaxLevel && BranchPlayManager.Instance.GetBranchUnlockState(branch.branchId, index);
        levelNodeType = LevelNodeType.BranchNode;
        id = mainLevel;

        // At level 11, index 0 reads 11A and index 2 reads 11C.
        ShowLabel($"{mainLevel}{(char)('A' + index)}");
        nodeHeadImg.SetActive(isUnlock);
        text.At(text.Node.AnchoredPosition.X, isUnlock ? RaisedLabelY : LockedLabelY);
        // Keeps the present alpha, so that a fade under way does not jump.
        text.OutlineColor = textColors[isUnlock ? OpenSideColor : LockedSideColor].WithAlpha(text.OutlineColor.A);
        if (isUnlock)
        {
            nodeHeadImg.Sprite = sprites[1];
        }

        // The fade brings the reward in after 0.15 * 0.4 = 0.06 seconds and sets it up from
        // branchLevelInfo, which is filled by then.
        OutLineFade(fadeOut: false, timed: true);
    }

    private void ShowLabel(string label) => text.Text = textRed.Text = textGreen.Text = label;
}
