/*
 * Lets a node be set up in one chained expression. The words write through Place, so on a
 * component they change its node, and a component without a node gets one at the first such call;
 * Tinted instead colours the graphic itself. Each word takes effect at once, so order matters
 * where one depends on what another has set, as size does on the anchors.
 */
namespace Tenon.Engine;

/// <summary>The words that layouts are written in. Each returns what it was called on.</summary>
public static class Placement
{
    public static T At<T>(this T self, float x, float y) where T : SceneObject => self.At(new Vector2(x, y));

    public static T At<T>(this T self, Vector2 anchoredPosition) where T : SceneObject
    {
        self.Place.AnchoredPosition = anchoredPosition;
        return self;
    }

    /// <summary>
    /// Stores the size less the anchor span at the time of the call. Under a parent 100 wide, a
    /// stretched node sized to 40 stores -60; with no parent yet it stores 40, and is 140 wide once
    /// put there.
    /// </summary>
    public static T Sized<T>(this T self, float width, float height) where T : SceneObject
    {
        self.Place.Size = new Vector2(width, height);
        return self;
    }

    public static T Sized<T>(this T self, float side) where T : SceneObject => self.Sized(side, side);

    public static T Scaled<T>(this T self, float scale) where T : SceneObject => self.Scaled(scale, scale);

    public static T Scaled<T>(this T self, float x, float y) where T : SceneObject
    {
        self.Place.Scale = new Vector2(x, y);
        return self;
    }

    public static T Rotated<T>(this T self, float degrees) where T : SceneObject
    {
        self.Place.Rotation = degrees;
        return self;
    }

    public static T Faded<T>(this T self, float alpha) where T : SceneObject
    {
        self.Place.Alpha = alpha;
        return self;
    }

    /// <summary>Measures the position from this place in the parent.</summary>
    public static T Anchored<T>(this T self, Vector2 anchor) where T : SceneObject
    {
        self.Place.AnchorMin = self.Place.AnchorMax = anchor;
        return self;
    }

    /// <summary>
    /// The anchored position stays, so the rectangle shifts: at width 100, going from pivot x 0.5
    /// to 0 moves the left edge from -50 to 0.
    /// </summary>
    public static T Pivoted<T>(this T self, Vector2 pivot) where T : SceneObject
    {
        self.Place.Pivot = pivot;
        return self;
    }

    public static T Pivoted<T>(this T self, float x, float y) where T : SceneObject => self.Pivoted(new Vector2(x, y));

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static T Stretched<T>(this T self, float margin = 0) where T : SceneObject
    {
        var node = self.Place;
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        // A margin of 10 in a parent 300 wide leaves 280. The margins are even only with a centred
        // pivot and an anchored position of zero, which are not reset here.
        node.SizeDelta = new Vector2(-2 * margin);
        return self;
    }

    public static T Named<T>(this T self, string name) where T : SceneObject
    {
        self.Place.Name = name;
        return self;
    }

    public static T Hidden<T>(this T self) where T : SceneObject
    {
        self.SetActive(false);
        return self;
    }

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public static T Blocking<T>(this T self) where T : SceneObject
    {
        self.Place.CatchesPointer = true;
        return self;
    }

    public static T Clipping<T>(this T self) where T : SceneObject
    {
        self.Place.ClipsChildren = true;
        return self;
    }

    public static T Sorted<T>(this T self, SortLayer layer, int order = 0) where T : SceneObject
    {
        self.Place.Sorting = new Sorting(layer, order);
        return self;
    }

    /// <summary>
    /// Replaces the whole sorting, so a layer chosen earlier in the chain is lost.
    /// </summary>
    public static T Sorted<T>(this T self, int order) where T : SceneObject => self.Sorted(SortLayer.Default, order);

    public static T Tinted<T>(this T self, Color color) where T : Graphic
    {
        self.Color = color;
        return self;
    }

    /// <summary>Adds children.</summary>
    public static T Holding<T>(this T self, params IEnumerable<SceneObject?> children) where T : SceneObject
    {
        self.Place.Add(children);
        return self;
    }

    /// <summary>Puts a further component on the same node.</summary>
    public static T Carrying<T>(this T self, Component component) where T : SceneObject
    {
        // Throws if the component already has a node, which it does once a word such as Sized was
        // called on it.
        self.Attach(component);
        return self;
    }
}
