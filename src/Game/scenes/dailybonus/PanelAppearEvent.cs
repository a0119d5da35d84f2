namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>Shows one daily-bonus panel and lasts until it has lit its pointers (or the event is interrupted).</summary>
public sealed class PanelAppearEvent : GameEvent
{
    private readonly BasePanelView _panel;

    public PanelAppearEvent(BasePanelView panel)
    {
        _panel = panel;
    }

    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        _panel.ShowPanel();
        while (_panel.IsActive && !IsInterrupted)
        {
            yield return null;
        }

        _panel.OnFinish?.Invoke();
        OnFinish();
    }
}
