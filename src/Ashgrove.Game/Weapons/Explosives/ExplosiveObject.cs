namespace Ashgrove.Game.Weapons;

/// <summary>
/// Something in a battle scene that blows up when it is shot to pieces or caught by an exploding shot. It takes its values
/// from the row of the explosive table that has its object's name. Grenades and other explosives leave it alone.
/// </summary>
public abstract class ExplosiveObject : EnemyOnDamage
{
    private const float EffectSeconds = 1.5f;

    /// <summary>Inactive until the blast.</summary>
    public required SceneObject explosionEffect;

    /// <summary>The wreck, inactive until the blast.</summary>
    public required SceneObject goDes;

    public int currentHP = 100;
    public int damageExplode = 100;
    public float range = 3;

    protected virtual bool CanBeDamaged => true;

    public override void ApplyDamage(Vector3 force, Vector3 point, int damage, int idWeapon, Action<object?>? callback = null) =>
        TakeDamage(damage);

    public void OnExplosionWeaponSpecial(Vector3 position, float radius, int damage, int force, int idWeapon)
    {
        if (Vector3.Distance(position, Owner.Position) <= radius)
            OnDamageByExplosion(position, radius, force, damage);
    }

    public void OnDamageByExplosion(Vector3 position, float radius, float force, int damage) => TakeDamage(damage);

    protected override void OnStart()
    {
        if (ConfigManager.Required.configExplosive.GetRecordByExplosiveName(Owner.Name) is { } record)
            (currentHP, damageExplode, range) = (record.hp, record.damage, record.explosive_radius);
        else
            Log.Error($"The explosive table has no row named \"{Owner.Name}\".");
        StartRoutine(JoinHub());
    }

    protected override void OnDisable() => LeaveHub();

    protected virtual void BlowUp()
    {
        LeaveHub();
        InGameManager.instance?.OnExplodeObjectMap(Owner.Position, range, damageExplode);
        explosionEffect.SetActive(true);
        Owner.Find<Collider>()?.Enabled = false;
        Owner.Find<MeshRenderer>()?.Enabled = false;
        goDes.SetActive(true);
    }

    private void TakeDamage(int damage)
    {
        if (!CanBeDamaged)
            return;
        currentHP -= damage;
        if (currentHP <= 0)
            StartRoutine(OnDestroyObject());
    }

    private IEnumerator<Wait> JoinHub()
    {
        yield return Wait.Until(static () => InGameManager.instance is not null);
        InGameManager.instance?.explosionWeaponSpecialEvent += OnExplosionWeaponSpecial;
    }

    private void LeaveHub() => InGameManager.instance?.explosionWeaponSpecialEvent -= OnExplosionWeaponSpecial;

    private IEnumerator<Wait> OnDestroyObject()
    {
        BlowUp();
        yield return Wait.Seconds(EffectSeconds);
        explosionEffect.SetActive(false);
    }
}
