namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>What the end popup closes: free spins or a bonus game.</summary>
public enum FinishPopupState
{
    FreeSpin = 0,
    BonusGame = 1,
}
