namespace SlotClient.Game.Analytics.Events;

/// <summary>A tutorial shown and a tutorial skipped, each with the tutorial's own name.</summary>
public sealed class TutorialTracker
{
    public void TutorialShown(string tutorialName) => Send("tutorial:shown", tutorialName);

    public void SkipTutorial(string tutorialName) => Send("tutorial:skip", tutorialName);

    private static void Send(string name, string tutorialName) =>
        AnalyticsSystem.Instance?.LogEvent(name, new TrackerParams().AddParam("tutorial_name", tutorialName));
}
