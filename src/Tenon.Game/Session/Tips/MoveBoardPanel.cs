namespace Tenon.Game;

/// <summary>Explains the rolling board. Closing it rolls the board once, so the player sees what is meant.</summary>
public sealed partial class MoveBoardPanel : Component
{
    private Image frame = null!;
    private Image lightBar = null!;
    private bool isCanClose;
    private Action? onCloseClickEvent;

    public void Setup(Action? onClose) => onCloseClickEvent = onClose;

    public void OnCloseClick()
    {
        MainGameController.Instance.RollGameBoard(needCheckBoard: false);
        this.Destroy();
        onCloseClickEvent?.Invoke();
    }

    /// <summary>For <see cref="BoardZone.OnBoardMove"/>: after a roll, the next landed piece may close the panel.</summary>
    public void ShowFrame(bool hasMoved)
    {
        frame.SetActive(true);
        BoardZone.Instance.OnBoardMove -= ShowFrame;
        isCanClose = true;
    }

    /// <summary>For <see cref="MainGameController.OnWidgetFall"/>.</summary>
    public void Close(bool isWin)
    {
        if (isCanClose)
        {
            MainGameController.Instance.OnWidgetFall -= Close;
            OnCloseClick();
        }
    }

    protected override void OnEnable() => lightBar.FadeTo(0, 0.5f).Delayed(0.5f).Looped(Tween.Forever, LoopType.Yoyo);
}
