namespace Ashgrove.Content.Bosses;

/// <summary>
/// The joints of a machine that is drawn as one skinned mesh, and what hangs from them. Every place is given in the
/// machine's own space, as its model is, and a joint is known by its name.
/// </summary>
public class MachineRig<TBone> where TBone : notnull
{
    private readonly Dictionary<TBone, SceneObject> bones = [];

    public SceneObject Root { get; } = new("Model");

    public SceneObject this[TBone bone] => bones[bone];

    /// <summary>A joint that hangs from the root.</summary>
    public MachineRig<TBone> Joint(TBone bone, Vector3 place) => Joint(bone, Root, place);

    public MachineRig<TBone> Joint(TBone bone, TBone parent, Vector3 place) => Joint(bone, bones[parent], place);

    /// <summary>Hangs an object from a bone, turned as the bone is, and answers it.</summary>
    public SceneObject Mount(TBone bone, SceneObject part, Vector3 place) => Hang(bones[bone], part, place);

    public SceneObject Anchor(TBone bone, string name, Vector3 place) => Mount(bone, new SceneObject(name), place);

    /// <summary>Metal that stops bullets and passes no harm to the machine. The shape is centred on the place.</summary>
    public SceneObject Armour(TBone bone, string name, Vector3 place, Shape shape) =>
        Anchor(bone, name, place).OnLayer(Layers.Enemy).Tagged(HitTags.Metal).With(new Collider { Shape = shape });

    /// <summary>Bare metal that the player's shots strike. Without a relay of its own it passes them to the machine.</summary>
    public SceneObject HitBox(TBone bone, string name, Vector3 place, Shape shape, EnemyOnDamage? relay = null) =>
        Armour(bone, name, place, shape).With(relay ?? new());

    /// <summary>Binds the mesh to the bones as they stand now, in the order of the mesh's bone numbers.</summary>
    public SceneObject Skinned(Mesh mesh, IEnumerable<TBone> order) =>
        Root.With(SkinnedMeshRenderer.Bind(mesh, Root, [.. order.Select(bone => bones[bone])]));

    private MachineRig<TBone> Joint(TBone bone, SceneObject holder, Vector3 place)
    {
        bones[bone] = Hang(holder, new SceneObject($"{bone}"), place);
        return this;
    }

    private static SceneObject Hang(SceneObject holder, SceneObject part, Vector3 place)
    {
        holder.Add(part.At(holder.ToLocal(place)));
        return part;
    }
}

/// <summary>What the rigs of machines share besides their joints.</summary>
public static class MachineRig
{
    private const int PortraitPixels = 256;

    /// <summary>Binds the mesh to joints named and numbered by an enum.</summary>
    public static SceneObject Skinned<TBone>(this MachineRig<TBone> rig, Mesh mesh) where TBone : struct, Enum =>
        rig.Skinned(mesh, Enum.GetValues<TBone>());

    /// <summary>A still of a machine, at rest or in a pose, for a round frame.</summary>
    public static Sprite Portrait(string name, Func<SceneObject> model, Vector3 eye, Vector3 face, MotionClip? pose = null)
    {
        SceneObject Stage() => new("Portrait",
            pose is null ? model() : model().With(new Animator(MotionGraph.Playing(pose))),
            new SceneObject("Camera").At(eye).Turned(Quaternion.Looking(face - eye)).With(new Camera { fieldOfView = 30 }));
        return new ScenePicture(PortraitPixels, PortraitPixels, Stage).ToSprite(name);
    }
}
