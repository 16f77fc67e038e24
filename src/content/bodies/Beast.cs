using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>
/// A sculpted land animal whose limbs bear the names in <see cref="Parts"/>, and how it carries itself.
/// </summary>
sealed partial class Beast : Sculpture
{
    /// <summary>The way that the hair of an upright mane points.</summary>
    public static readonly Vector3 Bristling = new(0, 1, -0.7f);

    /// <param name="spine">The trunk, from the rump to the chest.</param>
    public Beast(int rgb, Knots spine, float width = 0.85f) : base(MiddleOf(spine), rgb)
    {
        Hue = rgb;
        Trunk = Limb(Spine, Root, spine).Width(width).Curved();
        Flank = spine.Points.Max(point => point.W) * width;
        Belly = spine.Points.Min(point => point.Y - point.W);
    }

    /// <summary>The main colour of its coat.</summary>
    public int Hue { get; }

    public Chain Trunk { get; }
    public GaitPlan[] Paces { get; init; } = GaitPlan.Runner;
    public Move Attack { get; init; } = Attacks.Butt;
    public bool Grazes { get; init; } = true;

    /// <summary>How much of the way to the ground the head goes to feed or sniff.</summary>
    public float Stooping { get; init; } = 1;

    /// <summary>How many degrees the tail is lifted at a run.</summary>
    public float TailRaise { get; init; } = 40;

    /// <summary>Stands like a person.</summary>
    public bool Upright { get; init; }

    /// <summary>Too low and broad to fall on its side.</summary>
    public bool Squat { get; init; }

    /// <summary>How high above the ground it sits, and so how far it drops when it dies.</summary>
    public float PerchHeight { get; init; }

    /// <summary>How freely the lower legs swing and fold, from 0 to 1.</summary>
    public float Cursorial { get; private set; } = 1;

    /// <summary>Half the trunk's width.</summary>
    public float Flank { get; }

    public float LegHeight => Has(Hind) ? BonesOf(Hind)[0].Rest.Y : Bones[0].Rest.Y;

    /// <summary>The room under the belly, in leg heights.</summary>
    public float Clearance => Belly / LegHeight;

    float Belly { get; }

    /// <summary>The neck, from the chest to the middle of the skull.</summary>
    public Chain AddNeck(Knots knots) => Limb(Neck, Spine, knots).Curved();

    public Chain AddTail(Knots knots) => Limb(Tail, Spine, knots).Curved().Stripes(-1);

    /// <summary>Gives a smooth coat the faint grain of short hair.</summary>
    public void ShortHair() => Coat = new Coat(Pattern.Fur, Color.Hex(Hue) * 0.86f, 13 / Flank);

    /// <summary>
    /// Lets the withers and the points of the hips show through the coat, as they do on a lean grazer.
    /// </summary>
    public void Withers(float height)
    {
        var (rump, chest) = (Trunk.Points[0], Trunk.Points[^1]);
        Flesh(Spine, [chest.Toward(new Vector3(0, 0.5f + height, -0.1f) * chest.W, chest.W / 2)])
            .Width(0.75f).Depth(1.5f).Blend(chest.W / 3);
        Flesh(Spine, [rump.Toward(new Vector3(0.42f, 0.62f, 0.3f) * rump.W, rump.W * 0.28f)]).Blend(rump.W / 4);
    }

    /// <summary>Ends the tail in a tassel of hair.</summary>
    public void Tuft(int rgb, float length, float radius)
    {
        BonePlan last = BonesOf(Tail)[^1];
        Vector3 way = (last.End - last.Rest).Unit * length / 2;
        Flesh(Tail, [new(last.End - way, radius * 0.8f), new(last.End + way / 2, radius)])
            .Paint(rgb).Plain().Furry(length * 0.7f, comb: null);
    }

    /// <summary>A row of cones that point one way, each so many times as long as the path is thick there.</summary>
    public void Spikes(
        string on, Knots path, int count, Vector3 direction, float length, int rgb, int? tipRgb = null) =>
        path.Along(count, (at, _) => Horn(on, [at, at.Toward(direction.Unit * at.W * length, 0)], rgb, tipRgb));

    static Vector3 MiddleOf(Knots spine) => (spine.Points[0] + spine.Points[^1]).AsVector3() / 2;
}
