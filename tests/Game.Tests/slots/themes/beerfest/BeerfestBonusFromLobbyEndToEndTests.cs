/*
 * Plays one whole glass game through the real client and local server, starting in the lobby. One
 * spin opens the bonus, and the loop then replays the server's record round by round: tap a glass,
 * compare every label with that round's entry, wait for the step to advance, check the meter. The
 * running sum of picked values is carried out of the loop and set against the end popup, whose
 * total comes from the record's own multiplier. Collecting must bring the reels back with both
 * client balances equal to the stored one.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Beerfest.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Beerfest;

/// <summary>The Beerfest glass game from the lobby: rounds of taps on the server's record, the meter, the lamps, the end popup with the rounds, Collect back to the reels.</summary>
public sealed class BeerfestBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public BeerfestBonusFromLobbyEndToEndTests()
        : base("beerfest-bonus-lobby-device")
    {
    }

    [Fact]
    public void EveryRoundShowsTheServersValues_TheMeterClimbs_TheEndPopupListsTheRounds_AndCollectReturnsWithTheServersBalance()
    {
        EnterTheMachine("beerfest");
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is BeerfestBonusGame, 60);
        var game = (BeerfestBonusGame)BonusGameBase.Instance!;
        var record = Models.Slot.BonusGame!;
        var totalBet = Models.Slot.TotalBet;
        var tray = game.TrayOfBeer!;

        // The lamps run two a frame, ten lit at once.
        Host.Step(2);
        var lamps = game.LampAnimation!;
        var index = lamps.Index;
        Host.Step(1);
        // The run wraps at the lamp count, so the expected index is taken modulo it.
        Assert.Equal((index + 2) % BeerfestBonusSceneBuilder.LampCount, lamps.Index);
        Assert.Equal(lamps.SizeOfSnake, lamps.Lamps.Count(static lamp => lamp.Color.A > 0.5f));

        var rounds = 0;
        long shown = 0;
        while (!game.IsOver)
        {
            // After the last round the game ends without going idle again, so either state stops
            // the wait.
            RunUntil(() => game.IsActivateState(BeerfestBonusGame.BonusGameIdleStateName) || game.IsOver, 20);
            if (game.IsOver)
            {
                break;
            }

            var step = game.StepOfGame;
            var entry = record.gamePlay![step];
            // The tapped glass rotates 0, 1, 2, 0 so that no single position is favoured.
            var picked = rounds % 3;
            var spritesBefore = tray.BusySprites.ToArray();
            Assert.True(Host.Click(BeerfestBonusSceneBuilder.GlassName(picked)));
            // The cast cuts the value before the bet is applied: 2.7 at a bet of 10 gives 20, not
            // 27.
            var value = totalBet * (long)entry.value;
            shown += value;
            Assert.Equal(value < 1 ? GlassOfBeer.CollectText : WinFormatHelper.Format(value, true, 1_000_000), tray.GlassesOfBeer[picked].Label!.Value);

            // A tap during the reveal is not taken.
            Host.Step(3);
            Host.Click(BeerfestBonusSceneBuilder.GlassName((picked + 1) % 3));
            // A second accepted tap would have raised the picked total above the sum kept here.
            Assert.Equal(shown, game.PickedTotal);
            var other = 0;
            for (var i = 0; i < 3; i++)
            {
                if (i == picked)
                {
                    continue;
                }

                // The entry lists only the two glasses left alone, in tray order, so the index
                // moves on only for those: with glass 1 picked, list[0] belongs to glass 0 and
                // list[1] to glass 2.
                var decoy = totalBet * (long)entry.list![other++];
                Assert.Equal(decoy < 1 ? GlassOfBeer.CollectText : WinFormatHelper.Format(decoy, true, 1_000_000), tray.GlassesOfBeer[i].Label!.Value);
            }

            RunUntil(() => game.StepOfGame != step || game.IsOver, 20);
            Host.StepSeconds(1.5);
            Assert.Equal((int)entry.multiplier, game.LastMultiplier);
            Assert.Equal((int)entry.multiplier, game.PanelOfBeer!.Shown);
            if (!game.IsOver)
            {
                // The picked glass comes back with a beer no glass showed.
                Assert.DoesNotContain(tray.BusySprites[picked], spritesBefore);
            }

            rounds++;
        }

        // The popup leaves out the rounds of a one-round record, so the sums below need at least
        // two.
        Assert.True(rounds >= 2, "fewer than two rounds were played");
        RunUntil(() => BeerfestFinishBGPopup.Instance is { HasValues: true }, 10);
        var popup = BeerfestFinishBGPopup.Instance!;
        // The multiplier is rounded to one decimal before the bet is applied: 2.25 at a bet of 10
        // becomes 2.3 and pays 23.
        var total = (long)(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet);
        Assert.Equal(total, popup.Data!.TotalWin);
        Assert.Equal(shown, popup.StepValues.Sum());
        Assert.Equal(total, (long)(popup.Multiplier * popup.StepValues.Sum()));
        Assert.Equal(ConvertUtil.ConvertN0(total), popup.WinCountText!.Value);
        Host.StepSeconds(1);
        Assert.True(Host.Click(popup.CollectButton!.GameObject));
        RunUntil(() => Host.ActiveSceneName == "beerfest" && Machine is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        var stored = Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(stored, Models.User.Balance.Value);
        Assert.Equal(stored, Models.User.CachedBalance.Value);
    }
}
