/*
 * Plays the bonus from a winning spin through three pick stages, each in its own scene, and back
 * to the slot. The server's record holds one entry per stage: the value of the picked object and a
 * list of decoys for the others. PickAndCheck covers the first two stages and returns what the
 * pick won, so that the running total can be checked; PlayTheLastStage covers the third, whose
 * panel shows the server's total. Tests that need a certain record hand it to Answers before the
 * spin.
 */
using SlotClient.Contracts;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Pirates;
using SlotClient.Game.Slots.Themes.Pirates.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Pirates;

namespace SlotClient.Game.Tests.Slots.Themes.Pirates;

/// <summary>The three Pirates stages, won by a real spin and played by taps from the local server's record back to the slot.</summary>
public sealed class PiratesBonusGameEndToEndTests : CascadeBonusTestBase
{
    /// <summary>
    /// Records the clips played, so that a test can count them by name; it is cleared before a pick
    /// so that earlier sounds do not count.
    /// </summary>
    private readonly Engine.Audio.RecordingAudioDevice _audio = new();

    public PiratesBonusGameEndToEndTests()
        : base(PiratesTheme.Definition(), new PiratesThemeGame(), "e2e-device-hash-pirates-bonus", 6)
    {
        Host.Headless!.Audio = _audio;
    }

    /// <summary>
    /// These strings also select the record in the test's switch, where the last one falls to the
    /// default arm; a new name needs its own arm there.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["no entry for the last stage", "too few decoys", "negative value"];

    /// <summary>
    /// The value is multiplied by the bet before it is rounded: 0.04 × 30 = 1.2, cut to 1, whereas
    /// 0.04 rounded on its own would be 0. Likewise 1.25 × 10 = 12.5 is cut to 12.
    /// </summary>
    [Theory]
    [InlineData(1.25, 10, 12)]
    [InlineData(0.5, 30, 15)]
    [InlineData(0.04, 30, 1)]
    public void AStagedWinIsRoundedToOneDecimalThenCut(double value, long totalBet, long shown) =>
        Assert.Equal(shown, PiratesPickStage.StagedWin(new BonusGameplay { value = value }, totalBet));

    /// <summary>
    /// Here the value is cut before the multiplication, unlike a staged win: 2.9 becomes 2 and
    /// gives 20, not 29, and 0.7 gives 0.
    /// </summary>
    [Theory]
    [InlineData(2.9, 10, 20)]
    [InlineData(0.7, 10, 0)]
    public void ADecoyIsTheTotalBetTimesTheValuesIntegerPart(double value, long totalBet, long shown) =>
        Assert.Equal(shown, PiratesPickStage.DecoyValue(value, totalBet));

    [Fact]
    public void TheThreeStagesShowTheServersValuesAndDecoys_AndTheResultCountsUpToTheServersTotal()
    {
        var stage1 = SpinIntoTheBonus<PiratesStage1>();
        var plays = Models.Slot.BonusGame!.gamePlay!;
        var totalBet = Models.Slot.TotalBet;
        // The bet and the entries are read after the spin, because the record arrives with its
        // answer.
        var first = PickAndCheck(stage1, "Scroll", 2, plays[0], totalBet);
        RunUntil(() => stage1.StageDonePanel!.LastTrigger.Length > 0, 20);
        Assert.Equal("ScoreAndShader", stage1.StageDonePanel!.LastTrigger);
        Assert.Equal(first, stage1.StageDonePanel.Total);

        // The panel's title is written into every layer; its label counts to the stage's total in full digits.
        Host.StepSeconds(stage1.StageDonePanel.ScoreRunningDuration + 0.1);
        // The count-up must have run its full duration, with 0.1 s to spare, or the label would
        // still show a number on the way.
        Assert.All(stage1.StageDonePanel.TitleTextTF!.TextFields, static layer => Assert.Equal("TOTAL WIN", layer.Value));
        Assert.Equal(ConvertUtil.ConvertN0(first), stage1.StageDonePanel.TotalWinValue!.Value);

        RunUntil(() => BonusGameBase.Instance is PiratesStage2, 20);
        var stage2 = (PiratesStage2)BonusGameBase.Instance!;
        Assert.Equal(PiratesBonusSceneBuilder.SceneName(2), Host.Runtime.Scenes.ActiveScene.Name);
        Host.StepSeconds(0.5);
        var second = PickAndCheck(stage2, "Cannon", 0, plays[1], totalBet);
        RunUntil(() => stage2.ShipSunk, 5);
        RunUntil(() => stage2.StageDonePanel!.LastTrigger.Length > 0, 20);
        // The second panel carries the first stage's win along, so it shows the sum and not the
        // second win alone.
        Assert.Equal(first + second, stage2.StageDonePanel!.Total);

        RunUntil(() => BonusGameBase.Instance is PiratesStage3, 20);
        // The server draws this record itself, so the expected ending is derived from the last
        // entry: a value of 1 or more wins.
        PlayTheLastStage(plays[2].value >= 1 ? "Win" : "Lose");
    }

    [Fact]
    public void AnEmptyLastHoleLoses_ButTheResultStillCountsUpToTheServersTotal()
    {
        // The values 1 + 1 + 0 add up to the multiplier of 2. In each entry the first number is
        // the value and the rest are decoys; the last has value 0 and an empty list.
        Answers.PlayNext(new BonusGameMapper
        {
            multiplier = 2,
            gamePlay = [Entry(1, 1, 2, 3, 4), Entry(1, 4, 3), Entry(0)],
        });
        var stage1 = SpinIntoTheBonus<PiratesStage1>();
        Assert.True(Host.Click(PiratesBonusSceneBuilder.ObjectName("Scroll", 0)));
        RunUntil(() => BonusGameBase.Instance is PiratesStage2, 30);
        Host.StepSeconds(0.5);
        Assert.True(Host.Click(PiratesBonusSceneBuilder.ObjectName("Cannon", 2)));
        RunUntil(() => BonusGameBase.Instance is PiratesStage3, 30);
        PlayTheLastStage("Lose");
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordThatDoesNotFitTheStages_EndsTheFirstAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // Each record breaks one thing and keeps the rest in order: two entries instead of three,
        // one decoy in the first entry instead of four, or a first value of -1.
        List<BonusGameplay> plays = broken switch
        {
            "no entry for the last stage" => [Entry(1, 1, 2, 3, 4), Entry(1, 1, 2)],
            "too few decoys" => [Entry(1, 1), Entry(1, 1, 2), Entry(0)],
            _ => [Entry(-1, 1, 2, 3, 4), Entry(1, 1, 2), Entry(0)],
        };
        Answers.PlayNext(new BonusGameMapper { multiplier = 2, gamePlay = plays });
        var stage = SpinIntoTheBonus<PiratesStage1>();
        Assert.True(stage.EndedOnEntry);
        // The click still lands on the scroll, but the ended stage must not react, so no item gets
        // a trigger.
        Assert.True(Host.Click(PiratesBonusSceneBuilder.ObjectName("Scroll", 0)));
        Assert.All(stage.Items, i => Assert.Empty(i.LastTrigger));
        FinishWithTheServersTotal();
    }

    /// <summary>
    /// The params array lets Entry(0) stand for an entry with an empty, non-null decoy list.
    /// </summary>
    private static BonusGameplay Entry(double value, params double[] decoys) => new() { value = value, list = [.. decoys] };

    private static string Formatted(long value) => WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue);

    // Picks one object: it shows the entry's staged win, the others the decoys in order; a second tap changes nothing.
    private long PickAndCheck(PiratesPickStage stage, string kind, int picked, BonusGameplay entry, long totalBet)
    {
        _audio.ClearPlays();
        Assert.True(Host.Click(PiratesBonusSceneBuilder.ObjectName(kind, picked)));
        // The second tap goes to any object but the picked one: index 0, or 1 when 0 was picked.
        // Its result is not asserted; what counts is that the object's win text stays hidden.
        var other = picked == 0 ? 1 : 0;
        Host.Click(PiratesBonusSceneBuilder.ObjectName(kind, other));
        Assert.False(stage.Items[other].WinTextField!.GameObject.ActiveSelf);
        var win = PiratesPickStage.StagedWin(entry, totalBet);
        Assert.Equal(win, stage.StageWin);
        Assert.Equal(Formatted(win), stage.Items[picked].WinTextField!.Value);
        // Decoys are counted apart from the objects, because the picked one uses none. With 2
        // picked of five, objects 0, 1, 3 and 4 take decoys 0, 1, 2 and 3.
        var k = 0;
        for (var i = 0; i < stage.Items.Count; i++)
        {
            if (i != picked)
            {
                Assert.Equal(Formatted(PiratesPickStage.DecoyValue(entry.list![k++], totalBet)), stage.Items[i].LoseTextField!.Value);
            }
        }

        // The losing objects start one after another, LoseAnimOffset apart, so the wait allows one
        // offset for every item on top of the win animation.
        Host.StepSeconds(stage.WinAnimDuration + (stage.LoseAnimOffset * stage.Items.Count));
        Assert.Equal("Win", stage.Items[picked].LastTrigger);
        Assert.All(stage.Items.Where((_, i) => i != picked), i => Assert.Equal("Lose", i.LastTrigger));

        // Every scroll sounds as it shows its value; of the cannons only the one that fired.
        var sounds = PiratesBGSoundController.Instance!;
        var (clip, times) = stage is PiratesStage1 ? (sounds.StageOneWin!, stage.Items.Count) : (sounds.StageTwoWin!, 1);
        Assert.Equal(times, _audio.Plays.Count(play => play.ClipName == clip.Name));
        return win;
    }

    /// <summary>
    /// Expects the third stage to be active already. The trigger is "Win" or "Lose" and also
    /// decides which of the two clips must be heard once and which not at all.
    /// </summary>
    private void PlayTheLastStage(string trigger)
    {
        var stage3 = (PiratesStage3)BonusGameBase.Instance!;
        Assert.Equal(PiratesBonusSceneBuilder.SceneName(3), Host.Runtime.Scenes.ActiveScene.Name);
        Host.StepSeconds(0.5);
        _audio.ClearPlays();
        Assert.True(Host.Click(PiratesBonusSceneBuilder.ObjectName("Hole", 1)));
        Assert.Equal(trigger, stage3.StageTrigger);
        // One pick decides the stage, so every hole is locked at once, the picked one included.
        Assert.All(stage3.Holes, h => Assert.False(h.Interactable));
        RunUntil(() => stage3.StageDonePanel!.LastTrigger.Length > 0, 10);
        Assert.Equal("ScoreOnly", stage3.StageDonePanel!.LastTrigger);
        var sounds = PiratesBGSoundController.Instance!;
        var (heard, silent) = trigger == "Win" ? (sounds.StageThreeWin!, sounds.StageThreeLoose!) : (sounds.StageThreeLoose!, sounds.StageThreeWin!);
        Assert.Single(_audio.Plays, play => play.ClipName == heard.Name);
        Assert.DoesNotContain(_audio.Plays, play => play.ClipName == silent.Name);
        // The total is the server's even after a losing hole, not a sum kept by the stages.
        Assert.Equal(ServersTotal, stage3.StageDonePanel.Total);
        Assert.True(Host.Click("BackToGame"));
        FinishWithTheServersTotal();
    }
}
