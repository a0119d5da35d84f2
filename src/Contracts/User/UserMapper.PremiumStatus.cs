/*
 * Sets points beside a PremiumInfo for UserMapper.premiumStatus; current and slotList are null
 * until filled.
 */
namespace SlotClient.Contracts.User;

public sealed partial class UserMapper
{
    /// <summary>The player's VIP status.</summary>
    public sealed class PremiumStatus
    {
        public int points;

        public PremiumInfo? current;

        public int nextPoints;

        public List<string>? slotList;
    }
}
