namespace Farwild.Platform;

/// <summary>Two bones with a joint between them, and the hand or foot at their end.</summary>
public sealed record Limb(Node Upper, Node Lower, Node End)
{
    /// <summary>
    /// Where the joint lies when the limb starts at the origin and reaches as near to a point as it can.
    /// </summary>
    public static Vector3 JointFor(Vector3 end, float upper, float lower, Vector3 towards)
    {
        float span = Math.Clamp(end.Length(), MathF.Abs(upper - lower) + 0.001f, upper + lower);
        float along = (span * span + upper * upper - lower * lower) / (2 * span);
        float aside = MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        return end.Unit * along + towards.Across(end.Unit).Unit * aside;
    }

    /// <summary>Bends the limb, to the side that it is bent to already, until its end has a pose.</summary>
    public void Reach(Vector3 position, Quaternion rotation)
    {
        Vector3 root = Upper.Position;
        Vector3 bone = Lower.Position - root;
        Vector3 span = End.Position - root;
        Vector3 towards = Angles.FromTo(span, position - root).Turn(bone);
        Vector3 joint = JointFor(position - root, bone.Length(), Lower.DistanceTo(End), towards);

        Upper.Rotation = Angles.FromTo(bone, joint) * Upper.Rotation;
        Lower.Rotation = Angles.FromTo(End.Position - Lower.Position, position - Lower.Position) * Lower.Rotation;
        End.Rotation = rotation;
    }
}
