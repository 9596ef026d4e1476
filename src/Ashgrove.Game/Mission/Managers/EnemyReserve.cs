namespace Ashgrove.Game.Mission;

/// <summary>The enemies built before the mission starts. Each waits, inactive, under its wave and its place in it.</summary>
public sealed class EnemyReserve(string templateFolder)
{
    public const string SoldierFolder = "Ingame/Enemies/EnemiesNormal/";
    public const string VehicleFolder = "Ingame/Enemies/EnemiesTransporter/";
    public const string BossFolder = "Ingame/Enemies/EnemiesBoss/";

    private readonly Dictionary<(int Wave, int Place), SceneObject> dicEnemyCreate = [];

    public void Prepare(int wave, int place, string templateName, SceneObject? at = null)
    {
        var enemy = dicEnemyCreate[(wave, place)] = Create(templateName, at);
        enemy.SetActive(false);
    }

    /// <summary>The prepared enemy, switched on; failing that, a new one.</summary>
    public EnemyControl Release(int wave, int place, Func<string> templateName, SceneObject? at = null)
    {
        if (!dicEnemyCreate.Remove((wave, place), out var enemy))
            enemy = Create(templateName(), at);
        enemy.SetActive(true);
        return enemy.Get<EnemyControl>();
    }

    private SceneObject Create(string templateName, SceneObject? at)
    {
        var template = World.Current.Assets.Get<Template>(templateFolder + templateName);
        return at is null ? template.Instantiate() : template.Instantiate(at.Position, at.Rotation);
    }
}
