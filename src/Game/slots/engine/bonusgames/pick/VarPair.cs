namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>Coins times a multiplier, either side optional.</summary>
public sealed class VarPair
{
    public BonusGameVar? Coins { get; set; }

    public BonusGameVar? Multiplier { get; set; }

    /// <summary>0 with neither; the multiplier alone; the coins while the multiplier is missing or at most 1; else their product.</summary>
    public long Value
    {
        get
        {
            if (Coins is null)
            {
                return Multiplier?.Value ?? 0;
            }

            return Multiplier is null || Multiplier.Value <= 1 ? Coins.Value : checked(Coins.Value * Multiplier.Value);
        }
    }
}
