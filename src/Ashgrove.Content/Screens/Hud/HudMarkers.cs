/*
 * Builds the HUD pieces that come and go during a fight, and registers them in one pool. Each
 * template pairs a name with a method that builds a fresh object, and the names are constants of
 * UiIngame, so both sides agree on them. The builders hand their labels and images to a behaviour
 * on the same object, which fills them in later. Texts therefore start empty here.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The pooled pieces of the HUD: enemy bars, off-screen arrows and pop-ups.</summary>
public static class HudMarkers
{
    /// <summary>
    /// Measured to the right of the holder's origin, the way the arrow points. Turning the holder
    /// carries its pictures round a circle of this radius, with the arrow still pointing outward.
    /// </summary>
    private const float ArrowDistance = 320;
    private const int DamageCells = 2;

    public static SceneObject Pool() => new SceneObject(EnemyHub.PoolName).With(new Pool(EnemyHub.PoolName)
        .Add(new Template(UiIngame.SoldierBarName,
            () => Bar(120, Tone.Danger, out var parts).With(new EnemyNormalHub { parts = parts })), preload: 8)
        .Add(new Template(UiIngame.TransporterBarName,
            () => Bar(180, Tone.Main, out var parts).With(new EnemyTransporterHub { parts = parts })), preload: 1)
        .Add(new Template(UiIngame.BossBarName,
            () => Bar(240, Tone.Danger, out var parts).With(new EnemyBossHub { parts = parts })), preload: 1)
        .Add(new Template(UiIngame.IndicatorName, Indicator), preload: 8)
        .Add(new Template(UiIngame.KillPopupName, KillPopup), preload: 3)
        .Add(new Template(UiIngame.HealPopupName, HealPopup)));

    /// <summary>
    /// The caller gets the parts through the out parameter and puts them in the behaviour for its
    /// kind of enemy, so all three bars share this layout.
    /// </summary>
    private static SceneObject Bar(float width, Tone tone, out EnemyBarParts parts)
    {
        var group = Row(
                Icon(Glyphs.Skull, 30, out var icon),
                Column(
                    Row(Heading("", out var name).Lettered(15).Shadowed().LeftAligned().Growing(),
                        Heading("", out var level).Lettered(14).Tinted(Theme.Gold).Shadowed()).Spaced(Theme.Step).Filling(),
                    ProgressBar(width, 12, tone, out var health).Filling()).Spaced(0))
            .Spaced(4).Pinned(Anchor.Bottom).Inactive();
        // Sides alternate: cell 0 goes right, cell 1 left. The array is needed because the cells
        // are read twice below, and a lazy query would build a second set, leaving the parts tied
        // to cells that are not in the bar.
        var cells = Enumerable.Range(0, DamageCells).Select(index => DamageCell(index % 2 == 0 ? 1 : -1)).ToArray();
        parts = new EnemyBarParts
        {
            groupHub = group,
            txtEnemyPriority = name,
            txtLevel = level,
            imgHealth = health,
            imgIconEnemyType = icon,
            arrayCellDamageHit = [.. cells.Select(cell => cell.Get<CellDamageHit>())],
        };
        // The cells are siblings of the group, not children, so a damage number can show while the
        // bar itself is hidden.
        return Holder("Bar", 0, 0, [group, .. cells]);
    }

    /// <summary>
    /// The two empty objects mark a path for the number, from the holder's origin to a point 56 to
    /// the given side and 48 up.
    /// </summary>
    private static SceneObject DamageCell(int side) => Holder("Damage", 0, 0,
            Heading("", out var number).Shadowed().Inactive(),
            new SceneObject("Origin").As(out var origin),
            new SceneObject("Target").At(side * 56, 48, 0).As(out var target))
        .With(new CellDamageHit { txtDmgHit = number, transPosOrigin = origin, transPosTarget = target });

    /// <summary>
    /// All three pictures share one place, so they would cover each other if shown together.
    /// </summary>
    private static SceneObject Indicator() => Holder("Indicator", 0, 0,
            Picture(HudArt.Arrow, 33, 44, out var far).Tinted(Theme.Cash).CentredOn(Anchor.Centre, ArrowDistance),
            Picture(HudArt.Arrow, 42, 56, out var near).Tinted(Theme.Danger).CentredOn(Anchor.Centre, ArrowDistance),
            Icon(HudArt.MeleeWarning, 88, out var melee).CentredOn(Anchor.Centre, ArrowDistance))
        .With(new EnemyIndicator { imageIndicator_Green = far, imageIndicator_Red = near, imageIndicator_Melee = melee });

    private static SceneObject KillPopup() =>
        Popup(Icon(Glyphs.Skull, 28), Heading("", out var kind).Lettered(30).Tinted(Theme.Amber),
                Icon(Icons.Cash, 36, out var cash), Heading("", out var amount).Tinted(Theme.Cash))
            .With(new PrefabRewardKillEnemy
            {
                imgRewardType = kind,
                imgRewardItem = cash,
                txtRewardAmount = amount,
                arrayText = ["HEADSHOT", "DOUBLE KILL", "TRIPLE KILL", "ULTRA KILL", "RAMPAGE", "MULTI KILL"],
            });

    private static SceneObject HealPopup() =>
        Popup(Heading("", out var amount).Lettered(30).Tinted(Theme.Cash))
            .With(new PrefabHpHealingForBoss { amountHpHealing = amount });

    private static SceneObject Popup(params ReadOnlySpan<SceneObject> content) =>
        Row(content).Spaced(Theme.Step).Padded(new Insets(64, 0)).Tall(48).On(Frames.Banner).Fading(out _);
}
