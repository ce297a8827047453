namespace Tenon.Game;

/// <summary>A goal's icon flying from its cell to the goal card. The win waits for the last one to arrive.</summary>
public sealed class GoalCollectAnimation : Component
{
    private const string TemplatePath = "Prefabs/Effect/GoalCollectAnimation";
    private const float DropToY = -1000;

    private Image goalImg = null!;
    private Sequence? mainTween;

    private static Ease WindUp => Ease.InBack.Overshooting(4);

    /// <summary>Flies an icon between two world positions, then calls back.</summary>
    public static void Show(Sprite? goalSprite, Vector2 from, Vector2 to, Action? onComplete, AnimationType type)
    {
        Kestrun.SimpleObjectPool<GoalCollectAnimation>.AddObjectPrefab(Resources.Template(TemplatePath));
        Kestrun.SimpleObjectPool<GoalCollectAnimation>.PopObject(MainGameController.Instance.EffectLayer)
            ?.Play(goalSprite, from, to, onComplete, type);
    }

    /// <summary>Ends the flight without its callback, when the level that it belongs to is gone.</summary>
    public void Cancel()
    {
        mainTween?.Kill();
        Kestrun.SimpleObjectPool<GoalCollectAnimation>.PushObject(this);
    }

    private void Play(Sprite? goalSprite, Vector2 from, Vector2 to, Action? onComplete, AnimationType type)
    {
        goalImg.Sprite = goalSprite ?? goalImg.Sprite;
        goalImg.Faded(1).Node.Position = from;
        mainTween = GetAnimationSequence(type, to).OnComplete(() =>
        {
            Kestrun.SimpleObjectPool<GoalCollectAnimation>.PushObject(this);
            onComplete?.Invoke();
        });
    }

    private Sequence GetAnimationSequence(AnimationType type, Vector2 to)
    {
        Sequence flight = Tween.Sequence(this);
        if (type == AnimationType.CollectToy)
        {
            return flight.Then(goalImg.Scaled(1).MoveTo(to, 1, WindUp));
        }

        flight.Then(goalImg.Scaled(0).ScaleTo(1.505f, 0.5f, Ease.OutSine)).Wait(0.16f).Then(goalImg.ScaleTo(0.7f, 0.1f, Ease.InSine));
        flight = type switch
        {
            AnimationType.Straight => flight.Then(goalImg.MoveTo(to, 0.425f)),
            AnimationType.Drop => flight.Then(goalImg.LocalMoveYTo(DropToY, 0.5f)),
            _ => flight.Insert(0, goalImg.MoveTo(to, 1, WindUp)),
        };
        return flight.Insert(1, goalImg.Node.FadeTo(0, 0.067f));
    }

    [Template(TemplatePath)]
    private void Build() => Add(goalImg = new Image("goals/star").Sorted(PageGeometry.FlightSorting));
}
