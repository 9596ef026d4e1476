namespace Ashgrove.Content.Models;

/// <summary>One walking machine's bones and skin, at rest. Points are given in the resting machine's space.</summary>
public sealed class WalkerBody
{
    private readonly WalkerFrame frame;
    private readonly SceneObject[] bones;
    private readonly StepLeg[] legs;

    public WalkerBody(WalkerFrame frame, Mesh mesh)
    {
        this.frame = frame;
        bones = new SceneObject[frame.Bones.Count];
        foreach (var bone in frame.Bones)
            (bone.Parent is { } parent ? this[parent] : Root).Add(
                bones[bone.Index] = new SceneObject(bone.Name).At(bone.Rest - (bone.Parent?.Rest ?? Vector3.Zero)));
        // A leg turns its bones along itself, which must happen before the skin is bound to them.
        legs = [.. frame.Legs.Select(leg => new StepLeg(this[leg.Upper], this[leg.Lower], this[leg.Foot], this[leg.Place], leg.Set))];
        Root.Add(new SceneObject("Skin").With(SkinnedMeshRenderer.Bind(mesh, Root, bones)));
    }

    public SceneObject Root { get; } = new("Model");

    public SceneObject this[WalkerBone bone] => bones[bone.Index];

    /// <summary>Hangs an object from a bone, keeping the turn that it was given.</summary>
    public SceneObject Mount(SceneObject part, WalkerBone bone, Vector3 point)
    {
        part.At(point).SetParent(this[bone]);
        return part;
    }

    public SceneObject Anchor(string name, WalkerBone bone, Vector3 point) => Mount(new SceneObject(name), bone, point);

    /// <summary>Metal that stops bullets. The shape is centred on the point.</summary>
    public SceneObject Armour(string name, WalkerBone bone, Vector3 point, Shape shape) =>
        Anchor(name, bone, point).Tagged(HitTags.Metal).OnLayer(Layers.Enemy).With(new Collider { Shape = shape });

    public SceneObject HitBox(string name, WalkerBone bone, Vector3 point, Shape shape) =>
        Armour(name, bone, point, shape).With(new EnemyOnDamage());

    /// <summary>A hit-box along a limb, from one bone to the next.</summary>
    public SceneObject HitBox(WalkerBone from, WalkerBone to, float radius)
    {
        var half = (to.Rest - from.Rest) / 2;
        return HitBox(from.Name + "Box", from, from.Rest + half, Shape.Capsule(-half, half, radius));
    }

    /// <summary>The machine with a camera before its face, for its portrait.</summary>
    public SceneObject Posing(Vector3 eye, Vector3 face) =>
        Root.Add(new SceneObject("Camera").At(eye).Turned(Quaternion.Looking(face - eye)).With(new Camera { fieldOfView = 30 }));

    public StepSolver Walk(float stepSeconds, float stepHeight, Vector2 sway) => Root.Attach(new StepSolver
    {
        Legs = legs,
        Carriage = this[frame.Carriage],
        StepSeconds = stepSeconds,
        StepHeight = stepHeight,
        Sway = sway,
    });
}
