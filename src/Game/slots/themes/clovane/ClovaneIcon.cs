using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Clovane;

/// <summary>
/// A Clovane cell: framed, pulsing when it wins. The marked wilds (20 and 21) carry an x2 or x3 badge, hidden while
/// the reel turns and shown half a second after it stops.
/// </summary>
public sealed class ClovaneIcon : IconFramePulse
{
    /// <summary>The wild marked x2.</summary>
    public const int WildX2 = 20;

    /// <summary>The wild marked x3.</summary>
    public const int WildX3 = 21;

    /// <summary>Seconds after the reel's stop before the badges show.</summary>
    public const float ActivateDelay = 0.5f;

    private readonly Action _checkIcons;
    private bool _isInit = true;

    public ClovaneIcon() => _checkIcons = CheckIcons;

    /// <summary>The x2 badge.</summary>
    public GameObject? X2 { get; set; }

    /// <summary>The x3 badge.</summary>
    public GameObject? X3 { get; set; }

    /// <summary>Shows the badge the cell's id carries, and hides the other.</summary>
    public void CheckIcons()
    {
        X2?.SetActive(IconId == WildX2);
        X3?.SetActive(IconId == WildX3);
    }

    /// <summary>The badges follow the id half a second from now.</summary>
    public void Activate() => Tween.DelayedCall(ActivateDelay, _checkIcons).SetLink(this);

    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        X2?.SetActive(false);
        X3?.SetActive(false);
        if (_isInit)
        {
            _isInit = false;
            CheckIcons();
        }
    }

    protected override void Start()
    {
        base.Start();
        CheckIcons();
    }

    protected override void OnDestroy()
    {
        X2 = null;
        X3 = null;
        base.OnDestroy();
    }
}
