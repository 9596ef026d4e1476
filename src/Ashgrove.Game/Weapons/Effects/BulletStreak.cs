namespace Ashgrove.Game.Weapons;

/// <summary>A streak of light that runs from the muzzle to where the bullet went. It is only for show.</summary>
public sealed class BulletStreak : Component
{
    public required LineRenderer line;
    public float speed = 190;
    public float length = 7;

    private Ray way;
    private float distance;
    private float head;

    public void Draw(Vector3 from, Vector3 to)
    {
        way = new Ray(from, to - from);
        distance = Vector3.Distance(from, to);
        head = 0;
        Advance(GameTime.StepSeconds);
    }

    protected override void OnUpdate() => Advance(Time.Delta);

    private void Advance(float seconds)
    {
        head += speed * seconds;
        line.points[0] = way.PointAt(MathF.Min(head, distance));
        line.points[1] = way.PointAt(MathF.Max(head - length, 0));
        if (head - length >= distance)
            BulletPools.Player.Despawn(Owner);
    }
}
