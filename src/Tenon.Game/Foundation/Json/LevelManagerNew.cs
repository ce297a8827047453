using System.Text;

namespace Tenon.Game;

public sealed class LevelManagerNew : MonoSingleton<LevelManagerNew>
{
    /// <summary>Unpacks UTF-8 bytes that were stored as UTF-16 units behind a filler of one or two bytes.</summary>
    public static string GetReContent(string text)
    {
        var bytes = Encoding.Unicode.GetBytes(text.Trim());
        return bytes.Length == 0 ? "" : Encoding.UTF8.GetString(bytes.AsSpan(bytes[0] == 1 ? 1 : 2));
    }
}
