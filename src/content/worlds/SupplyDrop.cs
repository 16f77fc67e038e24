/*
 * Prepares a supply drop in full and leaves it hidden, so that the MainLoop has ready-made nodes
 * to show. Build hangs the canopy and the crate under one swaying parent, then adds the loose
 * boards and the supplies beside it under the same root. The props are static and shared between
 * the game and the Exhibit.
 */
using Farwild.Content.Sounds;
using Farwild.Content.Supplies;

namespace Farwild.Content.Worlds;

/// <summary>Builds the crate on its parachute, the boards that it bursts into, and the supplies inside.</summary>
static class SupplyDrop
{
    const float CrateSize = 1.5f;
    const float CanopyRadius = 3.4f;
    const float CanopyHeight = 6;
    const int Gores = 12;

    /// <summary>
    /// Two boards cover a face side by side. Each is 0.61 wide in a half of 0.75, which leaves gaps
    /// of 0.14 between them.
    /// </summary>
    static readonly Vector3 BoardSize = new(CrateSize / 2 - 0.14f, CrateSize - 0.2f, 0.07f);
    static readonly Sound Splinter = Foley.Shatter("crate bursting", 300);

    static readonly Prop Canopy = new("Canopy", 10, ShapeCanopy) { Surface = new Surface { TwoSided = true } };
    static readonly Prop Board = new("Board", 1, mesh => mesh.Paint(Carpentry.Wood).Box(default, BoardSize));

    static readonly Prop Crate = new("Crate", 2, mesh => mesh
        .Crate(-Vector3.UnitY * CrateSize / 2, CrateSize, 0)
        .Paint(0xC8402F).Box(default, new(CrateSize + 0.04f, CrateSize + 0.02f, 0.2f))
        .Box(default, new(0.2f, CrateSize + 0.02f, CrateSize + 0.04f)));

    /// <summary>
    /// Sine and cosine over one full turn end where they began, so the loop has no jump. Being a
    /// quarter turn apart, they make the load circle rather than swing in a line.
    /// </summary>
    static readonly Clip Sway = new(nameof(Sway), 7, () =>
    [
        Track.Euler("", phase => new(4 * MathF.Sin(phase * MathF.Tau), 0, 3 * MathF.Cos(phase * MathF.Tau))),
    ])
    { Loops = true };

    public static Exhibit Exhibit { get; } =
        new("Supplies", "Supply drop", node => Crate.Build(Canopy.Build(node).Child("Crate")));

    public static void Build(WorldScene world)
    {
        MainLoop game = world.Sole<MainLoop>();
        Node root = world.Scene.Root("Supply drop");
        Node drop = game.ParachuteObj = root.Child("Parachute", active: false);
        drop.Add(new Descent());
        drop.Add(new ClipPlayer(Sway) { DefaultClip = Sway.Name });
        game.ParachuteBoxStartTrans = drop;
        game.ParachuteLayer1Obj = Canopy.Build(drop.Child("Canopy"));

        Node crate = game.ParachuteLayer2Obj = Crate.Build(drop.Child("Crate"));
        crate.Tag = Tags.ParachuteBox;
        crate.Add(new Body { Kinematic = true });
        crate.Add(new BoxCollider(new Vector3(CrateSize + 0.3f)));
        crate.Add(new RadarMark(MarkKind.Supplies));

        root.Layer = Layers.Debris;
        game.ParachuteBox = AddBoards(root.Child("Burst crate", active: false));
        Gear[] supplies = [SupplyModels.GunClip, SupplyModels.FuelCan, SupplyModels.Medikit, SupplyModels.Bolts];
        game.ParachuteRewardsRigidbody = [.. supplies.Select(gear => AddSupply(root, gear))];
    }

    static Wreckage AddBoards(Node burst)
    {
        // Showing the burst node is enough to sound the crash, as the speaker plays when shown.
        burst.Add(new Speaker { Sound = Splinter, Range = 90, PlaysWhenShown = true });
        Vector3[] faces = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];
        return new(burst, [.. faces.SelectMany(face => new[] { AddBoard(face, -1), AddBoard(face, 1) })]);

        Body AddBoard(Vector3 face, int side)
        {
            // The offset is turned with the face: 0.75 out from the centre and 0.375 to either
            // side. The seat keeps this pose, so the board itself starts at zero beneath it.
            Node seat = burst.Child("Seat", Angles.Euler(face).Turn(new Vector3(side / 4f, 0, 0.5f) * CrateSize));
            seat.LocalEuler = face;
            Node board = Board.Build(seat.Child("Board"));
            board.Add(new BoxCollider(BoardSize));
            return board.Add(new Body { Meets = Layers.Footing });
        }
    }

    static Body AddSupply(Node root, Gear gear)
    {
        Node supply = root.Child(gear.Name, active: false);
        gear.Build(supply.Child("Model", -Vector3.UnitY * 0.15f));
        supply.Add(new BoxCollider(new Vector3(0.34f)));
        supply.Add(new RadarMark(MarkKind.Supplies));
        return supply.Add(new Body { Meets = Layers.Footing, SpinDamping = 0.1f });
    }

    static void ShapeCanopy(MeshBuilder mesh)
    {
        // An even number of gores lets the two colours alternate all the way round. Each gore also
        // draws the rope at its first edge, which is the last edge of its neighbour, so no rope is
        // doubled.
        for (int gore = 0; gore < Gores; gore++)
        {
            mesh.At(default, new(0, 360f * gore / Gores, 0), () =>
            {
                mesh.Paint(gore % 2 == 0 ? 0xE8562E : 0xFFF4E0).Sheet(3, 5, Gore);
                mesh.Paint(Carpentry.Rope).Rod(new(0, CrateSize / 2, 0.4f), Gore(0, 0).Position, 0.02f, 3);
            });
        }

        // Gives a point on a flattened dome for two fractions from 0 to 1. Going up, the angle
        // climbs from 12 to 86 degrees, which leaves a small hole at the top. The billow is 1 at
        // both edges, so neighbouring gores meet, and 1.07 in the middle.
        static (Vector3 Position, Vector3 Normal) Gore(float across, float up)
        {
            Vector3 outward = Angles.Euler(-12 - 74 * up, 360f * across / Gores, 0).Turn(Vector3.UnitZ);
            float billow = 1 + 0.07f * MathF.Sin(across * MathF.PI);
            Vector3 point = outward * new Vector3(1, 0.8f, 1) * CanopyRadius * billow;
            return (point + Vector3.UnitY * (CanopyHeight - 1), outward);
        }
    }
}
