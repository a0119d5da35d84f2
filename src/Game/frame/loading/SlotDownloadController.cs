namespace SlotClient.Game.Frame.Loading;

/// <summary>The view of one slot's download on a popup or panel: busy ring and percent while it runs, play button after.</summary>
public sealed class SlotDownloadController
{
    public Text? DownloadingPercent { get; set; }

    /// <summary>The busy indicator.</summary>
    public GameObject? Preloader { get; set; }

    public Button? PlayButton { get; set; }

    public Image? DownloadProgress { get; set; }

    public void OnStartDownloading()
    {
        SetPercent("0%");
        SetPlayButton(false);
        SetPreloader(true);
    }

    /// <summary>Shows a download fraction bent as every download bar bends it.</summary>
    public void OnDownloading(float progress)
    {
        var shown = Frame.Loading.Preloader.TransformProgress(progress);
        SetPercent((shown * 100f).ToString("F0", CultureInfo.CurrentCulture) + "%");
        if (EngineObject.IsAlive(DownloadProgress))
        {
            DownloadProgress!.FillAmount = shown;
        }
    }

    public void OnFinishDownloading() => ShowPlay();

    public void OnErrorDownloading(string message) => ShowPlay();

    public void OnInterruptDownloading() => ShowPlay();

    private void ShowPlay()
    {
        SetPreloader(false);
        SetPlayButton(true);
    }

    private void SetPercent(string text)
    {
        if (EngineObject.IsAlive(DownloadingPercent))
        {
            DownloadingPercent!.Value = text;
        }
    }

    private void SetPreloader(bool active)
    {
        if (EngineObject.IsAlive(Preloader))
        {
            Preloader!.SetActive(active);
        }
    }

    private void SetPlayButton(bool active)
    {
        if (EngineObject.IsAlive(PlayButton))
        {
            PlayButton!.GameObject.SetActive(active);
        }
    }
}
