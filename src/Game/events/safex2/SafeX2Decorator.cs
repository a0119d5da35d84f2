using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Safe;

namespace SlotClient.Game.Events.SafeX2;

/// <summary>While it lives on the safe, the safe shows its value doubled; removing it puts the earlier multiplier back.</summary>
public sealed class SafeX2Decorator : SafeBaseDecorator
{
    public const int Multiplier = 2;

    private int _previousMultiplier = 1;
    private bool _applied;

    public override void Init(Theme decoratorTheme)
    {
        base.Init(decoratorTheme);
        if (!_applied)
        {
            _previousMultiplier = SafePopup.ValueMultiplier;
            SafePopup.ValueMultiplier = Multiplier;
            _applied = true;
            GetSafe()?.UpdateSafeData();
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
