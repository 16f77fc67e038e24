/*
 * Stocks the world with supplies, the treasure chest and bones, and gives them to the ranger's
 * controller. Build makes each kind of supply as a pool of inactive models, together with its
 * shelf spots and a table of how many to lay out. The chest and its rewards become one
 * TreasureChest, and the bones are loose bodies waiting hidden. BuildChest and Loosen are static
 * because the exhibits and GadgetScene use them too.
 */
using Farwild.Content.Ranger;
using Farwild.Content.Screens;
using Farwild.Content.Worlds;
using static Farwild.Content.Supplies.SupplyModels;

namespace Farwild.Content.Supplies;

/// <summary>
/// Builds what lies about to be found: the supplies on their shelves, the treasure chest and the bones.
/// </summary>
sealed class SupplyScene(WorldScene world)
{
    const string Lid = "Lid";

    /// <summary>
    /// The track finds the lid by its child name, so clip and BuildChest must share the Lid
    /// constant. The angle goes from 0 to -112 degrees at phase 0.8, then back to -106 at the end.
    /// </summary>
    static readonly Clip Opening = new(TreasureChest.OpenClip, 2.4f, () => [Track.Euler(Lid, LidSwing)]);

    static readonly Clip Closed = new(TreasureChest.ClosedClip, 0.1f, () => [Track.Euler(Lid, _ => default)]);

    readonly AIHumanCharacterController ranger = world.Sole<AIHumanCharacterController>();
    readonly ScenearyItems scenery = world.Sole<ScenearyItems>();
    readonly Node root = world.Scene.Root("Supplies");

    public static ClipPlayer BuildChest(Node chest)
    {
        // The hinge sits on the box's top back edge: 0.48 is its height and -0.3 half its depth.
        GadgetModels.ChestLid.Build(chest.Child(Lid, new(0, 0.48f, -0.3f)));
        return GadgetModels.ChestBox.BuildPrize(chest).Add(new ClipPlayer(Opening, Closed));
    }

    /// <summary>Makes a node a loose thing that falls, and lies on the ground without being in anybody's way.</summary>
    public static Node Loosen(Node thing, float mass, Vector3 size, float spinDamping = 0.05f)
    {
        // Loose things meet only the Default and Ground layers named below. Debris is left out, so
        // their own layer isn't among those they meet.
        thing.Layer = Layers.Debris;
        thing.Add(new Body
        {
            Mass = mass,
            SpinDamping = spinDamping,
            Meets = LayerMask.Of(Layers.Default, Layers.Ground),
        });
        // The models stand on their origin, so the box is raised by half its height to rest on the
        // same ground.
        thing.Add(new BoxCollider(size) { Centre = Vector3.UnitY * size.Y / 2 });
        // Half the thinnest side becomes the minimum extent: a mine of 0.46 by 0.2 by 0.46 gives
        // 0.1.
        float thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        thing.Add(new DontGoThroughtThings { layerMask = LayerMask.Of(Layers.Default), minimumExtent = thinnest / 2 });
        return thing;
    }

    public void Build()
    {
        ranger.GasCans = Kind(FuelCan, scenery.ShackGasCanObj, scenery.SupplyTentGasCanObj, fewest: 2, most: 7);
        ranger.GunClips = Kind(GunClip, scenery.ShackGunClipObj, scenery.SupplyTentGunClipObj, fewest: 3, most: 7);
        ranger.MediKits = Kind(Medikit, scenery.ShackMediKitObj, scenery.SupplyTentMediKitObj, fewest: 1, most: 3);
        ranger.QuestScrolls =
            Kind(Scroll, scenery.ShackQuestScrollObj, scenery.SupplyTentQuestScrollObj, fewest: 2, most: 5);
        (ranger.GasCanSfx, ranger.GunClipSfx) = (SupplySounds.FuelCan, SupplySounds.GunClip);
        (ranger.MediKitSfx, ranger.PistolArrowsSfx) = (SupplySounds.Medikit, SupplySounds.Bolts);
        RangerScene.ShowHits(root);
        AddChest();
        AddBones();
    }

    /// <summary>The lid swings a little too far, and settles.</summary>
    static Vector3 LidSwing(float phase) =>
        Vector3.UnitX * (6 * Scalar.Smooth(0.8f, 1, phase) - 112 * Scalar.Smooth(0.1f, 0.8f, phase));

    /// <summary>
    /// The pool holds exactly the largest count that the table can ask for, so a lay-out never
    /// needs more models than exist.
    /// </summary>
    SupplyKind Kind(Gear gear, Node[] inShacks, Node[] inTents, int fewest, int most)
    {
        // Counts must be above 6, as the table divides by Counts - 6. The table starts at fewest
        // for 0 built, rises in whole steps and stops at most: fuel cans go from 2 to 7.
        const int Counts = ScenearyItems.Shacks + ScenearyItems.Tents;
        return new SupplyKind(
            new SupplySpots(inShacks, scenery.ShacksObjs),
            new SupplySpots(inTents, scenery.TentsObjs),
            [.. Enumerable.Range(0, most).Select(_ => gear.BuildPrize(root.Child(gear.Name, active: false)))],
            [.. Enumerable.Range(0, Counts).Select(built => Math.Min(fewest + built * most / (Counts - 6), most))]);
    }

    void AddChest()
    {
        Node chest = root.Child("Treasure chest");
        chest.Add(new Body { Kinematic = true });
        chest.Add(new BoxCollider(new(1, 0.7f, 0.6f)) { Centre = new(0, 0.35f, 0) });
        chest.Add(new Speaker { Sound = SupplySounds.Chest, Volume = 0.5f });
        Node[] spots = Spot.MarkAll(world.Land.Places.Chests, root, "Chest spot");
        // The rewards lie in a row from x = -0.3 to 0.3, and their first numbers rise by 20 in the
        // same order, 91 to 151. Each carries the ranger's method for picking it up.
        ranger.TreasureChest = new TreasureChest(BuildChest(chest), spots,
        [
            new(Reward(GunClip, -0.3f), 91, 125, ranger.PickUpGunClip),
            new(Reward(FuelCan, -0.1f), 111, 145, ranger.PickUpGasCan),
            new(Reward(Medikit, 0.1f), 131, 165, ranger.PickUpMediKit),
            new(Reward(Bolts, 0.3f), 151, 175, ranger.PickUpPistolArrows),
        ]);

        Node Reward(Gear gear, float x)
        {
            // The outer node is returned and starts inactive. The lift of 0.1 and the 70 degree
            // turn sit on the inner Model node, so moving or turning the outer one doesn't
            // overwrite them.
            Node reward = chest.Child(gear.Name, new(x, 0, 0), active: false);
            gear.BuildPrize(reward.Child("Model", new(0, 0.1f, 0))).LocalEuler = new(0, 70, 0);
            return reward;
        }
    }

    void AddBones()
    {
        ranger.BoneStartTransform = root.Child("Bone start");
        ranger.XPSfx = root.Add(new Speaker { Sound = SupplySounds.Bone, Volume = 0.35f });
        // Makes all BonesMaxNo bones up front, hidden at the root's origin, with a collider 0.6
        // long to suit the bone's length along x.
        ranger.BoneObj =
        [
            .. Enumerable.Range(0, AIHumanCharacterController.BonesMaxNo).Select(_ =>
                Loosen(SupplyModels.Bone.BuildPrize(root.Child("Bone").Hidden()), mass: 0.8f, new(0.6f, 0.14f, 0.18f))),
        ];
    }
}
