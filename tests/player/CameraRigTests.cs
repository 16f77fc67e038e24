/*
 * Steps an engine with only a few nodes in it and follows camera positions frame by frame, first
 * under CameraShake and then under ThundrakSmoothFollow as it changes from one spot to another.
 */
namespace Farwild.Tests.Player;

public sealed class CameraRigTests
{
    readonly Engine engine = new();

    [Fact]
    public void Two_shaking_cameras_wobble_apart_but_neither_moves_in_depth()
    {
        // Both start from the same place, so a difference between their paths can come only from
        // the shaking.
        var shakes = new[] { Shake(new(0, 2, 5)), Shake(new(0, 2, 5)) };
        var paths = new[] { new List<Vector3>(), new List<Vector3>() };
        for (int frame = 0; frame < 200; frame++)
        {
            engine.Step();
            for (int i = 0; i < shakes.Length; i++)
                paths[i].Add(shakes[i].Node.Position);
        }

        foreach (Vector3 place in paths.SelectMany(path => path))
        {
            Assert.Equal(5, place.Z);
            Assert.InRange((place - new Vector3(0, 2, 5)).Length(), 0, 2 * (3 + 0.5f));
        }

        // Lists compare item by item, so a single differing frame is enough.
        Assert.NotEqual(paths[0], paths[1]);
    }

    [Fact]
    public void The_showcase_camera_rises_by_degrees_to_the_other_spot_and_keeps_its_own_turn()
    {
        Node left = engine.Root("Left", new(-6, 0, 0));
        Node right = engine.Root("Right", new(6, 4, 0));
        Node camera = engine.Root("Camera");
        camera.Euler = new(10, 0, 0);
        var rig = camera.Add(new ThundrakSmoothFollow
        {
            target = engine.Root("Target"),
            LeftTarget = left,
            RightTarget = right,
        });

        rig.FollowLeft();
        engine.Step(150);
        // The camera settles 5 above and 10 behind the spot; for the right one, at height 4, that
        // makes 9.
        Assert.InRange((camera.Position - new Vector3(-6, 5, -10)).Length(), 0, 0.05f);

        rig.FollowRight();
        // Starts with the height before the change, so that a jump in the very first frame is
        // caught too.
        var heights = new List<float> { camera.Position.Y };
        for (int frame = 0; frame < 150; frame++)
        {
            engine.Step();
            heights.Add(camera.Position.Y);
        }

        Assert.Equal((6, -10), (camera.Position.X, camera.Position.Z));
        Assert.Equal(9, heights[^1], 0.05f);
        // No frame may sink or rise by more than 0.3, so the climb from 5 to 9 takes at least 13
        // frames.
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 0.3f));
        Assert.Equal(10, camera.Euler.X, 0.01f);
    }

    CameraShake Shake(Vector3 at) => engine.Root("Shaken", at).Add(new CameraShake());
}
