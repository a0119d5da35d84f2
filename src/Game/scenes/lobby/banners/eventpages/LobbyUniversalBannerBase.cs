namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>
/// The page of a universal event, whose look arrives as an archive of its own: it counts the event down and takes a
/// click only once the archive is unpacked.
/// </summary>
public abstract class LobbyUniversalBannerBase : LobbyExpirableTimerBanner
{
    /// <summary>The universal event type the page belongs to (0 boost shop, 1 double, 2 triple).</summary>
    public abstract int GetUniversalEventType();

    /// <summary>The name the event's archive is stored under; empty until one is known.</summary>
    public string UniversalEventName { get; private set; } = string.Empty;

    public override void Init()
    {
        base.Init();
        UniversalEventName = UniversalResourceHelper.GetEventNameByType(GetUniversalEventType());
    }

    public override void OnClicked()
    {
        if (HelperManager.Instance?.UniversalResourceHelper?.IsEventDownloaded(UniversalEventName) ?? false)
        {
            base.OnClicked();
        }
    }
}
