namespace Ashgrove.Game.Player;

/// <summary>
/// One action of the player. Its object is active only while it is in force, so leaving it also cancels
/// whatever it was waiting to do.
/// </summary>
public abstract class PlayerBaseAction : Component
{
    private PlayerActionData? data;

    public abstract PlayerActionType actionType { get; }

    protected PlayerControl Player => data?.parent ?? throw new InvalidOperationException($"{actionType} has not been entered.");
    protected CoverPlayer Spot => Player.currentCoverPlayer;
    protected SceneObject Model => Player.transModel;

    public static string PathOf(PlayerActionType type) => $"Action/{type}";

    public void OnEnter(PlayerActionData actionData)
    {
        data = actionData;
        Owner.SetActive(true);
        Begin();
    }

    public void OnExit()
    {
        End();
        Owner.SetActive(false);
    }

    protected abstract void Begin();

    protected virtual void End() { }

    protected void HandOver(PlayerActionType next, float delay) => StartRoutine(SwitchAfter(next, delay));

    /// <summary>Stands the model upright under the player again, unmirrored, where it is.</summary>
    protected void TakeModelOffCamera()
    {
        Model.SetParent(Player.transRoot);
        Model.LocalRotation = Quaternion.Identity;
        Model.LocalScale = PlayerControl.ModelScale;
    }

    private IEnumerator<Wait> SwitchAfter(PlayerActionType next, float delay)
    {
        yield return Wait.Seconds(delay);
        Player.SwitchLocomotionAction(next);
    }
}
