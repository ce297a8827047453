using System.Text;
using System.Text.Json;

namespace Tenon.Desktop;

/// <summary>Finds the key that a JSON object gives twice, which the parser refuses without saying where.</summary>
internal static class RepeatedKey
{
    /// <summary>The first key that its object already has, and its line counted from 1; null when no key is repeated.</summary>
    /// <param name="json">A text that is valid JSON but for repeated keys.</param>
    public static (string Key, int Line)? Find(string json)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(bytes);
        var objects = new Stack<HashSet<string>>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    objects.Push([]);
                    break;
                case JsonTokenType.EndObject:
                    objects.Pop();
                    break;
                case JsonTokenType.PropertyName when !objects.Peek().Add(reader.GetString()!):
                    return (reader.GetString()!, 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n'));
            }
        }

        return null;
    }
}
