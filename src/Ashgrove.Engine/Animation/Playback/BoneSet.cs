/*
 * Ties a graph's bone list to real objects and writes mixed poses onto them. The constructor finds
 * each object, records its transform and marks the channels that some clip drives; Show then
 * applies a pose on top of those records. One index means the same bone in the graph's list, the
 * pose buffer and the masks, so the graph must be complete before this is built.
 */
namespace Ashgrove.Engine.Animation;

/// <summary>The objects that a graph's clips name, with their rest poses. Channels no clip touches are left to other code.</summary>
internal sealed class BoneSet
{
    private readonly Bone[] bones;

    public BoneSet(MotionGraph graph, SceneObject root)
    {
        // Whatever transform an object has at this moment becomes its rest pose, so it must not be
        // mid-animation.
        bones = [.. graph.Bones.Select(name => Bind(root, name))];
        foreach (var bound in graph.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips))
        {
            // A clip's bone indices are bound in track order, which lets the two be zipped.
            foreach (var (track, index) in bound.Clip.Tracks.Zip(bound.Bones))
            {
                bones[index].moves |= track.Offsets is not null;
                bones[index].turns |= track.Turns is not null;
                bones[index].grows |= track.Growths is not null;
            }
        }
        Masks = [.. graph.Layers.Select(layer => Resolve(layer.Mask, root))];
    }

    /// <summary>For each layer, the bones it may pose.</summary>
    public int[][] Masks { get; }

    public void Show(PoseBuffer pose)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            ref readonly var bone = ref bones[i];
            // A driven channel is written even when its change is zero, which is what returns the
            // bone to rest.
            if (bone.moves)
                bone.node.LocalPosition = bone.restPosition + pose.Offsets[i];
            if (bone.turns)
                bone.node.LocalRotation = bone.restRotation * pose.Turns[i].AsQuaternion();
            if (bone.grows)
                bone.node.LocalScale = bone.restScale * (Vector3.One + pose.Growths[i]);
        }
    }

    private static Bone Bind(SceneObject root, string name)
    {
        var node = Find(root, name);
        return new() { node = node, restPosition = node.LocalPosition, restRotation = node.LocalRotation, restScale = node.LocalScale };
    }

    private static SceneObject Find(SceneObject root, string name) =>
        root.FindDescendant(name) ?? throw new InvalidOperationException($"{root.Path} has no \"{name}\" to animate.");

    /// <summary>
    /// Reads the bound nodes, so it runs after bones is filled. A mask name must exist under the
    /// root but need not be animated itself.
    /// </summary>
    private int[] Resolve(string[] mask, SceneObject root)
    {
        var tops = mask.Length == 0 ? [root] : mask.Select(name => Find(root, name)).ToArray();
        return [.. Enumerable.Range(0, bones.Length).Where(index => tops.Any(bones[index].node.IsWithin))];
    }

    private struct Bone
    {
        public SceneObject node;
        public Vector3 restPosition;
        public Quaternion restRotation;
        public Vector3 restScale;
        public bool moves;
        public bool turns;
        public bool grows;
    }
}
