/*
 * Fills the page from the reward list of the first running theme of type "texas". Init draws once
 * and then has UpdateBanner called on theme changes, so a newer theme redraws the same label and
 * booster. The watch stays in _themeWatch until OnDestroy or another Init disposes it.
 */
using SlotClient.Game.Gui.Popups.Missions;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>
/// The Texas event's page: how long its last bonus lasts and which booster its chain begins with, kept in step with
/// the event's theme; a click shows the coins offer.
/// </summary>
public sealed class LobbyTexasBanner : LobbyEventBanner
{
    public const string EventType = "texas";
    public const string DurationTemplate = "{0} min";
    public const string BoosterCountFormat = "+{0}";

    private readonly Action _update;
    private IDisposable? _themeWatch;

    public LobbyTexasBanner() => _update = UpdateBanner;

    public Button? BuyButton
    {
        get => PageClickButton;
        set => PageClickButton = value;
    }

    public Text? DurationLabel { get; set; }

    public BoostersGroup? BoosterGroup { get; set; }

    public override void Init()
    {
        base.Init();
        UpdateBanner();
        // A repeated Init drops the earlier watch first, or both would call UpdateBanner.
        _themeWatch?.Dispose();
        _themeWatch = LobbyEventPageLinks.WatchThemeOfType?.Invoke(EventType, _update);
    }

    public void UpdateBanner()
    {
        // Without a running theme or any rewards, the page keeps what it last showed.
        if (LobbyExpirableTimerBanner.ThemeOfType(EventType)?.RewardList is not { Length: > 0 } rewards)
        {
            return;
        }

        if (DurationLabel is not null)
        {
            // Reads the last reward, while the booster below reads the first; a duration of 30
            // shows "30 min".
            DurationLabel.Value = string.Format(CultureInfo.InvariantCulture, DurationTemplate, rewards[^1].duration);
            DurationLabel.GameObject.SetActive(true);
        }

        if (BoosterGroup is not null)
        {
            BoosterGroup.Init();
            BoosterGroup.SetActiveBooster(rewards[0].subject, 0, BoosterCountFormat);
            BoosterGroup.GameObject.SetActive(true);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _themeWatch?.Dispose();
        _themeWatch = null;
    }
}
