namespace SlotClient.Game.Frame.Presentation;

/// <summary>Where the slot's camera tells its new orthographic size; the popup layer follows it from here.</summary>
public static class SlotCameraEvents
{
    /// <summary>Raised with the slot camera's new orthographic size.</summary>
    public static event Action<float>? OrthographicSizeChanged;

    /// <summary>Tells the listeners the slot camera's new orthographic size.</summary>
    public static void RaiseOrthographicSizeChanged(float size) => OrthographicSizeChanged?.Invoke(size);
}
