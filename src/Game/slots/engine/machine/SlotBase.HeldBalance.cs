namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Coins of the answer that a machine pays later in its own presentation, kept out of the win's balance roll until then.</summary>
public partial class SlotBase
{
    /// <summary>Coins of the server's balance the shown balance does not take yet; 0 unless a theme holds some back.</summary>
    public virtual long BalanceHeldBack => 0;
}
