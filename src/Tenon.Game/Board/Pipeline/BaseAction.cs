namespace Tenon.Game;

/// <summary>A link that works on the level in play.</summary>
public abstract class BaseAction(GameCore gameCore, BoardZone boardZone) : IAction
{
    protected readonly GameCore gameCore = gameCore;
    protected readonly BoardZone boardZone = boardZone;

    public float TimeDelay { get; private set; }

    protected static MainGameController Session => MainGameController.Instance;

    public abstract IAction? Do();

    /// <summary>The first delay wins, so that a cell's own timing holds over its match's.</summary>
    public void SetTimeDelay(float delay)
    {
        if (TimeDelay <= 0)
        {
            TimeDelay = delay;
        }
    }
}
