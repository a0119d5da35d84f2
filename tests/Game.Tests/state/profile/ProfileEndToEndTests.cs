using System.Text.Json.Nodes;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State.Profile;

/// <summary>The profile the login sends the server, read back from what the server kept.</summary>
public sealed class ProfileEndToEndTests : PlayerStateTestBase
{
    public ProfileEndToEndTests()
        : base("profile-e2e-device")
    {
    }

    [Fact]
    public void TheLoginSendsTheScreensKind_ThePlatformChain_AndTheGender()
    {
        var guest = MakeGuestOnServer();
        StartIntoTheLobby();
        RunUntil(() => Read(store => store.Scalar("SELECT data FROM profiles WHERE player_id = $id;", ("$id", guest))) is not null, 20);
        var data = JsonNode.Parse((string)Read(store => store.Scalar("SELECT data FROM profiles WHERE player_id = $id;", ("$id", guest)))!)!;

        // The test window (1280 x 720 at 96 dpi) is some fifteen inches across.
        Assert.Equal("tablet", (string?)data["deviceModel"]);
        Assert.Equal("m", (string?)data["sex"]);
        Assert.Equal(2, ((string?)data["os"] ?? string.Empty).Split("::").Length - 1);
    }
}
