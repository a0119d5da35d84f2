using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Friends;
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
        StateLinks.OpenFriendsForGifts = static send => FacebookController.DelayedFriendsRequest(send ? GiftPopupState.Gift : GiftPopupState.Request);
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
}
