/*
 * Gives a vehicle its lights as glowing meshes: a beam and a tail light for each lamp, and one
 * pool of light on the ground. Fit gathers them under one inactive node beside the exhaust, and
 * OnFrame then switches that node as a whole. The behaviour sits on the vehicle and not on the
 * lights, so that it keeps running while they are off.
 */
using Farwild.Content.Effects;
using Farwild.Content.Worlds;

namespace Farwild.Content.Vehicles;

/// <summary>A vehicle's beams and tail lights, which are lit in the dark hours while its engine runs.</summary>
sealed class Headlights(Node lights, Node exhaust, DayDuskmoor day) : Behaviour
{
    const float Throw = 15;

    static readonly Color Warm = Color.Hex(0xFFE7B0);

    static readonly Shape Beam = Shape.Of(Throw, mesh =>
    {
        // Fades with the square of the distance left: 0.2 at the lamp, 0.05 halfway at 7.5, and
        // nothing at the far end.
        mesh.Shade = (_, point, _) => Warm * (0.2f * MathF.Pow(1 - point.Z / Throw, 2));
        // The quarter turn lays the lathe's upright axis along Z, so that the cone opens forwards.
        mesh.At(
            default,
            new(90, 0, 0),
            () => mesh.Lathe(10, new(0.1f, 0), new(0.6f, Throw / 4), new(1.1f, Throw / 2), new(2, Throw)));
    });

    /// <summary>
    /// Lies flat, and a little raised so that it does not sink into the ground; the halo below
    /// stands upright.
    /// </summary>
    static readonly Shape Pool =
        Shape.Of(Throw, mesh => mesh.Card(Vector3.UnitY * 0.3f, Vector3.UnitX * 6, Vector3.UnitZ * 6));
    static readonly Shape Halo =
        Shape.Of(0.4f, mesh => mesh.Card(default, Vector3.UnitX * 0.24f, Vector3.UnitY * 0.24f));

    /// <param name="exhaust">Shown while the engine runs.</param>
    public static void Fit(WorldScene world, Node exhaust, Vector3[] front, Vector3[] rear)
    {
        // The exhaust must already hang on its vehicle, since the lights are attached to its
        // parent.
        Node vehicle = exhaust.Parent!;
        Node lights = vehicle.Child("Lights", active: false);
        foreach (Vector3 lamp in front)
            Shine(lights.Child("Beam", lamp), Beam, Color.White, texture: null).LocalEuler = new(7, 0, 0);
        foreach (Vector3 lamp in rear)
            Shine(lights.Child("Tail light", lamp), Halo, Color.Hex(0xFF2A14), Sprites.Soft);

        // Needs at least one front lamp. The pool lies on the centre line, a third of the throw
        // ahead: a lamp at Z = 2 puts it at 7.
        Node ahead = lights.Child("Ahead", Vector3.UnitZ * (front[0].Z + Throw / 3));
        Shine(ahead.Child("Pool of light"), Pool, Warm * 0.5f, Sprites.Soft).Add(new OnGround());
        vehicle.Add(new Headlights(lights, exhaust, world.Sole<DayDuskmoor>()));
    }

    protected override void OnFrame() => lights.Active = exhaust.Active && day.DarkHours;

    static Node Shine(Node node, Shape shape, Color color, Texture? texture) =>
        node.Add(new Model(
            shape, new Surface { Shading = Shading.Glow, TwoSided = true, Color = color, Texture = texture })).Node;
}
