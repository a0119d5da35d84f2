namespace SlotClient.Engine.Runtime;

/// <summary>Size of the drawable screen of the running engine, in pixels.</summary>
public static class Screen
{
    public static int Width => EngineRuntime.Current.Backend.Renderer.Width;

    public static int Height => EngineRuntime.Current.Backend.Renderer.Height;

    /// <summary>Dots per inch the layout assumes on desktop.</summary>
    public static float Dpi => 96f;
}
