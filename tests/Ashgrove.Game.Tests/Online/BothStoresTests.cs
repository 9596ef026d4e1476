/*
 * Runs one list of profile operations on an online game and on a local one, and compares the
 * answers and the resulting profiles after each step. Start gives both games the same table rows
 * and the same daily quest data, so that a difference can only come from the way they store.
 * OnBackend fetches the stored document itself, and Comparable rewrites both sides into one form
 * without dates and device fields. The operations build on each other, so their order is part of
 * the test.
 */
using System.Text.RegularExpressions;
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>The same operations, on a local profile and on the real backend.</summary>
public sealed partial class BothStoresTests(Server server) : OnlineTest, IClassFixture<Server>
{
    /// <summary>
    /// The order matters: "equip" needs the weapon that "unlock" gave, which in turn follows the
    /// gun parts, and "market replaced" needs a market to replace. The Answer is what the callback
    /// must report, so false marks an operation that both stores have to refuse.
    /// </summary>
    private static readonly (string Name, bool Answer, Action<Action<bool>> Run)[] Operations =
    [
        ("overspend", true, done => Profile.ChangeItemAmount(ItemType.gold, -500, done)),
        ("battle item", true, done => Profile.ChangeObjectDataAmount(ObjectType.item_battle, 1, 2, done)),
        ("first material", true, done => Profile.ChangeObjectDataAmount(ObjectType.material, 1, 3, done)),
        ("first skin part", true, done => Profile.ChangeObjectDataAmount(ObjectType.skin, 1, 3, done)),
        ("unknown material", false, done => Profile.ChangeObjectDataAmount(ObjectType.material, 99, 3, done)),
        ("gun parts", true, done => Profile.ChangeObjectDataAmount(ObjectType.gun_part, 3, 4, done)),
        ("unlock", true, done => Profile.UnlockWeapon(3, done)),
        ("unlock again", true, done => Profile.UnlockWeapon(3, done)),
        ("equip", true, done => Profile.EquipWeapon(3, 1, done)),
        ("equip what is not owned", false, done => Profile.EquipWeapon(9, 3, done)),
        ("swap", true, done => Profile.SwitchWeapon(done)),
        ("armour parts", true, done => Profile.ChangeObjectDataAmount(ObjectType.armor_part, 2, 5, done)),
        ("wear", true, done => Profile.UpdateIdCurrentArmor(1, done)),
        ("experience", true, done => Profile.UpdateExp(10, done)),
        ("reward list", true, done => Profile.CollectRewardObjectData(
            [Reward(ObjectType.item, 1, 100), Reward(ObjectType.item, 3, 5),
                Reward(ObjectType.material, 2, 7), Reward(ObjectType.gun, 4, 1)], done)),
        ("refresh", true, done => Profile.GetDataAgain(done)),
        ("first win", true, done => Profile.WinMission(1, 2, [0, 2], done)),
        ("replay that unlocks", true, done => Profile.WinMission(1, 2, [0, 1], done)),
        ("win in a locked campaign", false, done => Profile.WinMission(3, 9, [], done)),
        ("market", true, done => Profile.UpdateDicMarketData(new() { ["K_2"] = new(), ["K_1"] = new() }, done)),
        ("market replaced", true, done => Profile.UpdateDicMarketData(new() { ["K_3"] = new() }, done)),
        ("market time", true, done => Profile.UpdateTimeResetMarketData("2099-01-01 00:00:00", done)),
        ("chest timers", true, done => Profile.UpdateDicDateTimeChest(Profile.GetDateTimeChest(), done)),
        ("campaign timer", true, done => Profile.UpdateDateTimeCampaign("K_1", new(), done)),
        ("pack", true, done => Profile.UpdatePacketData("K_1", new() { idPacket = 1 }, done)),
        ("daily quest", true, done => Profile.DoneOneDailyQuest(done)),
        ("achievement", true, done => Profile.UpdateStateQuest(
            new() { questType = (QuestType)1, questDetailID = 999, progress = 4 }, done)),
    ];

    [Fact]
    public void TheSameOperationsLeaveTheSameProfile()
    {
        using var online = Start(new DriverOptions().AsOnlineVeteran(server.Process));
        // The local clock starts at the present, since the online game is played against a backend
        // running in real time.
        using var local = Start(new DriverOptions { Start = DateTimeOffset.UtcNow }.AsVeteran());

        foreach (var (name, answer, run) in Operations)
        {
            // The name is put into both texts so that a failed assertion tells which operation it
            // was.
            Assert.All([local, online], game => Assert.Equal($"{name}: {answer}", $"{name}: {string.Join(", ", Answers(game, run))}"));
            // Comparing after each operation, not just at the end, points to the first one that
            // makes the stores differ.
            Assert.Equal($"{name}: {Comparable(local.World.SaveStore.Get(DataLocalModel.DocumentKey))}",
                $"{name}: {Comparable(OnBackend(online))}");
        }

        Assert.Equal(2, Profile.GetIdCurrentCampaign());
        // OnBackend made the online game current, so Profile here is the online memory, which must
        // agree with what the backend stored.
        Assert.Equal(Comparable(OnBackend(online)), Comparable(ProfileJson.Write(Profile.GetPlayerData())));
    }

    private static GameDriver Start(DriverOptions options)
    {
        var game = new GameDriver(options).AtHome();
        Fill(Tables.configMaterial, "1,,,,2,3", "2,,,,2,3");
        Fill(Tables.configSkin, "1,S");
        Fill(Tables.configMapMission, "1,,,,2", "2,,,,3,,,3");
        Fill(Tables.configAchievement, "1,999,1,999,,1");
        // The day's quests are drawn at random.
        Profile.UpdatePlayerDailyQuestData(
            new() { currentDailyQuestRewardID = 1, currentDateCreateQuest = GameTimestampManager.Now.ToDateText() });
        return game;
    }

    private static string? OnBackend(GameDriver online)
    {
        FunctionReply? reply = null;
        // HttpManager.instance belongs to the current game, and the local one may have been played
        // last.
        online.World.MakeCurrent();
        HttpManager.instance.OnPost(URLConfig.GetData, answer => reply = answer);
        online.RunUntil(() => reply is not null);
        return reply?.Text;
    }

    /// <summary>
    /// Reading and writing the profile again puts both sides through the same serializer, so layout
    /// alone cannot make them differ.
    /// </summary>
    private static string Comparable(string? profile) =>
        DevicesAndDates().Replace(ProfileJson.Write(ProfileJson.Read<PlayerData>(profile)), "");

    [GeneratedRegex(@"""(uuid|deviceID|timeLogin)"":""[^""]*""|\d{4}-\d\d-\d\d \d\d:\d\d:\d\d")]
    private static partial Regex DevicesAndDates();
}
