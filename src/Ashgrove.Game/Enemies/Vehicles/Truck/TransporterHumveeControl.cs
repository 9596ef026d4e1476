namespace Ashgrove.Game.Enemies;

/// <summary>The armed troop truck. It halts to unload, drives every path of its route, and can be hurt by anything.</summary>
public sealed class TransporterHumveeControl : TransporterControl
{
    public const string FireTrigger = "Fire";

    /// <summary>How long the wreck outlives the truck.</summary>
    public const float WreckSeconds = 4f;

    /// <summary>The gun's own animator.</summary>
    public Animator? anim;

    public override HumveeControl Mover => field ??= Owner.Get<HumveeControl>();

    protected override TransporterActionKey AttackKey => TransporterActionKey.Attack;
    protected override TransporterActionKey DropKey => TransporterActionKey.Drop;
    protected override bool TakesEveryPath => true;
    protected override bool IsHurtByMapObjects => true;

    public void PlayAnimShoot() => anim?.SetTrigger(FireTrigger);

    protected override bool StopsToDrop(ConfigTransportPathRecord row) => true;

    protected override void ChangePath()
    {
        enemyHub?.Owner.SetActive(dataCreateTransporter.isLoopPath);
        base.ChangePath();
    }
}
