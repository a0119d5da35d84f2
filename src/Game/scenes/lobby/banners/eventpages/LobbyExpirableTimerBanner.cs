using SlotClient.Game.Gui.Popups.Offers.EventTimer;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>
/// An event page with the event's countdown: the running event of its name (or, without a name, of its type) keeps
/// the timer label up to date. Without such an event the page shows no timer and its click still works.
/// </summary>
public abstract class LobbyExpirableTimerBanner : LobbyEventBanner
{
    /// <summary>The label the event writes its time left into.</summary>
    public Text? TimerLabel { get; set; }

    /// <summary>An inner button that clicks the page.</summary>
    public Button? BuyNowButton
    {
        get => PageClickButton;
        set => PageClickButton = value;
    }

    /// <summary>Whether the running event took the timer label.</summary>
    public bool HasTimer { get; private set; }

    public virtual string GetEventName() => string.Empty;

    public virtual string GetEventType() => string.Empty;

    /// <summary>The theme name of the page's running event; empty when none runs.</summary>
    public string GetExpirableEvent()
    {
        var name = GetEventName();
        return name.Length > 0 ? name : ThemeNameOfType(GetEventType());
    }

    /// <summary>The name of the first running theme of a type; empty for none.</summary>
    public static string ThemeNameOfType(string type) => ThemeOfType(type)?.Name ?? string.Empty;

    /// <summary>The first running theme of a type; null for none.</summary>
    public static Theme? ThemeOfType(string type)
    {
        var themes = ModelContainer.Instance?.Theme.ThemeList;
        for (var i = 0; type.Length > 0 && themes is not null && i < themes.Count; i++)
        {
            if (themes[i].Type == type)
            {
                return themes[i];
            }
        }

        return null;
    }

    /// <summary>Whether the running event of that name should write its countdown into the page.</summary>
    protected virtual bool KeepsCountdown(string eventName) => true;

    public override void Init()
    {
        base.Init();
        var name = GetExpirableEvent();
        HasTimer = name.Length > 0 && KeepsCountdown(name) && OfferEventLinks.TryAddTimer(name, TimerLabel);
        TimerLabel?.GameObject.SetActive(HasTimer);
    }
}
