/*
 * Plays the free lotto from the hub and checks the number roll-up, the draw, the credit and the
 * refusal of a broken draw. EnterTheLotto does the common part: it opens the hub, collects the
 * free ticket that the free button needs, and waits for the LottoFree scene. From there a spin
 * either runs until IsDrawFinished and returns to the hub, or shows the error popup and returns
 * without finishing. IsValidDraw is also tested alone, without a scene.
 */
using SlotClient.Engine.Core;
using System.Globalization;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Minigames.Lotto;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>
/// The free lotto from the hub against the local server: the draw's six balls light the ticket's numbers that were
/// drawn, the server's win is credited and collected; a draw the sphere cannot show is refused back to the hub.
/// </summary>
public sealed class LottoEndToEndTests : ScratchCardsTestBase
{
    public LottoEndToEndTests()
        : base("lotto-e2e-device")
    {
    }

    private LottoFree EnterTheLotto()
    {
        OpenTheHub();
        CollectTheFreeTicket();
        Click("Tile_lotto/FreeGameButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.Lotto && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<LottoFree>() is not null, 30);
        Host.Step(3);
        return GameObject.FindObjectOfType<LottoFree>()!;
    }

    [Fact]
    public void TheTicketsNumbersRollUpFromNothingToTheServersNumbers_InPlainDigits()
    {
        var game = EnterTheLotto();
        var ticket = game.TicketsBallsData[0];
        var dealt = Models.Lotto.ticketList![0].Select(static n => (int)n).ToArray();
        Assert.All(ticket.NumberTexts, static text => Assert.NotNull(text.GameObject.GetComponent<TextChangeValue>()));
        // Compared as whole sequences, so at least one number must still differ from its final
        // value when the scene has just opened.
        Assert.NotEqual(dealt.Select(Plain), ticket.NumberTexts.Select(static text => text.Value));

        var last = new int[dealt.Length];
        // Counts engine time, not wall time, and runs 0.1 seconds past the roll so that the last
        // step has surely been shown.
        for (var elapsed = 0f; elapsed < LottoTicket.NumberRollSeconds + 0.1f; elapsed += Engine.Timing.Time.DeltaTime)
        {
            for (var i = 0; i < dealt.Length; i++)
            {
                // NumberStyles.None accepts digits only, so a sign, a space or a group separator
                // in the label would fail the test here.
                var shown = int.Parse(ticket.NumberTexts[i].Value, NumberStyles.None, CultureInfo.InvariantCulture);
                // The previous value is the lower bound and the dealt number the upper one: after
                // 12 on the way to 30, 11 and 31 both fail, while 12 again passes.
                Assert.InRange(shown, last[i], dealt[i]);
                last[i] = shown;
            }

            Host.Step();
        }

        Assert.Equal(dealt.Select(Plain), ticket.NumberTexts.Select(static text => text.Value));
        // The rolling component takes itself off the label, or is taken off, once the final number
        // stands.
        Assert.All(ticket.NumberTexts, static text => Assert.Null(text.GameObject.GetComponent<TextChangeValue>()));
    }

    [Fact]
    public void SixBallsAreDrawn_TheTicketsDrawnNumbersLightUp_AndTheServersWinIsCredited()
    {
        var game = EnterTheLotto();
        var ticket = game.TicketsBallsData[0];
        Assert.Equal(Models.Lotto.ticketList![0].Select(n => (int)n), ticket.Numbers);

        // Beside it two decorative cards of random numbers of the lotto's range; only the player's card plays.
        Assert.Equal(LottoFree.FakeTicketsCount, game.FakeTickets.Count);
        Assert.All(game.FakeTickets, static fake =>
        {
            Assert.All(fake.Numbers, static n => Assert.InRange(n, 1, LottoHelper.AllBallsCount));
            Assert.Equal(fake.Numbers.Select(static n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), fake.TicketNumbers.Select(static label => label.Value));
        });
        var before = Models.User.Balance.Value;

        Click("SpinButton");
        RunUntil(() => game.IsDrawFinished, 30);
        var drawn = Models.Lotto.list!;
        // The sequences are compared in order, so the balls must be played in the order the server
        // drew them.
        Assert.Equal(drawn, game.PlayedBalls);
        Assert.All(game.LottoBalls.Where(b => drawn.Contains(b.Number)), ball => Assert.True(ball.IsPlaced));
        // Checks both directions: a drawn number must be lit and a number that was not drawn must
        // stay dark.
        Assert.All(ticket.Numbers, n => Assert.Equal(drawn.Contains(n), ticket.IsLit(n)));
        Assert.Equal(before + Models.Lotto.Win, Models.User.Balance.Value);
        Assert.Equal(ServerBalance(), Models.User.Balance.Value);
        // The draw has used up the one free ticket.
        Assert.Equal(0, Models.User.TicketCount.Value);

        // Without a win the Collect button is not clicked, and the game must find its own way back
        // to the hub.
        if (game.TotalWin > 0)
        {
            Click("CollectButton");
        }

        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 20);
        Assert.Equal(ServerBalance(), Models.User.CachedBalance.Value);
    }

    /// <summary>A number past 50, a number twice, five numbers only.</summary>
    private static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    [Theory]
    [InlineData("1,2,3,4,5,51")]
    [InlineData("1,2,3,4,5,5")]
    [InlineData("1,2,3,4,5")]
    public void ADrawTheSphereCannotShow_ShowsTheErrorPopup_AndReturnsToTheHub(string draw)
    {
        var game = EnterTheLotto();
        // UPDATE changes nothing if the row does not exist, so this comes after the game is
        // entered; it must also come before the spin, which is to bring this draw to the client.
        Write(store => store.Execute("UPDATE lotto_games SET draw = $draw WHERE player_id = $id;", ("$draw", draw), ("$id", Guest)));
        Click("SpinButton");
        RunUntil(() => Host.FindComponent<OopsPopup>() is { IsActive: true } && Host.ActiveSceneName == SceneName.BonusScene, 30);
        // The scene has been left by now; the held reference shows that the refused draw never
        // counted as finished.
        Assert.False(game.IsDrawFinished);
    }

    /// <summary>
    /// One valid draw with the top number 50, one with 0 just below the range, and one with seven
    /// numbers instead of six.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 50 }, true)]
    [InlineData(new[] { 0, 2, 3, 4, 5, 6 }, false)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, false)]
    public void ADrawIsSixDifferentNumbersFromOneToFifty(int[] draw, bool valid) => Assert.Equal(valid, LottoHelper.IsValidDraw(draw));
}
