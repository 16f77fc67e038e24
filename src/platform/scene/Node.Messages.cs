using System.Runtime.InteropServices;

namespace Farwild.Platform;

public sealed partial class Node
{
    /// <summary>Calls the <see cref="MessageAttribute"/> methods of that name on this node, if it is shown.</summary>
    public void Send(string message) => Deliver(message, default(NoArgument), deep: false);

    public void Send<T>(string message, T argument) => Deliver(message, argument, deep: false);

    /// <summary>As <see cref="Send"/>, to this node and every shown node below it, depth first.</summary>
    public void Broadcast(string message) => Deliver(message, default(NoArgument), deep: true);

    public void Broadcast<T>(string message, T argument) => Deliver(message, argument, deep: true);

    /// <summary>Whether a component of this node has a method that the message would reach.</summary>
    public bool Answers(string message) => components.Exists(component => Handler.Find(component, message) is not null);

    void Deliver<T>(string message, T argument, bool deep)
    {
        List<Component> receivers = Engine.BorrowList();
        Gather(receivers, deep);
        foreach (Component receiver in CollectionsMarshal.AsSpan(receivers))
        {
            if (receiver.Node.Shown && Handler.Find(receiver, message) is { } handler)
                Engine.Guard(
                    (handler, receiver, argument), static call => call.handler.Call(call.receiver, call.argument));
        }

        Engine.ReturnList(receivers);
    }

    void Gather(List<Component> receivers, bool deep)
    {
        if (!Shown)
            return;

        receivers.AddRange(components);
        if (!deep)
            return;

        foreach (Node child in children)
            child.Gather(receivers, deep);
    }

    readonly struct NoArgument;
}
