namespace Tenon.Game;

/// <summary>Something of an element's that is in the air. If the board is reset first it is tidied away, and never lands.</summary>
public sealed class Flight(BoardZone board, bool holdsEndCheck)
{
    private Tween? route;
    private Action? tidy;
    private bool isOver;

    public bool HoldsEndCheck => holdsEndCheck;
    public bool IsInAir => !isOver && board.IsLive();

    /// <summary>Adds what is to be done when the flight ends, landed or cancelled.</summary>
    public Flight Finally(Action action)
    {
        tidy += action;
        return this;
    }

    /// <summary>Makes a thing to fly over the board, which lasts as long as the flight.</summary>
    public Node Carry(Template template, Vector2 from, float scale)
    {
        var cargo = template.Instantiate(board).Scaled(scale).Sorted(ElementEffects.FlightOrder);
        cargo.Position = from;
        Finally(cargo.DestroyNow);
        return cargo;
    }

    /// <summary>Takes charge of a pooled effect, which goes back to its pool when the flight ends.</summary>
    public BaseEffect? Carry(BaseEffect? effect)
    {
        if (effect != null)
        {
            Finally(effect.KillTweens);
            Finally(effect.RecycleEffect);
        }
        return effect;
    }

    /// <summary>An empty timeline to fill; the flight lands at its end.</summary>
    public Sequence Route(Action? onLanded = null)
    {
        var sequence = Tween.Sequence(board).OnComplete(Landing(onLanded));
        route = sequence;
        return sequence;
    }

    /// <summary>The callback for an animation that someone else plays.</summary>
    public Action Landing(Action? onLanded = null) => () =>
    {
        if (!IsInAir)
        {
            return;
        }

        onLanded?.Invoke();
        End();
        ElementFlights.OnLanded();
    };

    public void End()
    {
        if (!IsInAir)
        {
            return;
        }

        isOver = true;
        route?.Kill();
        tidy?.Invoke();
    }
}
