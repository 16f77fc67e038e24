/*
 * Models the neck, head, face, hair and headwear. AddHead sets Frame to HeadFrame, so that the
 * knots after it are measured from between the ears, and puts the body's frame back at the end.
 * Color is set anew for skin, hair and hat, and stays at the hat's. The eyes, mouth and stiff hats
 * are drawn by Trim callbacks, which work in body coordinates and go through HeadFrame.Place
 * themselves.
 */
using static Farwild.Content.People.Skeleton;

namespace Farwild.Content.People;

public sealed partial class Human
{
    /// <summary>
    /// Neck, head and features bear one name and so count as one piece, apart from hair, hat and
    /// collar.
    /// </summary>
    const string Face = "face";

    /// <summary>The head is modelled about the point between the ears.</summary>
    static readonly Frame HeadFrame = new(new Vector3(0, 1.675f, 0.012f), Quaternion.Identity, 1.08f);

    void AddHead()
    {
        Color = Color.Hex(outfit.Skin);
        // The neck comes before the change of frame, as its knots are heights above the ground.
        Limb(Neck, Chest, "0 1.5 -.012 .058 | 0 1.61 0 .051").Apart(Face);
        Frame = HeadFrame;
        // The frame scales radii too: the crown is at 1.675 + (0.025 + 0.092) * 1.08 = 1.80, the
        // height of the person.
        Limb(Head, Neck, "0 -.05 0 .05 | 0 .025 -.005 .092").Width(0.84f).Blend(0.015f).Apart(Face).Fine(4);
        AddFace();
        AddHair();
        AddHeadwear();
        Frame = Frame.Whole;
    }

    void AddFace()
    {
        Feature("0 .02 .03 .066 | 0 -.05 .038 .05", 0.02f);
        Feature(".046 -.05 .005 .02 | .014 -.093 .064 .02", 0.02f);
        Feature(".042 -.018 .056 .02", 0.02f);
        Feature(".01 .026 .084 .012 | .045 .027 .07 .011", 0.012f);
        // The sockets lie at x 0.033 and AddEye seats the eyeballs at 0.032, so move them
        // together.
        Carve(".033 .004 .1 .018").Blend(0.012f).Apart(Face);
        Feature("0 .012 .088 .008 | 0 -.027 .107 .0115", 0.008f);
        Feature(".011 -.032 .095 .009", 0.006f);
        Feature(".076 .004 -.004 .018 | .073 -.02 .002 .011", 0.004f).Width(0.55f).Paint(Shaded(outfit.Skin, 0.94f));
        Stain(0xC8705A, ".046 -.028 .075 .014", outfit.Rotten ? 0 : 0.3f).Blend(0.03f);
        if (outfit.Rotten)
            Stain(0x2A1F22, ".032 .002 .085 .02", 0.85f).Blend(0.014f);
        // The beard is only colour on the skin. AddMouth lays the moustache over it as a mesh.
        if (outfit.Beard)
            Stain(outfit.Hair, ".062 -.04 .025 .018 | .04 -.08 .05 .028 | .002 -.092 .075 .028", 0.75f).Blend(0.012f);

        // The eye is written for one side and given a point off the middle; the mouth spans both
        // sides and is given one on the middle.
        Trim(Head, new Vector3(0.03f, 0, 0), AddEye);
        Trim(Head, default, AddMouth);
    }

    Chain Feature(Knots knots, float blend) => Flesh(Head, knots).Blend(blend).Apart(Face).Fine();

    void AddEye(MeshBuilder mesh, Field skin, int level)
    {
        if (level > 1)
            return;

        // Eyeball, iris and pupil are built on this point, and each reaches 0.001 further forward
        // than the last, at 0.007, 0.008 and 0.009, so that none is buried in the one behind it.
        Vector3 eye = skin.Land(HeadFrame.Place(new Vector3(0.032f, 0.004f, 0.085f)), 0.004f).Point;
        mesh.Paint(outfit.Rotten ? 0xD8D49A : 0xF2EDE4).Ball(eye, new Vector3(0.0155f, 0.0085f, 0.007f), 8);
        mesh.Paint(outfit.Eyes).Ball(eye + new Vector3(0, 0, 0.005f), new Vector3(0.0075f, 0.0075f, 0.003f), 8);
        if (level > 0)
            return;

        mesh.Paint(0x120C08).Ball(eye + new Vector3(0, 0, 0.007f), new Vector3(0.0036f, 0.0036f, 0.002f), 6);
        mesh.Paint(Shaded(outfit.Skin, 0.5f));
        Lay(mesh, skin, ".017 .005 .09 .002 | .032 .012 .09 .0035 | .047 .005 .08 .002");
        Lay(mesh.Paint(outfit.Hair), skin, ".012 .023 .1 .004 | .034 .029 .095 .005 | .054 .023 .078 .002");
    }

    void AddMouth(MeshBuilder mesh, Field skin, int level)
    {
        if (level > 1)
            return;

        if (outfit.Rotten)
        {
            Lay(mesh.Paint(0x2A0808), skin, "-.024 -.066 .08 .003 | 0 -.066 .09 .012 | .024 -.066 .08 .003");
            Lay(mesh.Paint(0xD8CFA0), skin, "-.015 -.055 .09 .004 | 0 -.054 .09 .006 | .015 -.055 .09 .004");
            // A rotten mouth gets neither lips nor moustache, even with Beard set.
            return;
        }

        Lay(mesh.Paint(0x6E3428), skin, "-.023 -.057 .08 .001 | 0 -.06 .09 .0035 | .023 -.057 .08 .001");
        Lay(mesh.Paint(0xB86E5A), skin, "-.017 -.062 .08 .001 | 0 -.066 .09 .0045 | .017 -.062 .08 .001");
        if (outfit.Beard)
            Lay(mesh.Paint(outfit.Hair), skin, "-.029 -.058 .08 .003 | 0 -.047 .095 .006 | .029 -.058 .08 .003");
    }

    /// <summary>A line that lies half sunk in the face.</summary>
    static void Lay(MeshBuilder mesh, Field skin, Knots knots) => mesh.Tube(
        5, 2, [.. HeadFrame.Place(knots).Select(at => new Vector4(skin.Land(at.AsVector3(), 0.004f).Point, at.W))]);

    void AddHair()
    {
        const string Piece = "hair";
        Color = Color.Hex(outfit.Hair);
        Flesh(Head, "0 .045 -.002 .086 | 0 .025 -.03 .082 | 0 -.025 -.045 .056").Width(0.92f).Shaggy(0.004f)
            .Apart(Piece);
        Flesh(Head, ".066 .035 .025 .016 | .067 -.012 .022 .009").Blend(0.01f).Apart(Piece);
        if (outfit.Headwear == Headwear.None)
            Flesh(Head, "-.04 .078 .055 .028 | .035 .088 .05 .034").Shaggy(0.004f).Blend(0.02f).Apart(Piece);
        if (outfit.Ponytail)
            Flesh(Head, "0 .03 -.11 .022 | 0 -.03 -.145 .03 | 0 -.14 -.135 .012").Blend(0.01f).Apart(Piece);
    }

    /// <summary>
    /// The bush hat and cap are stiff meshes set on by Wear, while the fur cap and hood are chains
    /// of flesh. None matches no case and adds nothing.
    /// </summary>
    void AddHeadwear()
    {
        const string Piece = "hat";
        Color = Color.Hex(outfit.Hat);
        switch (outfit.Headwear)
        {
            case Headwear.BushHat:
                Wear(new Vector3(-6, 0, 0), BushHat);
                break;
            case Headwear.Cap:
                Wear(new Vector3(-8, 0, 0), Cap);
                break;
            case Headwear.FurCap:
                // Without a Fur colour the flaps take the hat's own.
                int fur = outfit.Fur ?? outfit.Hat;
                Flesh(Head, "0 .07 -.012 .094").Height(0.8f).Apart(Piece);
                Flesh(Head, "-.05 .07 .074 .03 | .05 .07 .074 .03").Paint(fur).Shaggy(0.005f).Apart(Piece);
                Flesh(Head, ".02 .02 -.094 .03 | .076 .035 -.035 .032 | .083 -.04 -.005 .026")
                    .Paint(fur).Shaggy(0.005f).Blend(0.01f).Apart(Piece);
                break;
            case Headwear.Hood:
                Flesh(Head, "0 .03 -.008 .112 | 0 -.07 -.015 .108").Width(0.95f).Apart(Piece);
                Flesh(Head, "0 .1 .085 .025 | 0 .125 -.02 .03 | 0 .06 -.15 .018 | 0 -.08 -.13 .02").Blend(0.05f)
                    .Apart(Piece);
                // This hangs on the chest but is still measured in the head's frame: y -0.14 is
                // 1.675 - 0.151 = 1.524 above the ground.
                Flesh(Chest, ".01 -.14 -.08 .05 | .1 -.16 -.03 .05 | .19 -.215 -.02 .055").Blend(0.03f).Apart(Piece);
                Stain(outfit.Scarf ?? outfit.Hair, "0 -.075 .06 .055").Blend(0.004f);
                // Bears the hat's name, so that the opening is cut in the hood and not in the face
                // behind it.
                Carve("0 .012 .105 .074 | 0 -.06 .095 .062").Blend(0.012f).Apart(Piece);
                break;
        }
    }

    /// <summary>Sets a hat, which is modelled with its band at the origin, on the brow.</summary>
    void Wear(Vector3 tilt, Action<MeshBuilder, int> hat) => Trim(Head, default, (mesh, _, level) =>
        mesh.At(HeadFrame.Place(new Vector3(0, 0.055f, -0.008f)), tilt, new Vector3(0.92f, 1, 1.08f), () =>
            hat(mesh, 20 - level * 6)));

    void BushHat(MeshBuilder mesh, int sides)
    {
        mesh.Paint(outfit.Hat).Lathe(sides, ".104 0 | .098 .06 | .086 .1 | .066 .112 | .04 .1 | 0 .092");
        mesh.Paint(Shaded(outfit.Leather, 0.7f)).Lathe(sides, ".108 0 | .105 .03 | .1 .032");
        mesh.Paint(Brass).Box(new(0.107f, 0.016f, 0), new(0.006f, 0.026f, 0.022f));
        // The upper and under sides run round in opposite directions, so that each turns its front
        // outwards.
        mesh.Paint(Shaded(outfit.Hat, 0.95f)).Sheet(sides, 3, (u, v) => Brim(1 - u, v, 1));
        mesh.Paint(Shaded(outfit.Hat, 0.7f)).Sheet(sides, 3, (u, v) => Brim(u, v, -1));

        // The brim curls up at the sides and dips before and behind.
        static (Vector3, Vector3) Brim(float round, float outward, int face)
        {
            Vector3 away = Angles.Outward(round * 360);
            // At the rim the sides, where X is 1 or -1, rise by 0.06 - 0.018 = 0.042, and the
            // front and back sink by 0.018. The height takes outward twice, so the bend starts
            // flat at the crown.
            float curl = (away.X * away.X * 0.06f - 0.018f) * outward;
            // The two faces are 0.008 apart at the crown and meet at the rim, where the last
            // factor is 0.
            float height = curl * outward + face * 0.004f * (1 - outward * outward);
            return (away * (0.09f + outward * 0.112f) + Vector3.UnitY * height,
                (Vector3.UnitY - away * curl * 14) * face);
        }
    }

    /// <summary>
    /// The peak is a flattened ball from z 0.02 to 0.18, whose rear part hides in the crown.
    /// </summary>
    void Cap(MeshBuilder mesh, int sides) => mesh
        .Paint(outfit.Hat).Lathe(sides, ".104 -.005 | .1 .04 | .07 .08 | 0 .094")
        .Paint(Shaded(outfit.Hat, 0.75f)).Ball(new(0, 0, 0.1f), new Vector3(0.085f, 0.008f, 0.08f), sides / 2);
}
