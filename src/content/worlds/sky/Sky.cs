/*
 * Sets up the sky for one land: clouds, skyline and overcast go to the engine's atmosphere, and
 * the day component gets a timetable of lights. Build hangs the day node under a turned axis and
 * the sun under the day node, so the sun is carried round as that node turns. Noon picks the
 * land's own daylight, which Transitions uses for both morning and afternoon.
 */
namespace Farwild.Content.Worlds;

/// <summary>Builds the day cycle: the sun's path, the light of each hour, and the sky's patterns.</summary>
static class Sky
{
    const float DayMinutes = 40;
    const float SunDistance = 10_000;
    const float RuinedOvercast = 0.55f;

    public static void Build(WorldScene world)
    {
        Atmosphere air = world.Scene.Engine.Atmosphere;
        air.Clouds = Clouds.Panorama;
        air.LeastOvercast = world.Land.Ruined ? RuinedOvercast : 0;
        air.Skyline = Skylines.Of(world.Land.ThemeAt(world.Land.Places.MenuView.Position));

        // The rig turns about its own x axis, which is laid north and south so that the sun rises in the east.
        Node axis = world.Scene.Root("Sky", new(0, 179.3496f, 0));
        axis.Euler = new(0, -90, 0);
        DayDuskmoor day = axis.Child("Day cycle").Add(world.Sole<DayDuskmoor>());
        day.dayCycleInMinutes = DayMinutes;
        // In the timetable an entry's two numbers add up to the start of the next, as 15.6 + 1.4 =
        // 17 for the golden hour. Only the night leaves a gap, from 19.5 to 4.6.
        day.timeOfDayTransitions = Transitions(Noon(world.Land));

        Node sun = day.Node.Child("Sun", new Vector3(-0.42f, -1, 0) * SunDistance);
        sun.Add(new SizeInspector());
        sun.Add(new SunriseGlowInspector());
        axis.Add(new Daylight { Sun = sun });
    }

    static EnvironmentState Noon(Land land)
    {
        if (land.Ruined)
            return Light(flare: 0.9f, glare: 1, ambient: 0x848E88, 0x2F4A52, 0xB9BE84, fogStart: 16, fogEnd: 65);

        // The guard must stay first: it gives a land with regions apart the same light whatever
        // theme lies at the menu view.
        var (sky, haze) = land.ThemeAt(land.Places.MenuView.Position) switch
        {
            _ when land.RegionsApart => (0x4A8BD4, 0xD6E0DA),
            Theme.Jungle => (0x4C98CC, 0xCBE2CE),
            Theme.Snow => (0x4E8EDB, 0xDDE9F4),
            Theme.Autumn => (0x5A8FC9, 0xE3DAC6),
            _ => (0x4689D8, 0xEBDDC0),
        };
        return Light(flare: 0.45f, glare: 1, ambient: 0x8F94A3, sky, haze, fogStart: 26, fogEnd: 65);
    }

    /// <summary>The first is the light in which a game begins.</summary>
    static TimeOfDayTransition[] Transitions(EnvironmentState noon) =>
    [
        new("Afternoon", 8, 7.6f, noon),
        new("Golden hour", 15.6f, 1.4f, Light(0.9f, 1, 0x8E8692, 0x5586C4, 0xF2D0A0, 24, 62)),
        new("Sunset", 17, 0.8f, Light(1.3f, 0.8f, 0x866C7C, 0x4E5C9E, 0xF09A62, 22, 58)),
        new("Dusk", 17.8f, 0.8f, Light(0.7f, 0.2f, 0x5E5478, 0x2A2E66, 0x94566E, 18, 54)),
        new("Night", 18.6f, 0.9f, Light(0, 0, 0x39456A, 0x070C22, 0x1A2644, 12, 50)),
        new("First light", 4.6f, 1, Light(0.7f, 0.2f, 0x5C5C80, 0x2E3C78, 0x9A7088, 14, 52)),
        new("Sunrise", 5.6f, 0.8f, Light(1.2f, 0.9f, 0x847888, 0x5678B8, 0xF6B888, 18, 58)),
        new("Morning", 6.4f, 1.6f, noon),
    ];

    /// <summary>
    /// The three colours are plain ints passed by position in the timetable, so swapping two of
    /// them still compiles.
    /// </summary>
    static EnvironmentState Light(
        float flare, float glare, int ambient, int sky, int haze, float fogStart, float fogEnd) =>
        new(flare, glare, Color.Hex(ambient), Color.Hex(sky), Color.Hex(haze), fogStart, fogEnd);
}
