using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>The result panel of a bonus stage: shown with its trigger, it counts the total win up from the earlier win.</summary>
public sealed class BonusGameStageDone : Component
{
    private readonly Action<long> _show;

    public BonusGameStageDone() => _show = Show;

    /// <summary>Seconds the count runs.</summary>
    public float Duration { get; set; } = 1.5f;

    /// <summary>The total-win label.</summary>
    public Text? TotalWinLabel { get; set; }

    /// <summary>The trigger the panel was last shown with ("ScoreAndShader" or "ScoreOnly"), empty before.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>The value the label counts to.</summary>
    public long Total { get; private set; }

    /// <summary>Shows the panel with its light and counts from <paramref name="lastWin"/> to <paramref name="totalWin"/>.</summary>
    public void ScoreAndShader(long totalWin, long lastWin) => Score("ScoreAndShader", totalWin, lastWin);

    /// <summary>Shows the panel with the score alone and counts from <paramref name="lastWin"/> to <paramref name="totalWin"/>.</summary>
    public void ScoreOnly(long totalWin, long lastWin) => Score("ScoreOnly", totalWin, lastWin);

    private void Score(string trigger, long totalWin, long lastWin)
    {
        LastTrigger = trigger;
        Total = totalWin;
        GameObject.SetActive(true);
        Show(lastWin);
        Tween.Value(lastWin, totalWin, Duration, _show).SetEase(Ease.Linear).SetLink(this);
    }

    private void Show(long value) => TotalWinLabel?.SetText(ConvertUtil.ConvertN0(value));
}
