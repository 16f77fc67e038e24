namespace Farwild.Playtest;

public sealed partial class Playthrough
{
    /// <summary>A player sees the screen this late, and acts on what he saw.</summary>
    const float SeeingSeconds = 0.15f;

    /// <summary>The cross lies on the body this long before the finger clicks.</summary>
    const float SteadySeconds = 0.1f;

    /// <summary>The share of the way to the mark that the hand moves in a frame.</summary>
    const float HandShare = 0.3f;

    /// <summary>How fast the hand sweeps the view round while it sees nothing, in pixels a frame.</summary>
    const float SweepPixels = 15;

    /// <summary>Frames of walking straight on after a whole turn that showed nothing.</summary>
    const int WalkOnFrames = 120;

    /// <summary>Seconds of hunting before the hand gives up.</summary>
    const float HandPatience = 60;

    /// <summary>How far a body may wander while an arrow is on its way and still be struck, in metres.</summary>
    const float StillEnough = 0.5f;

    /// <summary>The key that takes each weapon, how near the hand goes, and its shot's metres a frame.</summary>
    static readonly Dictionary<string, (Key Key, float Range, float Flight)> Weapons = new()
    {
        ["pistol"] = (Key.Digit1, 40, float.PositiveInfinity),
        ["bow"] = (Key.Digit2, 30, 1),
        ["crossbow"] = (Key.Digit3, 45, float.PositiveInfinity),
    };

    /// <summary>What the eye took in at the end of a frame: the mark in pixels of the mouse, right and down.</summary>
    readonly record struct Glimpse(GroundAnimal? Quarry, Vector2 Mark, bool CrossOnBody, float PixelsPerMetre);

    /// <summary>
    /// What a hand on the mouse keeps in mind from frame to frame. It reckons in its own pixels: where the mouse has
    /// to have gone to put the cross on the mark, so that its own moves do not look like the quarry's.
    /// </summary>
    sealed class Hand(float range, float flight)
    {
        /// <summary>The share of each new frame's motion of the quarry that the hand takes for its pace.</summary>
        const float PaceShare = 0.3f;

        readonly int seeingFrames = (int)MathF.Ceiling(SeeingSeconds * Clock.FramesPerSecond);
        readonly int steadyFrames = (int)MathF.Ceiling(SteadySeconds * Clock.FramesPerSecond);
        readonly Queue<(Glimpse Glimpse, Vector2 Arm)> glimpses = new();
        Vector2 arm;
        (GroundAnimal? Quarry, Vector2 Goal) last;
        Vector2 pace;
        int steady;
        int blind;

        public int Clicks { get; private set; }

        /// <summary>
        /// Takes in the screen of this frame, and acts on the one of a moment before: the mouse is moved a share of
        /// the way still to go; W is held while the quarry is out of range; the click comes once the cross has lain on
        /// the body a while, and with a slow shot only on a body that stands still enough to be there when it lands.
        /// </summary>
        public (Vector2 Move, bool Walk, bool Click) Act(
            Glimpse glimpse, bool ready, Func<Vector2> sweep, float sweepFrames)
        {
            glimpses.Enqueue((glimpse, arm));
            var (seen, armThen) = glimpses.Count > seeingFrames ? glimpses.Dequeue() : default;
            Vector2 goal = seen.Mark + armThen;
            pace = seen.Quarry is not null && seen.Quarry == last.Quarry
                ? Vector2.Lerp(pace, goal - last.Goal, PaceShare)
                : Vector2.Zero;
            last = (seen.Quarry, goal);

            var (move, walk) = seen.Quarry is { } quarry
                ? (Round((goal - arm) * HandShare), quarry.RangerDistance > range)
                : Search(sweep, sweepFrames);
            blind = seen.Quarry is null ? blind + 1 : 0;
            steady = seen.CrossOnBody && Still(seen) ? steady + 1 : 0;
            arm += move;

            bool click = ready && steady >= steadyFrames && !walk;
            if (click)
            {
                Clicks++;
                steady = 0;
            }

            return (move, walk, click);
        }

        /// <summary>Whether the quarry moves less than a part of its body while the shot is on its way.</summary>
        bool Still(Glimpse seen)
        {
            float distance = seen.Quarry!.RangerDistance;
            float wander = pace.Length() * distance / flight;
            return wander <= seen.PixelsPerMetre * StillEnough;
        }

        /// <summary>Turns the view round while nothing is seen, and after a whole turn walks on a while.</summary>
        (Vector2 Move, bool Walk) Search(Func<Vector2> sweep, float sweepFrames)
        {
            int turning = (int)sweepFrames;
            bool walkingOn = blind % (turning + WalkOnFrames) >= turning;
            return walkingOn ? (Vector2.Zero, true) : (sweep(), false);
        }
    }

    /// <summary>
    /// Hunts with the mouse and keys alone, as a player's hand does: it sees where the nearest animal in sight is on
    /// the screen as it was a moment before, moves the mouse a share of the way there, clicks once the cross has lain
    /// on the body for a while, and walks on with W while nothing is in range.
    /// </summary>
    void HuntByHand(Line line)
    {
        string weapon = line.Ended ? "pistol" : line.Word();
        if (!Weapons.TryGetValue(weapon, out var chosen))
            throw new LineNotUnderstood($"the hand hunts with {string.Join(", ", Weapons.Keys)}, not {weapon}");

        Press($"{KeyPrefix}{chosen.Key}");
        var hand = new Hand(chosen.Range, chosen.Flight);
        AIHumanCharacterController ranger = Only<AIHumanCharacterController>();
        HashSet<GroundAnimal> dying = [.. Engine.All<GroundAnimal>().Where(animal => animal.Life.AnimalDying)];
        float start = Engine.Clock.Time;
        while (Killed() is null)
        {
            if (Engine.Clock.Time > start + HandPatience)
                throw new LineFailed($"the hand killed nothing with the {weapon} in {HandPatience} seconds");
            if (Only<SceneController>().RangerDead)
                throw new LineFailed($"the ranger died after {Engine.Clock.Time - start:0.0} seconds of hunting");

            var (move, walk, click) = hand.Act(Look(), Ready(ranger), Sweep, 360 / (SweepPixels * MouseDegrees));
            MoveMouse(move);
            Engine.Input.Report(Key.W, walk);
            Engine.Input.Report(Key.MouseLeft, click);
            Step();
        }

        Engine.Input.Report(Key.W, down: false);
        Engine.Input.Report(Key.MouseLeft, down: false);
        Step();
        GroundAnimal killed = Killed()!;
        output.WriteLine(
            $"the hand killed {killed.Node.Name.Split(' ')[0]} {killed.RangerDistance:0} m away with the {weapon} "
            + $"in {Engine.Clock.Time - start:0.0} s and {hand.Clicks} clicks");

        GroundAnimal? Killed() =>
            Engine.All<GroundAnimal>().FirstOrDefault(animal => animal.Life.AnimalDying && !dying.Contains(animal));
    }

    /// <summary>The bow is drawn again: a click while it is not would be lost.</summary>
    static bool Ready(AIHumanCharacterController ranger) =>
        !ranger.CompoundBowAnimation.IsPlaying(RangerClips.BowFire);

    /// <summary>A step of the turn round, which also brings the horizon to the middle of the screen.</summary>
    Vector2 Sweep()
    {
        float pitch = Angles.Delta(0, Only<ShooterGameCamera>().Node.Euler.X);
        return new(SweepPixels, MathF.Round(-pitch / MouseDegrees * HandShare));
    }

    float MouseDegrees => AimSensitivity.MouseDegrees(AimSensitivity.Read(Engine.Preferences));

    static Vector2 Round(Vector2 pixels) => new(MathF.Round(pixels.X), MathF.Round(pixels.Y));

    /// <summary>The nearest animal whose middle is on the screen and not behind the land, and where it is.</summary>
    Glimpse Look()
    {
        Camera camera = Only<MainLoop>().OurCamera;
        View view = camera.View;
        GroundAnimal? quarry = Engine.All<GroundAnimal>()
            .Where(animal => animal.Life.Acting && animal.Body.AnimalObj.Shown)
            .Where(animal => OnScreen(view, Chest(animal).Position) is not null)
            .Where(animal => InSight(view.Eye, Chest(animal).Position))
            .MinBy(animal => animal.RangerDistance);
        if (quarry is null)
            return default;

        Vector2 screen = OnScreen(view, Chest(quarry).Position)!.Value;
        Vector2 degrees = new(
            MathF.Atan(screen.X * view.Spread.X) * Angles.ToDegrees,
            -MathF.Atan(screen.Y * view.Spread.Y) * Angles.ToDegrees);
        Vector2 mark = degrees / MouseDegrees;
        if (Only<ShooterGameCamera>().InvertYOn)
            mark.Y = -mark.Y;

        var cross = new Ray(view.Eye, view.Forward);
        bool onBody = Engine.Physics.Cast(cross, camera.Far, Only<GunAimer>().mask, out Hit hit)
            && hit.Body == quarry.Body.AnimalRigidbody;
        float pixelsPerMetre = MathF.Atan(1 / quarry.RangerDistance) * Angles.ToDegrees / MouseDegrees;
        return new(quarry, mark, onBody, pixelsPerMetre);
    }

    /// <summary>Where a point lies on the screen, from -1 to 1 across and upward, or null off it.</summary>
    static Vector2? OnScreen(View view, Vector3 point)
    {
        Vector4 clip = Vector4.Transform(new Vector4(point, 1), view.Projection);
        if (clip.W <= view.Near || clip.W > view.Far)
            return null;

        var screen = new Vector2(clip.X, clip.Y) / clip.W;
        return MathF.Abs(screen.X) <= 1 && MathF.Abs(screen.Y) <= 1 ? screen : null;
    }
}
