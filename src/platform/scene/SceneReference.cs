/*
 * Lists by reflection the members of a behaviour that can hold a reference, each with delegates to
 * read and write it on any instance. Of caches the array by runtime type, so later calls for that
 * type skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Farwild.Platform;

/// <summary>A public field or settable property of a behaviour through which a scene hands it an object.</summary>
sealed record SceneReference(
    MemberInfo Member, Type Type, Func<object, object?> Read, Action<object, object?> Write)
{
    static readonly ConcurrentDictionary<Type, SceneReference[]> Tables = new();

    /// <summary>
    /// Members of value types are dropped here, since they can never be an empty reference.
    /// </summary>
    public static SceneReference[] Of(Behaviour behaviour) =>
        Tables.GetOrAdd(behaviour.GetType(), type => [.. List(type).Where(reference => !reference.Type.IsValueType)]);

    public NullabilityInfo Nullability(NullabilityInfoContext context) =>
        Member is FieldInfo field ? context.Create(field) : context.Create((PropertyInfo)Member);

    static IEnumerable<SceneReference> List(Type type)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        foreach (FieldInfo field in type.GetFields(Public))
            yield return new(field, field.FieldType, field.GetValue, field.SetValue);

        foreach (PropertyInfo property in type.GetProperties(Public))
        {
            // Leaves out indexers, which need arguments to be read, and properties without a
            // public setter.
            if (property.SetMethod?.IsPublic == true && property.GetIndexParameters().Length == 0)
                yield return new(property, property.PropertyType, property.GetValue, property.SetValue);
        }
    }
}
