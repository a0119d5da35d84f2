namespace SlotClient.Game.Slots.Engine;

/// <summary>The slot's static hook set.</summary>
public static class SlotActions
{
    /// <summary>Raised with the new multiplier whenever the slot model's booster multiplier is set.</summary>
    public static event Action<int>? OnBoosterMultiplierUpdated;

    /// <summary>Raises <see cref="OnBoosterMultiplierUpdated"/>.</summary>
    public static void RaiseBoosterMultiplierUpdated(int multiplier) => OnBoosterMultiplierUpdated?.Invoke(multiplier);
}
