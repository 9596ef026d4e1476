/*
 * Turns two points into the corners of a walkable route, in three stages that depend on their
 * order. Search records in visits how each triangle was best entered, TraceCorridor follows those
 * records back from the last triangle to list the gates in corridor, and PullTaut bends a line
 * around their posts. A goal on another island is first swapped for the nearest spot on the
 * start's island. The buffers are reused by each call, so one finder handles one search at a time.
 */
namespace Ashgrove.Engine.Navigation;

/// <summary>Searches a walk mesh: A* picks the triangles to cross, then the way through them is pulled taut.</summary>
internal sealed class RouteFinder(WalkMesh mesh)
{
    /// <summary>A goal farther than this from any floor counts as out of reach.</summary>
    private const float FarthestGoal = 3f;

    private const float SameCorner = 0.01f;

    private readonly Visit[] visits = new Visit[mesh.TriangleCount];
    private readonly PriorityQueue<WalkTriangle, float> open = new();
    private readonly List<Gate> corridor = [];

    public void Find(Vector3 from, Vector3 to, Route route)
    {
        var (first, last) = (mesh.Locate(from), mesh.Locate(to));
        var connected = first.Island == last.Island;
        if (!connected)
            last = mesh.Locate(to, first.Island);
        var (start, goal) = (first.Nearest(from), last.Nearest(to));

        route.Clear();
        // A failed search leaves the route empty, with status None.
        if (!Search(first, start, last, goal))
            return;
        TraceCorridor(last, goal);
        PullTaut(start, route.corners);
        route.Status = connected && Vector3.Distance(goal, to) <= FarthestGoal ? RouteStatus.Complete : RouteStatus.Partial;
    }

    private bool Search(WalkTriangle first, Vector3 start, WalkTriangle last, Vector3 goal)
    {
        Array.Clear(visits);
        open.Clear();
        visits[first.Index] = new Visit { seen = true, entry = start };
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var triangle, out _))
        {
            if (triangle == last)
                return true;
            ref var here = ref visits[triangle.Index];
            // The queue cannot lower a priority, so a triangle is queued again when a better entry
            // turns up; its later copies are dropped here.
            if (here.done)
                continue;
            here.done = true;
            foreach (var gate in triangle.Gates)
            {
                var entry = Crossing(gate, here.entry, goal);
                var cost = here.cost + Vector3.Distance(here.entry, entry);
                var estimate = cost + Vector3.Distance(entry, goal);
                ref var next = ref visits[gate.Next.Index];
                if (next.done || (next.seen && next.estimate <= estimate))
                    continue;
                next = new Visit { seen = true, entry = entry, cost = cost, estimate = estimate, previous = triangle, gate = gate };
                open.Enqueue(gate.Next, estimate);
            }
        }
        return false;
    }

    /// <summary>The spot of a gate that makes the shortest way to the goal. Gate midpoints would mislead in long triangles.</summary>
    private static Vector3 Crossing(Gate gate, Vector3 from, Vector3 goal)
    {
        var fromSide = MathF.Abs(FloorPlan.Side(gate.Left, gate.Right, from));
        var goalSide = MathF.Abs(FloorPlan.Side(gate.Left, gate.Right, goal));
        // Weighs the two distances from the gate's line: 1 before it and 3 beyond gives 0.25,
        // where the straight way crosses. NearestOnSegment then holds the spot between the posts.
        var share = fromSide + goalSide > 0 ? fromSide / (fromSide + goalSide) : 0;
        return FloorPlan.NearestOnSegment(gate.Left, gate.Right, Vector3.Lerp(from, goal, share));
    }

    private void TraceCorridor(WalkTriangle last, Vector3 goal)
    {
        corridor.Clear();
        // The goal closes the corridor as a gate of no width, so the funnel must narrow onto it.
        corridor.Add(new Gate(last, goal, goal));
        for (var visit = visits[last.Index]; visit.previous is not null; visit = visits[visit.previous.Index])
            corridor.Add(visit.gate);
        corridor.Reverse();
    }

    private void PullTaut(Vector3 start, List<Vector3> corners)
    {
        corners.Add(start);
        var (apex, left, right) = (start, start, start);
        var (leftGate, rightGate) = (-1, -1);
        for (var i = 0; i < corridor.Count; i++)
        {
            var gate = corridor[i];
            // A gate that one already stands in narrows nothing, and its posts would look crossed.
            if (FloorPlan.Distance(FloorPlan.NearestOnSegment(gate.Left, gate.Right, apex), apex) < SameCorner)
                continue;
            // The right post has swung past the left edge, so the way turns at the left post. The
            // funnel restarts there: with that post from gate 2 and the crossing at gate 5, i
            // becomes 2 and the loop goes on at gate 3.
            if (FloorPlan.Side(apex, left, gate.Right) > 0 && FloorPlan.Side(apex, right, gate.Right) >= 0)
            {
                (i, rightGate, apex, right) = (leftGate, leftGate, left, left);
                AddCorner(corners, apex);
                continue;
            }
            // An edge only ever moves inward; one still at the apex gives 0 and takes the post.
            if (FloorPlan.Side(apex, right, gate.Right) >= 0)
                (right, rightGate) = (gate.Right, i);
            // The same turn mirrored, around the right post.
            if (FloorPlan.Side(apex, right, gate.Left) < 0 && FloorPlan.Side(apex, left, gate.Left) <= 0)
            {
                (i, leftGate, apex, left) = (rightGate, rightGate, right, right);
                AddCorner(corners, apex);
                continue;
            }
            if (FloorPlan.Side(apex, left, gate.Left) <= 0)
                (left, leftGate) = (gate.Left, i);
        }
        AddCorner(corners, corridor[^1].Left);
    }

    private static void AddCorner(List<Vector3> corners, Vector3 corner)
    {
        // Needs the start already in the list. A goal within SameCorner of it adds nothing,
        // leaving a route of one corner.
        if (Vector3.Distance(corners[^1], corner) >= SameCorner)
            corners.Add(corner);
    }

    /// <summary>
    /// All zeros means not yet seen, which is why clearing the array resets a search.
    /// </summary>
    private struct Visit
    {
        public bool seen;
        public bool done;
        public float cost;
        public float estimate;
        public Vector3 entry;
        public WalkTriangle? previous;
        public Gate gate;
    }
}
