/*
 * Drives the snowball game against scripted records and compares what the children, the running
 * total and the final popup show. Each test hands a record, or null for the machine's own, to
 * EnterTheBonus, which arms the answers and spins into the bonus scene; Throw then uses up the
 * record's steps one click at a time. Twelve steps fill volleys of five, four and three throws
 * among five children, so the last two volleys leave children unhit. The popup follows the
 * record's multiplier, which need not equal the sum of its steps.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Xmas;
using SlotClient.Game.Slots.Themes.Xmas.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Xmas;

/// <summary>The Xmas snowball game, from the spin that wins it through its three volleys back to the slot.</summary>
public sealed class XmasBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 40;
    private readonly XmasScriptedAnswers _answers;

    public XmasBonusEndToEndTests()
        : this(new XmasScriptedAnswers())
    {
    }

    /// <summary>
    /// The same answers object goes to the base class and into the field, so a record set by a test
    /// is the one the next spin plays.
    /// </summary>
    private XmasBonusEndToEndTests(XmasScriptedAnswers answers)
        : base(XmasTheme.Definition(), answers, "e2e-device-hash-xmas-bonus") => _answers = answers;

    [Fact]
    public void ThreeVolleys_HitOrMissAsTheRecordSays_TheChildrenNotHitShowTheirDecoysGrey_AndThePopupShowsTheServersTotal()
    {
        // The hits shown add up to 13.13 bets; the server credits its multiplier, 13 bets, and that is what the end shows.
        var record = new BonusGameMapper { multiplier = 13, gamePlay = [] };
        // The volleys use steps 0-4, 5-8 and 9-11. After rounding to two decimals they pay 0.13 +
        // 2 + 3 = 5.13, then 1 + 4 = 5, then 2 + 1 = 3, which makes 13.13 bets. 0.004 becomes 0
        // and counts as a miss; 0.125 becomes 0.13, so a half rounds up and not to the even digit.
        double[] values = [0.004, 0.125, 2, 0, 3, 1, 0, 4, 0, 2, 0, 1];
        for (var i = 0; i < values.Length; i++)
        {
            // Decoys sit on the last step of a volley: step 8 has one for the single child left
            // over, step 11 has two for the two left over.
            record.gamePlay.Add(new BonusGameplay { value = values[i], list = i == 8 ? [5] : i == 11 ? [6, 7] : null });
        }

        var game = EnterTheBonus(record);
        var bet = Models.Slot.TotalBet;
        var children = game.Persons;
        Assert.Equal(5, game.ThrowsLeft);
        Assert.False(game.TotalWinPanel!.ActiveSelf);

        // Volley one: the first throw rounds to nothing and misses, the second pays 0.13 bets; a child hit takes no second ball.
        Throw(children[0]);
        Assert.Equal("SNOWBALLS LEFT: 4", game.TextHeader!.Value);
        // A second click on a child already hit must not use up a ball, so the count stays at 4.
        Host.Click(children[0].GameObject);
        Assert.Equal(4, game.ThrowsLeft);
        // The click marks the child at once, but the result shows only after the ball has flown,
        // so time has to pass before it is checked.
        Host.StepSeconds(1.2);
        Assert.True(children[0].IsHidden);
        Assert.True(children[0].MissText!.GameObject.ActiveSelf);
        Assert.Equal(0, game.TotalWin);
        Assert.False(game.TotalWinPanel.ActiveSelf);
        Throw(children[1]);
        Host.StepSeconds(1.2);
        Assert.Equal((long)(0.13 * bet), game.TotalWin);
        Assert.True(game.TotalWinPanel.ActiveSelf);
        Assert.Equal(Coins((long)(0.13 * bet)), children[1].Shown);
        Throw(children[2]);
        Throw(children[3]);
        Throw(children[4]);
        Assert.Equal(0, game.ThrowsLeft);
        Host.Click(children[2].GameObject);

        // The volley ends at its last landing; nobody is left for a decoy, and the next volley comes.
        RunUntil(() => game.ThrowsLeft == 4 && !game.SessionEnded, 10);
        // The children are reused from volley to volley, so their hit and hidden flags must be
        // cleared or they could not be thrown at again.
        Assert.All(children, c => Assert.False(c.PersonIsHitted || c.IsHidden));
        Assert.Equal(5, game.BallsReady);

        // Volley two leaves child 4 unhit: it shows step 8's decoy, grey.
        for (var i = 0; i < 4; i++)
        {
            Throw(children[i]);
        }

        RunUntil(() => children[4].ShownFake, 10);
        Assert.Equal(Coins(5 * bet), children[4].Shown);
        Assert.Equal(XmasBonusGamePerson.Gray, children[4].HitText!.Color);

        // Only a paid hit wears the star; the value a child held unhit does not.
        Assert.False(children[4].HitImage!.GameObject.ActiveSelf);
        // Steps 5 to 8 pay 1, 0, 4 and 0 bets, so two of the four children show an amount and a
        // star. The check after this one makes sure the comparison did not pass merely because no
        // child was paid.
        Assert.All(children.Take(4), c => Assert.Equal(c.Shown.Length > 0, c.HitImage!.GameObject.ActiveSelf));
        Assert.Contains(children.Take(4), c => c.HitImage!.GameObject.ActiveSelf);
        RunUntil(() => game.ThrowsLeft == 3 && !game.SessionEnded, 10);

        // Volley three leaves children 1 and 3 unhit: they show step 11's decoys in their order.
        Throw(children[0]);
        Throw(children[2]);
        Throw(children[4]);
        RunUntil(() => children[3].ShownFake, 10);
        Assert.Equal(Coins(6 * bet), children[1].Shown);
        Assert.Equal(Coins(7 * bet), children[3].Shown);
        // The two parts are cut to whole coins separately, as the game adds up its hits one by
        // one; a single cut of 13.13 * bet could differ through floating point.
        Assert.Equal((long)(0.13 * bet) + (13 * bet), game.TotalWin);

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.False(game.EndedOnEntry);
        Assert.Equal(13 * bet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void TheMachinesOwnRecord_PlaysTwelveThrows_AndThePopupShowsTheCreditedWin()
    {
        var game = EnterTheBonus(null);
        var record = Models.Slot.BonusGame!;
        foreach (var throws in XmasBonusGame.Volleys)
        {
            // Both conditions are needed: the count identifies the volley, and SessionEnded must
            // be false again before clicks are thrown.
            RunUntil(() => !game.SessionEnded && game.ThrowsLeft == throws, 10);
            for (var i = 0; i < throws; i++)
            {
                Throw(game.Persons[i]);
            }
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        Assert.Equal(Cut(record.multiplier, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(FinishBgAndFsPopup.Instance.Info.TotalWin, game.TotalWin);
        ReturnToTheSlot();
    }

    [Theory]
    [InlineData(11)]
    [InlineData(0)]
    public void AShortRecord_EndsTheGameAtOnceWithTheServersTotal_AndTheSlotComesBack(int steps)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // Eleven steps is one short of the twelve throws, and zero is the empty case. The
        // multiplier of 4 differs from the sum of the steps, so the popup can only be right if it
        // uses the multiplier.
        var record = new BonusGameMapper { multiplier = 4, gamePlay = [.. Enumerable.Range(0, steps).Select(_ => new BonusGameplay { value = 1 })] };
        var game = EnterTheBonus(record);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        // The game has already ended, so this click must leave the child unhit.
        Host.Click(game.Persons[0].GameObject);
        Assert.False(game.Persons[0].PersonIsHitted);
        Assert.Equal(4 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void MissingDecoys_LeaveTheChildWithoutOne_AndTheGameGoesOn()
    {
        // The steps carry no decoy list at all, while their values add up to the multiplier of 12.
        var record = new BonusGameMapper { multiplier = 12, gamePlay = [.. Enumerable.Range(0, 12).Select(_ => new BonusGameplay { value = 1 })] };
        var game = EnterTheBonus(record);
        foreach (var throws in XmasBonusGame.Volleys)
        {
            RunUntil(() => !game.SessionEnded && game.ThrowsLeft == throws, 10);
            for (var i = 0; i < throws; i++)
            {
                Throw(game.Persons[i]);
            }
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        // Child 4 is not thrown at in the last volley, which hits only children 0 to 2. It still
        // goes through its decoy turn, but with no value to show its text stays empty.
        Assert.True(game.Persons[4].ShownFake);
        Assert.Equal(string.Empty, game.Persons[4].Shown);
        Assert.Equal(12 * Models.Slot.TotalBet, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    private static string Coins(long coins) => WinFormatHelper.Format(coins, true, 1_000_000);

    /// <summary>
    /// The hit flag is checked with no time stepped in between, so it must be set by the click
    /// itself and not by the ball's landing.
    /// </summary>
    private void Throw(XmasBonusGamePerson child)
    {
        Assert.True(Host.Click(child.GameObject));
        Assert.True(child.PersonIsHitted);
    }

    private XmasBonusGame EnterTheBonus(BonusGameMapper? record)
    {
        // The scene name alone is not enough to go on: the BonusGame object must exist too,
        // because its component is fetched right after.
        SpinIntoTheBonus(Level, () => _answers.WinBonusNext(record), () => Host.Runtime.Scenes.ActiveScene.Name == XmasTheme.SlotName + "BonusGame1" && Host.Find("BonusGame") is not null);
        return Host.Find("BonusGame")!.GetComponent<XmasBonusGame>()!;
    }
}
