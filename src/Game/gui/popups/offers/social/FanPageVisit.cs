using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;

namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>
/// A visit to the game's fan page: reported to the game server, whose answer announces the reward and brings the
/// balance. The desktop client opens no browser, so the page itself is not shown.
/// </summary>
public static class FanPageVisit
{
    public static void Show()
    {
        Log.Info("[FanPageVisit] Fan page visited");
        _ = new SendQueueRequest<SocialTrackRequest>(new SocialTrackRequest(TrackType.Like), isShareReq: false, mustBeOne: false);
    }
}
