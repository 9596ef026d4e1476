/*
 * Fits the shared carrier to a helicopter: it names the attack and drop actions, decides which
 * drops halt it, and replaces a plain death with a last flight. That flight is one routine of
 * climb, escape and blast, and OnDead is called only at its end, about 9.2 seconds after BreakUp.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The troop helicopter. Only blasts hurt it; brought down, it climbs away burning and counts until it blows up.</summary>
public sealed class TransporterHelicopterControl : TransporterControl
{
    private const float ClimbHeight = 10f, ClimbSeconds = 3f;
    private const float FleeDistance = 80f, FleeSeconds = 6f, FleeSideways = 30f, FleeUpwards = 3f;
    private const float BlastSeconds = 0.2f;

    /// <summary>The fire and the alarm of its last flight; inactive until then.</summary>
    public required SceneObject deadEffect;

    public override HelicopterControl Mover => field ??= Owner.Get<HelicopterControl>();

    protected override TransporterActionKey AttackKey => TransporterActionKey.HelicopterAttack;
    protected override TransporterActionKey DropKey => TransporterActionKey.HelicopterDrop;
    protected override SceneObject? PlaceOfDeath => null;

    public override void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon) => ShowOnBar(damage);

    protected override bool StopsToDrop(ConfigTransportPathRecord row) => !row.is_move_drop;

    protected override void Load(TransporterActionData drop, List<ConfigTransportPathRecord> rows)
    {
        // A drop in passing waits only a quarter of a second before the passengers leave, so its
        // doors are opened as the path begins.
        if (!drop.isStop)
            Mover.helicopterDataBiding.IsOpenDoor = true;
        base.Load(drop, rows);
    }

    protected override void BreakUp() => StartRoutine(OnDeadEvent());

    private IEnumerator<Wait> OnDeadEvent()
    {
        deadEffect.SetActive(true);
        deadEffect.Get<SoundSource>().Play();
        yield return Wait.For(Owner.TweenHeight(Owner.Position.Y + ClimbHeight, ClimbSeconds).Eased(Ease.Linear));

        // An offset on the world's axes, whatever way the helicopter faces: 80 along Z, up to 30
        // to either side and 3 up or down.
        var away = new Vector3(Random.Range(-FleeSideways, FleeSideways), Random.Range(-FleeUpwards, FleeUpwards), FleeDistance);
        yield return Wait.For(Owner.TweenPosition(Owner.Position + away, FleeSeconds).Eased(Ease.Linear));

        Wreck.LeaveBehind(explosionEffect);
        yield return Wait.Seconds(BlastSeconds);
        OnDead(0f);
    }
}
