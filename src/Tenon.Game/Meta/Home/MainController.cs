/*
 * Keeps the home page's coin count, play caption and hero picture up to date and answers its
 * buttons. HomePage's layout assigns the public fields; then OnWake subscribes to the changes,
 * Init sets the hero and Activation starts the music and writes the caption. Most click handlers
 * just open a dialog, while the play button goes through MainLevels.Offer and on to the game.
 */
namespace Tenon.Game;

/// <summary>The home page's counters, and what its buttons do.</summary>
public sealed class MainController : Component
{
    public Label coinText = null!;
    public Label playText = null!;
    public Image heroIcon = null!;
    public Button btnDriftBottle = null!;

    public void Init() => ChangeHeroIcon(HeroDataManager.Instance.EquipHero);

    public void Activation()
    {
        AudioController.Instance.PlayBackgroundMusic(SoundConstants.HomeBGM, 0.8f, fadeIn: true);
        ShowPlayText();
        // The loader may not be alive at this point, and its audio source is touched only if it
        // is.
        if (LoadSceneUtil.Instance.IsLive())
        {
            LoadSceneUtil.Instance.audioSource.Mute = false;
        }
    }

    public void OnSettingClick()
    {
        ClickSound.Play();
        SettingDialog.ShowDialog();
    }

    public void OnChallengeClickEvent()
    {
        ClickSound.Play();
        ChallengeListDialog.ShowDialog();
        // Clears the red dot under the key for the player's present range of levels.
        HomeEntryManager.Instance.OnClgTabClick();
    }

    public void OnLevelClickEvent()
    {
        ClickSound.Play();
        // Read once and captured, so that the level offered is also the one stored when the player
        // accepts.
        int level = UserData.Instance.LevelToOffer;
        MainLevels.Offer(level, onPlay: () =>
        {
            // Mode and level are stored before the scene change, so that they are in place when
            // the game starts.
            GameDefine.GAME_TYPE = GameModeType.Levels;
            Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, level);
            LoadSceneUtil.GoToGame(TranslateType.Restart);
        });
    }

    public void OnRanKClick()
    {
        ClickSound.Play();
        RankingDialog.ShowDialog();
    }

    public void OnLevelListClick()
    {
        ClickSound.Play();
        LevelDialog.ShowDialog();
    }

    public void OnHeroListClick() => CharacterListDialog.ShowDialog();

    public void OnHeroShopClick() => CapsuleDialog.ShowDialog();

    public void OnConstellationClick()
    {
        // The introduction goes first as long as it is due; after that the button leads to the
        // event itself.
        if (ConstellationIntroduceDialog.IsShowEvents())
        {
            ConstellationIntroduceDialog.ShowDialog();
        }
        else
        {
            ConstellationHomeDialog.ShowDialog(null, false);
        }
    }

    public void OnDriftBottleClick()
    {
        if (LoginHelper.IsLoggedIn())
        {
            EnterEvent();
        }
        else
        {
            // The event is passed on as a callback instead of being opened here, since the player
            // is not logged in yet.
            new AutoGuestLogin(btnDriftBottle, Node, EnterEvent, null).Login();
        }
    }

    protected override void OnWake()
    {
        ShowCoins();
        ActionType.IntActionList();
        // The number needs both sources. A change of balance raises EvtMoneyChange, but a landing
        // coin leaves the balance alone and is announced only by ADD_COINS.
        UserData.Instance.EvtMoneyChange += UpdateCoin;
        Reg.EventDispatcher.AddEventListener(AppEventType.ADD_COINS, ShowCoins);
        After(2, VIPEventsCenter.UpdateVIPEntryStatus.Raise);
        Reg.EventDispatcher.AddEventListener(AppEventType.CHANGE_HERO_SUCCEED, ChangeHeroSucceed);
        Reg.EventDispatcher.AddEventListener(AppEventType.CHANGE_LANGUAGE, ShowPlayText);
    }

    /// <summary>
    /// Undoes the subscriptions of OnWake one for one; a listener added there needs its removal
    /// here, or the event would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        UserData.Instance.EvtMoneyChange -= UpdateCoin;
        Reg.EventDispatcher.RemoveEventListener(AppEventType.ADD_COINS, ShowCoins);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.CHANGE_HERO_SUCCEED, ChangeHeroSucceed);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.CHANGE_LANGUAGE, ShowPlayText);
    }

    private static void EnterEvent()
    {
        // The current activity is read before the dialog opens and put back afterwards, so a
        // change made to it during that call does not last.
        var activity = ActivityHelper.GetCurrentActivity(ActivityHelper.ActivityType.Collection);
        DriftBottleInfoDialog.ShowDialog();
        ActivityHelper.SetCurrentActivity(ActivityHelper.ActivityType.Collection, activity);
    }

    private void ShowPlayText(AppEvent? _ = null) => playText.Text = LocalizedText.Format("level_n", UserData.Instance.LevelToOffer);

    /// <summary>
    /// The amount passed in is ignored, because the label must leave out coins in flight: a balance
    /// of 500 with 30 still flying shows 470.
    /// </summary>
    private void UpdateCoin(int _) => ShowCoins();

    /// <summary>Coins that are still flying in are counted as they land.</summary>
    private void ShowCoins(AppEvent? _ = null) => coinText.Text = $"{CoinsInFlight.Shown}";

    private void ChangeHeroSucceed(AppEvent appEvent) => ChangeHeroIcon(appEvent.GetValue<HeroData>());

    private void ChangeHeroIcon(HeroData hero)
    {
        heroIcon.Sprite = HeroAssetManager.Instance.GetHeroHead(hero.assetName);
        // The size comes from the sprite, so this has to follow the assignment.
        heroIcon.SetNativeSize();
    }
}
