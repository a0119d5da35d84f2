/*
 * Walks the Pharaoh bonus through its three scenes: jars, doors and coffins. Each test builds a
 * bonus record, arms a spin with it and taps objects by name, waiting for the next scene before it
 * goes on. Amounts on labels, in the header and in the end popup are checked against multiples of
 * the total bet. The other paths end early or empty: a coffin without a win, a losing door, and a
 * record with too few steps.
 */
using System.Globalization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Contracts.Slots;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Pharaoh;
using SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Pharaoh;

/// <summary>The Pharaoh bonus game: the treasure pick, the zoom into a door and the coffin pick, back to the slot with the server's total.</summary>
public sealed class PharaohBonusEndToEndTests : StagedBonusTestBase
{
    private readonly PharaohScriptedAnswers _answers;

    public PharaohBonusEndToEndTests()
        : this(new PharaohScriptedAnswers())
    {
    }

    /// <summary>
    /// The answers object is shared with the base, so a record armed through the field is the one
    /// the next spin wins.
    /// </summary>
    private PharaohBonusEndToEndTests(PharaohScriptedAnswers answers)
        : base(PharaohTheme.Definition(), answers, "e2e-device-hash-pharaoh-bonus")
    {
        _answers = answers;
    }

    [Fact]
    public void TheTreasure_TheWinningDoorAndTheCoffin_ShowTheServersAmounts_AndTheEndPopupTheServersTotal()
    {
        // The jar's 2.9 is shown as 2 bets and the total of 9.04 as 9, which is 2 + 4 + 3 over the
        // three stages.
        var stage1 = Enter(Record(multiplier: 9.04, first: 2.9, door: 4, coffin: 3));
        var totalBet = Models.Slot.TotalBet;
        // The shut picture is kept before the tap, to compare with the jars that were not picked.
        var closed = stage1.Objects[0].GetComponent<Image>()!.Sprite;
        Assert.True(Host.Click(BonusStageSceneBuilder.ObjectName(2)));
        Host.Click(BonusStageSceneBuilder.ObjectName(0));

        // The picked jar opens on its treasure; the others stay shut.
        Assert.NotNull(stage1.OpenedSprite);
        Assert.Same(stage1.OpenedSprite, stage1.Objects[2].GetComponent<Image>()!.Sprite);
        Assert.All(new[] { 0, 1, 3, 4 }, i => Assert.Same(closed, stage1.Objects[i].GetComponent<Image>()!.Sprite));

        // The header counts the jar's win at once, before the decoys show.
        Host.StepSeconds(1.1);
        Assert.Equal(ConvertUtil.ConvertN0(2 * totalBet), BonusGameGui.Instance!.WinAmount!.Value);
        // Subtracting the 1.1 seconds already stepped brings the clock to 0.2 seconds past the
        // reveal.
        Host.StepSeconds(FarraohStage1.RevealSeconds - 1.1 + 0.2);
        Assert.Equal(Shown(2 * totalBet), Label(stage1.Objects[2], "WinTextNew"));
        // The record's decoys 5, 6, 7 and 8 fill the unpicked jars in order, skipping the picked
        // jar 2.
        Assert.Equal([Shown(5 * totalBet), Shown(6 * totalBet), Shown(7 * totalBet), Shown(8 * totalBet)], new[] { 0, 1, 3, 4 }.Select(i => Label(stage1.Objects[i], "WinTextNew")));
        Assert.Equal(ConvertUtil.ConvertN0(2 * totalBet), BonusGameGui.Instance!.WinAmount!.Value);
        RunUntil(() => Host.ActiveSceneName == ThemeName + "BonusGame2", 10);
        Host.Step(2);

        // The last door pulls the view 0.063 to the right each frame while it shrinks, until it is below 0.13.
        var doors = (FarraohStage2)GenericObjectSelectBG.Instance!;
        Assert.True(Host.Click(FarraohStage2.DoorName(4)));
        Host.Click(FarraohStage2.DoorName(1));
        Host.Step(10);
        Assert.True(doors.Zooming);
        Assert.Equal(0.063f, doors.OffsetForCamera);
        // The number of zoom frames is worked back from how far the view has shrunk, so the check
        // does not rely on exactly ten frames having run.
        var frames = (FarraohStage2.StartSize - doors.Size) / FarraohStage2.ZoomStep;
        Assert.True(frames >= 10);
        // With ten frames the camera stands at 0.63; the tolerance takes up float rounding from
        // the repeated steps.
        Assert.Equal(0.063f * frames, doors.CameraX, 0.01f);
        RunUntil(() => !doors.Zooming, 10);
        Assert.True(doors.BGanim!.ActiveSelf);
        Host.StepSeconds(FarraohStage2.ShowWinSeconds + 0.2);
        Assert.Equal(Shown(4 * totalBet), doors.WinLabelText!.Value);
        RunUntil(() => Host.ActiveSceneName == ThemeName + "BonusGame3", 10);
        Host.Step(2);

        var coffins = (FarraohStage3_)BonusGameBase.Instance!;
        // The coffins start from 2 + 4 = 6 bets, the wins of the two stages before.
        Assert.Equal(6 * totalBet, coffins.PreviousWin);
        Assert.True(Host.Click(BonusStageSceneBuilder.ObjectName(1)));
        Host.Click(BonusStageSceneBuilder.ObjectName(3));
        Assert.Equal("win", coffins.Objects[1].GetComponent<FarraohStage3Clickable>()!.Showing);

        // Once every coffin is open the result screen counts the whole bonus up from the doors' win, and its back
        // button ends the coffins.
        var screen = coffins.ResultScreen!;
        RunUntil(() => screen.GameObject.ActiveInHierarchy, 15);
        Host.StepSeconds(1);
        // After one second the label must be strictly between 6 and 9 bets, which proves that it
        // counts up rather than jumping to the end.
        Assert.InRange(long.Parse(screen.TotalWinLabel!.Value, NumberStyles.AllowThousands, CultureInfo.CurrentCulture), (6 * totalBet) + 1, (9 * totalBet) - 1);
        Host.StepSeconds(FarraohResultScreen.CountSeconds);
        Assert.Equal(ConvertUtil.ConvertN0(9 * totalBet), screen.TotalWinLabel.Value);
        Assert.True(Host.Click(PharaohBonusSceneBuilder.BackToGameName));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        // The mummy stays asleep because the picked coffin held a win.
        Assert.False(coffins.Mummy!.ActiveSelf);
        Assert.Equal((long)(9 * totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void AnEmptyCoffin_WakesTheMummy_AndThePopupStillShowsTheServersTotal()
    {
        // The total of 5 is 2 + 3 + 0, so the empty coffin takes nothing from what was already
        // won.
        Enter(Record(multiplier: 5, first: 2, door: 3, coffin: 0));
        Assert.True(Host.Click(BonusStageSceneBuilder.ObjectName(0)));
        RunUntil(() => Host.ActiveSceneName == ThemeName + "BonusGame2", 15);
        Host.Step(2);
        Assert.True(Host.Click(FarraohStage2.DoorName(2)));
        RunUntil(() => Host.ActiveSceneName == ThemeName + "BonusGame3", 20);
        Host.Step(2);
        var coffins = (FarraohStage3_)BonusGameBase.Instance!;
        Assert.True(Host.Click(BonusStageSceneBuilder.ObjectName(2)));
        Assert.Equal("loose", coffins.Objects[2].GetComponent<FarraohStage3Clickable>()!.Showing);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        Assert.True(coffins.Mummy!.ActiveSelf);
        Assert.Equal(5 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void ALosingDoor_ShowsNothingBehindIt_AndItsCollectEndsTheGameWithTheFirstStagesWin()
    {
        // A door value of 0 is the losing case, so the total of 3 is the first stage's win alone.
        Enter(Record(multiplier: 3, first: 3, door: 0, coffin: 0));
        Assert.True(Host.Click(BonusStageSceneBuilder.ObjectName(4)));
        RunUntil(() => Host.ActiveSceneName == ThemeName + "BonusGame2", 15);
        Host.Step(2);
        var doors = (FarraohStage2)GenericObjectSelectBG.Instance!;
        Assert.True(Host.Click(FarraohStage2.DoorName(0)));
        // The collect button comes up only after the door has been shown to lose, so it is awaited
        // rather than clicked at once.
        RunUntil(() => doors.CollectBtn!.ActiveInHierarchy, 10);
        Assert.True(doors.LooseAnim!.ActiveSelf);
        Assert.Equal(FarraohStage2.LoseSize, doors.Size);
        Assert.True(Host.Click(PharaohBonusSceneBuilder.CollectButtonName));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(3 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // Still being in the doors' scene shows that the coffins were never loaded.
        Assert.Equal(ThemeName + "BonusGame2", Host.ActiveSceneName);
        ReturnToTheSlot();
    }

    [Fact]
    public void ARecordOfTwoSteps_EndsTheFirstStageAtOnce_WithTheServersTotal()
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        var record = Record(multiplier: 4, first: 2, door: 2, coffin: 0);
        // Two steps are left for a game of three stages, so it ends with no tap and the popup
        // takes its 4 bets from the record's multiplier.
        record.gamePlay!.RemoveAt(2);
        var stage1 = Enter(record);
        Assert.True(stage1.EndedOnEntry);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(4 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// The multiplier is passed in, not summed from the stages, so a caller must choose values that
    /// agree once fractions are cut. The door has no decoys, while the jars always get four and the
    /// coffins two.
    /// </summary>
    private static BonusGameMapper Record(double multiplier, double first, double door, double coffin) => new()
    {
        multiplier = multiplier,
        gamePlay =
        [
            new BonusGameplay { value = first, list = [5, 6, 7, 8] },
            new BonusGameplay { value = door, list = [] },
            new BonusGameplay { value = coffin, list = [1, 2] },
        ],
    };

    /// <summary>
    /// Labels on the objects use this format, while the header and the result screen use ConvertN0,
    /// so the two kinds of text are not interchangeable in the checks.
    /// </summary>
    private static string Shown(long amount) => WinFormatHelper.Format(amount, true, 1_000_000);

    /// <summary>
    /// A missing child or text gives null, so the comparison fails with a readable difference
    /// instead of an exception.
    /// </summary>
    private static string? Label(GameObject target, string name) => target.Transform.Find(name)?.GameObject.GetComponentInChildren<Text>()?.Value;

    /// <summary>
    /// The record is armed from inside the spin helper, and the cast is sound because the wait ends
    /// only when the first stage is the running game.
    /// </summary>
    private FarraohStage1 Enter(BonusGameMapper record)
    {
        SpinIntoTheBonus(1, () => _answers.WinBonusNext(record), () => BonusGameBase.Instance is FarraohStage1);
        return (FarraohStage1)BonusGameBase.Instance!;
    }
}
