/*
 * Builds two dialogs around rows of reward cells. Each makes its widgets first, since the dialog's
 * component is filled from their out variables, then subscribes the buttons and adds the component
 * to the root. The rows start empty: RewardCells holds a template that makes a cell in that row's
 * own frame and width.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The two dialogs that pay for a purchase or a video with a row of rewards.</summary>
internal static class RewardOfferDialogs
{
    public static SceneObject ConfirmPurchase()
    {
        var root = Dialog("CONFIRM PURCHASE", 760,
            Label("You already own a weapon in this pack, so you get its value in gold instead.").Filling(),
            Cells(Frames.Card, 104, out var cells),
            Row(Button("CANCEL", out var cancel), Button("CONTINUE", Tone.Main, out var buy)));
        var dialog = new ConfirmPurchaseDialog { cells = cells };
        cancel.Clicked += dialog.OnClickCancel;
        buy.Clicked += dialog.OnClickContinue;
        return root.With(dialog);
    }

    public static SceneObject VideoRewards()
    {
        var root = Dialog("VIDEO REWARDS", 620,
            Heading("YOU RECEIVED").Tinted(Theme.Amber),
            Cells(Frames.LitCard, 128, out var paid),
            Column(Divider(), Caption("Watch another video to get"), Cells(Frames.Card, 88, out var next))
                .Spaced(Theme.Step).Filling().As(out var nextPanel),
            Row(Button("CLOSE", out var close), Button(Glyphs.Video, "WATCH NEXT", Tone.Main, out var watch)));
        // The next offer's panel and its button are handed over separately, because the button
        // sits in the bottom row, outside that panel.
        var dialog = new SelectRewardHomeViewDialog
        {
            containerItemReward = paid,
            containerNextItemReward = next,
            goNextReward = nextPanel,
            goBtnNextReward = watch.Owner,
        };
        close.Clicked += dialog.OnClickHide;
        watch.Clicked += dialog.OnClickNextReward;
        return root.With(dialog);
    }

    /// <summary>
    /// The template's callback keeps the frame and width given here, so the paid and next rows can
    /// differ although they share this code.
    /// </summary>
    private static SceneObject Cells(Sprite frame, float width, out RewardCells cells) =>
        Row().Spaced(Theme.Step).With(new RewardCells { itemReward = new Template("Reward", () => Cell(frame, width)) }, out cells);

    /// <summary>
    /// Picture and figures scale with the width: 128 gives a picture of 89.6 and lettering of 32,
    /// 88 gives 61.6 and 22. The calls after Card set its spacing, padding and frame anew, so they
    /// must follow it.
    /// </summary>
    private static SceneObject Cell(Sprite frame, float width) =>
        Card(Icon(null, width * 0.7f, out var picture), Heading("", out var amount).Lettered(width / 4))
            .Spaced(0).Padded(Theme.Step).Wide(width).On(frame)
            .With(new ItemRewardWatchADS { imgItem = picture, txtAmount = amount });
}
