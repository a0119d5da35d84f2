namespace SlotClient.Game.Frame.Core;

/// <summary>
/// What the frame and the models report to analytics. The analytics system registers itself as the sink when it
/// wakes, so the lower layers tell without knowing who listens.
/// </summary>
public interface IAnalyticsSink
{
    /// <summary>A popup of this class opened.</summary>
    void PopupOpen(string popupName);

    /// <summary>A popup of this class closed after being shown for this many seconds.</summary>
    void PopupClosed(string popupName, float lifetime);

    /// <summary>A control of a popup was clicked.</summary>
    void ButtonClickPopup(string popupName, string buttonName, float lifetime);

    /// <summary>A named scene opened after the previous one.</summary>
    void SceneOpen(string current, string previous);

    /// <summary>The player's current level, as first known in this run.</summary>
    void TrackCurrentLevel(int level);

    /// <summary>A named event without parameters.</summary>
    void LogEvent(string name);
}
