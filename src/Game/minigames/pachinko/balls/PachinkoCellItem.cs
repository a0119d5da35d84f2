namespace SlotClient.Game.Minigames.Pachinko.Balls;

/// <summary>One bucket: its payout label, the count of balls landed in it and its lit look, which stays on for the scene.</summary>
public sealed class PachinkoCellItem : Component
{
    private int _bucketCount;

    /// <summary>The ball's last waypoint.</summary>
    public Transform? Finish { get; set; }

    public GameObject[] _on { get; set; } = [];

    public GameObject[] _off { get; set; } = [];

    public Text? _costText { get; set; }

    public Text? _countText { get; set; }

    public int BucketCount => _bucketCount;

    public void Init(long cost)
    {
        if (_costText is not null)
        {
            _costText.Value = ConvertUtil.ConvertK(cost);
        }
    }

    public void Activate(bool isActive)
    {
        for (var i = 0; i < _off.Length; i++)
        {
            if (i < _on.Length)
            {
                _on[i].SetActive(isActive);
            }

            _off[i].SetActive(!isActive);
        }

        _bucketCount++;
        if (_countText is not null)
        {
            _countText.Value = _bucketCount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
