/*
 * Checks rays, falling crates, blasts and walking bodies on a Flatland that each test builds for
 * itself. Rays, blasts and walks are read straight after the call, without a step of the engine;
 * only the crates need frames to fall. The walking tests share Walk, which makes 100 equal moves,
 * so an unhindered body ends at 100 times its stride.
 */
namespace Farwild.Tests.Platform;

public sealed class PhysicsTests
{
    [Fact]
    public void A_ray_hits_triggers_skips_what_it_starts_inside_and_keeps_to_its_layers()
    {
        var land = new Flatland();
        land.Block(new(0, 1, 0), new(2));
        Node trigger = land.Block(new(0, 1, 5), new(2), trigger: true, layer: 3);
        Node wall = land.Block(new(0, 1, 40), new(2));
        // The ray starts inside the first block, which it must pass over. The trigger's near face
        // is at z = 4 and the wall's at 39, so a reach of 38 finds nothing on layer 0.
        var ray = new Ray(Vector3.UnitY, Vector3.UnitZ);

        Assert.True(land.Engine.Physics.Cast(ray, 50, LayerMask.All, out Hit first));
        Assert.Equal((trigger, 4), (first.Collider!.Node, MathF.Round(first.Distance, 2)));
        Assert.True(land.Engine.Physics.Cast(ray, 50, LayerMask.Of(0), out Hit second));
        Assert.Same(wall, second.Collider!.Node);
        Assert.False(land.Engine.Physics.Cast(ray, 38, LayerMask.Of(0), out _));
    }

    [Fact]
    public void A_ray_sees_a_bone_where_it_is_now_and_names_the_body_above_it()
    {
        var land = new Flatland();
        Body animal = land.Engine.Root("Animal").Add(new Body { Kinematic = true });
        animal.Node.Child("Head", Vector3.UnitY).Add(new CapsuleCollider(0.5f));
        // The body moves after its collider was added and no frame follows, so the cast itself
        // must take up the new place. The top of the head is at 1 + 0.5.
        animal.Node.Position = new(45, 0, 0);

        land.Engine.Physics.CastDown(new(45, 9, 0), 20, LayerMask.All, out Hit hit);

        Assert.Same(animal, hit.Body);
        Assert.Equal(1.5f, hit.Point.Y, 0.01f);
    }

    /// <summary>
    /// At 200 a crate of size 1 could pass the surface between two frames, so the fall must be
    /// checked along its way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-200)]
    public void A_crate_comes_to_rest_on_the_ground_however_fast_it_falls(float speed)
    {
        var land = new Flatland();
        Body crate = land.Crate(new(0, 20, 0));
        crate.Velocity = Vector3.UnitY * speed;

        land.Engine.Step(240);

        Assert.Equal(0.5f, crate.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void A_blast_falls_off_to_nothing_at_its_radius()
    {
        var land = new Flatland();
        Body[] crates = [land.Crate(new(2, 9, 0)), land.Crate(new(6, 9, 0)), land.Crate(new(11, 9, 0))];

        foreach (Body crate in crates)
            crate.AddBlast(500, new(0, 9, 0), radius: 10, upward: 0);

        // The speed falls in line with the distance, from 10 at the centre: 10 * (1 - 2 / 10) = 8,
        // 10 * (1 - 6 / 10) = 4, and 0 past the radius.
        Assert.Equal([8, 4, 0], crates.Select(crate => MathF.Round(crate.Velocity.X, 2)));
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1f, false)]
    public void A_walking_body_climbs_a_step_and_slides_along_a_wall(float height, bool passes)
    {
        var land = new Flatland();
        // The block is 60 wide, so the body cannot get round it, and it ends at z = 5. Past that
        // means climbed; an X of 5 means that the sideways part of the stride was kept even at the
        // wall.
        land.Block(new(0, height / 2, 4), new(60, height, 2));

        Vector3 end = Walk(land, new(0.05f, -0.1f, 0.1f));

        Assert.Equal(passes, end.Z > 5);
        Assert.Equal(5, end.X, 0.1f);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2f, false)]
    public void A_walking_body_climbs_only_gentle_slopes(float gradient, bool climbs)
    {
        // The ground rises from z = 2. At a gradient of 0.5, about 27 degrees, the full walk to z
        // = 10 would reach a height of 4; a gradient of 2 is about 63 degrees.
        var land = new Flatland((_, z) => MathF.Max(z - 2, 0) * gradient);

        Assert.Equal(climbs, Walk(land, new(0, -0.1f, 0.1f)).Y > 2);
    }

    [Fact]
    public void A_trigger_is_told_once_of_each_entry()
    {
        var land = new Flatland();
        Doorbell bell = land.Block(new(0, 1, 4), new(2), trigger: true).Add(new Doorbell());

        // The full 10 shows that the trigger did not hold the body up, though many of the moves
        // ended inside it.
        Assert.Equal(10, Walk(land, new(0, -0.1f, 0.1f)).Z, 0.1f);
        Assert.Equal(1, bell.Rings);
    }

    static Vector3 Walk(Flatland land, Vector3 stride)
    {
        WalkingBody body = land.Engine.Root("Walker").Add(new WalkingBody());
        // The strides point slightly downwards to keep the body on the ground.
        for (int frame = 0; frame < 100; frame++)
            body.Move(stride);
        return body.Node.Position;
    }

    sealed class Doorbell : Behaviour
    {
        public int Rings { get; private set; }

        protected override void OnTrigger(Node other) => Rings++;
    }
}
