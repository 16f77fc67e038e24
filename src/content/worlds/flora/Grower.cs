/*
 * Builds the limbs, leaf clumps, fronds and upright cards that a Form asks for in its Grow, adding
 * them all to one mesh. Forms draw their own chances from Dice, while Clump draws from leafDice,
 * as its number of cards changes with the level. Coarser levels use fewer sides, cards and joints.
 * The paint set on the mesh holds for the points that follow, so it has to be set before them.
 */
namespace Farwild.Content.Worlds;

/// <summary>Makes the parts of a plant at one level of detail, from 0, the finest, to 2.</summary>
sealed class Grower(MeshBuilder mesh, int seed, int level)
{
    /// <summary>Kept apart from <see cref="Dice"/>, so that a plant has the same limbs at every level.</summary>
    readonly Dice leafDice = new(seed + 100);

    public Dice Dice { get; } = new(seed);
    public int Level => level;

    /// <summary>Wood through points of (x, y, z, radius).</summary>
    public void Limb(Color bark, int sides, params Vector4[] points)
    {
        sides = Math.Max(sides - 2 * level, 3);
        // The mesh may already hold other parts, so only the points from here on get bark.
        int first = mesh.Vertices.Length;
        mesh.Paint(bark).Tube(sides, level == 0 ? 2 : 1, points);

        Span<Vertex> wood = mesh.Vertices[first..];
        for (int i = 0; i < wood.Length; i++)
        {
            // Counts on Tube laying rings of sides + 1 points, the last closing the ring. With 5
            // sides, point 13 is side 1 of ring 2: x = 0.1 + 0.16 = 0.26, y = 0.15.
            var (ring, side) = Math.DivRem(i, sides + 1);
            wood[i].Uv = Foliage.Uv(Sprig.Bark, 0.1f + 0.8f * side / sides, ring % 2 == 0 ? 0.15f : 0.85f);
        }
    }

    /// <summary>A cloud of leaves, lit as one rounded mass.</summary>
    public void Clump(Vector3 centre, Vector3 radii, int cards, Sprig sprig, Color shadow, Color light)
    {
        // Divides by 1, 2 and 4 at levels 0, 1 and 2: 12 cards become 6, then 3. The cards grow
        // and move inwards to make up for it, so the clump keeps its size.
        cards = Math.Max(cards / (1 + level * (level + 1) / 2), 3);
        float half = radii.X * (0.56f + 0.14f * level);
        float flatness = radii.Y / radii.X;
        float tone = leafDice.Range(-0.15f, 0.15f);
        float start = leafDice.Range(0f, 360f);
        for (int card = 0; card < cards; card++)
        {
            // Runs from near 1 down to near -0.7, so the underside stays thinner, and the root
            // below is never of a negative number.
            float up = 1 - 1.7f * (card + 0.5f) / cards;
            Vector3 bearing = Angles.Outward(start + card * 137.5f) * MathF.Sqrt(1 - up * up) + Vector3.UnitY * up;
            Vector3 middle = bearing * radii * (0.62f - 0.13f * level);
            Quaternion facing =
                Angles.Facing(bearing + leafDice.InSphere() * 0.75f) * Angles.Euler(0, 0, leafDice.Range(0f, 360f));
            mesh.Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

            int Corner(int right, int top)
            {
                Vector2 place = Foliage.Trim(sprig, right, top);
                Vector3 offset = facing.Turn(new(place * 2 - Vector2.One, 0)) * half;
                offset = middle + offset with { Y = offset.Y * MathF.Min(flatness * 1.4f, 1.2f) };
                // Normal and colour come from the place in the whole clump, not from the card's
                // own plane, which would show each card.
                Vector3 rounded = offset / radii;
                mesh.Paint(shadow.Mix(light, 0.5f + rounded.Y * 0.5f + tone));
                return mesh.Point(centre + offset, rounded + Vector3.UnitY * 0.7f, Foliage.Uv(sprig, place.X, place.Y));
            }
        }
    }

    /// <summary>A long leaf that leaves its stem at one angle above the level, and bows over by another.</summary>
    public void Frond(
        Vector3 stem, float yaw, float rise, float bow, Vector2 size, Sprig sprig, Color inner, Color outer)
    {
        // Gives 2, 2, 1 joints for short leaves and boughs and 4, 3, 2 for others, never 0, by
        // which the steps below would divide.
        int joints = size.Y < 1.6f || sprig is Sprig.Bough or Sprig.SnowyBough ? 2 - level / 2 : 4 - level;
        int ribs = level == 0 ? 2 : 1;
        Vector3 aside = Angles.Outward(yaw + 90);
        Vector3 spine = stem;
        for (int joint = 0; joint <= joints; joint++)
        {
            float along = (float)joint / joints;
            // Takes the angle at the middle of the next piece. With a rise of 35, a bow of 70 and
            // 4 joints, the first piece climbs at 35 - 8.75 = 26.25 degrees and the last falls as
            // steeply.
            Quaternion heading = Angles.Euler(bow * (along + 0.5f / joints) - rise, yaw, 0);
            mesh.Paint(inner.Mix(outer, along * 1.3f));
            for (int rib = 0; rib <= ribs; rib++)
            {
                float across = Foliage.Trim(sprig, (float)rib / ribs, along).X - 0.5f;
                Vector3 point =
                    spine + (aside * across - heading.Turn(Vector3.UnitY) * MathF.Abs(across) * 0.5f) * size.X;
                Vector3 normal = Vector3.UnitY + Angles.Outward(yaw) * 0.6f + aside * across;
                int index = mesh.Point(point, normal, Foliage.Uv(sprig, across + 0.5f, along));
                // Joins this point to the one before it and to the same two in the last row, ribs
                // + 1 points back.
                if (joint > 0 && rib > 0)
                    mesh.Quad(index - ribs - 2, index - 1, index, index - ribs - 1);
            }

            spine += heading.Turn(Vector3.UnitZ) * size.Y / joints;
        }
    }

    /// <summary>An upright picture, lit as the ground under it is.</summary>
    public void Stand(Vector3 foot, float yaw, Vector2 size, Sprig sprig, Color root, Color tip)
    {
        mesh.Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        int Corner(int right, int up)
        {
            Vector2 place = Foliage.Trim(sprig, right, up);
            Vector2 scaled = (place - new Vector2(0.5f, 0)) * size;
            // Sinks the foot by 0.05 to hide its edge on uneven ground, and leans the card by a
            // quarter of its height.
            Vector3 point = foot + Angles.Yaw(yaw).Turn(new(scaled.X, scaled.Y - 0.05f, scaled.Y * 0.25f));
            return mesh.Paint(up == 0 ? root : tip).Point(point, Vector3.UnitY, Foliage.Uv(sprig, place.X, place.Y));
        }
    }
}
