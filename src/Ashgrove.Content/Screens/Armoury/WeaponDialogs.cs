/*
 * Builds the dialog that follows a finished upgrade and the one that picks which equipped weapon
 * to replace. Both follow the same path: lay out the dialog, pass its changing parts to a
 * component, then join the buttons to that component. The upgrade dialog borrows its bars from
 * WeaponDetailPanel.Stat, and the equip dialog makes its two cells with Slot.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The two dialogs of the weapon view.</summary>
public static class WeaponDialogs
{
    public static SceneObject UpgradeSuccess()
    {
        // The showcase of 376 and bars of 360 take 736 of the dialog's 840, and the gap of four
        // steps comes on top.
        const float barWidth = 360;
        // The sunburst is 340 across but its holder only 248 high, so the mask is needed to cut
        // off the rays above and below.
        var screen = Dialog("UPGRADE COMPLETE", 840,
                Row(
                    Holder("Showcase", 376, 248,
                        Sunburst(340, Theme.Amber),
                        Picture(null, 360, 160, out var picture).CentredOn(Anchor.Centre, 0, 2 * Theme.Step),
                        Well(Icon(Glyphs.Power, 28).Tinted(Theme.Gold), Heading("POWER"), Title("", out var power))
                            .Spaced(Theme.Step).Padded(new Insets(Theme.Margin, 0)).Pinned(Anchor.Bottom)).Masked(),
                    Column(
                        WeaponDetailPanel.Stat("DAMAGE", barWidth, out var damage, showsGain: true),
                        WeaponDetailPanel.Stat("ACCURACY", barWidth, out var accuracy, showsGain: true),
                        WeaponDetailPanel.Stat("CRITICAL", barWidth, out var critical, showsGain: true)).Spaced(Theme.Margin))
                    .Spaced(4 * Theme.Step),
                Button("CONTINUE", Tone.Main, out var proceed).Wide(280))
            .With(new UpgradeSuccessDialog
            {
                imgWeapon = picture,
                txtPower = power,
                damage = damage,
                accuracy = accuracy,
                critical = critical,
            }, out var dialog);
        // This dialog asks for no close button, unlike the equip dialog, so CONTINUE is what the
        // player is given to leave it.
        proceed.Clicked += dialog.OnClickContinue;
        return screen;
    }

    public static SceneObject Equip()
    {
        // The cells go to the dialog as a list with the primary first and the secondary second.
        // That order must match the order on the screen, because the list carries no other mark of
        // which is which.
        var screen = Dialog("EQUIP WEAPON", 792,
                Label("Choose the weapon to replace."),
                Row(
                    Slot("PRIMARY", out var first).Named("Replace1"),
                    IconButton(Glyphs.Swap, out var swap).Named("Swap"),
                    Slot("SECONDARY", out var second).Named("Replace2")))
            .Closable(out var close)
            .With(new EquipGunDialog { lsWeaponEquipped = [first, second] }, out var dialog);
        swap.Clicked += dialog.SwitchGun;
        close.Clicked += dialog.OnClickHideDialog;
        return screen;
    }

    private static SceneObject Slot(string name, out WeaponEquippedObject cell)
    {
        // The whole card takes the click. REPLACE is a row painted with a button's face and has no
        // click of its own, so the button joined below belongs to the card.
        var card = Card(
                Heading(name).Lettered(Theme.BodySize).Tinted(Theme.Muted),
                Picture(null, 288, 128, out var picture),
                Row(Caption("LEVEL"), Heading("", out var level), Spacer(), Icon(Glyphs.Power, 22).Tinted(Theme.Gold),
                    Heading("", out var power).Tinted(Theme.Gold)).Spaced(Theme.Step).Filling(),
                Row(Heading("REPLACE").Lettered(22).Shadowed()).Padded(new Insets(0, 0, 0, 4)).Tall(48).Filling()
                    .On(Frames.Face(Tone.Info)))
            .Clickable(out var button)
            .With(new WeaponEquippedObject { imgWeapon = picture, txtLevelWeapon = level, txtPowerWeapon = power }, out cell);
        button.Clicked += cell.OnClickChange;
        return card;
    }
}
