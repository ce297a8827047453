using System.IO;
using System.Text;
using System.Text.Json;

namespace Tenon.Game;

public static partial class GameDataSave
{
    public const string SaveFileName = "GameDataSaved2.json";

    /// <summary>The same record with every cell's X and Y swapped.</summary>
    public const string OlderSaveFileName = "GameDataSaved.json";

    /// <summary>The names of the save files of every board size.</summary>
    public static IEnumerable<string> FileNames =>
        Enum.GetValues<GameModel>().SelectMany(model => new[] { SaveFileName, OlderSaveFileName }.Select(name => FileName(name, model)));

    /// <summary>What a sound file holds. An emptied one is sound and holds no board.</summary>
    private sealed record SaveContent(ChallengeLevelData? Board);

    public static void SaveChallengeData(GameCore gameCore, int score, IEnumerable<WidgetBase> widgets, GameModel model, int id = 0)
    {
        var cells = gameCore.gameBoard.placeHolders.Where(holder => !holder.IsEmpty).Select(
            holder => new BlockData { X = holder.x, Y = holder.y });
        WriteData(new ChallengeLevelData { Score = score, AllBlock = [.. cells], widgets = [.. widgets.Select(Describe)] }, model);
    }

    /// <summary>
    /// Written with every store's pending changes, so that the coins and props spent on this board are kept with it.
    /// False when nothing was written; the save that was there is then still whole. While saves are held, as they are
    /// through a step of the game, it is written at the end of the hold.
    /// </summary>
    public static bool WriteData(ChallengeLevelData? data, GameModel model) =>
        data != null && Saves.Save((SavePath(SaveFileName, model), JsonSerializer.SerializeToUtf8Bytes(data, RecordJson.Numeric)));

    public static ChallengeLevelData? LoadSavedChallengeData(GameModel model)
    {
        if (ReadSave(OlderSaveFileName, model) is not { } older)
        {
            return ReadSave(SaveFileName, model);
        }

        older.AllBlock.ForEach(cell => (cell.X, cell.Y) = (cell.Y, cell.X));
        if (WriteData(older, GameModel.Ten))
        {
            Saves.Delete(SavePath(OlderSaveFileName, model));
        }

        return older;
    }

    /// <summary>Null for an empty text, and for one that is not a board that could be restored.</summary>
    public static ChallengeLevelData? LoadChallengeSavedData(string? json, GameModel model = GameModel.Ten)
    {
        try
        {
            return Check(json, model);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return null;
        }
    }

    public static ChallengeLevelData? LoadGuideLevel(int guideId, GameModel model) =>
        LoadChallengeSavedData(Resources.Text(GuidePath(guideId, model)), model);

    /// <summary>The resource of a step of the endless tutorial.</summary>
    public static string GuidePath(int guideId, GameModel model) => $"ChallengeGuide/{model}/guide_{guideId}";

    public static void ClearSavedChallengeData(GameModel model)
    {
        Saves.Delete(SavePath(OlderSaveFileName, model));
        Saves.Delete(SavePath(SaveFileName, model));
    }

    /// <summary>Empties a save that exists.</summary>
    public static void DataClear(string fileName, GameModel model)
    {
        // Deleted first, or the finished game would live on as the file's previous copy.
        var path = SavePath(fileName, model);
        if (Saves.Exists(path) && Saves.Delete(path))
        {
            Saves.Save((path, []));
        }
    }

    private static SaveGroup Saves => Runtime.Current.Saves;

    private static string SavePath(string fileName, GameModel model) => Path.Join(Runtime.Current.DataFolder, FileName(fileName, model));

    private static string FileName(string fileName, GameModel model) => model + fileName;

    private static ChallengeLevelData? ReadSave(string fileName, GameModel model) =>
        Saves.Read(SavePath(fileName, model), bytes => ReadContent(Encoding.UTF8.GetString(bytes), model))?.Board;

    /// <summary>Throws, saying why, for a file that is not empty and holds no board that the game could take up again.</summary>
    private static SaveContent ReadContent(string text, GameModel model) =>
        new(text.Length == 0 ? null : Check(text, model) ?? throw new InvalidDataException("it holds no board"));

    /// <exception cref="InvalidDataException">Naming the rule of the board that the record breaks.</exception>
    private static ChallengeLevelData? Check(string? json, GameModel model)
    {
        var data = JsonRecordSerializer.LoadJsonText<ChallengeLevelData>(json);
        return data == null || LevelValidation.FirstFault(data, model == GameModel.Eight ? 8 : 10) is not { } fault
            ? data
            : throw new InvalidDataException($"the board breaks a rule: {fault}");
    }

    private static WidgetDataModel Describe(WidgetBase widget)
    {
        var (record, place) = (widget.widgetDataModel, widget.Node.AnchoredPosition);

        // The conveyor moves a piece along without telling its record.
        int slot = widget is TarvelWidget piece ? piece.posIndex : record.Index;
        return new WidgetDataModel(record.Id, slot, (int)place.X, (int)place.Y) { RotationIndex = record.RotationIndex };
    }
}
