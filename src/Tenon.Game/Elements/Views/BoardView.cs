namespace Tenon.Game;

/// <summary>A view that, while it is shown, hears of every piece that the player puts down.</summary>
public abstract class BoardView : Component
{
    private MainGameController? session;

    public virtual void OnWidgetFall(bool isGameWin)
    {
    }

    protected override void OnEnable()
    {
        session = MainGameController.Instance;
        if (session.IsLive())
        {
            session.OnWidgetFall += OnWidgetFall;
        }
    }

    protected override void OnDisable()
    {
        if (session != null)
        {
            session.OnWidgetFall -= OnWidgetFall;
        }

        session = null;
    }
}
