namespace Tenon.Game;

/// <summary>The player's lives, which come back one at a time on the device's clock.</summary>
public sealed class EnergyManager : Singleton<EnergyManager>
{
    public const int EnergyCost = 100;
    public const int MaxHeartCount = 5;
    public const int DefaultHeartCount = 10;
    public const int HeartAutoFillSeconds = 300;
    public const string HeartsKey = "wm_hearts";

    /// <summary>When the running recovery period began, in Unix seconds.</summary>
    public const string PeriodStartKey = "wm_cdt";
    private const string CountDownKey = "wmengy";

    private int hearts;
    private int startCountDownTime;

    public EnergyManager()
    {
        Hearts = Prefs.GetInt(HeartsKey, DefaultHeartCount);
        StartCountDownTime = Prefs.GetInt(PeriodStartKey);
        if (!IsHeartsFull())
        {
            AutoFillHearts();
        }
    }

    /// <summary>Lives are in use and none is left, so no level may start.</summary>
    public static bool IsOutOfLives => ConfigController.IsEnergyEnable() && Instance.Hearts <= 0;

    public int Hearts
    {
        get => hearts;
        private set
        {
            if (hearts == value)
            {
                return;
            }

            hearts = value;
            Reg.EventDispatcher.DispatchEvent(AppEventType.ENERGY_COUNT_CHANGE, value);
        }
    }

    /// <summary>When the running recovery period began, in Unix seconds; 0 when none runs.</summary>
    public int StartCountDownTime
    {
        get => startCountDownTime;
        set
        {
            if (startCountDownTime == value)
            {
                return;
            }

            CountDownCenter.DefaultCenter.StopCountDown(PeriodKey);
            startCountDownTime = value;
            if (value > 0)
            {
                StartCountDown(CountDownKey);
            }
            else
            {
                CountDownCenter.DefaultCenter.StopCountDown(CountDownKey);
            }
        }
    }

    private string PeriodKey => $"{CountDownKey}_{startCountDownTime}";

    public bool IsHeartsFull() => hearts >= MaxHeartCount;

    public int GetHeartCountingTimeLeft() => startCountDownTime + HeartAutoFillSeconds - TimeUtil.GetCurrentUnixTimeStamp();

    /// <returns>The lives left.</returns>
    public int ConsumeHeart()
    {
        if (hearts <= 0)
        {
            return hearts;
        }

        if (IsHeartsFull())
        {
            StartCountDownTime = TimeUtil.GetCurrentUnixTimeStamp();
        }

        Hearts--;
        Save();
        return hearts;
    }

    public void RefillHearts()
    {
        Hearts = MaxHeartCount;
        StartCountDownTime = 0;
        Save();
    }

    public void AddHearts(int count)
    {
        if (hearts + count >= MaxHeartCount)
        {
            RefillHearts();
            return;
        }

        Hearts += count;
        Save();
    }

    /// <summary>Adds a life for every whole period that has passed. A new player's extra lives end with the first period.</summary>
    public void AutoFillHearts()
    {
        int periods = (TimeUtil.GetCurrentUnixTimeStamp() - startCountDownTime) / HeartAutoFillSeconds;
        if (hearts == MaxHeartCount || periods < 1)
        {
            return;
        }

        if (hearts + periods < MaxHeartCount)
        {
            StartCountDownTime += periods * HeartAutoFillSeconds;

            // A countdown restarted from its own last tick is dropped with it, so the period also runs under a key of its own.
            StartCountDown(PeriodKey);
        }

        AddHearts(periods);
    }

    public void OnEnergyCountDownUpdate(int seconds)
    {
        Reg.EventDispatcher.DispatchEvent(AppEventType.ENERGY_COUNTDOWN_CHANGE, seconds);
        AutoFillHearts();
    }

    public void Save()
    {
        Prefs.SetInt(HeartsKey, hearts);
        Prefs.SetInt(PeriodStartKey, startCountDownTime);
        Prefs.Save();
    }

    private void StartCountDown(string key) =>
        CountDownCenter.DefaultCenter.StartCountDown(GetHeartCountingTimeLeft(), key, OnEnergyCountDownUpdate);
}
