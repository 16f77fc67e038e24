/*
 * Holds the shop's fixed list and the lookups that turn a species into its shop index, quest
 * number or names. An item's place in the list and its own index must agree, because Mask looks
 * items up by place while ShopNo returns the stored index; add new items at the end. The second
 * argument is the paid price, from which ShopItem works out the free one: the bear's 5 becomes (15
 * + 1) / 2 = 8. Where an item has several species, their order counts, since the first gives the
 * quest number and the first that lives in an edition gives the exhibit.
 */
using static Farwild.Game.Core.Edition;
using static Farwild.Content.Species;

namespace Farwild.Content;

/// <summary>Everything that the shop sells and the quests ask for, by shop index and by species number.</summary>
public static class Catalogue
{
    /// <summary>
    /// Quest numbers are the species' own enum values, from 1 up to this one, so reordering the
    /// enum renumbers the quests. A species declared after Bigfoot has no quests, and QuestNo gives
    /// 0 for it.
    /// </summary>
    public const int QuestSpeciesCount = (int)Bigfoot;
    /// <summary>
    /// The mask is longer than the list: the 72 items fill places 0 to 71, and 72 to 99 are false.
    /// A list that outgrew this length would have its last items left out of the mask without an
    /// error.
    /// </summary>
    const int MaskLength = 100;

    /// <summary>By shop index. Saves and the game's rules rely on the indexes.</summary>
    public static IReadOnlyList<ShopItem> Items { get; } =
    [
        new CreatureItem(0, 0, Zebra),
        new CreatureItem(1, 0, Impala),
        new CreatureItem(2, 0, Giraffe),
        new CreatureItem(3, 0, Wildebeast),
        new CreatureItem(4, 0, Hyena),
        new CreatureItem(5, 2, Elephant),
        new GearItem(6, 3, "Dunerunner"),
        new CreatureItem(7, 5, Bear),
        new CreatureItem(8, 2, Warthog, Meerkat),
        new CreatureItem(9, 2, Reedbuck),
        new CreatureItem(10, 3, Ostrich),
        new CreatureItem(11, 3, Lemur, Monkey),
        new CreatureItem(12, 4, Buffalo),
        new CreatureItem(13, 5, Hippopotamus, Flamingo),
        new CreatureItem(14, 6, Lioness),
        new CreatureItem(15, 0, Wolf),
        new CreatureItem(16, 7, Rhino),
        new GearItem(17, 8, "Motorbike"),
        new CreatureItem(18, 9, Leopard),
        new CreatureItem(19, 12, Gorilla),
        new CreatureItem(20, 15, Lion),
        new CreatureItem(21, 0, Crocodile, Sarcosuchus),
        new CreatureItem(22, 0, Megaloceros),
        new CreatureItem(23, 0, Mammoth),
        new CreatureItem(24, 0, Doedicurus),
        new CreatureItem(25, 2, WoolyRhino),
        new CreatureItem(26, 4, Diatryma),
        new CreatureItem(27, 12, Sabertooth),
        new CreatureItem(28, 30, Yeti),
        new CreatureItem(29, 0, Parasaurolophus, Brontosaurus),
        new CreatureItem(30, 0, Triceratops),
        new CreatureItem(31, 0, Compsognathus),
        new CreatureItem(32, 0, Dilophosaurus),
        new CreatureItem(33, 2, Edmontonia, Stegosaurus),
        new CreatureItem(34, 0, Octopus),
        new GearItem(35, 4, "Horse"),
        new GearItem(36, 18, "Portal", Veldtrek, Plaudex, Trailrig, Palisaro, RotwalkerRimefall, RotwalkerVeldtrek,
            RotwalkerPlaudex),
        new GearItem(37, 5, "PickAxe", Palisaro),
        new CreatureItem(38, 2, Dimetrodon),
        new GearItem(39, 45, "GunClip"),
        new GearItem(40, 24, "FuelCan"),
        new GearItem(41, 60, "Medikit"),
        new GearItem(42, 0, "ZipLine", Thundrak, Trailrig),
        new CreatureItem(43, 3, Nodosaur),
        new GearItem(44, 10, "GasCanister"),
        new GearItem(45, 12, "Mine"),
        new CreatureItem(46, 3, Achelozaur),
        new CreatureItem(47, 4, Euoplocephalus),
        new CreatureItem(48, 5, Torozaur),
        new GearItem(49, 20, "Crossbow"),
        new CreatureItem(50, 5, Medusaceratops),
        new CreatureItem(51, 6, Pentaceratops),
        new CreatureItem(52, 8, Deinonychus, Raptor, Velociraptor),
        new CreatureItem(53, 12, Allosaurus),
        new CreatureItem(54, 16, TRex),
        new CreatureItem(55, 22, Spinosaurus),
        new CreatureItem(56, 30, Gigantozaur),
        new CreatureItem(57, 0, Stag),
        new CreatureItem(58, 0, WildBoar),
        new CreatureItem(59, 0, Fox),
        new CreatureItem(60, 2, Squirrel, Mallard),
        new CreatureItem(61, 2, Badger),
        new CreatureItem(62, 4, Moose),
        new GearItem(63, 2, "Tracker", Palisaro),
        new CreatureItem(64, 7, Bison),
        new GearItem(65, 6, "Logs"),
        new CreatureItem(66, 30, Bigfoot),
        new CreatureItem(67, 0, Eagle, Pterosaur, Teratorn, GoldenEagle),
        new GearItem(68, 9, "Boat", Thundrak, Trailrig),
        new CreatureItem(69, 6, Plesiosaur, ArmouredFish, WaterSnake),
        new CreatureItem(70, 10, GiantWorm, GiantInsect, Scarab, Bee),
        new GearItem(71, 5, "Goggles"),
    ];

    /// <summary>For each shop index, whether an edition sells and unlocks it.</summary>
    public static bool[] Mask(Edition edition) =>
        [.. Enumerable.Range(0, MaskLength).Select(index => index < Items.Count && Items[index].BelongsTo(edition))];

    /// <summary>
    /// Searches the creature items in list order and takes the first that holds the species, so
    /// Lioness gives 14 and Monkey gives 11, the index it shares with Lemur. A species that no item
    /// holds makes First throw, so each species passed here needs a place in the list.
    /// </summary>
    public static int ShopNo(Species species) =>
        Items.OfType<CreatureItem>().First(item => item.Kinds.Contains(species)).Index;

    /// <summary>The species' number in the quests, or 0.</summary>
    public static int QuestNo(Species species) => (int)species <= QuestSpeciesCount ? (int)species : 0;

    /// <summary>The species' name in the nine languages.</summary>
    public static string[] Names(Species species) => Texts.All($"species.{species}");
}
