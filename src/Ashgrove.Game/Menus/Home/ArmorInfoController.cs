namespace Ashgrove.Game.Menus;

/// <summary>The home screen's armour panel. Choosing an armour previews it, and wears it if all its parts are there.</summary>
public sealed class ArmorInfoController : Component
{
    /// <summary>The first armour is owned from the start, so the notice marks begin with this one.</summary>
    private const int FirstCollectedArmor = 2;

    public required UiLabel txtNameArmor;
    public required IReadOnlyList<UiLabel> listTextInfoArmor;
    public required UiLabel txtDescriptions;
    public required UiImage imgIconArmorType;
    public required UiLabel txtNumpartArmor;
    public required UiLabel txtEquipped;
    public required UiImage imgFillProgress;

    /// <summary>What dims each tab but the chosen one, from armour 1 on.</summary>
    public required IReadOnlyList<SceneObject> listGoImgNoSelected;

    public required IReadOnlyList<SceneObject> listGoNotify;

    private static DataAPIManager Profile => DataAPIManager.Required;

    private static ConfigManager Tables => ConfigManager.Required;

    public void SetInfoArmor(int idArmor)
    {
        var armor = Tables.configArmor.Require(idArmor);
        txtNameArmor.Text = armor.armor_name;
        txtDescriptions.Text = armor.description;
        SystemUiControl.instance.SetIconRareType(imgIconArmorType, armor.rare_type);
        for (int i = 0; i < listGoImgNoSelected.Count; i++)
            listGoImgNoSelected[i].SetActive(i != idArmor - 1);
        listTextInfoArmor.Fill(Tables.configArmorDetail.GetListConfig(armor.armor_detail_id), (label, bonus) => label.Text =
            $"<color=#ffffff><size=25>{bonus.description}</size></color>\n<color=#ffd541><size=40>+{bonus.value_percent}%</size></color>");

        int parts = EntryOf(armor)?.numPartArmor ?? 0;
        txtNumpartArmor.Text = $"{parts}/{armor.num_part}";
        imgFillProgress.FillAmount = IsEnoughPart(armor) ? 1f : (float)parts / armor.num_part;
        txtEquipped.Text = IsEnoughPart(armor) ? "EQUIPPED" : "NEED COLLECT";
        if (IsEnoughPart(armor) && idArmor != Profile.GetIdCurrentArmor())
        {
            SystemUiControl.instance.ToggleLoadingImage(true);
            // The panel and the character show the armour as worn at once; dropped by a refusal after all, they show
            // the one memory holds again.
            Profile.UpdateIdCurrentArmor(idArmor, Till.FinallyKept(() => { }, dropped: () =>
            {
                int worn = Profile.GetIdCurrentArmor();
                SetInfoArmor(worn);
                GameController.Required.CallEventChangeArmorCharacter(worn);
            }));
        }
        CheckNotifyArmor();
    }

    public void OnClickSelectArmor(int idArmor)
    {
        if (idArmor >= FirstCollectedArmor && IsEnoughPart(Tables.configArmor.Require(idArmor)))
            World.Preferences.SetText(NoticeKey(idArmor), "true");
        SetInfoArmor(idArmor);
        GameController.Required.CallEventChangeArmorCharacter(idArmor);
    }

    private static string NoticeKey(int idArmor) => $"NoticeArmor_{idArmor}";

    private static ArmorData? EntryOf(ConfigArmorRecord armor) =>
        Profile.GetDicArmorData().GetValueOrDefault(DataKeyUtilites.ToKey(armor.id));

    private static bool IsEnoughPart(ConfigArmorRecord armor) => EntryOf(armor)?.numPartArmor >= armor.num_part;

    private void CheckNotifyArmor()
    {
        for (int i = 0; i < listGoNotify.Count; i++)
        {
            var armor = Tables.configArmor.GetRecordByKey(FirstCollectedArmor + i);
            listGoNotify[i].SetActive(armor is not null && IsEnoughPart(armor) && !World.Preferences.Has(NoticeKey(armor.id)));
        }
    }
}
