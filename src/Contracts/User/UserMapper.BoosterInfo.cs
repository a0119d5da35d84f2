namespace SlotClient.Contracts.User;

public sealed partial class UserMapper
{
    /// <summary>Boosters held of one multiplier.</summary>
    public sealed class BoosterInfo
    {
        public int multiplier;

        public int count;
    }
}
