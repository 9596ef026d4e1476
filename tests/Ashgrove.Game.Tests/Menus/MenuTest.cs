/*
 * Boots a game with a veteran's profile to the home screen in the constructor and shuts it down in
 * Dispose. xUnit builds a new instance per test case, so a derived test starts from its own
 * running game. The static shortcuts read the game's singletons anew at each use, so they work
 * only once that constructor has run. Tests set up state through Fill and Have, look widgets up by
 * scene path, and act with Choose or DoubleClick, which also let game time pass.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Menus;

/// <summary>A veteran's game at the home screen, and short names for what the tests of the menus keep asking of it.</summary>
public abstract class MenuTest : IDisposable
{
    protected const int Warden = 1, Heron = 2, Wasp = 3, Forester = 5, Kiln = 6;

    protected MenuTest() => Game = new GameDriver(new DriverOptions().AsVeteran()).AtHome();

    protected GameDriver Game { get; }

    protected static DataAPIManager Profile => DataAPIManager.Required;
    protected static ConfigManager Tables => ConfigManager.Required;
    protected static TopBarController TopBar => SystemUiControl.instance.topBarControl;
    protected static BottomBarController BottomBar => SystemUiControl.instance.bottomBarControl;
    protected static int Cash => Profile.GetItemAmount(ItemType.cash);
    protected static int Gold => Profile.GetItemAmount(ItemType.gold);
    protected static int[] Equipped => [.. Profile.GetAllWeaponEquipped().Select(weapon => weapon.id)];

    protected HomeView Home => Game.Find<HomeView>();
    protected MissionInfoController MissionPanel => Game.Find<MissionInfoController>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Puts the header line in front, so callers pass data rows alone.
    /// </summary>
    protected static void Fill(DesignAsset table, params string[] rows) =>
        table.CreateBinaryFile(string.Join('\n', ["header", .. rows]));

    /// <summary>
    /// Applies the difference, not the amount: with 300 held and 100 wanted, the change is -200.
    /// </summary>
    protected static void Have(ItemType currency, int amount) =>
        Profile.ChangeItemAmount(currency, amount - Profile.GetItemAmount(currency));

    protected static bool IsShown(string text) => UiAudit.VisibleLabels().Exists(label => label.Text == text);

    protected static SceneObject At(string path) =>
        ViewManager.Required.rootObject.FindChild(path, includeInactive: false)
            ?? throw new PlaytestFailure($"Nothing is shown at {path}.");

    protected static SceneObject OnCard(string weapon, string button) =>
        At($"WeaponView/Racks/Weapons/Viewport/Content/{weapon}/Actions/{button}");

    protected static SceneObject Node(string name, int page = 0) =>
        At($"HomeView/Campaigns/Map/List/Viewport/Content/Cell {page}/{name}");

    protected void Choose(SceneObject widget)
    {
        Game.Click(widget);
        Game.Run(1.2f);
    }

    protected void DoubleClick(SceneObject widget)
    {
        Game.Click(widget);
        // The second click goes to the screen point, not the widget, so it lands on whatever lies
        // there 0.15 seconds later.
        var point = widget.Rect.ScreenCentre;
        Game.Run(0.15f);
        Game.Click(point);
        Game.Run(1.2f);
    }
}
