namespace Ashgrove.Game.Weapons;

/// <summary>
/// A target of the first mission. It can be damaged only while the tutorial points at it, and moves the tutorial on.
/// </summary>
public sealed class ExplosionObjectMapTutorial : ExplosiveObject
{
    /// <summary>0 for the first target, 1 for the sniper rifle's.</summary>
    public int indexObjectMap;

    /// <summary>The marker over the object.</summary>
    public required SceneObject goCanvas;

    public bool IsActiveUiCanvas
    {
        set => goCanvas.SetActive(value);
    }

    protected override bool CanBeDamaged => indexObjectMap == TutorialIngameManager.instance?.indexTransObjectExplode;

    public override void ApplyDamage(Vector3 force, Vector3 point, int damage, int idWeapon, Action<object?>? callback = null)
    {
        if (CanBeDamaged && indexObjectMap == 0)
            Analytics.Log("TUTORIAL_INGAME", "tutorialStepIngame", 1);
        base.ApplyDamage(force, point, damage, idWeapon, callback);
    }

    protected override void BlowUp()
    {
        if (!DataAPIManager.Required.GetTutorialData().isDoneTutorialIngame)
            TutorialIngameManager.instance?.OnNextTutorial(TutorialCue.ExplosiveDestroyed);
        IsActiveUiCanvas = false;
        base.BlowUp();
    }
}
