namespace Ashgrove.Game.Progression;

/// <summary>A mini step's row, and what the step before it passed on.</summary>
public sealed record TutrialStepParam(ConfigTutorialStepRecord cf, object? dataPrevioueStep);

/// <summary>A screen that shows one mini step of the menu tutorial and calls back once when it is over.</summary>
public abstract class TutorialStep : Component
{
    public abstract void Setup(TutrialStepParam param, Action<object?> callBack);
}

/// <summary>The closing message.</summary>
public sealed class TutorialStepFinish : TutorialStep
{
    public required UiLabel txtDescription;

    private Action<object?>? callBack;

    public override void Setup(TutrialStepParam param, Action<object?> callBack)
    {
        this.callBack = callBack;
        txtDescription.Text = "KEY_41";
    }

    public void OnClickClose() => callBack?.Invoke(null);
}
