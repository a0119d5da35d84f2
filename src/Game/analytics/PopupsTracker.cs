using System.Globalization;
using SlotClient.Engine.Logging;

namespace SlotClient.Game.Analytics;

/// <summary>Reports popups opening and closing.</summary>
public sealed class PopupsTracker
{
    /// <summary>Raised with each event and its parameters; the analytics services send them.</summary>
    public event Action<string, IReadOnlyDictionary<string, object>>? EventTracked;

    /// <summary>"popup:shown" with the popup's class name.</summary>
    public void PopupOpen(string name) =>
        EventTracked?.Invoke("popup:shown", new Dictionary<string, object> { ["popup_name"] = name });

    /// <summary>"popup:closed" with the popup's class name and its shown lifetime in seconds.</summary>
    public void PopupClosed(string name, float lifetime)
    {
        Log.Info("[PopupsTracker] Popup " + name + " closed in " + lifetime.ToString(CultureInfo.InvariantCulture) + " seconds");
        EventTracked?.Invoke("popup:closed", new Dictionary<string, object> { ["popup_name"] = name, ["lifetime"] = lifetime });
    }
}
