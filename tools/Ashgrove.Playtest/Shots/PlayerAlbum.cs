using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Shots;

/// <summary>
/// The player in a battle, played by his keys: every camera pose, every armour, the moves between poses, and the view
/// turned up as far as a cover lets it.
/// </summary>
public sealed class PlayerAlbum : IAlbum
{
    // Missions in three places: the log landing in the forest, the tank farm in the depot, and the crane berth in the port.
    private static readonly int[] LookingUpIn = [5, 9, 22];

    // Long enough for the first soldiers to come out.
    private const float SoldiersComeSeconds = 6;

    public IEnumerable<Shot> Shots =>
    [
        new("player-camera", CameraPoses),
        new("player-moves", Moves),
        .. Enumerable.Range(1, 4).Select(armour => new Shot($"player-armour-{armour}", shoot => Armour(shoot, armour))),
        .. LookingUpIn.Select(mission => new Shot($"player-look-up-{mission:00}", shoot => LookUp(shoot, mission))),
        new("player-limits", Limits),
    ];

    private static GameDriver Enter(Shoot shoot, int armour = 1)
    {
        var game = shoot.Start(shoot.Options.AsVeteran());
        game.EnterQuietBattle(profile => profile.UpdateIdCurrentArmor(armour));
        return game;
    }

    /// <summary>Left, then right twice and back, meets each kind of cover and each way of running to one.</summary>
    private static void CameraPoses(Shoot shoot)
    {
        var game = Enter(shoot);
        var camera = game.Find<ThirdPersonCamera>();
        void Save() => shoot.Save($"{camera.cameraStateData?.state}".ToLowerInvariant());

        game.WaitUntilHidden();
        foreach (var key in (Key[])[Key.A, Key.D, Key.D, Key.A])
        {
            game.Press(key);
            game.Run(1.1f);
            Save();
            game.WaitUntilHidden();
            Save();
            game.Press(Key.Space);
            game.Run(1.2f);
            Save();
        }
        PlayerControl.Required.OnTakeDamage(1000);
        game.Run(2.5f);
        Save();
    }

    /// <summary>
    /// At the first cover of a mission, with its soldiers coming: the view turned up, hiding and then aiming. The camera
    /// swings down behind him and draws in short of the ground.
    /// </summary>
    private static void LookUp(Shoot shoot, int mission)
    {
        var game = shoot.Start(shoot.Options.AsVeteran());
        game.Enter(mission);
        game.WaitUntilHidden();
        game.Run(SoldiersComeSeconds);
        HudAlbum.LookUp(game);
        shoot.Save("hiding");
        game.Press(Key.Space);
        game.Run(1.2f);
        HudAlbum.LookUp(game);
        shoot.Save("aiming");
    }

    /// <summary>
    /// At the crane berth's tall walls and its low block, met from both sides: a sheet for hiding and one for aiming,
    /// each with the view held at the cover's limits, up in the top row and left in the left column.
    /// </summary>
    private static void Limits(Shoot shoot)
    {
        const float Far = 5000;
        var game = shoot.Start(shoot.Options.AsVeteran());
        game.EnterQuietBattle(scene: "CraneBerth");
        game.WaitUntilHidden();
        var camera = game.Find<ThirdPersonCamera>();
        foreach (var key in (Key[])[Key.A, Key.D, Key.D, Key.A])
        {
            game.Press(key);
            game.WaitUntilHidden();
            // Until the limits have come to the cover's.
            game.Run(5f);
            string cover = $"{PlayerControl.Required.currentCoverPlayer.coverType}".ToLowerInvariant();
            foreach (bool isAiming in (bool[])[false, true])
            {
                foreach (int up in (int[])[1, 0, -1])
                {
                    foreach (int right in (int[])[-1, 0, 1])
                    {
                        (camera.Horizontal, camera.Vertical) = (0f, 0f);
                        game.Step();
                        game.MoveMouse(new Vector2(right * Far, up * Far));
                        game.Run(1.2f);
                        if (isAiming)
                        {
                            game.Press(Key.Space);
                            game.Run(1.2f);
                        }
                        shoot.AddToSheet();
                        if (isAiming)
                        {
                            game.Press(Key.Space);
                            game.WaitUntilHidden();
                        }
                    }
                }
                shoot.SaveSheet($"{cover}-{(isAiming ? "aiming" : "hiding")}");
            }
            (camera.Horizontal, camera.Vertical) = (0f, 0f);
        }
    }

    private static void Armour(Shoot shoot, int armour)
    {
        var game = Enter(shoot, armour);
        game.WaitUntilHidden();
        game.Press(Key.Space);
        game.Run(1.2f);
        shoot.Save();
    }

    private static void Moves(Shoot shoot)
    {
        var game = Enter(shoot);
        game.WaitUntilHidden();
        game.Press(Key.D);
        game.WaitUntilHidden();
        Film(Key.Space, frames: 6, every: 0.07f);
        game.Run(0.6f);
        Film(Key.Space, frames: 6, every: 0.08f);
        shoot.SaveSheet("lean", columns: 4);

        game.WaitUntilHidden();
        Film(Key.G, frames: 8, every: 0.2f);
        game.Run(1f);
        Film(Key.A, frames: 4, every: 0.1f);
        shoot.SaveSheet("throw-and-leave", columns: 4);

        void Film(Key key, int frames, float every)
        {
            game.KeyDown(key);
            for (int frame = 0; frame < frames; frame++)
            {
                game.Run(every);
                shoot.AddToSheet();
            }
            game.KeyUp(key);
        }
    }
}
