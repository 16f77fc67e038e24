/*
 * Tests the bodies of creatures: how their feet meet the ground, what a shot strikes, and whether
 * poses and portraits hold together. Most tests build a body on the shared mover, usually through
 * Posed, move it with Go or step the engine, and then read node positions or cast a ray with
 * ShotAt. The skin test also works out the drawn triangles itself, to compare them with the
 * colliders.
 */
using Farwild.Content;
using Farwild.Content.Bodies;

namespace Farwild.Tests.Bodies;

public sealed class BodyTests
{
    /// <summary>
    /// How far a dead monkey drops below the node it was built on; added to its head's height so
    /// that the limits for the other species fit it too.
    /// </summary>
    const float BranchHeight = 3;

    /// <summary>
    /// The test framework makes a new instance for each row, so no engine or mover carries over to
    /// another.
    /// </summary>
    readonly Engine engine = new();
    readonly Node mover;

    public BodyTests() => mover = engine.Root("Animal");

    [Theory]
    [InlineData(Species.Zebra, 0.6f)]
    [InlineData(Species.Zebra, 3)]
    [InlineData(Species.Lion, 6)]
    [InlineData(Species.Elephant, 4)]
    [InlineData(Species.TRex, 2)]
    [InlineData(Species.Crocodile, 0.7f)]
    public void A_foot_on_the_ground_does_not_slide(Species species, float speed)
    {
        Node foot = Posed(species).Node.Find("Hind3L")!;
        // Taken before the first step, as the height of a foot at rest; it decides below which
        // frames count as standing.
        float standing = foot.Position.Y;
        Go(speed, frames: 30);

        var slips = new List<float>();
        for (int frame = 0; frame < 120; frame++)
        {
            Vector3 before = foot.Position;
            Go(speed, frames: 1);
            // Both ends of the frame must be low, or the lift and the landing would count as
            // slipping. The distance becomes units a second, so a zebra at speed 3 may slip 0.24
            // on average.
            if (MathF.Max(before.Y, foot.Position.Y) < standing + 0.004f)
                slips.Add(before.DistanceTo(foot.Position) * Clock.FramesPerSecond);
        }

        Assert.True(slips.Count > 12, "The foot hardly touches the ground.");
        Assert.InRange(slips.Average(), 0, speed * 0.08f);
    }

    [Theory]
    [InlineData(Species.TRex, 2)]
    [InlineData(Species.Zebra, 4)]
    [InlineData(Species.Lion, 5)]
    public void A_foot_on_the_ground_holds_while_the_body_stops_to_attack(Species species, float speed)
    {
        CreatureBody body = Posed(species);
        Node foot = body.Node.Find("Hind3L")!;
        float standing = foot.Position.Y;
        Go(speed, frames: 30);
        body.Clips.CrossFade(CreatureClips.Attack, 0.75f);

        var (slipping, going) = (0f, 0f);
        for (int frame = 0; frame < 60; frame++)
        {
            Vector3 before = foot.Position;
            Go(speed * Scalar.Fraction(20, 0, frame), frames: 1);
            // Going adds the full starting speed even once the body has slowed, so the limit for a
            // zebra at 4 is a mean slip of 0.36 units a second. If the foot never stood, 0 / 0
            // would give NaN, which InRange rejects.
            if (MathF.Max(before.Y, foot.Position.Y) < standing + 0.004f)
                (slipping, going) = (slipping + before.DistanceTo(foot.Position) * Clock.FramesPerSecond, going + speed);
        }

        Assert.InRange(slipping / going, 0, 0.09f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(215)]
    public void All_feet_stand_on_a_slope(float heading)
    {
        // The ground climbs from -4 to 4 along one axis and is level along the other. Headings 0
        // and 90 set the buffalo along one and then the other, and 215 sets it askew.
        var heights = new HeightGrid(new(-10, -10), 20, 2, 2);
        (heights[0, 0], heights[1, 0], heights[0, 1], heights[1, 1]) = (-4, -4, 4, 4);
        engine.Root("Hill").Add(new Terrain(heights));
        mover.Rotation = Angles.Yaw(heading);
        // Cutting the last letter drops the side, so Hind3L and its counterpart both match Hind3.
        // A node with an empty name would throw here.
        Node[] feet = [.. Posed(Species.Buffalo).Node.Subtree().Where(node => node.Name[..^1] is "Fore3" or "Hind3")];
        engine.Step(30);

        // Needed because Assert.All passes on an empty array.
        Assert.Equal(4, feet.Length);
        Assert.All(
            feet,
            foot => Assert.InRange(foot.Position.Y - heights.HeightAt(foot.Position.X, foot.Position.Z), 0.08f, 0.16f));
    }

    [Fact]
    public void Footfalls_are_told_only_while_a_camera_sees_the_body()
    {
        // Built without Posed, which would lift the very rule under test, that clips depend on
        // being seen.
        CreatureBodies.Build(Species.Ostrich, mover);
        Ear ear = mover.Add(new Ear());
        Go(1.5f, frames: 60);
        Assert.Equal(0, ear.Footfalls);

        mover.Child("Camera", new(0, 1, -6)).Add(new Camera());
        Go(1.5f, frames: 63);
        Assert.Equal(4, ear.Footfalls);
    }

    [Fact]
    public void A_shot_tells_the_head_from_the_flank_and_follows_the_pose()
    {
        CreatureBody giraffe = Posed(Species.Giraffe);
        // A fixed point in the world, taken while the giraffe stands; once it has fallen, the same
        // shot must find nothing there.
        Vector3 head = giraffe.Head.Position + giraffe.Head.Forward * 0.3f;
        Assert.True(ShotAt(head).IsTagged(Tags.Head));
        Assert.False(ShotAt(giraffe.Model.Centre).IsTagged(Tags.Head));
        Assert.Same(giraffe.Body, ShotAt(giraffe.Model.Centre).Body);

        giraffe.Clips.Play(CreatureClips.Die);
        engine.Step(120);
        Assert.Null(ShotAt(head).Collider);
    }

    /// <summary>A portrait is taken of the model alone, which must stand as the whole body does.</summary>
    [Fact]
    public void Every_species_portrait_shows_the_model_of_its_body_in_play_as_it_stands()
    {
        foreach (Exhibit exhibit in Exhibits.All.Where(exhibit => exhibit.Looks is not null))
            Assert.Equal(Seen(exhibit.Build), Seen(exhibit.Portray));

        List<(Shape, Surface, string, Vector3)> Seen(Action<Node> build)
        {
            // Both roots bear the same name because the bones' paths are compared, and the lists
            // must also agree in order.
            Node subject = engine.Root("Subject");
            build(subject);
            return
            [
                .. from model in subject.AllBelow<Model>()
                   from bone in model.Bones
                   select (model.Shape, model.Surface, bone.Node.Path, bone.Node.Position),
            ];
        }
    }

    [Fact]
    public void Every_species_has_sound_poses_and_lies_on_the_ground_when_dead()
    {
        foreach (Species species in Enum.GetValues<Species>().Where(CreatureBodies.Has))
        {
            CreatureBody body = CreatureBodies.Build(species, engine.Root($"{species}"));
            Track[] tracks =
            [
                .. body.Clips.States.SelectMany(state => state.Parts).SelectMany(part => part.Clip.Tracks),
            ];
            Assert.True(
                tracks.All(track => track.Keys.All(key => float.IsFinite(key.Length()))), $"{species} comes apart.");

            // Sets the pose directly, without stepping the engine. The head must then lie above
            // the ground but below 45% of the body's height.
            body.Clips.Sample(body.Clips[CreatureClips.Die].Parts[0].Clip, 1);
            float height = body.Head.Position.Y + (species == Species.Monkey ? BranchHeight : 0);
            Assert.True(height > 0 && height < body.Size.Y * 0.45f, $"The head of a dead {species} is at {height}.");
        }
    }

    /// <summary>
    /// A shot from the side at the skin of an animal, as the eye sees it, strikes its colliders nearly everywhere: the
    /// rim of its back, its belly and its legs too.
    /// </summary>
    [Theory]
    [InlineData(Species.Hyena)]
    [InlineData(Species.Zebra)]
    [InlineData(Species.Wolf)]
    [InlineData(Species.Impala)]
    public void A_shot_at_the_skin_of_an_animal_strikes_it(Species species)
    {
        const float Step = 0.02f;
        CreatureBody body = Posed(species);
        // Skin and colliders are both read after this step with no other between, so they show the
        // same pose.
        engine.Step();
        Face[] skin = SkinOf(body.Model);
        Vector3[] corners = [.. skin.SelectMany(face => new[] { face.A, face.B, face.C })];
        (Vector3 low, Vector3 high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var (onSkin, struck) = (0, 0);
        for (float along = 0; along <= 1; along += Step)
        {
            for (float up = 0; up <= 1; up += Step)
            {
                // Walks a grid over the side of the bounding box, with X held at its middle. The
                // shot runs along X, on the same line that ShotAt casts.
                Vector3 point = Vector3.Lerp(low, high, new Vector3(0.5f, up, along));
                (Vector3, Vector3) shot = (point + Vector3.UnitX * 5, point - Vector3.UnitX * 5);
                // Leaves out shots that pass the skin by, such as those between the legs.
                if (!skin.Any(face => face.Crosses(shot)))
                    continue;

                onSkin++;
                struck += ShotAt(point).Body == body.Body ? 1 : 0;
            }
        }

        Assert.True(struck >= onSkin * 0.88f, $"{struck} of {onSkin} shots at its skin struck it.");
    }

    /// <summary>The faces of a skinned model where its bones stand now; each bone is unturned at rest.</summary>
    static Face[] SkinOf(Model model)
    {
        return [.. Face.All(model.Shape.Details[0].Mesh.Geometry, Pose, "skin")];

        Vector3 Pose(Vertex vertex)
        {
            var (sum, weights) = (Vector3.Zero, 0f);
            for (int slot = 0; slot < 4; slot++)
            {
                // Four bytes are packed into one number, lowest first, and the shift binds before
                // the mask. Weights of 0x40BF give 191 / 255 for slot 0 and 64 / 255 for slot 1.
                float weight = (vertex.Weights >> 8 * slot & 255) / 255f;
                Bone bone = model.Bones[(int)(vertex.Bones >> 8 * slot & 255)];
                (sum, weights) = (sum + bone.Node.ToWorld(vertex.Position - bone.Rest) * weight, weights + weight);
            }

            // Makes up for bytes that do not add up to 255; at least one weight must be above
            // zero.
            return sum / weights;
        }
    }

    /// <summary>
    /// Lets the clips run with no camera in the engine; otherwise the feet would not move in these
    /// tests.
    /// </summary>
    CreatureBody Posed(Species species)
    {
        CreatureBody body = CreatureBodies.Build(species, mover);
        body.Clips.OnlyWhileVisible = null;
        return body;
    }

    /// <summary>
    /// The speed is in units a second. The mover is shifted before each step, so that the body is
    /// posed for the place it has just reached.
    /// </summary>
    void Go(float speed, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            mover.Position += mover.Forward * speed * Clock.FrameSeconds;
            engine.Step();
        }
    }

    /// <summary>
    /// Casts from 5 units to one side to 5 beyond the point, so it can strike something before or
    /// behind it. The hit is returned on a miss too, when its Collider is null.
    /// </summary>
    Hit ShotAt(Vector3 point)
    {
        engine.Physics.Cast(new Ray(point + Vector3.UnitX * 5, -Vector3.UnitX), 10, LayerMask.All, out Hit hit);
        return hit;
    }

    sealed class Ear : Behaviour
    {
        public int Footfalls { get; private set; }

        [Message]
        public void OnFootStrike() => Footfalls++;
    }
}
