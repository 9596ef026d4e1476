/*
 * Shows a trial's cash and gold, grants its rewards as soon as Setup runs, and then leads to the
 * sale. Each Setup call with the right param grants again.
 */
namespace Ashgrove.Game.Progression;

/// <summary>What a trial pays.</summary>
public sealed class ResultTrialGunDialogParam : DialogParam
{
    public List<RewardData> listReward = [];
}

/// <summary>Pays a trial, and leads home to the sale of its weapon.</summary>
public sealed class ResultTrialGunDialog : BaseDialog
{
    public required UiLabel txtCash;
    public required UiLabel txtGold;

    public override void Setup(DialogParam? param)
    {
        if (param is not ResultTrialGunDialogParam { listReward: var rewards })
            return;
        txtCash.Text = Total(ItemType.cash);
        txtGold.Text = Total(ItemType.gold);
        RewardPayout.GrantBundle(rewards);

        // Adds up all entries of one currency: cash rewards of 100 and 50 total 150, and no entry
        // totals 0.
        string Total(ItemType currency) => MenuText.Grouped(rewards.Where(reward => reward.itemType == currency).Sum(reward => reward.amountReward));
    }

    public void OnClickContinue()
    {
        // A press during hiding would load the scene a second time.
        if (IsHiding || GameController.Required.configTrialGun is not { } trial)
            return;
        Close();
        // The steps are nested because the sale dialog must follow the view switch, which must
        // follow the scene load.
        LoadSceneManager.instance.LoadScence(SceneNames.Menu, () => ViewManager.Required.SwitchView(ViewIndex.HomeView,
            () => DialogManager.Required.ShowDialog(DialogIndex.SaleOffGunDialog, new SaleOffGunParam { configTrialGun = trial })));
    }

    public override void OnBackAndroid() => OnClickContinue();
}
