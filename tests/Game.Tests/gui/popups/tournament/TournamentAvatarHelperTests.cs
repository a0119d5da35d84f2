/*
 * Checks which sprite the avatar helper puts on an image, after a real start-up has created the
 * helper. One test passes another player's id, the other asks for the guest's own avatar.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Popups.Tournament;

/// <summary>The tournament avatars of the real start-up's helper: default avatars by the id's last digits, the player's own by his id.</summary>
public sealed class TournamentAvatarHelperTests : GameStartupTestBase
{
    public TournamentAvatarHelperTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "e2e-device-tournament-avatar")
    {
    }

    /// <summary>
    /// Id 10042 yields number 42. The two-character id and the one containing letters yield 0, so
    /// an unusable id still gets a default avatar.
    /// </summary>
    [Theory]
    [InlineData("10042", 42)]
    [InlineData("42", 0)]
    [InlineData("ab12cd", 0)]
    public void AnotherPlayersAvatarIsTheDefaultOfHisIdsLastFourDigits(string id, int number)
    {
        StartIntoTheLobby();
        var helper = TournamentAvatarHelper.Instance!;
        var image = new GameObject("Avatar").AddComponent<Image>();
        var finished = false;

        helper.SetAvatar(id, "guest", image, () => finished = true);

        // No step runs in between, so for a default avatar the callback must fire within the call
        // itself.
        Assert.True(finished);
        // The number wraps around the sprite list: with 10 sprites, 42 would select index 2.
        Assert.Same(helper.AvatarDefaultSprites[number % helper.AvatarDefaultSprites.Count], image.Sprite);
    }

    [Fact]
    public void AGuestsOwnAvatarIsTheDefaultOfHisUserId()
    {
        StartIntoTheLobby();
        var helper = TournamentAvatarHelper.Instance!;
        var image = new GameObject("Avatar").AddComponent<Image>();

        helper.SetUserAvatar(image);

        Assert.Same(helper.DefaultAvatar(Models.User.UserId.Value % 1000), image.Sprite);
    }
}
