using Ashgrove.Content.Templates;

namespace Ashgrove.Playtest.Bots;

/// <summary>The bot's eyes: what can be shot, from where, and which of it matters most.</summary>
public sealed class Lookout(IReadOnlyList<Tactic> tactics)
{
    private const float LoyaltyToTarget = 2.5f;

    /// <summary>How far a body given up on must move before it is tried again from that cover.</summary>
    private const float MovedAway = 1.5f;

    private List<(Collider Box, float Worth)> candidates = [];

    // The bodies that the view stopped short of, by the cover it turned from, and where each stood then.
    private readonly Dictionary<(int Cover, SceneObject Body), Vector3> outOfReach = [];

    public IReadOnlyList<EnemyControl> Enemies { get; private set; } = [];

    public void Scan()
    {
        var objects = World.Current.Objects;
        Enemies = objects.FindAll<EnemyControl>().FindAll(enemy => enemy.isAlive);
        candidates = [];
        foreach (var hitBox in objects.FindAll<EnemyOnDamage>())
        {
            float worth = tactics.Aggregate(1f, (product, tactic) => product * tactic.Worth(hitBox));
            if (worth > 0f && hitBox.Owner.Find<Collider>() is { IsRunning: true } box)
                candidates.Add((box, worth));
        }
    }

    /// <summary>The best thing in view of a cover: valuable, near, and if possible on the body that the bot is on already.</summary>
    public Collider? BestFrom(CoverPlayer cover, Collider? present)
    {
        var eye = EyeAt(cover);
        var presentBody = BodyOf(present);
        return candidates
            .OrderByDescending(candidate => candidate.Worth * SizeBonus(candidate.Box)
                * (BodyOf(candidate.Box) == presentBody ? LoyaltyToTarget : 1f) / (8f + Vector3.Distance(eye, candidate.Box.Centre)))
            .Select(candidate => candidate.Box)
            .FirstOrDefault(box => !IsOutOfReach(cover, box) && IsInView(cover, eye, box));
    }

    /// <summary>Whether some part of the body can be shot from the cover.</summary>
    public bool Sees(CoverPlayer cover, SceneObject body)
    {
        var eye = EyeAt(cover);
        return candidates.Exists(candidate =>
            BodyOf(candidate.Box) == body && !IsOutOfReach(cover, candidate.Box) && IsInView(cover, eye, candidate.Box));
    }

    /// <summary>
    /// Whether the view, turned towards the box, has carried it past the turn that the cover allows. As the view turns, the
    /// camera swings sideways, so a body at the edge of the turn shows while the view looks elsewhere and is lost as it
    /// comes round to him.
    /// </summary>
    public static bool IsBeyondTurn(CoverPlayer cover, Collider box) => !IsWithinTurn(cover, EyeAt(cover), box);

    /// <summary>Leaves the box's body alone from this cover until it moves, as a person does whose view stops short of him.</summary>
    public void GiveUp(CoverPlayer cover, Collider box)
    {
        if (BodyOf(box) is { } body)
            outOfReach[(cover.id, body)] = body.Position;
    }

    private bool IsOutOfReach(CoverPlayer cover, Collider box) => BodyOf(box) is { } body
        && outOfReach.TryGetValue((cover.id, body), out var place) && Vector3.Distance(place, body.Position) < MovedAway;

    public static SceneObject? BodyOf(Collider? box) => box?.Owner.FindAbove<EnemyControl>()?.Owner ?? box?.Owner;

    // A person aims at the chest, then at the head, and at a limb only when nothing else shows.
    private static float SizeBonus(Collider box) => box.Owner.Name switch { "Chest" => 1.6f, "Head" => 1.4f, "Spine" or "Hips" => 1.2f, _ => 1f };

    private static Vector3 EyeAt(CoverPlayer cover)
    {
        var player = PlayerControl.Required;
        return cover == player.currentCoverPlayer && player.ActionType == PlayerActionType.COVER_AIM
            ? player.thirdPersonCamera._camera.Owner.Position
            : cover.anchorHide.Position + CameraPoses.SightPoint(cover.coverType);
    }

    private static bool IsWithinTurn(CoverPlayer cover, Vector3 eye, Collider box)
    {
        var angles = Quaternion.Looking(box.Centre - eye).Angles;
        float pitch = Maths.DeltaAngle(0f, angles.X);
        float yaw = Maths.DeltaAngle(0f, angles.Y);
        return pitch >= cover.Min_X && pitch <= cover.Max_X && yaw >= cover.Min_Y && yaw <= cover.Max_Y;
    }

    private static bool IsInView(CoverPlayer cover, Vector3 eye, Collider box) =>
        IsWithinTurn(cover, eye, box)
            && Vector3.Distance(eye, box.Centre) < (PlayerControl.Required.weaponMain?.range ?? 0f)
            && World.Current.Physics.CastLine(eye, box.Centre, out var hit, WeaponBehaviour.maskBullet)
            && (hit.Collider == box || (CanBeAimedAt(hit) && BodyOf(hit.Collider) == BodyOf(box)));

    // A force field hides nothing, and a grenade can be thrown at it.
    private static bool CanBeAimedAt(RayHit hit) => hit.Object.Find<EnemyOnDamage>() is not null || hit.Tag == HitTags.Shield;
}
