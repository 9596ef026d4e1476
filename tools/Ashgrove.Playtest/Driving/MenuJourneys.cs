namespace Ashgrove.Playtest.Driving;

/// <summary>Gestures and prepared progress for checks of the menus.</summary>
public static class MenuJourneys
{
    /// <summary>Longer than any change of view or page, and than a double click.</summary>
    private const float SettleSeconds = 1.2f;

    extension(GameDriver game)
    {
        /// <summary>Clicks a control by its text or name, and waits for what it starts to come to rest.</summary>
        public void Choose(string caption)
        {
            game.Click(caption);
            game.Run(SettleSeconds);
        }

        /// <summary>Presses the bottom bar's campaign button.</summary>
        public void Forward() => game.Choose("Campaign");

        public void Escape()
        {
            game.Press(Key.Escape);
            game.Run(SettleSeconds);
        }

        /// <summary>Records wins, each with its first two stars.</summary>
        public void HaveWon(params int[] missions)
        {
            foreach (int mission in missions)
            {
                bool isRecorded = false;
                int campaign = ConfigManager.Required.configMapMission.GetIdCampaignWithIdMission(mission);
                DataAPIManager.Required.WinMission(campaign, mission, [0, 1], _ => isRecorded = true);
                game.RunUntil(() => isRecorded);
            }
        }
    }
}
