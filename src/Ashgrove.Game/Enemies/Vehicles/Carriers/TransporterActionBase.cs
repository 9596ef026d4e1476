namespace Ashgrove.Game.Enemies;

public enum TransporterActionKey
{
    Attack = 1,
    Drop = 2,
    Stop = 3,
    HelicopterAttack = 4,
    HelicopterDrop = 5,
    DroneLargeAttack = 6,
    DroneLargeDrop = 7,
    ActionStart = 8,
    HelicopterActionStart = 9,
}

public enum TransporterActionType
{
    Locomotion = 1,
    Attack = 2,
}

/// <summary>Something a carrier does at a waypoint. It lives on a child object, and is ended by switching that off.</summary>
public abstract class TransporterActionBase : Component
{
    public TransporterActionKey keyAction;
    public TransporterActionType actionType;

    public static string TemplatePath(TransporterActionKey key) => $"Ingame/Enemies/EnemyAction/Transporter/TransporterAction_{key}";

    public abstract void DoAction(TransporterActionData data, Action<object?>? callback);
}

/// <summary>An action that is one routine, for one kind of carrier.</summary>
public abstract class TransporterAction<TCarrier, TData> : TransporterActionBase
    where TCarrier : TransporterControl
    where TData : TransporterActionData
{
    public sealed override void DoAction(TransporterActionData data, Action<object?>? callback) =>
        RestartRoutine(Perform((TCarrier)data.parent, (TData)data, callback));

    protected abstract IEnumerator<Wait> Perform(TCarrier carrier, TData data, Action<object?>? callback);
}
