namespace Tenon.Tools;

/// <summary>A screen that random play reaches too seldom to count on, and that some runs of every batch go straight to.</summary>
public enum MonkeyErrand
{
    /// <summary>The endless game's help in the list of challenges; a careless endless game beats a modest best, and is played again.</summary>
    NewRecord,

    /// <summary>A careless game loses a rung of the streak above the first, and the loss is taken.</summary>
    StreakReset,

    /// <summary>The jigsaw line's help and list, and its last jigsaw won, the first time.</summary>
    LastJigsaw,

    /// <summary>The first level of a new player, with its tutorial.</summary>
    NewPlayer,

    /// <summary>Play, with no lives left.</summary>
    NoLives,

    /// <summary>A hero's card, and a spin of the capsule machine with an empty purse.</summary>
    EmptyPurse,

    /// <summary>The tester's taps on the version in the settings.</summary>
    LevelJump,

    LanguageChoice,
    Rating,

    /// <summary>The list of levels, the daily gift, and the back key at home, which asks before the game ends.</summary>
    DailyGift,

    /// <summary>A second sync, once the first has put a copy of the progress on the server.</summary>
    CloudChoice,

    /// <summary>Signing in and out again, which asks first.</summary>
    SignOut,

    /// <summary>A level begun again from its pause menu, twice, with interstitials on and due again within seconds.</summary>
    Interstitial,
}
