namespace Farwild.Content.Sculpting;

/// <summary>
/// A body described as chains that melt into one skin, facing +z with its feet at y = 0. Describing it is cheap,
/// and gives the skeleton and the colliders; the skin is made when it is first drawn. Whatever starts at an x above
/// 0 is mirrored, and its bones end in "R" and "L".
/// </summary>
public partial class Sculpture
{
    /// <summary>The first bone, which carries all others.</summary>
    public const string Root = "Root";

    readonly List<BonePlan> bones = [];
    readonly List<Chain> chains = [];
    readonly Dictionary<string, Chain> limbs = [];

    public Sculpture(Vector3 centre, int rgb)
    {
        Color = Color.Hex(rgb);
        AddBone(Root, null, centre, centre, 0);
        shape = new Lazy<Shape>(MakeShape);
    }

    /// <summary>The colour that new chains start with.</summary>
    public Color Color { get; set; }

    /// <summary>Where the points of new chains and trimmings are measured from.</summary>
    public Frame Frame { get; set; } = Frame.Whole;

    public Coat Coat { get; set; }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<BonePlan> Bones => bones;

    /// <summary>
    /// Adds a chain with a bone for each link, named "Tail0", "Tail1" (or "Leg0R", "Leg0L"); the bone of a single
    /// link has no number.
    /// </summary>
    /// <param name="on">The bone that carries it, or a limb, whose nearest bone then does.</param>
    public Chain Limb(string name, string on, Knots knots)
    {
        var chain = new Chain(Effect.Adds, Frame, knots, Color) { IsLimb = true };
        Vector4[] points = chain.Points;
        BonePlan parent = Carrier(on, points[0].AsVector3());
        chain.Bones = new BonePlan[Math.Max(points.Length - 1, 1)];
        for (int i = 0; i < chain.Bones.Length; i++)
        {
            string boneName = chain.Bones.Length > 1 ? name + i : name;
            Vector4 end = points[Math.Min(i + 1, points.Length - 1)];
            parent = chain.Bones[i] = AddBones(boneName, parent, points[i].AsVector3(), end, chain.Paired);
        }

        limbs.Add(name, chain);
        chains.Add(chain);
        return chain;
    }

    /// <summary>Adds a chain without bones of its own, which follows a bone or the nearest bones of a limb.</summary>
    public Chain Flesh(string on, Knots knots) => Attach(Effect.Adds, on, knots);

    /// <summary>Hollows the chains before it: an eye socket, a nostril, the inside of an ear.</summary>
    public Chain Carve(Knots knots) => Attach(Effect.Carves, Root, knots);

    /// <summary>Colours whatever skin lies inside it, without pattern.</summary>
    public Chain Stain(int rgb, Knots knots, float strength = 1) =>
        Attach(Effect.Stains, Root, knots).Paint(Color.Hex(rgb, strength));

    /// <summary>Adds a bone without flesh, such as a mount for something carried.</summary>
    public void Bone(string name, string on, Vector3 position)
    {
        position = Frame.Place(position);
        AddBones(name, Carrier(on, position), position, position.AsVector4(), paired: false);
    }

    public bool Has(string limb) => limbs.ContainsKey(limb);

    /// <summary>
    /// The points of the flesh and of the horns, in the body's space, each with the bone that it follows; of a
    /// pair, both sides.
    /// </summary>
    public IEnumerable<(BonePlan Bone, Vector4 Point)> Outline =>
        from part in chains.Where(chain => chain.Effect == Effect.Adds)
            .Select(chain => (chain.Bones, chain.Points, chain.Paired))
            .Concat(horns)
        from point in part.Points.Index()
        let bone = part.Bones[Math.Min(Math.Max(point.Index - 1, 0), part.Bones.Length - 1)]
        from side in part.Paired ? [(bone, point.Item), (bone.Twin ?? bone, point.Item * new Vector4(-1, 1, 1, 1))]
            : new[] { (bone, point.Item) }
        select side;

    /// <summary>
    /// The bones of a limb from its root on; of a pair, the right ones. None if there is no such limb.
    /// </summary>
    public BonePlan[] BonesOf(string limb) => limbs.GetValueOrDefault(limb)?.Bones ?? [];

    Chain Attach(Effect effect, string on, Knots knots)
    {
        var chain = new Chain(effect, Frame, knots, Color);
        Vector4[] points = chain.Points;
        chain.Bones = new BonePlan[Math.Max(points.Length - 1, 1)];
        for (int i = 0; i < chain.Bones.Length; i++)
            chain.Bones[i] = Carrier(on, (points[i] + points[Math.Min(i + 1, points.Length - 1)]).AsVector3() / 2);
        chains.Add(chain);
        return chain;
    }

    BonePlan Carrier(string on, Vector3 point) =>
        limbs.GetValueOrDefault(on)?.Bones.MinBy(bone => point.DistanceTo((bone.Rest + bone.End) / 2))
        ?? bones.Find(bone => bone.Name == on || bone.Name == on + "R")
        ?? throw new KeyNotFoundException($"No limb or bone {on}.");

    BonePlan AddBones(string name, BonePlan parent, Vector3 rest, Vector4 end, bool paired)
    {
        if (!paired)
            return AddBone(name, parent, rest, end.AsVector3(), end.W);

        var mirror = new Vector3(-1, 1, 1);
        BonePlan right = AddBone(name + "R", parent, rest, end.AsVector3(), end.W);
        right.Twin = AddBone(name + "L", parent.Twin ?? parent, rest * mirror, end.AsVector3() * mirror, end.W);
        return right;
    }

    BonePlan AddBone(string name, BonePlan? parent, Vector3 rest, Vector3 end, float radius)
    {
        if (bones.Count == Model.MaxBones)
            throw new InvalidOperationException($"{name} is one bone too many.");

        bones.Add(new BonePlan(bones.Count, name, parent, rest, end, radius));
        return bones[^1];
    }

    IEnumerable<Link> Links(Func<Chain, Vector4[]> path) =>
        from chain in chains
        from side in chain.Paired ? (int[])[1, -1] : [0]
        from index in Enumerable.Range(0, Math.Max(path(chain).Length - 1, 1))
        select new Link(chain, path(chain), index, side);
}
