/*
 * Builds the ranger on a node and wires him to the controllers that use him. The constructor picks
 * an outfit from the edition, lets Person build the model and the clip player, and then gives the
 * legs one group of motions for a drawn pistol and one for going without. The two Equip overloads
 * come afterwards: one hands clips, bones and speeds to the weapon controller, and the other adds
 * the components that lean the body and place the hands around the aimer.
 */
using Farwild.Content.Effects;
using static Farwild.Content.People.Skeleton;

namespace Farwild.Content.People;

/// <summary>The ranger on foot, dressed for an edition, with his clips and his weapons.</summary>
public sealed class RangerFigure : Person
{
    /// <summary>
    /// The constructor adds the leg groups under these names and Equip passes the same names to the
    /// weapon controller, so both must use the constants.
    /// </summary>
    const string ArmedGroup = "LocomotionGun";
    const string UnarmedGroup = "LocomotionNoGun";

    /// <summary>
    /// Colours are 0xRRGGBB, so this shirt is red 201, green 173, blue 120. OutfitOf falls back on
    /// this outfit for an edition that it doesn't list.
    /// </summary>
    static readonly Outfit Savanna = new(Shirt: 0xC9AD78, Trousers: 0x66684A)
    {
        Headwear = Headwear.BushHat,
        Pack = 0x6E8550,
        Scarf = 0xB5402C,
        Beard = true,
    };

    static readonly Outfit Glacial = new(Shirt: 0x3F6A8C, Trousers: 0x4A4744)
    {
        Headwear = Headwear.FurCap,
        Hat = 0x6B4A2E,
        Fur = 0xDCD0B8,
        Gloves = 0x4A3322,
        Pack = 0x8A6A42,
        Bedroll = 0xC2552C,
        Beard = true,
        Hair = 0x7A4420,
        Skin = 0xE2AE8E,
    };

    static readonly Outfit Covert = new(Shirt: 0x5A6272, Trousers: 0x474B54)
    {
        Headwear = Headwear.Hood,
        Hat = 0x7E2F2E,
        LongSleeves = true,
        Gloves = 0x2A2624,
        Boots = 0x2E2926,
        Scarf = 0x2C2A30,
        Pack = 0x5E4A38,
        Bedroll = 0x7C2428,
        Leather = 0x33261C,
        Hair = 0x201812,
    };

    /// <summary>Tweed for the autumn woods, under a bright cap that other hunters can see.</summary>
    static readonly Outfit PrizeHunter = new(Shirt: 0x6E6A3E, Trousers: 0x5A4A38)
    {
        Headwear = Headwear.Cap,
        Hat = 0xD2602A,
        Fur = 0x8A6A42,
        Gloves = 0x4A3322,
        Pack = 0x6B5A3A,
        Bedroll = 0x7E5A2E,
        Beard = true,
        Hair = 0x5A3A22,
    };

    /// <summary>Seen from behind, an arrow is too thin to follow without it.</summary>
    static readonly Spray Streak = new(Sprites.Soft, Color.Hex(0xFFF2D0, 0.8f), Size: 0.13f, Seconds: 0.3f)
    {
        PerSecond = 30,
        Growth = 0.3f,
    };

    public RangerFigure(Node node, GameBuild build) : base(node, OutfitOf(build.Edition), RangerMoves.Actions)
    {
        // AddLegs reads Clips and Model, which the base constructor has filled by now.
        Legs = AddLegs();
        Legs.AddGroup(ArmedGroup, RangerMoves.Aim, RangerMoves.Armed);
        Legs.AddGroup(UnarmedGroup, RangerMoves.Stand, RangerMoves.Unarmed);
        // Hangs from the left hand because Throw is a left-handed lob, so the point travels with
        // the clip.
        ThrowingHand = Bone(On(-1, Hand)).Child("Hand point", new(-0.02f, -0.1f, 0.02f));
    }

    /// <summary>
    /// The figures are built for their effect on the node, which keeps the model and components, so
    /// the objects themselves are discarded. The crossbow is shown with the pistol on the same node
    /// because it is worn on the gun, as in Equip.
    /// </summary>
    public static IEnumerable<Exhibit> Exhibits =>
    [
        new("People", "RangerVeldtrek", node => _ = new RangerFigure(node, new GameBuild(Edition.Veldtrek))),
        new("People", "RimefallRanger", node => _ = new Person(node, Glacial)),
        new("People", "RangerStilettan", node => _ = new Person(node, Covert)),
        new("People", "PrizeHunter", node => _ = new Person(node, PrizeHunter)),
        new("Weapons", "Pistol", node => node.Add(new Model(Firearms.Alone))),
        new("Weapons", "Crossbow", node => node.Add(new Model(Firearms.Crossbow)).Node.Add(new Model(Firearms.Alone))),
        new("Weapons", "Bow", node => Archery.Build(node, Savanna)),
        new("Weapons", "Arrow", node => node.Add(new Model(Archery.Arrow))),
    ];

    public LegAnimator Legs { get; }
    public Node ThrowingHand { get; }

    /// <summary>What the ranger wears in an edition, on foot and on every ride.</summary>
    public static Outfit OutfitOf(Edition edition) => edition switch
    {
        Edition.Stilettan => Covert,
        Edition.Rimefall or Edition.RotwalkerRimefall => Glacial,
        Edition.Plaudex or Edition.RotwalkerPlaudex => PrizeHunter,
        _ => Savanna,
    };

    public static Node BuildArrow(Node parent)
    {
        Node arrow = parent.Child("Arrow");
        arrow.Add(new Model(Archery.Arrow));
        arrow.Add(new Emitter(Streak));
        return arrow;
    }

    public ClipPlayer BuildBow(Node eye) =>
        Archery.Build(eye, Outfit);

    /// <summary>
    /// The speed limits match the fastest motion in each group: Armed stops at the jog, while
    /// Unarmed also has a forward sprint. Raising a limit without adding a motion would let him
    /// outrun his clips.
    /// </summary>
    public void Equip(WeaponStateController weapon)
    {
        (weapon.aimLocomotionGroup, weapon.noAimLocomontionGroup) = (ArmedGroup, UnarmedGroup);
        (weapon.maxSpeedWithGun, weapon.maxSpeedWithoutGun) = (Pace.Jog.Speed, Pace.Sprint.Speed);
        (weapon.spine, weapon.rightGun) = (Bone(Waist), Bone(Gun));
        // Clips are looked up by name in the player, which got them from RangerMoves.Actions; a
        // clip used here has to be in that list.
        weapon.gunOnAnimation = Clips[RangerMoves.Draw.Name];
        weapon.gunOffAnimation = Clips[RangerMoves.Holster.Name];
        weapon.reloadAnimation = Clips[RangerMoves.Reload.Name];
        weapon.throwAnimation = Clips[RangerMoves.Throw.Name];
        weapon.fireAnimation = Clips[RangerMoves.Recoil.Name];

        // Crossbow and muzzle flash hang from this one node, so they share its turn and follow the
        // gun bone through every clip.
        Node barrel = Bone(Gun).Child("Barrel");
        barrel.LocalEuler = Firearms.HolsteredTurn;
        weapon.PistolCrossbowObj = barrel.Child("Crossbow", active: false).Add(new Model(Firearms.Crossbow)).Node;
        weapon.muzzleFlash = barrel.Child("Muzzle flash", Firearms.Muzzle)
            .Add(new Model(Firearms.Flash, new Surface { Shading = Shading.Glow, Blended = true, TwoSided = true }));
    }

    /// <summary>In each late frame the body leans first, then the gun is aimed, and last the hands follow it.</summary>
    public ArmIK Equip(GunAimer aimer)
    {
        // AimPivot is a place in the body's space, so the chest's rest place is taken off to get
        // an offset from that bone: (0.15, 1.51, 0) less (0, 1.22, 0) is (0.15, 0.29, 0).
        aimer.aimPivot = Bone(Chest).Child("Aim pivot", RangerMoves.AimPivot - ChestAt);
        aimer.aimWeapon = Bone(Gun);
        ArmIK arms = Node.Add(new ArmIK
        {
            priority = aimer.priority + 1,
            aimPose = RangerMoves.Aim,
            legSnapPose = RangerMoves.Stand,
            aimWeapon = Bone(Gun),
            legSnap = Bone(On(1, Thigh)),
            arms = [Arm(1), Arm(-1)],
        });
        // Both priorities are worked out from the aimer's at this moment, so a later change to it
        // would not carry over to them.
        Node.Add(new GunStance
        {
            priority = aimer.priority - 1,
            Leaning = [(Bone(Waist), 0.3f), (Bone(Chest), 0.4f), (Bone(Head), 0.25f)],
            Grip = Bone(Grip),
            Aimer = aimer,
            Arms = arms,
        });
        return arms;
    }
}
