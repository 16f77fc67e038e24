/*
 * Gathers what the clips give one channel of a node, then writes it once. ClipPlayer calls Blend
 * or Add from the lowest layer up, then Apply, which also returns the value to rest for the next
 * pose.
 */
namespace Farwild.Platform;

/// <summary>One channel of one node, while the playing clips are blended into it.</summary>
sealed class PoseSlot
{
    readonly Node node;
    readonly Channel channel;
    /// <summary>
    /// Read when a clip first binds this channel, so it is whatever the node had then.
    /// </summary>
    readonly Vector4 rest;
    Vector4 value;
    bool touched;

    public PoseSlot(Node node, Channel channel)
    {
        this.node = node;
        this.channel = channel;
        value = rest = channel switch
        {
            Channel.Position => node.LocalPosition.AsVector4(),
            Channel.Rotation => node.LocalRotation.AsVector4(),
            Channel.Scale => node.LocalScale.AsVector4(),
            _ => new Vector4(node.Require<Group>().Alpha),
        };
    }

    public void Blend(Track track, float phase, float factor)
    {
        // On the lowest layer, weights 0.25 and 0.75 come as factors 1 and 0.75, so the first
        // replaces the rest value.
        value = track.Blend(value, track.At(phase), factor);
        touched = true;
    }

    public void Add(Track track, float phase, float weight)
    {
        Vector4 first = track.Keys[0];
        // Only the change since the first key counts: from 2 to 6 at weight 0.5, this is 4, and 2
        // is added.
        Vector4 now = track.Blend(first, track.At(phase), weight);
        value = channel == Channel.Rotation
            ? (value.AsQuaternion() * first.AsQuaternion().Inverted * now.AsQuaternion()).AsVector4()
            : value + now - first;
        touched = true;
    }

    /// <summary>Writes the blend to the node. A channel that no clip touched stays as it was.</summary>
    public void Apply()
    {
        if (!touched)
            return;

        if (channel == Channel.Position)
            node.LocalPosition = value.AsVector3();
        else if (channel == Channel.Rotation)
            node.LocalRotation = value.AsQuaternion();
        else if (channel == Channel.Scale)
            node.LocalScale = value.AsVector3();
        else
            node.Require<Group>().Alpha = value.X;
        (value, touched) = (rest, false);
    }
}
