using SlotClient.Game.Slots.Engine.Drawing;
namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>
/// The bar over the reels: the power icons collected against those needed, or, during power spins, the power spins
/// left. Its caption is the server's count in the form "&lt;#FBF337FF&gt;Power icons&lt;/color&gt; 12/60"; the coloured part is
/// drawn in yellow before the rest. It hides while free spins run.
/// </summary>
public sealed class HeroesProgressBar : Component
{
    /// <summary>The caption's yellow part.</summary>
    public TextLabel? Caption { get; set; }

    /// <summary>The caption's count.</summary>
    public TextLabel? Count { get; set; }

    /// <summary>The fill line.</summary>
    public SpriteRenderer? ProgressLine { get; set; }

    /// <summary>The fill line's frame.</summary>
    public SpriteRenderer? ProgressLineBackGround { get; set; }

    /// <summary>Width of a full fill line in world units.</summary>
    public float FullWidth { get; set; } = 4.4f;

    /// <summary>The caption as last set, rich-text colour tag included.</summary>
    public string Text { get; private set; } = string.Empty;

    /// <summary>The fill amount, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The fill line shows (power icons are being collected).</summary>
    public bool IsProgressLineShown { get; private set; } = true;

    /// <summary>The bar shows (off while free spins run).</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The bar as the slot opens: shown, empty.</summary>
    public void StartBar()
    {
        SetActive(true);
        SerProgress(0f);
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        GameObject.SetActive(active);
    }

    /// <summary>Sets the fill amount; a count not a number (a target of 0 with nothing collected) draws empty.</summary>
    public void SerProgress(float amount)
    {
        Progress = float.IsNaN(amount) ? 0f : Math.Clamp(amount, 0f, 1f);
        if (ProgressLine is { } line)
        {
            line.Transform.LocalScale = new Vector3(Progress, 1f, 1f);
        }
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

    /// <summary>Shows or hides the fill line with its frame.</summary>
    public void ActivateProgressLine(bool show)
    {
        IsProgressLineShown = show;
        ProgressLine?.GameObject.SetActive(show);
        ProgressLineBackGround?.GameObject.SetActive(show);
    }
}
