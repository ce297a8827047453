using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>The drift-bottle event: the stars that fill the player's bottle, the limits on picking, and the letters found.</summary>
public sealed partial class DriftBottleManager() : SingleEventManager(EventsType.DriftingBottle)
{
    private const string DRIFTBOTTLE_FIRST = "driftbottle_first";
    private const string StarsKey = "drift_bottle_stars";
    private const string EventStartKey = "bottle_event_start_time";
    private const int FirstCapacity = 1;
    private const int UsualCapacity = 5;

    /// <summary>Where a star won on the map flies to.</summary>
    public Node? starFlyPoint;

    /// <summary>The bottle has been emptied.</summary>
    public event Action? DriftBottleResetEvent;

    public static DriftBottleManager Instance => Runtime.Local<DriftBottleManager>();

    public int Stars
    {
        get => Prefs.GetInt(StarsKey);
        private set
        {
            Prefs.SetInt(StarsKey, value);
            Prefs.Save();
        }
    }

    /// <summary>How many stars the last <see cref="AddStars"/> found room for.</summary>
    public int AddStarsCount { get; private set; }

    public int maxCapacity => IsFirstPlay() ? FirstCapacity : UsualCapacity;

    public bool IsFull => Stars >= maxCapacity;

    public bool IsFirstPlay() => !Prefs.HasKey(DRIFTBOTTLE_FIRST);

    public void SetFirstPlayEnd() => Prefs.SetInt(DRIFTBOTTLE_FIRST, 1);

    public void AddStars(int count)
    {
        AddStarsCount = IsFull ? 0 : Math.Min(count, maxCapacity - Stars);
        Stars += AddStarsCount;
    }

    public void ResetStars()
    {
        Stars = 0;
        DriftBottleResetEvent?.Invoke();
    }

    /// <summary>Spends stars if there are enough. Nothing is given for them, so the answer is always false.</summary>
    public bool ConversionStars(int count)
    {
        if (Stars >= count)
        {
            Stars -= count;
        }

        return false;
    }

    public override void OnEventStart(EventsUnlockModel row)
    {
        base.OnEventStart(row);
        ResetStars();
        foreach (string address in ParseImgUrls(row))
        {
            WebImageDownloadManager.Instance.DownLoadFile(address, null, true);
        }
    }

    /// <summary>The addresses of the event's pictures.</summary>
    public List<string> ParseImgUrls(EventsUnlockModel? row) =>
        LooseJson.Parse(row?.Res) is JsonArray addresses ? [.. addresses.Select(address => address?.ToString() ?? "")] : [];

    /// <summary>Counts the distinct activities that the player has met.</summary>
    public void CheckEventState(ActivityDetail? detail)
    {
        if (detail != null && detail.startTime != Prefs.GetInt(EventStartKey))
        {
            Prefs.SetInt(EventStartKey, detail.startTime);
            CPlayerPrefs.AddInt("bottle_event_count", 1);
        }
    }
}
