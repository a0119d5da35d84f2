using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>Stands in for the game's analytics system, which the harness does not start: reports are taken and dropped.</summary>
public sealed class HarnessAnalytics : IAnalyticsSink
{
    public void PopupOpen(string popupName)
    {
    }

    public void PopupClosed(string popupName, float lifetime)
    {
    }

    public void ButtonClickPopup(string popupName, string buttonName, float lifetime)
    {
    }

    public void SceneOpen(string current, string previous)
    {
    }

    public void TrackCurrentLevel(int level)
    {
    }

    public void LogEvent(string name)
    {
    }
}
