/*
 * Feeds hand-written bonus records to the Pigs bonus stage, so that taps and results are known in
 * advance. Answers.PlayNext has to be called before SpinIntoTheBonus, which plays the spin and
 * returns the stage. Records that fit are played by tapping windows through Open; records that do
 * not fit must end the stage on entry. Both ways finish in FinishWithTheServersTotal, so a broken
 * record still has to settle on the server's figures.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Slots.Themes.Pigs;
using SlotClient.Game.Slots.Themes.Pigs.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using PigsThemeGame = SlotClient.LocalServer.SlotGames.Pigs.PigsThemeGame;

namespace SlotClient.Game.Tests.Slots.Themes.Pigs;

/// <summary>The house of windows on canned records: the values as the house shows them, and records that do not fit it.</summary>
public sealed class PigsBonusGameEndToEndTests : CascadeBonusTestBase
{
    public PigsBonusGameEndToEndTests()
        : base(PigsTheme.Definition(), new PigsThemeGame(), "e2e-device-hash-pigs-bonus", 46)
    {
    }

    /// <summary>
    /// These names are matched in the switch of the theory below. "step after the end" has no arm
    /// of its own and takes the default, so a new name without an arm would silently test that same
    /// record.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["no steps", "no end", "too many windows", "list longer than the floor", "step after the end"];

    [Fact]
    public void CoinsAreCutBeforeTheBet_APigSetsTheMultipliedTotal_AndAPigOnTheTopFloorEndsTheGame()
    {
        // Floor 0: 2.9 bets of coins, then a pig at x1.5; floor 1: a pig at x2; floor 2: a pig at x3.
        Answers.PlayNext(Record(6, Step(2.9, 0), Step(0, 1.5, -1, 3, 4), Step(0, 2, -1, 1, 1, 1), Step(0, 3, -1, 5, 5, 5)));
        var stage = SpinIntoTheBonus<PigsBonusGame>();
        RunUntil(() => stage.IsPlaying, 20);
        var bet = stage.TotalBet;
        Open(stage, 0, 0);
        // 2.9 bets are cut to 2 whole bets, and no multiplier shows until a pig is found.
        Assert.Equal(2 * bet, stage.WinCoins);
        Assert.Equal(string.Empty, stage.UiBottom!.TxtMult!.Value);
        Open(stage, 0, 1);
        Assert.Equal("X1.5", stage.UiBottom.TxtMult.Value);
        // 2 bets of coins at x1.5 make 3 bets.
        Assert.Equal(3 * bet, stage.UiBottom.CachedTotalValue);
        Host.StepSeconds(PigsBonusGame.RevealDelay + 0.1);
        var floor0 = stage.FloorWindowsList[0].Windows;
        Assert.All(floor0, w => Assert.True(w.IsOpened));
        // The list fills the unopened windows in order. Windows 0 and 1 were tapped, so -1, 3 and
        // 4 go to windows 2, 3 and 4, and the -1 shows as a collect without ending the game.
        Assert.Equal(PigsBonusGameWindow.OpenType.Collect, floor0[2].Shown);
        Assert.Equal(3 * bet, stage.UiBottom.CachedTotalValue);

        RunUntil(() => stage.IsPlaying && stage.Floor == 1, 10);
        Open(stage, 1, 4);
        RunUntil(() => stage.IsPlaying && stage.Floor == 2, 10);
        Open(stage, 2, 0);
        Assert.Empty(stage.FreePigs);
        // A new pig's multiplier replaces the earlier one: 2 bets x 3 = 6. Multiplying all three
        // together would give 18.
        Assert.Equal(6 * bet, stage.UiBottom.CachedTotalValue);
        RunUntil(() => stage.IsOver, 10);
        // Floors count from 0, so after the top floor the number equals the floor count.
        Assert.Equal(PigsBonusGame.Floors, stage.Floor);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void ACollectFirst_ShowsTheFloorsOtherWindows_AndEndsWithTheRecordsMultiplier()
    {
        // Window 3 is tapped, so the list 2, 0, 1000000, 3 lands on windows 0, 1, 2 and 4. The 0
        // therefore shows as a multiplier in window 1.
        Answers.PlayNext(Record(4, Step(-1, 1, 2, 0, 1000000, 3)));
        var stage = SpinIntoTheBonus<PigsBonusGame>();
        RunUntil(() => stage.IsPlaying, 20);
        Open(stage, 0, 3);
        Assert.Equal(0, stage.WinCoins);
        Host.StepSeconds(PigsBonusGame.RevealDelay + 0.1);
        var windows = stage.FloorWindowsList[0].Windows;
        Assert.Equal(PigsBonusGameWindow.OpenType.Multiplier, windows[1].Shown);
        Assert.Equal(PigsBonusGameWindow.DecoyColor, windows[0].TextWin!.Color);

        // A decoy of a million total bets shows in the short form.
        Assert.DoesNotContain(",", windows[2].TextWin!.Value, StringComparison.Ordinal);
        FinishWithTheServersTotal();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordThatDoesNotFitTheHouse_EndsAtOnce_WithTheServersTotalAndBalance(string broken)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // A floor has five windows. Five coin picks and a collect need six, and so does one pick
        // with a list of six; the other records lack steps, lack an end, or go on after a collect.
        var record = broken switch
        {
            "no steps" => Record(3),
            "no end" => Record(3, Step(1, 0), Step(2, 0)),
            "too many windows" => Record(3, Step(1, 0), Step(1, 0), Step(1, 0), Step(1, 0), Step(1, 0), Step(-1, 1)),
            "list longer than the floor" => Record(3, Step(-1, 1, 1, 1, 1, 1, 1)),
            _ => Record(3, Step(-1, 1), Step(2, 0)),
        };
        Answers.PlayNext(record);
        var stage = SpinIntoTheBonus<PigsBonusGame>();
        Assert.True(stage.EndedOnEntry);
        Assert.False(stage.IsPlaying);
        FinishWithTheServersTotal();
    }

    private void Open(PigsBonusGame stage, int floor, int window)
    {
        // The click counter has to rise by exactly one, which shows that the stage accepted the
        // tap and not merely that something was hit.
        var clicks = stage.Click;
        Assert.True(Host.Click(stage.FloorWindowsList[floor].Windows[window].GameObject));
        Assert.Equal(clicks + 1, stage.Click);
    }

    private static BonusGameplay Step(double value, double multiplier, params double[] list) => new() { value = value, multiplier = multiplier, list = [.. list] };

    private static BonusGameMapper Record(double total, params BonusGameplay[] steps) => new() { multiplier = total, gamePlay = [.. steps] };
}
