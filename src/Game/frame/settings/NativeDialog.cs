namespace SlotClient.Game.Frame.Settings;

/// <summary>A system dialog's texts; desktop has no native dialog, so showing one only logs its title.</summary>
public sealed class NativeDialog
{
    public NativeDialog(string title, string message)
        : this(title, message, "Yes", "No")
    {
    }

    public NativeDialog(string title, string message, string yesButton, string noButton)
    {
        Title = title;
        Message = message;
        YesButton = yesButton;
        NoButton = noButton;
    }

    public string Title { get; }

    public string Message { get; }

    public string YesButton { get; }

    public string NoButton { get; }

    /// <summary>The link the dialog's yes button would open.</summary>
    public string UrlString { get; private set; } = string.Empty;

    public void SetUrlString(string urlString) => UrlString = urlString ?? string.Empty;

    /// <summary>Prepares the dialog; nothing to prepare on desktop.</summary>
    public void Init()
    {
    }

    /// <summary>The system's own rate dialog; desktop has none.</summary>
    public void ShowRateUsDialog() => Log.Info($"[NativeDialog] No system dialog on this platform: {Title}");
}
