namespace Tenon.Game;

/// <summary>Why the page is being switched.</summary>
public enum TranslateType
{
    Init,
    Finish,
    FinishBack,
    Back,
    Retry,
    FailRetry,
    ForceEnter,
    Restart,
    None,
}
