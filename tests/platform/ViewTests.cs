namespace Farwild.Tests.Platform;

public sealed class ViewTests
{
    /// <summary>Looking down the z axis, twice as wide as high, out to 50 m.</summary>
    static readonly View Ahead = new(Vector3.Zero, Quaternion.Identity, new Vector2(1, 0.5f), 0.1f, 50, false);

    /// <summary>
    /// A shadow that could be seen is never left out; one that stays wholly beyond a side of the view, from its
    /// caster to the end of its fall, is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -5, 0, 0, 20, true)]          // from behind the eye into the view
    [InlineData(-30, 0, 10, 60, 0, 0, true)]        // across the view, from beyond its left side to beyond its right
    [InlineData(-12, 0, 10, 0, -20, 0, true)]       // beyond the left side, but the ball reaches over it
    [InlineData(0, 12, 10, 0, -20, 0, true)]        // from above the view down through it
    [InlineData(-30, 0, 10, -10, -20, 0, false)]    // farther out beyond the left side
    [InlineData(0, 0, -5, 0, -20, -10, false)]      // behind the eye, away from it
    [InlineData(0, 0, 60, 0, -20, 10, false)]       // beyond the far end
    [InlineData(0, -30, 30, 0, -20, 0, false)]      // under the view, downwards
    public void A_shadow_is_left_out_only_where_the_camera_cannot_see_it(
        float x, float y, float z, float alongX, float alongY, float alongZ, bool seen)
    {
        const float Radius = 3;
        Assert.Equal(seen, Ahead.MaySee(new Vector3(x, y, z), Radius, new Vector3(alongX, alongY, alongZ)));
    }

    [Fact]
    public void A_studio_that_poses_another_model_frames_it_alone_as_a_studio_of_its_own_would()
    {
        static Action<Node> Block(Vector3 size) =>
            node => node.Add(new Model(Shape.Of(1, mesh => mesh.Box(Vector3.Zero, size))));
        Action<Node> tall = Block(new Vector3(1, 4, 1));
        var studio = new Studio(Block(new Vector3(6, 1, 2)), 256, 128);

        studio.Pose(tall);

        var own = new Studio(tall, 256, 128);
        Assert.Equal(own.Camera.Node.Position, studio.Camera.Node.Position);
        Assert.Equal(own.Camera.Node.Rotation, studio.Camera.Node.Rotation);
        Assert.Equal(own.Camera.OrthographicSize, studio.Camera.OrthographicSize);
        Assert.Single(studio.Engine.All<Model>());
    }
}
