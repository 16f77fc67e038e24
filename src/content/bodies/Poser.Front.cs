namespace Farwild.Content.Bodies;

// How far the body comes forward as it moves, which tells an attacker how near it may come.
sealed partial class Poser
{
    /// <summary>Poses enough to find the height of each move's swing, and few enough to be quick.</summary>
    const int FrontKeys = 17;

    /// <summary>How far in front of the node any part of the body comes, in any pose of some moves.</summary>
    public static float Front(Beast beast, IEnumerable<Move> moves)
    {
        var poser = new Poser(beast);
        (BonePlan Bone, Vector4 Point)[] outline = [.. beast.Outline];
        var placed = new (Vector3 Place, Quaternion Facing)[beast.Bones.Count];
        float front = float.MinValue;
        foreach (Move move in moves)
        {
            for (int key = 0; key < FrontKeys; key++)
            {
                poser.Take(move, key / (FrontKeys - 1f));
                poser.PlaceAll(placed);
                foreach (var (bone, point) in outline)
                {
                    var (place, facing) = placed[bone.Index];
                    front = MathF.Max(front, (place + facing.Turn(point.AsVector3() - bone.Rest)).Z + point.W);
                }
            }
        }

        return front;
    }

    /// <summary>Where every bone is and which way it faces, worked out from the root outwards.</summary>
    void PlaceAll(Span<(Vector3 Place, Quaternion Facing)> placed)
    {
        foreach (BonePlan bone in Beast.Bones)
        {
            var (place, facing) = bone.Parent is { } parent ? placed[parent.Index] : (default, Quaternion.Identity);
            placed[bone.Index] = (place + facing.Turn(Offset(bone)), facing * turns[bone.Index]);
        }
    }
}
