namespace SlotClient.Game.Gui.Popups.Tournament;

/// <summary>
/// Tells the player that the time-limited slot he is in is over and sends him to the lobby; its input (optional)
/// says whether to the VIP lobby. The close button does nothing: the lobby button is the only way out.
/// </summary>
public sealed class TimeIsUpPopup : Popup<TimeIsUpPopup>
{
    private readonly Action _goToLobby;
    private bool _isVipLobby;

    public TimeIsUpPopup()
    {
        _goToLobby = GoToLobby;
    }

    public Button? GoToLobbyButton { get; set; }

    /// <summary>Whether the button leads to the VIP lobby.</summary>
    public bool IsVipLobby => _isVipLobby;

    /// <summary>The lobby button: the popup hides and the lobby loads.</summary>
    public void GoToLobby()
    {
        GoToLobbyButton?.OnClick.RemoveListener(_goToLobby);
        if (IsClosing)
        {
            return;
        }

        HideObject();
        LoadLevelSystem.Instance?.LoadLobbyLevel(_isVipLobby);
    }

    public override void CloseButtonClick()
    {
    }

    protected override void Start()
    {
        base.Start();
        GoToLobbyButton?.OnClick.AddListener(_goToLobby);
        CloseButton?.OnClick.RemoveAllListeners();
        if (InputData is bool vip)
        {
            _isVipLobby = vip;
        }
    }
}
