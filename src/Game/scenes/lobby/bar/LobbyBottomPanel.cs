namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>The lobby's bottom panel: the bonus entry, the regular bonus, the centre row, the hourly pot and the safe.</summary>
public sealed class LobbyBottomPanel : GUI<LobbyBottomPanel>
{
    /// <summary>Raised when a panel has initialised; the live-event decorators hook in here.</summary>
    public static Action<LobbyBottomPanel>? PanelInited { get; set; }

    public CenterContent? CenterContent { get; set; }

    /// <summary>The bonus entry's object.</summary>
    public GameObject? BonusEntry { get; set; }

    /// <summary>The regular bonus's object.</summary>
    public GameObject? RegularEntry { get; set; }

    /// <summary>The hourly pot's object.</summary>
    public GameObject? HourlyEntry { get; set; }

    /// <summary>Whether <see cref="InitGUI"/> ran.</summary>
    public bool IsInited { get; private set; }

    public CenterContent? GetCenterContent() => CenterContent;

    protected override void AddHandlers()
    {
        base.AddHandlers();
        CenterContent?.AddHandlers();
    }

    protected override void RemoveHandlers()
    {
        base.RemoveHandlers();
        CenterContent?.RemoveHandlers();
    }

    protected override void InitGUI()
    {
        IsInited = true;
        PanelInited?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearInstance();
    }
}
