/*
 * Converts colours to and from JSON hex strings, reporting malformed text as a JsonException like
 * any other bad JSON.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellucor.Engine.Storage;

/// <summary>Colours in files read as a designer writes them, "#RRGGBB" or "#RRGGBBAA", and are written so.</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Numbers, objects and null stop here, so GetString below cannot return null.
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException("Expected a colour such as \"#FFB020\".");
        try
        {
            return Color.Hex(reader.GetString()!);
        }
        catch (FormatException exception)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
    {
        // Clamping keeps each channel at two hex digits: 0.5 gives 127.5, rounded to 128 and
        // written 80, while 1.2 gives FF.
        static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
        var hex = string.Create(
            CultureInfo.InvariantCulture,
            $"#{Byte(value.R):X2}{Byte(value.G):X2}{Byte(value.B):X2}"
        );
        // Alpha is left out only from 1 up; 0.5 appends 80.
        writer.WriteStringValue(value.A >= 1 ? hex : hex + Byte(value.A).ToString("X2", CultureInfo.InvariantCulture));
    }
}
