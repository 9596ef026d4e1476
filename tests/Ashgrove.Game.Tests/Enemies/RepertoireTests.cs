/*
 * Plays the soldier waves of the campaign's missions unattended and checks that, taken together,
 * they show a fixed list of behaviours. WavesByBattle reads the waves from the configuration, Play
 * runs those of one battle in a game of its own, and Note turns what each soldier is doing into
 * text labels. The labels gather in one set across the battles, so a behaviour needs to turn up
 * only once anywhere. The test fails with the labels that were never seen.
 */
using Ashgrove.Content.Templates;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

/// <summary>The first campaign is the soldiers' showcase: left to themselves, its waves do everything that a soldier on foot can.</summary>
public sealed class RepertoireTests
{
    private const int FirstMission = 2, LastMission = 8;
    private const float SecondsPerGroup = 60, SecondsPerLook = 0.25f;

    private readonly HashSet<string> seen = [];

    [Fact]
    public void TheTimberYardMissionsUseEveryGaitCoverTraversalAttackAndBusiness()
    {
        foreach (var waves in WavesByBattle())
            Play(waves.Key, waves);

        // These strings must match letter for letter what Note and KindOf build. Labels in the set
        // that are not listed here do no harm, because only the missing ones are compared.
        string[] repertoire =
        [
            .. SoldierActionTemplates.RifleKeys.Concat(SoldierActionTemplates.MachineKeys)
                .Except([SoldierActionKey.LeaveCar]).Select(key => $"{key}"),
            .. Enum.GetValues<ActionStartType>().Except([ActionStartType.None]).Select(business => $"{business}"),
            .. Enum.GetNames<FreeFightType>(),
            "Move at 1", "Move at 2", "Move at 3", "Sprint at 4", "MoveAroundPoint at 1", "MoveAroundPoint at 2",
            "over low", "round low", "left of high", "right of high",
            "Fire from cover", "Fire in the open", "Grenade from cover", "Grenade in the open", "Fire by Sniper", "Grenade by Medic",
        ];
        Assert.Empty(repertoire.Except(seen));
    }

    private static ILookup<int, ConfigMissionDetailRecord> WavesByBattle()
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran()).AtHome();
        var tables = ConfigManager.Required;
        // ToLookup reads the rows at once, so the result stays usable after this method's game is
        // disposed.
        return tables.configMission.GetAllRecords()
            .Where(mission => mission.id is >= FirstMission and <= LastMission)
            .SelectMany(mission => tables.configMissionDetail.GetListConfig(mission.mission_detail_id), (mission, wave) => (mission, wave))
            .ToLookup(row => row.mission.battle_id, row => row.wave);
    }

    /// <summary>
    /// The order of the arms matters: a low cover that allows forward attack would also match the
    /// second arm. A cover that is neither low nor left-only counts as right.
    /// </summary>
    private static string KindOf(Cover cover) => cover switch
    {
        { crouch: true, isForwardAttack: true } => "over low",
        { crouch: true } => "round low",
        { onlyLeft: true } => "left of high",
        _ => "right of high",
    };

    private void Play(int battleId, IEnumerable<ConfigMissionDetailRecord> waves)
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran());
        var ground = new ProvingGround(game, battleId);
        List<SoldierControl> soldiers = [.. GroupEnemyPresetManager.instance?.listEnemyPreset.OfType<SoldierControl>() ?? []];
        // Soldiers already placed in the scene are watched for one second and then removed, before
        // the first wave is sent.
        WatchAndClear(seconds: 1);

        // Waves with the same group and the same grenade setting are played once per battle, which
        // saves a minute for each repeat.
        foreach (var wave in waves.DistinctBy(wave => (wave.enemy_normal_id, wave.enemy_is_none_grenade)))
        {
            ground.Wave.enemy_is_none_grenade = wave.enemy_is_none_grenade;
            foreach (var order in ConfigManager.Required.configEnemyNormal.GetListWaveConfig(wave.enemy_normal_id, battleId))
                soldiers.Add(ground.Send((SoldierKind)order.enemy_id, order.path_id, order.free_fight_type));
            WatchAndClear(SecondsPerGroup);
        }

        void WatchAndClear(float seconds)
        {
            // A group gets 60 / 0.25 = 240 looks, so an action that starts and ends between two
            // looks goes unrecorded.
            for (var time = 0f; time < seconds; time += SecondsPerLook)
            {
                game.Run(SecondsPerLook);
                soldiers.FindAll(soldier => soldier.isAlive).ForEach(Note);
            }
            soldiers.ForEach(soldier => soldier.OnDead(0));
            soldiers.Clear();
            game.Run(SecondsPerLook);
        }
    }

    private void Note(SoldierControl soldier)
    {
        var legs = soldier.currentLocomotionAction?.keyAction;
        // Without a current action the labels come out as an empty name, which matches nothing in
        // the repertoire.
        seen.UnionWith([$"{legs}", $"{legs} at {soldier.dataBiding.Speed}", $"{soldier.dataCreateSoldier.freeFightType}"]);
        if (legs == SoldierActionKey.ActionStart)
            seen.Add($"{soldier.Owner.Get<ActionStartManager>().actionStartType}");
        if (legs == SoldierActionKey.AimInCover && soldier.currentPointPickup?.cover is { } cover)
            seen.Add(KindOf(cover));
        if (soldier.currentAttackAction?.keyAction is { } gun)
            seen.UnionWith([$"{gun}", $"{gun} by {soldier.Kind}", $"{gun} {(soldier.isInCover ? "from cover" : "in the open")}"]);
    }
}
