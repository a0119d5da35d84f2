using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>A mark of the unlimited booster on the bottom panel that follows the slot's chosen booster.</summary>
public abstract class UnlimBoosterCountLabel : Component
{
    public Theme Theme { get; private set; } = new();

    public virtual void Init(Theme theme) => Theme = theme ?? new Theme();

    /// <summary>The slot's booster multiplier is now <paramref name="multiplier"/>.</summary>
    public virtual void OnBoosterMultiplierUpdated(int multiplier)
    {
    }
}
