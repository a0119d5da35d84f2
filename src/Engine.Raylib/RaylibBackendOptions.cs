using System.Globalization;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Raylib;

/// <summary>How the raylib window opens: size, title, frame rate, font and whether raylib itself logs.</summary>
public sealed class RaylibBackendOptions
{
    /// <summary>Setting with the window title.</summary>
    public const string TitleSetting = "window.title";

    /// <summary>Setting with the window width in pixels.</summary>
    public const string WidthSetting = "window.width";

    /// <summary>Setting with the window height in pixels.</summary>
    public const string HeightSetting = "window.height";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Slot Client";

    public bool Resizable { get; init; } = true;

    /// <summary>Frames per second to aim for; 0 for as fast as possible.</summary>
    public int TargetFrameRate { get; init; } = 60;

    /// <summary>Font file with Latin and Cyrillic glyphs; null draws with raylib's built-in font.</summary>
    public string? FontPath { get; init; }

    /// <summary>Lowest level raylib's own messages are printed at; null keeps raylib quiet.</summary>
    public LogLevel? NativeLogLevel { get; init; }

    /// <summary>Options from the engine settings (title, size, font), with the defaults for what is not set.</summary>
    public static RaylibBackendOptions FromSettings(IReadOnlyDictionary<string, string> settings, int targetFrameRate = 60, LogLevel? nativeLogLevel = null) => new()
    {
        Title = settings.TryGetValue(TitleSetting, out var title) && !string.IsNullOrWhiteSpace(title) ? title : "Slot Client",
        Width = ReadSize(settings, WidthSetting, 1280),
        Height = ReadSize(settings, HeightSetting, 720),
        TargetFrameRate = targetFrameRate,
        FontPath = FontLocator.Find(settings),
        NativeLogLevel = nativeLogLevel,
    };

    private static int ReadSize(IReadOnlyDictionary<string, string> settings, string key, int fallback) =>
        settings.TryGetValue(key, out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= 64
            ? value
            : fallback;
}
