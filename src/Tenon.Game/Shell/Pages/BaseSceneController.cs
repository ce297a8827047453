namespace Tenon.Game;

/// <summary>A page that answers the back key when no dialog does.</summary>
public abstract class BaseSceneController : Component
{
    private bool handleBackEnable = true;
    private bool isLeaving;

    /// <summary>The page switch that brings this page up.</summary>
    protected virtual AppEventType ShownBy => AppEventType.Translate_Game;

    public abstract void HandleBackEvent();

    public virtual void OnBackPressed()
    {
        if (handleBackEnable && !Dialog.TryCloseDialog())
        {
            HandleBackEvent();
        }
    }

    protected override void OnFirstFrame()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.SET_HANDLE_BACK_STAGE, SetHandleBackStage);
        Reg.EventDispatcher.AddEventListener(AppEventType.Translate_Home, NotePageSwitch);
        Reg.EventDispatcher.AddEventListener(AppEventType.Translate_Game, NotePageSwitch);
    }

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.Escape) && !GivesWay() && Input.TakeKey(Key.Escape))
        {
            OnBackPressed();
        }
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.SET_HANDLE_BACK_STAGE, SetHandleBackStage);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.Translate_Home, NotePageSwitch);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.Translate_Game, NotePageSwitch);
    }

    /// <summary>Both pages are active while one fades into the other, and the key belongs to the one that is coming.</summary>
    private bool GivesWay() => isLeaving && Scenes.FindAll<BaseSceneController>().Exists(page => !page.isLeaving);

    private void SetHandleBackStage(AppEvent appEvent) => handleBackEnable = appEvent.GetValue<bool>();

    private void NotePageSwitch(AppEvent appEvent) => isLeaving = appEvent.Type != ShownBy;
}
