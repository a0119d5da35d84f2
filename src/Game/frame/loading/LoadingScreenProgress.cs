namespace SlotClient.Game.Frame.Loading;

/// <summary>Shows the scene loader's bar and percent on the loading screen; the label is touched only when the text changes.</summary>
public sealed class LoadingScreenProgress : Component
{
    private string? _shownPercent;
    private float _shownFill = -1f;

    /// <summary>The bar's filled image.</summary>
    public Image? Fill { get; set; }

    /// <summary>The percent text.</summary>
    public Text? Percent { get; set; }

    protected override void Update()
    {
        var loader = LoadLevelSystem.Instance;
        if (loader is null)
        {
            return;
        }

        var fill = loader.ProgressSlider;
        if (Fill is not null && fill != _shownFill)
        {
            _shownFill = fill;
            Fill.FillAmount = fill;
        }

        var percent = loader.ProgressPercent;
        if (Percent is not null && !ReferenceEquals(percent, _shownPercent))
        {
            _shownPercent = percent;
            Percent.Value = percent;
        }
    }
}
