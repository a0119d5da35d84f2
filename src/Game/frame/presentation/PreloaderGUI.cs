/*
 * Maps progress from 0 upward in three linear segments, each starting where the previous one
 * ended.
 */
namespace SlotClient.Game.Frame.Presentation;

/// <summary>Maps real download progress to shown progress: fast at first, slow near the end.</summary>
public static class PreloaderGUI
{
    public const float StartDownloadingPercent = 0.15f;

    public static float TransformDownloadProgress(float realValue)
    {
        if (realValue < 0f)
        {
            return 0f;
        }

        if (realValue <= 0.5f)
        {
            // An input of 0 already shows 0.15, and 0.25 gives 0.15 + 0.6 * 0.5 = 0.45.
            return Lerp(StartDownloadingPercent, 0.75f, realValue * 2f);
        }

        if (realValue <= 0.9f)
        {
            return Lerp(0.75f, 0.99f, (realValue - 0.5f) / 0.4f);
        }

        // Lerp clamps its factor, so input above 1 still gives 1.
        return Lerp(0.99f, 1f, (float)((realValue - 0.9) / 0.1));
    }

    private static float Lerp(float from, float to, float t) => from + ((to - from) * Math.Clamp(t, 0f, 1f));
}
