/*
 * Plays the Egypt bonus field cell by cell and checks picks, multiplier, coins, sounds and the
 * closing total against the bonus record. The first test takes whatever record the server makes;
 * the others queue their own through Answers.PlayNext, which has to happen before SpinIntoTheBonus
 * enters the stage. All of them close with FinishWithTheServersTotal.
 */
using SlotClient.Contracts;
using SlotClient.Game.Slots.Themes.Egypt;
using SlotClient.Game.Slots.Themes.Egypt.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Egypt;

namespace SlotClient.Game.Tests.Slots.Themes.Egypt;

/// <summary>The Egypt bonus field, won by a real spin and played by taps from the local server's record back to the slot.</summary>
public sealed class EgyptBonusGameEndToEndTests : CascadeBonusTestBase
{
    private readonly Engine.Audio.RecordingAudioDevice _audio = new();

    public EgyptBonusGameEndToEndTests()
        : base(EgyptTheme.Definition(), new EgyptThemeGame(), "e2e-device-hash-egypt-bonus", 14)
    {
        // Set in the constructor, so the recorder is in place before a test makes its first tap.
        Host.Headless!.Audio = _audio;
    }

    public static TheoryData<string> BrokenRecords => ["no picks", "more picks than cells", "negative multiplier"];

    [Fact]
    public void EveryPickTakesTheNextEntry_TheRestShowDecoys_AndThePopupShowsTheServersTotal()
    {
        var stage = SpinIntoTheBonus<EgyptBonusGameController>();
        Assert.Equal(EgyptBonusSceneBuilder.SceneName, Host.Runtime.Scenes.ActiveScene.Name);
        var plays = Models.Slot.BonusGame!.gamePlay!;
        var picks = plays.Count;
        Assert.Equal(EgyptBonusSceneBuilder.Cells, stage.Cells.Count);
        Assert.All(stage.Cells, c => Assert.False(c.IsOpened));
        Assert.Equal("0/" + picks, stage.TapText!.Value);

        // Quick taps: the picks label follows each at once, the counters wait for the fly-outs.
        for (var i = 0; i < picks; i++)
        {
            // Picking down from cell 14 leaves cell 0 until last, so it is still closed for the
            // extra tap below unless the record opens the whole field.
            Assert.True(Host.Click(EgyptBonusSceneBuilder.CellName(14 - i)));
            Assert.Equal((i + 1) + "/" + picks, stage.TapText.Value);
        }

        var unpicked = stage.Cells[0];
        // The click itself lands, but with the picks used up it opens nothing; cell 0 is open only
        // if the record had a pick for every cell.
        Assert.True(Host.Click(EgyptBonusSceneBuilder.CellName(0)));
        Assert.Equal(picks == EgyptBonusSceneBuilder.Cells, unpicked.IsOpened);
        // Entries hold the running multiplier rather than increments, so the last one is the final
        // value.
        var multiplier = (int)plays[^1].multiplier;
        Assert.Equal(multiplier, stage.CurrentMultiplier);

        RunUntil(() => stage.EndScheduled, 5);
        Assert.True(Host.Click(EgyptBonusSceneBuilder.CellName(0)));
        Assert.Equal(picks == EgyptBonusSceneBuilder.Cells, unpicked.IsOpened);
        RunUntil(() => stage.Cells.TrueForAll(c => c.IsOpened), 5);
        // A final multiplier of 0 pays the found coins once: 50 coins give 50 at 0 or 1, and 150
        // at 3.
        Assert.Equal(ServersTotal, stage.FoundCoins * Math.Max(1, multiplier));
        Assert.Equal(multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture), stage.MultiplierCount!.Value);

        // Each pick sounds its tap, and its fly-out to the counter; decoys and refused taps sound nothing.
        var sounds = EgyptBGSoundController.Instance!;
        Assert.Equal(picks, _audio.Plays.Count(play => play.ClipName == sounds.TapClip!.Name));
        Assert.Equal(picks, _audio.Plays.Count(play => play.ClipName == sounds.FlyParticlesClip!.Name));
        FinishWithTheServersTotal();
    }

    [Fact]
    public void KeptMultipliersFindHalfATotalBet_ARiseOfTwoShowsDoubled_AndARiseOfOneFindsNothing()
    {
        // With a total bet of 100, the multipliers 1, 1, 3 find nothing, 50 and nothing; 50 times
        // the final 3 is 150, the 1.5 bets given as the total.
        Answers.PlayNext(Record(1.5, 1, 1, 3));
        var stage = SpinIntoTheBonus<EgyptBonusGameController>();
        CellTapResult[] shown = [CellTapResult.Coins, CellTapResult.Coins, CellTapResult.Doubled];
        for (var i = 0; i < shown.Length; i++)
        {
            Assert.True(Host.Click(EgyptBonusSceneBuilder.CellName(i)));
            Assert.Equal(shown[i], stage.Cells[i].Result);
        }

        // The first pick rose from none to 1: it shows coins but finds none.
        Assert.Equal(stage.TotalBet / 2, stage.FoundCoins);
        Assert.Equal(3, stage.CurrentMultiplier);
        RunUntil(() => stage.Cells.TrueForAll(c => c.IsOpened), 10);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordThatDoesNotFitTheField_EndsTheStageAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // The three cases are an empty pick list, one pick more than there are cells, and a second
        // pick whose multiplier is below zero.
        var record = broken switch
        {
            "no picks" => Record(2),
            "more picks than cells" => Record(2, new double[EgyptBonusSceneBuilder.Cells + 1]),
            _ => Record(2, 0, -1),
        };
        Answers.PlayNext(record);
        var stage = SpinIntoTheBonus<EgyptBonusGameController>();
        Assert.True(stage.EndedOnEntry);
        // Unlike the refused taps in the first test, this click is not even taken.
        Assert.False(Host.Click(EgyptBonusSceneBuilder.CellName(0)));
        FinishWithTheServersTotal();
    }

    private static BonusGameMapper Record(double total, params double[] multipliers) => new()
    {
        multiplier = total,
        gamePlay = [.. multipliers.Select(m => new BonusGameplay { multiplier = m, list = [] })],
    };
}
