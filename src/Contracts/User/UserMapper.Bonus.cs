/*
 * Backs UserMapper.bonus with a number and a flag that start at zero and false.
 */
namespace SlotClient.Contracts.User;

public sealed partial class UserMapper
{
    /// <summary>Not read.</summary>
    public sealed class Bonus
    {
        public int hourlyCollected;

        public bool additionalDailyAvailable;
    }
}
