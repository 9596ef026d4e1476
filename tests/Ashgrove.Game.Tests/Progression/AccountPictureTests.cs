/*
 * Checks that the last card of the achievements list shows the player's picture from the data
 * folder, and hides the image when the file cannot be decoded. The file is written before the game
 * service starts, and the card is read after the list has been scrolled to it.
 */
using Ashgrove.Game.Tests.Menus;
using Ashgrove.Playtest.Driving;
using SkiaSharp;

namespace Ashgrove.Game.Tests.Progression;

public sealed class AccountPictureTests : MenuTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_stars_card_shows_the_signed_in_players_picture_when_it_can_be_read(bool isImage)
    {
        // Three bytes make no PNG, so the false case has a file that exists but cannot be decoded.
        File.WriteAllBytes(Path.Combine(Game.DataFolder, "player.png"), isImage ? Png(32) : [1, 2, 3]);
        GameServiceManager.Required.Init();
        Game.Run(0.5f);
        Game.Choose("Quests");
        Game.Choose("ACHIEVEMENTS");
        var list = Game.Find<QuestViewAchivementTab>().scroller;
        list.JumpTo(list.Source!.GetNumberOfCells(list) - 1);
        Game.Run(1);

        var card = Game.Find<CellAchievementDetailViewer>();
        Assert.True(card.goInfoUser.IsActiveInTree);
        Assert.Equal(isImage, card.imgAvatar.Owner.IsActiveInTree);
        if (isImage)
            Assert.Equal(new Vector2(32), card.imgAvatar.Sprite?.Size);
    }

    private static byte[] Png(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Clear(SKColors.Orange);
        using var image = surface.Snapshot();
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
