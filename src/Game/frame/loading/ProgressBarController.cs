namespace SlotClient.Game.Frame.Loading;

/// <summary>A fill bar with a label.</summary>
public sealed class ProgressBarController : Component
{
    /// <summary>The fillable image.</summary>
    public Image? Progress { get; set; }

    public Text? Text { get; set; }

    /// <summary>Sets the fill, 0..1; any other value is refused and changes nothing.</summary>
    public void SerProgress(float progress)
    {
        if (!(progress >= 0f && progress <= 1f))
        {
            throw new ArgumentOutOfRangeException(nameof(progress), progress, "A fill lies between 0 and 1.");
        }

        if (IsAlive(Progress))
        {
            Progress!.FillAmount = progress;
        }
    }

    public void SetText(string text)
    {
        if (IsAlive(Text))
        {
            Text!.Value = text;
        }
    }
}
