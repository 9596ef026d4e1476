namespace Ashgrove.Game.Ui;

/// <summary>Destroys its object a while after it starts: for effects that no pool takes back.</summary>
public sealed class AutoDestroyObjectWithTime : Component
{
    public float timeDelayDestroy = 2f;

    protected override void OnStart() => StartRoutine(DelayDetroyObject());

    private IEnumerator<Wait> DelayDetroyObject()
    {
        yield return Wait.Seconds(timeDelayDestroy);
        Owner.Destroy();
    }
}
