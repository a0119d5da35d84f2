/*
 * Plays the Casino card table to its end, with a scripted server game supplying the spin that wins
 * it. Each test enters through EnterTheTable, clicks decks, colours or suits by their scene names,
 * waits for the finishing popup and returns to the slot. The client's cards and amounts are
 * compared with the bonus record held in Models.Slot.BonusGame. A test that wants a damaged record
 * must ask for it before entering, because the script alters the record when the bonus is played
 * and then clears the request.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Casino;
using SlotClient.Game.Slots.Themes.Casino.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Casino;

/// <summary>The Casino card table, from the spin that wins it through the deck, colour and suit guesses back to the slot.</summary>
public sealed class CasinoBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 40;
    /// <summary>
    /// The same object that answers for the server, kept so that a test can script the next result
    /// while the server runs.
    /// </summary>
    private readonly CasinoScriptedAnswers _answers;

    /// <summary>
    /// Chains to the private constructor so that the base class and the field receive one and the
    /// same instance.
    /// </summary>
    public CasinoBonusEndToEndTests()
        : this(new CasinoScriptedAnswers())
    {
    }

    private CasinoBonusEndToEndTests(CasinoScriptedAnswers answers)
        : base(CasinoTheme.Definition(), answers, "e2e-device-hash-casino-bonus") => _answers = answers;

    /// <summary>
    /// These names match cases in CasinoScriptedAnswers.PlayBonusGame: all steps cleared, all but
    /// the first removed, or the first step's value set to zero. "steps run out" is absent because
    /// that record can be played and has its own test.
    /// </summary>
    public static TheoryData<string> BrokenRecords => ["no steps", "one step", "deck of nothing"];

    /// <summary>
    /// The rows pick each of the three decks once and use both colours.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void TheDeckShowsTheServersAmount_EveryCardAgreesWithTheServersVerdict_AndThePopupPaysTheServersTotal(int deck, int colour)
    {
        var game = EnterTheTable();
        var steps = Models.Slot.BonusGame!.gamePlay!;
        var totalBet = Models.Slot.TotalBet;
        Assert.Equal("WIN", game.TextCurrentMult!.Value);
        Assert.True(Host.Click(CasinoBonusSceneBuilder.DeckName(deck)));
        // A click on another deck after the choice must change nothing; for deck 2 the neighbour
        // wraps round to deck 0.
        Host.Click(CasinoBonusSceneBuilder.DeckName((deck + 1) % 3));
        Assert.Same(game.Decks[deck], game.SelectedDeck);
        Assert.Equal(ConvertUtil.ConvertN0(CasinoBonusGame.Coins(steps[0].value, totalBet)), game.Decks[deck].Shown);
        Assert.True(game.Decks[deck].ShownAsWin);
        // The first step's list holds the amounts of the decks not chosen, in deck order with the
        // chosen one skipped. With deck 1 picked, deck 0 shows list[0] and deck 2 shows list[1].
        var others = game.Decks.Where((_, i) => i != deck).ToList();
        for (var k = 0; k < others.Count; k++)
        {
            Assert.False(others[k].ShownAsWin);
            Assert.Equal(ConvertUtil.ConvertN0(CasinoBonusGame.Coins(steps[0].list![k], totalBet)), others[k].Shown);
        }

        RunUntil(() => game.SecondStep!.ActiveSelf, 10);
        Assert.Equal("2x WIN", game.TextCurrentMult.Value);
        Assert.True(Host.Click(CasinoBonusSceneBuilder.ColourName((CardColor)colour)));
        Assert.True(game.CardShowing);

        // No guess is taken while a card shows.
        Host.Click(CasinoBonusSceneBuilder.ColourName((CardColor)(1 - colour)));
        Assert.Single(game.DrawnCards);
        RunUntil(() => !game.CardShowing, 5);
        var card = game.DrawnCards[0];
        // A step value above zero means the guess was right, so the card must have the guessed
        // colour exactly in that case.
        Assert.Equal(steps[1].value > 0, (int)CasinoBonusGame.ColorOf(card.Suit) == colour);

        var suit = 0;
        while (!game.IsFinished)
        {
            // The finished flag is part of the wait because a wrong guess ends the game and the
            // buttons need not come back. The scale test holds the click until the buttons have
            // grown to nearly full size.
            RunUntil(() => game.ButtonsSuits.All(b => b.GameObject.ActiveInHierarchy && b.IsInteractable() && b.Transform.LocalScale.X > 0.99f) || game.IsFinished, 5);
            if (game.IsFinished)
            {
                break;
            }

            // Read before the click, so that the checks after it refer to the step being guessed
            // even if the game moves on.
            var step = game.GameStep;
            // A losing step has the value 0, yet the label must still offer a prize, so the
            // expected text falls back to the multiplier 4.
            Assert.Equal(CasinoBonusGame.MultiplierText(steps[step].value > 0 ? steps[step].value : 4), game.TextCurrentMult.Value);
            Assert.True(Host.Click(CasinoBonusSceneBuilder.SuitName((CardType)suit)));
            RunUntil(() => !game.CardShowing, 5);
            var drawn = game.DrawnCards[^1];
            Assert.Equal(steps[step].value > 0, drawn.Suit == (CardType)suit);
            // Takes the next suit in turn, 0, 1, 2, 3 and back to 0, so the guesses are not tied
            // to one suit.
            suit = (suit + 1) % 4;
        }

        // Every card drawn is a rank not drawn before in its suit.
        Assert.Equal(game.DrawnCards.Count, game.DrawnCards.Select(c => (c.Suit, c.Rank)).Distinct().Count());
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        // The popup is checked twice, against the server's multiplier and against the win the game
        // itself added up.
        Assert.Equal(Cut(Models.Slot.BonusGame.multiplier, totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(game.StageWin, FinishBgAndFsPopup.Instance.Info.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// The scripted record holds three winning steps with the values 2, 2 and 4. The deck, the
    /// colour and the first suit use them up, so no losing step marks the end.
    /// </summary>
    [Fact]
    public void StepsThatRunOutBeforeAWrongGuess_GoToThePopupWithTheServersTotal()
    {
        _answers.DamageBonusRecord = "steps run out";
        var game = EnterTheTable();
        Assert.False(game.EndedOnEntry);
        Assert.True(Host.Click(CasinoBonusSceneBuilder.DeckName(1)));
        RunUntil(() => game.SecondStep!.ActiveSelf, 10);
        Assert.True(Host.Click(CasinoBonusSceneBuilder.ColourName(CardColor.Red)));
        RunUntil(() => !game.CardShowing, 5);
        RunUntil(() => game.ButtonsSuits.All(b => b.IsInteractable() && b.Transform.LocalScale.X > 0.99f), 5);
        Assert.True(Host.Click(CasinoBonusSceneBuilder.SuitName(CardType.Spade)));
        RunUntil(() => !game.CardShowing, 5);
        RunUntil(() => game.ButtonsSuits.All(b => b.IsInteractable()), 5);
        // The record has no step for this guess, so whether the click lands is left open; only the
        // popup after it is required.
        Host.Click(CasinoBonusSceneBuilder.SuitName(CardType.Heart));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.IsFinished);
        Assert.Equal(game.StageWin, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, Models.Slot.TotalBet), game.StageWin);
        ReturnToTheSlot();
    }

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void ARecordTheTableCannotPlay_EndsAtOnceWithTheServersTotal_AndTheSlotComesBack(string broken)
    {
        // Announced before entering, since the warning is raised as the stage opens.
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        _answers.DamageBonusRecord = broken;
        var game = EnterTheTable();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        // The table has already ended, so this click must not select a deck.
        Host.Click(CasinoBonusSceneBuilder.DeckName(0));
        Assert.Null(game.SelectedDeck);
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    /// <summary>
    /// Hands the script's WinBonusNext to the spin helper; it makes the next paid spin land three
    /// bonus icons. The cast holds because the wait ends on this very type.
    /// </summary>
    private CasinoBonusGame EnterTheTable()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => BonusGameBase.Instance is CasinoBonusGame);
        return (CasinoBonusGame)BonusGameBase.Instance!;
    }
}
