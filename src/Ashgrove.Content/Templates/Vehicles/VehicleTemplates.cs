/*
 * Enters the vehicles' builders and the carriers' actions in the catalog. Register passes
 * factories and builds nothing itself, so a scene object is made only when a factory is called.
 * The local Add derives an action's path from its key, and the carriers list those same keys in
 * their controls.
 */
namespace Ashgrove.Content.Templates;

/// <summary>Registers the three carriers with their actions, the mini drone and the robot.</summary>
public static class VehicleTemplates
{
    /// <summary>Their rows in the tables of vehicles, of bosses and of soldiers.</summary>
    public const int LargeDroneId = 3, MiniDroneId = 5, RobotId = 8;

    public static void Register(Catalog catalog)
    {
        // The folder says how a machine is used: carriers count as vehicles, the mini drone as a
        // boss and the robot as a soldier.
        catalog.AddTemplate(EnemyReserve.VehicleFolder + "Truck", TruckTemplate.Build);
        catalog.AddTemplate(EnemyReserve.VehicleFolder + "Helicopter", HelicopterTemplate.Build);
        catalog.AddTemplate(EnemyReserve.VehicleFolder + "LargeDrone", DroneTemplates.Large);
        catalog.AddTemplate(EnemyReserve.BossFolder + "MiniDrone", DroneTemplates.Mini);
        catalog.AddTemplate(EnemyReserve.SoldierFolder + "Robot", RobotTemplate.Build);

        // Only the attacks name a slot. The others take the default, so Drop, for one, goes into
        // Locomotion.
        Add<TransporterActionAttack>(TransporterActionKey.Attack, TransporterActionType.Attack);
        Add<TransporterActionDrop>(TransporterActionKey.Drop);
        Add<TransporterActionStop>(TransporterActionKey.Stop);
        Add<TransporterActionStart>(TransporterActionKey.ActionStart);
        Add<TransporterHelicopterActionAttack>(TransporterActionKey.HelicopterAttack, TransporterActionType.Attack);
        Add<TransporterHelicopterActionDrop>(TransporterActionKey.HelicopterDrop);
        Add<TransporterHelicopterActionStart>(TransporterActionKey.HelicopterActionStart);
        Add<DroneLargeActionAttack>(TransporterActionKey.DroneLargeAttack, TransporterActionType.Attack);
        Add<DroneLargeActionDrop>(TransporterActionKey.DroneLargeDrop);

        // Paths come from the key alone, so each action needs a key of its own. The object is
        // switched off before the action is added to it, and each call of the factory makes a new
        // one.
        void Add<T>(TransporterActionKey key, TransporterActionType slot = TransporterActionType.Locomotion)
            where T : TransporterActionBase, new() => catalog.AddTemplate(TransporterActionBase.TemplatePath(key), () =>
                new SceneObject("Action").Inactive().With(new T { keyAction = key, actionType = slot }));
    }
}
