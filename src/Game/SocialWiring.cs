using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Offers.Social;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Purchases.Pages;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.Social.Network;
using SlotClient.Game.Social.Video;
using SlotClient.Game.State;

namespace SlotClient.Game;

/// <summary>Where the player state asks about the social network and the rewarded videos: the social layer answers.</summary>
public static class SocialWiring
{
    public static void Install()
    {
        StateLinks.IsSocialLoggedIn = static () => LobbyBottomPanelLinks.IsSocialLoggedIn?.Invoke() ?? FacebookSystem.IsFbElementAvailable();
        StateLinks.IsRewardedVideoAvailable = static (type, place) =>
            LobbyBottomPanelLinks.IsRewardedVideoAvailable?.Invoke(type, place) ?? RewardedVideoHelper.IsRewardedVideoAvailable(type, place);
        FacebookController.GiftPickerOpener = static info =>
            PopupsManager.ShowPopup<SendAndRequestGiftsPopup>(info, addToQueue: true, addAfterCurrent: true);
        FacebookController.OfferOpener = ShowSocialOffer;
        PremiumStatusUpHelper.OfferSocialConnect = OfferPremiumStatusConnect;
        RewardedVideoHelper.WellDoneShower = static amount => PopupsManager.ShowPopup<WellDonePopup>(amount, addToQueue: true, addAfterCurrent: false);
        SocialTrackRequest.WellDoneEarned -= ShowWellDone;
        SocialTrackRequest.WellDoneEarned += ShowWellDone;
        StateLinks.OpenFriendsForGifts = static send => FacebookController.DelayedFriendsRequest(send ? GiftPopupState.Gift : GiftPopupState.Request);
        PageListener.ShareDataCompleted -= OpenGraphManager.OnShareDataCompleted;
        PageListener.ShareDataCompleted += OpenGraphManager.OnShareDataCompleted;
        PageListener.FriendsInvited -= InviteFriendsHelper.FriendsInvited;
        PageListener.FriendsInvited += InviteFriendsHelper.FriendsInvited;
        PageListener.ProfileReceived -= TakePageProfile;
        PageListener.ProfileReceived += TakePageProfile;
        PurchaseSystem.CanvasPayments ??= new LoopbackCanvasPayments(LoopbackSocialNetwork.DefaultAddress, static () => FacebookSystem.Network.AccessToken);
        PageListener.FriendIdsReceived -= TakePageFriends;
        PageListener.FriendIdsReceived += TakePageFriends;
        PageListener.VideoPrepared -= OkRewardedVideoHelper.OnVideoPrepared;
        PageListener.VideoPrepared += OkRewardedVideoHelper.OnVideoPrepared;
        PageListener.VideoSeen -= OkRewardedVideoHelper.OnVideoSeen;
        PageListener.VideoSeen += OkRewardedVideoHelper.OnVideoSeen;
        InboxHelper.CanInvite = static () => InviteFriendsHelper.CanShow;
        InboxSystem.LoadUserNames = static (ids, answer) => FacebookSystem.GetUsersNames(ids, names =>
        {
            var pairs = new List<KeyValuePair<string, string>>(names.Count);
            foreach (var pair in names)
            {
                pairs.Add(pair);
            }

            answer(pairs);
        });
    }

    // Seconds between the slot scene's return from a bonus stage and an offer that waited for it.
    private const float OfferAfterStageDelay = 0.5f;

    private static (SocialOffer Offer, Action? OnHide, bool AddToQueue)? _offerAfterStage;

    private static void ShowSocialOffer(SocialOffer offer, Action? onHide, bool addToQueue)
    {
        // A bonus stage is the player's own moment: an offer asked for there waits until the stage has closed.
        if (SlotClient.Engine.Runtime.EngineRuntime.TryCurrent?.Scenes is { } scenes && SlotManager.IsBonusStageScene(scenes.ActiveScene.Name))
        {
            if (_offerAfterStage is null)
            {
                scenes.SceneLoaded += ShowOfferAfterStage;
            }

            _offerAfterStage = (offer, onHide, addToQueue);
            return;
        }

        switch (offer)
        {
            case SocialOffer.FanPage:
                PopupsManager.ShowPopup<OfferFanPage>(null, Vector3.One, addToQueue, addAfterCurrent: false);
                break;
            case SocialOffer.Connect:
                PopupsManager.ShowPopup<OfferFBConnect>(onHide, Vector3.One, addToQueue, addAfterCurrent: false);
                break;
            default:
                PopupsManager.ShowPopup<OfferFBPremiumStatus>(onHide, Vector3.One, addToQueue, addAfterCurrent: false);
                break;
        }
    }

    private static void ShowOfferAfterStage(SlotClient.Engine.Scenes.Scene scene, SlotClient.Engine.Scenes.LoadSceneMode mode)
    {
        if (SlotManager.IsBonusStageScene(scene.Name) || _offerAfterStage is not { } waiting)
        {
            return;
        }

        if (SlotClient.Engine.Runtime.EngineRuntime.TryCurrent?.Scenes is { } scenes)
        {
            scenes.SceneLoaded -= ShowOfferAfterStage;
        }

        // The slot scene starts its own event queue afresh once it is up; the offer joins that queue a moment later.
        _offerAfterStage = null;
        SlotClient.Engine.Tweening.Tween.DelayedCall(OfferAfterStageDelay, () => ShowSocialOffer(waiting.Offer, waiting.OnHide, waiting.AddToQueue), ignoreTimeScale: true);
    }

    private static readonly Action OfferPremiumStatusIfRisen = static () =>
    {
        if (!FacebookSystem.IsFbLogin() && ModelContainer.Instance is { } models && models.User.GetCurrentPremiumId() > 1)
        {
            FacebookController.ShowOfferFBPremiumStatus(null, addToQueue: true);
        }
    };

    // Past the second status a guest is asked to bring it to the social network. The rise may be announced while the
    // answer that brings it is still being taken in, so the status is read when the queue comes to the offer.
    private static void OfferPremiumStatusConnect() => GameEventsSystem.AddEvent(new ActionEvent(OfferPremiumStatusIfRisen));

    // The page of a page build tells who the player is.
    private static void TakePageProfile(string name, string lastName, string avatarUrl)
    {
        Social.Network.UserInfo.Name = name;
        Social.Network.UserInfo.LastName = lastName;
        Social.Network.UserInfo.AvatarUrl128x128 = avatarUrl;
    }

    // The page of a page build lists the player's friends.
    private static void TakePageFriends(IReadOnlyList<string> ids) => Social.Network.UserInfo.FriendIdList = [.. ids];

    // A social action the server paid for (an invite, a like of the fan page) is announced with its amount.
    private static void ShowWellDone(long amount) => PopupsManager.ShowPopup<WellDonePopup>(amount, addToQueue: true, addAfterCurrent: false);
}
