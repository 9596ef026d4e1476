/*
 * Plays profile changes that go wrong and compares a line of text about each with the expected
 * one. The Paths table holds a name, a play and its story; the theory runs each path online, and
 * locally too unless it is marked online only. Throwing handles code that throws inside a change.
 * For refusals, FillProfile leaves little room and Offer adds an entry too large for it, often
 * while the backend process is down. Many plays read memory first and then restart, which tells
 * what was held from what was stored.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;
using Ashgrove.Services.Desktop;

namespace Ashgrove.Game.Tests.Online;

/// <summary>
/// A change on its error paths, on a local profile and on the backend: code that throws inside it, a request that the
/// backend refuses, and callers that hear of a failure. Each road tells its story, which must be the same in both modes.
/// </summary>
public sealed class ChangeErrorPathTests(Server server) : OnlineTest, IClassFixture<Server>
{
    /// <summary>
    /// Preference that counts the days whose bonus was claimed. It lies outside the profile, so
    /// taking a change back does not undo it by itself; the stories check that it stays put when a
    /// claim is dropped.
    /// </summary>
    private const string FinishedDaysKey = "CountFinishDailyQuest";

    /// <summary>
    /// Preference that counts login days. Like the count of finished days it is compared before and
    /// after, since it is not part of the profile that memory takes back.
    /// </summary>
    private const string LoginDaysKey = "CountDailyLogin";

    /// <summary>
    /// The common end of the stories that Throwing returns. It must match the pieces joined there
    /// letter for letter, semicolons included, so a change of wording in one place needs the same
    /// change in the other.
    /// </summary>
    private const string TakenBack = "1 error; memory as before, records kept; input free; the next change stored alone";

    /// <summary>
    /// Names must be unique, because the theory finds its path again with Single. The story is
    /// compared as a whole string, so adding a measurement to a play means adding its text to the
    /// story too. The plays run later, each on a fresh game that stands at home.
    /// </summary>
    private static readonly ErrorPath[] Paths =
    [
        new("goods that throw", IsOnlineOnly: false, (game, _) => Throwing(game, road =>
        {
            // The loading image is up before the charge, as it would be during a press. The story
            // still wants input to be free at the end, so the failed charge has to clear the wait.
            SystemUiControl.instance.ToggleLoadingImage(true);
            Till.Charge(ItemType.cash, 900, goods: () =>
            {
                // Gold is granted before the throw so that there is something half done to take
                // back, besides the 900 cash of the price. Of the three callbacks just "shown" may
                // be heard, as neither a stored purchase nor a lack of cash took place.
                Profile.ChangeItemAmount(ItemType.gold, 100);
                throw new InvalidOperationException("The goods cannot be granted.");
            }, stored: () => road.Heard.Add("stored"), isShort: () => road.Heard.Add("short"), shown: () => road.Heard.Add("shown"));
        }), $"heard shown; told it could not be done; {TakenBack}"),
        new("a listener that throws", IsOnlineOnly: false, (game, _) => Throwing(game, road => Profile.StoreTogether(() =>
        {
            // This write has succeeded by itself when the listener throws, yet its callback must
            // say false: it is answered with the fate of the whole change.
            Profile.ChangeItemAmount(ItemType.cash, -900, isStored => road.Heard.Add($"write {Said(isStored)}"));
            Action roll = () => throw new InvalidOperationException("The contents cannot be rolled.");
            // An exception that got out of the change would be recorded by Throwing as a "threw"
            // entry. The story has none, only one logged error, so the failure has to be handled
            // on the way and still undo the cash written above.
            roll.Raise();
            Profile.ChangeItemAmount(ItemType.gold, 100);
        }, isStored => road.Heard.Add($"done {Said(isStored)}"))), $"heard write false done false; no dialog; {TakenBack}"),
        new("a nested change that throws", IsOnlineOnly: false, (game, _) => Throwing(game, road => Profile.StoreTogether(() =>
        {
            Profile.ChangeItemAmount(ItemType.gold, 100);
            // The inner change throws after the outer one has already written gold. It cannot be
            // taken back alone, because its failure has to undo the gold of the outer change as
            // well.
            Profile.StoreTogether(() =>
            {
                Profile.ChangeItemAmount(ItemType.cash, -900);
                throw new InvalidOperationException("The inner change cannot go on.");
            }, isStored => road.Heard.Add($"inner {Said(isStored)}"));
            // Nothing in this sibling fails, yet it must hear false, since it belongs to an outer
            // change that has a failed part.
            Profile.StoreTogether(() => Profile.ChangeItemAmount(ItemType.gold, 1), isStored => road.Heard.Add($"sibling {Said(isStored)}"));
        }, isStored => road.Heard.Add($"outer {Said(isStored)}"))),
            $"heard inner false sibling false outer false; no dialog; {TakenBack}"),
        new("a chest whose contents fail to roll", IsOnlineOnly: false, (game, _) =>
        {
            // The silver chest costs cash, so the player is given enough first. This is stored
            // before Throwing takes its snapshot, and therefore counts as part of the state that
            // must come back.
            Answers(game, done => Profile.ChangeItemAmount(ItemType.cash, 20_000, done));
            game.Choose("Chests");
            return Throwing(game, road =>
            {
                // The event is raised inside the change that opens the chest, so throwing from a
                // listener fails the opening after the press has started it.
                game.Find<ChestViewController>().onOpenChestEvent += _ =>
                {
                    // Online the press reads the inventory afresh, in new records, before the change begins.
                    road.Held = GoldRecord;
                    throw new InvalidOperationException("The contents cannot be rolled.");
                };
                // A reveal would put "revealed" into the story. The expected text begins without a
                // "heard" part, so no reward may be shown for an opening that was taken back.
                game.Find<ChestViewGetReceivedRewards>().onGetListRewardEvent += _ => road.Heard.Add("revealed");
                game.Click(ViewManager.Required.rootObject.FindChild("ChestView/Cards/Row/SilverChest/Pay")!);
            });
        }, $"told it could not be done; {TakenBack}"),
        new("a login day whose level throws", IsOnlineOnly: false, (game, _) =>
        {
            LevelOnLoginDay(game);
            // The snapshot is taken after the login day has been prepared and stored. It holds the
            // login data as text, because the record itself may be changed in place and would then
            // equal itself.
            var (day, cash, levels) = (ProfileJson.Write(Profile.GetPlayerDailyLoginData()), Cash, LevelsCounted());
            int errors = WhileLevelThrows(game, () =>
            {
                // Crossing into the next day while the game runs is what starts login day 2, whose
                // 50 experience reaches the level at which the listener throws.
                game.Clock.Advance(TimeSpan.FromDays(1));
                game.Run(1);
            });
            bool isAsBefore = (ProfileJson.Write(Profile.GetPlayerDailyLoginData()), Cash, LevelsCounted()) == (day, cash, levels);
            // The bar can lag behind memory while rewards are on their way to it. A difference
            // left here would mean that a reward taken back was still expected to arrive.
            int unshown = Cash - RewardArrivals.instance.Shown(ItemType.cash);
            if (game.FindControl("OK") is not null)
                game.Choose("OK");
            // One cash is stored on its own, to show that nothing of the failed day rides along.
            // Together with the 1,000 of day 2, credited after the restart, it makes the +1001 of
            // the story.
            Answers(game, done => Profile.ChangeItemAmount(ItemType.cash, 1, done));
            game.Restart();
            game.AtHome();
            // Online the clock starts again from the backend's.
            if (Profile.dataSaveType == DataSaveType.CLOUD)
                game.Clock.Advance(TimeSpan.FromDays(1));
            // With the listener gone after the restart, the same day is begun again and this time
            // goes through.
            game.Run(1);
            return $"{errors} error; the day {(isAsBefore ? "left nothing" : "left a trace")}; the bar {unshown} short; " +
                $"after a restart day {Profile.GetPlayerDailyLoginData().numberDayLogin}, cash {Cash - cash:+0}";
        }, "1 error; the day left nothing; the bar 0 short; after a restart day 2, cash +1001"),
        new("a daily bonus whose level throws", IsOnlineOnly: false, (game, _) =>
        {
            // Each listed quest counts as done once, so the bonus for the whole day can be
            // claimed.
            DailyQuestController.instance.listQuestData.ForEach(_ => Profile.DoneOneDailyQuest());
            // The five rows carry the same reward, 1,000 cash and 50 experience, so it does not
            // matter which of them the day points to.
            Fill(Tables.configDailyQuestReward, [.. Enumerable.Range(1, 5).Select(id => $"{id},\"1000,4,1;50,4,3\"")]);
            // The 50 experience of the bonus closes this gap exactly, so the level is reached
            // inside the claim and the armed listener throws there.
            ExpShortOfLevel(game, 50);
            OpenQuests(game, "DAILY QUESTS");
            int days = game.World.Preferences.GetInt(FinishedDaysKey);
            int errors = WhileLevelThrows(game, () => game.Click("ClaimBonus"));
            return $"{errors} error; {game.World.Preferences.GetInt(FinishedDaysKey) - days} day counted; " +
                $"the bonus {(DailyQuestController.playerDailyQuestData.isClaimSumQuest ? "claimed" : "to claim")}";
        }, "1 error; 0 day counted; the bonus to claim"),
        new("a win whose level throws, then its double cash", IsOnlineOnly: false, (game, _) =>
            WinThenDoubleCash(game, isProfileFull: false, win => $"{WhileLevelThrows(game, win)} error"),
            "1 error; 0 paid alone; after the way home mission 3 is next, cash 2× the pay"),
        new("a pack bought whose level throws", IsOnlineOnly: false, (game, _) =>
        {
            OpenStore(game, "77,Pack,,9,,true,tier_499");
            // The confirmation is opened directly with 50 experience as the pack's content, so
            // that the purchase reaches a level whatever the shop row holds.
            DialogManager.Required.ShowDialog(DialogIndex.ConfirmPurchaseDialog, new ConfirmPurchaseDialogParam
            {
                idPacket = 77, listRewardData = [Reward(ObjectType.item, (int)ItemType.exp, 50)],
            });
            game.WaitFor(DialogIndex.ConfirmPurchaseDialog);
            ExpShortOfLevel(game, 50);
            int flying = 0;
            int errors = WhileLevelThrows(game, () =>
            {
                game.Click("CONTINUE");
                // The store's own sheet comes up some time after CONTINUE, so its BUY button is
                // waited for before it is clicked.
                game.RunUntil(() => game.FindControl("BUY") is not null);
                game.Click("BUY");
                game.Step(2);
                // Counted two steps after the purchase and inside the play, because reward icons
                // are in the tree for a limited time and could be gone by the end.
                flying = game.World.Objects.FindAll<PrefabReward>().Count(icon => icon.Owner.IsActiveInTree);
            });
            return $"{errors} error; {flying} flying; the pack {(Profile.GetPacketData().ContainsKey("K_77") ? "recorded" : "not recorded")}";
        }, "1 error; 0 flying; the pack not recorded"),
        new("a daily pack's day whose level throws", IsOnlineOnly: false, (game, _) =>
        {
            var login = Profile.GetPlayerDailyLoginData();
            // A pack whose last credited day was yesterday is due again today, so the check below
            // has something to pay.
            login.listShopPackDaily.Add(new()
            {
                idPack = 101, itemType = ItemType.exp, amount = 50, numberDayLogin = 1,
                lastDayLogin = GameTimestampManager.Now.AddDays(-1).ToDateText(),
            });
            // Stored before the failure is set up, so that a rollback has a profile with this pack
            // to return to.
            Answers(game, done => Profile.UpdatePlayerDailyLoginData(login, done));
            ExpShortOfLevel(game, 50);
            // The text is taken from the list held here, and compared with the same list later.
            // The rollback must therefore restore the very record that the caller holds, not just
            // the profile around it.
            var packs = ProfileJson.Write(login.listShopPackDaily);
            int errors = WhileLevelThrows(game, BootLoaderManager.Required.CheckDailyLoginShop);
            return $"{errors} error; the pack {(ProfileJson.Write(login.listShopPackDaily) == packs ? "as before" : "credited")}; " +
                $"the payout {(game.IsOpen(DialogIndex.RewardItemDailyDialog) ? "shown" : "not shown")}";
        }, "1 error; the pack as before; the payout not shown"),
        new("the first mission's win whose level throws", IsOnlineOnly: false, (game, _) =>
        {
            // The record is kept and read again at the end, so the flag has to be put back in this
            // object when the win is undone.
            var tutorial = Profile.GetTutorialData();
            tutorial.isDoneTutorialIngame = false;
            Answers(game, done => Profile.UpdateTutorialData(tutorial, done));
            GameController.Required.currentMatchData.currentIdMission = 1;
            // The gap equals the experience that mission 1 pays, read from its table row, so the
            // win lands exactly on the next level.
            ExpShortOfLevel(game, Tables.configMission.Require(1).GetListRewardData().Single(reward => reward.rewardObjectID == (int)ItemType.exp).rewardAmount);
            // No fight is needed: showing the tutorial's win dialog is enough to settle the
            // mission.
            int errors = WhileLevelThrows(game, () => DialogManager.Required.ShowDialog(DialogIndex.WinDialogTutorial));
            return $"{errors} error; the first mission {(tutorial.isDoneTutorialIngame ? "marked done" : "still to do")}";
        }, "1 error; the first mission still to do"),
        new("a weapon equipped that is not owned", IsOnlineOnly: false, (game, _) =>
        {
            List<string> heard = [];
            // Weapon 999 is not owned, so the equip is turned down by the game itself. IsKept is
            // asked inside the callback, since false alone does not tell a change that waits for
            // the backend from one that is gone.
            Profile.EquipWeapon(999, 0, isStored =>
            {
                heard.Add($"{Said(isStored)}, {(Profile.IsKept(isStored) ? "kept" : "not kept")}");
                // The answer is handed on to end the wait, and Told then reads which dialog the
                // player is left with.
                SystemUiControl.instance.EndWait(isStored);
            });
            return $"{string.Join(" ", heard)}; {Told(game)}";
        }, "false, not kept; told it could not be done"),
        new("a video's reward whose level throws", IsOnlineOnly: false, (game, _) =>
        {
            // The amount of the second step doubles as its mark: a video that adds exactly 3
            // battle items paid step two, while step one pays experience and adds none.
            const int Supplies = 3;
            Fill(Tables.configVideoReward, "1,1,\"50,4,3\"", $"2,2,\"{Supplies},5,1\"");
            ExpShortOfLevel(game, 50);
            int flying = 0;
            int errors = WhileLevelThrows(game, () =>
            {
                // Opening the dialog grants the step, so this line is the play that reaches the
                // level and fails.
                DialogManager.Required.ShowDialog(DialogIndex.SelectRewardHomeViewDialog);
                game.Step(2);
                flying = game.World.Objects.FindAll<PrefabReward>().Count(icon => icon.Owner.IsActiveInTree);
            });
            // Cells in the container of received rewards would tell the player that the step was
            // paid, even with no icon flying. Both are counted, as either would be wrong for a
            // grant that was undone.
            int shown = game.Find<SelectRewardHomeViewDialog>().containerItemReward.Owner.FindAllBelow<ItemRewardWatchADS>()
                .Count(cell => cell.Owner.IsActiveInTree);
            if (game.FindControl("OK") is not null)
                game.Choose("OK");
            // Read after the failure has been cleared away, so that the difference below comes
            // from the next video alone.
            int supplies = Profile.GetObjectAmount(ObjectType.item_battle, 1);
            game.Click("WATCH NEXT");
            // The advert runs for its full length, and two more seconds leave time for the reward
            // to be granted.
            game.Run(AdvertSheet.Seconds + 2);
            bool isSecond = Profile.GetObjectAmount(ObjectType.item_battle, 1) - supplies == Supplies;
            return $"{errors} error; {flying} flying, {shown} shown as received; " +
                $"the next video paid {(isSecond ? "the second step" : "the first step again")}";
        }, "1 error; 0 flying, 0 shown as received; the next video paid the first step again"),
        new("announcing a change", IsOnlineOnly: false, (game, _) =>
        {
            List<string> heard = [];
            bool isDone = false;
            // Both currencies are listened to before the change is made, so the order in which
            // they and the change itself are heard can be compared.
            foreach (var currency in (ItemType[])[ItemType.cash, ItemType.gold])
            {
                Profile.RegisterValueChange(DataPath.Entry(DataPath.PLAYER_ITEM_DATA, (int)currency), _ =>
                {
                    // Online the backend's own copy is heard again later.
                    if (!isDone && !heard.Contains($"heard {currency}"))
                        heard.Add($"heard {currency}");
                });
            }
            // Values are announced after the action has ended, and before its callback. That is
            // why "change gathered" comes first in the story, although both amounts were written
            // earlier inside the action.
            Profile.StoreTogether(() =>
            {
                Profile.ChangeItemAmount(ItemType.cash, 10);
                Profile.ChangeItemAmount(ItemType.gold, 10);
                heard.Add("change gathered");
            }, isStored =>
            {
                heard.Add($"done {Said(isStored)}");
                // The marks end with the callback, so a later announcement of the same values does
                // not add to the story.
                isDone = true;
            });
            game.Run(1);
            return string.Join(", ", heard);
        }, "change gathered, heard cash, heard gold, done true"),
        new("a refused change among others that waited with it", IsOnlineOnly: true, (game, _) =>
        {
            // Taken before the profile is filled. The entries that fill it change no currency, so
            // the difference measured later belongs to the play.
            int gold = Gold;
            FillProfile(game);
            List<string> heard = [];
            // Both wait behind a request under way, and then go together. The request is refused, so they go again one to a
            // request, and the gold, made after the refused entry on memory that held it, goes with it.
            Profile.ChangeItemAmount(ItemType.cash, 1);
            Offer(RefusedLength, isStored => heard.Add($"entry {Said(isStored)}"));
            Profile.ChangeItemAmount(ItemType.gold, 5, isStored => heard.Add($"gold {Said(isStored)}"));
            game.Run(1);
            // The function is passed on, not its result, because Refused calls it twice: on
            // memory, and again after the restart on what was stored.
            return Refused(game, heard, () => $"gold {Gold - gold:+0;-0}, {Offers()} entries");
        }, $"entry false gold false; told the profile could not take it; memory gold +0, {Filled} entries; stored gold +0, {Filled} entries"),
        new("a refused debit, and a later write of the value it changed", IsOnlineOnly: true, (game, _) =>
        {
            int cash = Cash, heardCash = 0;
            FillProfile(game);
            List<string> heard = [];
            // A view redraws from what its listener hears last.
            Profile.RegisterValueChange(DataPath.Entry(DataPath.PLAYER_ITEM_DATA, (int)ItemType.cash), json => heardCash = ProfileJson.Read<ItemData>(json)!.amount);
            // The debit and the entry that does not fit are one change, so the refusal of the
            // entry has to bring the 900 cash back too.
            Profile.StoreTogether(() =>
            {
                Profile.ChangeItemAmount(ItemType.cash, -900);
                Offer(RefusedLength);
            }, isStored => heard.Add($"change {Said(isStored)}"));
            // Made while the change is under way, from what memory holds.
            Profile.ChangeItemAmount(ItemType.cash, 1, isStored => heard.Add($"cash {Said(isStored)}"));
            // The record is taken after both writes and compared by reference once the refusal is
            // over. Screens hold such records, so memory must restore the amount inside the same
            // object instead of putting a new one in its place.
            var held = CashRecord;
            game.Run(1);
            heard.Add(ReferenceEquals(held, CashRecord) ? "record kept" : "record replaced");
            // The listener must have been told of the restored amount. Had it last heard the
            // debit, this would read -900 and a view would go on showing it.
            heard.Add($"the listener heard cash {heardCash - cash:+0;-0}");
            return Refused(game, heard, () => $"cash {Cash - cash:+0;-0}, {Offers()} entries");
        }, $"change false cash false record kept the listener heard cash +0; told the profile could not take it; memory cash +0, {Filled} entries; stored cash +0, {Filled} entries"),
        new("a change made on a refused entry, after one of gold that waits", IsOnlineOnly: true, (game, _) =>
        {
            int gold = Gold;
            FillProfile(game);
            List<string> heard = [];
            Offer(RefusedLength);
            // FillProfile makes the ids 9001 to 9009, so the entry offered above has id 9010,
            // which is 9001 + 9. The key is worked out by hand because Offer does not return it.
            var refused = DataKeyUtilites.ToKey(9001 + Filled);
            // Heard once the entry has been refused: another entry goes out at once, to be refused too, and the gold and the
            // change, made after it, go with it.
            Profile.ChangeItemAmount(ItemType.cash, 1, _ =>
            {
                Offer(RefusedLength, isStored => heard.Add($"entry {Said(isStored)}"));
                Profile.ChangeItemAmount(ItemType.gold, 5, isStored => heard.Add($"gold {Said(isStored)}"));
                // The gold inside this change is harmless, but the entry is read from memory,
                // where it exists only because its refusal is not yet known. The change depends on
                // refused data and has to go with it.
                Profile.StoreTogether(() =>
                {
                    Profile.ChangeItemAmount(ItemType.gold, 1);
                    Profile.UpdateMarketData(refused, Profile.GetListMarketData()[refused]);
                }, isStored => heard.Add($"change {Said(isStored)}"));
            });
            // Two refusals follow one another here, the second being sent from a callback of the
            // first, so the play gets twice the usual time.
            game.Run(2);
            return Refused(game, heard, () => $"gold {Gold - gold:+0;-0}, {Offers()} entries");
        }, $"entry false gold false change false; told the profile could not take it; memory gold +0, {Filled} entries; stored gold +0, {Filled} entries"),
        new("two refused changes, the first of whose callers makes a change that is taken back", IsOnlineOnly: true, (game, _) =>
        {
            FillProfile(game);
            List<string> heard = [];
            var refused = DataKeyUtilites.ToKey(9001 + Filled);
            // While this caller is being told of the refusal, it makes a change that throws and is
            // taken back. The failure of that inner change must not become the answer that the
            // second caller finds.
            Offer(RefusedLength, _ => Profile.StoreTogether(() => throw new InvalidOperationException("The answer cannot be kept.")));
            // LastFailure is read inside the callback, right after IsKept. The story wants Refused
            // here, even though another change has failed for a different reason in between.
            Profile.StoreTogether(
                () => Profile.UpdateMarketData(refused, Profile.GetListMarketData()[refused]),
                isStored => heard.Add($"second {(Profile.IsKept(isStored) ? "kept" : "not kept")}, {Profile.LastFailure}"));
            // The exception thrown in the first callback must show up as one logged error, and the
            // second callback must still be reached.
            int errors = LoggedErrors.While(game, () => game.Run(1));
            return $"{errors} error; {Refused(game, heard, () => $"{Offers()} entries")}";
        }, $"1 error; second not kept, Refused; told the profile could not take it; memory {Filled} entries; stored {Filled} entries"),
        // All hear false while the backend is away. The gold made before the refused change stays, and the one after it goes,
        // though both write at one path.
        new("a refused change between two of gold, made while the backend was away", IsOnlineOnly: true, (game, backend) =>
            RefusedWhileAway(game, backend, ItemType.gold),
            $"cash false gold false entry false gold false; told the profile could not take it; memory gold +5, {Filled} entries; stored gold +5, {Filled} entries"),
        new("a refused change after one of gold, both made while the backend was away", IsOnlineOnly: true, (game, backend) =>
            RefusedWhileAway(game, backend, then: null),
            $"cash false gold false entry false; told the profile could not take it; memory gold +5, {Filled} entries; stored gold +5, {Filled} entries"),
        // Memory holds the refused entry until a read succeeds, so a change made meanwhile goes too, and its read is the retry.
        new("a refused change whose stored profile is not read at first", IsOnlineOnly: true, (game, _) =>
        {
            int cash = Cash;
            FillProfile(game);
            List<string> heard = [];
            // The wrapper drops the first read of the whole profile, which is the one that follows
            // the refusal, and passes the other calls to the real service.
            var reads = new LostRead(game.World.Service<IWebFunctions>());
            game.World.Provide<IWebFunctions>(reads);
            Offer(RefusedLength, isStored => heard.Add($"entry {Said(isStored)}"));
            game.Run(1);
            // The count is put into the story at once, to show that the lost read has really
            // happened before the next change is made.
            heard.Add($"{reads.Lost} read lost;");
            // Memory still holds the refused entry at this moment, so the cash is added to a state
            // that the backend does not have. It must be answered as not kept, and be gone after
            // the next read.
            Profile.ChangeItemAmount(ItemType.cash, 1, isStored => heard.Add($"cash {Said(isStored)}, {(Profile.IsKept(isStored) ? "kept" : "not kept")}"));
            game.Run(1);
            return Refused(game, heard, () => $"cash {Cash - cash:+0;-0}, {Offers()} entries");
        }, $"entry false 1 read lost; cash false, not kept; told the profile could not take it; memory cash +0, {Filled} entries; stored cash +0, {Filled} entries"),
        // A listener that writes as the change is announced makes a change of its own, which does not make this one kept.
        new("a change whose listener writes as it is announced, made while a refused change is dropped", IsOnlineOnly: true, (game, _) =>
        {
            int gold = Gold;
            FillProfile(game);
            List<string> heard = [];
            // Losing the first read keeps the game in the state between a refusal and the reload
            // of the stored profile, which is where the next change has to be made.
            game.World.Provide<IWebFunctions>(new LostRead(game.World.Service<IWebFunctions>()));
            Offer(RefusedLength);
            game.Run(1);
            // Armed after the refused entry has been sent, so the listener answers the
            // announcement of the cash below and not something earlier.
            bool isArmed = true;
            Profile.RegisterValueChange(DataPath.Entry(DataPath.PLAYER_ITEM_DATA, (int)ItemType.cash), _ =>
            {
                if (isArmed)
                    Profile.ChangeItemAmount(ItemType.gold, 5, isStored => heard.Add($"gold {Said(isStored)}"));
                // Disarmed after one write, since memory will announce cash again when the stored
                // profile comes back, and a second gold write would then land on a good state.
                isArmed = false;
            });
            // The return value is checked besides the callback: it has to speak for the cash
            // change alone, whatever its listener wrote meanwhile.
            bool isKept = Profile.StoreTogether(() => Profile.ChangeItemAmount(ItemType.cash, 1), isStored => heard.Add($"cash {Said(isStored)}"));
            heard.Add(isKept ? "kept;" : "not kept;");
            game.Run(1);
            return Refused(game, heard, () => $"gold {Gold - gold:+0;-0}, {Offers()} entries");
        }, $"not kept; cash false gold false; told the profile could not take it; memory gold +0, {Filled} entries; stored gold +0, {Filled} entries"),
        // A refresh waits for the read, and must hear once a try of its own has failed, also with no network to try again on.
        new("a refresh asked for while the stored profile is read after a refusal, with the network gone", IsOnlineOnly: true, (game, _) =>
        {
            FillProfile(game);
            List<string> heard = [];
            // Holding the read keeps the reload under way for as long as the play needs, so the
            // refresh can be asked for in the middle of it.
            var read = new HeldRead(game.World.Service<IWebFunctions>());
            game.World.Provide<IWebFunctions>(read);
            Offer(RefusedLength);
            game.Run(1);
            var reachability = game.World.Service<IReachability>();
            // The network is gone before the held read is answered. When that read comes back
            // empty, a new try has nothing to go out on, and the refresh must be answered all the
            // same.
            game.World.Provide<IReachability>(new NoNetwork());
            try
            {
                Profile.GetDataAgain(isDone => heard.Add($"refresh {Said(isDone)}"));
                read.Release();
                game.Run(5);
            }
            finally
            {
                // The real service is put back even if the play throws, so that the rest of the
                // game does not run on without a network.
                game.World.Provide(reachability);
            }
            return $"{string.Join(" ", heard)}; {Told(game)}";
        }, "refresh false; told to connect"),
        // The equip reads the unlock, though it writes elsewhere.
        new("an equip made on a refused unlock", IsOnlineOnly: true, (game, _) =>
        {
            const int Weapon = 6;
            FillProfile(game);
            List<string> heard = [];
            // Describes slot and ownership together, since the two must agree: a slot that holds
            // weapon 6 while the profile does not own it would be half of a change.
            string Equipped() => $"slot 1 {(Profile.GetWeaponDataSlot1()?.id == Weapon ? $"weapon {Weapon}" : "as before")}, weapon {Weapon} " +
                (Profile.GetWeaponAvailableData().GetValueOrDefault(DataKeyUtilites.ToKey(Weapon)) is { level: > 0 } ? "owned" : "not owned");
            string before = Equipped();
            // The unlock shares a change with the entry that does not fit, so it is lost when the
            // backend answers.
            Profile.StoreTogether(() =>
            {
                Profile.UnlockWeapon(Weapon);
                Offer(RefusedLength);
            }, isStored => heard.Add($"unlock {Said(isStored)}"));
            // This is a separate change, made while the unlock exists in memory and is not yet
            // refused. Dropping just the unlock would leave a weapon equipped that is not owned.
            Profile.EquipWeapon(Weapon, Profile.GetWeaponDataSlot1()!.id,
                isStored => heard.Add($"equip {Said(isStored)}, {(Profile.IsKept(isStored) ? "kept" : "not kept")}"));
            game.Run(1);
            // Both are read before the dialog is closed and the game restarted, because they
            // describe the running game.
            string told = Told(game), memory = Equipped();
            if (game.IsOpen(DialogIndex.ConnectionErrorDialog))
                game.Choose("OK");
            game.Restart();
            // Errors are counted while the game loads the stored profile, so a slot and an
            // inventory that do not fit together would show in the story.
            int errors = LoggedErrors.While(game, () => game.AtHome());
            return $"before {before}; {string.Join(" ", heard)}; {told}; memory {memory}; stored {Equipped()}, {errors} errors after a restart";
        }, "before slot 1 as before, weapon 6 not owned; unlock false equip false, not kept; told the profile could not take it; " +
            "memory slot 1 as before, weapon 6 not owned; stored slot 1 as before, weapon 6 not owned, 0 errors after a restart"),
        // The equip puts the owned record itself in the slot, so that one record hangs at two paths of memory.
        new("an equip of an owned weapon, refused", IsOnlineOnly: true, (game, _) =>
        {
            const int Weapon = 6;
            // The unlock is stored on its own first, so ownership is not part of what gets
            // refused.
            Answers(game, done => Profile.UnlockWeapon(Weapon, done));
            FillProfile(game);
            int replaced = Profile.GetWeaponDataSlot1()!.id;
            List<string> heard = [];
            Profile.StoreTogether(() =>
            {
                Profile.EquipWeapon(Weapon, replaced);
                Offer(RefusedLength);
            }, isStored => heard.Add($"equip {Said(isStored)}"));
            game.Run(1);
            // The slot and the owned weapon may be one object after the equip. Writing the
            // replaced weapon's values back into it would make the owned weapon 6 read as the old
            // one, so the id behind key 6 is checked along with the slot.
            return Refused(game, heard, () => $"slot 1 {(Profile.GetWeaponDataSlot1()!.id == replaced ? "as before" : "changed")}, " +
                $"the owned weapon {Weapon} reads as weapon {Profile.GetWeaponAvailableData()[DataKeyUtilites.ToKey(Weapon)].id}");
        }, "equip false; told the profile could not take it; memory slot 1 as before, the owned weapon 6 reads as weapon 6; " +
            "stored slot 1 as before, the owned weapon 6 reads as weapon 6"),
        // A view's listener hears what memory holds again, and may change it at once, or build a cell that listens to a path
        // of its own: the change is made on the stored profile.
        new("a change that a listener makes as memory takes the stored profile again", IsOnlineOnly: true, (game, _) =>
        {
            int gold = Gold;
            FillProfile(game);
            List<string> heard = [];
            // The listener starts disarmed, because the debit below announces cash as well and
            // must not set it off.
            bool isArmed = false;
            Profile.RegisterValueChange(DataPath.Entry(DataPath.PLAYER_ITEM_DATA, (int)ItemType.cash), _ =>
            {
                if (!isArmed)
                    return;
                // Disarmed before the write, so that an announcement caused by the work below
                // cannot enter here again.
                isArmed = false;
                // Adding a listener in the middle of an announcement changes the set that is being
                // gone through. The play checks that memory copes with it, as when a view builds a
                // new cell.
                Profile.RegisterValueChange(DataPath.Entry(DataPath.PLAYER_ITEMBATTLE_DATA, 999), _ => { });
                Profile.ChangeItemAmount(ItemType.gold, 5, isStored => heard.Add($"gold {Said(isStored)}"));
            });
            Profile.StoreTogether(() =>
            {
                Profile.ChangeItemAmount(ItemType.cash, -900);
                Offer(RefusedLength);
            }, isStored => heard.Add($"change {Said(isStored)}"));
            // From here on the next announcement of cash is the one that comes with the restored
            // profile, after the refusal.
            isArmed = true;
            game.Run(2);
            return Refused(game, heard, () => $"gold {Gold - gold:+0;-0}, {Offers()} entries");
        }, $"change false gold true; told the profile could not take it; memory gold +5, {Filled} entries; stored gold +5, {Filled} entries"),
        // Each caller heard false while the backend was away, and acted as if its change were kept.
        new("changes heard false while the backend was away, then stored and refused", IsOnlineOnly: true, (game, backend) =>
        {
            // Both amounts are noted because they end differently: the gold, made before the
            // refused entry, stays, and the cash made after it goes.
            var (gold, cash) = (Gold, Cash);
            FillProfile(game);
            List<string> heard = [];
            // Each caller first hears false, and then asks to be told of the end. WhenStored must
            // run for the change that is kept after all, and IfDropped for those that are undone,
            // so each name appears twice in the story.
            Action<bool> Follow(string name) => isStored =>
            {
                heard.Add($"{name} {Said(isStored)}");
                Profile.WhenStored(isStored, () => heard.Add($"{name} stored"));
                // The entries are counted at the moment of the call. Nine of them show that memory
                // has already returned to the stored profile when a caller is asked to undo its
                // part.
                Profile.IfDropped(isStored, () => heard.Add($"{name} undone on {Offers()} entries"));
            };
            WhileDown(backend, () =>
            {
                Profile.ChangeItemAmount(ItemType.gold, 5, Follow("gold"));
                Offer(RefusedLength, Follow("entry"));
                Profile.ChangeItemAmount(ItemType.cash, 1, Follow("cash"));
                game.Run(1);
            });
            // Answering the dialog sends the waiting changes again, now to a backend that is up
            // and can refuse them.
            game.Choose("OK");
            game.Run(2);
            return Refused(game, heard, () => $"gold {Gold - gold:+0;-0}, cash {Cash - cash:+0;-0}, {Offers()} entries");
        }, $"gold false entry false cash false gold stored entry undone on {Filled} entries cash undone on {Filled} entries; " +
            $"told the profile could not take it; memory gold +5, cash +0, {Filled} entries; stored gold +5, cash +0, {Filled} entries"),
        new("a caller that writes again each time it hears of a failure", IsOnlineOnly: true, (game, backend) =>
        {
            int failures = 0;
            void Write() => Profile.ChangeItemAmount(ItemType.gold, 1, isStored =>
            {
                // The limit of 50 ends the chain should a new write fail at once inside the
                // callback, which would otherwise go on without end.
                if (!isStored && ++failures < 50)
                    Write();
            });
            int heard = 0;
            WhileDown(backend, () =>
            {
                Write();
                game.Run(1);
                // Read before the dialog is answered, since a further try could add failures of
                // its own. One failed try must be heard once, with the write made in the callback
                // left waiting for the next.
                heard = failures;
                game.Choose("OK");
            });
            return $"heard false {heard} time(s) from one try";
        }, "heard false 1 time(s) from one try"),
        new("a refused win, then its double cash", IsOnlineOnly: true, (game, _) =>
            WinThenDoubleCash(game, isProfileFull: true, win =>
            {
                WhileLevelRefused(win);
                return Told(game);
            }),
            "told the profile could not take it; 0 paid alone; after the way home mission 3 is next, cash 2× the pay"),
        new("a daily bonus claimed while the backend was away, refused once it is back", IsOnlineOnly: true, (game, backend) =>
        {
            DailyQuestController.instance.listQuestData.ForEach(_ => Profile.DoneOneDailyQuest());
            Fill(Tables.configDailyQuestReward, [.. Enumerable.Range(1, 5).Select(id => $"{id},\"1000,4,1;50,4,3\"")]);
            FillProfile(game);
            ExpShortOfLevel(game, 50);
            OpenQuests(game, "DAILY QUESTS");
            // Preference and log are both noted beforehand, as neither is undone by restoring the
            // profile. The claim may reach them only when it is really stored.
            var (days, logged) = (game.World.Preferences.GetInt(FinishedDaysKey), Logged(game, "DAILY_QUEST_CLAIM_REWARD"));
            string Counted() => $"{game.World.Preferences.GetInt(FinishedDaysKey) - days} day counted, " +
                $"{Logged(game, "DAILY_QUEST_CLAIM_REWARD") - logged} logged, " +
                $"the bonus {(DailyQuestController.playerDailyQuestData.isClaimSumQuest ? "claimed" : "to claim")}";
            WhileLevelRefused(() =>
            {
                game.Click("ClaimBonus");
                game.Run(1);
            }, away: backend);
            // The player answers the outage after the backend is up again. The claim is sent once
            // more, and this time meets the refusal.
            game.Choose("OK");
            game.Run(2);
            // Both are taken here, ahead of the dialogs closed below and of the second claim,
            // which would change the counts.
            string told = Told(game), counted = Counted();
            // The level that the claim reached may have been announced while the backend was away, over the dialog.
            if (game.IsOpen(DialogIndex.LevelUpDialog))
            {
                game.Run(3);
                game.Escape();
            }
            if (game.FindControl("OK") is not null)
                game.Choose("OK");
            // Ending with a text of its own makes a missing button show as a different story,
            // where a click on it would break off the play.
            if (game.FindControl("ClaimBonus") is null)
                return $"{told}; {counted}; no claim offered again";
            // The listener that added the large entry has been disarmed, so this claim carries its
            // own reward alone and fits into the room that is left.
            game.Click("ClaimBonus");
            game.Run(1);
            return $"{told}; {counted}; claimed again, {Counted()}";
        }, "told the profile could not take it; 0 day counted, 0 logged, the bonus to claim; " +
            "claimed again, 1 day counted, 1 logged, the bonus claimed"),
        new("a silver chest opened while the backend was away, refused once it is back", IsOnlineOnly: true, (game, backend) =>
        {
            // The cash for the silver chest is stored before the profile is filled, while there is
            // still room to spare.
            Answers(game, done => Profile.ChangeItemAmount(ItemType.cash, 20_000, done));
            FillProfile(game);
            game.Choose("Chests");
            // Opening a chest also moves a daily quest forward. The count is followed from before
            // the press through memory to the store, so a quest that kept its progress after the
            // refusal would show.
            string before = ChestsCounted();
            WhileChestRefused(game, () =>
            {
                game.Click(ViewManager.Required.rootObject.FindChild("ChestView/Cards/Row/SilverChest/Pay")!);
                game.Run(1);
            }, away: backend);
            game.Choose("OK");
            game.Run(2);
            string told = Told(game), memory = ChestsCounted();
            if (game.FindControl("OK") is not null)
                game.Choose("OK");
            game.Restart();
            game.AtHome();
            return $"{told}; chests counted {before}, then in memory {memory}, stored {ChestsCounted()}";
        }, "told the profile could not take it; chests counted 0, then in memory 0, stored 0"),
        new("the chest card after a refused opening", IsOnlineOnly: true, (game, _) =>
        {
            // Brings the number of bronze chests to exactly one, whatever the player had: with 3
            // held the change is -2, with none it is +1.
            Answers(game, done => Profile.ChangeItemAmount(ItemType.bronze_chest, 1 - Profile.GetItemAmount(ItemType.bronze_chest), done));
            FillProfile(game);
            game.Choose("Chests");
            string before = Card(ChestType.BronzeChest);
            // No backend is passed, so it stays up and refuses the opening directly, with no
            // outage heard before.
            WhileChestRefused(game, () =>
            {
                game.Click(ViewManager.Required.rootObject.FindChild("ChestView/Cards/Row/BronzeChest/Open")!);
                game.Run(2);
            });
            string told = Told(game);
            if (game.FindControl("OK") is not null)
                game.Choose("OK");
            // The card is read after the refusal and must again show the one chest that the failed
            // opening had used.
            return $"{told}; the card {before}, then {Card(ChestType.BronzeChest)}";
        }, "told the profile could not take it; the card \"Open x1\" to open, then \"Open x1\" to open"),
        new("a video's reward refused", IsOnlineOnly: true, (game, _) =>
        {
            const int Supplies = 3;
            // Row 1 pays the 50 experience that reaches the level, and row 2 pays the 3 battle
            // items by which the second step can be recognised.
            Fill(Tables.configVideoReward, "1,1,\"50,4,3\"", $"2,2,\"{Supplies},5,1\"");
            FillProfile(game);
            ExpShortOfLevel(game, 50);
            WhileLevelRefused(() =>
            {
                DialogManager.Required.ShowDialog(DialogIndex.SelectRewardHomeViewDialog);
                game.Run(1);
            });
            // Read before OK closes the dialog, which is also what uncovers the WATCH NEXT button
            // for the click below.
            string told = Told(game);
            int shown = game.Find<SelectRewardHomeViewDialog>().containerItemReward.Owner.FindAllBelow<ItemRewardWatchADS>()
                .Count(cell => cell.Owner.IsActiveInTree);
            if (game.FindControl("OK") is not null)
                game.Choose("OK");
            int supplies = Profile.GetObjectAmount(ObjectType.item_battle, 1);
            game.Click("WATCH NEXT");
            game.Run(AdvertSheet.Seconds + 2);
            // The refused step has to be offered again, so the next video must not add the 3
            // battle items of the step after it.
            bool isSecond = Profile.GetObjectAmount(ObjectType.item_battle, 1) - supplies == Supplies;
            return $"{told}; {shown} shown as received; the next video paid {(isSecond ? "the second step" : "the first step again")}";
        }, "told the profile could not take it; 0 shown as received; the next video paid the first step again"),
        new("an offer bought and a part sold as the backend goes, and a free chest granted while it is away", IsOnlineOnly: true,
            (game, backend) =>
            {
                const int Kiln = 6;
                // The offer costs 150 gold, so 400 is enough whatever the player held before.
                Answers(game, done => Profile.ChangeItemAmount(ItemType.gold, 400, done));
                game.Choose("Shop");
                var offer = new MarketData { id = 1, objectType = ObjectType.gun_part, objectID = Kiln, amount = 3, pay_num = 150, checkValue = 12 };
                // The market is replaced by this one offer, which is why a single ItemMarketDetail
                // can be looked up further down.
                Answers(game, done => Profile.UpdateDicMarketData(new() { [DataKeyUtilites.ToKey(offer.id)] = offer }, done));
                game.Choose("MARKET");
                List<string> told = [];
                // Notes what the player was told and answers it, which sends the waiting change
                // again, and then lets it finish before the next step.
                void Acknowledge()
                {
                    told.Add(Told(game));
                    if (game.FindControl("OK") is not null)
                        game.Choose("OK");
                    game.Run(2);
                }
                // An outage leaves the change in memory to be sent again, so the reward may be
                // shown. The story wants exactly one icon here, unlike the refused grants
                // elsewhere, which want none.
                int bought = Flying(game, () => AwayAsChanged(game, backend, ItemType.gold, () => game.Click(game.Find<ItemMarketDetail>().btnBuy.Owner)));
                Acknowledge();
                game.Choose("SELL");
                int sold = Flying(game, () => AwayAsChanged(game, backend, ItemType.cash, () => game.Click("SellPart")));
                Acknowledge();
                game.Escape();
                // With the bronze chests at zero, a chest on the card can only come from the free
                // grant.
                Answers(game, done => Profile.ChangeItemAmount(ItemType.bronze_chest, -Profile.GetItemAmount(ItemType.bronze_chest), done));
                // A time one second in the past makes the free chest due as soon as the Chests
                // screen opens.
                Profile.GetDateTimeChest().Values.Single().nextTimeFree = GameTimestampManager.Now.AddSeconds(-1).ToDateText();
                string card = "";
                WhileDown(backend, () =>
                {
                    game.Choose("Chests");
                    game.Run(1);
                    // The card is read while the backend is still away, and must already show the
                    // granted chest.
                    card = Card(ChestType.BronzeChest);
                    Acknowledge();
                });
                return $"{string.Join(", ", told)}; {bought} flying for the offer, {sold} for the part; the free chest's card {card}";
            }, "told to connect, told to connect, told to connect; 1 flying for the offer, 1 for the part; the free chest's card \"Open x1\" to open"),
        new("a purchase made after a change that is refused once the backend is back", IsOnlineOnly: true, (game, backend) =>
        {
            const string Product = "tier_499";
            OpenStore(game, $"77,Pack,,9,,true,{Product}");
            // The wrapper goes between the game and the store to count confirmations. Handing it
            // to OnInitialized makes the purchaser use it from then on.
            var store = new ConfirmCount(Purchaser.instance.m_StoreController!);
            Purchaser.instance.OnInitialized(store);
            int gold = Gold;
            FillProfile(game);
            List<string> heard = [];
            WhileDown(backend, () =>
            {
                // Made first, so that the goods of the purchase are built on memory holding the
                // refused entry and are dropped along with it.
                Offer(RefusedLength, isStored => heard.Add($"entry {Said(isStored)}"));
                Purchaser.instance.BuyConsumable(Product, "Pack", isBought =>
                {
                    // The goods are granted in answer to the purchase. Their false is heard while
                    // the backend is away, before it has had a chance to refuse anything.
                    if (isBought)
                        Profile.ChangeItemAmount(ItemType.gold, 5, isStored => heard.Add($"goods {Said(isStored)}"));
                });
                game.Click("BUY");
                game.Step(2);
                game.Choose("OK");
            });
            game.Run(2);
            // The number of confirmations passed on to the store is part of the story, which
            // expects exactly one for the purchase.
            heard.Add($"{store.Confirmed} confirmed");
            return Refused(game, heard, () => $"gold {Gold - gold:+0;-0}");
        }, "entry false goods false 1 confirmed; told the profile could not take it; memory gold +0; stored gold +0"),
        new("a level reached in a bonus claimed while the backend was away, refused once it is back", IsOnlineOnly: true, (game, backend) =>
        {
            DailyQuestController.instance.listQuestData.ForEach(_ => Profile.DoneOneDailyQuest());
            Fill(Tables.configDailyQuestReward, [.. Enumerable.Range(1, 5).Select(id => $"{id},\"1000,4,1;50,4,3\"")]);
            FillProfile(game);
            ExpShortOfLevel(game, 50);
            // The level before the claim, against which the one after the refusal is compared. The
            // expected +0 means that the level reached in the dropped claim is gone.
            int level = Profile.GetPlayerInfo().currentUserLevel;
            OpenQuests(game, "DAILY QUESTS");
            WhileLevelRefused(() =>
            {
                game.Click("ClaimBonus");
                game.Run(1);
            }, away: backend);
            game.Choose("OK");
            game.Run(3);
            // The dialog would announce a level that the player no longer has, so the story wants
            // it to stay away until the level has been stored.
            bool wasAnnounced = game.IsOpen(DialogIndex.LevelUpDialog);
            if (wasAnnounced)
                game.Escape();
            if (game.FindControl("OK") is not null)
                game.Choose("OK");
            game.Run(1);
            string after = $"level {Profile.GetPlayerInfo().currentUserLevel - level:+0;-0}, {Level(game)}";
            // The stored profile is again 50 short of the level, so this reaches the same level a
            // second time. It must now be announced, which fails if the game took the dropped one
            // for announced already.
            Answers(game, done => Profile.UpdateExp(50, done));
            game.Run(3);
            string again = game.IsOpen(DialogIndex.LevelUpDialog) ? "announced" : "not announced";
            return $"the dropped level {(wasAnnounced ? "announced" : "not announced")}; after the refusal {after}; " +
                $"reached again, {again}, {Level(game)}";
        }, "the dropped level not announced; after the refusal level +0, the bar shows the stored level; " +
            "reached again, announced, the bar shows the stored level"),
        new("a daily quest claimed while the backend was away, refused once it is back", IsOnlineOnly: true, (game, backend) =>
        {
            // The quest is made ready to claim and its reward replaced by 50 experience, so that
            // claiming it reaches the level set up below.
            var quest = DailyQuestController.instance.listQuestData[0];
            (quest.progress, quest.questState, quest.listQuestReward) = (quest.questCondition, QuestState.Done, ListColumn.Rewards("50,4,3"));
            // Stored as done, so that the refusal of the claim returns to a quest that can still
            // be claimed.
            Answers(game, done => Profile.UpdateStateQuest(quest, done));
            FillProfile(game);
            ExpShortOfLevel(game, 50);
            int claimed = DailyQuestController.playerDailyQuestData.currentNumberDailyQuestDone;
            OpenQuests(game, "DAILY QUESTS");
            // The row is held for the whole play. After the refusal this same row has to offer its
            // claim again, rather than a new one somewhere else.
            var row = game.World.Objects.FindAll<DailyQuestUIObject>().Single(row => row.questData == quest);
            // List, row and counter are described together because a claim changes the three of
            // them, and a refusal has to bring each one back.
            string Listed() => $"{(DailyQuestController.instance.listQuestData.Contains(quest) ? "listed" : "not listed")}, its row " +
                (!row.Owner.IsActiveInTree ? "hidden" : row.goRewardBtn.IsActiveInTree ? "to claim" : "with no claim") +
                $", {DailyQuestController.playerDailyQuestData.currentNumberDailyQuestDone - claimed} claimed";
            WhileLevelRefused(() =>
            {
                game.Click(row.goRewardBtn);
                game.Run(1);
            }, away: backend);
            string told = ToldOnceBack(game);
            game.Run(1);
            string after = Listed();
            // Without a claim button the second half cannot be played, so the play ends with what
            // it found.
            if (!row.goRewardBtn.IsActiveInTree)
                return $"{told}; the quest {after}";
            // The second claim has no added entry and goes through: the quest leaves the list, its
            // row is hidden and the counter rises by one.
            game.Click(row.goRewardBtn);
            game.Run(3);
            return $"{told}; the quest {after}; claimed again, {Listed()}";
        }, "told the profile could not take it; the quest listed, its row to claim, 0 claimed; " +
            "claimed again, not listed, its row hidden, 1 claimed"),
        new("an offer bought and a free chest granted while the backend was away, refused once it is back", IsOnlineOnly: true,
            (game, backend) =>
            {
                Answers(game, done => Profile.ChangeItemAmount(ItemType.gold, 400, done));
                game.Choose("Shop");
                var offer = new MarketData { id = 1, objectType = ObjectType.gun_part, objectID = 6, amount = 3, pay_num = 150, checkValue = 12 };
                Answers(game, done => Profile.UpdateDicMarketData(new() { [DataKeyUtilites.ToKey(offer.id)] = offer }, done));
                // Filled after the offer has been stored, so that the market itself still had
                // room.
                FillProfile(game);
                game.Choose("MARKET");
                string Offered() => $"{game.World.Objects.FindAll<ItemMarketDetail>().Count(cell => cell.Owner.IsActiveInTree)} offered";
                string before = Offered();
                // The press buys the offer. The write of gold is the moment when the large entry
                // joins the change and the backend goes away.
                RefusedAsChanged(game, backend, ItemType.gold, () => game.Click(game.Find<ItemMarketDetail>().btnBuy.Owner));
                string told = Told(game), market = Offered();
                if (game.FindControl("OK") is not null)
                    game.Choose("OK");
                game.Escape();
                Answers(game, done => Profile.ChangeItemAmount(ItemType.bronze_chest, -Profile.GetItemAmount(ItemType.bronze_chest), done));
                // The timers of this profile hold a single chest, and Single would throw if there
                // were more.
                var (key, timer) = Profile.GetDateTimeChest().Single();
                timer.nextTimeFree = GameTimestampManager.Now.AddSeconds(-1).ToDateText();
                // The timer has to be stored, not just set in memory, because the refusal brings
                // the stored profile back and would lose a time that lived in memory alone.
                Answers(game, done => Profile.UpdateDateTimeChest(key, timer, done));
                // Opening the screen grants the due chest, and the write of the bronze chests is
                // where the refusal is set up.
                RefusedAsChanged(game, backend, ItemType.bronze_chest, () => game.Choose("Chests"));
                string card = Card(ChestType.BronzeChest);
                // The stored number of chests is zero, so the one held at the end can only come
                // from a second grant, made after the first was refused.
                return $"{told}; the market {before}, then {market}; the free chest's card {card}, {Profile.GetItemAmount(ItemType.bronze_chest)} held";
            }, "told the profile could not take it; the market 1 offered, then 1 offered; the free chest's card \"Open x1\" to open, 1 held"),
        new("an achievement claimed while the backend was away, refused once it is back", IsOnlineOnly: true, (game, backend) =>
        {
            // The first listed achievement is made ready to claim, with 50 experience as its
            // reward, so the claim reaches a level.
            var level = AchievementController.instance.listQuestData[0];
            (level.progress, level.questState, level.listQuestReward) = (level.questCondition, QuestState.Done, ListColumn.Rewards("50,4,3"));
            FillProfile(game);
            ExpShortOfLevel(game, 50);
            OpenQuests(game, "ACHIEVEMENTS");
            // Looked up anew for each use, because a claim can make the scroller show the
            // achievement through another cell or with other data.
            CellAchievementUiViewer Cell() => game.Find<QuestViewAchivementTab>().scroller.ShownCells.OfType<CellAchievementUiViewer>().First();
            // The star is copied as a number, since the quest object itself may move on to its
            // next level when it is claimed.
            int star = level.questDifficultLevel;
            string Shown() => $"star {Cell().questData.questDifficultLevel - star:+0;-0} {(Cell().btnGetReward.IsActiveInTree ? "to claim" : "not to claim")}";
            WhileLevelRefused(() =>
            {
                game.Click(Cell().btnGetReward);
                game.Run(1);
            }, away: backend);
            game.Choose("OK");
            game.Run(3);
            string told = Told(game), after = Shown();
            if (game.FindControl("OK") is not null)
                game.Choose("OK");
            if (game.IsOpen(DialogIndex.LevelUpDialog))
                game.Escape();
            // The play stops here if the claim was not given back, and the text then shows which
            // star the cell was left on.
            if (!Cell().btnGetReward.IsActiveInTree)
                return $"{told}; the achievement shows {after}";
            game.Click(Cell().btnGetReward);
            game.Run(3);
            return $"{told}; the achievement shows {after}; claimed again, {Shown()}";
        }, "told the profile could not take it; the achievement shows star +0 to claim; claimed again, star +1 not to claim"),
        new("a login day begun while the backend was away, refused once it is back", IsOnlineOnly: true, (game, backend) =>
        {
            LevelOnLoginDay(game);
            FillProfile(game);
            // Kept as text, because the login record may be changed in place by the day that
            // begins.
            string stored = ProfileJson.Write(Profile.GetPlayerDailyLoginData());
            int days = game.World.Preferences.GetInt(LoginDaysKey);
            WhileLevelRefused(() =>
            {
                // The new day begins by itself as the clock passes into it, and its experience
                // reaches the level at which the refusal is set up.
                game.Clock.Advance(TimeSpan.FromDays(1));
                game.Run(1);
            }, away: backend);
            string told = ToldOnceBack(game);
            string day = $"the day {(ProfileJson.Write(Profile.GetPlayerDailyLoginData()) == stored ? "as stored" : "changed")}, " +
                $"{game.World.Preferences.GetInt(LoginDaysKey) - days} counted";
            // Going into the quests and back home gives the game a new occasion to begin the day.
            // It has to take it, as the first attempt left the stored day unchanged.
            OpenQuests(game, "DAILY LOGIN");
            game.Escape();
            game.Run(2);
            return $"{told}; {day}; home again, day {Profile.GetPlayerDailyLoginData().numberDayLogin}";
        }, "told the profile could not take it; the day as stored, 0 counted; home again, day 2"),
        new("a weapon collected as the backend goes", IsOnlineOnly: true, (game, backend) =>
        {
            const int Kiln = 6;
            const string Actions = "WeaponView/Racks/Weapons/Viewport/Content/Kiln/Actions/";
            // Gives exactly as many parts as the weapon's row asks for, so that its card offers to
            // collect it.
            Answers(game, done => Profile.ChangeObjectDataAmount(ObjectType.gun_part, Kiln, Arsenal.RowOf(Kiln).numPartNeed, done));
            game.Choose("Weapons");
            game.Choose("SPECIAL");
            bool isArmed = true, isAway = false;
            void Away(string _)
            {
                // Announcements that come before the weapon has a level, such as that of a fresh
                // read, are passed over. The backend goes away when the collected weapon is first
                // seen in memory.
                if (!isArmed || Arsenal.EntryOf(Kiln) is not { level: > 0 })
                    return;
                (isArmed, isAway) = (false, true);
                backend.Kill();
            }
            // The collection may be announced as a whole or by its single entry, so both paths are
            // listened to. The first call disarms the other.
            Profile.RegisterValueChange(DataPath.PLAYER_WEAPON_AVAILABLE_DATA, Away);
            Profile.RegisterValueChange($"{DataPath.PLAYER_WEAPON_AVAILABLE_DATA}/{DataKeyUtilites.ToKey(Kiln)}", Away);
            try
            {
                game.Click(ViewManager.Required.rootObject.FindChild(Actions + "Collect", includeInactive: false)!);
                game.Run(1);
            }
            finally
            {
                isArmed = false;
                // Restarted only if the listener has killed it, as the press might not have
                // collected the weapon.
                if (isAway)
                    backend.Restart();
            }
            string told = Told(game);
            // Inactive children are left out of the search, so a hidden Collect button counts as
            // no longer offered.
            bool isCollectOffered = ViewManager.Required.rootObject.FindChild(Actions + "Collect", includeInactive: false) is not null;
            return $"{told}; level {Arsenal.EntryOf(Kiln)?.level}, collect {(isCollectOffered ? "still offered" : "no longer offered")}";
        }, "told to connect; level 1, collect no longer offered"),
        new("a weapon equipped from its card while the backend is away", IsOnlineOnly: true, (game, backend) =>
        {
            // Slot 2 is emptied so that the card can put Wasp straight into a free slot. With both
            // slots taken, as in the next path, the press opens the equip dialog.
            Answers(game, done => game.Find<DataController>().UpdateWeaponDataSlot2(null, done));
            var card = WaspCard(game);
            string told = "";
            WhileDown(backend, () =>
            {
                // The equip must stand in memory and on the card although it could not be sent
                // yet: an outage delays a change, and does not take it back.
                game.Click(card.goBtnEquip);
                game.Run(1);
                told = Told(game);
            });
            return $"{told}; slots {Slots()}, the card {(card.goBtnEquip.IsActiveInTree ? "offers to equip it still" : "shows it equipped")}";
        }, "told to connect; slots 1,3, the card shows it equipped"),
        new("a weapon put in a slot of the equip dialog while the backend is away", IsOnlineOnly: true, (game, backend) =>
        {
            // Both slots are in use here, so the press leads to the dialog that asks which weapon
            // to replace.
            game.Click(WaspCard(game).goBtnEquip);
            game.Run(1);
            string told = "";
            WhileDown(backend, () =>
            {
                game.Click(game.Find<EquipGunDialog>().lsWeaponEquipped[0].Owner);
                game.Run(1);
                told = Told(game);
            });
            // Weapon 3 in the first slot shows that the choice was kept in memory, and the closed
            // dialog that the screen went on as after a stored change.
            return $"{told}; first slot {Profile.GetWeaponDataSlot1()?.id}, the dialog {(game.IsOpen(DialogIndex.EquipGunDialog) ? "still open" : "closed")}";
        }, "told to connect; first slot 3, the dialog closed"),
        new("the slots switched in the equip dialog while the backend is away", IsOnlineOnly: true, (game, backend) =>
        {
            game.Click(WaspCard(game).goBtnEquip);
            game.Run(1);
            var first = game.Find<EquipGunDialog>().lsWeaponEquipped[0];
            string told = "";
            WhileDown(backend, () =>
            {
                game.Choose("Swap");
                game.Run(1);
                told = Told(game);
            });
            // The picture shown is compared with that of the weapon which memory now has in slot
            // 1, so a dialog that missed the switch would be found out.
            bool isShown = first.imgWeapon.Sprite == Arsenal.PictureOf(Arsenal.RowOf(Profile.GetWeaponDataSlot1()?.id ?? 0));
            return $"{told}; the dialog shows the slots {(isShown ? "as memory holds them" : "as they were")}";
        }, "told to connect; the dialog shows the slots as memory holds them"),
        new("the market renewed on its shelf while the backend is away", IsOnlineOnly: true, (game, backend) =>
        {
            // The amount 77 as the cell writes it. It serves to recognise the old offer on the
            // shelf, while memory is checked by the number.
            const string Old = "77";
            var offer = new MarketData { id = 1, objectType = ObjectType.item, objectID = (int)ItemType.cash, amount = 77, pay_num = 1, checkValue = 12 };
            // Offer and renewal time are stored in one change, with the renewal an hour from now,
            // so the market stays as it is until the clock is moved.
            Answers(game, done => Profile.StoreTogether(() =>
            {
                Profile.UpdateDicMarketData(new() { [DataKeyUtilites.ToKey(offer.id)] = offer });
                Profile.UpdateTimeResetMarketData(GameTimestampManager.Now.AddHours(1).ToDateText());
            }, done));
            game.Choose("Shop");
            game.Choose("MARKET");
            bool ShowsOld() => game.World.Objects.FindAll<ItemMarketDetail>().Any(cell => cell.Owner.IsActiveInTree && cell.txtAmount.Text == Old);
            bool wasShown = ShowsOld();
            string told = "";
            WhileDown(backend, () =>
            {
                // One second past the hour set above, so that the market is due for renewal while
                // its shelf is on screen.
                game.Clock.Advance(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1));
                game.Run(1);
                told = Told(game);
            });
            // Memory counts as renewed once no offer with the amount 77 is left in it.
            bool isKept = Profile.GetListMarketData().Values.All(kept => kept.amount != offer.amount);
            return $"{told}; memory {(isKept ? "renewed" : "as before")}, the old offer {(wasShown ? "shown" : "not shown")}, then {(ShowsOld() ? "still shown" : "gone")}";
        }, "told to connect; memory renewed, the old offer shown, then gone"),
        new("a pack sold once, bought while the backend was away and refused once it is back", IsOnlineOnly: true, (game, backend) =>
        {
            OpenStore(game, "77,Pack,,9,,true,tier_499");
            Purchaser.instance.OnInitialized(new ConfirmCount(Purchaser.instance.m_StoreController!));
            // The shop renews a market whose time is over as it opens, which would not fit in the filled profile.
            game.Choose("Shop");
            game.Run(1);
            FillProfile(game);
            // Tells apart a pack on sale, a pack that shows a text in place of its price, and an
            // empty shelf, since each would mean something different for a pack that can be bought
            // once.
            string Shelf() => game.World.Objects.FindAll<ItemComboPacketDetail>().FirstOrDefault(cell => cell.Owner.IsActiveInTree) is { } cell
                ? $"offers \"{cell.txtTitlePacket.Text}\" at {(cell.btnBuy.Interactable ? "a price" : $"\"{cell.txtCost.Text}\"")}" : "offers no pack";
            string bought = "";
            // The store's own dialog is up before the backend goes, since a purchase begins with a fresh profile.
            game.Click(game.World.Objects.FindAll<ItemComboPacketDetail>().Single(cell => cell.Owner.IsActiveInTree).btnBuy.Owner);
            game.Run(1);
            WhileDown(backend, () =>
            {
                // The large entry is made ahead of the purchase, so the pack's change rests on it
                // and is dropped with it when the backend refuses.
                Offer(RefusedLength);
                game.Click("BUY");
                game.Step(2);
                game.Choose("OK");
                // Taken during the outage, when the purchase still counts as kept and the pack
                // must be off the shelf. After the refusal it has to be back.
                bought = Shelf();
            });
            // The pack's own failure is told last; the refusal shows once that is answered.
            game.Choose("OK");
            game.Run(2);
            return $"{Told(game)}; the shelf {bought}, then {Shelf()}";
        }, "told the profile could not take it; the shelf offers no pack, then offers \"Pack\" at a price"),
        new("an armour worn while the backend was away, refused once it is back", IsOnlineOnly: true, (game, backend) =>
        {
            var vanguard = Tables.configArmor.Require(2);
            // The player gets exactly the number of parts that armour 2 needs, stored before the
            // profile is filled.
            Answers(game, done => Profile.ChangeObjectDataAmount(ObjectType.armor_part, vanguard.id, vanguard.num_part, done));
            FillProfile(game);
            var panel = ViewManager.Required.rootObject.FindAllBelow<ArmorInfoController>().Single();
            WhileDown(backend, () =>
            {
                // Made before the armour is chosen, so the choice is built on memory that will be
                // refused.
                Offer(RefusedLength);
                game.Choose(vanguard.prefab_name);
                game.Step(2);
            });
            // Each outage told is answered, which sends the changes again.
            for (int told = 0; told < 3 && Told(game) == "told to connect"; told++)
            {
                game.Choose("OK");
                game.Run(2);
            }
            // The id that memory holds decides what the other two must show: the panel's name and
            // the soldier's armour are both compared with it, as they are updated apart from the
            // profile.
            int worn = Profile.GetIdCurrentArmor();
            return $"{Told(game)}; worn {worn}, the panel shows {(panel.txtNameArmor.Text == Tables.configArmor.Require(worn).armor_name ? "it" : panel.txtNameArmor.Text)}, the soldier {BufferController.Required.skinCharacterUiControl.idArmor}";
        }, "told the profile could not take it; worn 1, the panel shows it, the soldier 1"),
    ];

    /// <summary>Makes Wasp owned and opens its card among the weapons.</summary>
    private static WeaponViewWeaponElement WaspCard(GameDriver game)
    {
        Answers(game, done => Profile.UnlockWeapon(Wasp, done));
        game.Choose("Weapons");
        game.Choose("SMG");
        // The tab builds a card for more than one weapon, so the right one is picked by the name
        // of its object.
        return ViewManager.Required.rootObject.FindAllBelow<WeaponViewWeaponElement>().Single(card => card.Owner.Name == "Wasp");
    }

    private const int Wasp = 3;

    private static string Slots() => string.Join(",", Profile.GetAllWeaponEquipped().Select(weapon => weapon.id));

    /// <summary>What each market entry that fills the profile holds; one request of its own carries it.</summary>
    private const int FillerLength = 100_000;

    /// <summary>
    /// Nine entries of 100,000 letters make 900,000, which fits under the limit of 1,048,576. One
    /// more of 150,000 makes 1,050,000 before the rest of the profile is counted, and does not.
    /// </summary>
    private const int Filled = 9;

    /// <summary>More than the profile has room for once it has been filled, yet within one request.</summary>
    private const int RefusedLength = 150_000;

    /// <summary>What the backend holds of one profile at most.</summary>
    private const int ProfileLimit = 1 << 20;

    /// <summary>
    /// A change of gold and a refused one, and perhaps another change of <paramref name="then"/>, all made behind a request
    /// under way while the backend is away, and sent again once it is back.
    /// </summary>
    private static string RefusedWhileAway(GameDriver game, BackendProcess backend, ItemType? then)
    {
        int gold = Gold;
        FillProfile(game);
        List<string> heard = [];
        WhileDown(backend, () =>
        {
            // This first write starts the request that fails. The gold, the entry and the last
            // change are made while it is under way, so they wait behind it.
            Profile.ChangeItemAmount(ItemType.cash, 1, isStored => heard.Add($"cash {Said(isStored)}"));
            Profile.ChangeItemAmount(ItemType.gold, 5, isStored => heard.Add($"gold {Said(isStored)}"));
            Offer(RefusedLength, isStored => heard.Add($"entry {Said(isStored)}"));
            // With gold given, two writes at the same path stand on either side of the refused
            // entry: the 5 before it must stay and the 1 after it must go. With null nothing
            // follows the entry.
            if (then is { } item)
                Profile.ChangeItemAmount(item, 1, isStored => heard.Add($"{item} {Said(isStored)}"));
            game.Run(1);
        });
        // The backend is up again by now, so the answer sends the waiting changes to one that can
        // refuse.
        game.Choose("OK");
        game.Run(2);
        return Refused(game, heard, () => $"gold {Gold - gold:+0;-0}, {Offers()} entries");
    }

    /// <summary>What the callers heard, what the player was told, and what memory and then the backend hold.</summary>
    private static string Refused(GameDriver game, List<string> heard, Func<string> measure)
    {
        // Dialog and memory are read first, since closing the dialog and restarting would lose
        // both.
        string told = Told(game), memory = measure();
        if (game.IsOpen(DialogIndex.ConnectionErrorDialog))
            game.Choose("OK");
        // After the restart the same measure reads a profile loaded from the backend, so both
        // halves of the story have the same form.
        game.Restart();
        game.AtHome();
        return $"{string.Join(" ", heard)}; {told}; memory {memory}; stored {measure()}";
    }

    /// <summary>
    /// The dialog is one and the same for the three cases and differs in its text alone. A text
    /// that is none of the three is quoted, so that a failed comparison shows what the player saw.
    /// </summary>
    private static string Told(GameDriver game) => !game.IsOpen(DialogIndex.ConnectionErrorDialog) ? "no dialog"
        : game.Find<ConnectionErrorDialog>().txtDescriptopn.Text switch
        {
            ConnectionErrorDialog.StandardText => "told to connect",
            ConnectionErrorDialog.RefusedText => "told the profile could not take it",
            ConnectionErrorDialog.TakenBackText => "told it could not be done",
            var text => $"told \"{text}\"",
        };

    /// <summary>
    /// Gives the theory a name and a mode for each run. The plays themselves stay in the private
    /// table and are found again by name, so a test runner can list and rerun a single path.
    /// </summary>
    public static TheoryData<string, bool> Roads()
    {
        var roads = new TheoryData<string, bool>();
        foreach (var path in Paths)
        {
            roads.Add(path.Name, true);
            if (!path.IsOnlineOnly)
                roads.Add(path.Name, false);
        }
        return roads;
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void A_change_on_its_error_paths_is_stored_whole_or_not_at_all_and_its_callers_are_answered(string name, bool isOnline)
    {
        var path = Paths.Single(path => path.Name == name);
        // The online games of this class share one backend process, which is why the plays that
        // kill it restart it before they end.
        var options = isOnline ? new DriverOptions().AsOnlineVeteran(server.Process) : new DriverOptions().AsVeteran();
        using var game = new GameDriver(options).AtHome();
        // A second of play lets the home screen settle, so that what it does on arrival is not
        // taken for part of the change.
        game.Run(1);

        Assert.Equal(path.Story, path.Play(game, server.Process));
    }

    /// <summary>
    /// Plays a change that throws, then a change of its own, and starts again: the first must be gone from memory and from
    /// the store, its callers told, and the second stored.
    /// </summary>
    private static string Throwing(GameDriver game, Action<Road> change)
    {
        // The static Profile and the other instances follow the current game, so this one is made
        // current before anything is measured.
        game.World.MakeCurrent();
        var memory = Memory(game);
        var (cash, gold) = (Cash, Gold);
        // The record is held as a screen would hold it. A play that reads the profile afresh
        // before its change can replace it with the newer record.
        var road = new Road { Held = GoldRecord };
        int errors = LoggedErrors.While(game, () =>
        {
            try
            {
                change(road);
            }
            catch (InvalidOperationException thrown)
            {
                // An exception that leaves the change is noted as something heard, and not passed
                // on, so the remaining checks still run and the story shows it.
                road.Heard.Add($"threw \"{thrown.Message}\"");
            }
        });
        string told = Told(game);
        // Compares the whole profile as text, so a trace in any part of it is found, not just in
        // cash or gold.
        bool isAsBefore = Memory(game) == memory;
        // The same object must still be in the profile and hold the old amount. A restored copy
        // would give equal text and still leave screens with a stale record.
        bool isKept = ReferenceEquals(road.Held, GoldRecord) && road.Held.amount == gold;
        // The failure's dialog and one left open by the play are closed here, as a player would
        // do, so that the input check sees a wait that was left over and not an open dialog.
        foreach (var button in (string[])["OK", "CONTINUE"])
        {
            if (game.FindControl(button) is not null)
                game.Choose(button);
        }
        bool isInputFree = !IsInputBlocked;

        // A later change must be stored by itself. If the one that threw were still waiting
        // somewhere, this would carry it to the store.
        var next = Answers(game, done => Profile.ChangeItemAmount(ItemType.gold, 5, done));
        game.Restart();
        game.AtHome();
        // Exactly 5 more gold and the same cash. Had the 100 gold granted in a failed change
        // slipped through, the difference would be 105.
        bool isStoredAlone = (Cash, Gold) == (cash, gold + 5);
        // The order of the pieces is the order of the stories. What was heard is left out when the
        // list is empty, so a path whose callers hear nothing begins with the dialog.
        return string.Join("; ", [.. road.Heard.Count > 0 ? [$"heard {string.Join(" ", road.Heard)}"] : Array.Empty<string>(),
            told,
            $"{errors} error{(errors == 1 ? "" : "s")}",
            isAsBefore && isKept ? "memory as before, records kept" : isAsBefore ? "memory as before, records replaced" : "memory changed",
            isInputFree ? "input free" : "input blocked",
            next is [true] && isStoredAlone ? "the next change stored alone" : $"stored cash {Cash - cash:+0;-0}, gold {Gold - gold:+0;-0}"]);
    }

    /// <summary>
    /// Wins mission 2 at the edge of a level, inside <paramref name="winning"/>, which arms what spoils the win's change and
    /// tells what the player met; then takes DOUBLE CASH and goes home, and starts again.
    /// </summary>
    /// <returns>What was met, what DOUBLE CASH paid alone, which mission is next, and the cash gained against the win's pay.</returns>
    private static string WinThenDoubleCash(GameDriver game, bool isProfileFull, Func<Action, string> winning)
    {
        const int MissionId = 2;
        // A table with just its header gives the mission no star quests, whose pay would upset the
        // sum below.
        Tables.configMissionQuest.CreateBinaryFile("header");
        Tables.configMissionDetail.CreateBinaryFile($"header\n1,{MissionId},0,5,0,1,1,sniper,0,1,1,1,1");
        var mission = Tables.configMission.Require(MissionId).GetListRewardData();
        // The soldiers fall to hits on the head, so the win is paid the mission's first reward and
        // one headshot.
        int pay = mission[0].rewardAmount + Tables.configDefault.headShotReward;
        // Reaching the level pays prizes of its own. Their cash is added up here and taken off at
        // the end, so that the result compares mission pay alone.
        int prize = DataController.LevelPrizes(Profile.GetPlayerInfo().currentUserLevel + 1)
            .Sum(reward => reward is { objectType: ObjectType.item, itemType: ItemType.cash } ? reward.amountReward : 0);
        if (isProfileFull)
            FillProfile(game);
        // Noted before the mission starts, and after the profile has been filled if the play needs
        // it full.
        int cash = Cash;
        game.EnterMission(MissionId);
        // The gap is the experience that this mission pays, so the win's change is the one that
        // reaches the level.
        ExpShortOfLevel(game, mission.Single(reward => reward.rewardObjectID == (int)ItemType.exp).rewardAmount);
        string met = winning(() =>
        {
            foreach (var soldier in game.World.Objects.FindAll<SoldierControl>().Where(soldier => soldier.isAlive))
            {
                // The damage is far above what is needed, so that one hit on the head ends each
                // soldier.
                soldier.Owner.FindAllBelow<EnemyOnDamage>().First(hitBox => hitBox.typeBodyHit == TypeBodyHit.HEAD)
                    .ApplyDamage(Vector3.Forward, soldier.Owner.Position, damage: 10_000, idWeapon: 1);
            }
            game.WaitFor(DialogIndex.WinDialog);
            game.Run(1);
        });
        if (game.FindControl("OK") is not null)
            game.Choose("OK");
        // The win's change was taken back or refused, but its dialog is still there. Doubling must
        // not pay the second half alone; it waits until the whole pay can be settled.
        game.Click("DOUBLE CASH");
        game.Run(AdvertSheet.Seconds + 2);
        // Taken after the advert and before going home. The stories expect 0, as the pay and its
        // double arrive together on the way home.
        int paidAlone = Cash - cash;
        game.Click("CONTINUE");
        game.Run(2);
        game.Restart();
        game.AtHome();
        // With a pay of 500 and a prize of 100, a gain of 1,100 gives (1,100 - 100) / 500 = 2. The
        // division is done in doubles, so that a wrong sum shows as a fraction and is not rounded
        // away.
        return $"{met}; {paidAlone} paid alone; after the way home mission {Profile.GetIdCurrentMissionMain()} is next, " +
            $"cash {(Cash - cash - prize) / (double)pay}× the pay";
    }

    /// <summary>Answers the outage's dialog, lets the backend that is back refuse, and clears what the refusal showed.</summary>
    /// <returns>What the player was told of the refusal.</returns>
    private static string ToldOnceBack(GameDriver game)
    {
        game.Choose("OK");
        game.Run(3);
        // Kept before OK closes the dialog that carries the text.
        string told = Told(game);
        if (game.FindControl("OK") is not null)
            game.Choose("OK");
        // A level dialog may lie over the screen that the play wants to use next, so it is closed
        // as well.
        if (game.IsOpen(DialogIndex.LevelUpDialog))
            game.Escape();
        return told;
    }

    /// <summary>
    /// Gives the object in memory and not a copy of its amount, so plays can compare by reference
    /// whether a rollback kept it. It is looked up on each use.
    /// </summary>
    private static ItemData CashRecord => Profile.GetPlayerItemData()[DataKeyUtilites.ToKey((int)ItemType.cash)];

    /// <summary>Claims today's login day, so that day 2 comes next: its 1,000 cash and 50 experience reach the next level.</summary>
    private static void LevelOnLoginDay(GameDriver game)
    {
        OpenQuests(game, "DAILY LOGIN");
        game.Click("Claim");
        game.Escape();
        var login = Profile.GetPlayerDailyLoginData();
        // Claiming moves the login data on, and the number is set back to 1 so that the next day
        // is day 2 whatever the claim left.
        login.numberDayLogin = 1;
        Answers(game, done => Profile.UpdatePlayerDailyLoginData(login, done));
        Fill(Tables.configDailyLogin, "1,Day 1,1,\"500,4,1\"", "2,Day 2,2,\"1000,4,1;50,4,3\"", "3,Day 3,3,\"500,4,1\"");
        // The 50 experience of day 2 fill this gap exactly. It comes last, after the claim above,
        // whose own reward could otherwise close it too early.
        ExpShortOfLevel(game, 50);
    }

    /// <summary>What the level's quests have counted, in memory.</summary>
    private static string LevelsCounted() => string.Join(",", AchievementController.instance.listQuestData
        .Where(quest => quest.questType == QuestType.QuestUnlockUserLevel).Select(quest => quest.progress));

    private static void ExpShortOfLevel(GameDriver game, int exp)
    {
        var info = Profile.GetPlayerInfo();
        // Sets the total to what the next level needs, less the given amount: with 1,000 needed
        // and 50 passed it becomes 950, and a gain of 50 reaches the level exactly.
        info.currentTotalExp = info.expToReachNextLevel - exp;
        // Stored at once, because a refused change returns to the stored profile, and the player
        // has to be short of the level there too.
        Answers(game, done => Profile.UpdatePlayerInfo(info, done));
    }

    /// <summary>Plays while a quest's listener throws as a level is reached, inside whatever change reaches it.</summary>
    /// <returns>How many errors were logged.</returns>
    private static int WhileLevelThrows(GameDriver game, Action play)
    {
        bool isArmed = true;
        // The listener is not removed afterwards, so the flag decides whether it still throws.
        // Plays that reach the level again later depend on its being off by then.
        QuestController.instance.onQuestCollectDataHandle += action =>
        {
            if (isArmed && action.questActionType == QuestActionType.UserLevel)
                throw new InvalidOperationException("The level cannot be counted.");
        };
        int errors = LoggedErrors.While(game, play);
        isArmed = false;
        return errors;
    }

    private static ItemData GoldRecord => Profile.GetPlayerItemData()[DataKeyUtilites.ToKey((int)ItemType.gold)];

    private static string Said(bool isStored) => isStored ? "true" : "false";

    /// <summary>
    /// A local game has a DataLocalModel and an online one does not, so the cloud model is read
    /// when the first is missing. Either way the text is that of the profile held in memory.
    /// </summary>
    private static string Memory(GameDriver game) =>
        ProfileJson.Write(game.World.Objects.Find<DataLocalModel>()?.LoadData() ?? game.Find<DataCloudModel>().GetPlayerData());

    private static void Offer(int length, Action<bool>? done = null)
    {
        // The next free id follows from the entries already there: with none it is 9001, with nine
        // it is 9010. The text in uuid makes up the size, and the rest of the entry is small
        // beside it.
        var offer = new MarketData { id = 9001 + Offers(), isBought = true, uuid = new string('x', length) };
        Profile.UpdateMarketData(DataKeyUtilites.ToKey(offer.id), offer, done);
    }

    /// <summary>
    /// Counts the entries made by Offer by the start of their keys, which leaves out other offers
    /// of the market. It holds for ids up to 9099.
    /// </summary>
    private static int Offers() => Profile.GetListMarketData().Keys.Count(key => key.StartsWith("K_90", StringComparison.Ordinal));

    /// <summary>Stores large entries, one change each, until the profile has little room left.</summary>
    private static void FillProfile(GameDriver game)
    {
        // One change per entry keeps each request small enough, and each must be answered true
        // before the next is sent.
        for (int entry = 0; entry < Filled; entry++)
            Assert.Equal([true], Answers(game, done => Offer(FillerLength, done)));
        // The filled profile must be between 898,576 and 1,047,576 letters: full enough that
        // 150,000 more go over the limit, with at least 1,000 left for the small changes that are
        // meant to be stored.
        Assert.InRange(Memory(game).Length, ProfileLimit - RefusedLength, ProfileLimit - 1000);
    }

    /// <summary>
    /// Plays while the first level reached inside a change makes that change carry an entry that the profile has no room
    /// for, so that the backend refuses the change whole; and, given a backend, takes it away at that moment, so that the
    /// change's callers first hear of an outage. It is back once play is over.
    /// </summary>
    private static void WhileLevelRefused(Action play, BackendProcess? away = null)
    {
        // Just the first level reached is spoiled. A later claim in the same play must be able to
        // go through, although the listener is still registered.
        bool isArmed = true;
        QuestController.instance.onQuestCollectDataHandle += action =>
        {
            if (isArmed && action.questActionType == QuestActionType.UserLevel)
                Refuse(ref isArmed, away);
        };
        // Disarms even if no level was reached, so a level that comes after the play is left
        // alone.
        Play(play, away, () => isArmed = false);
    }

    /// <summary>As <see cref="WhileLevelRefused"/>, for the change that opens a chest.</summary>
    private static void WhileChestRefused(GameDriver game, Action play, BackendProcess? away = null)
    {
        bool isArmed = true;
        // Raised inside the change that opens the chest, so the entry added here is stored or
        // refused together with the opening.
        game.Find<ChestViewController>().onOpenChestEvent += _ =>
        {
            if (isArmed)
                Refuse(ref isArmed, away);
        };
        Play(play, away, () => isArmed = false);
    }

    private static void Refuse(ref bool isArmed, BackendProcess? away)
    {
        // Disarmed before the entry is made, as the write may be announced and lead back to the
        // listener.
        isArmed = false;
        // Called from within a change, so this joins it, and the backend has to refuse the two as
        // one.
        Offer(RefusedLength);
        // The process goes after the entry has been written to memory and before the change is
        // sent, so callers first hear of an outage and the refusal follows on the retry.
        away?.Kill();
    }

    private static void Play(Action play, BackendProcess? away, Action disarm)
    {
        try
        {
            play();
        }
        finally
        {
            // Both steps run even if the play throws. The backend is shared by the class, and one
            // left dead would fail the tests after it.
            disarm();
            away?.Restart();
        }
    }

    /// <summary>
    /// Plays a press whose transaction reads the profile afresh before its change, and takes the backend away as the change
    /// writes <paramref name="currency"/>, before it is sent, first doing <paramref name="asChanged"/> inside that change. The
    /// backend is back once play is over.
    /// </summary>
    private static void AwayAsChanged(GameDriver game, BackendProcess backend, ItemType currency, Action press, Action? asChanged = null)
    {
        int before = Profile.GetItemAmount(currency);
        bool isArmed = true, isAway = false;
        Profile.RegisterValueChange(DataPath.Entry(DataPath.PLAYER_ITEM_DATA, (int)currency), _ =>
        {
            // The fresh read before the change can announce the currency with its old amount.
            // Acting on that would take the backend away too early, so the listener waits for an
            // amount that differs.
            if (!isArmed || Profile.GetItemAmount(currency) == before)
                return;
            (isArmed, isAway) = (false, true);
            // Runs before the backend goes and inside the change, so that an entry offered here
            // becomes part of it.
            asChanged?.Invoke();
            backend.Kill();
        });
        try
        {
            press();
            game.Run(1);
        }
        finally
        {
            isArmed = false;
            // Restarted only if it was killed: a press that never wrote the currency has left it
            // running.
            if (isAway)
                backend.Restart();
        }
    }

    /// <summary>
    /// Plays a press whose change writes <paramref name="item"/>, and makes that change carry an entry that the profile has
    /// no room for as the backend goes away, so that its callers first hear of an outage; the backend is then back, and
    /// refuses it once the player has heard.
    /// </summary>
    private static void RefusedAsChanged(GameDriver game, BackendProcess backend, ItemType item, Action press)
    {
        // The entry is offered from the listener, at the moment the change writes the item, and so
        // belongs to the same change as the press.
        AwayAsChanged(game, backend, item, press, asChanged: () => Offer(RefusedLength));
        // The backend is back, and this answer sends the change again. The time that follows
        // covers the refusal and the reload of the stored profile.
        game.Choose("OK");
        game.Run(3);
    }

    /// <summary>The most rewards seen flying at once while <paramref name="play"/> runs.</summary>
    private static int Flying(GameDriver game, Action play)
    {
        int most = 0;
        bool isWatching = true;
        // Looks at each step, since an icon may appear and land between two checks made from
        // outside. The highest count is kept, so icons that fly one after another count as one.
        game.Stepped += () =>
        {
            if (isWatching)
                most = Math.Max(most, game.World.Objects.FindAll<PrefabReward>().Count(icon => icon.Owner.IsActiveInTree));
        };
        play();
        game.Run(1);
        // The handler stays on the event, and the flag stops it from counting rewards of later
        // plays.
        isWatching = false;
        return most;
    }

    /// <summary>What the day's quests of opening chests have counted, in memory.</summary>
    private static string ChestsCounted() => string.Join(",", DailyQuestController.instance.listQuestData
        .Where(quest => quest.questType == QuestType.QuestOpenChest).Select(quest => quest.progress));

    /// <summary>What a chest's card shows: its count, and whether it can be opened, bought or waits for its timer.</summary>
    private static string Card(ChestType type)
    {
        var card = ViewManager.Required.rootObject.FindAllBelow<ChestObject>().Single(card => card.chestType == type);
        // Joins the count in quotes, the timer if one is showing, and the button, for example
        // "Open x1" to open. Hidden parts are judged by the tree, so the text follows what the
        // player sees.
        return string.Join(" ", [
            card.txtAmountChestData.Owner.IsActiveInTree ? $"\"{card.txtAmountChestData.Text}\"" : "no count",
            .. card.txtChestFreeTime is { Owner.IsActiveInTree: true } timer ? [$"\"{timer.Text}\""] : Array.Empty<string>(),
            card.goOpen.IsActiveInTree ? "to open" : card.goPrice.IsActiveInTree ? "to pay" : "no button"]);
    }

    /// <summary>Whether the top bar's level is the one that memory holds.</summary>
    private static string Level(GameDriver game)
    {
        string text = game.Find<TopBarController>().txtCurrentLevel.Text;
        int level = Profile.GetPlayerInfo().currentUserLevel;
        // The number may be padded to two digits or not, so level 7 matches an ending of 07 or 7.
        // The space in front keeps 17 from passing for 7.
        return text.EndsWith($" {level:D2}", StringComparison.Ordinal) || text.EndsWith($" {level}", StringComparison.Ordinal)
            ? "the bar shows the stored level" : $"the bar shows \"{text}\" at level {level}";
    }

    private static int Logged(GameDriver game, string name)
    {
        // The log is read from disk, in the data folder of this game. Without a file nothing has
        // been logged yet, which counts as 0.
        var log = Path.Combine(game.DataFolder, AnalyticsLog.FileName);
        // The closing quote is part of what is searched for, so a longer name with the same
        // beginning is not counted.
        return !File.Exists(log) ? 0 : File.ReadLines(log).Count(line => line.Contains($"\"name\":\"{name}\"", StringComparison.Ordinal));
    }

    /// <summary>What the callers of a change heard, and a record that a screen held while the change ran.</summary>
    private sealed class Road
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Can be set again, because a press that reads the inventory afresh replaces the records
        /// before its change begins.
        /// </summary>
        public required ItemData Held { get; set; }
    }

    /// <summary>Answers nothing to the first read of the whole profile, as if the backend were gone for that moment.</summary>
    private sealed class LostRead(IWebFunctions backend) : IWebFunctions
    {
        public int Lost { get; private set; }

        public void Send(FunctionCall call, Action<FunctionReply> done)
        {
            // Counts each read of the whole profile that comes by, and leaves just the first
            // unanswered by the backend. The value is 1 until a second read is sent, and is meant
            // to be read before that.
            if (call.Path == URLConfig.GetData && Lost++ == 0)
                done(FunctionReply.None);
            else
                backend.Send(call, done);
        }
    }

    /// <summary>Holds the answer to the first read of the whole profile until released, and then answers nothing.</summary>
    private sealed class HeldRead(IWebFunctions backend) : IWebFunctions
    {
        private Action<FunctionReply>? held;
        private bool isHolding = true;

        public void Send(FunctionCall call, Action<FunctionReply> done)
        {
            // Keeps the callback of the first such read and does not pass the call on. Later reads
            // go to the backend, even while the first is still held.
            if (call.Path == URLConfig.GetData && isHolding)
                (held, isHolding) = (done, false);
            else
                backend.Send(call, done);
        }

        /// <summary>
        /// Does nothing if no read has come by. Otherwise the waiting caller gets the empty reply,
        /// the same as for a lost connection.
        /// </summary>
        public void Release() => held?.Invoke(FunctionReply.None);
    }

    private sealed class NoNetwork : IReachability
    {
        public bool IsConnected => false;

        /// <summary>
        /// The accessors are empty because the network never comes back while this stands in, so
        /// there is no change to report.
        /// </summary>
        public event Action<bool>? Changed { add { } remove { } }
    }

    /// <summary>The game's store, counting the purchases that the game confirms to it.</summary>
    private sealed class ConfirmCount(IStoreController store) : IStoreController
    {
        public int Confirmed { get; private set; }

        public IReadOnlyList<StoreProduct> Products => store.Products;

        public StoreProduct? WithId(string productId) => store.WithId(productId);

        public void BeginPurchase(StoreProduct product, string goodsName) => store.BeginPurchase(product, goodsName);

        /// <summary>
        /// Counts and then passes the confirmation on, so the real store behaves as it would
        /// without the wrapper.
        /// </summary>
        public void ConfirmPurchase(StoreProduct product)
        {
            Confirmed++;
            store.ConfirmPurchase(product);
        }
    }

    /// <summary>
    /// Play gets the shared backend process so that it can kill and restart it. Story is the exact
    /// text that Play has to return, in both modes when the path is not online only.
    /// </summary>
    private sealed record ErrorPath(string Name, bool IsOnlineOnly, Func<GameDriver, BackendProcess, string> Play, string Story);
}
