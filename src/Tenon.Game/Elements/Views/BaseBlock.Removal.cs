namespace Tenon.Game;

public partial class BaseBlock
{
    private const float MaxScatterSeconds = 0.2f;

    private bool isLeaving;
    private bool isPooled;

    /// <summary>The view has begun its exit, or has finished it.</summary>
    public bool IsLeaving => isLeaving;

    /// <summary>One hit. The record decides what it does, so a hit that is shown twice, or late, does no harm.</summary>
    public void OnEliminate(MatchType matchType)
    {
        if (isLeaving)
        {
            return;
        }

        EliminateCover();
        if (blockData.hasEliminated)
        {
            Leave(matchType);
        }
    }

    /// <summary>Clears the view whatever its record says, as at the end of a level.</summary>
    public void Dismiss()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        DelayPlayEliminateAni(MatchType.Normal);
    }

    public virtual void EliminateBody(MatchType matchType) => DelayPlayEliminateAni(matchType);

    /// <summary>The cells of a line go one after another, those of a hero's skill together.</summary>
    public virtual void DelayPlayEliminateAni(MatchType matchType)
    {
        if (!IsEnabledInScene)
        {
            return;
        }

        LightWood(true);
        After(matchType == MatchType.Skill ? 0 : Chance.Looks.Range(0, MaxScatterSeconds), RevertSelf);
    }

    /// <summary>Bursts and goes back to the pool.</summary>
    public virtual void RevertSelf()
    {
        if (isPooled)
        {
            return;
        }

        if (boardZone.IsVisibleInView())
        {
            ShowEffect(wood != null ? ElementEffects.Clear : ElementEffects.Puff);
        }

        Recycle();
    }

    public virtual void OnRecycle()
    {
        if (!isPooled && boardZone.IsLive())
        {
            boardZone.UnregisterBlock(this);
        }

        (isLeaving, isPooled) = (true, true);
        StopMotions();
        HideEliminatePrompt(false);
    }

    /// <summary>Makes the board wait before it shows this cell's hit.</summary>
    public void AddEliminateInterceptor(float timeDelay) => this.GetOrAttach<EliminateInterceptor>().SetInterceptTime(timeDelay);

    protected void Leave(MatchType matchType)
    {
        isLeaving = true;
        EliminateBody(matchType);
    }

    /// <summary>Frees the cell for an exit of the view's own. However that flight ends, the view is recycled.</summary>
    protected Flight BeginExit()
    {
        isLeaving = true;
        boardZone.UnregisterBlock(this);
        StopSliding();
        this.Sorted(CellArt.LeavingOrder);
        var record = blockData;
        return ElementFlights.Begin().Finally(() =>
        {
            if (Shows(record))
            {
                Recycle();
            }
        });
    }

    /// <summary>Goes back to the pool with no effect.</summary>
    protected void Recycle()
    {
        if (!isPooled)
        {
            ElementsGenerator.Instance.Recycle(blockData, this);
        }
    }
}
