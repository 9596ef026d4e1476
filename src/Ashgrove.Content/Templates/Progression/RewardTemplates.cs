/*
 * Builds the canvas on which rewards fly, with a pool of two templates: a small icon with an
 * amount, and a larger notice for a weapon. The pool is a component in the canvas, and
 * RewardController holds the same instance together with the centre's rectangle and the canvas.
 */
using Ashgrove.Content.Screens;
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Templates;

/// <summary>The layer on which claimed rewards fly up, over views and dialogs alike, and the two cells of its pool.</summary>
public static class RewardTemplates
{
    private const int IconsAtOnce = 4;

    public static SceneObject FlyingLayer()
    {
        // Both templates are named by RewardController's own constants, so a rename there carries
        // over to the pool. Icons are made ahead, four of them; the weapon notice sets no preload.
        var pool = new Pool("PoolReward")
            .Add(new Template(RewardController.prefabRewardName, RewardIcon), preload: IconsAtOnce)
            .Add(new Template(RewardController.prefabRewardBigName, WeaponNotice));
        var centre = Holder("Centre", 0, 0).CentredOn(Anchor.Centre);
        return Canvas("FlyingRewards", UiLayers.FlyingRewards, centre, Layer("Pool").With(pool))
            .Out(out UiCanvas canvas)
            .With(new RewardController { poolReward = pool, rectCenter = centre.Rect, canvas = canvas });
    }

    private static SceneObject RewardIcon() =>
        Cell(Picture(null, 112, 96, out var picture), Title("0", out var amount))
            .With(new PrefabReward { imgItem = picture, txtAmount = amount });

    private static SceneObject WeaponNotice() =>
        Cell(Picture(null, 256, 128, out var picture), Title("Free", out var amount))
            .With(new PrefabNotifyWeaponInGame { imgItem = picture, txtAmount = amount });

    private static SceneObject Cell(SceneObject picture, SceneObject amount) =>
        Column(picture, amount.Tinted(Theme.Gold)).Spaced(0).CentredOn(Anchor.Centre).Fading(out _);
}
