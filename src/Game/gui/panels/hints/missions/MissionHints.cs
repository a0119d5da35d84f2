using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Gui.Panels.Hints.Missions;

/// <summary>
/// Places the mission hint beside every top panel (lobby and slot alike) and lets the mission helper's announcement
/// wait for that panel: one second after it is set up when it is not there yet, at once when it is.
/// </summary>
public static class MissionHints
{
    private static readonly List<Action> Waiting = [];
    private static readonly Action<TopPanelGui> OnPanelInited = PanelInited;
    private static readonly Action RunWaiting = RunAll;

    /// <summary>Subscribes to the top panel's set-up; called once per process.</summary>
    public static void Install()
    {
        TopPanelGui.PanelInited -= OnPanelInited;
        TopPanelGui.PanelInited += OnPanelInited;
    }

    /// <summary>Whether the scene has a mission hint.</summary>
    public static bool IsPresent() => MissionHint.Current is not null;

    /// <summary>Runs the action once the top panel is up: now when it is, else a second after it is set up.</summary>
    public static void WhenTopPanelReady(Action show)
    {
        ArgumentNullException.ThrowIfNull(show);
        if (TopPanelGui.Instance is { GameObject.ActiveInHierarchy: true })
        {
            show();
            return;
        }

        Waiting.Add(show);
    }

    private static void PanelInited(TopPanelGui panel)
    {
        if (MissionHint.Current is null && panel.Transform.Parent is { } canvas)
        {
            MissionHintTemplate.Build(canvas);
        }

        if (Waiting.Count > 0)
        {
            Tween.DelayedCall(1f, RunWaiting, panel.GameObject, ignoreTimeScale: true);
        }
    }

    private static void RunAll()
    {
        var waiting = Waiting.ToArray();
        Waiting.Clear();
        foreach (var show in waiting)
        {
            show();
        }
    }
}
