using R3;

namespace SlotClient.Game.Net.Models;

/// <summary>The forced set of the models' reactive properties.</summary>
public static class ReactivePropertyExtensions
{
    /// <summary>Stores the value and notifies every subscriber even when it equals the current one.</summary>
    public static void SetValueAndForceNotify<T>(this ReactiveProperty<T> property, T value) => property.OnNext(value);
}
