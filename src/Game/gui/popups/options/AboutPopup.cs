using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Options;

/// <summary>What the game is and which version runs, with the support mail, the terms and the privacy policy.</summary>
public sealed class AboutPopup : Popup<AboutPopup>
{
    /// <summary>The version line (set in the template).</summary>
    public Text? VersionLabel { get; set; }

    /// <summary>Says when no browser or mail program could open a link (set in the template; empty until then).</summary>
    public Text? NoticeLabel { get; set; }

    public Button? SupportButton { get; set; }

    public Button? TermsButton { get; set; }

    public Button? PrivacyButton { get; set; }

    /// <summary>What the notice says when a link could not be opened.</summary>
    public static string NoBrowserText => PopupTexts.Get(nameof(AboutPopup), "NoBrowser", "No browser could open the link.");

    public void OnOkClick() => HideObject();

    public void OnSupportClick()
    {
        var models = ModelContainer.Instance;
        Opened(models is not null && OpenUrlHelper.OpenUrl(models.Static.GetMailSupportUrl((int)models.User.UserId.Value, string.Empty)));
    }

    public void OnTermsClick() => Opened(PolicyHelper.OpenTerms());

    public void OnPrivacyClick() => Opened(PolicyHelper.OpenPrivacy());

    protected override void Start()
    {
        base.Start();
        SupportButton?.OnClick.AddListener(OnSupportClick);
        TermsButton?.OnClick.AddListener(OnTermsClick);
        PrivacyButton?.OnClick.AddListener(OnPrivacyClick);
        if (VersionLabel is not null)
        {
            VersionLabel.Value = PopupTexts.Format(nameof(AboutPopup), "Version", "Version {0}", EngineRuntime.TryCurrent?.Options.AppVersion ?? string.Empty);
        }
    }

    protected override void OnDestroy()
    {
        SupportButton?.OnClick.RemoveAllListeners();
        TermsButton?.OnClick.RemoveAllListeners();
        PrivacyButton?.OnClick.RemoveAllListeners();
        base.OnDestroy();
    }

    private void Opened(bool opened)
    {
        if (NoticeLabel is not null)
        {
            NoticeLabel.Value = opened ? string.Empty : NoBrowserText;
        }
    }
}
