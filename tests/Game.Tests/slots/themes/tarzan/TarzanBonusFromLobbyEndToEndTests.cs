/*
 * Plays one whole Tarzan bonus by taps, starting from the lobby: a spin opens the gorilla stage,
 * which leads to the tigers stage and then to the chests. The test reads the server's record once
 * and holds each stage to it. Fight plays and checks either animal stage, and the keys won in the
 * two add up to the number of chests the player may open. The order is fixed, because a stage
 * comes up only after the one before it has been played out.
 */
using System.Globalization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Tarzan;
using SlotClient.Game.Slots.Themes.Tarzan.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Tarzan;

/// <summary>
/// The Tarzan machine entered from its lobby icon; its bonus lands, the gorillas and the tigers win keys with their
/// fights, the keys open chests, and the end popup's win and the balance are the server's.
/// </summary>
public sealed class TarzanBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public TarzanBonusFromLobbyEndToEndTests()
        : base("tarzan-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheTwoFightsWinTheServersKeys_TheKeysOpenTheServersChests_AndTheBalanceEndsAsTheServers()
    {
        EnterTheMachine(TarzanTheme.SlotName);
        Assert.IsType<TarzanSlot>(Machine);
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is TarzanGorillaStage, 60);
        // Record and bet are taken while the bonus is still on; the expected keys, chest values
        // and popup total below are worked out from these two.
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;

        Fight<TarzanGorillaStage>(record, 0, pick: 3);
        RunUntil(() => BonusGameBase.Instance is TarzanTigersStage, 15);
        Fight<TarzanTigersStage>(record, 1, pick: 0);
        RunUntil(() => BonusGameBase.Instance is TarzanFinalStage, 15);

        var chests = (TarzanFinalStage)BonusGameBase.Instance!;
        // Entries 0 and 1 of the record are the two fights, so 2 keys from one and 3 from the
        // other must give 5 here.
        var keys = record.gamePlay![0].keys + record.gamePlay[1].keys;
        Assert.Equal(keys, chests.AmountKeys);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, TarzanFinalStage.SpecialText, keys), chests.InstructionDescription!.Value);
        Assert.Equal(keys, chests.Keys.Count(k => k.HasKey));

        // A tap during the camera's pan opens nothing.
        Assert.True(Host.Click(Host.Find(TarzanBonusSceneBuilder.ChestName(0))!));
        Assert.Equal(keys, chests.AmountKeys);
        Host.StepSeconds(TarzanFinalStage.IntroSeconds + 0.2);

        // The keys open the chests the player taps, last key first, on the server's values in order.
        var values = record.gamePlay.Skip(2).SelectMany(p => new[] { p.value }.Concat(p.list ?? [])).Select(v => (long)v * totalBet).ToList();
        for (var k = 0; k < keys; k++)
        {
            // Tapping from the last chest down leaves the unopened ones at indices 0 to Chests -
            // keys - 1, which the reveal loop below relies on.
            var chest = TarzanBonusSceneBuilder.Chests - 1 - k;
            Assert.True(Host.Click(Host.Find(TarzanBonusSceneBuilder.ChestName(chest))!));
            // From the third entry on, the record gives each entry's value and then its list, so
            // value 4 with list 0, 2 reads as 4, 0, 2. Each is multiplied by the total bet before
            // it is shown.
            Assert.Equal(WinFormatHelper.Format(values[k], true, 1_000_000), chests.ChestItems[chest].WinLabel!.Value);
            Assert.Equal(values[k] != 0 ? ChestItem.PlayWin : ChestItem.PlayLoose, chests.ChestItems[chest].Trigger);
            Assert.False(chests.Keys[keys - 1 - k].HasKey);
            // The click itself still hits the chest. A key spent here would leave too few for the
            // chests still to come, and their label checks would fail.
            Assert.True(Host.Click(Host.Find(TarzanBonusSceneBuilder.ChestName(chest))!), "an opened chest takes no key");
        }

        Assert.Equal(0, chests.AmountKeys);
        Host.StepSeconds(TarzanFinalStage.RevealSeconds + 0.1);
        var rest = 0;
        // The unopened chests show the values left over, in order: with 5 keys, chest 0 shows
        // values[5] and chest 1 shows values[6].
        for (var c = 0; c < TarzanBonusSceneBuilder.Chests - keys; c++)
        {
            Assert.Equal(WinFormatHelper.Format(values[keys + rest], true, 1_000_000), chests.ChestItems[c].WinLabel!.Value);
            rest++;
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 15);
        Assert.Equal(1, chests.CurrentStep);
        // The multiplier is rounded to one decimal, halves away from zero, before the bet is
        // applied, and the product is then cut: 12.25 becomes 12.3, and at a bet of 5 the 61.5
        // pays 61.
        Assert.Equal((long)Math.Truncate(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectBackToTheReels(TarzanTheme.SlotName);
        Assert.False(Models.Slot.HasBonus.Value);
    }

    // The camera pans (taps wait), the picked animal shows the server's keys, the others its other counts in order, then the fight and Tarzan's win.
    private void Fight<TStage>(BonusGameMapper record, int index, int pick)
        where TStage : TarzanStage
    {
        var stage = (TStage)BonusGameBase.Instance!;
        Host.Step(2);
        Assert.True(stage.IsIntroPlaying);
        Assert.True(Host.Click(Host.Find(TarzanBonusSceneBuilder.AnimalName(pick))!));
        // The click reports a hit even during the intro, so only the index of -1, no animal
        // picked, shows that the tap was ignored.
        Assert.Equal(-1, stage.PickedIndex);
        RunUntil(() => !stage.IsIntroPlaying, 5);
        Assert.True(Host.Click(Host.Find(TarzanBonusSceneBuilder.AnimalName(pick))!));
        Assert.Equal(pick, stage.PickedIndex);
        Assert.Equal(record.gamePlay![index].keys.ToString(CultureInfo.InvariantCulture), stage.AnimalItems[pick].WinKeys!.Value);
        // A second tap on the neighbouring animal must not change the pick; the modulo wraps round
        // to animal 0 when the last one was picked.
        Assert.True(Host.Click(Host.Find(TarzanBonusSceneBuilder.AnimalName((pick + 1) % TarzanBonusSceneBuilder.Animals))!));
        Assert.Equal(pick, stage.PickedIndex);

        Host.StepSeconds(TarzanStage.PickSeconds + 0.1);
        var decoys = record.gamePlay[index].list!.Select(v => ((long)v).ToString(CultureInfo.InvariantCulture)).ToList();
        var others = stage.AnimalItems.Where((_, i) => i != pick).ToList();
        // Take lets the server's list be longer than the number of unpicked animals, while a
        // shorter list still fails the comparison.
        Assert.Equal(decoys.Take(others.Count), others.Select(a => a.WinKeys!.Value));
        Assert.All(others, a => Assert.True(a.IsLoose));
        Assert.False(stage.AnimalItems[pick].IsLoose);

        // The steps are awaited one after the other, so a stage that went straight to the win
        // without its fight would not pass.
        RunUntil(() => stage.CurrentStep == 1, 5);
        RunUntil(() => stage.CurrentStep == 2, 5);
    }
}
