/*
 * Turns a message name into a delegate call on a component. Find looks up the table of the
 * receiver's runtime type, building it by reflection if there is none, and returns the handler
 * under that name or null. Call then casts the receiver and invokes the delegate, so the cost of
 * reflection falls on building a table, not on each message.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Farwild.Platform;

/// <summary>Marks a method, with one argument or none, that messages reach by its name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MessageAttribute : Attribute;

/// <summary>A cached way to call one message method of one component type.</summary>
abstract class Handler
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Dictionary<string, Handler>> Tables = new();

    public static Handler? Find(Component receiver, string message) =>
        Tables.GetOrAdd(receiver.GetType(), Tabulate).GetValueOrDefault(message);

    /// <summary>Calls the method if it takes that argument or none.</summary>
    public abstract void Call<TSent>(Component receiver, TSent argument);

    static Dictionary<string, Handler> Tabulate(Type type)
    {
        var table = new Dictionary<string, Handler>();
        // Climbs from the type itself to its bases, since reflection on a derived type leaves out
        // its bases' private methods. TryAdd keeps the first entry, so a derived method hides a
        // base method of the same name.
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            foreach (MethodInfo method in level.GetMethods(Declared))
            {
                if (method.IsDefined(typeof(MessageAttribute)))
                    table.TryAdd(method.Name, Create(level, method));
            }
        }

        return table;
    }

    static Handler Create(Type owner, MethodInfo method)
    {
        Type type = method.GetParameters() switch
        {
            [] => typeof(Plain<>).MakeGenericType(owner),
            [var only] => typeof(WithArgument<,>).MakeGenericType(owner, only.ParameterType),
            _ => throw new InvalidOperationException($"{owner.Name}.{method.Name} takes more than one argument."),
        };
        return (Handler)Activator.CreateInstance(type, method)!;
    }

    sealed class Plain<TOwner>(MethodInfo method) : Handler where TOwner : Component
    {
        readonly Action<TOwner> call = method.CreateDelegate<Action<TOwner>>();

        public override void Call<TSent>(Component receiver, TSent argument) => call((TOwner)receiver);
    }

    sealed class WithArgument<TOwner, TTaken>(MethodInfo method) : Handler where TOwner : Component
    {
        readonly Action<TOwner, TTaken> call = method.CreateDelegate<Action<TOwner, TTaken>>();

        public override void Call<TSent>(Component receiver, TSent argument)
        {
            // Variance lets a method that takes a base class receive a derived one. Value types
            // must match exactly: an int sent to a float method is dropped, as is a message
            // without argument.
            if (call is Action<TOwner, TSent> matching)
                matching((TOwner)receiver, argument);
        }
    }
}
