/*
 * Lists the townspeople's outfits and builds a person from one, either living or undead. Both
 * builders follow the same steps with different clips, and the undead one first passes the outfit
 * through Decayed. Exhibits shows everybody in both states, so a new entry in All appears there
 * twice.
 */
namespace Farwild.Content.People;

/// <summary>The people of the undead editions, each as a survivor and as what he may become.</summary>
public static class Townsfolk
{
    public static readonly IReadOnlyList<(string Name, Outfit Outfit)> All =
    [
        ("Farmer", new(0xB5473A, 0x3F5878)
        {
            Headwear = Headwear.Cap,
            Hat = 0x4F6B3A,
            Beard = true,
            Girth = 1.1f,
            LongSleeves = true,
        }),
        ("Nurse", new(0x7FC4C0, 0x5C9C9A)
        {
            Ponytail = true,
            Hair = 0x1F1712,
            Skin = 0x8A5A3C,
            Boots = 0xD8D4CA,
            Girth = 0.9f,
        }),
        ("Hiker", new(0xE0A030, 0x5A5A48)
        {
            Ponytail = true,
            Hair = 0xC99A52,
            Skin = 0xE8B896,
            Pack = 0x35617E,
            Girth = 0.92f,
        }),
        ("Mechanic", new(0x3B5A8C, 0x3B5A8C) { Hair = 0x17120F, Skin = 0x6E452C, Gloves = 0x8A6A40, Scarf = 0xC2452F }),
        ("Clerk", new(0xE9E6DC, 0x34343C) { Hair = 0x8F8A82, Skin = 0xE2B08C, Boots = 0x1F1B19, LongSleeves = true }),
        ("Student", new(0x7A4E9A, 0x2F3A4C)
        {
            Headwear = Headwear.Hood,
            Hat = 0x7A4E9A,
            Skin = 0xC48E62,
            LongSleeves = true,
        }),
    ];

    public static IEnumerable<Exhibit> Exhibits => All.SelectMany(person => new Exhibit[]
    {
        new("townsfolk", person.Name, node => Survivor(node, person.Outfit)),
        new("townsfolk", $"Undead {person.Name}", node => Undead(node, person.Outfit)),
    });

    public static Person Survivor(Node node, Outfit outfit)
    {
        var person = new Person(node, outfit, SurvivorClips.All);
        person.AddLegs().AddGroup(PeopleClips.Idle, SurvivorClips.Standing, SurvivorClips.Motions);
        // The default is the name under which the leg group was just added, so the two have to
        // agree.
        person.Clips.DefaultClip = PeopleClips.Idle;
        return person;
    }

    public static Person Undead(Node node, Outfit outfit)
    {
        // Decayed returns a changed copy, so the entry in All keeps its fresh colours for the
        // survivor.
        var person = new Person(node, Decayed(outfit), UndeadClips.All);
        person.AddLegs().AddGroup(PeopleClips.Shamble, UndeadClips.Standing, UndeadClips.Motions);
        person.Clips.DefaultClip = PeopleClips.Shamble;
        return person;
    }

    /// <summary>
    /// Skin goes most of the way to green, while the cloth moves less than half way and stays
    /// recognisable. Hair, boots, gloves and pack keep their colours. Girth shrinks in proportion:
    /// the farmer's 1.1 becomes 1.012.
    /// </summary>
    static Outfit Decayed(Outfit outfit) => outfit with
    {
        Rotten = true,
        Skin = Towards(outfit.Skin, 0x86A07C, 0.8f),
        Shirt = Towards(outfit.Shirt, 0x4A4636, 0.45f),
        Trousers = Towards(outfit.Trousers, 0x3A362C, 0.4f),
        Hat = Towards(outfit.Hat, 0x4A4636, 0.45f),
        Girth = outfit.Girth * 0.92f,
    };

    /// <summary>
    /// Mixes two 0xRRGGBB colours, with share 0 giving the first and 1 the second.
    /// </summary>
    static int Towards(int from, int to, float share)
    {
        Vector4 mixed = Color.Hex(from).Mix(Color.Hex(to), share).ToVector() * 255;
        // The casts drop the fraction and alpha is left out. A red of 181 taken 0.45 of the way to
        // 74 is 132.85, which is stored as 132.
        return (int)mixed.X << 16 | (int)mixed.Y << 8 | (int)mixed.Z;
    }
}
