/*
 * Stands one undead at each place it is given, which are the places of the archery targets, and
 * gathers their clips and hit boxes in a TutorialRotwalkers component. The component sits on a
 * holder that stays active, while the figures hang from a child that starts hidden.
 */
using Farwild.Content.People;

namespace Farwild.Content.Tutorial;

/// <summary>The three undead that sway on the range in the undead editions.</summary>
static class UndeadTargets
{
    static readonly Outfit Rags = new(Shirt: 0x6E6A58, Trousers: 0x45464A) { Skin = 0x93A283, Rotten = true };
    static readonly Pose Groping = new()
    {
        Chest = new(14, 0, 0),
        Head = new(6, 0, 14),
        Hands = Reach.Hand(0.22f, 1.4f, 0.5f),
    };

    static readonly Pose Fallen = new()
    {
        Hips = new(0, 0.14f, -0.8f),
        HipsTurn = new(-88, 0, 0),
        Head = new(0, 30, 0),
        Hands = Reach.Hand(0.6f, 1.2f, 0),
        Feet = Reach.Foot(0.2f, 0.08f, 0.03f, pitch: -60),
    };

    static readonly Clip Sway =
        Acting.Loop(nameof(Sway), 3, phase => Groping with { Chest = new(14, 0, 7 * Acting.Wave(phase)) });

    /// <summary>
    /// The poses must be declared above this clip, as static fields are set in textual order. It
    /// starts from the pose that Sway moves about, and its last two keys are alike, so the body
    /// lies still from 0.85 on.
    /// </summary>
    static readonly Clip Die = Acting.Once(TutorialRotwalkers.DieClip, 1.1f,
        (0, Groping), (0.35f, Groping with { Hips = new(0, 0.8f, -0.25f), Chest = new(-20, 0, 0) }), (0.85f, Fallen),
        (1, Fallen));

    public static void Build(Node ground, Vector3[] places)
    {
        Node holder = ground.Child("Undead targets");
        holder.Tag = Tags.TutorialRotwalkers;
        Node all = holder.Child("Undead", active: false);
        // Takes a tag by index, so there must be at least as many tags as places.
        Person[] undead =
            [.. places.Select((place, index) => Raise(all.Child("Rotwalker", place), Tags.Rotwalkers[index]))];
        holder.Add(new TutorialRotwalkers
        {
            AllRotwalkerObj = all,
            RotwalkerAnimation = [.. undead.Select(person => person.Clips)],
            RotwalkerColObj = [.. undead.Select(person => person.Node.Find("Mark")!)],
        });
    }

    static Person Raise(Node node, string tag)
    {
        node.LocalEuler = new(0, 180, 0);
        // Build finds this node by its name. At a height of 1 its box reaches from 0.1 to 1.9.
        Node mark = node.Child("Mark", Vector3.UnitY);
        mark.Tag = tag;
        mark.Add(new BoxCollider(new(0.8f, 1.8f, 0.6f)));

        var person = new Person(node, Rags, Sway, Die);
        person.Clips.DefaultClip = Sway.Name;
        return person;
    }
}
