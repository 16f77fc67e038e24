/*
 * Sets the scene behind the menu at the land's MenuView spot, from which everything else is
 * measured. The camera follows a gaze point ahead of it, and it is the shaking of that point that
 * makes the view sway. Build then pairs the edition's cast with fixed stances and poses each
 * creature on the ground, and adds townsfolk where the build has undead. The nodes hang below the
 * given view.
 */
using Farwild.Content.Bodies;
using Farwild.Content.People;
using Farwild.Content.Worlds;

namespace Farwild.Content.Screens;

/// <summary>
/// What is seen behind the menu: a camera that sways, its fog, and some of the edition's creatures at rest.
/// </summary>
static class MenuBackdrop
{
    const float EyeHeight = 2.4f;
    /// <summary>
    /// Serves both as the gaze point's distance ahead and as the distance at which the camera
    /// follows it, so the camera stays about where it starts.
    /// </summary>
    const float LookAhead = 14;

    /// <summary>To the right of the view point and ahead of it, and the way that the animal faces.</summary>
    static readonly Vector3[] Stances = [new(5.5f, 18, 245), new(-1.4f, 11.5f, 130), new(3, 8, 230)];

    /// <summary>The same for the undead, in their editions.</summary>
    static readonly Vector3[] UndeadStances = [new(0.1f, 5.6f, 170), new(5, 9.5f, 215), new(-3.6f, 13.5f, 160)];

    /// <returns>The camera's node.</returns>
    public static Node Build(Node view, MenuMainLoop menu, GameBuild build)
    {
        Land land = Land.Of(build);
        Spot spot = land.Places.MenuView;
        // At a height of 1.9, half a unit under the eye. The follower's height of 0.5 makes up the
        // difference, which keeps the camera near its starting height of 2.4.
        Node gaze = (spot with { Position = spot.Offset(-1.5f, EyeHeight - 0.5f, LookAhead) }).Mark(view, "Gaze");
        gaze.Add(new CameraShake { bigRadius = 0.9f, bigSpeed = 0.06f, smallRadius = 0.05f, smallSpeed = 0.4f });

        Node eye = (spot with { Position = spot.Offset(0, EyeHeight, 0) }).Mark(view, "Menu camera");
        eye.Add(
            new ThundrakMenuSmoothFollow { target = gaze, distance = LookAhead, height = 0.5f, heightDamping = 0.3f });
        eye.Add(new Camera
        {
            Backdrop = Backdrop.Sky,
            Far = 90,
            FieldOfView = 52,
            Mask = LayerMask.All.Without(Layers.Radar, Layers.Map),
        });
        menu.HazeveilPE = eye.Add(new HazeveilPE { HorizontalSpeed = 0.12f });

        // Zip stops at the shorter list, so an edition without a cast poses no animals. An extra
        // species would need a stance of its own to appear.
        foreach (var (species, stance) in CastOf(build.Edition).Zip(Stances))
            Pose(species, Stand(stance), view);
        // Without undead the list of stances is empty and nobody is posed.
        foreach (var (person, stance) in Townsfolk.All.Zip(build.Undead ? UndeadStances : []))
            Pose(person.Outfit, Stand(stance), view);
        return eye;

        // The stance (3, 8, 230) means 3 to the right, 8 ahead and turned 230 degrees from the
        // spot's own yaw. The height comes from the ground there, so feet meet the land on a slope
        // too.
        Spot Stand(Vector3 stance) => new(land.GroundAt(spot.Offset(stance.X, 0, stance.Y)), spot.Yaw + stance.Z);
    }

    /// <summary>The largest first, since it stands farthest off.</summary>
    static Species[] CastOf(Edition edition) => edition switch
    {
        Edition.Veldtrek or Edition.RotwalkerVeldtrek => [Species.Giraffe, Species.Zebra, Species.Impala],
        Edition.Trailrig => [Species.Elephant, Species.Wildebeast, Species.Lion],
        Edition.Tharn or Edition.RotwalkerTharn => [Species.TRex, Species.Dilophosaurus, Species.Compsognathus],
        Edition.Thundrak => [Species.Triceratops, Species.Raptor, Species.Velociraptor],
        Edition.Rimefall or Edition.RotwalkerRimefall => [Species.Mammoth, Species.Megaloceros, Species.Sabertooth],
        Edition.Plaudex or Edition.RotwalkerPlaudex => [Species.Moose, Species.Stag, Species.Fox],
        Edition.Stilettan => [Species.Mammoth, Species.Raptor, Species.Lion],
        _ => [],
    };

    static void Pose(Outfit outfit, Spot spot, Node parent) =>
        Townsfolk.Undead(spot.Mark(parent, "Posed undead"), outfit).Model.CastsShadow = true;

    static void Pose(Species species, Spot spot, Node parent)
    {
        Node node = spot.Mark(parent, $"Posed {species}");
        CreatureBody body = CreatureBodies.Build(species, node);
        body.Model.CastsShadow = true;
        // Has to come after the body is built, since the colliders are looked up among the nodes
        // below it. The animals are only looked at here.
        foreach (Collider collider in node.AllBelow<Collider>())
            collider.Enabled = false;

        node.Add(new StillAnimationFrame
        {
            OurAnimation = body.Clips,
            Kind = Enum.TryParse(species.ToString(), out PosedKind kind) ? kind : null,
            Pose = StillPose.Idle,
        });
    }
}
