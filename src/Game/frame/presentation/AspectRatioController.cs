namespace SlotClient.Game.Frame.Presentation;

/// <summary>Fits a panel to tablet-like and tall screens, through its animator's layout variants or by insetting it.</summary>
public class AspectRatioController : Component
{
    /// <summary>Horizontal inset in canvas units for tall screens.</summary>
    public const float PositionValue = 220f;

    public static readonly int IpadTrigger = Animator.StringToHash("iPad");

    public static readonly int IPhoneXTrigger = Animator.StringToHash("iPhoneX");

    /// <summary>Back to the plain layout, when a resized window is neither tablet-like nor tall any more.</summary>
    public static readonly int NormalTrigger = Animator.StringToHash("Normal");

    private Vector2 _startOffsetMin;
    private Vector2 _startOffsetMax;

    /// <summary>Screen width ÷ screen height.</summary>
    public static float AspectRatio => Screen.Height <= 0 ? 1f : (float)Screen.Width / Screen.Height;

    /// <summary>A tablet-like screen: aspect below 1.5.</summary>
    public static bool IsIpad => AspectRatio < 1.5f;

    /// <summary>A tall screen: a display cut-out or an aspect above 2.</summary>
    public static bool IsIphoneX => DeviceHelper.HasEyebrow() || AspectRatio > 2f;

    /// <summary>Plays the panel's layout variants (template data; optional).</summary>
    public Animator? Animator { get; set; }

    public virtual void ResizePanelFromAnimation()
    {
        if (Animator is null)
        {
            return;
        }

        // A trigger no transition took would still be pending after a resize and pull the layout back.
        var hasNormal = Animator.HasParameter("Normal");
        if (hasNormal)
        {
            Animator.ResetTrigger(IPhoneXTrigger);
            Animator.ResetTrigger(IpadTrigger);
            Animator.ResetTrigger(NormalTrigger);
        }

        if (IsIphoneX)
        {
            Animator.SetTrigger(IPhoneXTrigger);
        }
        else if (IsIpad)
        {
            Animator.SetTrigger(IpadTrigger);
        }
        else if (hasNormal)
        {
            Animator.SetTrigger(NormalTrigger);
        }
    }

    /// <summary>On a tall screen, pulls the panel in by <see cref="PositionValue"/> from both sides.</summary>
    public virtual void ResizePanel()
    {
        var rect = GameObject.RectTransform;
        if (rect is null)
        {
            return;
        }

        if (!IsIphoneX)
        {
            rect.OffsetMin = new Vector2(_startOffsetMin.X, rect.OffsetMin.Y);
            rect.OffsetMax = new Vector2(_startOffsetMax.X, rect.OffsetMax.Y);
            return;
        }

        rect.OffsetMin = new Vector2(_startOffsetMin.X + PositionValue, rect.OffsetMin.Y);
        rect.OffsetMax = new Vector2(_startOffsetMax.X - PositionValue, rect.OffsetMax.Y);
    }

    protected override void Awake()
    {
        if (GameObject.RectTransform is { } rect)
        {
            _startOffsetMin = rect.OffsetMin;
            _startOffsetMax = rect.OffsetMax;
        }

        Fit();
    }

    protected override void OnEnable() => DesktopWindowAspectController.WindowResized += Fit;

    protected override void OnDisable() => DesktopWindowAspectController.WindowResized -= Fit;

    private void Fit()
    {
        if (Animator is not null)
        {
            ResizePanelFromAnimation();
        }
        else
        {
            ResizePanel();
        }
    }
}
