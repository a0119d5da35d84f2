/*
 * Plays hand-made bonus records through the Football stages and checks what the player is shown
 * against the numbers in the record. Record builds the play list, and Enter queues it on the
 * scripted answers and spins until the kick stage is the current bonus game. From there a test
 * clicks scene objects by name and waits for the next scene or the finish popup.
 * BonusGameBase.Instance changes with the stage, so it is read again after each scene change. The
 * popup's total comes from the record's multiplier, not from adding up the stages, which lets a
 * test choose the two independently.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Football;
using SlotClient.Game.Slots.Themes.Football.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Football;

/// <summary>The Football bonus game: the kick, the shots at goal and the dancers, back to the slot with the server's total.</summary>
public sealed class FootballBonusEndToEndTests : StagedBonusTestBase
{
    /// <summary>
    /// The same object the local server answers from, so a record queued here is the one the next
    /// paid spin plays.
    /// </summary>
    private readonly FootballScriptedAnswers _answers;

    /// <summary>
    /// Chains to the private constructor so that one answers object reaches both the base class and
    /// the field; a field initialiser could not hand its object to the base call.
    /// </summary>
    public FootballBonusEndToEndTests()
        : this(new FootballScriptedAnswers())
    {
    }

    private FootballBonusEndToEndTests(FootballScriptedAnswers answers)
        : base(FootballTheme.Definition(), answers, "e2e-device-hash-football-bonus")
    {
        _answers = answers;
    }

    [Fact]
    public void TheKick_ThreeShotsAndTheDancer_ShowTheServersValues_AndTheEndPopupTheServersTotal()
    {
        // A kick of 2.5 among higher kicks is shown as a miss that still pays its coins.
        var kick = Enter(Record(multiplier: 22.5, kick: 2.5, kicks: [3, 4, 1, 6], shots: [2, 0, 1], dancer: (5, [1, 3, 10, 4])));
        var totalBet = Models.Slot.TotalBet;
        Assert.True(kick.IsLose);
        // The product is cut to whole coins after multiplying, so the half in 2.5 still counts: at
        // a total bet of 25 it gives 62.
        Assert.Equal((long)(2.5 * totalBet), kick.AmountCoins);
        Assert.True(Host.Click(FootballBonusSceneBuilder.BallName));
        // The result of this second click is left unchecked on purpose; what matters is that the
        // values read below are still those of a single kick.
        Host.Click(FootballBonusSceneBuilder.BallName);
        Assert.InRange(kick.Loose, 1, FootballStage1.MissVariants);
        Assert.Equal(Shown((long)(2.5 * totalBet)), kick.WinText!.Value);
        RunUntil(() => Host.ActiveSceneName == ThemeName + "BonusGame2", 10);
        Host.Step(2);

        var shots = (FootballStage2)BonusGameBase.Instance!;
        // The shots 2, 0 and 1 become coins by multiplying with the total bet, in the order they
        // will be taken.
        Assert.Equal([2 * totalBet, 0, totalBet], shots.Value);
        var goals = new List<string?>();
        for (var s = 0; s < 3; s++)
        {
            // The targets take taps only once they are lit; a second tap in the same shot takes nothing.
            Assert.False(shots.FootballObjects[0].Button!.Interactable);
            // Waits on the last target, then checks that the whole row is active, because a click
            // before the targets are lit would not count as a shot.
            RunUntil(() => shots.FootballObjects[4].Button!.Interactable, 10);
            Assert.True(shots.FootballObjects.All(t => t.Active));
            Assert.True(Host.Click(FootballBonusSceneBuilder.TargetName(s)));
            Host.Click(FootballBonusSceneBuilder.TargetName(4));
            // The current shot's prize is still in the list while the shot runs and the finished
            // ones are gone: 3 entries in the first shot, 2 in the second, 1 in the third.
            Assert.Equal(3 - s, shots.Value.Count);
            Assert.True(shots.ShotActive);
            // Only the middle shot of 2, 0, 1 is worth nothing, so only s = 1 must not win.
            Assert.Equal(s != 1, shots.ShotWins);
            Host.StepSeconds(FootballStage2.ShotSeconds + 0.1);
            // Null records that no win text was showing, which keeps a miss distinct from a goal
            // whose text is wrong.
            goals.Add(shots.WinValueText!.GameObject.ActiveSelf ? shots.WinValueText.Value : null);
        }

        Assert.Equal([Shown(2 * totalBet), null, Shown(totalBet)], goals);
        RunUntil(() => Host.ActiveSceneName == ThemeName + "BonusGame3", 10);
        Host.Step(2);

        var dancers = (FootballStage3)BonusGameBase.Instance!;
        Assert.True(Host.Click(FootballBonusSceneBuilder.DancerName(2)));
        Host.Click(FootballBonusSceneBuilder.DancerName(0));
        Host.StepSeconds(FootballStage3.DecoySeconds + 0.1);
        // The tapped dancer, index 2, shows the record's value 5; the decoys 1, 3, 10 and 4 fill
        // the other places from left to right, skipping hers.
        Assert.Equal(["x1", "x3", "x5", "x10", "x4"], dancers.FootballObjects.Select(d => d.Multiplier!.Value));
        Assert.Equal("Dance2", dancers.FootballObjects[2].Trigger);
        Assert.Equal("Dance0Finish", dancers.FootballObjects[0].Trigger);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        // 22.5 is unrelated to the kick, shots and dancer above, so a total summed by the client
        // would fail here.
        Assert.Equal((long)(22.5 * totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void AMissedLastShot_EndsTheBonusWithoutTheDancers_EvenAfterEarlierGoals()
    {
        var kick = Enter(Record(multiplier: 7, kick: 4, kicks: [1, 2, 3, 6], shots: [3, 0, 0], dancer: null));
        Assert.False(kick.IsLose);
        Assert.True(Host.Click(FootballBonusSceneBuilder.BallName));
        Assert.Equal(0, kick.Loose);
        RunUntil(() => Host.ActiveSceneName == ThemeName + "BonusGame2", 10);
        Host.Step(2);
        var shots = (FootballStage2)BonusGameBase.Instance!;
        for (var s = 0; s < 3; s++)
        {
            RunUntil(() => shots.FootballObjects[4].Button!.Interactable, 10);
            // Taps targets 4, 3 and 2, while the prizes still follow the record's order; the
            // choice of target does not pick the prize.
            Assert.True(Host.Click(FootballBonusSceneBuilder.TargetName(4 - s)));
            Host.StepSeconds(0.2);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        // The popup must open over the shots scene, which shows that the dancers' scene was never
        // entered on the way to the end.
        Assert.Equal(ThemeName + "BonusGame2", Host.ActiveSceneName);
        Assert.False(shots.DancersLoading);
        Assert.Equal(7 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void ARecordWithOneShot_GivesOneShot()
    {
        Enter(Record(multiplier: 3, kick: 3, kicks: [1, 1, 1, 1], shots: [0], dancer: null));
        Assert.True(Host.Click(FootballBonusSceneBuilder.BallName));
        RunUntil(() => Host.ActiveSceneName == ThemeName + "BonusGame2", 10);
        Host.Step(2);
        var shots = (FootballStage2)BonusGameBase.Instance!;
        Assert.Single(shots.Value);
        RunUntil(() => shots.FootballObjects[4].Button!.Interactable, 10);
        Assert.True(Host.Click(FootballBonusSceneBuilder.TargetName(0)));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        // The number of shots follows the record, here one, and not a fixed three.
        Assert.Equal(1, shots.ShotsTaken);
        Assert.Equal(3 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMalformedRecord_EndsTheKickAtOnce_WithTheServersTotal(bool scoringLastShotWithoutDancers)
    {
        // Announced before the spin because the record is judged on entry to the kick stage, when
        // the warning is raised.
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // Two ways to be malformed: a last shot worth 1 with no dancer play after it, or no shots
        // at all. Both carry multiplier 6, so the total expected is the same.
        var record = scoringLastShotWithoutDancers
            ? Record(multiplier: 6, kick: 2, kicks: [1, 1, 1, 1], shots: [2, 1, 1], dancer: null)
            : Record(multiplier: 6, kick: 2, kicks: [1, 1, 1, 1], shots: [], dancer: null);
        var kick = Enter(record);
        Assert.True(kick.EndedOnEntry);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(6 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// Lays the plays out in the order the stages read them: the kick with its list of kicks, one
    /// play per shot with an empty list, then the dancer with her decoys. A null dancer adds no
    /// play, so the record ends with the last shot.
    /// </summary>
    private static BonusGameMapper Record(double multiplier, double kick, double[] kicks, double[] shots, (int Value, int[] Decoys)? dancer)
    {
        var plays = new List<BonusGameplay> { new() { value = kick, list = [.. kicks] } };
        plays.AddRange(shots.Select(s => new BonusGameplay { value = s, list = [] }));
        if (dancer is { } d)
        {
            plays.Add(new BonusGameplay { value = d.Value, list = [.. d.Decoys.Select(v => (double)v)] });
        }

        return new BonusGameMapper { multiplier = multiplier, gamePlay = plays };
    }

    private static string Shown(long amount) => WinFormatHelper.Format(amount, true, 1_000_000);

    private FootballStage1 Enter(BonusGameMapper record)
    {
        // The record is queued through a callback given to the base class, and the wait ends only
        // when the current bonus is the kick stage, which makes the cast below valid.
        SpinIntoTheBonus(30, () => _answers.WinBonusNext(record), () => BonusGameBase.Instance is FootballStage1);
        return (FootballStage1)BonusGameBase.Instance!;
    }
}
