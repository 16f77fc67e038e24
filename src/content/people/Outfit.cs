namespace Farwild.Content.People;

public enum Headwear { None, BushHat, Cap, FurCap, Hood }

/// <summary>How one person looks. Colours are 0xRRGGBB; whatever has no colour is not worn.</summary>
public sealed record Outfit(int Shirt, int Trousers)
{
    public int Skin { get; init; } = 0xD9A07A;
    public int Hair { get; init; } = 0x4A2F1B;
    public int Eyes { get; init; } = 0x4F7A6A;
    public int Boots { get; init; } = 0x55351F;
    public int Leather { get; init; } = 0x5E3A1E;
    public Headwear Headwear { get; init; }
    public int Hat { get; init; } = 0x9A7244;
    public int? Scarf { get; init; }
    public int? Gloves { get; init; }

    /// <summary>Makes the shirt a padded coat with this trim.</summary>
    public int? Fur { get; init; }

    /// <summary>A rucksack, with which come a bedroll and the pistol.</summary>
    public int? Pack { get; init; }

    public int Bedroll { get; init; } = 0xA8432E;
    public bool LongSleeves { get; init; }
    public bool Beard { get; init; }
    public bool Ponytail { get; init; }

    /// <summary>The thickness of trunk and limbs; the skeleton is the same for everybody.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Sunken eyes, a gaping mouth and wounds.</summary>
    public bool Rotten { get; init; }
}
