namespace Tenon.Game;

/// <summary>The parts that every screen is put together from. Sizes are canvas units.</summary>
public static partial class Kit
{
    private const float RibbonTitleHeight = 94;

    public static Node Group(params IEnumerable<SceneObject?> children) => new Node("Group").Add(children);

    /// <summary>Children side by side, by their sizes, centred on the node.</summary>
    public static Node Row(float gap, params IEnumerable<SceneObject?> children) =>
        new Node("Row").Add(children).Carrying(new RowLayout(gap) { FitsWidth = true, FitsHeight = true });

    public static Node Column(float gap, params IEnumerable<SceneObject?> children) =>
        new Node("Column").Add(children).Carrying(new ColumnLayout(gap) { FitsWidth = true, FitsHeight = true });

    /// <summary>The wooden table, filling its parent.</summary>
    public static Image Table() => new Image("ui/table").Stretched();

    /// <summary>The oak board that a dialog stands on. Keep contents 60 from its sides and 70 from its bottom.</summary>
    public static Image Panel(float width, float height, params IEnumerable<SceneObject?> children) =>
        Surface("ui/panel", width, height, children);

    /// <summary>Paper let into a panel.</summary>
    public static Image Card(float width, float height, params IEnumerable<SceneObject?> children) =>
        Surface("ui/card", width, height, children);

    /// <summary>Paper that stands out: a list row, the goal card.</summary>
    public static Image Plate(float width, float height, params IEnumerable<SceneObject?> children) =>
        Surface("ui/plate", width, height, children);

    /// <summary>A dark hollow in wood.</summary>
    public static Image Well(float width, float height, params IEnumerable<SceneObject?> children) =>
        Surface("ui/well", width, height, children);

    /// <summary>A shallow hollow in paper.</summary>
    public static Image Slot(float width, float height, params IEnumerable<SceneObject?> children) =>
        Surface("ui/slot", width, height, children);

    /// <summary>A dark, see-through strip behind a number or a toast.</summary>
    public static Image Pill(float width, float height, params IEnumerable<SceneObject?> children) =>
        Surface("ui/pill", width, height, children);

    /// <summary>
    /// The red ribbon, with a label made by <see cref="Title"/> on it. A title of two lines keeps clear of the edges of the
    /// ribbon's face, which is 124 high inside its rim; one line is never limited in height.
    /// </summary>
    public static Image Ribbon(Label title, float width = 740) =>
        Surface("ui/ribbon", width, 180, [title.Sized(width - 250, RibbonTitleHeight).At(0, 22)]);

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Picture(string sprite, float size) => new Image(sprite) { PreserveAspect = true }.Sized(size);

    /// <summary>One of the cream glyphs "ui/icon_…".</summary>
    public static Image Icon(string name, float size = 80) => Picture("ui/icon_" + name, size);

    /// <summary>A number on a pill, with a picture over its left end.</summary>
    public static Image Counter(string sprite, out Label count, float width = 250) =>
        Pill(width, 76,
            count = new Label("0", 48) { Color = Theme.Cream, Wraps = false }.Sized(width - 104, 70).At(26, 0),
            Picture(sprite, 96).Named("Icon").Anchored(Anchor.Left).At(26, 0));

    /// <summary>A prize in a hollow of a paper card, with its amount under it.</summary>
    public static Image Prize(string sprite, out Label amount) => Slot(220, 270,
        Picture(sprite, 168).At(0, 36),
        amount = Number().Sized(200, 84).At(0, -84));

    /// <summary>A small red disc with a number.</summary>
    public static Image Badge(out Label count) => new Image("ui/badge").Holding(count = Text("", 36, Theme.Cream).Sized(46, 44).At(0, 1));

    /// <summary>A bar that shows its fill's <see cref="Image.FillAmount"/>.</summary>
    public static Image ProgressBar(float width, out Image fill, float height = 52) =>
        Surface("ui/bar_track", width, height, [fill = new Image("ui/bar_fill") { Fill = FillMode.FromLeft }.Stretched(6)]);

    /// <summary>A list that scrolls up and down; its rows go under the view's content, where the layout places them.</summary>
    public static ScrollView List(float width, float height, LayoutGroup layout)
    {
        var content = new Node("Content").Anchored(Anchor.Top).Pivoted(Anchor.Top).Sized(width, 0).Carrying(layout);
        var view = new ScrollView(content).Sized(width, height);
        var handle = new Box(Theme.Ink.WithAlpha(0.45f), cornerRadius: 5);
        return view.Holding(new Scrollbar(view, handle.Node).Sized(10, height - 24).Anchored(Anchor.Right).At(-7, 0));
    }

    public static ScrollView List(float width, float height, float gap) =>
        List(width, height, new ColumnLayout(gap) { FitsHeight = true, Alignment = Anchor.Top });

    public static TextField Field(string placeholderKey, float width = 620)
    {
        var text = Text("", 56, Theme.DarkInk).Sized(width - 60, 90);
        text.Wraps = false;
        var placeholder = Body(placeholderKey, width - 60, 90).Faded(0.4f);
        return Slot(width, 124, placeholder, text).Attach(new TextField(text, placeholder));
    }

    private static Image Surface(string sprite, float width, float height, IEnumerable<SceneObject?> children) =>
        new Image(sprite).Sized(width, height).Holding(children);
}
