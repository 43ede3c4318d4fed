namespace Engine;

/// <summary>A set of the 32 layers; bit n stands for layer n.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(int layer) => new(1 << layer);

    /// <summary>The layer that the program has given this name, if any.</summary>
    public static int? LayerNamed(string name) => App.Definition.Layers.TryGetValue(name, out int layer) ? layer : null;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
