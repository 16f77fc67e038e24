/*
 * Converts between the text of a script and the typed values of the game. Parse and Print go each
 * way, and Holds builds on both to compare a value found with the text expected. Text that does
 * not fit its type ends in LineNotUnderstood, not in a failed comparison.
 */
namespace Farwild.Playtest;

/// <summary>Values as scripts write them: reading, printing and comparing.</summary>
public static class Values
{
    /// <summary>
    /// Lets rounding pass: 0.9995 equals 1, but 0.99 does not.
    /// </summary>
    const double Tolerance = 0.001;

    public static string Unquote(string text) => text is ['"', .. var inner, '"'] ? inner : text;

    public static string Print(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        Vector2 v => $"{v.X} {v.Y}",
        Vector3 v => $"{v.X} {v.Y} {v.Z}",
        _ => $"{value}".ReplaceLineEndings(" "),
    };

    public static object? Parse(string text, Type type)
    {
        // A nullable type is parsed as the type it wraps, as Convert.ChangeType cannot convert to
        // a nullable one.
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            if (type == typeof(string))
                return Unquote(text);
            if (type == typeof(Vector3))
                return new Vector3([.. text.Split(' ').Select(float.Parse)]);
            if (type == typeof(Vector2))
                return new Vector2([.. text.Split(' ').Select(float.Parse)]);
            return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type);
        }
        catch (Exception error)
            when (error is FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            throw new LineNotUnderstood($"{text} is not a {type.Name}");
        }
    }

    /// <summary>A preference takes its type from its spelling: 5, 0.5 or "x".</summary>
    public static object ParsePreference(string text) =>
        Parse(text, text[0] == '"' ? typeof(string) : int.TryParse(text, out _) ? typeof(int) : typeof(float))!;

    public static bool Holds(object? found, string comparison, string expected) => comparison switch
    {
        "=" => Equal(found, expected),
        "!=" => !Equal(found, expected),
        "<" => Number(found) < Number(expected),
        ">" => Number(found) > Number(expected),
        _ => throw new LineNotUnderstood($"{comparison} is not one of =, !=, < and >"),
    };

    /// <summary>
    /// The type found decides how the text is read. Numbers and Vector3 get the tolerance; whatever
    /// has no case of its own is compared as printed text, so null matches null and enum names must
    /// match in case.
    /// </summary>
    static bool Equal(object? found, string expected) => found switch
    {
        int or long or float or double => Math.Abs(Number(found) - Number(expected)) <= Tolerance,
        Vector3 vector => vector.DistanceTo((Vector3)Parse(expected, typeof(Vector3))!) <= Tolerance,
        bool => found.Equals(Parse(expected, typeof(bool))),
        _ => Print(found) == Unquote(expected),
    };

    /// <summary>
    /// Goes by way of the printed text, so a float 0.1 becomes the double 0.1 and not
    /// 0.10000000149. A value that prints as no number throws.
    /// </summary>
    static double Number(object? value) => (double)Parse(Print(value), typeof(double))!;
}
