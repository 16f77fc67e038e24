namespace Farwild.Content.Bodies;

// Posing for bodies that do not stand on legs, in metres and by direction.
sealed partial class Poser
{
    static readonly Vector3 Mirror = new(-1, 1, 1);

    public void Shift(Vector3 metres) => shifts[0] += metres;

    /// <summary>Points each bone of a limb in a direction, given its number and the side: 1 right, -1 left.</summary>
    /// <remarks>The left one's direction is given as if it were on the right.</remarks>
    public void Point(string limb, Func<int, int, Vector3> direction)
    {
        foreach (var (index, bone) in Beast.BonesOf(limb).Index())
        {
            Point(bone, direction(index, 1));
            if (bone.Twin is { } twin)
                Point(twin, direction(index, -1) * Mirror);
        }
    }

    /// <summary>
    /// Turns a bone by the least that it takes from where its parent carries it, so that nothing twists.
    /// </summary>
    void Point(BonePlan bone, Vector3 direction) =>
        Aim(bone, Angles.FromTo(Facing(bone.Parent).Turn(bone.End - bone.Rest), direction) * Facing(bone.Parent));
}
