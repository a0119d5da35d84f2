namespace SlotClient.Game.Analytics.Events;

/// <summary>Shares of the social network: the post itself goes to devtodev, the outcome and share clicks as events.</summary>
public sealed class ShareTracker
{
    public void TrackShare(string reason) => AnalyticsSystem.Instance?.SocialNetworkPost(AnalyticsSystem.FacebookNetwork, reason);

    public void TrackShareResult(bool isSucceeded) =>
        AnalyticsSystem.Instance?.LogEvent("share:result", new TrackerParams().AddFlag("share_successfull", isSucceeded));

    public void TrackShareClick(string popupName) =>
        AnalyticsSystem.Instance?.LogEvent("share:button:click", new TrackerParams().AddParam("popup_name", popupName));
}
