/*
 * Requests the weekly ranking on the first frame and fills a scrolling list with at most thirty
 * rows, plus a separate row for the player. Build sets container and selfRankData, so it must run
 * before a reply arrives. A restored cache and a fresh reply go through the same handler, so the
 * list may be filled more than once.
 */
namespace Tenon.Game;

/// <summary>The weekly ranking. It drops in from above the screen.</summary>
public sealed class UIRank : Dialog
{
    public const int rankCount = 30;

    private const float StartHeight = 3000;
    private const float DropSeconds = 0.5f;

    private readonly Template rankItem = Resources.Template(RankItem.TemplatePath)!;
    private Node container = null!;
    private RankItem selfRankData = null!;

    private Node mBody => frameImage;

    public override void Show()
    {
        base.Show();
        mBody.LocalPosition = new Vector2(0, StartHeight);
        mBody.LocalMoveYTo(0, DropSeconds, Ease.OutCubic);
    }

    protected override void OnFirstFrame() =>
        new ApiGlobalDailyRank(Node) { OnSuccess = OnApiSuccess, OnCacheRestore = OnApiSuccess, OnError = OnApiError }.Request(false);

    private static void OnApiError(string message, int code) => Reg.PlatformAPI.ReportEvent("getranklist", "", "fail");

    private static void Fill(RankItem row, FriendItem player)
    {
        var model = new RankDataItem(player);
        row.Init(model.mOrder, model.mName, player.Pic, model.mHighestScore);
    }

    private void OnApiSuccess(string text)
    {
        // A reply that cannot be parsed leaves the rows already shown as they are.
        if (ApiGlobalDailyRank.ParseResponse(text) is not { } week)
        {
            return;
        }

        // Rows from an earlier fill, such as the cached one, would otherwise stay in the list
        // beside the new ones.
        container.DestroyChildren();
        foreach (FriendItem player in week.friendItems.Take(rankCount))
        {
            Fill(rankItem.Instantiate<RankItem>(container), player);
        }

        // The player's own row stays hidden until there is at least one star to show.
        selfRankData.SetActive(week.myItem.Stars > 0);
        Fill(selfRankData, week.myItem);
    }

    [Template(DialogUtil.Folder + nameof(UIRank))]
    private void Build()
    {
        ScrollView list = Kit.List(860, 1024, gap: 4);
        container = list.Content;
        BuildPanel(980, 1420, Kit.Title("weekly_ranking"), Kit.CloseButton(HandleClose),
            Kit.Well(880, 1060, list).At(0, 50),
            selfRankData = RankItem.CreateOwn().At(0, -570).Hidden());
    }
}
