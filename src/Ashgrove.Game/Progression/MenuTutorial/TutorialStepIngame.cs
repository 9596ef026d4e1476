namespace Ashgrove.Game.Progression;

/// <summary>Pages through a few tips. Next on the last page ends the step.</summary>
public sealed class TutorialStepIngame : TutorialStep
{
    public required SceneObject bg;
    public required IReadOnlyList<SceneObject> listGoTips;
    public required UiLabel txtRateProgress;
    public required SceneObject imgDotYellow;
    public required SceneObject imgButtonBackOn;
    public required SceneObject imgButtonBackOff;

    /// <summary>A button that the last Next presses as well, if the screen names one.</summary>
    public UiButton? btnObject;

    private Action<object?>? callBack;

    public int idTips { get; private set; }

    private int LastPage => listGoTips.Count - 1;

    // The callback is kept: without it the driver would never hear that the tips were read.
    public override void Setup(TutrialStepParam param, Action<object?> callBack)
    {
        this.callBack = callBack;
        bg.SetActive(true);
        idTips = 0;
        SetTips(idTips);
    }

    public void SetTips(int idTips)
    {
        var dot = imgDotYellow.Rect;
        dot.AnchoredPosition = dot.AnchoredPosition with { X = idTips * dot.Size.X };
        txtRateProgress.Text = $"{idTips + 1}/{listGoTips.Count}";
        foreach (var (page, tip) in listGoTips.Index())
            tip.SetActive(page == idTips);
        imgButtonBackOn.SetActive(idTips > 0);
        imgButtonBackOff.SetActive(idTips == 0);
    }

    // Only a Next pressed on the last page ends the step. A click also runs the listeners that it adds, so a listener
    // added on reaching that page would end the step before the page was seen.
    public void OnClickNextTips()
    {
        if (idTips == LastPage)
        {
            Onclick();
            return;
        }

        SoundManager.instance?.SwipeSFX();
        SetTips(++idTips);
    }

    public void OnClickBackTips()
    {
        if (idTips > 0)
        {
            SoundManager.instance?.SwipeSFX();
            idTips--;
        }

        SetTips(idTips);
    }

    public void Onclick()
    {
        bg.SetActive(false);
        btnObject?.Click();
        var done = callBack;
        callBack = null;
        done?.Invoke(null);
    }
}
