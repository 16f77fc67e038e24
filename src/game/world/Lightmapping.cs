namespace Farwild.Game.World;

/// <summary>Gives several things one fixed place on a light sheet.</summary>
public class ShareLightmap : Behaviour
{
    public Lightmap[] OurRenderer;
    public int IndexNo;
    public float TileX;
    public float TileY;
    public float OffSetX;
    public float OffSetY;

    protected override void OnFirstFrame()
    {
        foreach (Lightmap lightmap in OurRenderer)
            (lightmap.Index, lightmap.ScaleOffset) = (IndexNo, new(TileX, TileY, OffSetX, OffSetY));
    }
}

/// <summary>Lays one light sheet across all the pieces of a land.</summary>
public sealed class IslandJoin : ShareLightmap;

/// <summary>
/// Tells the baked surfaces where their light came from, which is from behind this node, and its colour.
/// </summary>
public sealed class BumpLightMap : Behaviour
{
    public Color lightColor = Color.White;

    protected override void OnFrame() =>
        (Engine.Atmosphere.ToBakedLight, Engine.Atmosphere.BakedLight) = (-Node.Forward, lightColor);
}

/// <summary>Has the models of a tree of nodes that never move drawn as one for each surface.</summary>
public sealed class CombineStatic : Behaviour
{
    public Node OurObj;

    protected override void OnWake()
    {
        foreach (var batch in OurObj.AllBelow<Model>().GroupBy(model => model.Surface).ToArray())
        {
            (Mesh, Matrix4x4)[] parts = [.. batch.Select(model => (model.Shape.Details[0].Mesh, model.Node.Matrix))];
            float radius = batch.Max(model => OurObj.DistanceTo(model.Centre) + model.Radius);
            var shape = new Shape(OurObj.Position, radius, new Detail(new Mesh(() => Join(parts))));

            Node combined = OurObj.Child("Combined");
            combined.Place(Vector3.Zero, Quaternion.Identity);
            combined.Add(new Model(shape, batch.Key)
            {
                CastsShadow = batch.Any(model => model.CastsShadow),
                Lightmap = batch.First().Lightmap,
            });
            foreach (Model model in batch)
                model.Enabled = false;
        }
    }

    static Geometry Join((Mesh Mesh, Matrix4x4 ToWorld)[] parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, toWorld) in parts)
        {
            int first = vertices.Count;
            indices.AddRange(mesh.Geometry.Indices.Select(index => first + index));
            vertices.AddRange(mesh.Geometry.Vertices.Select(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, toWorld),
                Normal = Vector3.TransformNormal(vertex.Normal, toWorld).Unit,
            }));
        }

        return new([.. vertices], [.. indices]);
    }
}
