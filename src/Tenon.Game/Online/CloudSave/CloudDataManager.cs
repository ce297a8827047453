using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Keeps a signed-in player's progress on the server, and brings it back when asked.</summary>
public sealed partial class CloudDataManager : MonoSingleton<CloudDataManager>
{
    private const string ReportCategory = "syncProgress";

    private bool CanUpload => !isOverwriting && LoginHelper.IsLoggedIn(AuthType.Facebook);

    /// <summary>Uploads if the progress has moved enough since this last did. Its very first call only takes note.</summary>
    public void PostLocalDataAtHome()
    {
        if (!CanUpload)
        {
            return;
        }

        if (!UploadRecord.Exists)
        {
            SavePrePostRecord();
        }
        else if (UploadRecord.IsOutgrownBy(GetLastedLocalData()))
        {
            PostLocalData(isCover: false);
            SavePrePostRecord();
        }
    }

    /// <param name="isCover">Replace the server's copy even if it is further along.</param>
    /// <param name="onDone">Hears whether the server took the upload.</param>
    public void PostLocalData(bool isCover, Action<bool>? onDone = null)
    {
        if (!CanUpload)
        {
            onDone?.Invoke(false);
            return;
        }

        string body = new JsonObject { ["data"] = GetLastedLocalData().ConvertToJson() }.ToJsonString();
        AccountRenewal.CallAsPlayer(Upload, (_, code) => End(false, $"fail_{code}"));

        void Upload(Action<string, int> onError)
        {
            var upload = new ApiPostUserData(Node) { OnError = onError };
            upload.OnSuccess = upload.OnCacheRestore = _ => End(true, "success");
            upload.Request(body, isCover ? 1 : 0);
        }

        void End(bool isStored, string outcome)
        {
            Reg.PlatformAPI.ReportRealTimeEvent(ReportCategory, "post", outcome);
            onDone?.Invoke(isStored);
        }
    }

    public void SavePrePostRecord() => UploadRecord.Save(GetLastedLocalData());

    public void ChooseSyncDataDialog()
    {
        if (!Dialog.CheckDialogShowing(nameof(ConfirmDialog)))
        {
            ConfirmDialog.ShowDialog(LocalizedText.Text("notice_load_text"), GetServerData);
        }
    }

    /// <summary>Downloads the cloud copy and lets the player choose between it and the local progress.</summary>
    public void GetServerData()
    {
        if (LoginHelper.GetLoginUserInfo() is { } userInfo)
        {
            AccountRenewal.CallAsPlayer(
                onError => new ApiGetServerData(Node) { OnSuccess = OnDownloaded, OnError = onError }.Request(userInfo.Id),
                (_, _) => OnDownloadFailed());
            LoadingDialog.StartLoading();
        }
    }

    protected override void OnFirstFrame() => Reg.EventDispatcher.AddEventListener(AppEventType.COINS_CHANGE, OnCoinsChange);

    protected override void OnDestroy() => Reg.EventDispatcher.RemoveEventListener(AppEventType.COINS_CHANGE, OnCoinsChange);

    private static void OnDownloadFailed()
    {
        LoadingDialog.EndLoading(false);
        TipController.Instance.ShowTip(LocalizedText.Text("cloud_data_failed"));
        Reg.PlatformAPI.ReportRealTimeEvent(ReportCategory, "get_server", "failed");
    }

    private void OnCoinsChange(AppEvent _) => PostLocalDataAtHome();

    private void OnDownloaded(string reply)
    {
        LoadingDialog.EndLoading(false);
        if (LooseJson.Payload(reply) is not { } data || !data.ContainsKey("curNormalLevel"))
        {
            PostLocalData(isCover: false);
            TipController.Instance.ShowTip(LocalizedText.Text("cloud_data_none"));
            return;
        }

        try
        {
            // Brought into range before the choice, so that the player is shown what taking the copy would give.
            var heroes = HeroDataManager.Instance.AllHeroData.allHeroData.Select(hero => hero.id).ToHashSet();
            OfferChoice(SynchronizeInfo.Parse(data).InRange(heroes));
        }
        catch (FormatException)
        {
            OnDownloadFailed();
        }
    }

    private void OfferChoice(SynchronizeInfo cloud)
    {
        if (Dialog.CheckDialogShowing(nameof(SelectCloudDataDialog)))
        {
            PostLocalData(isCover: false);
            return;
        }

        SelectCloudDataDialog.ShowDialog(new SelectCloudDataDialogContext(
            cloud.curNormalLevel, cloud.coinCount, cloud.refreshCount, cloud.rotateCount,
            cloudCallback: () => CoverLocalData(cloud),
            localCallback: () => PostLocalData(isCover: true)));
    }
}
