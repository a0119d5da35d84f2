namespace SlotClient.Game.Gui.Popups.Options;

/// <summary>Built-in template of the settings popup: the player's name and id, four switches, the language, the connect and the fan page.</summary>
public static class OptionsPopupTemplate
{
    private static readonly Color Switch = new(0.38f, 0.24f, 0.62f);
    private static readonly Color Connect = new(0.26f, 0.4f, 0.75f);
    private static readonly Color Gold = new(1f, 0.85f, 0.3f);

    // The default window shrinks out in a quarter second; a longer wait would leave an invisible popup holding the lobby.
    private const float CloseSeconds = 0.3f;

    public static void Register(ResourceRegistry registry) => AppearingTemplate.RegisterPopup<OptionsPopup>(registry, Fill);

    private static void Fill(OptionsPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        popup.UserName = UiBuilder.PlacedLabel("UserName", content, new Vector2(0.5f, 0f), new Vector2(-150f, 317f), new Vector2(300f, 40f), string.Empty, 28f, Gold);
        var id = UiBuilder.Placed("UserId", content, new Vector2(0.5f, 0f), new Vector2(90f, 317f), new Vector2(180f, 40f));
        popup.MyIdText = UiBuilder.FittedLabel("MyIdText", id, string.Empty, 24f, UiBuilder.LabelColor, 12f);
        var copy = UiBuilder.TextButton("CopyButton", content, new Vector2(0.5f, 0f), new Vector2(250f, 317f), new Vector2(110f, 44f), nameof(OptionsPopup), "Copy", Switch);
        copy.OnClick.AddListener(popup.OnCopyClick);

        popup.SoundLabel = SwitchButton(content, "SoundsButton", new Vector2(-160f, 250f), popup.OnSoundClick);
        popup.MusicLabel = SwitchButton(content, "MusicButton", new Vector2(160f, 250f), popup.OnMusicClick);
        popup.NotificationLabel = SwitchButton(content, "NotificationsButton", new Vector2(-160f, 180f), popup.OnNotificationsClick);
        popup.VibrationLabel = SwitchButton(content, "VibrationButton", new Vector2(160f, 180f), popup.OnVibrationClick);
        popup.LanguageLabel = SwitchButton(content, "LanguageButton", new Vector2(-160f, 110f), popup.OnLanguageClick);

        var facebook = UiBuilder.TextButton("FacebookButton", content, new Vector2(0.5f, 0f), new Vector2(160f, 110f), new Vector2(300f, 60f), nameof(OptionsPopup), "Connect", Connect);
        facebook.OnClick.AddListener(popup.OnConnectClick);
        var reward = UiBuilder.Placed("ConnectReward", facebook.Transform, new Vector2(0.5f, 0f), new Vector2(0f, -12f), new Vector2(200f, 22f));
        popup.ConnectRewardValue = UiBuilder.FittedLabel("ConnectRewardValue", reward, string.Empty, 18f, Gold, 10f);
        popup.ConnectButton = facebook;

        popup.LogoutButton = UiBuilder.TextButton("LogoutButton", content, new Vector2(0.5f, 0f), new Vector2(160f, 110f), new Vector2(300f, 60f), nameof(OptionsPopup), "Logout", Switch);
        popup.LogoutButton.OnClick.AddListener(popup.OnLogoutClick);

        popup.FanPageButton = UiBuilder.TextButton("FanPageButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 32f), new Vector2(300f, 52f), nameof(OptionsPopup), "FanPage", Connect);
        popup.FanPageButton.OnClick.AddListener(popup.OnFanPageClick);
    }

    private static Text SwitchButton(RectTransform content, string name, Vector2 position, Action onClick)
    {
        var rect = UiBuilder.Placed(name, content, new Vector2(0.5f, 0f), position, new Vector2(300f, 60f));
        UiBuilder.AddButtonFace(rect.GameObject, rect.SizeDelta, Switch);
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return UiBuilder.FittedLabel("Label", rect, string.Empty, 26f, Color.White, 12f);
    }
}
