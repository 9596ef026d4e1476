/*
 * Runs the profile from a DataLocalModel, which reads the stored document when its tree is first
 * needed. InitData starts a routine that hands the default steps for a new profile to
 * CompleteProfile.
 */
namespace Ashgrove.Game.Profile;

/// <summary>The profile kept on this device. Every write is stored and answered before it returns.</summary>
public sealed class DataLocalControl : DataController
{
    public required DataLocalModel databaseModel;

    protected override DataModel Model => databaseModel;

    public static SceneObject Build()
    {
        // One model instance goes both onto the object and into the control, so they share one
        // tree.
        var model = new DataLocalModel();
        return new SceneObject(nameof(DataLocalControl)).With(model).With(new DataLocalControl { databaseModel = model });
    }

    public override void InitData() => StartCreateData();

    public void StartCreateData() => StartRoutine(OnCreateData());

    /// <summary>Nothing else changes a local profile, so there is nothing to read again.</summary>
    public override void GetDataAgain(Action<bool>? callBack = null) => callBack?.Invoke(true);

    /// <summary>
    /// Replaces the tree with a blank one and stores it; no path is announced and no default steps
    /// run here.
    /// </summary>
    public override void ResetAllData(Action<bool>? callBack = null) => databaseModel.ClearAllData(callBack);

    /// <summary>
    /// A weapon already at level 1 or above is answered true without a write; a missing entry or
    /// level 0 goes on to the base.
    /// </summary>
    public override void UnlockWeapon(int idWeapon, Action<bool>? callBack = null)
    {
        if (GetWeaponAvailableData().GetValueOrDefault(DataKeyUtilites.ToKey(idWeapon)) is { level: > 0 })
            callBack?.Invoke(true);
        else
            base.UnlockWeapon(idWeapon, callBack);
    }

    protected override void LeaveStoredAlone() => databaseModel.LeaveStoredAlone();

    private IEnumerator<Wait> OnCreateData()
    {
        var defaults = new NewProfile(this);
        return CompleteProfile(
            [.. defaults.FirstSteps(DeviceId), defaults.Campaign, defaults.Armor, defaults.Tutorial, defaults.DailyLogin]);
    }
}
