/*
 * Prepares the chest screen and decides where back leads. Setup keeps the param for later use. A
 * back press, from the game's back event or the Android override, starts DelayBack, which waits
 * briefly, then closes an open reveal, else switches to the previous view, else goes home.
 */
namespace Ashgrove.Game.Menus;

/// <summary>The chest screen: a card for each chest, and the reveal of what one held.</summary>
public sealed class ChestView : BaseView
{
    private const float BackDelay = 0.1f;

    public required ChestViewController chestViewController;

    private ChestViewParam? chestViewParam;

    public override void Setup(ViewParam? param)
    {
        BufferController.instance?.ShowObject(BufferObjectShowType.Chest);
        // A missing param, or one of another type, becomes null here, and back then leads home.
        chestViewParam = param as ChestViewParam;
        SystemUiControl.instance.topBarControl.SetIconBack(false);
        chestViewController.Setup();
    }

    public override void OnBackAndroid() => OnClickBack();

    public override void OnClickBack()
    {
        if (IsCurrent)
            StartRoutine(DelayBack());
    }

    protected override void OnCreate() => GameController.Required.eventOnClickBack += OnClickBack;

    private IEnumerator<Wait> DelayBack()
    {
        yield return Wait.Seconds(BackDelay);
        // Checked after the wait, so a chest pressed during the delay still stops the view from
        // leaving.
        if (!chestViewController.isCanBack)
            yield break;
        if (chestViewController.isGroupChestOpened)
            chestViewController.chestViewOpenedControl.OnClickHideGoOpened();
        else if (chestViewParam is { viewPrevious: not ViewIndex.EmptyView })
            ViewManager.Required.SwitchView(chestViewParam.viewPrevious);
        else
            HomeView.ReturnToMainPage();
    }
}
