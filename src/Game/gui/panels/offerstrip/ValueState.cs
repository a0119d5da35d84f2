namespace SlotClient.Game.Gui.Panels.OfferStrip;

/// <summary>What an entry of the offer strip shows.</summary>
public enum ValueState
{
    Coins = 0,
    Persent = 1,
    Boosters = 2,
    Time = 3,
}
