/*
 * Describes one entry of AdsMapper.list; its strings start empty and its amount zero, while
 * placeList stays null until set.
 */
namespace SlotClient.Contracts.User;

public sealed partial class UserMapper
{
    /// <summary>One rewarded-video reward.</summary>
    public sealed class AdsRewardMapper
    {
        public string type = string.Empty;

        public List<string>? placeList;

        public string rewardType = string.Empty;

        public long rewardAmount;
    }
}
