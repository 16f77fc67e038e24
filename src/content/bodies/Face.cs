namespace Farwild.Content.Bodies;

/// <summary>What sets one face apart within its family. Measures are shares of the family's usual ones.</summary>
sealed record Face
{
    public float Breadth { get; init; } = 1;
    public float Snout { get; init; } = 1;
    public float Muzzle { get; init; } = 1;
    public float EyeSize { get; init; } = 1;
    public int Iris { get; init; } = 0x3A2210;
    public int Nose { get; init; } = 0x1C1715;

    /// <summary>The colour of the muzzle or of bare skin, if it is not the coat's.</summary>
    public int? Lips { get; init; }

    public int? Chin { get; init; }
}
