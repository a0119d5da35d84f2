using System.Globalization;

namespace SlotClient.Game.Analytics;

/// <summary>Reports clicks on popup controls.</summary>
public sealed class SceneTracker
{
    /// <summary>Raised with each event and its parameters; the analytics services send them.</summary>
    public event Action<string, IReadOnlyDictionary<string, object>>? EventTracked;

    /// <summary>"button:click:popup" with the popup, the button and the popup's lifetime so far.</summary>
    public void ButtonClickPopup(string popupName, string buttonName, float lifetime)
    {
        var scene = SlotClient.Engine.Runtime.EngineRuntime.Current.Scenes.ActiveScene.Name;
        EventTracked?.Invoke("button:click:popup", new Dictionary<string, object>
        {
            ["scene_name"] = scene,
            ["popup_name"] = popupName,
            ["button_name"] = string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", scene, popupName, buttonName),
            ["lifetime"] = lifetime,
        });
    }
}
