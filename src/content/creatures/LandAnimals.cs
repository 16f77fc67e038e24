using static Farwild.Content.Creatures.Knack;
using static Farwild.Content.Creatures.Temper;
using static Farwild.Content.Species;

namespace Farwild.Content.Creatures;

/// <summary>The habits of every animal that roams the land.</summary>
static class LandAnimals
{
    /// <summary>Species, bodies, hits, experience, speed, temper, damage, knacks.</summary>
    static readonly Habits[] Rows =
    [
        // Savanna
        new(Zebra, 22, 3, 8, 7, Shy),
        new(Impala, 20, 2, 7, 7.5f, Shy),
        new(Wildebeast, 20, 3, 8, 6.5f, Shy),
        new(Giraffe, 16, 5, 12, 5.5f, Shy),
        new(Reedbuck, 5, 2, 9, 7, Shy),
        new(Ostrich, 5, 2, 11, 8.5f, Shy),
        new(Lemur, 3, 1, 12, 3.6f, Shy),
        new(Warthog, 3, 2, 10, 5, Touchy, 5, Rushes),
        new(Buffalo, 3, 5, 16, 5.6f, Touchy, 18, Rushes),
        new(Elephant, 5, 8, 22, 4.8f, Touchy, 35, Stoic),
        new(Rhino, 2, 7, 24, 6.2f, Touchy, 40, Rushes | SeesOnlyMotion),
        new(Hippopotamus, 2, 6, 20, 4.6f, Touchy, 30),
        new(Gorilla, 2, 5, 28, 5.2f, Touchy, 25),
        new(Hyena, 3, 3, 12, 5.4f, Hunter, 6),
        new(Lioness, 3, 3, 22, 6.6f, Hunter, 16, Leaps),
        new(Leopard, 2, 3, 26, 7.2f, Hunter, 14, Leaps | Rushes),
        new(Lion, 2, 5, 34, 6.2f, Terror, 28, Leaps),
        new(Crocodile, 1, 5, 20, 2.6f, Touchy, 30, Swims | Stoic),

        // Glacial era
        new(Megaloceros, 36, 3, 9, 7, Shy),
        new(Mammoth, 14, 8, 18, 4.6f, Touchy, 35, Stoic),
        new(Doedicurus, 16, 2, 14, 2.6f, Shy, Knacks: Hides),
        new(Wolf, 4, 2, 12, 5.8f, Hunter, 6, Leaps),
        new(WoolyRhino, 4, 7, 22, 5.8f, Touchy, 38, Rushes),
        new(Diatryma, 4, 3, 18, 6.6f, Hunter, 12, Rushes),
        new(Bear, 3, 6, 24, 5.4f, Hunter, 24),
        new(Sabertooth, 3, 4, 30, 6.6f, Hunter, 26, Leaps),
        new(Yeti, 2, 9, 45, 5.6f, Terror, 45, Stoic),

        // Prize hunt
        new(Stag, 40, 3, 9, 7.2f, Shy),
        new(Fox, 16, 1, 10, 5.6f, Shy),
        new(Squirrel, 5, 1, 12, 3.4f, Shy),
        new(WildBoar, 10, 3, 10, 5.2f, Touchy, 7, Rushes),
        new(Badger, 4, 2, 12, 3, Touchy, 5),
        new(Moose, 4, 5, 18, 6, Touchy, 18),
        new(Bison, 4, 6, 22, 5.8f, Touchy, 26, Rushes),
        new(Bigfoot, 2, 9, 45, 5.8f, Terror, 45, Stoic),

        // Reptiles
        new(Parasaurolophus, 32, 4, 10, 6, Shy),
        new(Compsognathus, 18, 1, 8, 5, Shy),
        new(Triceratops, 12, 6, 16, 4.8f, Touchy, 28, Rushes),
        new(Dilophosaurus, 3, 3, 14, 5.4f, Hunter, 7),
        new(Dimetrodon, 2, 4, 15, 3.2f, Hunter, 14),
        new(Edmontonia, 4, 3, 18, 3, Shy, Knacks: Hides),
        new(Nodosaur, 4, 3, 19, 3.2f, Shy, Knacks: Hides),
        new(Euoplocephalus, 2, 7, 24, 3.4f, Touchy, 20, Tail | Stoic),
        new(Achelozaur, 5, 5, 17, 5, Shy),
        new(Torozaur, 2, 7, 21, 4.6f, Touchy, 32),
        new(Medusaceratops, 2, 6, 21, 5.2f, Touchy, 26, Rushes),
        new(Pentaceratops, 2, 7, 23, 4.8f, Touchy, 34),
        new(Deinonychus, 2, 3, 22, 6.8f, Hunter, 14, Leaps),
        new(Raptor, 3, 4, 24, 6.6f, Hunter, 20, Leaps) { Herd = 1 },
        new(Velociraptor, 5, 1, 10, 6.4f, Hunter, 5, Leaps | Rushes),
        new(Allosaurus, 1, 7, 34, 6, Terror, 45),
        new(TRex, 2, 10, 44, 6.4f, Terror, 0, SeesOnlyMotion | Stoic),
        new(Spinosaurus, 1, 11, 50, 5.4f, Terror, 60, Stoic),
        new(Gigantozaur, 1, 13, 60, 5.6f, Terror, 0, Stoic),
        new(Sarcosuchus, 1, 8, 30, 3, Touchy, 50, Swims | Stoic),
        new(Stegosaurus, 0, 7, 22, 3.4f, Touchy, 0, Tail | Stoic) { Herd = 3 },
        new(Brontosaurus, 1, 14, 25, 2.8f, Shy, Knacks: Stoic) { Herd = 2 },
    ];

    public static Habits Of(Species species) => Rows.First(row => row.Species == species);
}
