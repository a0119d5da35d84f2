/*
 * Plays the paid scratch cards through the shop, the type buttons and the card cells, and checks
 * the outcome against the server's balance. Each test opens the hub first and, where cards are
 * needed, either buys them or writes them to the server's store before the scratch scene is
 * entered. From there the tests wait for pending requests and card switches to end, since clicks
 * made earlier can be refused. Card types count from 1, and the list of cards is indexed by type,
 * while the buttons and labels for the types are indexed from 0.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Preferences;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Minigames.Scratch;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>
/// The paid scratch cards from the hub: a pack bought in the card shop, every cell of a card opened and credited by the
/// server, the next card of the type, the choice between types and what blocks it, and the remembered type.
/// </summary>
public sealed class ScratchPaidCardsEndToEndTests : ScratchCardsTestBase
{
    public ScratchPaidCardsEndToEndTests()
        : base("scratch-paid-e2e-device")
    {
    }

    private static ScratchPaidUI Screen(ScratchPaidController controller) => controller.UI!;

    /// <summary>
    /// Writes straight to the server's store, past the shop. The upsert sets the owned count
    /// instead of adding to it, so a second call with 1 leaves one card, and an existing row keeps
    /// its cell values.
    /// </summary>
    private void GrantCards(int type, int count) => Write(store => store.Execute(
        "INSERT INTO scratch_cards (player_id, card_type, owned, cell_values) VALUES ($id, $type, $count, '') "
        + "ON CONFLICT (player_id, card_type) DO UPDATE SET owned = $count;",
        ("$id", Guest), ("$type", type), ("$count", count)));

    /// <summary>
    /// Both conditions matter: the answer may have arrived while the switch to its card is still
    /// running, and the type buttons are not dependable until both are over.
    /// </summary>
    private void WaitUntilSettled(ScratchPaidController controller) =>
        RunUntil(() => !controller.IsRequestPending && !Screen(controller).IsSwitching, 20);

    /// <summary>
    /// Opens the cells in index order with a frame after each click, so each tap is handled before
    /// the next one.
    /// </summary>
    private void ScratchWholeCard(ScratchCard card)
    {
        for (var i = 0; i < card.Cells.Count; i++)
        {
            Assert.True(Host.Click(card.Cells[i].GameObject), "could not click cell " + i);
            Host.Step(1);
        }
    }

    [Fact]
    public void BelowTheUnlockLevel_TheTilesButtonsSayAtWhichLevelTheCardsOpen_AndNothingIsSold()
    {
        OpenTheHub(level: 1);
        var tile = Host.Find("Tile_scratch")!.GetComponent<SlotClient.Game.Minigames.Hub.MiniGameController>()!;
        Assert.True(tile.MainLock!.ActiveSelf);
        Assert.Equal(ScratchShopPanel.LockedText(2), tile.UnlockAtLabel!.Value);

        Click("Tile_scratch/PaidGameButton");
        Host.Step(2);
        Assert.Equal(1, tile.LockedTaps);
        // Read two frames after the tap, while the label is still scaled by its reaction to it.
        Assert.NotEqual(System.Numerics.Vector3.One, tile.UnlockAtLabel.Transform.LocalScale);
        Click("Tile_scratch/FreeGameButton");
        // Leaves time for a scene change or a popup to appear, so that their absence below means
        // something.
        Host.StepSeconds(2);

        Assert.Equal(2, tile.LockedTaps);
        Assert.Equal(SceneName.BonusScene, Host.ActiveSceneName);
        Assert.False(PopupsManager.IsPopupShown, "no error popup, no sale");
        Assert.NotNull(ScratchShopPanel.LockedInfo());
    }

    [Fact]
    public void WithNothingOwned_TheShopSellsTheHighestChosenPack_AndItsCardsArePlayedAndCreditedByTheServer()
    {
        OpenTheHub();
        var controller = EnterScratch<ScratchPaidController>(paid: true);
        WaitUntilSettled(controller);
        var ui = Screen(controller);
        // With no card of any type the screen falls back to type 1 and blocks the choice between
        // types.
        Assert.Equal(1, ui.CurrentCardIndex);
        Assert.True(ui.IsNothingToScratchActive());
        Assert.All(ui.CardChoiceButtons, button => Assert.False(button.Interactable));

        var shop = controller.ShopPanel!;
        Assert.False(shop.LockedHint!.GameObject.ActiveSelf, "an open shop has nothing to explain");
        Assert.Equal(["scratch1", "scratch2", "scratch3"], shop.ShopPositions.Select(p => p.Item));
        // The first pack is chosen beforehand, so the click on the third one has to move the
        // choice for type 3 to be sold.
        Assert.True(shop.Items[0].HasChosen);
        Click("ShopItem3");
        Host.Step(2);
        Click("ScratchShopPanel/BuyButton");
        RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 20);
        Host.Step(30);
        Click("PurchaseSuccesfullPopup/Window/Content/OkButton");
        E2e.LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => !PopupsManager.IsPopupShown, 10);
        // The third pack brings three cards of type 3, and the screen moves from type 1 to the
        // bought type without a click.
        RunUntil(() => ui.Available(3) == 3 && ui.CurrentCardIndex == 3, 20);
        WaitUntilSettled(controller);
        Assert.Equal(0, ui.Available(1));
        Assert.False(ui.IsNothingToScratchActive());
        // Index 2 is the label of type 3, whereas the cards and dealt lists below use the type
        // itself as index.
        Assert.Equal("3", ui.AvailableTexts[2].Value);

        var card = controller.Cards[3];
        // Copied before scratching, so the sum compared later stays that of this card even if the
        // list is changed when the next card is dealt.
        var dealt = Models.Scratch.ticketList![3].ToArray();
        var before = Models.User.Balance.Value;
        ScratchWholeCard(card);
        Assert.Equal(card.Cells.Count, card.GetOpenedCount());
        // The last pick leaves the choice blocked until the next card is ready.
        Assert.All(ui.CardChoiceButtons, button => Assert.False(button.Interactable));
        // A paid card pays the sum of its whole dealt list, unlike the free card with its three
        // picks.
        RunUntil(() => Models.User.Balance.Value == before + dealt.Sum(), 20);
        Assert.Equal(ServerBalance(), Models.User.Balance.Value);

        // Two seconds after the answer the next card of the same type is set up, fresh.
        RunUntil(() => ui.Available(3) == 2 && card.GetOpenedCount() == 0 && !ui.IsSwitching, 20);
        Assert.Equal(3, ui.CurrentCardIndex);
        Assert.Equal(card.Cells.Count, card.GetPicksLeftCount());
        Assert.True(ui.CardChoiceButtons[2].Interactable);

        Click("PaidScratch/CollectButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 20);
        Assert.Equal(ServerBalance(), Models.User.CachedBalance.Value);
    }

    [Fact]
    public void TheHighestOwnedTypeComesFirst_AStartedCardHoldsTheChoice_AndASecondSwitchWaitsForTheFirst()
    {
        OpenTheHub();
        // Types 1 and 3 are owned and 2 is not, so starting on 3 shows that the highest owned type
        // is taken.
        GrantCards(1, 2);
        GrantCards(3, 1);
        var controller = EnterScratch<ScratchPaidController>(paid: true);
        WaitUntilSettled(controller);
        var ui = Screen(controller);
        Assert.Equal(3, ui.CurrentCardIndex);

        // A second choice while the first switch's card is still asked for is refused; the first card gets its set-up.
        Click("CardChoice1");
        Click("CardChoice3");
        WaitUntilSettled(controller);
        // The two clicks had no frame between them. Ending on 1 shows that the second was dropped
        // and not queued.
        Assert.Equal(1, ui.CurrentCardIndex);
        Assert.Equal(controller.Cards[1].Cells.Count, controller.Cards[1].GetPicksLeftCount());
        Assert.Equal(1, Preferences.GetInt(ScratchPaidController.CardPreference));

        // One opened cell is enough to hold the type: the later click on type 3 has 30 frames to
        // take effect and must not.
        Assert.True(Host.Click(controller.Cards[1].Cells[0].GameObject));
        Host.Step(2);
        Assert.All(ui.CardChoiceButtons, button => Assert.False(button.Interactable));
        Click("CardChoice3");
        Host.Step(30);
        Assert.Equal(1, ui.CurrentCardIndex);

        // The remembered type comes back on the next visit, with its started card.
        Click("PaidScratch/BackButton");
        WaitForTheHub();
        controller = EnterScratch<ScratchPaidController>(paid: true);
        WaitUntilSettled(controller);
        // Type 3 is still owned and higher, so coming back to 1 shows that the remembered type
        // goes before the highest one.
        Assert.Equal(1, Screen(controller).CurrentCardIndex);
        Assert.True(controller.Cards[1].Cells[0].IsOpened);
        Assert.Equal(controller.Cards[1].Cells.Count - 1, controller.Cards[1].GetPicksLeftCount());
    }
}
