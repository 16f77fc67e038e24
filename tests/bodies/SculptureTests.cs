/*
 * Builds skins from limbs written as strings and checks the resulting mesh: first its geometry at
 * every level of detail, then which bone its vertices follow.
 */
using Farwild.Content.Sculpting;

namespace Farwild.Tests.Bodies;

public sealed class SculptureTests
{
    [Fact]
    public void Every_level_of_a_skin_is_closed_faces_outwards_and_keeps_to_its_budget()
    {
        var sculpture = new Sculpture(Vector3.UnitY, 0x808080) { Triangles = 1800 };
        sculpture.Limb("Trunk", Sculpture.Root, "0 1 -.5 .3 | 0 1 .5 .3");
        sculpture.Limb("Leg", "Trunk", ".2 1 0 .15 | .2 .5 0 .06 | .2 .05 0 .05");
        sculpture.Flesh("Trunk", "0 1.5 0 .4").Width(0.1f).Apart("fin");

        foreach (var (level, detail) in sculpture.Shape.Details.Index())
        {
            var (vertices, indices) = detail.Mesh.Geometry;
            int[][] triangles = [.. indices.Chunk(3)];
            // Each triangle adds its three edges with their direction. On a closed skin with
            // consistent winding the neighbour runs along a shared edge the other way, so (a, b)
            // needs (b, a).
            var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
            // Sums the signed tetrahedra between the origin and each triangle. Faces that pointed
            // inwards would make the total negative.
            float volume = triangles.Sum(t =>
                Vector3.Dot(
                    vertices[t[0]].Position, Vector3.Cross(vertices[t[1]].Position, vertices[t[2]].Position)) / 6);

            // The budget shrinks to a third with each level: 1800 at level 0, 600 at level 1.
            Assert.InRange(triangles.Length, 1, 1800 / MathF.Pow(3, level));
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
            Assert.InRange(volume, 0.33f, 0.52f);
        }
    }

    [Fact]
    public void The_skin_of_a_mirrored_limb_follows_the_bones_of_its_own_side()
    {
        var sculpture = new Sculpture(Vector3.UnitY, 0x808080);
        sculpture.Limb("Trunk", Sculpture.Root, "0 1 0 .3");
        sculpture.Limb("Leg", "Trunk", ".08 1 0 .07 | .08 .5 0 .06 | .08 .05 0 .05");

        Vertex[] shins =
        [
            .. sculpture.Shape.Details[0].Mesh.Geometry.Vertices.Where(vertex => vertex.Position.Y < 0.3f),
        ];
        Assert.NotEmpty(shins);
        Assert.All(shins, vertex =>
        {
            // The cast to byte keeps only the lowest byte, so this reads one bone, and the line
            // below reads its weight out of 255.
            Assert.Equal(vertex.Position.X > 0 ? "Leg1R" : "Leg1L", sculpture.Bones[(byte)vertex.Bones].Name);
            Assert.True((byte)vertex.Weights > 250);
        });
    }
}
