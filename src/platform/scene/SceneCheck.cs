/*
 * Walks the engine's components and yields one line of text for each problem, lazily, as the
 * caller enumerates. Behaviours have their references read by reflection through SceneReference
 * and compared with their declared nullability; a component's own check follows only if that found
 * nothing.
 */
using System.Collections;
using System.Reflection;

namespace Farwild.Platform;

/// <summary>A component that can tell the scene check what is wrong with its own set-up.</summary>
public interface ISelfChecking
{
    /// <summary>
    /// Each text is appended to the node path, type name and a dot, so it reads best starting with
    /// a member name.
    /// </summary>
    IEnumerable<string> Problems();
}

/// <summary>
/// Finds what the compiler cannot: required scene references left empty, and relays that nobody answers.
/// </summary>
public static class SceneCheck
{
    public static IEnumerable<string> Problems(Engine engine)
    {
        var context = new NullabilityInfoContext();
        foreach (Component component in engine.All<Component>())
        {
            string[] empty = component is Behaviour behaviour ? [.. EmptyReferences(behaviour, context)] : [];
            // With an empty reference the component's own check is left out, so it can rely on its
            // required references being filled.
            IEnumerable<string> problems = empty.Length == 0 && component is ISelfChecking self
                ? self.Problems()
                : empty;
            foreach (string problem in problems)
                yield return $"{component.Node.Path}: {component.GetType().Name}.{problem}";
        }
    }

    static IEnumerable<string> EmptyReferences(Behaviour behaviour, NullabilityInfoContext context)
    {
        foreach (SceneReference reference in SceneReference.Of(behaviour))
        {
            NullabilityInfo declared = reference.Nullability(context);
            string name = reference.Member.Name;
            switch (reference.Read(behaviour))
            {
                case null when declared.ReadState == NullabilityState.NotNull:
                    yield return $"{name} is empty";
                    break;
                // The component exists but was never added to a node.
                case Component { Attached: false }:
                    yield return $"{name} is on no node";
                    break;
                // ElementType is set for arrays only, so other lists are not searched. Just the
                // first gap is reported: index 1 for [a, null, null].
                case IList list when declared.ElementType?.ReadState == NullabilityState.NotNull
                    && !declared.ElementType.Type.IsValueType && list.IndexOf(null) is >= 0 and var index:
                    yield return $"{name}[{index}] is empty";
                    break;
            }
        }
    }
}
