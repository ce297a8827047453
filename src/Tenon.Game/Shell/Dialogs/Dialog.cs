namespace Tenon.Game;

/// <summary>A popup on the one stack of dialogs.</summary>
public partial class Dialog : Component
{
    private const float PanelDepth = -600;

    public Graphic background = null!;

    /// <summary>The panel that scales and fades. A dialog that never sets it appears and closes at once.</summary>
    public Node frameImage = null!;

    public Node? mainButtonContainer;
    protected Sequence? mainTween;

    /// <summary>The dialog is still appearing.</summary>
    public bool isAnimationTranslate { get; protected set; }

    /// <summary>The dialog has begun to close: a second close does nothing.</summary>
    public bool isClosed { get; private set; }
    public bool isDestroy => !this.IsLive();
    public virtual float BgAlpha => 0.6f;

    public virtual void Show()
    {
        isAnimationTranslate = true;
        InitPosition();
        Show(null);
        if (background?.Get<Button>() is { } shadeButton)
        {
            shadeButton.Enabled = false;
        }
    }

    public virtual void Show(Action? onComplete) => Show(onComplete, 0);

    public virtual void Show(Action? onComplete, float delay)
    {
        Shared.Dialogs.Add(this);
        background?.SetActive(true);
        ShowAppearance();
        if (delay > 0)
        {
            After(delay, onComplete);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    public virtual void Close() => Close(null, true);

    public virtual void Close(bool isCloseAnim) => Close(null, isCloseAnim);

    public virtual void Close(Action? onComplete, bool isCloseAnim = true)
    {
        if (isClosed)
        {
            return;
        }

        isClosed = true;
        PopDialog();

        // The first answer counts: the shade goes on catching the pointer, the panel's buttons do not.
        frameImage?.IgnoresPointer = true;
        if (isCloseAnim)
        {
            PlayCloseAnim(() => DestroyAndCallback(onComplete));
        }
        else
        {
            DestroyAndCallback(onComplete);
        }
    }

    /// <summary>Closes, unless the dialog is still appearing or already closing.</summary>
    public virtual void HandleClose()
    {
        if (!isAnimationTranslate && !isClosed)
        {
            Close();
        }
    }

    /// <summary>Answers true to deal with the back key itself and stay on the stack.</summary>
    public virtual bool HandleBackEvent() => false;

    protected override void OnWake()
    {
        if (frameImage != null)
        {
            HideForAppearance();
        }
    }

    protected void InitPosition()
    {
        frameImage?.Z = PanelDepth;
        background?.Node.Z = PanelDepth;
    }

    protected void DestroyAndCallback(Action? onComplete)
    {
        Log.Guard(onComplete);
        InvokeCloseCallBack();
        this.Destroy();
    }
}

/// <summary>A dialog with input.</summary>
public class Dialog<T> : Dialog where T : DialogContext
{
    public T dialogContext = null!;

    public void SetContext(T context) => dialogContext = context;

    public void ShowWithContext(T context)
    {
        SetContext(context);
        Show();
    }
}
