/*
 * Holds a photo piece's number and whether the player has reached it, and plays its leap into
 * place. ShowPiece lifts the piece out of its list for the flight and puts it back at the end.
 */
namespace Tenon.Game;

/// <summary>One piece of a photo in a list, which can leap into its place.</summary>
public sealed class PuzzleLevelItem : Component
{
    private const float JumpHeight = 5;
    private const float JumpSeconds = 0.5f;
    private const float SwellSeconds = 0.3f;
    private const float SettleSeconds = 0.18f;
    private const float RestSeconds = 0.25f;

    public int id { get; private set; }

    public bool isUnLocked { get; private set; } = true;

    public void Init(int id)
    {
        this.id = id;
        isUnLocked = UserData.Instance.CurMaxJigsawLevel >= id;
    }

    public void ShowPiece(Action? onDone)
    {
        // Both are kept because leaving the parent loses the piece's place among its siblings.
        var (contentTransform, place) = (Node.Parent!, Node.SiblingIndex);
        this.SetParent(contentTransform.Parent, keepWorld: true);
        // Read after the move to the outer parent, so the target is in the same space as the leap,
        // which starts from that parent's origin.
        var targetFlyPos = Node.LocalPosition;
        Node.LocalPosition = Vector2.Zero;
        Tween.Sequence(this)
            .Then(this.LocalJumpTo(targetFlyPos, JumpHeight, 1, JumpSeconds).Eased(Ease.InQuart))
            .With(this.ScaleTo(2, SwellSeconds))
            .Insert(SwellSeconds, this.ScaleTo(1, SettleSeconds))
            .Call(() =>
            {
                this.SetParent(contentTransform, keepWorld: true);
                Node.SiblingIndex = place;
            })
            .Wait(RestSeconds)
            .OnComplete(onDone);
    }
}
