/*
 * Turns a table of calls into the sounds that creatures make. Each row of Calls describes one
 * species' call, and Voice derives a roar and a cry of pain from it, so that a change to a row
 * alters all three sounds. Made builds the voices once, when the class is first used, and Of hands
 * them out to AddSounds and AddSwimmers. Static fields are set in the order they are written, so
 * Calls has to stay above Made, which would otherwise read a null table.
 */
using Farwild.Content.Sounds;
using static Farwild.Content.Sounds.Mouth;
using static Farwild.Content.Species;

namespace Farwild.Content.Creatures;

/// <summary>A species' call, and the roar and the cry of pain that are made from it.</summary>
sealed class Voice(Species species, Call call)
{
    /// <summary>
    /// The row's call as it stands. Like the two sounds below, it is made once in the constructor
    /// and then kept, so asking for it again costs nothing.
    /// </summary>
    public Sound CallOut { get; } = call.ToSound($"{species} call");

    /// <summary>
    /// A longer, lower and rougher form of the call; what is not named here, such as Throat, Breath
    /// and Repeats, carries over. The lion's 1.5 s become 1.725 s, its pitches 95, 170, 150, 70
    /// become 85.5, 153, 135, 63, and its growl of 0.85 would reach 1.1 but is held at 1. Only a
    /// Round mouth is changed: the wolf's howl opens for the roar and its growl goes from 0.03 to
    /// 0.28, while a Horn or Nasal mouth keeps its character.
    /// </summary>
    public Sound Roar { get; } = (call with
    {
        Seconds = call.Seconds * 1.15f,
        Pitches = [.. call.Pitches.Select(pitch => pitch * 0.9f)],
        Mouth = call.Mouth == Round ? Open : call.Mouth,
        Growl = MathF.Min(call.Growl + 0.25f, 1),
    }).ToSound($"{species} roar");

    /// <summary>
    /// Three pitches made from the call's highest and lowest: up, further up, then down below the
    /// lowest. The lion, with 170 and 70, cries 187, 221, 59.5 in 0.9 s. The limits matter at both
    /// ends: the squirrel's 0.05 s would shrink to 0.03 s and is raised to 0.3 s, and the 2.1 s of
    /// TRex would give 1.26 s and is cut to 1 s. Repeats is set to 1 so that a chattering call,
    /// such as the hyena's seven, becomes a single cry. A call must have at least one pitch, or Max
    /// throws.
    /// </summary>
    public Sound Pain { get; } = (call with
    {
        Seconds = Math.Clamp(call.Seconds * 0.6f, 0.3f, 1),
        Pitches = [call.Pitches.Max() * 1.1f, call.Pitches.Max() * 1.3f, call.Pitches.Min() * 0.85f],
        Mouth = Open,
        Repeats = 1,
    }).ToSound($"{species} pain");
}

/// <summary>The voice of every creature that has one.</summary>
static class Voices
{
    /// <summary>Seconds, and the pitches that the call goes through.</summary>
    static readonly Dictionary<Species, Call> Calls = new()
    {
        [Zebra] = new(0.16f, 520, 760, 480) { Throat = 800, Mouth = Horn, Growl = 0.25f, Repeats = 4 },
        [Impala] = new(0.14f, 330, 260) { Throat = 900, Growl = 0.5f, Breath = 0.6f, Repeats = 2 },
        [Wildebeast] = new(0.4f, 130, 165, 110) { Throat = 430, Mouth = Nasal, Growl = 0.35f, Repeats = 2 },
        [Giraffe] = new(0.9f, 92, 104, 84) { Throat = 330, Mouth = Round, Growl = 0.2f, Breath = 0.4f },
        [Reedbuck] = new(0.3f, 1900, 2500, 2100) { Throat = 2100, Mouth = Round, Breath = 0.35f },
        [Ostrich] = new(0.45f, 84, 96, 76) { Throat = 260, Mouth = Round, Growl = 0.1f, Repeats = 3 },
        [Lemur] = new(0.5f, 820, 1400, 1000) { Throat = 1500, Mouth = Round, Growl = 0.05f, Repeats = 2 },
        [Warthog] = new(0.13f, 190, 150) { Throat = 560, Mouth = Nasal, Growl = 0.8f, Repeats = 4 },
        [Buffalo] = new(1, 95, 120, 78) { Throat = 360, Mouth = Nasal, Growl = 0.45f },
        [Elephant] = new(1.2f, 380, 620, 590, 440) { Throat = 900, Mouth = Horn, Growl = 0.4f, Waver = 14 },
        [Rhino] = new(0.5f, 120, 88) { Throat = 340, Growl = 0.7f, Breath = 0.5f, Repeats = 2 },
        [Hippopotamus] = new(0.22f, 105, 84) { Throat = 300, Mouth = Nasal, Growl = 0.6f, Repeats = 5 },
        [Gorilla] = new(0.2f, 170, 230, 150) { Throat = 380, Mouth = Round, Growl = 0.45f, Repeats = 5 },
        [Hyena] = new(0.13f, 640, 900, 720) { Throat = 1000, Mouth = Round, Growl = 0.15f, Repeats = 7 },
        [Lioness] = new(0.9f, 130, 190, 110) { Throat = 430, Growl = 0.85f },
        [Leopard] = new(0.22f, 120, 150, 100) { Throat = 480, Growl = 0.95f, Breath = 0.35f, Repeats = 4 },
        [Lion] = new(1.5f, 95, 170, 150, 70) { Throat = 330, Growl = 0.85f },
        [Crocodile] = new(1.1f, 58, 70, 50) { Throat = 260, Growl = 1, Breath = 0.5f },
        [Megaloceros] = new(1.3f, 180, 330, 300, 140) { Throat = 520, Mouth = Horn, Growl = 0.4f },
        [Mammoth] = new(1.5f, 270, 470, 450, 300) { Throat = 680, Mouth = Horn, Growl = 0.5f, Waver = 11 },
        [Doedicurus] = new(0.3f, 110, 135, 90) { Throat = 380, Mouth = Nasal, Growl = 0.55f, Repeats = 2 },
        [Wolf] = new(1.9f, 330, 520, 540, 500, 380) { Throat = 640, Mouth = Round, Growl = 0.03f },
        [WoolyRhino] = new(0.65f, 100, 72) { Throat = 300, Growl = 0.75f, Breath = 0.45f, Repeats = 2 },
        [Diatryma] = new(0.35f, 420, 640, 330) { Throat = 900, Mouth = Nasal, Growl = 0.6f, Repeats = 2 },
        [Bear] = new(1.2f, 100, 150, 85) { Throat = 380, Growl = 0.9f },
        [Sabertooth] = new(1.2f, 140, 260, 110) { Throat = 480, Growl = 0.9f, Breath = 0.3f },
        [Yeti] = new(1.8f, 150, 340, 310, 120) { Throat = 440, Growl = 0.6f, Waver = 6 },
        [Stag] = new(1.1f, 140, 220, 190, 110) { Throat = 460, Growl = 0.55f },
        [Fox] = new(0.2f, 800, 1150, 700) { Throat = 1300, Growl = 0.4f, Repeats = 3 },
        [Squirrel] = new(0.05f, 2600, 2100) { Throat = 2600, Growl = 0.2f, Repeats = 8 },
        [WildBoar] = new(0.16f, 150, 260, 130) { Throat = 620, Mouth = Nasal, Growl = 0.85f, Repeats = 3 },
        [Badger] = new(0.09f, 380, 300) { Throat = 900, Growl = 0.8f, Repeats = 7 },
        [Moose] = new(1.2f, 150, 200, 170, 120) { Throat = 400, Mouth = Nasal, Growl = 0.25f },
        [Bison] = new(1.1f, 72, 92, 62) { Throat = 290, Growl = 0.7f },
        [Bigfoot] = new(0.7f, 120, 290, 260) { Throat = 400, Mouth = Round, Growl = 0.5f, Repeats = 2 },
        [Parasaurolophus] = new(1.7f, 110, 165, 165, 140) { Throat = 420, Mouth = Horn, Growl = 0.05f },
        [Compsognathus] = new(0.09f, 1700, 2400, 1500) { Throat = 2100, Growl = 0.2f, Repeats = 4 },
        [Triceratops] = new(1.2f, 85, 130, 75) { Throat = 330, Growl = 0.6f },
        [Dilophosaurus] = new(0.8f, 520, 900, 460) { Throat = 1200, Growl = 0.7f, Breath = 0.45f, Waver = 22 },
        [Dimetrodon] = new(1, 90, 110, 70) { Throat = 520, Growl = 0.9f, Breath = 0.65f },
        [Edmontonia] = new(0.55f, 100, 125, 80) { Throat = 320, Growl = 0.5f, Repeats = 2 },
        [Nodosaur] = new(0.7f, 115, 105, 85) { Throat = 360, Mouth = Nasal, Growl = 0.4f, Repeats = 2 },
        [Euoplocephalus] = new(0.9f, 74, 98, 64) { Throat = 280, Growl = 0.7f },
        [Achelozaur] = new(0.8f, 140, 190, 120) { Throat = 420, Mouth = Nasal, Growl = 0.4f, Repeats = 2 },
        [Torozaur] = new(1.4f, 70, 112, 66) { Throat = 300, Mouth = Horn, Growl = 0.55f },
        [Medusaceratops] = new(1, 120, 170, 150, 95) { Throat = 380, Mouth = Nasal, Growl = 0.5f, Waver = 7 },
        [Pentaceratops] = new(1.3f, 95, 150, 80) { Throat = 350, Mouth = Horn, Growl = 0.65f },
        [Deinonychus] = new(0.3f, 480, 780, 420) { Throat = 1000, Growl = 0.65f, Repeats = 3 },
        [Raptor] = new(0.24f, 340, 560, 300) { Throat = 820, Growl = 0.7f, Repeats = 3 },
        [Velociraptor] = new(0.45f, 900, 1600, 800) { Throat = 1600, Growl = 0.6f, Breath = 0.35f },
        [Allosaurus] = new(1.4f, 130, 240, 100) { Throat = 420, Growl = 0.85f },
        [TRex] = new(2.1f, 90, 210, 190, 60) { Throat = 320, Growl = 0.9f },
        [Spinosaurus] = new(1.8f, 110, 170, 230, 80) { Throat = 380, Growl = 0.85f, Breath = 0.35f },
        [Gigantozaur] = new(2.3f, 65, 150, 130, 48) { Throat = 260, Growl = 1 },
        [Sarcosuchus] = new(1.6f, 44, 56, 38) { Throat = 210, Growl = 1, Breath = 0.45f },
        [Stegosaurus] = new(1.1f, 105, 135, 90) { Throat = 340, Mouth = Round, Growl = 0.35f, Waver = 5 },
        [Brontosaurus] = new(2.4f, 80, 150, 170, 110) { Throat = 290, Mouth = Round, Growl = 0.1f },
        [Pterosaur] = new(0.5f, 620, 940, 520) { Throat = 1100, Mouth = Nasal, Growl = 0.7f, Repeats = 2 },
        [Eagle] = new(0.7f, 2300, 2900, 1700) { Throat = 2200, Mouth = Horn, Growl = 0.2f, Breath = 0.3f },
        [GoldenEagle] = new(0.14f, 2000, 2500, 1800) { Throat = 2000, Mouth = Round, Growl = 0.1f, Repeats = 5 },
        [Teratorn] = new(0.8f, 760, 1050, 560) { Throat = 1200, Growl = 0.65f, Breath = 0.35f },
        [Flamingo] = new(0.15f, 480, 560, 420) { Throat = 1050, Mouth = Nasal, Growl = 0.45f, Repeats = 3 },
        [Mallard] = new(0.14f, 420, 380, 300) { Throat = 1150, Mouth = Nasal, Growl = 0.6f, Repeats = 4 },
        [Bee] = new(0.9f, 215, 245, 225) { Throat = 900, Mouth = Nasal, Growl = 0.1f, Waver = 9 },
        [GiantInsect] = new(1, 95, 125, 100) { Throat = 700, Mouth = Nasal, Growl = 0.3f, Waver = 28 },
        [Meerkat] = new(0.07f, 1500, 1900) { Throat = 1900, Mouth = Round, Growl = 0.05f, Repeats = 4 },
        [Monkey] = new(0.11f, 900, 1400, 1000) { Throat = 1300, Growl = 0.3f, Repeats = 6 },
        [ArmouredFish] = new(0.5f, 80, 120, 55) { Throat = 260, Growl = 0.9f },
        [WaterSnake] = new(0.9f, 300, 260) { Throat = 2600, Growl = 0.1f, Breath = 0.95f },
        [Plesiosaur] = new(1.4f, 220, 420, 380, 170) { Throat = 560, Mouth = Round, Growl = 0.4f },
        [GiantWorm] = new(2, 55, 140, 110, 40) { Throat = 300, Growl = 1, Breath = 0.4f },
    };

    /// <summary>
    /// Makes one voice for each row, so all creatures of a species share the same three sounds.
    /// Keys cannot clash here: Calls is filled through its indexer, where a second row for a
    /// species silently replaces the first instead of throwing.
    /// </summary>
    static readonly Dictionary<Species, Voice> Made =
        Calls.ToDictionary(row => row.Key, row => new Voice(row.Key, row.Value));

    /// <summary>
    /// Throws KeyNotFoundException for a species without a row in Calls. Octopus has none, and
    /// AddOctopus uses the sounds Woosh and Surge instead. A new species needs its row before
    /// AddSounds or AddSwimmers is called for it.
    /// </summary>
    public static Voice Of(Species species) => Made[species];
}
