namespace SlotClient.Game.Slots.Engine.Paytables;

/// <summary>Which bar row of the classic machine's page a bar text is.</summary>
public enum ClassicPaytableBarState
{
    x3 = 0,
    x2 = 1,
    x1 = 2,
    Any = 3,
}
