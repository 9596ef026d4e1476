namespace Ashgrove.Game.Weapons;

/// <summary>A pooled object that goes back to its pool by itself once its time is up.</summary>
public abstract class ShortLived(string poolName, float lifespan) : Component, IPooled
{
    public float lifespan = lifespan;

    /// <summary>The pool to return to.</summary>
    public string poolName = poolName;

    // Going back switches the object off, which ends the routine.
    public virtual void OnSpawned() => StartRoutine(TimedDespawn());

    public virtual void OnDespawned()
    {
    }

    protected void Despawn() => World.Pools[poolName].Despawn(Owner);

    private IEnumerator<Wait> TimedDespawn()
    {
        yield return Wait.Seconds(lifespan);
        Despawn();
    }
}
