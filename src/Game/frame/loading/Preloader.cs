namespace SlotClient.Game.Frame.Loading;

/// <summary>Bends real progress so bars move fast at first and slowly near the end.</summary>
public static class Preloader
{
    public static readonly float[] RealLevel = [0f, 10f, 80f, 100f];
    public static readonly float[] UnrealLevel = [10f, 50f, 95f, 100f];

    private static bool _isFinish;

    /// <summary>Lets the next load's bar follow the table again after a hold at 100.</summary>
    public static void ResetFinish() => _isFinish = false;

    /// <summary>Real percent to shown percent; once 100 is reached it stays there until reset.</summary>
    public static float GetUnrealProgress(float realProgress)
    {
        if (_isFinish)
        {
            return 100f;
        }

        if (realProgress >= 100f)
        {
            _isFinish = true;
            return 100f;
        }

        var i = GetProgressLevel(realProgress);
        return ((realProgress - RealLevel[i]) / (RealLevel[i + 1] - RealLevel[i]) * (UnrealLevel[i + 1] - UnrealLevel[i])) + UnrealLevel[i];
    }

    /// <summary>Download fraction to shown fraction.</summary>
    public static float TransformProgress(float realProgress)
    {
        if (realProgress < 0f)
        {
            return 0f;
        }

        if (realProgress <= 0.1f)
        {
            return Lerp(0f, 0.3f, realProgress / 0.1f);
        }

        if (realProgress <= 0.3f)
        {
            return Lerp(0.3f, 0.6f, (realProgress - 0.1f) / 0.2f);
        }

        return realProgress <= 0.6f
            ? Lerp(0.6f, 0.9f, (realProgress - 0.3f) / 0.3f)
            : Lerp(0.9f, 1f, (realProgress - 0.6f) / 0.4f);
    }

    public static int GetProgressLevel(float realProgress)
    {
        for (var i = RealLevel.Length - 1; i >= 0; i--)
        {
            if (realProgress >= RealLevel[i])
            {
                return i;
            }
        }

        return 0;
    }

    private static float Lerp(float from, float to, float t) => from + ((to - from) * Math.Clamp(t, 0f, 1f));
}
