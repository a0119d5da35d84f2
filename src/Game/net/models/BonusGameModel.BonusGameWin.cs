namespace SlotClient.Game.Net.Models;

public sealed partial class BonusGameModel
{
    /// <summary>The win of one bonus step and the values it did not pick.</summary>
    public sealed class BonusGameWin
    {
        public long Win { get; set; }

        public List<long> LooseValues { get; set; } = [];
    }
}
