/*
 * Builds a person from an outfit, limb by limb. The constructor's order matters: a Limb names its
 * parent, so the trunk comes before the arms and the arms before the hands. Color and Frame are
 * shared state that later chains pick up: AddTrunk and AddArms rely on the shirt colour handed to
 * the base, and the methods that change Frame set it back to Whole.
 */
using static Farwild.Content.People.Skeleton;

namespace Farwild.Content.People;

/// <summary>The body plan of a person 1.8 tall, dressed in an outfit.</summary>
public sealed partial class Human : Sculpture
{
    const string Spine = "Spine";
    const string Arm = "Arm";
    const string Leg = "Leg";
    const int Brass = 0xD2A94E;
    const int Sole = 0x241A14;
    const int Blood = 0x5A1410;

    readonly Outfit outfit;

    public Human(Outfit outfit) : base(HipsAt, outfit.Shirt)
    {
        // Must be set before the Add methods, which read it.
        this.outfit = outfit;
        Triangles = outfit.Pack is null ? 4200 : 7000;
        AddTrunk();
        AddArms();
        AddHands();
        AddLegs();
        AddBoots();
        AddHead();
        AddClothes();
        // Gun has to exist before AddKit hangs the pistol on it, and it stands where the holstered
        // pistol is drawn.
        Bone(Gun, Chest, Firearms.Holstered);
        Bone(Grip, Chest, ChestAt);
        AddKit();
        if (outfit.Rotten)
            AddWounds();
    }

    /// <summary>
    /// A fur coat has long sleeves whatever LongSleeves says.
    /// </summary>
    bool Sleeved => outfit.LongSleeves || outfit.Fur is not null;

    float Padding => outfit.Fur is null ? 0 : 0.014f;

    /// <summary>A colour made darker or lighter.</summary>
    static int Shaded(int rgb, float gain) =>
        Channel(rgb >> 16, gain) << 16 | Channel(rgb >> 8 & 255, gain) << 8 | Channel(rgb & 255, gain);

    /// <summary>
    /// Rounds down and stops at 255, so that a bright channel cannot spill into the next: 210 at a
    /// gain of 1.3 is 273 and becomes 255. The gain must not be negative, as nothing stops it at 0.
    /// </summary>
    static int Channel(int value, float gain) => Math.Min((int)(value * gain), 255);

    /// <summary>
    /// Padding is added after Girth, so a coat is equally thick on everybody: 0.142 at Girth 1.2
    /// becomes 0.1704 + 0.014 = 0.1844.
    /// </summary>
    Vector4 Clothed(Vector3 point, float radius) => new(point, radius * outfit.Girth + Padding);

    /// <summary>
    /// For bare skin and trousers, which a coat does not thicken.
    /// </summary>
    Vector4 Fleshed(Vector3 point, float radius) => new(point, radius * outfit.Girth);

    void AddTrunk()
    {
        Limb(Spine, Hips,
            new Knots(Clothed(WaistAt, 0.142f), Clothed(ChestAt, 0.152f), Clothed(new(0, 1.36f, 0.005f), 0.165f)))
            .Depth(0.72f).Height(0.8f);
        Flesh(Chest, new Knots(Clothed(new(0.03f, 1.49f, -0.02f), 0.055f), Clothed(new(0.15f, 1.44f, -0.01f), 0.054f)))
            .Blend(0.04f);
        Flesh(Chest, new Knots(Clothed(new(0.07f, 1.36f, 0.055f), 0.07f))).Blend(0.03f);
    }

    void AddArms()
    {
        Vector4 elbow = Clothed(ElbowAt, 0.046f);
        Vector4 wrist = Sleeved ? Clothed(WristAt, 0.033f) : Fleshed(WristAt, 0.028f);
        Chain arm = Limb(Arm, Chest, new Knots(Clothed(ShoulderAt, 0.059f), elbow, wrist)).Blend(0.025f);
        Chain muscle = Flesh(Forearm, new Knots(Clothed(ElbowAt.Mix(WristAt, 0.25f), 0.046f), wrist)).Blend(0.01f);
        if (!Sleeved)
        {
            // Skin colour sets in between 0.44 and 0.47 of the arm, about where the rolled cuff
            // sits to hide the change. The forearm's own chain has to be painted to match.
            arm.Tip(outfit.Skin, 0.44f, 0.47f);
            muscle.Paint(outfit.Skin);
        }

        var (from, to) = Sleeved
            ? (ElbowAt.Mix(WristAt, 0.86f), WristAt)
            : (ShoulderAt.Mix(ElbowAt, 0.76f), ShoulderAt.Mix(ElbowAt, 0.95f));
        // In a coat at Girth 1 this is 0.041 + 0.0182 = 0.0592 round a wrist of 0.047, so the cuff
        // stands out.
        float radius = (Sleeved ? 0.041f : 0.058f) * outfit.Girth + Padding * 1.3f;
        Cuff(Sleeved ? Forearm : UpperArm, from, to, radius, outfit.Fur ?? Shaded(outfit.Shirt, 1.08f));
    }

    /// <summary>Loosely closed, so that they pass for holding a grip, a wheel or reins.</summary>
    void AddHands()
    {
        int colour = outfit.Gloves ?? outfit.Skin;
        // From here the wrist is the origin and -y runs on along the forearm, so the hand can be
        // modelled hanging straight down.
        Frame = new Frame(WristAt, Angles.FromTo(-Vector3.UnitY, WristAt - ElbowAt), 1);
        Limb(Hand, Forearm, "0 -.01 0 .03 | 0 -.066 0 .043").Width(0.55f).Paint(colour).Apart("hands");
        for (int finger = 0; finger < 4; finger++)
        {
            float across = 0.03f - finger * 0.02f;
            // x goes from 0.004 to -0.052 while y turns back up from -0.122 to -0.098, which curls
            // the finger.
            Vector4[] joints =
            [
                new(0.004f, -0.075f, across, 0.013f),
                new(-0.008f, -0.118f, across, 0.0115f),
                new(-0.038f, -0.122f, across, 0.0105f),
                new(-0.052f, -0.098f, across, 0.007f),
            ];
            Horn(Hand, Frame.Whole.Place(joints), Shaded(colour, 0.93f));
        }

        Flesh(Hand, "-.008 -.03 .022 .019 | -.026 -.062 .05 .014 | -.038 -.092 .048 .012")
            .Paint(colour).Blend(0.008f).Apart("hands");
        // Without this the legs would be measured from the wrist.
        Frame = Frame.Whole;
    }

    void AddLegs()
    {
        const string Piece = "trousers";
        Color = Color.Hex(outfit.Trousers);
        Flesh(Hips, new Knots(Fleshed(new(0, 1.01f, 0), 0.155f), Fleshed(new(0, 0.96f, 0), 0.16f)))
            .Depth(0.72f).Height(0.6f).Apart(Piece);
        Limb(Leg, Hips, new Knots(Fleshed(HipAt, 0.094f), Fleshed(KneeAt, 0.063f), Fleshed(AnkleAt, 0.036f)))
            .Blend(0.02f).Apart(Piece);
        Flesh(Hips, new Knots(Fleshed(new(0.066f, 0.93f, -0.045f), 0.085f))).Blend(0.02f).Apart(Piece);
        Flesh(Shin, new Knots(
            Fleshed(new(0.125f, 0.41f, -0.012f), 0.064f), Fleshed(new(0.13f, 0.315f, -0.004f), 0.064f)))
            .Blend(0.03f).Apart(Piece);
        Stain(Shaded(outfit.Trousers, 1.3f), ".12 .53 .09 .05", 0.5f).Blend(0.06f);
    }

    void AddBoots()
    {
        const string Piece = "boots";
        Color = Color.Hex(outfit.Boots);
        // Boots take plain radii, the same at every Girth; 0.052 goes round a trouser ankle of
        // 0.036 at Girth 1.
        Limb(Foot, Shin, new Knots(new Vector4(AnkleAt, 0.052f), new Vector4(0.14f, 0.05f, 0.135f, 0.042f)))
            .Width(1.1f).Apart(Piece);
        Flesh(Foot, ".135 .055 -.03 .048").Blend(0.02f).Apart(Piece);
        Flesh(Shin, ".135 .13 -.014 .05 | .131 .24 -.008 .056").Blend(0.015f).Apart(Piece);
        Cuff(Shin, new(0.132f, 0.235f, -0.008f), new(0.131f, 0.28f, -0.005f), 0.064f + Padding, outfit.Fur ?? 0xB9AE93);
        // Each box is centred at half its height, 0.013 of 0.026 and 0.016 of 0.032, so both stand
        // on y 0.
        Trim(Foot, AnkleAt, (mesh, _, _) => mesh.Paint(Sole)
            .Box(new(0.14f, 0.013f, 0.095f), new(0.102f, 0.026f, 0.175f), 0.012f)
            .Box(new(0.135f, 0.016f, -0.032f), new(0.094f, 0.032f, 0.1f), 0.012f));
    }

    void AddWounds()
    {
        // Single holds this wound to one side of the body.
        Stain(Blood, ".06 1.3 .12 .06 | .02 1.12 .12 .035", 0.9f).Single();
        Stain(Blood, "-.1 1.4 -.11 .05 | -.03 1.2 -.11 .03", 0.85f);
        Stain(Blood, "-.38 1.1 0 .05", 0.9f);
        // Skin colour laid over the trousers passes for torn cloth.
        Stain(outfit.Skin, "-.12 .56 .07 .05 | -.12 .44 .05 .04");
        Stain(outfit.Skin, "-.13 1.2 .06 .055");
    }
}
