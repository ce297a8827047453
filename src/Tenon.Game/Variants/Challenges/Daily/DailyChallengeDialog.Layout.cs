/*
 * Builds the daily game's screen: three boxes with a light for each, the coin counter, the prize,
 * the result line and the play button. Build sets the fields that Show and OpenBox use, so it must
 * run before them.
 */
namespace Tenon.Game;

public sealed partial class DailyChallengeDialog
{
    private const int BoxCount = 3;

    private static readonly (string Inactive, string Active, string Opened) boxSprite =
        ("challenges/box_dull", "challenges/box_closed", "challenges/box_open");

    private readonly List<KitButton> boxBtn = [];
    private readonly List<Node> boxLight = [];
    private Label result = null!;
    private KitButton playBtn = null!;
    private Node reward = null!;
    private Label rewardCoinText = null!;
    private Label coinText = null!;
    private Node targetCoinPosition = null!;

    [Template(DialogUtil.Folder + nameof(DailyChallengeDialog))]
    private void Build()
    {
        foreach (int index in Enumerable.Range(0, BoxCount))
        {
            // The boxes stand 260 apart around the middle: index 0, 1 and 2 give x = -260, 0 and
            // 260.
            var place = new Vector2((index - 1) * 260, -250);
            boxLight.Add(Celebration.Rays(380).At(place).Hidden());
            var box = new Image(boxSprite.Inactive).Sized(240, 228).Named($"Box{index}").At(place);
            // The loop variable is new on each pass, so each box opens with its own index, which
            // is also the index of its light in boxLight.
            boxBtn.Add(Kit.Pressable(box, () => OpenBox(index)));
            // Show tells the states apart by sprite, so a disabled box need not turn grey as well.
            boxBtn[index].GreysOut = false;
        }

        var purse = Kit.Counter("ui/coin", out coinText).At(0, 640);
        targetCoinPosition = purse.Find("Icon")!;
        // Starts at scale 0, so the prize cannot be seen until OpenBox grows it.
        reward = Kit.Counter("ui/coin", out rewardCoinText, width: 220).Scaled(0).Node;
        // The result line and the play button take almost the same place, which works because Show
        // never turns on both.
        BuildScreen("ui/table", "daily_challenge", GoHome,
            purse,
            Kit.Panel(960, 1200,
                Kit.Card(840, 840,
                    Kit.Picture("challenges/daily", 220).At(0, 270),
                    Kit.Body("daily_challenge_text", 720, 160).At(0, 70),
                    Kit.Group(boxLight),
                    Kit.Group(boxBtn),
                    reward).At(0, 120),
                result = Kit.Heading(width: 800, size: Theme.TitleSize).At(0, -430),
                playBtn = Kit.Button("play", Tone.Leaf, OnPlayClick).At(0, -440)).At(0, -70));
    }
}
