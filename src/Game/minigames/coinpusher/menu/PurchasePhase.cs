namespace SlotClient.Game.Minigames.Coinpusher.Menu;

/// <summary>The steps from a click on a machine card to the start of play, shared by the menu, its cards and the controller.</summary>
public enum PurchasePhase
{
    ButtonClicked = 0,
    ItemSelected = 1,
    MakeAttempt = 2,
    BalanceUpdated = 3,
    Confirm = 4,
    Reject = 5,
    PlayPaid = 6,
    PlayFree = 7,
    Inactive = 8,
}
