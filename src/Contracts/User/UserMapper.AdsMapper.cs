/*
 * Carries a flag and the AdsRewardMapper entries for UserMapper.ads; the list may be null.
 */
namespace SlotClient.Contracts.User;

public sealed partial class UserMapper
{
    /// <summary>Rewarded-video settings.</summary>
    public sealed class AdsMapper
    {
        public bool enabled;

        public List<UserMapper.AdsRewardMapper>? list;
    }
}
