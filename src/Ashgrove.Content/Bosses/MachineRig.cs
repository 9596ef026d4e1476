namespace Ashgrove.Content.Bosses;

/// <summary>
/// The joints of a machine that is drawn as one skinned mesh, named and numbered by an enum. Every place is given in the
/// machine's own space, as its model is.
/// </summary>
public sealed class MachineRig<TBone> where TBone : struct, Enum
{
    private readonly Dictionary<TBone, SceneObject> bones = [];

    public SceneObject Root { get; } = new("Model");

    public SceneObject this[TBone bone] => bones[bone];

    public MachineRig<TBone> Joint(TBone bone, TBone? parent, Vector3 place)
    {
        bones[bone] = Hang(parent is { } above ? bones[above] : Root, new SceneObject(bone.ToString()), place);
        return this;
    }

    /// <summary>Hangs an object from a bone, and answers it.</summary>
    public SceneObject Mount(TBone bone, SceneObject part, Vector3 place) => Hang(bones[bone], part, place);

    /// <summary>Bare metal that the player's shots strike. Without a relay of its own it passes them to the machine.</summary>
    public SceneObject HitBox(TBone bone, string name, Vector3 place, Shape shape, EnemyOnDamage? relay = null) => Mount(bone,
        new SceneObject(name).OnLayer(Layers.Enemy).Tagged(HitTags.Metal).With(new Collider { Shape = shape }).With(relay ?? new()), place);

    public SceneObject Skinned(Mesh mesh) => Root.With(SkinnedMeshRenderer.Bind(mesh, Root, [.. Enum.GetValues<TBone>().Select(bone => bones[bone])]));

    /// <summary>A still of the skinned machine in a pose, for a round frame.</summary>
    public static Sprite Portrait(string name, Func<SceneObject> skinned, MotionClip pose, Vector3 eye, Vector3 face)
    {
        const int Pixels = 256;
        SceneObject Stage() => new("Portrait",
            skinned().With(new Animator(MotionGraph.Playing(pose))),
            new SceneObject("Camera").At(eye).Turned(Quaternion.Looking(face - eye)).With(new Camera { fieldOfView = 30 }));
        return new ScenePicture(Pixels, Pixels, Stage).ToSprite(name);
    }

    private static SceneObject Hang(SceneObject holder, SceneObject part, Vector3 place)
    {
        holder.Add(part.At(holder.ToLocal(place)));
        return part;
    }
}
