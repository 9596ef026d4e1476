namespace Ashgrove.Game.Enemies;

/// <summary>Shows the soldier's model in the detail of the graphics level, and his shadow once he stands on the ground.</summary>
public sealed class SoldierObjectControl : Component
{
    private const float FineShadowDelay = 4f;

    /// <summary>The model below the highest graphics level.</summary>
    public required SceneObject[] regObject;

    /// <summary>The model at the highest level.</summary>
    public required SceneObject[] heightObject;

    /// <summary>The shadow at the highest level.</summary>
    public required SceneObject goShadow;

    /// <summary>The shadow at the other levels.</summary>
    public required SceneObject boldShodow;

    protected override void OnStart()
    {
        var soldier = Owner.Get<SoldierControl>();
        var isFine = GraphicsLevel.Current is < GraphicsLevel.Lowest or >= GraphicsLevel.High;
        Array.ForEach(regObject, part => part.SetActive(!isFine));
        Array.ForEach(heightObject, part => part.SetActive(isFine));
        goShadow.SetActive(false);
        boldShodow.SetActive(false);
        StartRoutine(isFine ? SetOnShadow(soldier) : SetOnBoldShadow(soldier));
    }

    private IEnumerator<Wait> SetOnShadow(SoldierControl soldier)
    {
        yield return Wait.Seconds(FineShadowDelay);
        while (soldier.isInHelicopter || soldier.isInTruckCar)
            yield return Wait.NextStep;
        goShadow.SetActive(true);
    }

    private IEnumerator<Wait> SetOnBoldShadow(SoldierControl soldier)
    {
        while (!soldier.isFinishedJump)
            yield return Wait.NextStep;
        boldShodow.SetActive(true);
    }
}
