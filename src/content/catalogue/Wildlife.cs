/*
 * Decides which species live in which edition. An edition maps to creature sets, a set maps to its
 * species, and LivesIn joins the two after ruling out a few exceptions. The shop's creature items
 * rest on LivesIn to tell whether they belong to an edition and which of their species to show
 * there.
 */
using static Farwild.Content.Species;

namespace Farwild.Content;

/// <summary>The four sets of creatures, each of which is one creature scene.</summary>
public enum CreatureSet { Savanna, Glacial, Reptiles, PrizeHunt }

/// <summary>Which species make up each creature set, and which sets each edition holds.</summary>
public static class Wildlife
{
    static readonly Species[] Savanna =
    [
        Elephant, Giraffe, Reedbuck, Wildebeast, Zebra, Rhino, Lion, Lioness, Lemur, Ostrich, Warthog, Buffalo,
        Gorilla, Hippopotamus, Impala, Hyena, Leopard, Crocodile, Eagle, Flamingo, Bee, Meerkat, Monkey, WaterSnake,
        Scarab,
    ];

    static readonly Species[] Glacial =
    [
        Bear, Wolf, Mammoth, Megaloceros, Sabertooth, WoolyRhino, Doedicurus, Diatryma, Yeti, Teratorn, Octopus,
    ];

    static readonly Species[] Reptiles =
    [
        Dilophosaurus, TRex, Triceratops, Parasaurolophus, Euoplocephalus, Spinosaurus, Dimetrodon, Gigantozaur,
        Achelozaur, Deinonychus, Edmontonia, Medusaceratops, Nodosaur, Pentaceratops, Torozaur, Allosaurus,
        Compsognathus, Sarcosuchus, Raptor, Velociraptor, Brontosaurus, Stegosaurus, Pterosaur, GiantInsect,
        ArmouredFish, Plesiosaur, Octopus, Scarab, GiantWorm,
    ];

    static readonly Species[] PrizeHunt =
    [
        Bear, Wolf, Badger, Bison, Fox, Mallard, Moose, Squirrel, Stag, WildBoar, Bigfoot, GoldenEagle,
    ];

    /// <summary>
    /// Sets may overlap: Octopus is in two of them, as are Scarab, Bear and Wolf.
    /// </summary>
    public static IReadOnlyList<Species> Of(CreatureSet set) => set switch
    {
        CreatureSet.Savanna => Savanna,
        CreatureSet.Glacial => Glacial,
        CreatureSet.Reptiles => Reptiles,
        _ => PrizeHunt,
    };

    /// <summary>
    /// An edition not named here, such as Palisaro, holds no set, so no species lives in it and no
    /// creature item belongs to it.
    /// </summary>
    public static CreatureSet[] SetsOf(Edition edition) => edition switch
    {
        Edition.Veldtrek or Edition.Trailrig or Edition.RotwalkerVeldtrek => [CreatureSet.Savanna],
        Edition.Rimefall or Edition.RotwalkerRimefall => [CreatureSet.Glacial],
        Edition.Tharn or Edition.Thundrak or Edition.RotwalkerTharn => [CreatureSet.Reptiles],
        Edition.Plaudex or Edition.RotwalkerPlaudex => [CreatureSet.PrizeHunt],
        Edition.Stilettan => [CreatureSet.Savanna, CreatureSet.Glacial, CreatureSet.Reptiles],
        _ => [],
    };

    /// <summary>
    /// The exceptions must come before the last arm, which looks only at the sets. For example,
    /// RotwalkerRimefall holds the glacial set, which lists Octopus, yet the first arm has already
    /// answered false.
    /// </summary>
    public static bool LivesIn(this Species species, Edition edition) => (species, edition) switch
    {
        (Octopus, not (Edition.Tharn or Edition.Rimefall or Edition.Stilettan)) => false,
        (Meerkat, not (Edition.Veldtrek or Edition.Trailrig)) => false,
        (Plesiosaur, Edition.Thundrak) or (Monkey, Edition.RotwalkerVeldtrek) => false,
        _ => SetsOf(edition).Any(set => Of(set).Contains(species)),
    };
}
