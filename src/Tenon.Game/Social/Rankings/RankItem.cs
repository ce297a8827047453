namespace Tenon.Game;

/// <summary>A row of a leaderboard: place or medal, picture, name and score.</summary>
public sealed class RankItem : ListCell<RankInfo>
{
    public const string TemplatePath = "Prefabs/UI/RankItem";
    public const float Width = 820;
    public const float Height = 132;

    private const int MedalCount = 3;

    private Label rankingText = null!;
    private Image rankingImage = null!;
    private Label playerNameText = null!;
    private Label scoreText = null!;
    private WebRawImage headIcon = null!;

    /// <summary>The player's own row, which stands out from the list.</summary>
    public static RankItem CreateOwn() => new RankItem().Named("MyItem").Build("online/own_row");

    public override void SetData(RankInfo data) => Init(data.ranking, data.playerName, data.profileUrl, data.score);

    /// <summary>An unranked player has the ranking 0, and neither a place nor a medal.</summary>
    public void Init(int ranking, string playerName, string profileUrl, int score)
    {
        bool hasMedal = ranking is >= 1 and <= MedalCount;
        rankingText.Text = $"{ranking}";
        rankingText.SetActive(ranking > MedalCount);
        rankingImage.Sprite = hasMedal ? ElementGrayVars.Instance.rankingSprite[ranking - 1] : null;
        playerNameText.Text = playerName;
        scoreText.Text = $"{score}";
        headIcon.SetWebSprite(profileUrl);
    }

    [Template(TemplatePath)]
    private static RankItem Create() => new RankItem().Build("ui/plate");

    private RankItem Build(string plate) => this.Sized(Width, Height).Holding(
        new Image(plate).Sized(Width, Height),
        Kit.Group(
            rankingText = Kit.Text("", 52, Theme.Ink).Sized(100, 80).At(-335, 0),
            rankingImage = new Image().Sized(104).At(-335, 0),
            Kit.Picture("online/avatar", 96).At(-220, 0),
            headIcon = new WebRawImage().Sized(80).At(-220, 2),

            // Another client may have sent a name of any length.
            Kit.Group(playerNameText = Kit.Text("", 46, Theme.DarkInk).Aligned(Anchor.Left).Sized(320, 80))
                .Sized(330, 90).Clipping().At(8, 0),
            Kit.Slot(200, 72, scoreText = Kit.Text("", 44, Theme.DarkInk).Sized(170, 60)).At(282, 0)).At(0, 7));
}
