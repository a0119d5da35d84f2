/*
 * Feeds hand-written bonus records to the glass game and checks how each one ends. A test queues a
 * record with PlayNext, spins into the bonus, taps glasses round by round and waits until the end
 * popup has its values. The order matters, because the record must be queued before the spin that
 * opens the game. Whatever the rounds show, the popup's total must be the server's, and the shared
 * collect step then checks that the machine can spin again with matching balances.
 */
using SlotClient.Contracts;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Beerfest;
using SlotClient.Game.Slots.Themes.Beerfest.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using BeerfestThemeGame = SlotClient.LocalServer.SlotGames.Beerfest.BeerfestThemeGame;

namespace SlotClient.Game.Tests.Slots.Themes.Beerfest;

/// <summary>The Beerfest glass game on canned records: drunk early, a "Collect" glass, a single round, and records that do not fit.</summary>
public sealed class BeerfestBonusRecordEndToEndTests : CascadeBonusTestBase
{
    private readonly Engine.Audio.RecordingAudioDevice _audio = new();

    public BeerfestBonusRecordEndToEndTests()
        : base(BeerfestTheme.Definition(), new BeerfestThemeGame(), "e2e-device-hash-beerfest-bonus", 30) => Host.Headless!.Audio = _audio;

    /// <summary>
    /// The fraction goes before the bet is applied: 2.7 at a bet of 10 is 2 × 10 = 20, and 0.5
    /// becomes 0 whatever the bet.
    /// </summary>
    [Theory]
    [InlineData(2.7, 10, 20)]
    [InlineData(0.5, 10, 0)]
    [InlineData(3, 25, 75)]
    public void AGlassValueIsCutToWholeTotalBetsFirst(double value, long totalBet, long coins) =>
        Assert.Equal(coins, BeerfestBonusGame.GlassValue(value, totalBet));

    [Fact]
    public void AMeterOfFiveEndsTheGameAfterTheDrunkWaitress_EvenWithRoundsLeft()
    {
        // The second round carries multiplier 5, so the game must stop there with two entries
        // unplayed. The record's 15 agrees with the rounds played: (1 + 2) × 5.
        Answers.PlayNext(new BonusGameMapper { multiplier = 15, gamePlay = [Entry(1, 2, 2, 3), Entry(2, 5, 1, 0), Entry(4, 5, 1, 1), Entry(0, 5)] });
        var game = SpinIntoTheBonus<BeerfestBonusGame>();
        Tap(game, 0, 0);
        Tap(game, 1, 1);
        RunUntil(() => game.IsOver, 20);
        // Still step 1: the game ended on the second round and never moved on to the third.
        Assert.Equal(1, game.StepOfGame);
        Assert.True(game.DrunkSign!.ActiveSelf);
        Host.StepSeconds(2);
        Assert.Equal(5, game.PanelOfBeer!.Shown);
        RunUntil(() => BeerfestFinishBGPopup.Instance is { HasValues: true }, 10);
        Assert.Equal(ServersTotal, BeerfestFinishBGPopup.Instance!.Data!.TotalWin);

        // The sign still shows with the popup open, whole, clear of the popup's window and in the title's stead.
        Host.StepSeconds(1);
        Assert.True(game.DrunkSign.ActiveInHierarchy);
        Assert.False(game.StageTitle!.ActiveSelf);
        // The popup and the sign have different parents, so both are turned into screen rectangles
        // before they are compared.
        var window = RectTransformUtility.GetScreenRect(BeerfestFinishBGPopup.Instance.Transform.Find("Window")!.GameObject.RectTransform!);
        var sign = RectTransformUtility.GetScreenRect(game.DrunkSign.RectTransform!);
        Assert.False(sign.Overlaps(window), $"the end popup {window} covers the drunk sign {sign}");
        var stage = RectTransformUtility.GetScreenRect(game.DrunkSign.Transform.Parent!.GameObject.RectTransform!);
        // All four edges are checked, since a sign that misses the popup could still be pushed
        // partly off the stage.
        Assert.True(sign.XMin >= stage.XMin && sign.XMax <= stage.XMax && sign.YMin >= stage.YMin && sign.YMax <= stage.YMax, $"the drunk sign {sign} leaves the stage {stage}");
        CollectTheBeerfestPopup();
    }

    [Fact]
    public void AGlassWorthLessThanATotalBetSaysCollect_AndPlaysNoCoins()
    {
        // The second value, 0.5, is cut to 0, so only the first round pays: 2 × multiplier 2 gives
        // the record's 4.
        Answers.PlayNext(new BonusGameMapper { multiplier = 4, gamePlay = [Entry(2, 2, 1, 0), Entry(0.5, 2, 3, 3)] });
        var game = SpinIntoTheBonus<BeerfestBonusGame>();
        Tap(game, 2, 0);
        Host.StepSeconds(0.5);
        Assert.Single(_audio.Plays, static play => play.ClipName == "beerfest bonus add coins");
        Tap(game, 0, 1);
        Assert.Equal(GlassOfBeer.CollectText, game.TrayOfBeer!.GlassesOfBeer[0].Label!.Value);
        Host.StepSeconds(0.5);
        // The count is still one from the first tap, which proves that the second tap played no
        // coin sound.
        Assert.Single(_audio.Plays, static play => play.ClipName == "beerfest bonus add coins");
        RunUntil(() => BeerfestFinishBGPopup.Instance is { HasValues: true }, 20);
        var popup = BeerfestFinishBGPopup.Instance!;
        // The worthless round is left out of the popup's list altogether, not shown as a zero.
        Assert.Equal([2 * Models.Slot.TotalBet], popup.StepValues);
        Assert.Equal(2, popup.Multiplier);
        CollectTheBeerfestPopup();
    }

    [Fact]
    public void ARecordOfOneRound_ListsNoRoundsInThePopup_WhileTheTotalIsTheServers()
    {
        // A single pick of 3 at multiplier 2 makes the record's 6.
        Answers.PlayNext(new BonusGameMapper { multiplier = 6, gamePlay = [Entry(3, 2, 1, 2)] });
        var game = SpinIntoTheBonus<BeerfestBonusGame>();
        Tap(game, 1, 0);
        RunUntil(() => BeerfestFinishBGPopup.Instance is { HasValues: true }, 20);
        var popup = BeerfestFinishBGPopup.Instance!;
        Assert.All(popup.StepsCountTexts, static label => Assert.Equal(BeerfestFinishBGPopup.NoValue, label.Value));
        // The sum covers only the listed rounds, so it reads 0 while the win text below carries
        // the full total.
        Assert.Equal("0", popup.StepSumText!.Value);
        Assert.Equal(ServersTotal, popup.Data!.TotalWin);
        Assert.Equal(ConvertUtil.ConvertN0(ServersTotal), popup.WinCountText!.Value);
        CollectTheBeerfestPopup();
    }

    [Theory]
    [InlineData("no round at all")]
    [InlineData("a negative value")]
    [InlineData("a negative glass")]
    public void ARecordThatDoesNotFit_GoesToTheEndPopupAtOnce_WithTheServersTotal(string broken)
    {
        // The warning is announced before the spin because it is logged as soon as the stage
        // opens.
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        // In the second case the first round is sound and only the later one is negative. The game
        // must still end on entry, so the whole record is checked before any round is played.
        List<BonusGameplay> plays = broken switch
        {
            "no round at all" => [],
            "a negative value" => [Entry(1, 2, 1, 1), Entry(-1, 2, 1, 1)],
            _ => [Entry(1, 2, 1, -3)],
        };
        Answers.PlayNext(new BonusGameMapper { multiplier = 3, gamePlay = plays });
        var game = SpinIntoTheBonus<BeerfestBonusGame>();
        // No glass is tapped in this test; the game has to reach its popup without input.
        Assert.True(game.EndedOnEntry);
        Assert.Single(Logs.Lines, static line => line.Contains("does not fit", StringComparison.Ordinal));
        RunUntil(() => BeerfestFinishBGPopup.Instance is { HasValues: true }, 10);
        Assert.Equal(ServersTotal, BeerfestFinishBGPopup.Instance!.Data!.TotalWin);
        CollectTheBeerfestPopup();
    }

    /// <summary>
    /// Builds one round: the picked glass's value, the meter's multiplier after it, and the values
    /// the other glasses reveal.
    /// </summary>
    private static BonusGameplay Entry(double value, double multiplier, params double[] others) =>
        new() { value = value, multiplier = multiplier, list = [.. others] };

    // The glasses wait for a tap of the given round (the reveal of the round before keeps them waiting too).
    private void Tap(BeerfestBonusGame game, int glass, int round)
    {
        // Waiting for the idle state alone could match the round before, so the step is checked as
        // well.
        RunUntil(() => game.StepOfGame == round && game.IsActivateState(BeerfestBonusGame.BonusGameIdleStateName), 20);
        Assert.True(Host.Click(BeerfestBonusSceneBuilder.GlassName(glass)));
    }

    /// <summary>
    /// Shared ending of the tests that play a game. It collects, waits until the reels can spin
    /// again, and then checks that the bonus was finished exactly once, that the server's stored
    /// balance equals both client balances, and that no bonus is left pending.
    /// </summary>
    private void CollectTheBeerfestPopup()
    {
        Host.StepSeconds(1);
        Assert.True(Host.Click(BeerfestFinishBGPopup.Instance!.CollectButton!.GameObject));
        RunUntil(() => Host.Runtime.Scenes.ActiveScene.Name == ThemeName && Machine is not null && Machine.CanSpin(), 30);
        // Gives the balance counter time to settle before it is compared with the store.
        Host.StepSeconds(2);
        Assert.Equal(1, FinishedBonusGames);
        var stored = Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(stored, Models.User.Balance.Value);
        Assert.Equal(stored, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
