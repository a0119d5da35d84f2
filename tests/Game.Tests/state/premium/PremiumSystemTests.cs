using SlotClient.Engine.Mathematics;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.State;
using SlotClient.Game.State.Premium;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State.Premium;

/// <summary>The premium system and the status table as the running game has them once the guest is in the lobby.</summary>
public sealed class PremiumSystemTests : PlayerStateTestBase
{
    public PremiumSystemTests()
        : base("premium-system-device")
    {
    }

    [Fact]
    public void StatusNamesMapToTheirPictures_AnEmptyNameIsThePlayersOwn_AndAnUnknownStatusPassesNoVipCheck()
    {
        StartIntoTheLobby();
        var premium = PremiumSystem.Instance!;
        Assert.NotNull(HelperManager.Instance!.Get<PremiumStatusUpHelper>());
        Assert.Equal("Bronze", PremiumSystem.GetCurrentStatus());

        // An empty name is the player's own status; names are compared exactly.
        Assert.Same(premium.GetStatusSpriteBig("Bronze"), premium.GetStatusSpriteBig(string.Empty));
        Assert.NotNull(premium.GetCircle("Gold"));
        Assert.NotSame(premium.GetStatusSpriteBig("Gold"), premium.GetStatusSpriteBig("Bronze"));
        Assert.Null(premium.GetStatusSpriteBig("gold"));
        Assert.Null(premium.GetShopTabBig("Unknown"));
        Assert.Equal(new Color(0f, 0f, 0f, 0f), premium.GetPremiumColor("Unknown"));
        Assert.NotEqual(0f, premium.GetPremiumColor(null).A);

        // The server's statuses open VIP machines from Silver on: a Bronze player has none yet, and a machine no status
        // names is open to every known status.
        Assert.Equal(2, UserStatusUtil.MinimumPremiumStatus);
        Assert.False(UserStatusUtil.HasVipSlot());
        Assert.False(UserStatusUtil.IsVipSlotAvailableToUser("jewelry"));
        Assert.True(UserStatusUtil.IsVipSlotAvailableToUser("vip"));
        Assert.Null(premium.GetPremiumSlotTitleSprite("Gold"));
        Assert.False(UserStatusUtil.IsSlotAvailableToUser("Unknown", "Unknown"));
        Assert.True(UserStatusUtil.IsSlotAvailableToUser("Gold", "Silver"));
        Assert.False(UserStatusUtil.IsSlotAvailableToUser("Silver", "Gold"));
        Assert.Null(UserStatusUtil.GetPreviousStatusName());
        Assert.True(UserStatusUtil.GetNextStatusNameIfExists(out var next));
        Assert.Equal("Silver", next);
        Assert.Equal("Diamond", UserStatusUtil.GetStatusNameByIndex(UserStatusUtil.Count - 1));
        Assert.True(UserStatusUtil.IsStatusFinal(UserStatusUtil.Count));
        Assert.False(UserStatusUtil.IsCurrentStatusFinal());
    }
}
