using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Tenon.Game;

public static partial class LevelValidation
{
    /// <summary>
    /// For each record of a level file, the stored fields that hold enumeration values, directly, in a list or in a nested
    /// record. Found once from the types, so that a field added to a record is checked without anyone listing it here.
    /// </summary>
    private static readonly IReadOnlyDictionary<Type, FieldInfo[]> FieldsWithNames = NamedFieldsFrom(typeof(MainGameLevelData));

    /// <summary>
    /// The reader takes any number for an enumeration, so each kind, colour, direction and type in the file, at any depth, must
    /// be one that the enumeration names.
    /// </summary>
    private static IEnumerable<LevelFault> UnnamedValues(MainGameLevelData level)
    {
        var unnamed = new List<(FieldInfo Field, Enum Value)>();
        foreach (var key in FieldsWithNames[typeof(MainGameLevelData)])
        {
            unnamed.Clear();
            Gather(key.GetValue(level), key, unnamed);
            foreach (var (field, value) in unnamed)
            {
                yield return new(key.Name, $"every {field.Name} names a {value.GetType().Name}, which {Convert.ToInt64(value)} does not");
            }
        }
    }

    /// <summary>Adds the enumeration values under a field that their enumeration does not name, each with its field.</summary>
    private static void Gather(object? value, FieldInfo holder, List<(FieldInfo, Enum)> unnamed)
    {
        switch (value)
        {
            case Enum named when !Enum.IsDefined(named.GetType(), named):
                unnamed.Add((holder, named));
                break;
            case IList items:
                foreach (var item in items)
                {
                    Gather(item, holder, unnamed);
                }

                break;
            case { } record when FieldsWithNames.TryGetValue(record.GetType(), out var fields):
                foreach (var field in fields)
                {
                    Gather(field.GetValue(record), field, unnamed);
                }

                break;
        }
    }

    /// <summary>Walks the record types under a root and keeps, for each, the fields through which an enumeration is reached.</summary>
    private static Dictionary<Type, FieldInfo[]> NamedFieldsFrom(Type root)
    {
        var found = new Dictionary<Type, FieldInfo[]>();
        Visit(root);
        return found;

        bool Visit(Type type)
        {
            var element = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : type;
            if (element.IsEnum)
            {
                return true;
            }

            if (element.Assembly != root.Assembly || !element.IsClass)
            {
                return false;
            }

            if (!found.ContainsKey(element))
            {
                // Entered before its fields are walked, so that a record that holds its own kind is walked once.
                found[element] = [];
                found[element] =
                [
                    .. element.GetFields(BindingFlags.Public | BindingFlags.Instance)
                        .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)) && Visit(field.FieldType)),
                ];
            }

            return found[element].Length > 0;
        }
    }
}
