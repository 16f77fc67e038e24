/*
 * Builds the two props that mark a build site, each from a callback that draws its mesh out of
 * simple solids. Paint colours the shapes that follow it, so the order of the calls matters. The
 * chain's links and the shackle of its lock share one ring shape.
 */
using Farwild.Content.Worlds;
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Building;

/// <summary>The markers of a build site: the pick-axe that invites work, and the chain that forbids it.</summary>
static class Tools
{
    const int Steel = 0xAAB4BC;
    const int Links = 15;

    public static readonly Prop PickAxe = new("Pick-axe", 1, mesh => mesh
        .Paint(0xC98F4E)
        .Tube(8, 2, new(0, -0.55f, 0, 0.001f), new(0, -0.54f, 0, 0.04f), new(0, 0, 0, 0.03f), new(0, 0.5f, 0, 0.04f))
        .Paint(0x6A3E22).Rod(new(0, -0.5f, 0), new(0, -0.24f, 0), 0.043f, 8)
        .Paint(Steel).Box(new(0, 0.45f, 0), new(0.11f, 0.14f, 0.14f), bevel: 0.02f)
        .Tube(6, 3, new(0, 0.28f, -0.48f, 0.002f), new(0, 0.41f, -0.25f, 0.036f), new(0, 0.46f, 0, 0.055f),
            new(0, 0.41f, 0.25f, 0.036f), new(0, 0.28f, 0.48f, 0.002f)))
    {
        Surface = new Surface(),
    };

    public static readonly Prop Chain = new("Chain", 2, mesh =>
    {
        mesh.Paint(DarkWood).BothSides(() => mesh.Beam(new(1, -0.2f, 0), new(1.05f, 1, 0), 0.13f));
        mesh.Paint(0x6F757A);
        for (int link = 0; link < Links; link++)
        {
            // Centres run evenly from -0.93 to 0.93, with link 7 at 0. The height's slope is 0.72
            // * x, so a tilt of 36 * x degrees keeps each link nearly along the curve: about 34
            // degrees at either end.
            float x = (link + 0.5f) / Links * 2 - 1;
            mesh.At(new(x, 0.5f + 0.36f * x * x, 0), new(0, 0, 36 * x), () =>
                mesh.At(default, new(link % 2 * 90, 0, 0), new(1.7f, 1, 1), () => Ring(mesh)));
        }

        mesh.At(new(0, 0.42f, 0), new(90, 0, 0), new(1.3f), () => Ring(mesh));
        mesh.Paint(0xE0B040).Box(new(0, 0.32f, 0), new(0.22f, 0.19f, 0.09f), bevel: 0.02f);
    });

    static void Ring(MeshBuilder mesh) =>
        mesh.Lathe(6, new(0.03f, 0), new(0.045f, -0.014f), new(0.058f, 0), new(0.045f, 0.014f), new(0.03f, 0));
}
