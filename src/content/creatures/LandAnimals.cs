/*
 * Holds the tuning of the roaming land animals as one table, searched by species.
 * CreatureScene.Builder comes here for a species that has no builder of its own, and hands the row
 * to AddLandAnimals. The headings between the rows only sort them for the reader: which set a
 * species is built in comes from Wildlife, not from its place here. A row without Damage must name
 * its Knacks, since the knack would otherwise land in the place of Damage. Herd is set after the
 * row and stays 0 elsewhere; Stegosaurus has no common bodies and lives only through its Herd of
 * 3.
 */
using static Farwild.Content.Creatures.Knack;
using static Farwild.Game.Creatures.Temper;
using static Farwild.Content.Species;

namespace Farwild.Content.Creatures;

/// <summary>The habits of every animal that roams the land.</summary>
static class LandAnimals
{
    /// <summary>One row a species; its temper and its knacks follow its numbers.</summary>
    static readonly Habits[] Rows =
    [
        // Savanna
        new(Zebra,           Bodies: 22, Hits: 3,  Xp: 8,  Speed: 7,    Shy),
        new(Impala,          Bodies: 20, Hits: 2,  Xp: 7,  Speed: 7.5f, Shy),
        new(Wildebeast,      Bodies: 20, Hits: 3,  Xp: 8,  Speed: 6.5f, Shy),
        new(Giraffe,         Bodies: 16, Hits: 5,  Xp: 12, Speed: 5.5f, Shy),
        new(Reedbuck,        Bodies: 5,  Hits: 2,  Xp: 9,  Speed: 7,    Shy),
        new(Ostrich,         Bodies: 5,  Hits: 2,  Xp: 11, Speed: 8.5f, Shy),
        new(Lemur,           Bodies: 3,  Hits: 1,  Xp: 12, Speed: 3.6f, Shy),
        new(Warthog,         Bodies: 3,  Hits: 2,  Xp: 10, Speed: 5,    Touchy, Damage: 5,  Rushes),
        new(Buffalo,         Bodies: 3,  Hits: 5,  Xp: 16, Speed: 5.6f, Touchy, Damage: 18, Rushes),
        new(Elephant,        Bodies: 5,  Hits: 8,  Xp: 22, Speed: 4.8f, Touchy, Damage: 35, Stoic),
        new(Rhino,           Bodies: 2,  Hits: 7,  Xp: 24, Speed: 6.2f, Touchy, Damage: 40, Rushes | SeesOnlyMotion),
        new(Hippopotamus,    Bodies: 2,  Hits: 6,  Xp: 20, Speed: 4.6f, Touchy, Damage: 30),
        new(Gorilla,         Bodies: 2,  Hits: 5,  Xp: 28, Speed: 5.2f, Touchy, Damage: 25),
        new(Hyena,           Bodies: 3,  Hits: 3,  Xp: 12, Speed: 5.4f, Hunter, Damage: 6),
        new(Lioness,         Bodies: 3,  Hits: 3,  Xp: 22, Speed: 6.6f, Hunter, Damage: 16, Leaps),
        new(Leopard,         Bodies: 2,  Hits: 3,  Xp: 26, Speed: 7.2f, Hunter, Damage: 14, Leaps | Rushes),
        new(Lion,            Bodies: 2,  Hits: 5,  Xp: 34, Speed: 6.2f, Terror, Damage: 28, Leaps),
        new(Crocodile,       Bodies: 1,  Hits: 5,  Xp: 20, Speed: 2.6f, Touchy, Damage: 30, Swims | Stoic),

        // Glacial era
        new(Megaloceros,     Bodies: 36, Hits: 3,  Xp: 9,  Speed: 7,    Shy),
        new(Mammoth,         Bodies: 14, Hits: 8,  Xp: 18, Speed: 4.6f, Touchy, Damage: 35, Stoic),
        new(Doedicurus,      Bodies: 16, Hits: 2,  Xp: 14, Speed: 2.6f, Shy,    Knacks: Hides),
        new(Wolf,            Bodies: 4,  Hits: 2,  Xp: 12, Speed: 5.8f, Hunter, Damage: 6,  Leaps),
        new(WoolyRhino,      Bodies: 4,  Hits: 7,  Xp: 22, Speed: 5.8f, Touchy, Damage: 38, Rushes),
        new(Diatryma,        Bodies: 4,  Hits: 3,  Xp: 18, Speed: 6.6f, Hunter, Damage: 12, Rushes),
        new(Bear,            Bodies: 3,  Hits: 6,  Xp: 24, Speed: 5.4f, Hunter, Damage: 24),
        new(Sabertooth,      Bodies: 3,  Hits: 4,  Xp: 30, Speed: 6.6f, Hunter, Damage: 26, Leaps),
        new(Yeti,            Bodies: 2,  Hits: 9,  Xp: 45, Speed: 5.6f, Terror, Damage: 45, Stoic),

        // Prize hunt
        new(Stag,            Bodies: 40, Hits: 3,  Xp: 9,  Speed: 7.2f, Shy),
        new(Fox,             Bodies: 16, Hits: 1,  Xp: 10, Speed: 5.6f, Shy),
        new(Squirrel,        Bodies: 5,  Hits: 1,  Xp: 12, Speed: 3.4f, Shy),
        new(WildBoar,        Bodies: 10, Hits: 3,  Xp: 10, Speed: 5.2f, Touchy, Damage: 7,  Rushes),
        new(Badger,          Bodies: 4,  Hits: 2,  Xp: 12, Speed: 3,    Touchy, Damage: 5),
        new(Moose,           Bodies: 4,  Hits: 5,  Xp: 18, Speed: 6,    Touchy, Damage: 18),
        new(Bison,           Bodies: 4,  Hits: 6,  Xp: 22, Speed: 5.8f, Touchy, Damage: 26, Rushes),
        new(Bigfoot,         Bodies: 2,  Hits: 9,  Xp: 45, Speed: 5.8f, Terror, Damage: 45, Stoic),

        // Reptiles
        new(Parasaurolophus, Bodies: 32, Hits: 4,  Xp: 10, Speed: 6,    Shy),
        new(Compsognathus,   Bodies: 18, Hits: 1,  Xp: 8,  Speed: 5,    Shy),
        new(Triceratops,     Bodies: 12, Hits: 6,  Xp: 16, Speed: 4.8f, Touchy, Damage: 28, Rushes),
        new(Dilophosaurus,   Bodies: 3,  Hits: 3,  Xp: 14, Speed: 5.4f, Hunter, Damage: 7),
        new(Dimetrodon,      Bodies: 2,  Hits: 4,  Xp: 15, Speed: 3.2f, Hunter, Damage: 14),
        new(Edmontonia,      Bodies: 4,  Hits: 3,  Xp: 18, Speed: 3,    Shy,    Knacks: Hides),
        new(Nodosaur,        Bodies: 4,  Hits: 3,  Xp: 19, Speed: 3.2f, Shy,    Knacks: Hides),
        new(Euoplocephalus,  Bodies: 2,  Hits: 7,  Xp: 24, Speed: 3.4f, Touchy, Damage: 20, Tail | Stoic),
        new(Achelozaur,      Bodies: 5,  Hits: 5,  Xp: 17, Speed: 5,    Shy),
        new(Torozaur,        Bodies: 2,  Hits: 7,  Xp: 21, Speed: 4.6f, Touchy, Damage: 32),
        new(Medusaceratops,  Bodies: 2,  Hits: 6,  Xp: 21, Speed: 5.2f, Touchy, Damage: 26, Rushes),
        new(Pentaceratops,   Bodies: 2,  Hits: 7,  Xp: 23, Speed: 4.8f, Touchy, Damage: 34),
        new(Deinonychus,     Bodies: 2,  Hits: 3,  Xp: 22, Speed: 6.8f, Hunter, Damage: 14, Leaps),
        new(Raptor,          Bodies: 3,  Hits: 4,  Xp: 24, Speed: 6.6f, Hunter, Damage: 20, Leaps) { Herd = 1 },
        new(Velociraptor,    Bodies: 5,  Hits: 1,  Xp: 10, Speed: 6.4f, Hunter, Damage: 5,  Leaps | Rushes),
        new(Allosaurus,      Bodies: 1,  Hits: 7,  Xp: 34, Speed: 6,    Terror, Damage: 45),
        new(TRex,            Bodies: 2,  Hits: 10, Xp: 44, Speed: 6.4f, Terror, Damage: 0,  SeesOnlyMotion | Stoic),
        new(Spinosaurus,     Bodies: 1,  Hits: 11, Xp: 50, Speed: 5.4f, Terror, Damage: 60, Stoic),
        new(Gigantozaur,     Bodies: 1,  Hits: 13, Xp: 60, Speed: 5.6f, Terror, Damage: 0,  Stoic),
        new(Sarcosuchus,     Bodies: 1,  Hits: 8,  Xp: 30, Speed: 3,    Touchy, Damage: 50, Swims | Stoic),
        new(Stegosaurus,     Bodies: 0,  Hits: 7,  Xp: 22, Speed: 3.4f, Touchy, Damage: 0,  Tail | Stoic) { Herd = 3 },
        new(Brontosaurus,    Bodies: 1,  Hits: 14, Xp: 25, Speed: 2.8f, Shy,    Knacks: Stoic) { Herd = 2 },
    ];

    /// <summary>
    /// Searches from the top and returns the first match, so a second row for the same species
    /// would be ignored without a word. A species with no row makes First throw; that holds for
    /// those with their own builders, such as Eagle or Octopus, and for a new species that reaches
    /// the default case of Builder before its row is written. Of(Raptor), for example, gives 3
    /// bodies, 4 hits and a Herd of 1, and its temper, Hunter, makes Alertness (16, 28). The caller
    /// gets the shared row itself and not a copy.
    /// </summary>
    public static Habits Of(Species species) => Rows.First(row => row.Species == species);
}
