namespace Farwild.Content.Bodies;

/// <summary>The names of the limbs and bones that every body plan shares.</summary>
static class Parts
{
    public const string Root = Sculpture.Root;
    public const string Spine = "Spine";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Ear = "Ear";

    /// <summary>An elephant's trunk.</summary>
    public const string Nose = "Nose";

    public const string Tail = "Tail";
    public const string Fore = "Fore";
    public const string Hind = "Hind";

    /// <summary>A forelimb or wing that does not reach the ground.</summary>
    public const string Arm = "Arm";
}
