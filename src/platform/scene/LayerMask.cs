/*
 * Keeps one bit per layer, so Of(0, 3) has Bits 9.
 */
namespace Farwild.Platform;

/// <summary>A set of the 32 layers that nodes lie on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // The shift uses only the low five bits of its count, so layer 32 would set layer 0.
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
