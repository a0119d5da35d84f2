using SlotClient.Game.Slots.Engine.Drawing;
namespace SlotClient.Game.Slots.Themes.Oz;

/// <summary>
/// The bar over the reels: the server's count of reels locked with the hero against the count needed for free spins,
/// as "&lt;#FBF337FF&gt;Free spins&lt;/color&gt; 3/10" (the coloured part drawn in yellow), and its fill. "Active" shows it.
/// </summary>
public sealed class OzProgressBarController : Component
{
    /// <summary>The animator's bool that shows the bar.</summary>
    public const string ActiveParameter = "Active";

    private Animator? _animator;

    /// <summary>The caption's yellow part.</summary>
    public TextLabel? Caption { get; set; }

    /// <summary>The caption's count.</summary>
    public TextLabel? Count { get; set; }

    /// <summary>The fill, scaled along its width.</summary>
    public SpriteRenderer? ProgressFill { get; set; }

    /// <summary>The caption as last set, colour tag included.</summary>
    public string Text { get; private set; } = string.Empty;

    /// <summary>The fill amount, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The bar shows.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Where the plus-one flights land: the count's label.</summary>
    public Vector3 LabelPosition => (Count?.Transform ?? Transform).Position;

    /// <summary>Takes the bar's animator.</summary>
    public void StartBar() => _animator = GetComponent<Animator>();

    /// <summary>Shows or hides the bar.</summary>
    public void SetActive(bool active)
    {
        IsActive = active;
        _animator?.SetBool(ActiveParameter, active);
        GameObject.SetActive(active);
    }

    /// <summary>Sets the fill; a value outside 0 to 1 (or not a number) is refused and leaves the bar as it was.</summary>
    public bool SerProgress(float amount)
    {
        if (float.IsNaN(amount) || amount < 0f || amount > 1f)
        {
            Log.Error("[OzProgressBarController] Progress out of range: " + amount.ToString(CultureInfo.InvariantCulture));
            return false;
        }

        Progress = amount;
        if (ProgressFill is { } fill)
        {
            fill.Transform.LocalScale = new Vector3(Progress, fill.Transform.LocalScale.Y, 1f);
        }

        return true;
    }

    public void SetText(string text)
    {
        Text = text ?? string.Empty;
        var (caption, count) = ColouredCaption.Split(Text);
        if (Caption is { } yellow)
        {
            yellow.Text = caption;
        }

        if (Count is { } white)
        {
            white.Text = count;
        }
    }
}
