using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ashgrove.Desktop.Rendering;

/// <summary>Gathers what a camera sees into sorted lists for the passes, and submits their triangles.</summary>
internal sealed class DrawQueue(Gpu gpu)
{
    private static readonly ConditionalWeakTable<Mesh, Box?[]> BoneBoxes = [];

    /// <summary>
    /// How far, in pixels, a corner of a moving thing may stray for the sake of fewer vertices. It is the most that
    /// merging can move one; most move far less. Soldiers 20 to 45 units off look the same but for a visor's edge.
    /// </summary>
    private const float StrayingPixels = 5;

    private readonly List<Vector4> placements = [];
    private readonly FaceCulling facing = new(gpu.Gl);
    private readonly EffectGeometry effects = new();
    private readonly GpuMesh effectBuffer = new(gpu.Gl);
    private bool waitsForDetail;

    /// <summary>Nearest first, so that hidden pixels are not shaded.</summary>
    public List<Drawable> Opaque { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<Drawable> Blended { get; } = [];

    /// <summary>All that is static and opaque, in view or not.</summary>
    public List<Drawable> Scenery { get; } = [];

    public List<Drawable> StaticCasters { get; } = [];
    public List<Drawable> MovingCasters { get; } = [];

    /// <summary>Changes whenever the scenery does.</summary>
    public int SceneryVersion { get; private set; }

    public void Gather(GraphicsSystem graphics, Camera camera, in View view, bool waitsForDetail)
    {
        this.waitsForDetail = waitsForDetail;
        foreach (var list in (ReadOnlySpan<List<Drawable>>)[Opaque, Blended, Scenery, StaticCasters, MovingCasters])
            list.Clear();
        placements.Clear();
        facing.Begin();
        SceneryVersion = 0;
        foreach (var renderer in graphics.Meshes)
        {
            if (Shows(renderer, camera) && renderer.mesh.TriangleCount > 0)
                AddMesh(renderer, view);
        }
        AddEffects(graphics, camera, view);
        facing.Choose(Opaque, CollectionsMarshal.AsSpan(placements), view, waitsForDetail);
        Opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Blended.Sort(static (a, b) => a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.FirstIndex - b.FirstIndex);
    }

    /// <summary>
    /// The item with the coarsest copy of its mesh whose corners stray by less than the given distance in the world.
    /// Scenery is always drawn whole.
    /// </summary>
    public Drawable Coarsened(in Drawable item, float straying)
    {
        if (item.IsStatic || item.Mesh is not { } whole)
            return item;
        var mesh = DetailLevels.For(whole, straying / item.Scale, waitsForDetail);
        return mesh == whole ? item : item with { Mesh = mesh, FirstIndex = 0, IndexCount = mesh.Indices.Length };
    }

    /// <summary>Draws with the program in use, which must have the drawable's shape features.</summary>
    public void Submit(GpuProgram program, in Drawable item, bool culls = true)
    {
        program.SetTriples(item.IsSkinned ? "skin" : "model", CollectionsMarshal.AsSpan(placements)[item.Placement]);
        if (item.Dissolved > 0)
            SetDissolve(program, item);
        gpu.Switch(EnableCap.CullFace, culls && !item.Material.IsDoubleSided);
        gpu.Gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (item.Mesh is not { } mesh)
            effectBuffer.Draw(item.FirstIndex, item.IndexCount);
        else if (item.HasOnlyFacing)
            gpu.Meshes[mesh].Draw(facing.Indices, item.FirstIndex, item.IndexCount);
        else
            gpu.Meshes[mesh].Draw(item.FirstIndex, item.IndexCount);
    }

    private static bool Shows(Renderer renderer, Camera camera) =>
        (camera.visibleLayers & (1 << renderer.Owner.Layer)) != 0 && renderer.sharedMaterial.GetFloat(Material.DissolveName) < 1;

    private static Box?[] MeasureBones(Mesh mesh)
    {
        var boxes = new Box?[SkinnedMeshRenderer.MaxBones];
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var point = new Box(vertex.position, vertex.position);
            boxes[vertex.bone] = boxes[vertex.bone]?.Including(point) ?? point;
        }
        return boxes;
    }

    private void SetDissolve(GpuProgram program, in Drawable item)
    {
        const float grainsAcrossMesh = 1.3f;
        var edge = item.Material.GetColor(Material.DissolveColorName, new Color(1f, 0.5f, 0.12f));
        program.Set("dissolve", new Vector4(edge.Rgb, item.Dissolved));
        program.Set("grainScale", item.Mesh is { } mesh ? grainsAcrossMesh / Vector3.Distance(mesh.Min, mesh.Max) : 1);
        gpu.Textures[NoiseTexture.Shared].Bind(Sampler.Noise);
    }

    private void AddMesh(MeshRenderer renderer, in View view)
    {
        var (mesh, material, first) = (renderer.mesh, renderer.sharedMaterial, placements.Count);
        var matrix = renderer.Owner.Matrix;
        var (bounds, isMirrored) = renderer is SkinnedMeshRenderer skin
            ? PlaceBones(skin)
            : Place(matrix, new Box(mesh.Min, mesh.Max));
        var isOpaque = material.Shader.Blending == Blending.Opaque;
        var item = new Drawable(material, mesh, 0, mesh.Indices.Length, first..placements.Count, bounds)
        {
            IsSkinned = renderer is SkinnedMeshRenderer,
            IsMirrored = isMirrored,
            IsStatic = renderer.isStatic,
            // Scenery is drawn whole, so its corners may not stray.
            Scale = renderer is SkinnedMeshRenderer || renderer.isStatic ? 1 : LargestScale(matrix),
            Straying = renderer.isStatic ? 0 : bounds.DistanceTo(view.Eye) * view.PixelSize * StrayingPixels,
            // Counting its size in sends the ground, which is near everything, behind what stands on it.
            Distance = Vector3.Distance(bounds.Centre, view.Eye) + (isOpaque ? bounds.Extent.Length() : 0),
        };
        if (bounds.MayShowIn(view.WorldToClip))
        {
            if (isOpaque)
            {
                facing.Offer(Opaque.Count, item);
                Opaque.Add(Coarsened(item, item.Straying));
            }
            else
                Blended.Add(item);
        }
        if (isOpaque && renderer.castsShadow)
            (renderer.isStatic ? StaticCasters : MovingCasters).Add(item);
        if (isOpaque && renderer.isStatic)
        {
            Scenery.Add(item);
            SceneryVersion = HashCode.Combine(SceneryVersion, mesh, bounds);
        }
    }

    private static float LargestScale(in Matrix4x4 matrix) => MathF.Max(
        new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
        MathF.Max(new Vector3(matrix.M21, matrix.M22, matrix.M23).Length(), new Vector3(matrix.M31, matrix.M32, matrix.M33).Length()));

    private (Box Bounds, bool IsMirrored) Place(in Matrix4x4 matrix, Box local)
    {
        var columns = Matrix4x4.Transpose(matrix);
        placements.AddRange([columns.X, columns.Y, columns.Z]);
        return (local.Transformed(matrix), matrix.GetDeterminant() < 0);
    }

    private (Box Bounds, bool IsMirrored) PlaceBones(SkinnedMeshRenderer skin)
    {
        var boxes = BoneBoxes.GetValue(skin.mesh, MeasureBones);
        Box? whole = null;
        var isMirrored = false;
        for (var bone = 0; bone < skin.bones.Length; bone++)
        {
            var (bounds, mirrored) = Place(skin.SkinMatrix(bone), boxes[bone] ?? default);
            if (boxes[bone] == null)
                continue;
            whole = whole?.Including(bounds) ?? bounds;
            isMirrored |= mirrored;
        }
        return (whole ?? default, isMirrored);
    }

    private void AddEffects(GraphicsSystem graphics, Camera camera, in View view)
    {
        effects.Begin(view.Eye, view.Rotation);
        Place(Matrix4x4.Identity, default);
        var unmoved = (placements.Count - 3)..placements.Count;
        foreach (var renderer in graphics.Effects)
        {
            var (firstVertex, firstIndex) = (effects.Vertices.Length, effects.Indices.Length);
            if (Shows(renderer, camera))
                renderer.Build(effects);
            if (effects.Indices.Length == firstIndex)
                continue;
            var bounds = Around(effects.Vertices[firstVertex..]);
            var item = new Drawable(renderer.sharedMaterial, null, firstIndex, effects.Indices.Length - firstIndex, unmoved, bounds)
            {
                // Layers of one effect share a place, and so keep the order they were given in. Blobs lie under all else.
                Distance = renderer is BlobShadow ? float.MaxValue : Vector3.Distance(renderer.Owner.Position, view.Eye),
            };
            if (bounds.MayShowIn(view.WorldToClip))
                (item.Material.Shader.Blending == Blending.Opaque ? Opaque : Blended).Add(item);
        }
        if (!effects.Indices.IsEmpty)
            effectBuffer.Upload(effects.Vertices, effects.Indices, BufferUsageARB.StreamDraw);
    }

    private static Box Around(ReadOnlySpan<Vertex> vertices)
    {
        var box = new Box(vertices[0].position, vertices[0].position);
        foreach (ref readonly var vertex in vertices)
            box = box.Including(new Box(vertex.position, vertex.position));
        return box;
    }
}
