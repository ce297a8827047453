/*
 * A button that waits past the right edge of the screen and slides to its laid-out place. OnWake
 * records both positions, which PlayAnimation moves between. The map sets isActivation itself and
 * compares it before each call.
 */
namespace Tenon.Game;

/// <summary>Slides in when the highest level is far out of view, and points the way back to it.</summary>
public sealed class MapRollButton : Component
{
    private const float SlideSeconds = 0.5f;

    private readonly Label text = Kit.Number("", 44).Outlined(Theme.Edge(Tone.Leaf)).Sized(112, 56);
    private readonly Image arrow = new Image("ui/icon_arrow_up").Sized(52).Rotated(180);
    private Vector2 sourcePos;
    private Vector2 hidePos;
    private Tween? mainTween;

    public MapRollButton(Action onClick) => Add(
        Kit.Pressable(new Image("map/roll_button"), onClick)
            .Holding(new Node("Face").At(0, 8).Carrying(new ColumnLayout(spacing: -6)).Add(text, arrow)));

    public bool isActivation { get; set; }

    public void Setup(int level) => text.Text = $"{level}";

    /// <param name="direction">1 points down the map, -1 up.</param>
    public void PlayAnimation(bool show, int direction)
    {
        // Finishing the old slide first keeps two tweens from moving the button at once.
        mainTween?.Complete(withInnerCallbacks: true);
        if (show)
        {
            // The up arrow is turned by 180 degrees, so a scale of 1 points down and -1 flips it
            // up. The sibling index puts it below the number or above it to match.
            arrow.Scaled(1, direction);
            arrow.Node.SiblingIndex = direction > 0 ? 1 : 0;
        }

        mainTween = this.MoveTo(show ? sourcePos : hidePos, SlideSeconds);
    }

    protected override void OnWake()
    {
        sourcePos = Node.Position;
        Node.Position = hidePos = sourcePos with { X = Camera.ToWorld(Screen.Size / 2).X + 1 };
    }
}
