/*
 * Registers the battle managers under catalog paths. Each path maps to a lambda that builds a
 * plain object carrying one manager, so a path must match the text its caller asks for.
 */
namespace Ashgrove.Content.Templates;

/// <summary>The managers that the launcher adds to a battle scene.</summary>
public static class MissionTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Ingame/IngameManager", () => new SceneObject("Hub").With(new InGameManager()));
        catalog.AddTemplate("Ingame/MissionManager/MissionManagerCampaign", () => new SceneObject("Manager").With(new MissionCampaignManager()));
        catalog.AddTemplate("Ingame/MissionManager/MissionManagerTrialGun", () => new SceneObject("Manager").With(new MissionTrialGunManager()));
    }
}
