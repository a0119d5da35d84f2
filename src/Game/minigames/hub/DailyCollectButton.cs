namespace SlotClient.Game.Minigames.Hub;

/// <summary>The daily-wheel tile's play button: it collects the free spin when due, and shows "PLAY" with the count of bought spins.</summary>
public sealed class DailyCollectButton : Component
{
    public const string PlayText = "PLAY";

    private Action? _click;

    /// <summary>What a click does (the tile plays its daily game).</summary>
    public Action? OnButtonClicked { get; set; }

    public Button? CollectButton { get; set; }

    public Text? CollectButtonLabel { get; set; }

    public GameObject? NotificationObject { get; set; }

    public Text? PlayGamesLabel { get; set; }

    public Button? GetCollectButton() => CollectButton;

    /// <summary>Bought spins wait: the button reads "PLAY" with their count on its badge.</summary>
    public void SetButtonPlayState(long paidCount)
    {
        if (CollectButtonLabel is not null)
        {
            CollectButtonLabel.Value = PlayText;
        }

        if (PlayGamesLabel is not null)
        {
            PlayGamesLabel.Value = paidCount.ToString(CultureInfo.InvariantCulture);
        }

        NotificationObject?.SetActive(true);
        SetButtonActiveState(true);
    }

    public void SetButtonActiveState(bool on) => CollectButton?.GameObject.SetActive(on);

    protected override void Start()
    {
        _click = () => OnButtonClicked?.Invoke();
        CollectButton?.OnClick.AddListener(_click);
    }

    protected override void OnDestroy()
    {
        if (_click is not null)
        {
            CollectButton?.OnClick.RemoveListener(_click);
        }
    }
}
