using SlotClient.Engine.Core;

namespace SlotClient.Game.Slots.Engine;

/// <summary>The slot camera's zoom; the popup layer follows it.</summary>
public sealed class SlotCameraController : Component
{
    /// <summary>Raised with the slot camera's new orthographic size.</summary>
    public static event Action<float>? OnOrthographicSizeChanged;

    /// <summary>Tells the listeners the slot camera's new orthographic size.</summary>
    public static void RaiseOrthographicSizeChanged(float size) => OnOrthographicSizeChanged?.Invoke(size);
}
