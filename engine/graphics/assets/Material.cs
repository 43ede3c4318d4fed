using System.Collections.Concurrent;

namespace Engine;

/// <summary>How a surface looks. Its colour multiplies the mesh's vertex colours and the texture.</summary>
public sealed class Material(MaterialKind kind = MaterialKind.Toon)
{
    private const string ColorName = "_Color", EmissionName = "_EmissionColor";
    private const string OutlineWidthName = "_OutlineWidth", OutlineColorName = "_OutlineColor";

    // The properties that are read for every draw are fields; the named accessors reach them too.
    private static readonly ConcurrentDictionary<string, WeakReference<Material>> named = [];

    private Dictionary<string, Vector4> values = [];

    public MaterialKind Kind { get; } = kind;

    public string Name
    {
        get;
        set
        {
            field = value;
            named[value] = new(this);
        }
    } = "";

    /// <summary>The properties that its kind of shading takes as colours.</summary>
    public IReadOnlyList<string> ColorNames => Kind switch
    {
        MaterialKind.Toon => [ColorName, EmissionName, OutlineColorName],
        MaterialKind.Sky => ["_Top", "_Middle", "_Bottom"],
        _ => [ColorName],
    };

    /// <summary>Also named "_Color". An alpha below 1 makes the surface see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light added after shading; also named "_EmissionColor".</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    /// <summary>In world units, 0 for none; also named "_OutlineWidth".</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Also named "_OutlineColor".</summary>
    public Color OutlineColor { get; set; } = Color.Hex(0x2A1E3C);

    /// <summary>Blends by the alpha of texture and vertices even while <see cref="Color"/> is opaque.</summary>
    public bool Transparent { get; set; }

    /// <summary>Adds its light to what is behind it, as a glow does.</summary>
    public bool Additive { get; set; }

    public bool TwoSided { get; set; }
    public bool CastsShadows { get; set; } = kind == MaterialKind.Toon;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Off, the surface shows through whatever stands in front of it. It is then drawn among the see-through ones.</summary>
    public bool DepthTest { get; set; } = true;

    internal bool IsBlended => Transparent || Additive || Color.A < 1 || !DepthTest;

    /// <summary>The material that was last given this name, while it exists.</summary>
    public static Material? Named(string name) =>
        named.TryGetValue(name, out var known) && known.TryGetTarget(out var material) ? material : null;

    public static Material Sky(Color top, Color middle, Color bottom, float stars = 1)
    {
        var sky = new Material(MaterialKind.Sky);
        sky.SetColor("_Top", top);
        sky.SetColor("_Middle", middle);
        sky.SetColor("_Bottom", bottom);
        sky.SetFloat("_Stars", stars);
        return sky;
    }

    /// <summary>A material that looks the same and can be changed by itself.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new(values);
        return copy;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    /// <summary>Zero for a property that was never set.</summary>
    public Vector4 GetVector(string name) => name switch
    {
        ColorName => Color.ToVector(),
        EmissionName => Emission.ToVector(),
        OutlineColorName => OutlineColor.ToVector(),
        OutlineWidthName => new(OutlineWidth, 0, 0, 0),
        _ => values.GetValueOrDefault(name),
    };

    public void SetVector(string name, Vector4 value)
    {
        if (name == ColorName)
            Color = Color.FromVector(value);
        else if (name == EmissionName)
            Emission = Color.FromVector(value);
        else if (name == OutlineColorName)
            OutlineColor = Color.FromVector(value);
        else if (name == OutlineWidthName)
            OutlineWidth = value.X;
        else
            values[name] = value;
    }
}
