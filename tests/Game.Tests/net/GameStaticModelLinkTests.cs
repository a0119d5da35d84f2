/*
 * Checks two links that GameStaticModel builds from its settings: the share link, whose
 * caller-given values must be percent-encoded, and the support mail address, which must carry the
 * full user id.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Tests.Net;

public sealed class GameStaticModelLinkTests : Frame.FrameTestBase
{
    [Fact]
    public void TheShareLink_EscapesEveryQueryValue_SoAValueCannotAddOrChangeAField()
    {
        var model = new GameStaticModel { ShareImageUrl = "http://127.0.0.1:5000/images/" };

        var link = model.GetLink("big win", [new("name", "Tom & Jerry=1#top"), new("slot", "café/2?x")]);

        Assert.StartsWith("http://127.0.0.1:5000/images/page/post.php?type=big%20win&locale=", link, StringComparison.Ordinal);
        Assert.EndsWith("&platform=fb&name=Tom%20%26%20Jerry%3D1%23top&slot=caf%C3%A9%2F2%3Fx", link, StringComparison.Ordinal);
        // Parsing the link back proves the encoding: a raw & or = in the name would split it into
        // more fields. The five are type, locale, platform, name and slot.
        var query = System.Web.HttpUtility.ParseQueryString(new Uri(link).Query);
        Assert.Equal("Tom & Jerry=1#top", query["name"]);
        Assert.Equal(5, query.Count);
    }

    [Fact]
    public void TheSupportMail_TakesAnIdPast32BitsWhole()
    {
        var model = new GameStaticModel { MailSupportUrl = "support@localhost" };

        // 5000000001 is above the int limit of 2147483647; cut to 32 bits it would read 705032705.
        Assert.Equal("mailto:support@localhost?subject=User5000000001&body=", model.GetMailSupportUrl(5_000_000_001L, string.Empty));
    }
}
