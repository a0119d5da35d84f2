using SlotClient.Game.Minigames.Pachinko.Flow;

namespace SlotClient.Game.Minigames.Pachinko.Screen;

/// <summary>The total-win panel: at the end of each drop it counts on from the total it showed last to the scene's total.</summary>
public sealed class PachinkoTotalWinController : Component
{
    /// <summary>The panel's appearing animation lasts one clip, and the count waits for it.</summary>
    public const float AppearSeconds = 1f;

    private readonly Action _count;
    private long _from;
    private long _lastWin;

    public PachinkoTotalWinController()
    {
        _count = Count;
    }

    public PachinkoCounter? _winText { get; set; }

    public GameObject? _coin { get; set; }

    /// <summary>The panel's look, shown by <see cref="Activate"/> and hidden by <see cref="Hide"/>.</summary>
    public GameObject? Panel { get; set; }

    public long LastWin => _lastWin;

    public void Activate()
    {
        Panel?.SetActive(true);
        _from = _lastWin;
        _lastWin = PachinkoBase.TotalWin;
        _winText?.Show(_from);
        Tween.DelayedCall(AppearSeconds, _count, this);
    }

    public void Hide() => Panel?.SetActive(false);

    public Transform GetWinTextTransform() => _winText?.Transform ?? Transform;

    private void Count()
    {
        _coin?.SetActive(true);
        _winText?.CountUp(_from, _lastWin, 1f);
    }
}
