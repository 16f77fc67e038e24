namespace Farwild.Content.Effects;

/// <summary>What goes about with a body: its shadow, the ripples that it makes and the dust that it raises.</summary>
public static class Traces
{
    static readonly Shape Square = Shape.Of(1.5f, mesh => mesh.Card(default, Vector3.UnitX, Vector3.UnitZ));

    /// <summary>Adds a soft shadow that keeps to the ground under a node.</summary>
    public static Node AddBlobShadow(this Node parent, float width, float length, float darkness = 0.45f)
    {
        Node blob = parent.Child("Blob shadow");
        blob.LocalScale = new Vector3(width, 1, length) * 0.8f;
        blob.Add(new Model(Square, Decal(Sprites.Soft, Color.Black with { A = darkness })));
        blob.Add(new OnGround());
        return blob;
    }

    /// <summary>Adds spreading rings and a little spray, hidden until the rules put them on the water.</summary>
    public static Node AddRipples(this Node parent, float radius)
    {
        const int Rings = 3;
        Node ripples = parent.Child("Ripples", active: false);
        for (int ring = 0; ring < Rings; ring++)
        {
            Surface surface = Decal(Sprites.Ring, Color.White);
            Node circle = ripples.Child("Ring");
            circle.Add(new Model(Square, surface));
            circle.Add(new Ripple(surface, radius, (float)ring / Rings));
        }

        ripples.Add(new Emitter(new Spray(Sprites.Drop, Color.Hex(0xEAF6FF, 0.7f), 0.05f, 0.45f)
        {
            PerSecond = 14 * radius,
            Radius = radius * 0.25f,
            Velocity = Vector3.UnitY * 1.4f,
            Scatter = 0.8f,
            Gravity = 8,
        }));
        return ripples;
    }

    /// <summary>Adds a cloud of dust that rises for as long as its node is shown.</summary>
    public static Node AddDust(this Node parent, float size, float perSecond = 10)
    {
        var spray = new Spray(Sprites.Puff, Color.Hex(0xC9AE82, 0.45f), size, 1.6f)
        {
            PerSecond = perSecond,
            Radius = size * 0.4f,
            Velocity = Vector3.UnitY * 0.6f,
            Scatter = 0.6f,
            Growth = 2.6f,
        };
        return parent.Child("Dust").Add(new Emitter(spray)).Node;
    }

    static Surface Decal(Texture texture, Color color) =>
        new() { Shading = Shading.Unlit, Blended = true, TwoSided = true, Texture = texture, Color = color };

    /// <summary>Widens a ring while it fades, again and again.</summary>
    sealed class Ripple(Surface surface, float radius, float lead) : Behaviour
    {
        const float Seconds = 1.6f;

        protected override void OnLateFrame()
        {
            float age = Scalar.Wrap(Engine.Clock.Time / Seconds + lead, 1);
            Node.LocalScale = new Vector3(radius * (0.3f + age));
            surface.Alpha = 0.45f * MathF.Min(age * 8, 1 - age);
        }
    }
}
