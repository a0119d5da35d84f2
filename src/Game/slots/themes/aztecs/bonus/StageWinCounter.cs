using Color = SlotClient.Engine.Mathematics.Color;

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

    /// <summary>A "TOTAL WIN" panel of a colour with its counter, placed on a parent from an anchor.</summary>
    public static StageWinCounter Panel(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var panel = UiBuilder.Box(name, parent, anchor, position, size, color);
        UiBuilder.PlacedLabel("Caption", panel, new Vector2(0.5f, 0.5f), new Vector2(-140f, 0f), new Vector2(220f, 70f), "TOTAL WIN", 28f, UiBuilder.LabelColor);
        var counter = panel.GameObject.AddComponent<StageWinCounter>();
        counter.Label = UiBuilder.PlacedLabel("Value", panel, new Vector2(0.5f, 0.5f), new Vector2(100f, 0f), new Vector2(280f, 70f), string.Empty, 44f, UiBuilder.TitleColor);
        counter.Label.OutlineWidth = 3f;
        counter.Label.OutlineColor = UiBuilder.OutlineColor;
        return counter;
    }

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
