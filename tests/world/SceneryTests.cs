/*
 * Checks how the scenery looks and behaves under different settings, devices and weather. The
 * lighting and ground tests run a whole game and change it by script, while the rain, collision
 * and pose tests build a bare engine with just the nodes that they need. Waits of unknown length
 * go through RunUntil, which gives up after a fixed number of frames.
 */
using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;

namespace Farwild.Tests.World;

public sealed class SceneryTests
{
    [Theory]
    [InlineData(Edition.Stilettan)]
    [InlineData(Edition.Thundrak)]
    [InlineData(Edition.Palisaro)]
    public void Every_copy_has_its_lightmap_and_the_masters_are_gone(Edition edition)
    {
        using Playthrough game = Games.InMenu(new(edition));

        game.Do("set MenuMainLoop.RealtimeShadowsCheckbox.On false\nwait 1");

        // The node's path is passed as the message, so a failure names the copy that has no
        // lightmap.
        Assert.All(game.Engine.All<Lightmap>(), map => Assert.True(map.Index != Lightmap.None, map.Node.Path));
        Assert.Null(game.Engine.FindTagged(Tags.LightmappingPlants));
        Assert.Null(game.Engine.FindTagged(Tags.LightmappingTrees));
    }

    [Fact]
    public void The_low_set_bakes_the_light_of_one_game_only_and_the_high_set_brings_back_the_wind()
    {
        using Playthrough game = Games.InMenu();
        using Playthrough other = Games.InMenu();

        // Only the first game is switched. The second runs beside it in the same process and would
        // show any material that the two wrongly shared.
        game.Do("set MenuMainLoop.RealtimeShadowsCheckbox.On false");
        Assert.All(game.Engine.All<Scatter>(), scatter => Assert.Equal(Technique.Baked, scatter.Surface.Technique));
        Model shack = game.Sole<ScenearyItems>().ShacksObjs[0].Require<Model>();
        Assert.True(shack is { Surface.Technique: Technique.Baked, Lightmap.Index: not Lightmap.None });
        Assert.DoesNotContain(other.Engine.All<Scatter>(), scatter => scatter.Surface.Technique == Technique.Baked);

        // Switching back must undo the baked look, with the grass waving again and the ground's
        // colour returned to white.
        game.Do("set MenuMainLoop.RealtimeShadowsCheckbox.On true");
        Assert.Equal(Technique.Waving, game.Sole<Scenery>().GrassMaterial.Technique);
        Assert.Equal(Color.White, game.Sole<Scenery>().TerrainMaterial[0].Color);
    }

    /// <summary>
    /// The two names differ by one final character, so a match on the beginning of the name would
    /// wrongly give the second chip the reduced ground.
    /// </summary>
    [Theory]
    [InlineData("Mali-400 MP", 128, 0.75f)]
    [InlineData("Mali-400 MP9", 512, 4)]
    public void Only_a_listed_chip_gets_the_reduced_ground(string chip, int pixels, float tiling)
    {
        using var game = new Playthrough(new GameOptions(new(Edition.Trailrig, StorePlatform.Android)));
        // The chip's name is set before the game boots, so that it is in place when the ground is
        // prepared.
        game.Engine.Device.Graphics = chip;
        game.Do("until LoadMainLoop.Booted = true");

        Surface ground = game.Sole<Terrain>().Node.GetBelow<Model>()!.Surface;
        Assert.Equal((pixels, tiling), (ground.Texture!.Width, ground.Tiling));
    }

    [Fact]
    public void A_shower_rises_to_its_peak_and_fades_to_nothing_and_none_starts_in_snow()
    {
        var engine = new Engine(1);
        Node node = engine.Scenes.Loose.Root("Rain");
        Rain rain = node.Add(new Rain { RainAvailable = true, SnowObj = node.Child("Snow"), RainScript = new() });

        // The snow node is still active, so this wait runs to its limit without a shower starting.
        Assert.False(RunUntil(engine, () => rain.Raining));
        rain.SnowObj.Active = false;
        // The peak has to be awaited before the end, since the intensity is checked against its
        // upper range there and against zero afterwards.
        Assert.True(RunUntil(engine, () => rain.RainMiddle));
        Assert.InRange(rain.RainScript.Intensity, rain.RainHighLimit, 1);
        Assert.True(RunUntil(engine, () => !rain.Raining));
        Assert.Equal(0, rain.RainScript.Intensity);
    }

    [Fact]
    public void A_fast_body_is_stopped_short_of_a_thin_wall()
    {
        var engine = new Engine(1);
        engine.Scenes.Loose.Root("Wall", Vector3.UnitZ).Add(new BoxCollider(new(4, 4, 0.02f)));
        Node thrown = engine.Scenes.Loose.Root("Thrown");
        thrown.Add(new DontGoThroughtThings { layerMask = LayerMask.All, minimumExtent = 0.1f });
        // This step, taken at the origin, gives the component a position to measure the coming
        // jump from.
        engine.Step();

        // One jump carries the body right over the wall, whose near face is at 0.99, so no frame
        // finds the two touching. It must be brought back to about 0.9, roughly its minimumExtent
        // short of that face.
        thrown.Position = Vector3.UnitZ * 1.6f;
        engine.Step();

        Assert.Equal(0.9f, thrown.Position.Z, 0.01f);
    }

    [Fact]
    public void A_frozen_pose_is_held_at_its_usual_time()
    {
        var engine = new Engine(1);
        Node model = engine.Scenes.Loose.Root("Model");
        ClipPlayer clips = model.Add(new ClipPlayer(new Clip("Run", 2, () => []) { Loops = true }));
        model.Add(new StillAnimationFrame
        {
            OurAnimation = clips,
            Kind = PosedKind.Zebra,
            Pose = StillPose.Run,
            FreezeFrame = true,
        });

        // A looping clip left to play would move on by about two thirds of a second in these
        // frames, but the time must still read exactly 1.1.
        engine.Step(20);

        Assert.Equal(1.1f, clips["Run"].Time);
    }

    /// <summary>
    /// Steps until the condition holds or 500,000 frames have passed, more than four hours of game
    /// time. The condition is tested before each step and once more at the end, so it may already
    /// hold at the start, and false means that the limit was reached.
    /// </summary>
    static bool RunUntil(Engine engine, Func<bool> done)
    {
        for (int frame = 0; frame < 500_000 && !done(); frame++)
            engine.Step();
        return done();
    }
}
