/*
 * Photographs the lessons of the first mission, the pause dialog, and a mission won and lost.
 * Begin enters the mission for the pause and result shots, and Result then lets Fight play it
 * through. Lessons instead hooks the game's Stepped event, so its pictures are taken from inside
 * Fight as the tutorial script moves on.
 */
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Shots;

/// <summary>The first mission's lessons, and the dialogs that interrupt or end a mission.</summary>
public sealed class MissionAlbum : IAlbum
{
    private const int Mission = 2;

    public IEnumerable<Shot> Shots =>
    [
        new("mission-lesson", Lessons),
        new("mission-pause", shoot =>
        {
            var game = Begin(shoot);
            game.Run(1);
            game.Press(Key.P);
            game.WaitFor(DialogIndex.PauseDialog);
            shoot.Save();
        }),
        new("mission-win", shoot => Result(shoot, isPassive: false)),
        new("mission-lose", shoot => Result(shoot, isPassive: true)),
        AppAlbum.OfDialog("mission-event-win", DialogIndex.WinEventDialog),
        AppAlbum.OfDialog("mission-event-lose", DialogIndex.LoseEventDialog),
        AppAlbum.OfDialog("mission-countdown", DialogIndex.WaitingOnlineDialog),
    ];

    private static GameDriver Begin(Shoot shoot)
    {
        var game = shoot.Start(shoot.Options.AsVeteran());
        game.Enter(Mission);
        return game;
    }

    private static void Result(Shoot shoot, bool isPassive)
    {
        var game = Begin(shoot);
        // A passive fight is what sets the losing shot apart from the winning one. The three
        // seconds after it let the result come up.
        game.Fight(isPassive: isPassive);
        game.Run(3);
        shoot.Save();
        Localisation.Current.Language = Localisation.Vietnamese;
        game.Step();
        shoot.Save("vi");
    }

    private static void Lessons(Shoot shoot)
    {
        // Starts without the veteran's profile, so that the lessons are still to be given.
        var game = shoot.Start();
        game.Enter(BootLoaderManager.FirstMissionId);
        var script = TutorialIngameManager.Required;
        List<SceneObject> hints = [script.goDrag, script.goDescriptionReload, script.goDescriptionChangeGun, script.goDescriptionChangeCover];
        game.Stepped += () =>
        {
            // While the continue button shows, each step saves under the same name, such as
            // "3-focus", and the hints are not looked at. Otherwise a hint leaves the list on the
            // step it is seen active, so it gives one picture. The handler must be in place before
            // Fight starts stepping.
            if (script.goBtnContinue.IsActiveInTree || hints.RemoveAll(hint => hint.IsActive) > 0)
                shoot.Save($"{script.indexStepTutorialIngame}-{(script.goInfomation.IsActive ? "focus" : "hint")}");
        };
        game.Fight();
        game.Run(3);
        shoot.Save("won");
    }
}
