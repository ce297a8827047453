/*
 * Show asks for a name first if one is needed, and Fetch then requests the board. OnRequestSuccess
 * fills the list, pins the player's row and starts the season countdown. If the server's score is
 * behind the local best, the score is sent and the board is fetched again once it is stored.
 * Renaming runs apart from this and touches only the label and the local user data.
 */
namespace Tenon.Game;

/// <summary>The leaderboard of the endless game, with the player's own row pinned under it.</summary>
public sealed partial class RankingDialog : Dialog<RankingDialogtext>
{
    public const int MAX_COUNT = 100;

    private RankListHeader rankListHeader = null!;
    private RankItem myRankingItem = null!;
    private Label timeText = null!;
    private Node emptyNotice = null!;
    private Label emptyText = null!;
    private Node loading = null!;
    private Label myPlayerNameText = null!;
    private TextField readyInput = null!;
    private Button renameBtn = null!;
    private Button enterNameBtn = null!;
    /// <summary>
    /// Lasts as long as the dialog, which limits it to one resend however often the board is
    /// fetched.
    /// </summary>
    private bool hasSentScore;

    private bool IsOpen => this.IsLive() && !isClosed;

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(RankingDialog), new RankingDialogtext());

    public override void Show()
    {
        base.Show();
        if (RenameDialog.IsNameNeeded)
        {
            // No request goes out from here; the rename dialog is handed Fetch and Close to call
            // back.
            RenameDialog.ShowDialog(Fetch, Close);
        }
        else
        {
            Fetch();
        }
    }

    private void Fetch()
    {
        // Fetch also runs as a callback of the rename dialog and of the score upload, by which
        // time this window may be closed.
        if (IsOpen)
        {
            myPlayerNameText.Text = UserData.Instance.PlayerName;
            HttpRequest.Instance.DownRankListData(OnRequestSuccess, OnRequestError, () => Log.Info("On Ranking Post"));
        }
    }

    // The call is hosted on a service that outlives this dialog, so both of its answers can come too late.
    private void OnRequestSuccess(string text)
    {
        if (!IsOpen)
        {
            return;
        }

        loading.SetActive(false);
        RankingListModel? board = RankingDataModel.Parse(text).data;
        // A reply without a list leaves the rows and the notice as they were, whereas an empty
        // list clears the rows and shows the notice.
        if (board?.lists is { } rankingList)
        {
            rankListHeader.SetupModels(
                [.. rankingList.Take(MAX_COUNT).Select(row => new RankInfo(row.ranking, row.name, row.score, row.profileUrl))]);
            rankListHeader.EnableList();
            ShowEmptyNotice(rankingList.Length == 0);
        }

        // Past this check both the list and the player's row exist, and own is assigned. Otherwise
        // the pinned row and the countdown are left untouched.
        if (board is not { lists: not null, user: { } own })
        {
            Log.Warning("The leaderboard's reply lacks its list or the player's own row.");
            return;
        }

        myRankingItem.Init(own.ranking, own.name, own.profileUrl, own.score);
        myRankingItem.SetActive(true);
        // A second reply would otherwise start another countdown writing to the same label.
        StopAllTasks();
        StartTask(CountDown(board.endTime));

        // A best score is sent when its game ends. If the window was closed first, or the server lost it, it is sent now.
        if (own.score < UserData.Instance.HighestScore && !hasSentScore)
        {
            // Set before sending, because onStored leads back here through Fetch. With a local
            // best of 900 and a server score of 700, the score is sent once; if the next reply
            // still says 700, the exchange ends there.
            hasSentScore = true;
            HttpRequest.Instance.SendPlayerGuestData(onStored: Fetch);
        }
    }

    private void OnRequestError(string message, int code)
    {
        if (IsOpen)
        {
            loading.SetActive(false);
            TipController.Instance.ShowTip(LocalizedText.Text("rank_data_failed"));
            Log.Warning($"DownloadRanklistFail  {message}  {code}");
        }
    }

    private IEnumerable<Wait> CountDown(int endTime)
    {
        // The time left is worked out afresh from the clock on each pass, so late waits do not add
        // up. An end time already past writes nothing, and a running countdown leaves its last
        // text standing.
        while (endTime - (long)SyncData.Timestamp is var left and > 0)
        {
            string time = TimeUtil.FormatCountdown((int)left);
            timeText.Text = LocalizedText.Format("rank_countdown", time);
            yield return Wait.Seconds(1);
        }
    }

    private void OnBackClick()
    {
        ClickSound.Play();
        Close();
    }

    private void OnRenameClick()
    {
        ClickSound.Play();
        readyInput.Text = myPlayerNameText.Text;
        SetEditing(true);
    }

    /// <summary>The new name stays on this computer.</summary>
    private void OnEnterNameClick()
    {
        ClickSound.Play();
        string myInputName = readyInput.Text;
        // An empty entry keeps the old name and still ends the editing.
        if (myInputName != "")
        {
            myPlayerNameText.Text = myInputName;
            UserData.Instance.SetPlayerName(myInputName);
        }

        SetEditing(false);
    }

    private void SetEditing(bool isEditing)
    {
        readyInput.SetActive(isEditing);
        enterNameBtn.SetActive(isEditing);
        renameBtn.SetActive(!isEditing);
    }

    /// <summary>Below the level that opens High Score, an empty board tells the player how to get there.</summary>
    private void ShowEmptyNotice(bool isEmpty)
    {
        emptyNotice.SetActive(isEmpty);
        // The text is set even while the notice is hidden, and it compares the player's highest
        // level with the one that opens the mode.
        emptyText.Text = UserData.Instance.CurMaxLevel >= HighScoreClgEntry.UNLOCK_LEVEL_LIMIT
            ? LocalizedText.Text("leaderboard_empty")
            : LocalizedText.Format("leaderboard_locked", HighScoreClgEntry.UNLOCK_LEVEL_LIMIT);
    }
}
