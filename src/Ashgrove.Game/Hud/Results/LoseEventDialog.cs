/*
 * Writes nothing to the profile: it only announces the daily quests and leads back home.
 */
namespace Ashgrove.Game.Hud;

/// <summary>A lost event mission.</summary>
public sealed class LoseEventDialog : BaseDialog
{
    public override void Setup(DialogParam? param) => MissionSettlement.AnnounceQuests();

    public void OnClickEventView()
    {
        Close();
        RoadHome.To(ViewIndex.HomeView);
    }
}
