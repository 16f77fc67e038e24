/*
 * Extends MeshBuilder with chainable calls that build stones and ice shards. Stone wraps a sheet
 * round a ball and pulls each point in to the nearest of a set of random planes; Shard raises a
 * five-sided prism and closes it with a slanted tip. Both finish with Grained, which rewrites the
 * weights of every vertex in the builder, so in a mesh that mixed the two the last call would set
 * the grain of both.
 */
namespace Farwild.Content.Worlds;

/// <summary>Rock, ice and baked earth, all made by cutting facets off a ball.</summary>
static class Stones
{
    const int Facets = 16;

    public static readonly Surface Surface = new() { Shading = Shading.Terrain, Texture = Grains.Ground };

    static readonly Color DeepIce = Color.Hex(0x58b0e0);
    static readonly Color Frost = Color.Hex(0xdcf4ff);
    static readonly uint RockGrain = Vertex.Pack(Vector4.UnitZ);
    static readonly uint IceGrain = Vertex.Pack(new Vector4(0, 0, 0.3f, 0.7f));

    extension(MeshBuilder mesh)
    {
        /// <summary>A stone in the current colour, with moss or snow on top if a cap is given.</summary>
        public MeshBuilder Stone(Vector3 centre, Vector3 radii, int seed, int sides = 12, Color? cap = null)
        {
            var dice = new Dice(seed);
            // Each cut is a plane's direction divided by its distance from the centre, so points p
            // on the plane satisfy Dot(cut, p) = 1. A distance of 0.8 gives a vector 1.25 long.
            Vector3[] cuts =
                [.. Enumerable.Range(0, Facets).Select(_ => dice.InSphere().Unit / dice.Range(0.66f, 0.92f))];
            Color stone = mesh.Color;
            mesh.Sheet(sides, sides * 2 / 3, (u, v) =>
            {
                Vector3 bearing = Angles.Euler(90 - 180 * v, 360 * u, 0).Turn(Vector3.UnitZ);
                // The largest dot product marks the nearest plane. The bearing itself stands for
                // the ball, with a dot of 1, so no point lies beyond the radius: a plane at 0.8
                // wins straight ahead with 1.25, but at 45 degrees its 0.88 loses to the ball.
                Vector3 cut = cuts.Append(bearing).MaxBy(plane => Vector3.Dot(plane, bearing));
                // Dividing by the radii corrects the normal for the stretching of the ball.
                Vector3 normal = ((cut.Unit * 3 + bearing) / radii).Unit;
                Color shaded = stone * (0.72f + 0.22f * v + 0.2f * Noise.At(bearing * 2, seed));
                mesh.Paint(shaded.Mix(cap ?? shaded, Scalar.Smooth(0.5f, 0.85f, normal.Y)));
                return (centre + bearing * radii / Vector3.Dot(cut, bearing), normal);
            });

            // The sheet painted each point its own shade, so the first colour is put back for the
            // next Stone in the chain.
            return mesh.Paint(stone).Grained();
        }

        /// <summary>A five-sided spike of ice, blue at the foot and frosted at the tip.</summary>
        public MeshBuilder Shard(Vector3 foot, Vector3 lean, float girth, float height) => mesh.At(foot, lean, () =>
        {
            const int Sides = 5;
            Vector3 tip = new(girth * 0.3f, height, 0);
            for (int side = 0; side < Sides; side++)
            {
                Vector3 left = Angles.Outward(side * 360f / Sides) * girth;
                Vector3 right = Angles.Outward((side + 1) * 360f / Sides) * girth;
                Vector3 facing = (left + right).Unit;
                // The wall starts one girth below the foot, which keeps the base of a leaning
                // shard buried.
                mesh.Quad(
                    Corner(left - Vector3.UnitY * girth, facing),
                    Corner(right - Vector3.UnitY * girth, facing),
                    Corner(Shoulder(right), facing),
                    Corner(Shoulder(left), facing));

                // Only the tip's triangle should face upwards, so this must follow the quad.
                facing += Vector3.UnitY * 0.7f;
                mesh.Triangle(Corner(Shoulder(left), facing), Corner(Shoulder(right), facing), Corner(tip, facing));
            }

            Vector3 Shoulder(Vector3 rim) => rim * 0.8f + Vector3.UnitY * (height * 0.68f + rim.X * 0.5f);

            int Corner(Vector3 point, Vector3 normal) =>
                mesh.Paint(DeepIce.Mix(Frost, Scalar.Clamp01(point.Y / height))).Point(point, normal);
        }).Grained(IceGrain);

        /// <summary>Gives all that is built so far the grain of rock.</summary>
        public MeshBuilder Grained() => mesh.Grained(RockGrain);

        MeshBuilder Grained(uint grain)
        {
            // The loop variable is a ref so that the write reaches the stored vertex and not a
            // copy.
            foreach (ref Vertex vertex in mesh.Vertices)
                vertex.Weights = grain;
            return mesh;
        }
    }
}
