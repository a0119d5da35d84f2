using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>A bonus stage's total-win label: counted from one value to another in grouped digits, rewritten only when the whole number shown changes.</summary>
public sealed class StageWinCounter : Component
{
    private readonly Action<long> _show;
    private long _from;
    private long _shown = -1;

    public StageWinCounter() => _show = Show;

    /// <summary>The label written.</summary>
    public Text? Label { get; set; }

    /// <summary>The value the label ends on.</summary>
    public long Target { get; private set; }

    /// <summary>Clears the label.</summary>
    public void Clear()
    {
        _shown = -1;
        Label?.SetText(string.Empty);
    }

    /// <summary>Shows a value at once.</summary>
    public void Set(long value)
    {
        Target = value;
        Show(value);
    }

    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>.</summary>
    public void Count(long from, long to, float seconds)
    {
        Target = to;
        _from = from;
        Show(from);
        Tween.To(() => _from, _show, to, seconds).SetEase(Ease.Linear).SetLink(this);
    }

    private void Show(long value)
    {
        if (value == _shown || Label is null)
        {
            return;
        }

        _shown = value;
        Label.SetText(ConvertUtil.ConvertN0(value));
    }
}
