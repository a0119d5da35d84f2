using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// The balance hint of a mini-game screen: it shows the server balance the screen started with and, on collect, counts
/// up to the server's balance now. The count only shows what the answers already credited.
/// </summary>
public sealed class MiniGameWinHint : Component
{
    public const float CountSeconds = 1.5f;

    private long _from;
    private long _to;
    private long _shown = -1;
    private float _elapsed = -1f;

    public Text? Label { get; set; }

    /// <summary>How long the count to the new balance takes; a scene may set its own.</summary>
    public float CountTime { get; set; } = CountSeconds;

    /// <summary>The balance the label shows now.</summary>
    public long Shown => _shown;

    public bool CanCollect { get; set; }

    /// <summary>Remembers and shows the player's current server balance.</summary>
    public void SetTextField()
    {
        _from = ServerBalance();
        _elapsed = -1f;
        Show(_from);
    }

    public void ShowWin(long win)
    {
        _ = win;
        _to = ServerBalance();
        _elapsed = 0f;
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>Where coins flying to the balance aim.</summary>
    public Transform GetTextTransform() => Label?.Transform ?? Transform;

    private static long ServerBalance() => ModelContainer.Instance?.User.Balance.Value ?? 0;

    private void Show(long value)
    {
        if (value != _shown && Label is not null)
        {
            _shown = value;
            Label.Value = ConvertUtil.ConvertN0(value);
        }
    }

    protected override void Update()
    {
        if (_elapsed < 0f)
        {
            return;
        }

        _elapsed += Time.UnscaledDeltaTime;
        var t = Math.Min(1f, _elapsed / CountTime);
        Show(_from + (long)((_to - _from) * (double)t));
        if (t >= 1f)
        {
            _from = _to;
            _elapsed = -1f;
        }
    }
}
