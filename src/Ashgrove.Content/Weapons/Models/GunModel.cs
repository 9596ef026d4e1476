namespace Ashgrove.Content.Weapons;

/// <summary>
/// A gun at true size, with the right palm at the origin and the muzzle along +Z. Every gun has its bore and its fore-end
/// in the same place, so one set of poses holds them all.
/// </summary>
public sealed class GunModel(Func<Solid> shape)
{
    /// <summary>The height of the barrel's axis.</summary>
    public const float Bore = 0.09f;

    private readonly Lazy<Mesh> mesh = new(() => shape().Mottled(0.035f).ToMesh());

    /// <summary>Where the left palm cups the fore-end.</summary>
    public static Vector3 LeftHand => new(0, 0.03f, 0.27f);

    /// <summary>Where the cases come out.</summary>
    public static Vector3 Port => new(0.035f, Bore + 0.01f, 0.1f);

    public Mesh Mesh => mesh.Value;

    public Vector3 Muzzle => new(0, Bore, Mesh.Max.Z);

    /// <summary>The gun as an object that is only seen.</summary>
    public SceneObject Build() => new SceneObject("Model").With(new MeshRenderer { mesh = Mesh });
}
