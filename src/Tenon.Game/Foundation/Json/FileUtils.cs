namespace Tenon.Game;

public static class FileUtils
{
    /// <summary>Reads a level or configuration record. Absent members keep their defaults; a damaged text throws.</summary>
    public static T? ParseToObject<T>(string json)
        where T : class => JsonRecordSerializer.LoadJsonText<T>(json);
}
