using Farwild.Content.Effects;
using Farwild.Content.Worlds;

namespace Farwild.Content.Vehicles;

/// <summary>What a vehicle runs on, and what it leaves behind: wheels, skid marks, exhaust and dust.</summary>
static class Running
{
    public static readonly LayerMask Ground = LayerMask.Of(Layers.Default, Layers.Ground);
    public static readonly LayerMask Obstacles = LayerMask.All.Without(Layers.Ranger, Layers.Debris, Layers.Water);
    public static readonly Color Rut = Color.Hex(0x2A1C10, 0.35f);

    const float SkidSeconds = 6;

    static readonly Template SkidMark = new("Skid mark", node =>
    {
        node.Add(new Trail { Color = Rut, Texture = Sprites.Drop, Width = 0.34f, Seconds = SkidSeconds });
        node.Add(new SkidTrail(SkidSeconds));
    });

    static readonly Spray Exhaust = new(Sprites.Puff, Color.Hex(0x8C8C90, 0.3f), 0.16f, 0.8f)
    {
        PerSecond = 14,
        Velocity = new(0, 0.3f, -1.2f),
        Scatter = 0.25f,
        Growth = 4,
    };

    /// <summary>Hangs a wheel over each hub, so that it rests there, and hands them all to a controller.</summary>
    public static void AddWheels(CarController controller, Vector3[] hubs, float travel, Func<Wheel> wheel)
    {
        Node vehicle = controller.Node;
        Node marks = vehicle.Parent!.Child("Skid Trails - Detached");
        Vector3 toMount = Vector3.UnitY * travel / 2;
        controller.m_WheelColliders = [.. hubs.Select(hub => vehicle.Child("Wheel", hub + toMount).Add(wheel()))];
        controller.m_WheelEffects =
        [
            .. controller.m_WheelColliders.Select(made =>
                made.Node.Add(new WheelEffects(made) { SkidTrailPrefab = SkidMark, skidTrailsDetachedParent = marks })),
        ];
    }

    /// <summary>Adds the smoke of an engine, hidden until that runs.</summary>
    public static Node AddExhaust(this Node vehicle, Vector3 pipe) =>
        vehicle.Child("Exhaust", pipe, active: false).Add(new Emitter(Exhaust)).Node;

    /// <summary>Adds the dust, or the powder snow, that a wheel throws up.</summary>
    public static void AddDust(Wheel wheel, Body body, Land land, float size)
    {
        Color color = land.ThemeAt(land.Places.Motorbike.Position) == Theme.Snow ? Color.White : Color.Hex(0xE6CDA4);
        var dust = new Spray(Sprites.Puff, color with { A = 0.4f }, size, 0.9f)
        {
            PerSecond = 24,
            Velocity = Vector3.UnitY * 0.7f,
            Scatter = 0.7f,
            Growth = 3,
        };
        Node node = wheel.Node.Child("Dust", new(0, -wheel.Radius, -wheel.Radius));
        node.Add(
            new Churn(node.Add(new Emitter(dust)), body, () => wheel.Grounded && node.Position.Y > land.WaterLevel));
    }

    /// <summary>Lets an emitter give the more, the faster a body goes.</summary>
    public sealed class Churn(Emitter emitter, Body body, Func<bool> touching) : Behaviour
    {
        protected override void OnFrame() =>
            emitter.Rate = touching() ? Scalar.Fraction(2, 12, body.Velocity.Length()) : 0;
    }
}
