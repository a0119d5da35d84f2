using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Social;

/// <summary>Logs the social account out: the profile and every stored preference go, and the game starts over as a guest.</summary>
public static class SocialLogout
{
    public const string TutorialDoneKey = "kzr.tutorial.slot.simple.done";

    /// <summary>Runs after the login scene was asked for, to stop what outlives a player (the start-up fills it).</summary>
    public static Action? AfterLogout { get; set; }

    public static void Logout()
    {
        FacebookSystem.LogOut();
        UserInfo.Clear();
        PlayerPrefsCrypted.DeleteKey(TutorialDoneKey);
        PlayerPrefsCrypted.Save();
        var models = ModelContainer.Instance;
        if (models is not null)
        {
            models.User = new UserModel { LoginType = LoginType.Guest };
        }

        GameActions.RaiseRelogin();
        LoadLevelSystem.Instance?.LoadLevel(SceneName.LoginPage, null);
        AfterLogout?.Invoke();
        if (models is not null)
        {
            models.Theme.ClearThemes();
            models.Offer.ClearModel();
        }
    }
}
