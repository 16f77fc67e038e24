using System.Collections.Concurrent;
using System.Reflection;

namespace Farwild.Desktop;

/// <summary>
/// Finds the sounds that a component keeps in its fields, alone, in a list or in a template that it copies, so that
/// they can be made before they are first heard. Each type of component is looked over once.
/// </summary>
static class KeptSounds
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static IEnumerable<Sound> Of(Component component)
    {
        foreach (FieldInfo field in Fields.GetOrAdd(component.GetType(), Holding))
        {
            switch (field.GetValue(component))
            {
                case Sound sound:
                    yield return sound;
                    break;
                case IEnumerable<Sound?> sounds:
                    foreach (Sound sound in sounds.OfType<Sound>())
                        yield return sound;
                    break;
                case Template template:
                    foreach (Sound sound in template.Sounds)
                        yield return sound;
                    break;
            }
        }
    }

    /// <summary>A type's own fields and those of its bases, private ones too, for what a property keeps.</summary>
    static FieldInfo[] Holding(Type type) =>
    [
        .. Bases(type)
            .SelectMany(declaring => declaring.GetFields(Declared))
            .Where(field => field.FieldType == typeof(Sound) || field.FieldType == typeof(Template)
                || typeof(IEnumerable<Sound>).IsAssignableFrom(field.FieldType)),
    ];

    static IEnumerable<Type> Bases(Type type)
    {
        for (Type? each = type; each is not null && each != typeof(Component); each = each.BaseType)
            yield return each;
    }
}
