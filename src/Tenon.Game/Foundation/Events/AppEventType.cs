namespace Tenon.Game;

/// <summary>The notices that travel on <see cref="Reg.EventDispatcher"/>. Those without a summary carry nothing.</summary>
public enum AppEventType
{
    GAME_PAUSE = 3,
    GAME_RESUME = 4,
    GAME_SCREEN_LEAVE = 5,
    GAME_SCREEN_BACK = 6,
    INTERTITIALS_AD_CLOSE = 7,

    /// <summary>Carries the new number of lives.</summary>
    ENERGY_COUNT_CHANGE = 8,

    /// <summary>Carries the seconds until the next life.</summary>
    ENERGY_COUNTDOWN_CHANGE = 9,
    TRANSITION_IN = 10,
    TRANSITION_OUT = 11,
    CombineFail = 12,
    CombineSuccess = 13,

    /// <summary>Carries a count and the <see cref="MatchType"/>.</summary>
    EliminateSuccess = 14,
    CHANGE_LANGUAGE = 15,

    /// <summary>Carries the tray slot of the piece just placed.</summary>
    CHANGE_WIDGET_ORDER = 16,

    /// <summary>Carries the <see cref="HeroData"/>.</summary>
    CHANGE_SELECT_HERO = 17,

    /// <summary>Carries the seconds until the free-coins video is offered again.</summary>
    AD_VIDEO_COUNTDOWN = 18,

    /// <summary>Carries the number of free-coins videos left.</summary>
    AD_VIDEO_UPDATE_STATUS = 19,

    /// <summary>Carries the <see cref="TranslateType"/> and whether to animate.</summary>
    Translate_Home = 20,

    /// <summary>Carries the <see cref="TranslateType"/>.</summary>
    Translate_Game = 21,

    /// <summary>Carries a <see cref="TranslateInfo"/> or nothing.</summary>
    Start_up = 22,

    /// <summary>Carries the level number or nothing.</summary>
    Select_Level = 23,

    /// <summary>Carries the <see cref="LevelInfo"/>.</summary>
    CLICK_HOME_LEVEL = 24,
    CANCEL_HOME_LEVEL = 25,

    /// <summary>Carries whether tutorial masks are offset.</summary>
    ADAPTATION_GUIDE = 26,
    ADD_COINS = 27,
    COINS_CHANGE = 28,
    SELECTED_HERO = 29,

    /// <summary>Carries the <see cref="HeroData"/> just equipped.</summary>
    CHANGE_HERO_SUCCEED = 30,
    REFRESH_HERO_LIST = 31,

    /// <summary>Carries whether the back key is handled.</summary>
    SET_HANDLE_BACK_STAGE = 32,
    GAME_END = 33,

    /// <summary>Carries the <see cref="FailType"/>.</summary>
    GAME_FAIL = 34,
    GAME_WIN = 35,
    GAME_NEXT_CLICK = 36,

    /// <summary>Carries whether buttons outside the tutorial work.</summary>
    GUIDE_INTERACTABLE = 37,

    /// <summary>Carries whether the login button shows.</summary>
    LOGIN_SUCCESS_SETACTIVE = 38,

    /// <summary>Carries the <see cref="UserInfo"/>.</summary>
    LOGIN_SUCCESS = 39,

    /// <summary>Carries the error message.</summary>
    LOGIN_FAIL = 40,

    /// <summary>Carries whether the login button shows.</summary>
    LOGOUT_SETACTIVE = 41,
}
