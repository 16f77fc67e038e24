using Farwild.Content;
using Farwild.Content.People;
using Farwild.Playtest;

namespace Farwild.Tests.Player;

public sealed class CameraTests
{
    /// <summary>How far the ranger stands from a solid's outer reach, and how he looks from there.</summary>
    const float StandOff = 0.5f;

    const int SettlingFrames = 12;
    static readonly (float Turn, float Pitch)[] Looks = [(0, 20), (0, -10), (70, 0), (-70, 0), (150, 10)];

    /// <summary>The rocks and the shelters, whole and fallen, of the savanna, the ice and the ruined woods.</summary>
    static readonly HashSet<string> Kinds =
    [
        "Supply tent", "Shack", "Collapsed shack", "Collapsed tent", "Crag", "Boulder", "Mossy boulder", "Snowy boulder",
        "Serac", "Termite hill",
    ];

    /// <summary>From the ranger's head to the lens, and over the lens itself, the view crosses no face of them.</summary>
    [Theory]
    [InlineData(Edition.Veldtrek)]
    [InlineData(Edition.Rimefall)]
    [InlineData(Edition.Palisaro)]
    public void The_camera_never_looks_from_inside_a_solid_that_the_ranger_stands_beside(Edition edition)
    {
        using Playthrough game = Games.InPlay(new GameBuild(edition));
        game.Do("set MainLoop.AnimalsObj.Active false");
        Engine engine = game.Engine;
        var faults = new List<string>();
        foreach (var (name, solid) in OneOfEachKind(engine))
        {
            for (int side = 0; side < 4; side++)
            {
                Vector3 outward = Angles.Outward(side * 90 + 20);
                if (StandBeside(game, solid, outward) is not { } foot)
                    continue;

                foreach (var (turn, pitch) in Looks)
                {
                    if (LookThroughSomething(game, Angles.Heading(outward) + turn, pitch) is { } face)
                        faults.Add($"{name} at {foot}, looking {turn}° round: through {face}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// At the training tent's door and in the room between its benches, whichever way he turns, the camera shows the
    /// ranger from under the cloth, where the supplies are taken.
    /// </summary>
    [Theory]
    [InlineData(Edition.Veldtrek, StorePlatform.Desktop)]
    [InlineData(Edition.Rimefall, StorePlatform.Desktop)]
    [InlineData(Edition.Veldtrek, StorePlatform.WindowsPhone)]
    public void In_the_training_tent_and_at_its_door_the_camera_keeps_the_ranger_in_view(
        Edition edition, StorePlatform platform)
    {
        Vector3[] spots = [new(0, 0, 3), new(0, 0, 2), new(0, 0, 0.5f), new(-1, 0, 0.3f), new(1, 0, 0.3f)];
        using Playthrough game = Games.AtTheTutorialSupplies(new GameBuild(edition, platform));
        ShooterGameCamera camera = game.Sole<ShooterGameCamera>();
        Node tent = game.TrainingTent();
        var faults = new List<string>();
        foreach (Vector3 spot in spots)
        {
            Vector3 foot = tent.ToWorld(spot);
            game.Place(foot, foot + tent.Forward);
            for (int turn = 0; turn < 360; turn += 90)
            {
                foreach (float pitch in (ReadOnlySpan<float>)[20, 0, -10])
                {
                    string? face = LookThroughSomething(game, tent.Euler.Y + turn, pitch);
                    if (face is not null || camera.InsideRanger)
                        faults.Add($"at {spot}, turned {turn}°, pitched {pitch}°: {face ?? "in his head"}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Backed up to a wall or a rock, or with one at his right shoulder, the camera stands clear of his head and of the
    /// solid, draws him whole and on screen, and keeps his head off the cross: over the other shoulder, or risen over
    /// this one.
    /// </summary>
    [Theory]
    [InlineData(Edition.Veldtrek)]
    [InlineData(Edition.Rimefall)]
    [InlineData(Edition.Palisaro)]
    public void With_a_solid_at_his_back_or_his_right_shoulder_the_camera_keeps_the_ranger_and_the_cross_in_view(
        Edition edition)
    {
        using Playthrough game = Games.AtTheTutorialSupplies(new GameBuild(edition));
        game.Do("set MainLoop.AnimalsObj.Active false");
        ShooterGameCamera camera = game.Sole<ShooterGameCamera>();
        Model body = game.Sole<AIHumanCharacterController>().HumanRenderer;
        var faults = new List<string>();
        foreach (var (name, start, toward) in Approaches(game))
        {
            foreach (var (stance, gap) in Closeness)
            {
                if (StandBy(game, start, toward, gap, stance) is not { } heading)
                    continue;

                foreach (float pitch in (ReadOnlySpan<float>)[0, 10, -10])
                {
                    string where = $"{name}, {stance} {gap} m from it, pitched {pitch}°";
                    if (LookThroughSomething(game, heading, pitch) is { } face)
                        faults.Add($"{where}: through {face}");
                    else if (HowTheRangerIsSeen(camera, body) is { } fault)
                        faults.Add($"{where}: {fault}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Standing at the Dunerunner's side, at its tail or at its nose, with his back to it, whichever way he then turns,
    /// the camera never looks from inside its open cab, among the seats, the cage and the load.
    /// </summary>
    [Fact]
    public void Beside_the_Dunerunner_the_camera_stays_out_of_its_cab()
    {
        // The cab as the model shapes it: from the waist of the body to the cage's top, the windscreen to the tail.
        var (low, high) = (new Vector3(-0.8f, 1.18f, -1.95f), new Vector3(0.8f, 2, 0.8f));
        Vector3[] outwards = [-Vector3.UnitX, Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitZ];
        float[] gaps = [0.15f, 0.6f, 1.2f];
        using Playthrough game = Games.InPlay(new GameBuild(Terms: Terms.Unlocked));
        game.Do("set MainLoop.AnimalsObj.Active false\nset AIHumanCharacterController.RangerAbleToEnter false");
        Node car = game.Sole<CarMain>().DunerunnerTransform;
        ShooterGameCamera camera = game.Sole<ShooterGameCamera>();
        var faults = new List<string>();
        foreach (var (outward, gap) in outwards.SelectMany(outward => gaps.Select(gap => (outward, gap))))
        {
            // With no gap his body touches a side, 1.2 m from the middle, or an end, 2.4 m from it.
            float offBody = MathF.Abs(outward.X) * (1.2f + gap) + MathF.Abs(outward.Z) * (2.4f + gap);
            Vector3 foot = car.ToWorld(outward * offBody);
            Vector3 away = car.Rotation.Turn(outward);
            game.Place(foot, foot + away);
            for (int turn = 0; turn < 360; turn += 30)
            {
                foreach (float pitch in (ReadOnlySpan<float>)[15, 0, -10])
                {
                    (camera.angleH, camera.angleV) = (Angles.Heading(away) + turn, pitch);
                    game.Step(SettlingFrames);
                    Vector3 eye = car.ToLocal(camera.OurCamera.View.Eye);
                    if (Vector3.Clamp(eye, low, high) == eye)
                        faults.Add($"{gap} m off its {outward}, turned {turn}°, pitched {pitch}°: the lens at {eye}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    enum Stance { Back, RightShoulder }

    /// <summary>Which of him is turned to the solid, and how far his body stands from it.</summary>
    static readonly (Stance, float Gap)[] Closeness =
    [
        (Stance.Back, 0.2f), (Stance.Back, 0.5f), (Stance.Back, 1), (Stance.RightShoulder, 0),
        (Stance.RightShoulder, 0.3f),
    ];

    /// <summary>
    /// Points from which a level line meets a solid: the training tent's back wall from inside and out, its side walls
    /// from outside, and each kind of rock and shelter from its four sides.
    /// </summary>
    static IEnumerable<(string Name, Vector3 Start, Vector3 Toward)> Approaches(Playthrough game)
    {
        Node tent = game.TrainingTent();
        (string, Vector3, Vector3)[] tentSides =
        [
            ("inside the tent, its back wall", Vector3.Zero, -Vector3.UnitZ),
            ("behind the tent", new(0, 0, -6), Vector3.UnitZ),
            ("beside the tent, left", new(-6, 0, 0), Vector3.UnitX),
            ("beside the tent, right", new(6, 0, 0), -Vector3.UnitX),
        ];
        foreach (var (name, from, toward) in tentSides)
            yield return (name, tent.ToWorld(from), tent.Rotation.Turn(toward));

        foreach (var (name, solid) in OneOfEachKind(game.Engine))
        {
            if (solid.Node.IsWithin(tent))
                continue;

            for (int side = 0; side < 4; side++)
            {
                Vector3 outward = Angles.Outward(side * 90 + 20);
                yield return ($"{name} from its side {side}", solid.Position + outward * (solid.Reach + 2), -outward);
            }
        }
    }

    /// <summary>
    /// Puts the ranger on open ground a gap from the solid that a line from a point meets at his chest's height, with
    /// his back or his right shoulder to it.
    /// </summary>
    /// <returns>The way he faces, if there is room for him there and he stands upright.</returns>
    static float? StandBy(Playthrough game, Vector3 start, Vector3 toward, float gap, Stance stance)
    {
        const float Chest = 1.2f;
        const float Settled = 0.05f;
        const float UprightHead = 1.52f;
        Engine engine = game.Engine;
        HeightGrid ground = engine.Navigation.Grid!.Heights;
        WalkingBody walker = game.Sole<AIHumanCharacterController>().OurCharacterController;
        var line = new Ray(start with { Y = ground.HeightAt(start.X, start.Z) + Chest }, toward.Flat);
        if (!engine.Physics.Cast(line, 10, LayerMask.Of(Layers.Default), out Hit wall, triggers: false))
            return null;

        Vector3 foot = wall.Point - line.Direction * (walker.Radius + gap);
        foot.Y = ground.HeightAt(foot.X, foot.Z);
        Vector3 facing = stance == Stance.Back ? -line.Direction : new(-line.Direction.Z, 0, line.Direction.X);
        game.Place(foot, foot + facing);
        game.Step();
        Model figure = game.Sole<AIHumanCharacterController>().HumanRenderer;
        float headHeight = figure.Bones.First(bone => bone.Node.Name == Skeleton.Head).Node.Position.Y - foot.Y;
        bool stands = walker.Node.Position.Flat.DistanceTo(foot.Flat) < Settled && headHeight > UprightHead;
        return stands ? Angles.Heading(facing) : null;
    }

    /// <returns>What is wrong with how the camera shows the ranger, if anything.</returns>
    static string? HowTheRangerIsSeen(ShooterGameCamera camera, Model body)
    {
        const float HeadRoom = 0.3f;
        const float HeadAboveJoint = 0.15f;
        const float HeadAndHat = 0.17f;
        const float CrownAboveHead = 0.1f;
        View view = camera.OurCamera.View;
        Vector3 head = body.Bones.First(bone => bone.Node.Name == Skeleton.Head).Node.Position
            + Vector3.UnitY * HeadAboveJoint;
        Vector3 toHead = head - view.Eye;
        float ahead = Vector3.Dot(toHead, view.Forward);
        if (toHead.Length() < HeadRoom)
            return $"the lens is {toHead.Length():F2} m from his head";
        if (camera.InsideRanger || camera.OurCamera.Shows(body) < 1)
            return "he is drawn see-through";
        Vector3 crown = head + Vector3.UnitY * CrownAboveHead;
        if (!OnScreen(view, crown)
            && !body.Bones.Any(bone => bone.Node.Name != Skeleton.Grip && OnScreen(view, bone.Node.Position)))
            return "nothing of him is on screen";
        return ahead > 0 && (toHead - view.Forward * ahead).Length() < HeadAndHat ? "his head hides the cross" : null;
    }

    static bool OnScreen(View view, Vector3 point)
    {
        Vector3 seen = view.Rotation.Inverted.Turn(point - view.Eye);
        return seen.Z > view.Near && MathF.Abs(seen.X) < seen.Z * view.Spread.X
            && MathF.Abs(seen.Y) < seen.Z * view.Spread.Y;
    }

    /// <summary>The first collider of each of the kinds, named after what it belongs to.</summary>
    static IEnumerable<(string Name, Collider Solid)> OneOfEachKind(Engine engine)
    {
        var seen = new HashSet<string>();
        foreach (Collider solid in engine.All<Collider>())
        {
            if (!solid.Live || solid.IsTrigger || solid is Terrain
                || solid.Node.Layer is not (Layers.Default or Layers.Ground))
                continue;

            string? name = solid.Node.Get<Model>() is { Surface.Sway: 0 } ? solid.Node.Name
                : StrewnAt(engine, solid.Position) is { Surface.Sway: 0 } scatter ? scatter.Node.Name
                : null;
            if (name is not null && Kinds.Contains(name) && seen.Add(name))
                yield return (name, solid);
        }
    }

    static Scatter? StrewnAt(Engine engine, Vector3 point) => engine.All<Scatter>().FirstOrDefault(scatter =>
    {
        foreach (Placement copy in scatter.Cell(CellOf(point.X, scatter), CellOf(point.Z, scatter)))
        {
            if (copy.Position.Flat.DistanceTo(point.Flat) < 0.01f)
                return true;
        }

        return false;
    });

    static int CellOf(float coordinate, Scatter scatter) => (int)MathF.Floor(coordinate / scatter.CellSize);

    /// <summary>Puts the ranger on open ground just clear of a solid, facing away from it.</summary>
    static Vector3? StandBeside(Playthrough game, Collider solid, Vector3 outward)
    {
        Engine engine = game.Engine;
        Vector3 foot = solid.Position + outward * (solid.Reach + StandOff);
        foot.Y = engine.Navigation.Grid!.Heights.HeightAt(foot.X, foot.Z);
        var down = new Ray(foot + Vector3.UnitY * 3, -Vector3.UnitY);
        if (engine.Physics.Cast(down, 2.9f, LayerMask.Of(Layers.Default), out _, triggers: false))
            return null;

        game.Place(foot, foot + outward);
        return foot;
    }

    /// <returns>What the view passes through, if anything.</returns>
    static string? LookThroughSomething(Playthrough game, float yaw, float pitch)
    {
        ShooterGameCamera camera = game.Sole<ShooterGameCamera>();
        (camera.angleH, camera.angleV) = (yaw, pitch);
        game.Step(SettlingFrames);

        View view = camera.OurCamera.View;
        Vector3 head = game.Sole<SceneController>().RangerHipsTransform.Position
            + Angles.Yaw(camera.angleH).Turn(camera.closeOffset);
        (Vector3 From, Vector3 To)[] sights =
        [
            (head, view.Eye),
            .. new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) }.Select(corner => (view.Eye, view.Eye + view.Rotation.Turn(
                new Vector3(corner.Item1 * view.Spread.X, corner.Item2 * view.Spread.Y, 1) * view.Near))),
        ];
        return Faces(game.Engine, view.Eye)
            .FirstOrDefault(face => !face.Cord && sights.Any(sight => face.Crosses(sight))).Name;
    }

    /// <summary>The faces of what stands solid round a point: built things, and strewn things but plants.</summary>
    static IEnumerable<Face> Faces(Engine engine, Vector3 near)
    {
        const float Range = 6;
        foreach (Model model in engine.All<Model>())
        {
            if (model.Live && model.Bones.Length == 0 && model.Surface.Sway == 0 && model.Node.Get<Collider>() is not null
                && model.Centre.DistanceTo(near) < Range + model.Radius)
                foreach (Face face in Face.All(model.Shape, model.Node.ToWorld, model.Node.Name))
                    yield return face;
        }

        foreach (Scatter scatter in engine.All<Scatter>())
        {
            if (!scatter.Live || scatter.Surface.Sway != 0)
                continue;

            for (int column = CellOf(near.X - Range, scatter); column <= CellOf(near.X + Range, scatter); column++)
            {
                for (int row = CellOf(near.Z - Range, scatter); row <= CellOf(near.Z + Range, scatter); row++)
                {
                    foreach (Placement copy in scatter.Cell(column, row).ToArray())
                    {
                        if (copy.Position.DistanceTo(near) > Range + scatter.Shape.Radius * copy.Scale)
                            continue;

                        Quaternion turn = Angles.Yaw(copy.Yaw);
                        foreach (Face face in Face.All(
                            scatter.Shape, point => turn.Turn(point * copy.Scale) + copy.Position, scatter.Node.Name))
                            yield return face;
                    }
                }
            }
        }
    }
}
