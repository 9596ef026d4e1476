namespace Ashgrove.Playtest.Driving;

/// <summary>A real battle with its HUD and keys but no enemies, in which to watch the player alone.</summary>
public static class QuietBattle
{
    private const float StarterPower = 10f;

    /// <summary>From a veteran's start to the timber yard: high cover on either side of a low one, to which he is running.</summary>
    /// <param name="outfit">Changes the profile before the player is made.</param>
    public static PlayerControl EnterQuietBattle(
        this GameDriver game, Action<DataAPIManager>? outfit = null, string scene = "TimberYard", float difficulty = StarterPower)
    {
        game.AtHome();
        outfit?.Invoke(DataAPIManager.Required);
        game.World.Scenes.LoadNow(scene);
        game.World.Assets.Instantiate(SoundManagerIngame.TemplatePath);
        game.World.Spawn(new SceneObject("Mission").With(new Truce()).With(new InGameManager()));
        ViewManager.Required.SwitchView(ViewIndex.EmptyView);
        InGameManager.Required.Setup(difficulty);
        return PlayerControl.Required;
    }

    /// <summary>Runs until the player has settled behind his cover and every key is live.</summary>
    public static void WaitUntilHidden(this GameDriver game)
    {
        game.RunUntil(() => PlayerControl.Required.ActionType == PlayerActionType.COVER_HIDE);
        game.Run(0.5f);
    }

    private sealed class Truce : MissionManager
    {
        public override void StartMission() { }

        public override void CreateNextWave() { }

        public override void OnEnemyDie(EnemyDieParam data) { }

        public override void OnPlayerDie() => OnEndMission();

        protected override void CheckInfoMission() { }
    }
}
