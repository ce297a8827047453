namespace Tenon.Game;

/// <summary>The registry: the event bus, the bridge to the native side, a few session flags and the level folders.</summary>
public static class Reg
{
    public const string levelConfigPath = "DataFile/MainGameLevels/";
    public const string levelBranchConfigPath = "DataFile/BranchGameLevels/";
    public const string levelPuzzleConfigPath = "DataFile/PuzzleGameLevels/";
    public const string levelFlowerConfigPath = "DataFile/FlowerGameLevels/";
    public const string levelConstellationConfigPath = "DataFile/ConstellationGameLevels/";

    private sealed class State
    {
        public readonly EventDispatcher EventDispatcher = new();
        public readonly IPlatformAPI PlatformAPI = new AndroidAPI();
        public bool IsEditorTest;
        public bool IsLogin;
        public bool IsLoginFromSync;
        public bool IsShowBranchDialog;
        public bool IsShowClgListDialog;
        public bool IsShowStreakWinList;
    }

    public static EventDispatcher EventDispatcher => Shared.EventDispatcher;

    public static IPlatformAPI PlatformAPI => Shared.PlatformAPI;

    /// <summary>Tester mode, switched on by the jump-to-level dialog.</summary>
    public static ref bool isEditorTest => ref Shared.IsEditorTest;

    /// <summary>The home page has counted this run's login.</summary>
    public static ref bool IsLogin => ref Shared.IsLogin;

    /// <summary>The running login was started from the data-sync button.</summary>
    public static ref bool IsLoginFromSync => ref Shared.IsLoginFromSync;

    /// <summary>Asks the home page to open the jigsaw line's list when it next appears.</summary>
    public static ref bool IsShowBranchDialog => ref Shared.IsShowBranchDialog;

    /// <summary>Asks the home page to open the challenge list when it next appears.</summary>
    public static ref bool IsShowClgListDialog => ref Shared.IsShowClgListDialog;

    /// <summary>Asks the home page to open the win streak's list when it next appears.</summary>
    public static ref bool IsShowStreakWinList => ref Shared.IsShowStreakWinList;

    public static bool IsClosedBetaUser => false;

    private static State Shared => Runtime.Local<State>();

    public static string GetJavaClassName(string className) => $"{GameSettings.Current.ApplicationId}.{className}";
}
