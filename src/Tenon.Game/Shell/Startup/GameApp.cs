using System.Text.Json;
using System.Threading.Tasks;

namespace Tenon.Game;

/// <summary>The way in for a host.</summary>
public static class GameApp
{
    /// <summary>What the first screens show that is slow to draw, in the order in which it is needed.</summary>
    private static readonly string[] FirstPictures = ["ui/table", "ui/logo", "session/board_8", "session/board_10", "ui/panel"];

    /// <summary>The files of the data folder that the game writes through its saves, besides the preferences.</summary>
    public static readonly IReadOnlyCollection<string> SavedFileNames = [KeyValueFile.FileName, .. GameDataSave.FileNames];

    /// <summary>
    /// Every file of the data folder that the game reads the player's progress from, each beside its previous copy: a
    /// launch that may not read one of them must not go ahead. An older version's plain store is read in place of the
    /// enciphered one until that is written.
    /// </summary>
    public static readonly IReadOnlyCollection<string> ProgressFileNames =
    [
        PreferenceStore.FileName, SaveGroup.JournalName, .. SavedFileNames, KeyValueFile.PlainFileName, .. InstallId.FileNames,
        ActivityHelper.CollectionKey,
    ];

    /// <summary>Loads on other threads what is slow the first time, while the host makes its window.</summary>
    public static Task WarmUp() => Task.WhenAll(
        Task.Run(Sprite.WarmReader),
        Task.Run(Fonts.Warm),
        Task.Run(() => JsonSerializer.Deserialize<MainGameLevelData>("""{"AllBlock": [{"Type": "Star"}]}""", RecordJson.Compact)),
        Task.Run(WarmFirstWinRecords));

    /// <summary>
    /// The first win starts the quests and stores their records. Writing a kind of record for the first time takes longer
    /// than a frame, so one of each kind is written here and thrown away.
    /// </summary>
    private static void WarmFirstWinRecords()
    {
        JsonRecordSerializer.ConvertToJson(new Dictionary<EventsType, EventsPref> { [EventsType.CommonChestQuest] = new() }, compressed: false);
        JsonRecordSerializer.ConvertToJson<EventProgress>(new ChestQuestProgress(), compressed: true);
        JsonRecordSerializer.ConvertToJson<EventProgress>(new DailyQuestProgress(), compressed: true);
    }

    /// <summary>Makes the long-lived managers and loads the splash, which shows from the first step on.</summary>
    public static void Start(Runtime runtime)
    {
        runtime.MakeCurrent();
        Array.ForEach(FirstPictures, picture => Sprite.Load(picture).Warm());
        Screen.Backdrop = Sprite.Load("ui/backdrop");
        Kestrun.DontDestroyLoader.OnRuntimeMethodLoad();
        Scenes.Load(SplashSceneController.SceneName);
    }
}
