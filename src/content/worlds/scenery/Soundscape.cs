/*
 * Hangs a land's ambient speakers under one inactive group, which Build returns for its caller to
 * show. Beds are loops for the air, callers are single songs with a rest between them, and waters
 * are loops placed along streams, falls and beaches. Life holds what beds and callers share:
 * LivesIn decides whether a sound is made for this land at all, and CountryIn where in the land it
 * belongs.
 */
using Farwild.Content.Sounds;
using static Farwild.Content.Worlds.Theme;

namespace Farwild.Content.Worlds;

/// <summary>
/// The sounds of a land: its air, each region's life by day and night, and water where it runs or breaks.
/// </summary>
static class Soundscape
{
    const float CallRange = 120;
    const float BedWidth = 0.8f;

    /// <summary>
    /// A new row in the middle shifts the seeds of the rows after it, since AddBeds numbers them by
    /// their place. The same holds for Callers.
    /// </summary>
    static readonly Life[] Beds =
    [
        new(Ambience.Wind, 0.14f, Hours.Always, [Savanna, Jungle, Snow, Autumn]) { InRuins = true },
        new(Ambience.Gale, 0.16f, Hours.Always, [Snow]) { InRuins = true },
        new(Ambience.Leaves, 0.06f, Hours.Always, [Jungle, Autumn]),
        new(Ambience.Cicadas, 0.05f, Hours.Day, [Savanna, Jungle]),
        new(Ambience.Crickets, 0.08f, Hours.Night, [Savanna, Jungle, Autumn]),
    ];

    /// <summary>Each with the usual seconds between its calls.</summary>
    static readonly (Life Life, float Seconds)[] Callers =
    [
        (new(Songs.Warbler, 0.14f, Hours.Day, [Savanna, Jungle, Autumn]), 11),
        (new(Songs.Finch, 0.12f, Hours.Day, [Savanna, Autumn]), 17),
        (new(Songs.Thrush, 0.14f, Hours.Day, [Jungle, Autumn]), 10),
        (new(Songs.Dove, 0.15f, Hours.Day, [Savanna, Autumn]), 19),
        (new(Songs.Hoopoe, 0.15f, Hours.Day, [Savanna]), 15),
        (new(Songs.Oriole, 0.16f, Hours.Day, [Jungle]), 9),
        (new(Songs.Whipbird, 0.13f, Hours.Day, [Jungle]), 21),
        (new(Songs.Parrot, 0.15f, Hours.Day, [Jungle]), 16),
        (new(Songs.Woodpecker, 0.3f, Hours.Day, [Autumn]), 26),
        (new(Songs.Crow, 0.2f, Hours.Day, [Snow, Autumn]) { InRuins = true }, 22),
        (new(Songs.Owl, 0.17f, Hours.Night, [Savanna, Snow, Autumn]) { InRuins = true }, 20),
        (new(Songs.Nightjar, 0.1f, Hours.Night, [Savanna, Jungle]), 14),
        (new(Songs.Frog, 0.25f, Hours.Night, [Jungle]), 4),
        (new(Songs.Ice, 0.3f, Hours.Always, [Snow]), 28),
    ];

    public static Node Build(Land land, Node parent)
    {
        // The group must start inactive: the loops have PlaysWhenShown set, so they wait for the
        // whole group to be shown.
        Node group = parent.Child("Ambient sound", active: false);
        AddBeds(land, group);
        AddCallers(land, group);
        AddWaters(land, group);
        return group;
    }

    static void AddBeds(Land land, Node group)
    {
        // Index comes after Where, so seeds count only the sounds that live in this land. A land
        // of snow alone has Wind as 0 and Gale as 1.
        foreach (var (seed, bed) in Beds.Where(bed => bed.LivesIn(land)).Index())
        {
            // The loop starts silent, and its full volume goes to the AmbientBed, which has the
            // speaker, the country and the hours to set it by.
            Speaker speaker = AddLoop(group, bed.Sound, volume: 0);
            speaker.Width = BedWidth;
            speaker.Node.Add(new AmbientBed(bed.Volume, seed)
            {
                Speaker = speaker,
                Country = bed.CountryIn(land),
                Hours = bed.Hours,
            });
        }
    }

    static void AddCallers(Land land, Node group)
    {
        // In a ruined land only Crow and Owl pass, with seeds 0 and 1; in an unruined land of snow
        // alone Ice follows them as 2.
        foreach (var (seed, (life, rest)) in Callers.Where(caller => caller.Life.LivesIn(land)).Index())
        {
            Node perch = group.Child(life.Sound.Name);
            Speaker speaker = perch.Add(new Speaker { Sound = life.Sound, Volume = life.Volume, Range = CallRange });
            perch.Add(new AmbientCaller(rest, seed)
            {
                Speaker = speaker,
                Country = life.CountryIn(land),
                Hours = life.Hours,
            });
        }
    }

    static void AddWaters(Land land, Node group)
    {
        // One dice serves all three loops in turn, so a fall added to the first shifts the pitch
        // of every stream and beach after it.
        var dice = new Dice(1);
        foreach (Spot fall in land.Places.Waterfalls)
            Play(Ambience.Stream, 0.9f, fall.Position, range: 70);
        // The two ends of a watercourse get no speaker. Five points give three speakers, and two
        // points or fewer give none.
        foreach (Vector2 bend in land.Chart.Waters.SelectMany(water => water.Points.Skip(1).SkipLast(1)))
            Play(Ambience.Stream, 0.25f, land.Heights.Under(bend), range: 40);
        // Only the points of the mainland's outline that have a positive distance in ToBounds get
        // surf.
        foreach (Vector2 beach in land.Chart.Mainland.Where(point => land.Relief.ToBounds.At(point) > 0))
            Play(Ambience.Surf, 0.45f, land.Heights.Under(beach), range: 75);

        // Each plays at its own pace, or the waves would break as one all round the coast.
        void Play(Sound sound, float volume, Vector3 point, float range)
        {
            Speaker speaker = AddLoop(group, sound, volume);
            speaker.Node.Position = point;
            speaker.Range = range;
            speaker.Pitch = dice.Range(0.85f, 1.15f);
        }
    }

    static Speaker AddLoop(Node group, Sound sound, float volume) =>
        group.Child(sound.Name).Add(new Speaker { Sound = sound, Volume = volume, Loop = true, PlaysWhenShown = true });

    /// <summary>
    /// Themes counts only while the land is not ruined; in a ruined land InRuins alone decides.
    /// </summary>
    sealed record Life(Sound Sound, float Volume, Hours Hours, Theme[] Themes)
    {
        /// <summary>Whether it is among the little that is heard all over a ruined land.</summary>
        public bool InRuins { get; init; }

        public bool LivesIn(Land land) => land.Ruined ? InRuins : Themes.Intersect(land.Themes).Any();

        /// <summary>
        /// The theme is looked up anew for each point asked about, so a listener who walks from
        /// jungle into snow leaves the country of the Cicadas. In a ruined land every point
        /// belongs.
        /// </summary>
        public Func<Vector3, bool> CountryIn(Land land) => point => land.Ruined || Themes.Contains(land.ThemeAt(point));
    }
}
