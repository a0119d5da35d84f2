using R3;

namespace SlotClient.Game.State;

/// <summary>One offer of the server's list, with its own countdown.</summary>
public class Offer
{
    /// <summary>Panels show an offer's countdown only with fewer hours than this left.</summary>
    public const int MaxHoursToShowTimer = 12;

    public int Id { get; set; }

    /// <summary>The offer's name, the key of the social-offer rotation.</summary>
    public string Name { get; set; } = string.Empty;

    /// <summary>"single", "double" and "triple" mark a coins offer, any other value a social offer.</summary>
    public string Type { get; set; } = string.Empty;

    /// <summary>Lower-case scene names on which a coins offer opens by itself.</summary>
    public List<string> TriggerList { get; set; } = [];

    /// <summary>Seconds left.</summary>
    public ReactiveProperty<int> TimeLeft { get; set; } = new(0);

    /// <summary>The shop items the offer sells.</summary>
    public List<ShowcaseItem> ItemList { get; set; } = [];

    /// <summary>Bundle path of the offer's popup.</summary>
    public string AssetBundle { get; set; } = string.Empty;

    /// <summary>The panels may show the countdown.</summary>
    public bool ShowTimer { get; set; }

    /// <summary>The countdown as total hours, minutes and seconds ("100:00:00"); empty once the offer has run out.</summary>
    public string GetTimeLeft()
    {
        var left = TimeLeft.Value;
        return left < 1
            ? string.Empty
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left / 3600, left / 60 % 60, left % 60);
    }
}
