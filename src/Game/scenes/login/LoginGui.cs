using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.Scenes.Login;

/// <summary>
/// The login screen's controls: the guest and Facebook buttons with the consent line and the coins note, shown and
/// hidden together, a status line while the log-in runs and a message line for what went wrong.
/// </summary>
public sealed class LoginGui : Gui<LoginGui>
{
    private readonly Action _onGuestClick;
    private readonly Action _onFacebookClick;
    private readonly Action _onTermsClick;
    private readonly Action _onPrivacyClick;

    public LoginGui()
    {
        // The report goes first, so it carries the screen the player clicked on before the button's action moves on.
        _onGuestClick = () =>
        {
            Report(GuestButton);
            OnButtonClick(LoginType.Guest);
        };
        _onFacebookClick = () =>
        {
            Report(FacebookButton);
            OnButtonClick(LoginType.Fb);
        };
        _onTermsClick = () =>
        {
            Report(TermsButton);
            PolicyHelper.OpenTerms();
        };
        _onPrivacyClick = () =>
        {
            Report(PrivacyButton);
            PolicyHelper.OpenPrivacy();
        };
    }

    /// <summary>Raised with the button's name when the player clicks one of the screen's buttons (analytics listens).</summary>
    public static event Action<string>? ButtonClicked;

    public Button? GuestButton { get; set; }

    public Button? FacebookButton { get; set; }

    /// <summary>Opens the terms of use.</summary>
    public Button? TermsButton { get; set; }

    /// <summary>Opens the privacy policy.</summary>
    public Button? PrivacyButton { get; set; }

    /// <summary>The consent line about the terms and the privacy policy.</summary>
    public GameObject? PolicyFieldObject { get; set; }

    /// <summary>The note that connecting the social account gives coins.</summary>
    public GameObject? FacebookFreeCoinsPlane { get; set; }

    /// <summary>Shown while the buttons are hidden: the log-in is on its way.</summary>
    public GameObject? StatusObject { get; set; }

    /// <summary>The box of the message line; hidden while there is no message.</summary>
    public GameObject? MessageObject { get; set; }

    public Text? MessageLabel { get; set; }

    /// <summary>Whether the login buttons are shown.</summary>
    public bool AreButtonsActive { get; private set; }

    /// <summary>The message shown to the player; empty when none.</summary>
    public string Message => MessageObject is { ActiveSelf: true } && MessageLabel is not null ? MessageLabel.Value : string.Empty;

    /// <summary>A login button: hides the buttons and starts that kind of log-in.</summary>
    public void OnButtonClick(LoginType type)
    {
        Log.Info("[LoginGui] " + (type == LoginType.Fb ? "Fb" : type.ToString()) + " button clicked");
        ShowMessage(string.Empty);
        PolicyHelper.NeedAccepted = true;
        SetActiveButtons(false);
        Login.Instance?.SwitchLogin(type);
    }

    /// <summary>Shows or hides the buttons, the consent line and the coins note together; the status line takes their place.</summary>
    public void SetActiveButtons(bool isActive)
    {
        AreButtonsActive = isActive;
        GuestButton?.GameObject.SetActive(isActive);
        FacebookButton?.GameObject.SetActive(isActive);
        PolicyFieldObject?.SetActive(isActive);
        FacebookFreeCoinsPlane?.SetActive(isActive);
        StatusObject?.SetActive(!isActive);
    }

    /// <summary>Shows a message above the buttons; the empty text hides it.</summary>
    public void ShowMessage(string message)
    {
        MessageLabel?.SetText(message);
        MessageObject?.SetActive(message.Length > 0);
    }

    protected override void AddHandlers()
    {
        GuestButton?.OnClick.AddListener(_onGuestClick);
        FacebookButton?.OnClick.AddListener(_onFacebookClick);
        TermsButton?.OnClick.AddListener(_onTermsClick);
        PrivacyButton?.OnClick.AddListener(_onPrivacyClick);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GuestButton?.OnClick.RemoveListener(_onGuestClick);
        FacebookButton?.OnClick.RemoveListener(_onFacebookClick);
        TermsButton?.OnClick.RemoveListener(_onTermsClick);
        PrivacyButton?.OnClick.RemoveListener(_onPrivacyClick);
    }

    private static void Report(Button? button) => ButtonClicked?.Invoke(button?.GameObject.Name ?? string.Empty);
}
