using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tenon.Game;

/// <summary>
/// Refuses a record that its reading left holding null where the field's declaration allows none: a null written in the text,
/// a null item of a list or array, or a member left out of a record that was made without running its initialisers. Code that
/// trusts those declarations would otherwise fail long after the file was read, far from the name of what was missing.
/// </summary>
internal static class RecordNulls
{
    public static void Refuse(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var nullability = new NullabilityInfoContext();
        var checks = info.Properties
            .Select(member => member.AttributeProvider)
            .OfType<FieldInfo>()
            .Where(field => !field.FieldType.IsValueType)
            .Select(field => Check(info.Type, field, nullability.Create(field)))
            .OfType<Action<object>>()
            .ToList();
        if (checks.Count == 0)
        {
            return;
        }

        var next = info.OnDeserialized;
        info.OnDeserialized = record =>
        {
            checks.ForEach(check => check(record));
            next?.Invoke(record);
        };
    }

    /// <summary>The test of one field, or null when the field may hold anything.</summary>
    private static Action<object>? Check(Type owner, FieldInfo field, NullabilityInfo declared)
    {
        bool valueRequired = declared.ReadState == NullabilityState.NotNull;
        bool itemsRequired = ItemOf(declared) is { ReadState: NullabilityState.NotNull } item && !item.Type.IsValueType;
        if (!valueRequired && !itemsRequired)
        {
            return null;
        }

        return record =>
        {
            var value = field.GetValue(record);
            if (value == null && valueRequired)
            {
                throw new JsonException($"\"{field.Name}\" of {owner.Name} cannot be null.");
            }

            if (itemsRequired && value is IList items && items.Contains(null))
            {
                throw new JsonException($"\"{field.Name}\" of {owner.Name} cannot hold null.");
            }
        };
    }

    /// <summary>What an array or a list holds, as declared; null for anything else.</summary>
    private static NullabilityInfo? ItemOf(NullabilityInfo declared) => declared switch
    {
        { ElementType: { } element } => element,
        { Type.IsGenericType: true } when declared.Type.GetGenericTypeDefinition() == typeof(List<>) =>
            declared.GenericTypeArguments[0],
        _ => null,
    };
}
