namespace Ashgrove.Game.Enemies;

/// <summary>The machine-gunner: slow, tough and always in the open. He takes no cover and throws nothing.</summary>
public sealed partial class SoldierMachineControl : SoldierControl
{
    private const float LongestDropDelay = 1f;

    public override SoldierMachineDataBiding dataBiding => field ??= Owner.Get<SoldierMachineDataBiding>();

    protected override bool CriesOut(float timeDead) => true;

    protected override float DropDelay(ICarrier? carrier) => Random.Range(0f, LongestDropDelay);

    /// <summary>He has no action for leaving a truck, so he simply steps down.</summary>
    protected override void OnLeftCarrier()
    {
        if (!isInTruckCar)
            return;
        isInTruckCar = false;
        SetActiveSoldier(true);
        SetupRagdollRig(true);
        m_Agent.Enabled = true;
        Owner.Position = m_Agent.NextPosition;
    }
}
