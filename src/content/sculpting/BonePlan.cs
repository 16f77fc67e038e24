namespace Farwild.Content.Sculpting;

/// <summary>A bone as it lies at rest, unturned, in the body's space.</summary>
public sealed class BonePlan(int index, string name, BonePlan? parent, Vector3 rest, Vector3 end, float radius)
{
    public int Index => index;
    public string Name => name;
    public BonePlan? Parent => parent;
    public Vector3 Rest => rest;
    public Vector3 End => end;

    /// <summary>The thickness of its flesh at its end.</summary>
    public float Radius => radius;

    /// <summary>For the right bone of a pair, the left one.</summary>
    public BonePlan? Twin { get; internal set; }
}
