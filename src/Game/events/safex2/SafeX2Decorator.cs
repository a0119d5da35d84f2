using SlotClient.Engine.Text;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Safe;

namespace SlotClient.Game.Events.SafeX2;

/// <summary>
/// While it lives on the safe, the safe shows its value doubled, with an "x2" mark and the event's countdown by the
/// amount; removing it puts the earlier multiplier back and takes its marks with it.
/// </summary>
public sealed class SafeX2Decorator : SafeBaseDecorator
{
    public const int Multiplier = 2;
    public const string LabelName = "x2Label";
    public const string TimerObjectName = "TimerObject";

    private static readonly Vector3 LabelPosition = new(456.2f, -158f, 0f);
    private static readonly Vector3 TimerObjectPosition = new(-41.8f, 213.9f, 0f);

    private int _previousMultiplier = 1;
    private bool _applied;

    public override void Init(Theme decoratorTheme)
    {
        base.Init(decoratorTheme);
        if (GetSafe()?.SafeTitle is { } title)
        {
            // One line that fits itself, so the doubled title never wraps under the marks.
            title.Overflow = TextOverflowMode.Overflow;
            title.AutoSize = true;
            title.Alignment = TextAnchor.UpperCenter;
        }

        if (!_applied)
        {
            _previousMultiplier = SafePopup.ValueMultiplier;
            SafePopup.ValueMultiplier = Multiplier;
            _applied = true;
            GetSafe()?.UpdateSafeData();
        }
    }

    public override void FillWrappersParametersList()
    {
        if (GetSafe()?.AmountWins is { } amount)
        {
            AddWrapper(LabelName, amount.Transform, LabelPosition);
            AddWrapper(TimerObjectName, amount.Transform, TimerObjectPosition);
        }
    }

    /// <summary>The safe's value multiplier returns, the safe shows its own value again and the decorator goes.</summary>
    public void OnDelete()
    {
        Restore();
        GetSafe()?.UpdateSafeData();
        Destroy(this);
    }

    public override void CleanResources() => Restore();

    private void Restore()
    {
        if (_applied)
        {
            SafePopup.ValueMultiplier = _previousMultiplier;
            _applied = false;
        }
    }
}
