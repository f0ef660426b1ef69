namespace Torlinde.Engine.Rendering;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Glass: as clear as the colour's alpha says, and denser towards its outline by its rim.</summary>
    Translucent,

    /// <summary>Like glass, but it only adds light.</summary>
    Additive,
}

/// <summary>What a mesh's surface looks like. Many views may share one; see <c>MeshView.OwnMaterial</c>.</summary>
public sealed class Material
{
    private const string EmissionKeyword = "_EMISSION";
    private const int MainColorId = 0, SwitchedEmissionId = 1, SteadyEmissionId = 2;
    private static readonly string[] Properties = ["_Color", "_EmissionColor", "_Emission_Color"];

    private Rgba _emission = Rgba.Black;

    public string Name { get; set; } = "";

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>
    /// The light it gives off; setting it also switches it on. At 1 the surface is luminous, at 3 it glows and keeps
    /// its shading, and from about 50 it is neon: the pure hue, unshaded, in a halo.
    /// </summary>
    public Rgba Emission
    {
        get => _emission;
        set => (_emission, IsEmissive) = (value, true);
    }

    public bool IsEmissive { get; set; }

    /// <summary>From 0 to 1: how much it mirrors its surroundings, in its own colour.</summary>
    public float Metallic { get; set; }

    /// <summary>From 0, matt, to 1, a small bright highlight.</summary>
    public float Gloss { get; set; } = 0.5f;

    /// <summary>The light that grazes its outline; alpha is the strength.</summary>
    public Rgba Rim { get; set; } = new(0.55f, 0.6f, 1, 0.3f);

    /// <summary>
    /// A pattern that multiplies the colour and its alpha. On a sphere it is a map twice as wide as high.
    /// </summary>
    public Sprite? Texture { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The id of the colour "_Color", "_EmissionColor" or "_Emission_Color".</summary>
    public static int PropertyId(string name) => Array.IndexOf(Properties, name) is >= 0 and var id
        ? id
        : throw new ArgumentException($"A material has no colour named {name}.", nameof(name));

    public Rgba GetColor(int propertyId) => propertyId == MainColorId ? Color : Emission;

    /// <summary>
    /// "_EmissionColor" shows only while the keyword "_EMISSION" is on; "_Emission_Color" always does.
    /// </summary>
    public void SetColor(int propertyId, Rgba color)
    {
        switch (propertyId)
        {
            case MainColorId: Color = color; break;
            case SwitchedEmissionId: _emission = color; break;
            case SteadyEmissionId: Emission = color; break;
            default: throw new ArgumentOutOfRangeException(nameof(propertyId));
        }
    }

    public void EnableKeyword(string keyword) => IsEmissive |= keyword == EmissionKeyword;

    public Material Copy() => new Material().Become(this);

    public override string ToString() => Name;

    internal Material Become(Material other)
    {
        (Name, Color, _emission, IsEmissive) = (other.Name, other.Color, other._emission, other.IsEmissive);
        (Metallic, Gloss, Rim, Texture, Blend) = (other.Metallic, other.Gloss, other.Rim, other.Texture, other.Blend);
        return this;
    }
}
