using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Social.Canvas;

namespace SlotClient.Game.Tests.Social.Canvas;

/// <summary>VK's page launched the build with its auth key: the player is the VK viewer.</summary>
public sealed class VkPageLoginEndToEndTests : WebCanvasTestBase
{
    public VkPageLoginEndToEndTests()
        : base("vk", SignedVk("77"))
    {
    }

    [Fact]
    public void TheAuthKey_LogsInAsTheViewer()
    {
        StartIntoTheLobby();

        Assert.Equal(LoginType.VK, Models.User.LoginType);
        Assert.Equal("vk_77", VKLogin.ExtId);
        Assert.Equal("vk_77", ServerAccount());
        Assert.NotNull(VKSystem.Instance);
        Assert.Null(OKSystem.Instance);
    }
}
