namespace Tenon.Game;

/// <summary>A sideways list that settles on the nearest page when it is let go.</summary>
public sealed class PuzzleScroll(Node content) : ScrollView(content, horizontal: true)
{
    private const float SettleSeconds = 0.3f;

    private float[] posXList = [];

    /// <summary>Takes each child of the content for a page.</summary>
    public void Init()
    {
        int last = Content.Children.Count - 1;
        posXList = [.. Enumerable.Range(0, Math.Max(last, 0)).Select(page => (float)page / last), 1];
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (posXList.Length == 0)
        {
            return;
        }

        StopMovement();
        float endPosX = posXList.OrderDescending().MinBy(page => Math.Abs(page - NormalizedPosition));
        this.TweenTo(() => NormalizedPosition, position => NormalizedPosition = position, endPosX, SettleSeconds);
    }
}
