/*
 * Builds the tip cards that introduce a board element, all from one table of rows. Templates turns
 * each row into one template per name, at Folder + name + "TipPanel". The row's WaitsForAnswer
 * flag picks the form: a banner without a button, or a notice over a blocking veil with a button.
 * Both forms draw the element through Figure and take their texts from keys derived from the row's
 * first name.
 */
namespace Tenon.Game;

/// <summary>The cards that introduce an element in a guide level, one template for each kind.</summary>
public static class ElementTips
{
    public const string Folder = "Prefabs/UI/PropTip/";

    /// <summary>Over the top bar and the goal card, where the tip leaves the board and the tray free for the first move.</summary>
    private const float BannerY = 762;

    /// <summary>
    /// Each name becomes a template path, so a name belongs in one row only. The order inside a row
    /// matters as well: ["Magnet", "Magnets"] gives two paths, MagnetTipPanel and MagnetsTipPanel,
    /// but both read tip_magnet_title and tip_magnet_text.
    /// </summary>
    private static readonly Tip[] Tips =
    [
        new(["Normal"]),
        new(["HighScore"]),
        new(["Star"]),
        new(["Magnet", "Magnets"], Partner: "goals/magnet"),
        new(["TimerBomb"]),
        new(["Ice"]),
        new(["Bubble"]),
        new(["SpecialBlock", "redBlock"]),
        new(["ColorChange", "ColorBall"]),
        new(["Dice"]),
        new(["Random"]),
        new(["FixedBlock"]),
        new(["RandomColor"], Picture: "goals/randomcolor_red", Partner: "goals/randomcolor_blue"),
        new(["LockBlock", "Key"], Partner: "goals/key"),
        new(["MagicHatStars"], Partner: "goals/star"),
        new(["FruitBasket"]),
        new(["Toy"]),
        new(["Barrel"]),
        new(["PaintCan", "PigmentBlock"], Picture: "goals/paintcan_red", Partner: "blocks/pigment_red"),
        new(["Stickman"], Partner: "goals/door"),
        new(["Prisoner", "Police", "Door", "ManholeCover"], Partner: "goals/manholecover"),
        new(["Vine"]),
        new(["Sculpture", "SpecialBomb"], Partner: "goals/specialbomb"),
        new(["IceBomb"]),
        new(["CrayonBox"]),
        new(["PaperBox"]),
        new(["VinylRecords", "MusicNote"], Partner: "goals/musicnote"),
        new(["JigsawPuzzle"]),
        new(["Curtain"]),
        new(["Butterfly"], WaitsForAnswer: true),
        new(["Constellation"], Picture: "Textures/Event/swan", WaitsForAnswer: true),
    ];

    [TemplateSet]
    private static IEnumerable<Template> Templates() =>
        from tip in Tips
        from name in tip.Names
        select new Template($"{Folder}{name}TipPanel", () => tip.WaitsForAnswer ? BuildNotice(tip) : BuildBanner(tip));

    private static ElementTipPanel BuildBanner(Tip tip)
    {
        // The panel has to exist before its tree, because the arguments below assign its text
        // fields while they are evaluated, which happens before Holding runs.
        var panel = new ElementTipPanel();
        return panel.Holding(Kit.Panel(1076, 396,
            Kit.Card(992, 308).At(0, 12),
            Kit.Slot(232, 256, Figure(tip, 184)).At(-356, 8),
            panel.titleText = Kit.Text("", 58, Theme.Alarm).Localized(tip.TitleKey).Aligned(Anchor.Left).Sized(690, 76).At(130, 104),
            panel.contentText = Kit.Body(tip.TextKey, 676, 184, 44).Aligned(Anchor.TopLeft).At(123, -30)).At(0, BannerY));
    }

    /// <summary>
    /// Unlike the banner, this form also sets closeBtn.
    /// </summary>
    private static ElementTipPanel BuildNotice(Tip tip)
    {
        var panel = new ElementTipPanel();
        return panel.Holding(
            LevelScreens.Veil(LevelScreens.ShadeAlpha).Blocking(),
            Kit.Panel(900, 940,
                Kit.Card(780, 560,
                    Figure(tip, 230).At(0, 115),
                    panel.contentText = Kit.Body(tip.TextKey, 690, 230).At(0, -140)).At(0, 70),
                Kit.Ribbon(panel.titleText = Kit.Title(tip.TitleKey)).At(0, 434),
                panel.closeBtn = Kit.Button("got_it", Tone.Leaf, width: 460).At(0, -320)));
    }

    /// <summary>The element, gently rocking, with whatever goes with it at its foot.</summary>
    private static Node Figure(Tip tip, float size)
    {
        // Without an explicit Picture the path comes from the first name, so "SpecialBlock" gives
        // goals/specialblock. A row whose image has another name or folder must give the whole
        // path, as PaintCan does with goals/paintcan_red.
        var picture = Kit.Picture(tip.Picture ?? "goals/" + tip.Topic, size);
        var figure = Kit.Group(picture);
        if (tip.Partner != null)
        {
            // The element shrinks and moves up and left to make room for its partner. At size 184
            // it shifts by about 22 each way, and the partner is about 114 in size, at (50, -46).
            picture.Scaled(0.82f).At(-0.12f * size, 0.12f * size);
            figure.Add(Kit.Picture(tip.Partner, 0.62f * size).At(0.27f * size, -0.25f * size));
        }

        // The last key repeats the first angle, so the loop restarts without a jump. Only the
        // picture turns; the partner is its sibling in the group and stays still.
        return figure.Carrying(new Animator(new Clip("Rock", 2.4f).Looping().Turn(picture, (0, -4), (1.2f, 4), (2.4f, -4))));
    }

    /// <param name="Names">The kinds that share the tip. The first names its texts and its picture.</param>
    /// <param name="WaitsForAnswer">No first move closes this tip, so it has a button.</param>
    private sealed record Tip(string[] Names, string? Picture = null, string? Partner = null, bool WaitsForAnswer = false)
    {
        public string Topic => Names[0].ToLowerInvariant();

        public string TitleKey => $"tip_{Topic}_title";

        public string TextKey => $"tip_{Topic}_text";
    }
}
