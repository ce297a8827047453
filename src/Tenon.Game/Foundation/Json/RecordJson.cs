using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tenon.Game;

/// <summary>
/// How records become JSON: public fields under their own names, without those marked <see cref="NonSerializedAttribute"/>.
/// A subclass carries its name as "$type"; only the game's own subclasses of the declared type can be named there. A null
/// where the declaration allows none is refused.
/// </summary>
public static class RecordJson
{
    /// <summary>Enumerations are written as numbers.</summary>
    public static readonly JsonSerializerOptions Numeric = new()
    {
        IncludeFields = true,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredFields, NameSubclasses, RecordNulls.Refuse } },
    };

    /// <summary>Enumerations are written by name and read by name or number.</summary>
    public static readonly JsonSerializerOptions Compact = new(Numeric) { Converters = { new JsonStringEnumConverter() } };

    public static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    private static void KeepStoredFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        foreach (var member in info.Properties.Where(member => !IsStored(member.AttributeProvider)).ToList())
        {
            info.Properties.Remove(member);
        }

        if (info.CreateObject == null && !info.Type.IsAbstract)
        {
            info.CreateObject = () => RuntimeHelpers.GetUninitializedObject(info.Type);
        }
    }

    private static bool IsStored(ICustomAttributeProvider? member) =>
        member is FieldInfo field && !field.IsDefined(typeof(NonSerializedAttribute));

    private static void NameSubclasses(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.IsSealed || info.PolymorphismOptions != null)
        {
            return;
        }

        foreach (var type in info.Type.Assembly.GetTypes().Where(type => type.IsSubclassOf(info.Type) && !type.IsAbstract))
        {
            (info.PolymorphismOptions ??= new()).DerivedTypes.Add(new JsonDerivedType(type, type.Name));
        }
    }
}
