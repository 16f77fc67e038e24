using Farwild.Content.Sounds;

namespace Farwild.Content.Screens;

/// <summary>The small motions of screens, each played whenever its node is shown.</summary>
public static class Motions
{
    public static readonly Clip Pop = new(nameof(Pop), 0.35f, () =>
    [
        Track.Scale("", phase => new Vector3(Overshoot(phase))),
        Track.Alpha("", phase => Scalar.Smooth(0, 0.6f, phase)),
    ]);

    public static readonly Clip Appear = new(nameof(Appear), 0.3f, () => [Track.Alpha("", phase => phase)]);

    static readonly Sound Keystroke = Foley.Knock("keystroke", 1500, 0.02f);

    /// <summary>A scale that grows a little past 1 and settles there.</summary>
    public static float Overshoot(float phase) =>
        0.7f + 0.36f * Scalar.Smooth(0, 0.6f, phase) - 0.06f * Scalar.Smooth(0.6f, 1, phase);

    public static Node Playing(this Node node, Clip clip)
    {
        node.Add(new Group());
        node.Add(new ClipPlayer(clip) { DefaultClip = clip.Name });
        return node;
    }

    /// <summary>
    /// Types the label out whenever its sheet is shown, after <paramref name="refresh"/> has written it; hidden with the
    /// display, it carries on where it stood.
    /// </summary>
    public static void Typed(this Label label, Action refresh) => label.Node.Add(new TypeWritterTextEffect
    {
        TextOuput = label,
        Holder = label.Node.Parent,
        TypeSound = label.Node.Add(new Speaker { Sound = Keystroke, Volume = 0.05f }),
        UpdateMe = refresh,
    });

    /// <summary>Plays a clip whenever the node is shown, and sends a message at its end.</summary>
    public static Node Relaying(this Node node, Clip clip, Node receiver, string message)
    {
        node.Add(new Group());
        node.Add(new AnimationEnded
        {
            OurAnimation = node.Add(new ClipPlayer(clip)),
            AnimationName = clip.Name,
            Function = receiver,
            FunctionName = message,
        });
        return node;
    }
}
