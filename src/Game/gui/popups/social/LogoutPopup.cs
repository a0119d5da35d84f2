using SlotClient.Game.Social;

namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>Asks before logging the social account out; the player goes on as a new guest.</summary>
public sealed class LogoutPopup : Popup<LogoutPopup>
{
    private readonly Action _logoutClick;

    public LogoutPopup()
    {
        _logoutClick = LogoutClick;
    }

    public Button? LogoutButton { get; set; }

    public void LogoutClick()
    {
        HideObject();
        SocialLogout.Logout();
    }

    protected override void Start()
    {
        base.Start();
        LogoutButton?.OnClick.AddListener(_logoutClick);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LogoutButton?.OnClick.RemoveAllListeners();
    }
}
