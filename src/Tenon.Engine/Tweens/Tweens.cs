/*
 * Builds tweens that carry a property of a node, graphic, label or image from its present value to
 * a given one, and finds running tweens by node. Node properties go through Scalar or Vector,
 * which pair a getter with a setter; Scalar goes on to TweenTo, and both paths end in
 * Tween.Progress. The starting value is read when the tween begins, not when it is made, so a
 * delayed or sequenced tween starts from wherever the object is by then. The returned tween is
 * already registered and needs no call to start it.
 */
namespace Tenon.Engine;

/// <summary>The usual tweens of a node, or of a component's node.</summary>
public static class Tweens
{
    /// <summary>Moves to a point in world units.</summary>
    public static Tween MoveTo(this SceneObject self, Vector2 world, float seconds, Ease ease = default) =>
        Vector(self, static node => node.Position, static (node, value) => node.Position = value, world, seconds, ease);

    /// <summary>
    /// The setter reads the position again at each update and replaces only X, so a MoveYTo can run
    /// on the same node at the same time.
    /// </summary>
    public static Tween MoveXTo(this SceneObject self, float worldX, float seconds, Ease ease = default) =>
        Scalar(self, static node => node.Position.X, static (node, x) => node.Position = node.Position with { X = x }, worldX, seconds,
            ease);

    public static Tween MoveYTo(this SceneObject self, float worldY, float seconds, Ease ease = default) =>
        Scalar(self, static node => node.Position.Y, static (node, y) => node.Position = node.Position with { Y = y }, worldY, seconds,
            ease);

    public static Tween LocalMoveTo(this SceneObject self, Vector2 local, float seconds, Ease ease = default) =>
        Vector(self, static node => node.LocalPosition, static (node, value) => node.LocalPosition = value, local, seconds, ease);

    public static Tween LocalMoveXTo(this SceneObject self, float x, float seconds, Ease ease = default) =>
        Scalar(self, static node => node.LocalPosition.X,
            static (node, value) => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds, ease);

    public static Tween LocalMoveYTo(this SceneObject self, float y, float seconds, Ease ease = default) =>
        Scalar(self, static node => node.LocalPosition.Y,
            static (node, value) => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds, ease);

    /// <summary>Moves the anchored position.</summary>
    public static Tween SlideTo(this SceneObject self, Vector2 anchored, float seconds, Ease ease = default) =>
        Vector(self, static node => node.AnchoredPosition, static (node, value) => node.At(value), anchored, seconds, ease);

    /// <summary>
    /// At takes both coordinates, so the setter passes the current Y back in and leaves a
    /// concurrent SlideYTo its axis.
    /// </summary>
    public static Tween SlideXTo(this SceneObject self, float x, float seconds, Ease ease = default) =>
        Scalar(self, static node => node.AnchoredPosition.X, static (node, value) => node.At(value, node.AnchoredPosition.Y), x,
            seconds, ease);

    public static Tween SlideYTo(this SceneObject self, float y, float seconds, Ease ease = default) =>
        Scalar(self, static node => node.AnchoredPosition.Y, static (node, value) => node.At(node.AnchoredPosition.X, value), y,
            seconds, ease);

    public static Tween ScaleTo(this SceneObject self, float scale, float seconds, Ease ease = default) =>
        self.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween ScaleTo(this SceneObject self, Vector2 scale, float seconds, Ease ease = default) =>
        Vector(self, static node => node.Scale, static (node, value) => node.Scale = value, scale, seconds, ease);

    /// <summary>
    /// Y is read afresh at each update rather than remembered from the start, so changes made to it
    /// meanwhile survive.
    /// </summary>
    public static Tween ScaleXTo(this SceneObject self, float x, float seconds, Ease ease = default) =>
        Scalar(self, static node => node.Scale.X, static (node, value) => node.Scaled(value, node.Scale.Y), x, seconds, ease);

    public static Tween ScaleYTo(this SceneObject self, float y, float seconds, Ease ease = default) =>
        Scalar(self, static node => node.Scale.Y, static (node, value) => node.Scaled(node.Scale.X, value), y, seconds, ease);

    public static Tween ResizeTo(this SceneObject self, Vector2 size, float seconds, Ease ease = default) =>
        Vector(self, static node => node.Size, static (node, value) => node.Size = value, size, seconds, ease);

    /// <summary>Turns to the angle as given, so 0 to 720 is two full turns.</summary>
    public static Tween RotateTo(this SceneObject self, float degrees, float seconds, Ease ease = default) =>
        Scalar(self, static node => node.Rotation, static (node, value) => node.Rotation = value, degrees, seconds, ease);

    /// <summary>Fades the whole branch through <see cref="Node.Alpha"/>.</summary>
    public static Tween FadeTo(this Node self, float alpha, float seconds, Ease ease = default) =>
        Scalar(self, static node => node.Alpha, static (node, value) => node.Alpha = value, alpha, seconds, ease);

    /// <summary>Fades this one graphic through the alpha of its colour.</summary>
    public static Tween FadeTo(this Graphic self, float alpha, float seconds, Ease ease = default) =>
        self.TweenTo(() => self.Alpha, value => self.Alpha = value, alpha, seconds, ease);

    /// <summary>
    /// Only the alpha is animated; the rest of the outline colour is read again at each update.
    /// </summary>
    public static Tween FadeOutlineTo(this Label self, float alpha, float seconds, Ease ease = default) =>
        self.TweenTo(() => self.OutlineColor.A, value => self.OutlineColor = self.OutlineColor.WithAlpha(value), alpha, seconds, ease);

    public static Tween FillTo(this Image self, float amount, float seconds, Ease ease = default) =>
        self.TweenTo(() => self.FillAmount, value => self.FillAmount = value, amount, seconds, ease);

    /// <summary>
    /// Writes the whole colour, alpha included, so a FadeTo running on the same graphic competes
    /// with it and the one updated later in a frame wins.
    /// </summary>
    public static Tween ColorTo(this Graphic self, Color color, float seconds, Ease ease = default) =>
        Tween.Progress(self, seconds, ease, () =>
        {
            var from = self.Color;
            return k => self.Color = Color.Lerp(from, color, k);
        });

    /// <summary>Tweens any number of this object's from whatever it is when the tween begins.</summary>
    public static Tween TweenTo(this SceneObject self, Func<float> get, Action<float> set, float to, float seconds, Ease ease = default) =>
        Tween.Progress(self, seconds, ease, () =>
        {
            // Read once and kept by the returned function. The lerp is not clamped: from 2 to 10,
            // progress 0.25 sets 4 and progress 1.5 sets 14, past the target.
            float from = get();
            return k => set(float.Lerp(from, to, k));
        });

    /// <summary>Kills the tweens of the node and its components. One inside a sequence belongs to the sequence's owner.</summary>
    public static void KillTweens(this SceneObject self)
    {
        // The lookup goes by node, so a call on one component also kills the tweens of its
        // siblings. Kill only marks a tween as over; the player removes it at its next pass.
        foreach (var tween in Runtime.Current.Tweens.On(self.Place))
        {
            tween.Kill();
        }
    }

    public static void CompleteTweens(this SceneObject self, bool withInnerCallbacks = false)
    {
        // The list is a copy, so completion callbacks may make or kill tweens during the loop: new
        // ones are not completed here, and one already killed ignores the call. Paused and still
        // delayed tweens do jump to their end, while endless ones are left playing.
        foreach (var tween in Runtime.Current.Tweens.On(self.Place))
        {
            tween.Complete(withInnerCallbacks);
        }
    }

    /// <summary>
    /// Paused and delayed tweens count too. A tween inside a sequence does not; the sequence itself
    /// counts for its owner's node.
    /// </summary>
    public static bool IsTweening(this SceneObject self) => Runtime.Current.Tweens.On(self.Place).Count > 0;

    /// <summary>
    /// Passes self, not its node, as the tween's owner, so a component's tween ends when that
    /// component is destroyed. The node is looked up through Place at each read and write.
    /// </summary>
    private static Tween Scalar(SceneObject self, Func<Node, float> get, Action<Node, float> set, float to, float seconds, Ease ease) =>
        self.TweenTo(() => get(self.Place), value => set(self.Place, value), to, seconds, ease);

    /// <summary>
    /// Goes straight to Progress because TweenTo handles only single numbers; the start vector is
    /// likewise read once, at the beginning.
    /// </summary>
    private static Tween Vector(
        SceneObject self, Func<Node, Vector2> get, Action<Node, Vector2> set, Vector2 to, float seconds, Ease ease) =>
        Tween.Progress(self, seconds, ease, () =>
        {
            var from = get(self.Place);
            return k => set(self.Place, Vector2.Lerp(from, to, k));
        });
}
