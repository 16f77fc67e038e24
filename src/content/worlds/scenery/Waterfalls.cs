/*
 * Hangs one waterfall under a parent node: a flowing ribbon fitted to the ground, and mist at its
 * foot. Build gives Drape's mesh to the model, and hands the spray node, which starts inactive, to
 * ThundrakWaterFallMovement. The surface and the mist settings are shared by each fall built.
 */
using Farwild.Content.Effects;

namespace Farwild.Content.Worlds;

/// <summary>The falls by which the rivers come down the ridges.</summary>
static class Waterfalls
{
    const float Width = 6;
    const float Run = 34;

    static readonly Surface Falling = new() { Texture = Grains.Torrent, Blended = true, TwoSided = true, Flow = 0.55f };

    static readonly Spray Mist = new(Sprites.Puff, Color.White with { A = 0.55f }, Size: 3, Seconds: 2.5f)
    {
        PerSecond = 7,
        Velocity = Vector3.UnitY * 0.7f,
        Scatter = 0.9f,
        Radius = 2,
        Growth = 1.9f,
    };

    public static void Build(Land land, Spot foot, Node parent)
    {
        Node fall = parent.Child("Waterfall");
        fall.Add(new Model(new(foot.Position, Run * 1.5f, new Detail(new(() => Drape(land, foot)))), Falling));
        Node spray = fall.Child("Spray", foot.Position, active: false);
        spray.Add(new Emitter(Mist));
        fall.Add(new ThundrakWaterFallMovement { WaterFallTransform = spray, WaterFallSplashing = spray });
    }

    /// <summary>A ribbon laid just over the rock, from the ridge down to the river.</summary>
    static Geometry Drape(Land land, Spot foot)
    {
        const int Across = 6;
        var mesh = new MeshBuilder();
        mesh.Sheet(Across, (int)Run * 2, (u, v) =>
        {
            // The ribbon narrows from 7.2 wide at v = 0, which lies 6 units along z from the spot,
            // to 3.6 at v = 1, 28 units the other way.
            Vector3 point = land.GroundAt(foot.Offset((u - 0.5f) * Width * (1.2f - 0.6f * v), 0, 6 - v * Run));
            point.Y = MathF.Max(point.Y, land.WaterLevel - 0.3f);
            mesh.Paint(Color.White with { A = MathF.Min(MathF.Sin(u * MathF.PI) * 1.6f, v * 12) });
            return (point + foot.Rotation.Turn(new(0, 0.35f, 0.3f)), Vector3.UnitY);
        });

        // Relies on Sheet laying its vertices row by row, 7 to a row: vertex 15 is row 2, column
        // 1.
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Across + 1);
            // A row adds 0.04 even on level ground, and a unit of height counts for 0.05.
            mesh.Vertices[i].Uv = new((float)column / Across, row * 0.04f + mesh.Vertices[i].Position.Y * 0.05f);
        }

        return mesh.Build();
    }
}
