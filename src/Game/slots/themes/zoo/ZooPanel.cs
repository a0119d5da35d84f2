namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>The animal panel beside the reels: shown in the base game, slid away while free spins or a bonus game run.</summary>
public sealed class ZooPanel : Component
{
    /// <summary>Seconds the panel takes to slide in or out.</summary>
    public const float SlideSeconds = 0.4f;

    private Vector3 _shownPosition;
    private bool _placed;
    private Tween? _slide;

    /// <summary>How far the panel slides away to the left when off.</summary>
    public float HiddenOffset { get; set; } = 3f;

    /// <summary>The panel is on (or sliding in).</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>Times the panel was told to show or hide, for the machine's own checks.</summary>
    public int Calls { get; private set; }

    /// <summary>Shows the panel, or hides it when <paramref name="isOff"/>.</summary>
    public void ShowOrHide(bool isOff)
    {
        Calls++;
        if (!_placed)
        {
            _shownPosition = Transform.LocalPosition;
            _placed = true;
        }

        if (IsOn == !isOff)
        {
            return;
        }

        IsOn = !isOff;
        _slide?.Kill();
        var target = isOff ? _shownPosition - new Vector3(HiddenOffset, 0f, 0f) : _shownPosition;
        _slide = Transform.TweenLocalMove(target, SlideSeconds).SetLink(GameObject);
    }
}
