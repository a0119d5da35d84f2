using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The player's settings: sound and music, each switched on and off by its button.</summary>
public sealed class OptionsPopup : Popup<OptionsPopup>
{
    /// <summary>The sound button's caption (set in the template).</summary>
    public Text? SoundLabel { get; set; }

    /// <summary>The music button's caption (set in the template).</summary>
    public Text? MusicLabel { get; set; }

    /// <summary>Shown to a social player: asks before logging the account out (set in the template).</summary>
    public Button? LogoutButton { get; set; }

    public void OnLogoutClick()
    {
        HideObject();
        PopupsManager.ShowPopup<Social.LogoutPopup>(null, addToQueue: false, addAfterCurrent: false);
    }

    /// <summary>Told when the popup starts, when it closes and when a setting is switched (its name and new state); the analytics follow them.</summary>
    public static event Action? Opened;

    public static event Action? Closed;

    public static event Action<string, bool>? Switched;

    public void OnSoundClick()
    {
        UserSettings.Sound = !UserSettings.Sound;
        Switched?.Invoke("sounds", UserSettings.Sound);
        ShowStates();
    }

    public void OnMusicClick()
    {
        UserSettings.Music = !UserSettings.Music;
        Switched?.Invoke("music", UserSettings.Music);
        ShowStates();
    }

    public override void HideObject()
    {
        if (!IsClosing)
        {
            Closed?.Invoke();
        }

        base.HideObject();
    }

    protected override void Start()
    {
        base.Start();
        Opened?.Invoke();
        LogoutButton?.GameObject.SetActive(Game.Social.FacebookSystem.IsFbElementAvailable());
        ShowStates();
    }

    private void ShowStates()
    {
        if (SoundLabel is not null)
        {
            SoundLabel.Value = PopupTexts.Get(nameof(OptionsPopup), UserSettings.Sound ? "SoundOn" : "SoundOff", UserSettings.Sound ? "Sound: on" : "Sound: off");
        }

        if (MusicLabel is not null)
        {
            MusicLabel.Value = PopupTexts.Get(nameof(OptionsPopup), UserSettings.Music ? "MusicOn" : "MusicOff", UserSettings.Music ? "Music: on" : "Music: off");
        }
    }
}
