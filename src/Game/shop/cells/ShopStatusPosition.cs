using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Shop.Cells;

/// <summary>The shop's premium-status cell: the status held and the progress to the next; a click asks for the status table.</summary>
public sealed class ShopStatusPosition : Component
{
    private readonly Action _click = static () => OnStatusClicked?.Invoke();

    /// <summary>Raised when the cell is clicked while it is enabled.</summary>
    public static event Action? OnStatusClicked;

    public Text? StatusNameText { get; set; }

    public Text? ProgressBarValue { get; set; }

    /// <summary>The bar's fill, 0 to 1 (a filled image).</summary>
    public Image? ProgressFill { get; set; }

    public Button? StatusButton { get; set; }

    /// <summary>The fraction of the way from the current status's threshold to the next, 0 to 1; the top status counts to ten times its own.</summary>
    public static float Progress(long currentPoints, long statusPoints, long nextPoints)
    {
        var range = nextPoints != 0 ? nextPoints - statusPoints : statusPoints * 10;

        // No range at all (no next threshold and none of its own) shows an empty bar.
        if (range <= 0)
        {
            return 0f;
        }

        return Math.Clamp((currentPoints - statusPoints) * 100f / range / 100f, 0f, 1f);
    }

    public void FillPosition()
    {
        var user = ModelContainer.Instance?.User;
        var status = user?.GetPremiumStatus() ?? string.Empty;
        if (StatusNameText is not null)
        {
            StatusNameText.Value = Frame.Presentation.Localization.LocalizationConfig.GetLocalizationItem("StatusSystem", status + "Label")?.GetText() ?? status.ToUpperInvariant();
        }

        var fraction = user is null ? 0f : Progress(user.PremiumCurrentPoints.Value, user.PremiumCurrentStatusPoints.Value, user.PremiumNextPoints.Value);
        if (ProgressFill is not null)
        {
            ProgressFill.FillAmount = Math.Min(1f, fraction + 0.08f);
        }

        if (ProgressBarValue is not null)
        {
            ProgressBarValue.Value = MathF.Round(fraction * 100f).ToString(System.Globalization.CultureInfo.CurrentCulture) + "%";
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StatusButton?.OnClick.AddListener(_click);
    }

    protected override void OnDisable()
    {
        StatusButton?.OnClick.RemoveListener(_click);
        base.OnDisable();
    }
}
