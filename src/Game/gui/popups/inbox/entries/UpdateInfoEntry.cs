/*
 * Turns on a platform logo when the row starts and, on a tap, stores the app version under a key
 * shared with the inbox helper.
 */
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>What the new version brings; once tapped it stays away until the version changes.</summary>
public sealed class UpdateInfoEntry : InboxEntry<UpdateInfoEntry>
{
    public const string LastVersionInfoView = InboxHelper.LastVersionInfoViewKey;

    public enum PlatformType
    {
        IOS = 0,
        Android = 1,
        Facebook = 2,
    }

    public GameObject? IOsLogo { get; set; }

    public GameObject? AndroidLogo { get; set; }

    public GameObject? FacebookLogo { get; set; }

    /// <summary>
    /// Only switches a logo on: the other two keep their state, and an unset logo is skipped.
    /// </summary>
    public void ToggleLogo(PlatformType platform)
    {
        switch (platform)
        {
            case PlatformType.IOS:
                IOsLogo?.SetActive(true);
                break;
            case PlatformType.Android:
                AndroidLogo?.SetActive(true);
                break;
            case PlatformType.Facebook:
                FacebookLogo?.SetActive(true);
                break;
        }
    }

    public void ChangeLogo() => ToggleLogo(PlatformType.Android);

    protected override void Start()
    {
        // The base hooks up the button's click; without it a tap would do nothing.
        base.Start();
        ChangeLogo();
    }

    /// <summary>
    /// Runs ahead of the popup's action, so the version is already stored when that action starts.
    /// </summary>
    protected override void BeforeAction() => PlayerPrefsCrypted.SetString(LastVersionInfoView, InboxHelper.AppVersion);
}
