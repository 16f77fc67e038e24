/*
 * Turns preference values into JSON and back, telling int from float by how a number is spelt,
 * since JSON has one number type. Write and ValueOf both rely on LooksReal for this, so a change
 * to it affects saving and loading alike. Values that fit no supported type are dropped on either
 * side without an error.
 */
using System.Globalization;
using System.Text.Json;

namespace Farwild.Platform;

/// <summary>Preferences as one flat JSON object, in which a float always has a decimal point or an exponent.</summary>
static class SaveFormat
{
    /// <summary>Reads the values, leaving out any that is no integer, float or string.</summary>
    public static Dictionary<string, object> Parse(byte[] json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        // Throws InvalidOperationException when the root is no object, which SaveFile treats as
        // damage. Of duplicate keys, the last readable one wins.
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            if (ValueOf(entry.Value) is { } value)
                values[entry.Name] = value;
        }

        return values;
    }

    public static void Write(IReadOnlyDictionary<string, object> values, Stream file)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int whole)
                json.WriteNumber(key, whole);
            else if (value is string text)
                json.WriteString(key, text);
            else if (value is float real && float.IsFinite(real))
                WriteFloat(json, key, real.ToString("R", CultureInfo.InvariantCulture));
        }

        json.WriteEndObject();
    }

    static void WriteFloat(Utf8JsonWriter json, string key, string digits)
    {
        json.WritePropertyName(key);
        // 3f prints as "3" and is written as 3.0; bare, it would load as an int, and GetFloat
        // would give 0.
        json.WriteRawValue(LooksReal(digits) ? digits : digits + ".0");
    }

    /// <summary>
    /// A whole number beyond int's range, such as 3000000000, gives null.
    /// </summary>
    static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when LooksReal(value.GetRawText()) => value.TryGetSingle(out float real) ? real : null,
        JsonValueKind.Number => value.TryGetInt32(out int whole) ? whole : null,
        _ => null,
    };

    static bool LooksReal(string digits) => digits.AsSpan().ContainsAny(".eE");
}
