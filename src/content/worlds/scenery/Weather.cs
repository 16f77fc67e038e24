/*
 * Makes the rain out of four curtains of thin quads with a flowing texture, and fits the image
 * effects to the main camera. Build gathers the curtains and a looping patter in one Rainfall,
 * passes that to the Rain component, then calls FitLenses. The world must already hold its
 * MainLoop, with a camera set, its AIHumanCharacterController and its DuskmoorVisionEffect.
 */
using Farwild.Content.Sounds;
using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Worlds;

/// <summary>Builds the rain, and the image effects of the game's camera.</summary>
static class Weather
{
    const int Curtains = 4;
    const int ThreadsPerCurtain = 260;

    /// <summary>Each column is a thread of rain, with a few drops on it.</summary>
    static readonly Texture Drops = new PixelTexture(1, 256, (_, v) =>
        Color.Hex(0xe4eef8, 0.75f * Scalar.Smooth(0.2f, 0, v) * Scalar.Smooth(0, 0.01f, v)));

    /// <summary>
    /// Measuring from u = 0.5 folds the picture in two, so one circle shows twice, about u = 0.33
    /// and u = 0.67. The circles run together: the very middle is 0.27 from either centre, well
    /// inside the 0.44 where the fade begins.
    /// </summary>
    static readonly Texture Eyepieces = new PixelTexture(256, 144, (u, v) =>
    {
        float fromEye = new Vector2((MathF.Abs(u - 0.5f) - 0.17f) * 1.6f, v - 0.5f).Length();
        return Color.White * Scalar.Smooth(0.56f, 0.44f, fromEye);
    });

    static readonly Shape[] Threads =
        [.. Enumerable.Range(0, Curtains).Select(seed => Shape.Of(20, mesh => Hang(mesh, seed)))];

    /// <summary>The drops are kept below the top of hearing, or a long shower would hiss like a wireless.</summary>
    static readonly Sound Patter = Tape.Loop("Rain", 7, () =>
        (Signal.Noise().BandPass(Drift(2200, 3400, 0.5f), 0.6f) * 0.6f + Signal.Noise(2).LowPass(300) * 0.9f
            + Crackle(260).BandPass(Drift(1800, 5200, 70), 4)).LowPass(6500));

    public static void Build(WorldScene world)
    {
        Node node = world.Scene.Root("Rain");
        Rainfall fall = node.Add(new Rainfall
        {
            Curtains = [.. Threads.Select(threads => node.Child("Curtain").Add(Curtain(threads)))],
            Patter = node.Add(
                new Speaker { Sound = Patter, Width = 0.8f, Loop = true, PlaysWhenShown = true, Enabled = false }),
        });
        // Rain is ruled out only where snow is the sole theme; a land of snow and jungle still has
        // it.
        node.Add(new Rain
        {
            RainAvailable = world.Land.Themes is not [Theme.Snow],
            RainScript = fall,
            SnowObj = world.Sole<AIHumanCharacterController>().SnowObj,
        });
        FitLenses(world, world.Sole<MainLoop>());
    }

    static void FitLenses(WorldScene world, MainLoop game)
    {
        Node camera = game.OurCamera.Node;
        game.BloomOptimized = camera.Add(new Bloom());
        game.SunShafts = camera.Add(new SunRays());
        camera.Add(new LensFlare());

        DuskmoorVisionEffect goggles = world.Sole<DuskmoorVisionEffect>();
        // Switched off before it joins the camera, so that the view starts plain.
        goggles.Enabled = false;
        goggles.duskmoorVisionColor = Color.Hex(0x6cf07c);
        goggles.brightness = 0.93f;
        goggles.vignetteTexture = Eyepieces;
        camera.Add(goggles);
    }

    static Model Curtain(Shape threads) =>
        new(threads, new() { Texture = Drops, Blended = true, TwoSided = true, Flow = 2.6f })
        {
            ReceivesShadows = false,
        };

    /// <summary>Slanting threads round the eye, each turned to face it.</summary>
    static void Hang(MeshBuilder mesh, int seed)
    {
        // Half the length of a thread, since the corners lie at middle plus and minus top: 16
        // units in all, leaning 2.2 in x.
        const float Height = 8;
        var dice = new Dice(seed + 1);
        Vector3 top = new(1.1f, Height, 0.6f);
        for (int thread = 0; thread < ThreadsPerCurtain; thread++)
        {
            float yaw = dice.Range(0f, 360f);
            float distance = dice.Range(2.2f, 13f);
            float phase = dice.Value;
            Vector3 middle = Angles.Outward(yaw) * distance;
            // Half the width, square to the line from the eye. It grows from about 0.005 at 2.2
            // units away to 0.013 at 13, so that far threads don't thin to nothing.
            Vector3 aside = Angles.Outward(yaw + 90) * (0.003f + distance * 0.0008f);
            mesh.Quad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

            // The texture runs from phase - 2 to phase + 2, so its drop repeats four times along a
            // thread, and the random phase keeps neighbours out of step.
            int Corner(int side, int end) =>
                mesh.Point(middle + aside * side + top * end, Vector3.UnitY, new(0.5f, phase + end * 2));
        }
    }
}
