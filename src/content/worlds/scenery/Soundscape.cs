using Farwild.Content.Sounds;

namespace Farwild.Content.Worlds;

/// <summary>The sounds of a land: wind everywhere, each region's own life, and water where it runs or breaks.</summary>
static class Soundscape
{
    const float RegionRange = 260;

    static readonly Sound Songbirds = Ambience.Birds("Songbirds", 3000, 12);
    static readonly Sound JungleBirds = Ambience.Birds("Jungle birds", 1700, 24);
    static readonly Sound LoneBirds = Ambience.Birds("Lone birds", 900, 3);

    public static Node Build(Land land, Node parent)
    {
        Node group = parent.Child("Ambient sound", active: false);
        Places places = land.Places;
        Play(Ambience.Wind, land.Ruined || land.Themes is [Theme.Snow] ? 0.3f : 0.14f, default, 0);

        Spot[] regions = land.RegionsApart ? [places.Savanna, places.Jungle, places.Glacier] : [places.Savanna];
        foreach (Spot region in regions)
        {
            foreach (var (sound, volume) in LifeOf(land.Ruined ? Theme.Snow : land.ThemeAt(region.Position)))
                Play(sound, volume, region.Position, land.RegionsApart ? RegionRange : 0);
        }

        foreach (Spot fall in places.Waterfalls)
            Play(Ambience.Stream, 0.9f, fall.Position, 70);
        foreach (Vector2 bend in land.Chart.Waters.SelectMany(water => water.Points.Skip(1).SkipLast(1)))
            Play(Ambience.Stream, 0.25f, land.Heights.Under(bend), 40);
        foreach (Vector2 beach in land.Chart.Mainland.Where(point => land.Relief.ToBounds.At(point) > 0))
            Play(Ambience.Surf, 0.45f, land.Heights.Under(beach), 75);
        return group;

        void Play(Sound sound, float volume, Vector3 point, float range) => group.Child(sound.Name, point)
            .Add(new Speaker { Sound = sound, Volume = volume, Range = range, Loop = true, PlaysWhenShown = true });
    }

    static (Sound, float)[] LifeOf(Theme theme) => theme switch
    {
        Theme.Savanna => [(Songbirds, 0.1f), (Ambience.Insects, 0.05f)],
        Theme.Jungle => [(JungleBirds, 0.16f), (Ambience.Insects, 0.08f)],
        Theme.Autumn => [(Songbirds, 0.14f)],
        _ => [(LoneBirds, 0.1f)],
    };
}
