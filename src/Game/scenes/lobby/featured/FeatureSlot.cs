namespace SlotClient.Game.Scenes.Lobby.Featured;

/// <summary>The countdown on a featured slot's big copy, and the stand-in shown until the slot is on the device.</summary>
public sealed class FeatureSlot : Component
{
    private readonly Action<bool> _setDownloadState;

    public FeatureSlot()
    {
        _setDownloadState = SetDownloadState;
    }

    public Text? TimerLabel { get; set; }

    public GameObject? DummyObject { get; set; }

    /// <summary>The download handler to hand to the copy's icon.</summary>
    public Action<bool> DownloadStateHandler => _setDownloadState;

    /// <summary>The time left: "HH:mm:ss" under a day, else "{days}d {hours}h".</summary>
    public static string Format(int timeLeft)
    {
        if (timeLeft / 86400 < 1)
        {
            return TimeSpan.FromSeconds(Math.Max(timeLeft, 0)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }

        return string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", timeLeft / 86400, timeLeft % 86400 / 3600);
    }

    public void UpdateFeatureTime(int timeLeft)
    {
        if (IsAlive(TimerLabel))
        {
            TimerLabel!.Value = Format(timeLeft);
        }
    }

    public void SetDownloadState(bool isDownloaded) => DummyObject?.SetActive(!isDownloaded);
}
