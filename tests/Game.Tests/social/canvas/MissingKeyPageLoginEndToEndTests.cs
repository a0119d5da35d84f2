using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Game.Tests.Social.Canvas;

/// <summary>VK's launch parameters without the viewer: the player is told which key is missing, and nobody is logged in.</summary>
public sealed class MissingKeyPageLoginEndToEndTests : WebCanvasTestBase
{
    public MissingKeyPageLoginEndToEndTests()
        : base("vk", "api_id=1000001&auth_key=0123456789abcdef0123456789abcdef")
    {
    }

    [Fact]
    public void AMissingViewerId_ShowsWhichKeyIsMissing_AndLogsNobodyIn()
    {
        GameStartup.Start(Host.Runtime);
        RunUntil(() => ReconnectPopup.Instance is not null, 30);
        Host.Step(30);

        Assert.Equal("Missing key \"viewer_id\"", ReconnectPopup.Instance!.Cause);
        Assert.NotEqual(SceneName.Lobby, Host.ActiveSceneName);
        Assert.True(Models.User.UserId.Value < 1);
    }
}
