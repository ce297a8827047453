using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenon.Game;

/// <summary>Writes a date with all seven digits of its fraction, which the standard converter would trim.</summary>
public sealed class RoundTripDateConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetDateTimeOffset().DateTime;

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString("o", CultureInfo.InvariantCulture));
}
