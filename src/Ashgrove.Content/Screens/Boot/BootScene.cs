/*
 * Lists the root objects of the boot scene: the managers, the menu bars, the canvases for views,
 * tutorial and dialogs, the busy overlay and the boot screen. Register gives the catalog the
 * method that makes them. Lasting marks a root with GlobalData, and the boot screen alone goes
 * without that mark because it belongs to the start only.
 */
using Ashgrove.Content.Sounds;
using Ashgrove.Content.Templates;
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The first scene: every manager and interface layer that lasts for the whole run, and the boot screen.</summary>
public static class BootScene
{
    public static void Register(Catalog catalog) => catalog.AddScene(SceneNames.Boot, Roots);

    /// <summary>
    /// The elements are made in the order written. MenuBars.Build has to stay ahead of SystemLayer,
    /// which takes the two bar controllers it yields.
    /// </summary>
    private static IEnumerable<SceneObject> Roots() =>
    [
        Lasting(new SceneObject("Application")
            .With(new ConfigManager())
            .With(new DataAPIManager())
            .With(new GameTimestampManager())
            .With(new LoadSceneManager())
            .With(new FlexibleUiIngame())
            .With(new GameController())
            .With(new BootLoaderManager())),
        Lasting(OnlineContent.Managers()),
        Lasting(new SceneObject("!EventSystem").With(new DragThreshold())),
        Lasting(SoundTemplates.Manager()),
        Lasting(QuestTemplates.Hub()),
        Lasting(MenuBars.Build(out var topBar, out var bottomBar)),
        Lasting(SystemLayer(topBar, bottomBar)),
        Lasting(ViewLayer()),
        Lasting(Canvas("Tutorial", UiLayers.MenuTutorial).With(new TutorialManager())),
        Lasting(DialogLayer()),
        BootScreen.Build(),
    ];

    /// <summary>
    /// A root on which GlobalData is already found is left as it is, so a builder may add its own
    /// without ending up with two.
    /// </summary>
    private static SceneObject Lasting(SceneObject root) => root.Find<GlobalData>() is null ? root.With(new GlobalData()) : root;

    // Without these exemptions a lost network would strand the player on the loading view or in an ended mission.
    private static SceneObject ViewLayer() => Canvas("Views", UiLayers.Views).As(out var root).With(new ViewManager
    {
        rootObject = root,
        startView = ViewIndex.EmptyView,
        listViewDontCheckConnection = [ViewIndex.EmptyView, ViewIndex.LoadingView, ViewIndex.HomeView],
    });

    /// <summary>
    /// The manager sits on the same canvas that it gets as its root, which As makes available
    /// before With runs.
    /// </summary>
    private static SceneObject DialogLayer() => Canvas("Dialogs", UiLayers.Dialogs).As(out var root).With(new DialogManager
    {
        rootObject = root,
        listDialogDontCheckConnection =
        [
            DialogIndex.PauseDialog, DialogIndex.WinDialog, DialogIndex.LoseDialog, DialogIndex.QuitDialog, DialogIndex.WinDialogTutorial,
        ],
    });

    /// <summary>
    /// Two covers, both inactive at first. The blocker is bare and has no caption, while the busy
    /// layer also dims the screen and shows a spinner with a text that the control can change. They
    /// stand on a layer of their own, apart from views and dialogs.
    /// </summary>
    private static SceneObject SystemLayer(TopBarController topBar, BottomBarController bottomBar) => Overlay("System", UiLayers.BusyOverlay,
            Blocker().Inactive().As(out var blocker),
            Layer("Busy",
                Block(Theme.Scrim.WithAlpha(0.45f)).Stretched(),
                Well(Spinner(40), Heading("Loading", out var caption))).Blocking().Inactive().As(out var busy))
        .With(new SystemUiControl
        {
            topBarControl = topBar,
            bottomBarControl = bottomBar,
            goBlockTouch = blocker,
            goLoading = busy,
            txtLoadingData = caption,
        });
}
