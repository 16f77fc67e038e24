namespace Farwild.Content.Worlds;

/// <summary>Rock, ice and baked earth, all made by cutting facets off a ball.</summary>
static class Stones
{
    const int Facets = 16;

    public static readonly Surface Surface = new() { Shading = Shading.Terrain, Texture = Grains.Ground };

    static readonly uint RockGrain = Vertex.Pack(Vector4.UnitZ);

    extension(MeshBuilder mesh)
    {
        /// <summary>A stone in the current colour, with moss or snow on top if a cap is given.</summary>
        public MeshBuilder Stone(Vector3 centre, Vector3 radii, int seed, int sides = 12, Color? cap = null)
        {
            var dice = new Dice(seed);
            Vector3[] cuts =
                [.. Enumerable.Range(0, Facets).Select(_ => dice.InSphere().Unit / dice.Range(0.66f, 0.92f))];
            Color stone = mesh.Color;
            mesh.Sheet(sides, sides * 2 / 3, (u, v) =>
            {
                Vector3 bearing = Angles.Euler(90 - 180 * v, 360 * u, 0).Turn(Vector3.UnitZ);
                Vector3 cut = cuts.Append(bearing).MaxBy(plane => Vector3.Dot(plane, bearing));
                Vector3 normal = ((cut.Unit * 3 + bearing) / radii).Unit;
                Color shaded = stone * (0.72f + 0.22f * v + 0.2f * Noise.At(bearing * 2, seed));
                mesh.Paint(shaded.Mix(cap ?? shaded, Scalar.Smooth(0.5f, 0.85f, normal.Y)));
                return (centre + bearing * radii / Vector3.Dot(cut, bearing), normal);
            });

            return mesh.Paint(stone).Grained();
        }

        /// <summary>Gives all that is built so far the grain of rock.</summary>
        public MeshBuilder Grained()
        {
            foreach (ref Vertex vertex in mesh.Vertices)
                vertex.Weights = RockGrain;
            return mesh;
        }
    }
}
