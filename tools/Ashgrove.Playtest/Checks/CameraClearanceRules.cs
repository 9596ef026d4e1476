using System.Reflection;
using Ashgrove.Content.Battles;

namespace Ashgrove.Playtest.Checks;

/// <summary>
/// Plays the player's camera through every battle and names the scenery that it comes too close to. At each cover the
/// player hides, leans out and aims with the view turned across the cover's limits, and he runs to each neighbour and back
/// with the view held at them. Whatever is drawn within the near plane fills the view with one flat colour, or opens a
/// piece to the eye; so does a surface that the eye passes through between two steps.
/// </summary>
public sealed class CameraClearanceRules(IReadOnlyList<Battle> battles) : ContentRules
{
    // Each battle is played in a game of its own, so a few can be played at once.
    private const int BattlesAtOnce = 4;

    public CameraClearanceRules() : this(BattleList.All)
    {
    }

    protected override void Check()
    {
        var home = World.Current;
        var tours = battles.AsParallel().AsOrdered().WithDegreeOfParallelism(BattlesAtOnce).Select(battle =>
        {
            try
            {
                return (battle, Findings: Tour(battle), Fault: (Exception?)null);
            }
            catch (Exception fault)
            {
                return (battle, Findings: [], Fault: fault);
            }
        }).ToList();
        home.MakeCurrent();

        foreach (var (battle, findings, fault) in tours)
        {
            string subject = $"Battle {battle.Id} ({battle.SceneName})";
            Require(fault is null, subject, fault?.ToString() ?? "");
            foreach (var finding in findings)
                Require(false, subject, finding);
        }
    }

    private static IReadOnlyList<string> Tour(Battle battle)
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran());
        var watch = new CameraWatch(battle);
        game.Stepped += watch.Look;
        _ = new ProvingGround(game, battle.Id);
        new CoverTour(game, watch).Play();
        return watch.Findings;
    }
}

/// <summary>
/// Takes the player along his covers as a player would, through the requests of the HUD's buttons and a view turned by
/// hand: every cover with every side it can be taken from, and every run between two neighbours both ways.
/// </summary>
internal sealed class CoverTour(GameDriver game, CameraWatch watch)
{
    private const float TurnPerStep = 2;
    private const float SettleSeconds = 0.8f, LongestWait = 20;

    private readonly HashSet<(int, CoverType)> visited = [];

    private static PlayerControl Player => PlayerControl.Required;
    private static ThirdPersonCamera Camera => Player.thirdPersonCamera;
    private static CoverPlayer Spot => Player.currentCoverPlayer;

    public void Play()
    {
        Settle();
        Visit();
        while (!Player.isLimitCoverLeft)
            Move(right: false);

        // Both ways between each two neighbours, with the view held at each corner of the cover's limits, from hiding
        // and from aiming, and then turned from side to side all the way. Each arrival meets a low cover from the side it
        // was run to from.
        while (!Player.isLimitCoverRight)
        {
            foreach (bool aiming in (bool[])[false, true])
            {
                foreach (var view in Views())
                {
                    Leave(view, aiming, right: true);
                    Leave(view, aiming, right: false);
                }
            }
            foreach (var pitch in Pitches())
            {
                foreach (bool right in (bool[])[true, false])
                {
                    TurnTo(Spot.Min_Y, pitch);
                    Move(right, sweeping: true);
                }
            }
            Move(right: true);
        }
    }

    private static float[] Pitches() => [Spot.Min_X, 0, Spot.Max_X];

    /// <summary>The corners and middles of the cover's limits, by yaw and pitch.</summary>
    private static IEnumerable<(float Yaw, float Pitch)> Views() =>
        from yaw in (float[])[Spot.Min_Y, 0, Spot.Max_Y]
        from pitch in Pitches()
        select (yaw, pitch);

    private void Leave((float Yaw, float Pitch) view, bool aiming, bool right)
    {
        TurnTo(view.Yaw, view.Pitch);
        if (aiming)
            LeanOut();
        Move(right);
    }

    /// <param name="sweeping">Turns the view from one yaw limit to the other and back until he hides again.</param>
    private void Move(bool right, bool sweeping = false)
    {
        int from = Spot.id;
        watch.Run = $"from cover {from} to cover {from + (right ? 1 : -1)}";
        InputManager.OnChangePlayerCover(right);
        if (Player.ActionType != PlayerActionType.OUT_COVER)
            throw new PlaytestFailure($"The player does not leave cover {from} for its neighbour.");
        bool isTurningRight = true;
        for (int step = 0; sweeping && Player.ActionType != PlayerActionType.COVER_HIDE; step++)
        {
            if (step > LongestWait * GameTime.StepsPerSecond)
                throw new PlaytestFailure($"After {LongestWait} s, he still runs from cover {from}.");
            float wanted = isTurningRight ? Camera.Max_Y : Camera.Min_Y;
            Camera.Horizontal = Maths.MoveTowards(Camera.Horizontal, wanted, TurnPerStep);
            isTurningRight ^= Camera.Horizontal == wanted;
            game.Step();
        }
        Settle();
        Visit();
    }

    /// <summary>Hides and sweeps the view, leans out and back at each corner of its limits, then aims and sweeps again.</summary>
    private void Visit()
    {
        if (!visited.Add((Spot.id, Spot.coverType)))
            return;
        Sweep();
        foreach (var (yaw, pitch) in Views())
        {
            TurnTo(yaw, pitch);
            LeanOut();
            PullBack();
        }
        LeanOut();
        Sweep();
        PullBack();
        TurnTo(0, 0);
    }

    /// <summary>Back and forth across the yaw limits at the highest, the level and the lowest pitch.</summary>
    private void Sweep()
    {
        var pitches = Pitches();
        for (int row = 0; row < pitches.Length; row++)
        {
            var (from, to) = row % 2 == 0 ? (Spot.Min_Y, Spot.Max_Y) : (Spot.Max_Y, Spot.Min_Y);
            TurnTo(from, pitches[row]);
            TurnTo(to, pitches[row]);
        }
    }

    /// <summary>Turns the view at a hand's pace until it reaches the angles, or the limits that the camera holds it within.</summary>
    private void TurnTo(float yaw, float pitch)
    {
        for (int step = 0; step < LongestWait * GameTime.StepsPerSecond; step++)
        {
            float wantedYaw = Maths.Clamp(yaw, Camera.Min_Y, Camera.Max_Y), wantedPitch = Maths.Clamp(pitch, Camera.Min_X, Camera.Max_X);
            if (MathF.Abs(Camera.Horizontal - wantedYaw) < 0.01f && MathF.Abs(Camera.Vertical - wantedPitch) < 0.01f)
                return;
            Camera.Horizontal = Maths.MoveTowards(Camera.Horizontal, wantedYaw, TurnPerStep);
            Camera.Vertical = Maths.MoveTowards(Camera.Vertical, wantedPitch, TurnPerStep);
            game.Step();
        }
    }

    private void LeanOut()
    {
        InputManager.OnToggleCover(true);
        game.RunUntil(() => Player.ActionType == PlayerActionType.COVER_AIM, LongestWait);
        game.Run(SettleSeconds);
    }

    private void PullBack()
    {
        InputManager.OnToggleCover(false);
        game.RunUntil(() => Player.ActionType == PlayerActionType.COVER_HIDE, LongestWait);
        game.Run(SettleSeconds);
    }

    /// <summary>Until he hides and the camera's limits have come to the cover's, so that the views above can be reached.</summary>
    private void Settle()
    {
        game.RunUntil(() => Player.ActionType == PlayerActionType.COVER_HIDE, LongestWait);
        game.TryRunUntil(() => MathF.Abs(Camera.Min_X - Spot.Min_X) + MathF.Abs(Camera.Max_X - Spot.Max_X)
            + MathF.Abs(Camera.Min_Y - Spot.Min_Y) + MathF.Abs(Camera.Max_Y - Spot.Max_Y) < 0.5f, LongestWait);
    }
}

/// <summary>After every step, looks for scenery within the camera's near plane or across the eye's path since the last step.</summary>
public sealed class CameraWatch(Battle battle)
{
    // The widest screen that the interface is laid out to hold; its near plane is the widest.
    private const float WidestAspect = 21f / 9f;

    private readonly Dictionary<(string Situation, string Piece), string> findings = [];
    private SceneryNearCovers? scenery;
    private Vector3? lastEye;

    /// <summary>Where the current run goes.</summary>
    public string Run { get; set; } = "from the start to the first cover";

    public IReadOnlyList<string> Findings =>
        [.. findings.Select(finding => $"{finding.Key.Situation}, {finding.Value} {finding.Key.Piece}")];

    public void Look()
    {
        if (PlayerControl.instance is not { ActionType: not PlayerActionType.NONE } player
            || ViewManager.Required.IsCurrent(ViewIndex.LoadingView))
            return;
        scenery ??= new(battle, player);
        var lens = player.thirdPersonCamera._camera;
        var (eye, turn) = (lens.Owner.Position, lens.Owner.Rotation);
        var near = new NearPlane(eye, turn, lens.HalfExtent(WidestAspect) * lens.nearClip, lens.nearClip);

        foreach (var piece in scenery.Within(near))
            Note(player, piece, "the near plane meets");
        if (lastEye is { } from)
        {
            foreach (var piece in scenery.Across(from, eye))
                Note(player, piece, "the eye passes through");
        }
        lastEye = eye;
    }

    private void Note(PlayerControl player, string piece, string what)
    {
        var camera = player.thirdPersonCamera;
        var eye = camera._camera.Owner.Position;
        findings.TryAdd((Situation(player), piece),
            $"view yaw {camera.Horizontal:0} pitch {camera.Vertical:0}, eye at ({eye.X:0.0}, {eye.Y:0.0}, {eye.Z:0.0}): {what}");
    }

    private string Situation(PlayerControl player)
    {
        var spot = player.currentCoverPlayer;
        string cover = $"cover {spot.id} ({spot.coverType})";
        return player.ActionType switch
        {
            PlayerActionType.OUT_COVER or PlayerActionType.MOVE => $"running {Run}",
            PlayerActionType.IN_COVER => $"settling at {cover} after running {Run}",
            PlayerActionType.COVER_HIDE => $"hiding at {cover}",
            PlayerActionType.COVER_SWITCH_AIM => $"leaning out at {cover}",
            PlayerActionType.COVER_AIM => $"aiming at {cover}",
            _ => $"pulling back at {cover}",
        };
    }
}

/// <summary>The box around the pyramid between the eye and the near plane, in the camera's own space.</summary>
internal readonly struct NearPlane(Vector3 eye, Quaternion turn, Vector2 halfExtent, float near)
{
    private readonly Quaternion toCamera = turn.Inverted;
    private readonly Vector3 half = new(halfExtent, near / 2);

    /// <summary>Each corner of the box in the world.</summary>
    public IEnumerable<Vector3> Corners
    {
        get
        {
            foreach (var x in (float[])[-1, 1])
            {
                foreach (var y in (float[])[-1, 1])
                {
                    foreach (var z in (float[])[0, 2])
                        yield return ToWorld(new(half.X * x, half.Y * y, half.Z * z));
                }
            }
        }
    }

    public bool Meets(Triangle triangle) =>
        Geometry.BoxMeetsTriangle(half, ToBox(triangle.A), ToBox(triangle.B), ToBox(triangle.C));

    private Vector3 ToBox(Vector3 point) => toCamera * (point - eye) - Vector3.Forward * half.Z;

    private Vector3 ToWorld(Vector3 inCamera) => eye + turn * inCamera;
}

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C);

/// <summary>
/// The triangles that the renderer draws near the player's covers, filed by square metre of ground, and what each
/// belongs to: a piece put by the battle or strewn by its place, the ground, or an object of its own such as a fuel drum.
/// </summary>
internal sealed class SceneryNearCovers
{
    // No pose puts the camera farther than this from the spot it hides at, or from the point it runs from.
    private const float Reach = 7;
    private const float Lowest = -5, Highest = 8;

    private readonly Battle battle;
    private readonly (Vector2 Min, Vector2 Max) region;
    private readonly List<(Triangle Triangle, MeshRenderer Renderer)> triangles = [];
    private readonly Dictionary<(int, int), List<int>> cells = [];
    private readonly SceneObject? scenery;
    private readonly int[] lastAsked;
    private int asked;
    private List<(Placement Placed, bool ByBattle, Triangle[] Triangles)>? pieces;

    public SceneryNearCovers(Battle battle, PlayerControl player)
    {
        this.battle = battle;
        var config = SceneConfig.Required;
        var places = config.playerMovementData.listCoverPlayer.Select(spot => spot.anchorHide.Position.XZ)
            .Append(config.transStart.Position.XZ).ToList();
        region = (places.Aggregate(Vector2.Min) - new Vector2(Reach), places.Aggregate(Vector2.Max) + new Vector2(Reach));
        scenery = World.Current.Objects.Find<WalkSurface>()?.Owner;

        foreach (var renderer in World.Current.Graphics.Meshes.Where(renderer => IsScenery(renderer, player)))
        {
            var matrix = renderer.Owner.Matrix;
            var mesh = renderer.mesh;
            var indices = mesh.Indices;
            var vertices = mesh.Vertices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                var triangle = new Triangle(Vector3.Transform(vertices[indices[i]].position, matrix),
                    Vector3.Transform(vertices[indices[i + 1]].position, matrix), Vector3.Transform(vertices[indices[i + 2]].position, matrix));
                if (IsNear(triangle))
                    File(triangle, renderer);
            }
        }
        lastAsked = new int[triangles.Count];
    }

    /// <summary>What the near plane meets, each named once.</summary>
    public IEnumerable<string> Within(NearPlane near)
    {
        var corners = near.Corners.ToArray();
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        return Candidates(min, max).Where(found => near.Meets(found.Triangle))
            .Select(found => NameOf(found.Renderer, placed => Array.Exists(placed, near.Meets))).Distinct();
    }

    /// <summary>What the straight path between two places of the eye passes through, each named once.</summary>
    public IEnumerable<string> Across(Vector3 from, Vector3 to)
    {
        if (from == to)
            return [];
        return Candidates(Vector3.Min(from, to), Vector3.Max(from, to))
            .Where(found => Geometry.SegmentMeetsTriangle(from, to, found.Triangle))
            .Select(found => NameOf(found.Renderer, placed => Array.Exists(placed, part => Geometry.SegmentMeetsTriangle(from, to, part))))
            .Distinct();
    }

    private static bool IsScenery(MeshRenderer renderer, PlayerControl player) =>
        renderer is not SkinnedMeshRenderer && renderer.Owner.Root != player.Owner.Root
            && renderer.Owner.FindAbove<EnemyControl>() is null;

    private bool IsNear(Triangle triangle)
    {
        var (min, max) = (Vector3.Min(triangle.A, Vector3.Min(triangle.B, triangle.C)), Vector3.Max(triangle.A, Vector3.Max(triangle.B, triangle.C)));
        return max.X >= region.Min.X && min.X <= region.Max.X && max.Z >= region.Min.Y && min.Z <= region.Max.Y
            && max.Y >= Lowest && min.Y <= Highest;
    }

    private void File(in Triangle triangle, MeshRenderer renderer)
    {
        var (min, max) = (Vector3.Min(triangle.A, Vector3.Min(triangle.B, triangle.C)), Vector3.Max(triangle.A, Vector3.Max(triangle.B, triangle.C)));
        var (first, last) = (CellOf(Vector3.Max(min, region.Min.Raised(Lowest))), CellOf(Vector3.Min(max, region.Max.Raised(Highest))));
        for (int x = first.X; x <= last.X; x++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                if (!cells.TryGetValue((x, z), out var filed))
                    cells[(x, z)] = filed = [];
                filed.Add(triangles.Count);
            }
        }
        triangles.Add((triangle, renderer));
    }

    private IEnumerable<(Triangle Triangle, MeshRenderer Renderer)> Candidates(Vector3 min, Vector3 max)
    {
        asked++;
        var (first, last) = (CellOf(min), CellOf(max));
        for (int x = first.X; x <= last.X; x++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                if (!cells.TryGetValue((x, z), out var filed))
                    continue;
                foreach (int index in filed)
                {
                    if (lastAsked[index] == asked)
                        continue;
                    lastAsked[index] = asked;
                    yield return triangles[index];
                }
            }
        }
    }

    private static (int X, int Z) CellOf(Vector3 point) => (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Z));

    /// <summary>The scenery's meshes join many pieces, so its triangles are named after the piece whose own ones meet too.</summary>
    private string NameOf(MeshRenderer renderer, Func<Triangle[], bool> meets)
    {
        if (renderer.Owner.Parent != scenery || scenery is null)
            return $"the object {renderer.Owner.Path}";
        pieces ??= PiecesNearCovers();
        var piece = pieces.FirstOrDefault(piece => meets(piece.Triangles));
        if (piece.Triangles is null)
            return "the ground";
        var at = piece.Placed.Pose.Translation;
        string name = PieceNames.Of(piece.Placed.Piece) ?? piece.Placed.Name ?? "a piece";
        return $"{name} {(piece.ByBattle ? "put" : "strewn")} at ({at.X:0.#}, {at.Z:0.#})";
    }

    private List<(Placement, bool, Triangle[])> PiecesNearCovers()
    {
        using var keeping = Piece.KeepingLooks();
        var placements = battle.Scenery.Placements;
        int byBattle = battle.Plan.Placements.Count;
        return
        [
            .. placements.Select((placed, index) => (placed, index < byBattle)).AsParallel().AsOrdered()
                .Select(entry => (entry.placed, entry.Item2, Triangles(entry.placed)))
                .Where(entry => entry.Item3.Length > 0),
        ];
    }

    private Triangle[] Triangles(Placement placed)
    {
        var mesh = placed.Piece.Look.Transformed(placed.Pose).ToMesh();
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        return
        [
            .. Enumerable.Range(0, indices.Length / 3)
                .Select(i => new Triangle(vertices[indices[3 * i]].position, vertices[indices[3 * i + 1]].position, vertices[indices[3 * i + 2]].position))
                .Where(IsNear),
        ];
    }
}

/// <summary>The names under which the kits offer their pieces, such as "Timber.GoldenAsh".</summary>
internal static class PieceNames
{
    private static readonly Lazy<Dictionary<Piece, string>> Names = new(Collect);

    public static string? Of(Piece piece) => Names.Value.GetValueOrDefault(piece);

    private static Dictionary<Piece, string> Collect()
    {
        var names = new Dictionary<Piece, string>(ReferenceEqualityComparer.Instance);
        var kits = typeof(Battle).Assembly.GetTypes().Where(type => type.Namespace == typeof(Battle).Namespace).ToList();
        var members = kits.SelectMany(kit => kit.GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.GetIndexParameters().Length == 0)
            .Select(property => (Name: $"{kit.Name}.{property.Name}", Value: property.GetValue(null)))).ToList();
        foreach (var (name, value) in members)
        {
            if (value is Piece piece)
                names.TryAdd(piece, name);
        }
        // A row of pieces names only those that have no name of their own.
        foreach (var (name, value) in members)
        {
            if (value is Piece[] row)
            {
                for (int i = 0; i < row.Length; i++)
                    names.TryAdd(row[i], $"{name}[{i}]");
            }
        }
        return names;
    }
}

internal static class Geometry
{
    /// <summary>Whether a triangle meets the box of these half sizes about the origin; by separating axes.</summary>
    public static bool BoxMeetsTriangle(Vector3 half, Vector3 a, Vector3 b, Vector3 c)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            float min = MathF.Min(a[axis], MathF.Min(b[axis], c[axis])), max = MathF.Max(a[axis], MathF.Max(b[axis], c[axis]));
            if (min > half[axis] || max < -half[axis])
                return false;
        }
        var edges = (Span<Vector3>)[b - a, c - b, a - c];
        if (!Overlaps(Vector3.Cross(edges[0], edges[1])))
            return false;
        foreach (var edge in edges)
        {
            foreach (var unit in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            {
                if (!Overlaps(Vector3.Cross(unit, edge)))
                    return false;
            }
        }
        return true;

        bool Overlaps(Vector3 axis)
        {
            float reach = half.X * MathF.Abs(axis.X) + half.Y * MathF.Abs(axis.Y) + half.Z * MathF.Abs(axis.Z);
            var (pa, pb, pc) = (Vector3.Dot(axis, a), Vector3.Dot(axis, b), Vector3.Dot(axis, c));
            return MathF.Min(pa, MathF.Min(pb, pc)) <= reach && MathF.Max(pa, MathF.Max(pb, pc)) >= -reach;
        }
    }

    public static bool SegmentMeetsTriangle(Vector3 from, Vector3 to, in Triangle triangle)
    {
        const float Flat = 1e-9f;
        var along = to - from;
        var (ab, ac) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var p = Vector3.Cross(along, ac);
        float det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < Flat)
            return false;
        var s = from - triangle.A;
        float u = Vector3.Dot(s, p) / det;
        if (u < 0 || u > 1)
            return false;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(along, q) / det;
        if (v < 0 || u + v > 1)
            return false;
        float t = Vector3.Dot(ac, q) / det;
        return t >= 0 && t <= 1;
    }
}
