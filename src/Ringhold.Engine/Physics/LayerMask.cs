/*
 * Keeps layer n as bit n of an int: layers 0 and 3 make 9.
 */
namespace Ringhold.Engine;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>
    /// Bits 0 to 30, one per layer.
    /// </summary>
    public static LayerMask All => new(int.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
