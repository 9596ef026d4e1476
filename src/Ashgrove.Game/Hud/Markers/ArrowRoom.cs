namespace Ashgrove.Game.Hud;

/// <summary>
/// What of the screen the off-screen arrows must leave free: the HUD's controls and plates, wherever the player has moved
/// them, and the player's own figure, which fills a third of the screen while he aims and moves with every pose and pitch.
/// </summary>
public sealed class ArrowRoom
{
    private readonly List<ScreenBox> taken = [];

    // For each skinned mesh, the box of each bone's vertices in the mesh's resting space; a pose only turns and moves them.
    private readonly Dictionary<Mesh, (Vector3 Min, Vector3 Max)[]> boneBoxes = [];

    public bool IsFree(ScreenBox box) => !taken.Exists(other => box.Min.X < other.Max.X && other.Min.X < box.Max.X
        && box.Min.Y < other.Max.Y && other.Min.Y < box.Max.Y);

    /// <summary>Takes the screen as it is in this step.</summary>
    /// <param name="widgets">The HUD's widgets to keep clear of; those switched off are skipped.</param>
    /// <param name="figure">The player's model, whose every shown mesh is kept clear of.</param>
    public void Measure(IEnumerable<SceneObject> widgets, SceneObject? figure, Camera? camera)
    {
        taken.Clear();
        foreach (var widget in widgets)
        {
            if (widget.IsActiveInTree)
                taken.Add(widget.Rect.ScreenBounds);
        }
        if (!figure.Exists() || !camera.Exists())
            return;
        foreach (var renderer in figure.FindAllBelow<MeshRenderer>())
        {
            if (renderer.IsRunning && OnScreen(renderer, camera) is { IsEmpty: false } box)
                taken.Add(box);
        }
    }

    // The whole mesh in one box: it holds every triangle, also those that stretch between bones.
    private ScreenBox OnScreen(MeshRenderer renderer, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        void Take(Vector3 low, Vector3 high, Matrix4x4 toWorld)
        {
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z);
                var seen = camera.WorldToScreenPoint(Vector3.Transform(point, toWorld));
                // Behind the eye nothing is drawn.
                if (seen.Z <= 0)
                    continue;
                (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
            }
        }

        if (renderer is SkinnedMeshRenderer skin)
        {
            foreach (var (bone, box) in BoneBoxes(skin.mesh).Index())
            {
                if (box.Min.X <= box.Max.X && bone < skin.bones.Length)
                    Take(box.Min, box.Max, skin.SkinMatrix(bone));
            }
        }
        else
        {
            Take(renderer.mesh.Min, renderer.mesh.Max, renderer.Owner.Matrix);
        }
        return new ScreenBox(min, max);
    }

    private (Vector3 Min, Vector3 Max)[] BoneBoxes(Mesh mesh)
    {
        if (boneBoxes.TryGetValue(mesh, out var known))
            return known;
        var boxes = new (Vector3 Min, Vector3 Max)[SkinnedMeshRenderer.MaxBones];
        Array.Fill(boxes, (new Vector3(float.MaxValue), new Vector3(float.MinValue)));
        void Add(int bone, Vector3 position)
        {
            if (bone is >= 0 and < SkinnedMeshRenderer.MaxBones)
                boxes[bone] = (Vector3.Min(boxes[bone].Min, position), Vector3.Max(boxes[bone].Max, position));
        }

        // A blended vertex lies between where its two bones would put it, so it counts for both.
        foreach (var vertex in mesh.Vertices)
        {
            Add(vertex.bone, vertex.position);
            if (vertex.secondWeight > 0)
                Add(vertex.secondBone, vertex.position);
        }
        return boneBoxes[mesh] = boxes;
    }
}
