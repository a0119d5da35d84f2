using SlotClient.Game.Events.UnlimBooster;

namespace SlotClient.Game.Events.Skins;

/// <summary>The unlimited-booster skin of the shop: it tells which booster is unlimited and for how long.</summary>
public class ShopUnlimBooster : EventShop
{
    public const string InfoTextTemplate = "GET <{0}>UNLIMITED</color> NUMBER \nOF BOOSTERS <{0}>X{1}</color> \nFOR <{0}>{2} MINUTES</color>";

    /// <summary>The colour of the highlighted words.</summary>
    public const string HighlightColor = "#FCEA34";

    public Text? InfoText { get; set; }

    /// <summary>The booster that is unlimited.</summary>
    public Gui.Popups.Missions.BoostersGroup? BoosterWidget { get; set; }

    /// <summary>The event the skin describes; none when it is not running.</summary>
    public virtual EventUnlimBooster? GetEvent() => EventHelper.Instance?.GetEventByType<EventUnlimBooster>(EventUnlimBooster.ThemeType);

    public override void Init()
    {
        base.Init();
        if (GetEvent() is not { } liveEvent)
        {
            return;
        }

        if (InfoText is not null)
        {
            InfoText.Value = string.Format(CultureInfo.InvariantCulture, InfoTextTemplate, HighlightColor, liveEvent.EventTheme.Multiplier, liveEvent.EventTheme.Duration);
        }

        UnlimBoosterWidget.Show(BoosterWidget, liveEvent.EventTheme.Multiplier);
    }
}
