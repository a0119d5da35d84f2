namespace SlotClient.Engine.Raylib;

/// <summary>Thrown when the window cannot be opened (no display, no X11 library, no OpenGL).</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
