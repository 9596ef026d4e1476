namespace Ashgrove.Game.Config;

/// <summary>The kinds of boss and drone.</summary>
public enum BossType
{
    None = 0,
    BossMachine = 1,
    BossSpider = 2,
    BossSpiderMachine = 3,
    Drone = 4,
    BossLaser = 5,
}
