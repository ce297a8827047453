/*
 * Shows a level's number and goals with a play button. Play and, unless the context says Init,
 * closing both lead to OnPlayerClick, which starts the level through MainLevels and fades the
 * dialog out. With Init, closing only closes.
 */
namespace Tenon.Game;

/// <summary>A plainer goal dialog for one main level. Nothing opens it at present.</summary>
public sealed class SelectLevelDialog : Dialog<SelectLevelDialogContext>
{
    private readonly Label levelTxt = Kit.Title();
    private readonly Node goalContent = Kit.Row(gap: 28);
    private bool isLeaving;

    public static void ShowDialog(SelectLevelDialogContext context) => DialogUtil.ShowDialogWithContext(nameof(SelectLevelDialog), context);

    public override void Show()
    {
        base.Show();
        levelTxt.Text = LocalizedText.Format("level_n", dialogContext.levelInfo.curLevel).ToUpperInvariant();
        var goals = ElementCollectDialog.InitPanel(dialogContext.levelInfo, goalContent);
        ElementCollectDialog.FitRow(goals);
        goals.ForEach(goal => goal.SetTextScale(1));
    }

    /// <summary>Opened from the game page, there is nothing to go back to: closing plays the level.</summary>
    public override void Close()
    {
        if (dialogContext.translateType != TranslateType.Init)
        {
            OnPlayerClick();
            return;
        }

        base.Close();
        AudioController.Instance.PlaySound(SoundConstants.Click_Button, 1);
    }

    private void OnPlayerClick()
    {
        // The dialog stays on screen during its fade, so a second press could otherwise start the
        // level again.
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        ClickSound.Play(ClickSound.Loud);
        // The goal row travels with the Start_up event, for whoever listens to it.
        MainLevels.Start(dialogContext.levelInfo.curLevel, new TranslateInfo { goalContent = goalContent });
        OnCloseEvent();
    }

    /// <summary>
    /// The base method is named on purpose: this class's own Close could lead back to
    /// OnPlayerClick, where isLeaving would stop it and leave the dialog open.
    /// </summary>
    private void OnCloseEvent() => Node.FadeTo(0, 0.4f).OnComplete(base.Close);

    [Template(DialogUtil.Folder + nameof(SelectLevelDialog))]
    private void Build() => BuildPanel(900, 920, levelTxt, Kit.CloseButton(Close),
        Kit.Card(780, 540, Kit.Body("goal", height: 80, size: 56).At(0, 180), goalContent.At(0, -70)).At(0, 70),
        Kit.Button("play", Tone.Leaf, OnPlayerClick, width: 460).At(0, -320));
}
