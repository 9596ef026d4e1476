namespace Ashgrove.Engine.Graphics;

/// <summary>
/// A shader and the named values it reads. Materials can be written to, so build them in the template that uses them
/// rather than keeping them in a static.
/// </summary>
public sealed class Material(Shader shader)
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";
    public const string NormalMapName = "_BumpMap";
    public const string EmissionTextureName = "_EmissTex";
    public const string EmissionMapName = "_EmissionMap";
    public const string GlossMapName = "_MetallicGlossMap";

    /// <summary>How far the surface has burnt away: whole at 0 or less, gone at 1.</summary>
    public const string DissolveName = "_Threshold";

    public const string DissolveColorName = "_EdgeColor";

    /// <summary>Multiplies everything that glows on the surface; 1 when not set.</summary>
    public const string EmissionAmountName = "_EmissAmout";

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly Dictionary<string, Vector2> textureOffsets = [];

    public string Name { get; set; } = shader.Name;
    public Shader Shader { get; set; } = shader;

    /// <summary>Added to each vertex's own gloss.</summary>
    public float Gloss { get; set; }

    /// <summary>Added to each vertex's own emission; on an unlit surface, extra brightness.</summary>
    public float Emission { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>Off for what must keep its colour at any distance, such as a moon.</summary>
    public bool TakesFog { get; set; } = true;

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public static Material Lit(Color? color = null, Texture? texture = null) => Of(Shader.Lit, color, texture);
    public static Material Unlit(Color? color = null, Texture? texture = null) => Of(Shader.Unlit, color, texture);
    public static Material Transparent(Color? color = null, Texture? texture = null) => Of(Shader.Transparent, color, texture);
    public static Material Additive(Color? color = null, Texture? texture = null) => Of(Shader.Additive, color, texture);
    public static Material ForceField(Color color) => Of(Shader.ForceField, color, null);

    public static Material UnlitTransparent(Color? color = null, Texture? texture = null) =>
        Of(Shader.UnlitTransparent, color, texture);

    public float GetFloat(string name, float whenUnset = 0) => floats.GetValueOrDefault(name, whenUnset);
    public void SetFloat(string name, float value) => floats[name] = value;
    public Color GetColor(string name, Color? whenUnset = null) => colors.GetValueOrDefault(name, whenUnset ?? Color.White);
    public void SetColor(string name, Color value) => colors[name] = value;
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);
    public void SetTexture(string name, Texture? value) => textures[name] = value;

    /// <summary>The maps of one material move together, by the main texture's offset.</summary>
    public Vector2 GetTextureOffset(string name) => textureOffsets.GetValueOrDefault(name);

    public void SetTextureOffset(string name, Vector2 offset) => textureOffsets[name] = offset;

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Gloss = Gloss,
            Emission = Emission,
            IsDoubleSided = IsDoubleSided,
            TakesFog = TakesFog,
            TextureScale = TextureScale,
        };
        CopyEntries(floats, copy.floats);
        CopyEntries(colors, copy.colors);
        CopyEntries(textures, copy.textures);
        CopyEntries(textureOffsets, copy.textureOffsets);
        return copy;
    }

    private static Material Of(Shader shader, Color? color, Texture? texture) =>
        new(shader) { Color = color ?? Color.White, MainTexture = texture };

    private static void CopyEntries<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        foreach (var (name, value) in from)
            to[name] = value;
    }
}
