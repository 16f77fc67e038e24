namespace Farwild.Content.Worlds;

/// <summary>A way of growing, of which each kind of plant gives the measures.</summary>
abstract record Form
{
    public int Seed { get; init; } = 1;
    public Sprig Sprig { get; init; }
    public int Bark { get; init; } = 0x87694c;
    public int Shadow { get; init; }
    public int Light { get; init; }

    /// <summary>The height of the trunk, up to the crown; 0 for a plant without one.</summary>
    public float Trunk { get; init; }
    public float Girth { get; init; }

    /// <summary>The radius of a sphere about the root that holds the plant.</summary>
    public abstract float Reach { get; }

    /// <summary>How high the trunk is solid.</summary>
    public virtual float SolidHeight => Trunk;

    protected Color BarkColor => Color.Hex(Bark);
    protected Color ShadowColor => Color.Hex(Shadow);
    protected Color LightColor => Color.Hex(Light);

    public abstract void Grow(Grower grower);

    /// <returns>The top of the trunk.</returns>
    protected Vector3 GrowTrunk(Grower grower, float lean, float taper)
    {
        Vector3 top = Angles.Outward(grower.Dice.Range(0f, 360f)) * lean + Vector3.UnitY * Trunk;
        if (Trunk == 0)
            return top;

        grower.Limb(
            BarkColor,
            Girth > 0.6f ? 10 : 7,
            new(0, -0.6f, 0, Girth * 1.7f),
            new(0, MathF.Min(Girth * 2, Trunk * 0.25f), 0, Girth),
            new(top with { Y = 0 } * 0.3f + Vector3.UnitY * Trunk * 0.6f, Girth * (1 + taper) / 2),
            new(top, Girth * taper));
        return top;
    }
}

/// <summary>A trunk that forks into limbs, each with twigs that end in clumps of leaves.</summary>
sealed record Branching : Form
{
    public int Limbs { get; init; } = 4;
    public int Twigs { get; init; } = 2;

    /// <summary>How far the outermost limbs reach from the trunk, and how far the innermost rise.</summary>
    public Vector2 Crown { get; init; }

    /// <summary>0 for a flat top, 1 for a dome that comes down to the fork.</summary>
    public float Dome { get; init; } = 0.7f;

    /// <summary>The radius and half height of a clump.</summary>
    public Vector2 Clump { get; init; }

    public int Cards { get; init; } = 12;
    public int Buttresses { get; init; }
    public bool Lianas { get; init; }

    public override float Reach => Trunk + Crown.Length() + Clump.X;

    /// <summary>Up through the fork, where the limbs come together.</summary>
    public override float SolidHeight => Trunk + Crown.Y * 0.2f;

    Vector3 Radii => new(Clump.X, Clump.Y, Clump.X);

    public override void Grow(Grower grower)
    {
        Vector3 fork = GrowTrunk(grower, Trunk * 0.12f, 0.78f);
        for (int limb = 0; limb < Limbs; limb++)
            GrowLimb(grower, fork, limb * 137.5f, MathF.Sqrt((limb + 0.25f) / Limbs));

        for (int root = 0; root < Buttresses && grower.Level < 2; root++)
        {
            Vector3 outward = Angles.Outward(root * 360f / Buttresses) * Girth;
            grower.Limb(BarkColor, 5, new(outward * 3.4f - Vector3.UnitY * 0.4f, Girth * 0.2f),
                new(outward * 1.4f + Vector3.UnitY * Girth * 0.8f, Girth * 0.36f),
                new(outward * 0.4f + Vector3.UnitY * Girth * 4, Girth * 0.4f));
        }
    }

    void GrowLimb(Grower grower, Vector3 fork, float yaw, float outness)
    {
        Dice dice = grower.Dice;
        Vector3 outward = Angles.Outward(yaw + dice.Range(-15f, 15f)) * Crown.X * outness;
        Vector3 end = fork + outward + Vector3.UnitY * Crown.Y * (1 - Dome * outness * outness);
        Vector3 elbow = fork.Mix(end, 0.5f) + (outward * 0.1f + dice.InSphere() * Crown.X * 0.1f);
        float girth = MathF.Min(Girth * 0.55f, 0.2f + Girth * 0.16f);
        if (Trunk > 0)
            grower.Limb(
                BarkColor,
                5,
                new(fork - Vector3.UnitY * Girth * 0.8f, girth * 1.3f),
                new(elbow, girth * 0.7f),
                new(end, girth * 0.2f));

        Leaves(grower, end);
        for (int twig = 1; twig < Twigs; twig++)
        {
            Vector3 tip = end + Angles.Outward(yaw + dice.Range(40f, 110f) * (twig % 2 * 2 - 1)) * Crown.X * 0.42f;
            tip.Y -= dice.Range(0.05f, 0.22f) * Crown.Y;
            if (Trunk > 0 && grower.Level < 2)
                grower.Limb(BarkColor, 4, new(elbow, girth * 0.5f), new(tip, girth * 0.15f));
            Leaves(grower, tip);
        }

        float drop = dice.Range(0.25f, 0.55f) * Trunk;
        if (Lianas && grower.Level < 2)
            HangLiana(grower, end, yaw, drop);
    }

    /// <summary>Two leafy strands, turned apart so that one of them shows from any side.</summary>
    void HangLiana(Grower grower, Vector3 from, float yaw, float drop)
    {
        Color inner = ShadowColor.Mix(LightColor, 0.4f);
        Vector3 aside = Angles.Outward(yaw + 90);
        grower.Frond(from, yaw, -78, 14, new(1.2f, drop + 1), Sprig.Vine, inner, LightColor);
        grower.Frond(from + aside, yaw + 90, -78, 14, new(1, drop * 0.7f + 1), Sprig.Vine, inner, LightColor);
    }

    void Leaves(Grower grower, Vector3 centre) => grower.Clump(
        centre, Radii * grower.Dice.Range(0.8f, 1.15f), Cards, Sprig, ShadowColor, LightColor);
}

/// <summary>A spire of drooping boughs.</summary>
sealed record Conifer : Form
{
    public float Spread { get; init; }

    /// <summary>The share of the trunk below the lowest boughs.</summary>
    public float Bare { get; init; }

    public override float Reach => Trunk + 1;

    public override void Grow(Grower grower)
    {
        GrowTrunk(grower, 0, 0.05f);
        int boughs = (int)(Trunk * (1 - Bare) * (9 - 2.4f * grower.Level));
        for (int bough = 0; bough < boughs; bough++)
        {
            float up = (bough + 1f) / boughs;
            float length = Spread * Scalar.Lerp(1, 0.24f, up) * grower.Dice.Range(0.85f, 1.1f);
            Vector3 stem = Vector3.UnitY * (Trunk * Scalar.Lerp(Bare, 1, MathF.Pow(up, 0.85f)) + 0.3f);
            Vector2 size = new(length * (0.95f + 0.2f * grower.Level), length);
            grower.Frond(
                stem, bough * 137.5f, Scalar.Lerp(-34, -62, up * up), -16, size, Sprig, ShadowColor, LightColor);
        }
    }
}

/// <summary>A head of long leaves, on the ground or on a trunk: ferns, cycads, bananas and palms.</summary>
sealed record Rosette : Form
{
    public int Leaves { get; init; } = 9;

    /// <summary>A leaf's width and length.</summary>
    public Vector2 Leaf { get; init; }

    /// <summary>The angle above the level at which the lowest leaves start.</summary>
    public float LowestRise { get; init; } = 35;

    public float HighestRise { get; init; } = 82;

    public float Bow { get; init; } = 70;
    public float Lean { get; init; }

    public override float Reach => Trunk + Leaf.Y + Lean;

    public override void Grow(Grower grower)
    {
        Vector3 head = GrowTrunk(grower, Lean, 0.62f);
        int leaves = Leaves * (5 - grower.Level) / 5;
        for (int leaf = 0; leaf < leaves; leaf++)
        {
            float rise = Scalar.Lerp(LowestRise, HighestRise, (float)leaf / leaves);
            Vector2 size = Leaf * grower.Dice.Range(0.8f, 1.1f);
            grower.Frond(head, leaf * 137.5f, rise, Bow, size, Sprig, ShadowColor, LightColor);
        }
    }
}

/// <summary>A few upright pictures, leaning apart: grass, reeds and flowers.</summary>
sealed record Tuft : Form
{
    public Vector2 Size { get; init; }

    public override float Reach => Size.Length();

    public override void Grow(Grower grower)
    {
        int cards = grower.Level == 0 ? 3 : 2;
        for (int card = 0; card < cards; card++)
        {
            float yaw = card * (grower.Level == 0 ? 120 : 100);
            grower.Stand(Angles.Outward(yaw) * Size.X * 0.1f, yaw, Size, Sprig, ShadowColor, LightColor);
        }
    }
}

/// <summary>A fallen trunk with the stumps of its branches.</summary>
sealed record Deadfall : Form
{
    public override float Reach => Trunk;

    public override void Grow(Grower grower)
    {
        float half = Trunk / 2;
        grower.Limb(
            BarkColor,
            7,
            new(-half, 0.1f, 0, 0),
            new(0.1f - half, 0.1f, 0, Girth * 1.2f),
            new(0, 0.12f, 0.2f, Girth),
            new(half, 0, 0, Girth * 0.6f), new(half + 0.2f, 0, 0, 0));
        for (int stump = 0; stump < 3; stump++)
        {
            Vector3 start = new((stump - 1) * half * 0.55f, 0.1f, 0.1f);
            grower.Limb(
                BarkColor,
                4,
                new(start, Girth * 0.35f),
                new(start + Vector3.UnitY * 0.8f + grower.Dice.InDisc() * 0.8f, 0.02f));
        }
    }
}

/// <summary>A sheaf of tall stems that bow outwards under their leaves.</summary>
sealed record Canes : Form
{
    public override float Reach => Trunk + 2;

    public override void Grow(Grower grower)
    {
        for (int cane = 0; cane < 7 - grower.Level; cane++)
        {
            Vector3 outward = Angles.Outward(cane * 137.5f);
            Vector3 up = Vector3.UnitY * Trunk * grower.Dice.Range(0.6f, 1f);
            Vector3 tip = up + outward * 1.8f;
            Vector4 foot = new(outward * Girth * 0.7f - Vector3.UnitY * 0.3f, 0.07f);
            grower.Limb(BarkColor, 4, foot, new(up * 0.6f + outward * 0.8f, 0.055f), new(tip, 0.02f));
            grower.Clump(tip * 0.85f, new(1, 1.4f, 1), 5, Sprig, ShadowColor, LightColor);
        }
    }
}
