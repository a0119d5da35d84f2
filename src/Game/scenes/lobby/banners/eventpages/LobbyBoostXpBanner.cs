using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>
/// The experience boost's page: its picture follows the boost's multiplier, it names the player's next status, it
/// shows the boost's length until the player switches it on and its countdown afterwards, and until then a click
/// offers it.
/// </summary>
public sealed class LobbyBoostXpBanner : LobbyExpirableTimerBanner
{
    public const int MinMultiplier = 2;
    public const string StatusFormat = "'{0}'";

    /// <summary>The page's pictures, one per multiplier from <see cref="MinMultiplier"/> on.</summary>
    public List<Sprite> BannerSprites { get; } = [];

    /// <summary>The picture that follows the multiplier; the image on the page's own object when not set.</summary>
    public Image? BannerImage { get; set; }

    /// <summary>The next status's name; optional.</summary>
    public Text? StatusText { get; set; }

    /// <summary>The part that names the next status; shown only while there is one.</summary>
    public GameObject? StatusPosition { get; set; }

    public override string GetEventType() => "xp_boost";

    public override void Init()
    {
        base.Init();
        BannerImage ??= GetComponent<Image>();
        UpdateBanner();
    }

    /// <summary>Shows the multiplier's picture, the next status and, while the boost is off, its length.</summary>
    public void UpdateBanner()
    {
        var name = GetExpirableEvent();
        var theme = ModelContainer.Instance?.Theme.GetThemeByName(name);
        var multiplier = theme?.Multiplier ?? 0;
        if (BannerImage is not null && multiplier > 1 && multiplier - MinMultiplier < BannerSprites.Count)
        {
            BannerImage.Sprite = BannerSprites[multiplier - MinMultiplier];
        }

        var hasNext = UserStatusUtil.GetNextStatusNameIfExists(out var next);
        if (hasNext && !UserStatusUtil.IsCurrentStatusFinal() && StatusText is not null)
        {
            var label = LocalizationConfig.GetLocalizationItem(LocalizationHelper.CategoryStatusSystem, next + "Label")?.GetText();
            StatusText.Value = string.Format(CultureInfo.InvariantCulture, StatusFormat, string.IsNullOrEmpty(label) ? next.ToUpperInvariant() : label);
        }

        StatusPosition?.SetActive(hasNext);
        if (LobbyEventPageLinks.IsActivated(name) == false && TimerLabel is not null && theme is not null)
        {
            TimerLabel.Value = theme.Duration.ToString(CultureInfo.InvariantCulture);
            TimerLabel.GameObject.SetActive(true);
        }
    }

    public override void Click() => LobbyEventPageLinks.ShowPopupUntilActivated(GetExpirableEvent());

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateBanner();
    }

    // Before the player switches the boost on the page shows its length, not a countdown.
    protected override bool KeepsCountdown(string eventName) => LobbyEventPageLinks.IsActivated(eventName) == true;
}
