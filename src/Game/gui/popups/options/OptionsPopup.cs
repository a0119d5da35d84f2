using SlotClient.Engine.Platform;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Options;

/// <summary>
/// The player's settings: sound, music, notifications and vibration switches and the language, each stored the moment
/// it changes so it holds after a restart; the player's name and id (the id can be copied); the social connect and the fan page.
/// </summary>
public sealed class OptionsPopup : Popup<OptionsPopup>
{
    public const string GuestText = "GUEST";
    public const string GuestLabel = "GuestLabel";

    /// <summary>Caption colours: off, then on.</summary>
    public static readonly Color[] ToggleColors = [new(0.75f, 0.7f, 0.8f), new(0.55f, 1f, 0.6f)];

    private bool _isInitialize;

    public Text? SoundLabel { get; set; }

    public Text? MusicLabel { get; set; }

    public Text? NotificationLabel { get; set; }

    public Text? VibrationLabel { get; set; }

    public Text? LanguageLabel { get; set; }

    public Text? UserName { get; set; }

    public Text? MyIdText { get; set; }

    /// <summary>The connect reward shown to players who are not connected (set in the template).</summary>
    public Text? ConnectRewardValue { get; set; }

    /// <summary>The social connect, shown to players who are not connected (set in the template).</summary>
    public Button? ConnectButton { get; set; }

    /// <summary>Shown to a social player in the connect's place: asks before logging the account out (set in the template).</summary>
    public Button? LogoutButton { get; set; }

    /// <summary>Leads to the fan page's offer (set in the template).</summary>
    public Button? FanPageButton { get; set; }

    /// <summary>Told when the popup starts, when it closes and when a setting is switched (its name and new state); the analytics follow them.</summary>
    public static event Action? Opened;

    public static event Action? Closed;

    public static event Action<string, bool>? Switched;

    /// <summary>The caption of a switch in the current language.</summary>
    public static string GetLabel(string name, bool isOn) =>
        PopupTexts.Get(nameof(OptionsPopup), name, name) + ": " + PopupTexts.Get(nameof(OptionsPopup), isOn ? "On" : "Off", isOn ? "On" : "Off");

    public void OnSoundClick()
    {
        if (_isInitialize)
        {
            UserSettings.Sound = !UserSettings.Sound;
            Switched?.Invoke("sounds", UserSettings.Sound);
            Stored();
        }
    }

    public void OnMusicClick()
    {
        if (_isInitialize)
        {
            UserSettings.Music = !UserSettings.Music;
            Switched?.Invoke("music", UserSettings.Music);
            Stored();
        }
    }

    public void OnNotificationsClick()
    {
        if (!_isInitialize)
        {
            return;
        }

        var on = !UserSettings.Notifications;
        if (!on)
        {
            // Every pending reminder goes before the switch is stored; switching on schedules nothing by itself.
            LocalNotificationsController.Instance?.CanceledAllNotification();
        }

        UserSettings.Notifications = on;
        Stored();
    }

    public void OnVibrationClick()
    {
        if (_isInitialize)
        {
            UserSettings.Vibration = !UserSettings.Vibration;
            Stored();
        }
    }

    public void OnLanguageClick()
    {
        if (_isInitialize)
        {
            LocalizationConfig.CurrentLanguage = LocalizationConfig.CurrentLanguage == LanguageId.En ? LanguageId.Ru : LanguageId.En;
            Stored();
        }
    }

    /// <summary>The connect button: no social network ships here, so the connect offer explains that.</summary>
    public void OnConnectClick()
    {
        HideObject();
        PopupsManager.ShowPopup<OfferFBConnect>(null, addToQueue: true, addAfterCurrent: false);
    }

    /// <summary>The fan-page button: once; the popup closes and the fan page's offer follows in the queue.</summary>
    public void OnFanPageClick()
    {
        if (FanPageButton is not null)
        {
            FanPageButton.Interactable = false;
        }

        HideObject();
        FacebookController.ShowOfferFanPage(addToQueue: true);
    }

    public void OnLogoutClick()
    {
        HideObject();
        PopupsManager.ShowPopup<Social.LogoutPopup>(null, addToQueue: false, addAfterCurrent: false);
    }

    public override void HideObject()
    {
        if (!IsClosing)
        {
            Closed?.Invoke();
        }

        base.HideObject();
    }

    /// <summary>Copies the player's id to the clipboard.</summary>
    public void OnCopyClick()
    {
        if (EngineRuntime.TryCurrent?.GetSystem<PlatformSystem>().Services.Clipboard is { } clipboard)
        {
            clipboard.Text = UserIdText();
        }
    }

    protected override void Start()
    {
        base.Start();
        Opened?.Invoke();
        MyIdText?.SetText(UserIdText());
        var name = PlayerIdentity.Name;
        UserName?.SetText(name.Length == 0 || name == "none" ? PopupTexts.Get("Settings", GuestLabel, GuestText) : name);
        var connected = StateLinks.IsSocialLoggedIn?.Invoke() ?? false;
        var socialPlayer = Game.Social.FacebookSystem.IsFbElementAvailable();
        LogoutButton?.GameObject.SetActive(socialPlayer);
        ConnectButton?.GameObject.SetActive(!socialPlayer);
        if (ConnectRewardValue is not null)
        {
            ConnectRewardValue.GameObject.SetActive(!connected);
            ConnectRewardValue.SetText(ConvertUtil.ConvertN0(ModelContainer.Instance?.User.ThisLevelInfo?.connectReward ?? 0));
        }

        ShowStates();
        _isInitialize = true;
    }

    private static string UserIdText() => (ModelContainer.Instance?.User.UserId.Value ?? 0).ToString(CultureInfo.InvariantCulture);

    private static void Caption(Text? label, string name, bool isOn)
    {
        if (label is null)
        {
            return;
        }

        label.SetText(GetLabel(name, isOn));
        label.Color = ToggleColors[isOn ? 1 : 0];
    }

    // Written through at once, so a switch survives the App being closed in any way.
    private void Stored()
    {
        PlayerPrefsCrypted.Save();
        Engine.Preferences.Preferences.Save();
        Log.Info("[OptionsPopup] Settings stored");
        ShowStates();
    }

    private void ShowStates()
    {
        Caption(SoundLabel, "Sound", UserSettings.Sound);
        Caption(MusicLabel, "Music", UserSettings.Music);
        Caption(NotificationLabel, "Notifications", UserSettings.Notifications);
        Caption(VibrationLabel, "Vibration", UserSettings.Vibration);
        if (LanguageLabel is not null)
        {
            LanguageLabel.SetText(PopupTexts.Get(nameof(OptionsPopup), "Language", "Language") + ": " + (LocalizationConfig.CurrentLanguage == LanguageId.Ru ? "Русский" : "English"));
            LanguageLabel.Color = ToggleColors[1];
        }
    }
}
