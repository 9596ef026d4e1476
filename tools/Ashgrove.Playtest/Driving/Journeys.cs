namespace Ashgrove.Playtest.Driving;

/// <summary>Short cuts to the places where a check begins.</summary>
public static class Journeys
{
    /// <summary>Starts on a local profile with both tutorials done. The game's own creation road fills in the rest.</summary>
    public static DriverOptions AsVeteran(this DriverOptions options) => options with
    {
        Prepare = world =>
        {
            if (!world.SaveStore.Has(DataLocalModel.DocumentKey))
                StoreVeteran(world);
            options.Prepare?.Invoke(world);
        },
    };

    extension(GameDriver game)
    {
        /// <summary>Runs until the home view has settled and the boot screen has gone.</summary>
        public GameDriver AtHome()
        {
            game.RunUntil(() => ViewManager.Required.IsCurrent(ViewIndex.HomeView));
            game.Run(1);
            return game;
        }

        public bool IsOpen(DialogIndex dialog)
        {
            game.World.MakeCurrent();
            return DialogManager.Required.IsOpen(dialog);
        }

        /// <summary>Runs until a dialog is open and has grown to its size.</summary>
        public void WaitFor(DialogIndex dialog, float seconds = 30)
        {
            game.RunUntil(() => game.IsOpen(dialog), seconds, $"{dialog} to open");
            game.Run(0.6f);
        }

        /// <summary>Launches a campaign mission as the mission panel would, and runs until the player has reached the first cover.</summary>
        public void EnterMission(int missionId, params List<ItemBattleData> support)
        {
            game.World.MakeCurrent();
            MissionQuestController.instance.CreateQuest(missionId);
            GameController.Required.PlayBattle(ConfigManager.Required.configMapMission.GetIdCampaignWithIdMission(missionId), missionId, support);
            game.RunUntil(() => ViewManager.Required.IsCurrent(ViewIndex.LoadingView));
            game.RunUntil(() => ViewManager.Required.IsCurrent(ViewIndex.EmptyView) && MissionManager.instance is { isCanStartAttack: true });
        }
    }

    internal static PlayerTutorialData FinishedTutorials() => new() { indexStep = 4, isDoneTutorialIngame = true, isDoneTutorialUI = true };

    private static void StoreVeteran(World world)
    {
        var profile = new PlayerData { playerTutorialData = FinishedTutorials() };
        world.SaveStore.Set(DataLocalModel.DocumentKey, ProfileJson.Write(profile));
        world.SaveStore.Set(DataLocalModel.OfflineModeKey, "1");
        world.Preferences.SetInt(PreferenceKeys.CreateDataLocal, 1);
    }
}
