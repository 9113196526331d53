namespace Skavel.Engine;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// How a surface looks: a shader, by name, and the values of its named properties. A property that was never set has the
/// shader's own default.
/// </summary>
public sealed class Material(string shader)
{
    /// <summary>The property behind <see cref="Color"/>.</summary>
    public const string MainColor = "_Color";

    /// <summary>The property behind <see cref="Texture"/>.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>The main texture's scale in xy and its offset in zw.</summary>
    private const string MainTiling = "_MainTiling";

    private Dictionary<string, Vector4> vectors = [];
    private Dictionary<string, Matrix4x4> matrices = [];
    private Dictionary<string, Texture?> textures = [];
    private SortedSet<string> keywords = new(StringComparer.Ordinal);

    public string Shader { get; private set; } = shader;
    public Blending Blending { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Whether nearer things hide it.</summary>
    public bool DepthTested { get; set; } = true;

    /// <summary>
    /// Lower orders are drawn first, among the opaque and among the blended surfaces; distance only decides within one order.
    /// </summary>
    public int Order { get; set; }

    /// <summary>The keywords that are on, separated by blanks. The shader sees each as a defined macro.</summary>
    public string Keywords { get; private set; } = "";

    /// <summary>Rises whenever a property or a keyword really changes.</summary>
    public int Version { get; private set; }

    public Color Color
    {
        get => Color.From(FindVector(MainColor) ?? Vector4.One);
        set => Set(MainColor, value);
    }

    public Texture? Texture
    {
        get => FindTexture(MainTexture);
        set => Set(MainTexture, value);
    }

    public Vector2 TextureScale
    {
        get => new(Tiling.X, Tiling.Y);
        set => Set(MainTiling, Tiling with { X = value.X, Y = value.Y });
    }

    /// <summary>Added to the scaled texture coordinates.</summary>
    public Vector2 TextureOffset
    {
        get => new(Tiling.Z, Tiling.W);
        set => Set(MainTiling, Tiling with { Z = value.X, W = value.Y });
    }

    /// <summary>Every texture property's value, for a renderer that must know when one of them has new pixels.</summary>
    public Dictionary<string, Texture?>.ValueCollection Textures => textures.Values;

    private Vector4 Tiling => FindVector(MainTiling) ?? new(1, 1, 0, 0);

    /// <summary>A surface under the scene's lights and haze. Gloss runs from matt at 0 to polished at 1.</summary>
    public static Material Lit(Color color, float gloss = 0, Texture? texture = null) =>
        new Material("lit") { Color = color, Texture = texture, Blending = color.A < 1 ? Blending.Alpha : Blending.Opaque }
            .Set("_Gloss", gloss)
            .SetKeyword("MATT", gloss == 0);

    /// <summary>A surface that shows its own colour: a screen, a lamp, lettering.</summary>
    public static Material Unlit(Color color, Texture? texture = null, Blending blending = Blending.Opaque) =>
        new("unlit") { Color = color, Texture = texture, Blending = blending };

    /// <summary>For meshes of <see cref="Mesh.AddSprite"/> squares. Without a texture each is a soft round spot.</summary>
    public static Material Sprite(Blending blending, Texture? texture = null) =>
        new("sprite") { Texture = texture, Blending = blending, TwoSided = true };

    public Material Set(string property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public Material Set(string property, Vector3 value) => Set(property, new Vector4(value, 0));

    public Material Set(string property, Color value) => Set(property, value.ToVector());

    public Material Set(string property, Vector4 value) => Store(vectors, property, value);

    public Material Set(string property, Matrix4x4 value) => Store(matrices, property, value);

    public Material Set(string property, Texture? value) => Store(textures, property, value);

    public float GetFloat(string property) => FindVector(property)?.X ?? 0;

    public Color GetColor(string property) => Color.From(FindVector(property) ?? default);

    public Vector4? FindVector(string property) => vectors.TryGetValue(property, out Vector4 value) ? value : null;

    public Matrix4x4? FindMatrix(string property) => matrices.TryGetValue(property, out Matrix4x4 value) ? value : null;

    public Texture? FindTexture(string property) => textures.GetValueOrDefault(property);

    /// <summary>Whether the texture is among the material's.</summary>
    public bool Shows(Texture texture)
    {
        foreach (Texture? own in textures.Values)
        {
            if (own == texture)
                return true;
        }
        return false;
    }

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public Material SetKeyword(string keyword, bool on = true)
    {
        if (on ? keywords.Add(keyword) : keywords.Remove(keyword))
            (Keywords, Version) = (string.Join(' ', keywords), Version + 1);
        return this;
    }

    public Material Copy()
    {
        Material copy = (Material)MemberwiseClone();
        (copy.vectors, copy.matrices, copy.textures) = (new(vectors), new(matrices), new(textures));
        copy.keywords = new(keywords, StringComparer.Ordinal);
        return copy;
    }

    private Material Store<T>(Dictionary<string, T> table, string property, T value)
    {
        if (table.TryGetValue(property, out T? old) && EqualityComparer<T>.Default.Equals(old, value))
            return this;
        table[property] = value;
        Version++;
        return this;
    }
}
