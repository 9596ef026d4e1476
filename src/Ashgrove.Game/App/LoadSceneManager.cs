namespace Ashgrove.Game.App;

/// <summary>Changes the scene behind the loading view, which it keeps up long enough for the tip to be read.</summary>
public sealed class LoadSceneManager : SingletonMono<LoadSceneManager>
{
    private const float PollSeconds = 0.01f;
    /// <summary>The loading view stays up at least this long; a scene should build in less.</summary>
    public const float HoldSeconds = 3f;
    private const float HoldSecondsByIndex = 5f;
    private const float FirstHalfSeconds = 1f;
    private const float SecondHalfSeconds = 0.5f;

    // In case another view switch has overtaken ours and the loading view never comes.
    private const float LongestWaitForCover = 0.6f;

    /// <summary>Loads a scene by name. The loading view stays current until the callback switches to another.</summary>
    public void LoadScence(string nameScence, Action? callback = null, bool isShowLoading = true) =>
        StartRoutine(LoadByName(nameScence, callback, isShowLoading));

    public void LoadScence(int indexScence, Action? callback = null) => StartRoutine(LoadByIndex(indexScence, callback));

    public void UpdateUI(float progess) => ViewManager.instance?.CurrentView?.ActionWithParam(progess);

    private IEnumerator<Wait> LoadByName(string nameScence, Action? callback, bool isShowLoading)
    {
        if (isShowLoading)
            ViewManager.Required.SwitchView(ViewIndex.LoadingView);
        var load = World.Scenes.Load(nameScence);
        ShowProgress(0, 50, FirstHalfSeconds);

        float timer = 0f;
        for (; !load.IsDone; timer += PollSeconds)
        {
            load.IsHeld = isShowLoading && IsStillUncovered(timer);
            yield return Wait.Seconds(PollSeconds);
        }
        if (nameScence == SceneNames.Menu)
        {
            foreach (var _ in TakeMenuPictures())
            {
                timer += GameTime.StepSeconds;
                yield return Wait.NextStep;
            }
        }
        yield return Wait.Seconds(MathF.Max(HoldSeconds - timer, 0f));
        ShowProgress(50, 100, SecondHalfSeconds).WhenDone(callback);
    }

    /// <summary>
    /// A picture is photographed in the frame that first shows it, and the menus' first step forward shows a photograph of
    /// each mission of the player's campaign. On a loaded machine that froze the frame after the press for seconds: the
    /// press seemed lost, and the next one stepped past the page once it came. While a load is on the screen the wait is
    /// one that the player expects. One picture a step, so that the screen in front is drawn between them.
    /// </summary>
    private IEnumerable<Sprite> TakeMenuPictures()
    {
        if (World.FindService<IPhotographer>() is null || DataAPIManager.instance is not { IsReady: true } profile)
            yield break;
        foreach (var picture in CampaignUiController.PicturesOf(profile.GetIdCurrentCampaign()).Where(picture => !picture.IsMade))
        {
            picture.Make();
            yield return picture;
        }
    }

    private IEnumerator<Wait> LoadByIndex(int indexScence, Action? callback)
    {
        ViewManager.Required.SwitchView(ViewIndex.LoadingView);
        var load = World.Scenes.Load(indexScence);

        float timer = 0f;
        for (; !load.IsDone; timer += PollSeconds)
        {
            load.IsHeld = IsStillUncovered(timer);
            UpdateUI(load.Progress);
            yield return Wait.Seconds(PollSeconds);
        }
        yield return Wait.Seconds(MathF.Max(HoldSecondsByIndex - timer, 0f));
        callback.Raise();
    }

    /// <summary>A scene is built in one step, so without this wait the player would see it before the loading view.</summary>
    private static bool IsStillUncovered(float timer) => timer < LongestWaitForCover && !ViewManager.Required.IsCurrent(ViewIndex.LoadingView);

    private Tween ShowProgress(int fromPercent, int toPercent, float seconds) =>
        Tween.OfInt(this, fromPercent, toPercent, seconds, percent => UpdateUI(percent / 100f));
}
