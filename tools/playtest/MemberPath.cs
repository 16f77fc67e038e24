/*
 * Resolves a textual path to a component and its members by reflection, to read, write or call
 * them. The constructor checks the text and splits it into type, instance and steps, without
 * needing an engine. Follow and Owner then walk the steps by recursion from the start component,
 * and SlotOf turns each step into a Slot that can be read or written. Bad paths throw
 * LineNotUnderstood, while paths that the running game cannot satisfy throw LineFailed.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Farwild.Playtest;

/// <summary>A way into the running game, such as <c>CarMain#0.Wheels[2].Node.Position.Y</c>.</summary>
public sealed partial class MemberPath
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A lookup gives an empty sequence for an unknown name, which the constructor turns into its
    /// own error, and it allows several types of one name, of which the first is taken.
    /// </summary>
    static readonly ILookup<string, Type> ComponentTypes =
        new[] { typeof(Engine), typeof(BuildFlags), typeof(Content.GameBuild) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)))
        .ToLookup(type => type.Name);

    readonly string text;
    readonly Type type;
    readonly string instance;
    readonly string[] steps;
    /// <summary>
    /// Kept between uses, so that the path stays with one component even if its place among the
    /// instances changes.
    /// </summary>
    Component? start;

    public MemberPath(string text)
    {
        Match match = Pattern.Match(text);
        if (!match.Success)
            throw new LineNotUnderstood($"{text} is not a path");

        this.text = text;
        type = ComponentTypes[match.Groups["type"].Value].FirstOrDefault()
            ?? throw new LineNotUnderstood($"there is no component type {match.Groups["type"].Value}");
        instance = match.Groups["instance"].Success ? match.Groups["instance"].Value : "0";
        steps = [.. match.Groups["step"].Captures.Select(step => step.Value)];
    }

    /// <summary>
    /// With * the result is the number of instances, not a component.
    /// </summary>
    public object? Read(Engine engine) => instance == "*" ? Instances(engine).Count() : Follow(engine, steps);

    /// <summary>The node that the path names, or that the component it names is on.</summary>
    public Node ReadNode(Engine engine) => Read(engine) switch
    {
        Node node => node,
        Component component => component.Node,
        var other => throw new LineFailed($"expected a node at {text}, found {Values.Print(other)}"),
    };

    public void Write(Engine engine, string value)
    {
        if (steps.Length == 0)
            throw new LineNotUnderstood($"{text} names no member");
        Write(engine, steps, slotType => Values.Parse(value, slotType));
    }

    public void Call(Engine engine, string? argument)
    {
        int arguments = argument is null ? 0 : 1;
        object owner = Owner(engine, steps);
        // Only public methods, inherited ones included, are matched, by name and number of
        // parameters; the parameter's type plays no part in the choice.
        MethodInfo method = owner.GetType().GetMethods()
            .FirstOrDefault(
                candidate => candidate.Name == steps.LastOrDefault() && candidate.GetParameters().Length == arguments)
            ?? throw new LineNotUnderstood($"{text} is no public method with {arguments} arguments");
        object?[] given =
            [.. method.GetParameters().Select(parameter => Values.Parse(argument!, parameter.ParameterType))];
        // Without this flag an exception from the method would arrive wrapped in a
        // TargetInvocationException.
        method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, given, null);
    }

    /// <summary>
    /// Instances of derived types count too, so a base type's name finds them all.
    /// </summary>
    IEnumerable<Component> Instances(Engine engine) => engine.All<Component>().Where(type.IsInstanceOfType);

    object? Follow(Engine engine, string[] route)
    {
        if (route.Length > 0)
            return SlotOf(Owner(engine, route), route[^1]).Read();

        // True both when nothing has been found yet and when the found component's node is
        // destroyed; either way the instance is looked up afresh.
        if (start?.Node.Destroyed != false)
            start = Instances(engine).ElementAtOrDefault(int.Parse(instance));
        return start ?? throw new LineFailed($"there is no {type.Name}#{instance}");
    }

    object Owner(Engine engine, string[] route) =>
        Follow(engine, [.. route.SkipLast(1)]) ?? throw new LineFailed($"{text} meets null on its way");

    /// <summary>A member of a structure is changed in a copy, which is then written back in its turn.</summary>
    void Write(Engine engine, string[] route, Func<Type, object?> value)
    {
        object owner = Owner(engine, route);
        Slot slot = SlotOf(owner, route[^1]);
        slot.Write(value(slot.Type));
        // Reflection hands out a structure as a boxed copy. For Node.Position.Y, Y is set in the
        // copy of Position, then the copy is written to Node's Position; the recursion ends at the
        // first owner that is a class.
        if (owner.GetType().IsValueType)
            Write(engine, route[..^1], _ => owner);
    }

    Slot SlotOf(object owner, string step)
    {
        if (int.TryParse(step, out int index))
        {
            if (owner is not IList list || index >= list.Count)
                throw new LineFailed($"{text} has no entry {index}");
            // The entry's type is taken from its present value; a null entry is treated as a
            // string.
            return new(list[index]?.GetType() ?? typeof(string), () => list[index], value => list[index] = value);
        }

        // Climbs one class at a time, because a search from the derived type would not return the
        // private fields and properties of its bases. The most derived member of a name wins.
        for (Type? level = owner.GetType(); level is not null; level = level.BaseType)
        {
            if (level.GetField(step, Declared) is { } field)
                return new(field.FieldType, () => field.GetValue(owner), value => field.SetValue(owner, value));
            if (level.GetProperty(step, Declared) is { } property)
                return new(property.PropertyType, () => property.GetValue(owner), value => Set(property, owner, value));
        }

        throw new LineNotUnderstood($"{owner.GetType().Name} has no member {step}");
    }

    static void Set(PropertyInfo property, object owner, object? value)
    {
        if (!property.CanWrite)
            throw new LineNotUnderstood($"{property.Name} can only be read");
        property.SetValue(owner, value);
    }

    /// <summary>
    /// The * is allowed only at the end, so no steps can follow it. Six digits at most keep an
    /// index within an int, and names cannot begin with a digit, so SlotOf can tell the two apart.
    /// </summary>
    [GeneratedRegex(@"^(?<type>\w+)(#(?<instance>\d{1,6}|\*$))?(\.(?<step>[A-Za-z_]\w*)|\[(?<step>\d{1,6})\])*$")]
    private static partial Regex Pattern { get; }

    sealed record Slot(Type Type, Func<object?> Read, Action<object?> Write);
}
