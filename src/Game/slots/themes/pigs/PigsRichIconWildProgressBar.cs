namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>
/// One pig's collection bar beside the reels: the symbols collected over those needed with its fill, and while the pig
/// has wild spins its wild badge with the spins left. The flying pig symbols land on the fill.
/// </summary>
public sealed class PigsRichIconWildProgressBar : Component
{
    /// <summary>Wild spins a bar shows the moment it fills.</summary>
    public const int WildSpinsOnFill = 10;

    private int _collected;
    private int _max;

    /// <summary>Symbols collected over symbols needed.</summary>
    public TextLabel? TextCollectedCount { get; set; }

    /// <summary>Wild spins left.</summary>
    public TextLabel? TextWildsCount { get; set; }

    /// <summary>The fill, scaled from its left end; its position is where the flights land.</summary>
    public Transform? ImageProgress { get; set; }

    /// <summary>Shown while the pig has wild spins.</summary>
    public GameObject? WildObject { get; set; }

    /// <summary>The pig's colour name.</summary>
    public string Color { get; set; } = string.Empty;

    /// <summary>The fill's share, 0 to 1.</summary>
    public float FillAmount { get; private set; }

    /// <summary>The count shown.</summary>
    public int Collected => _collected;

    /// <summary>The target shown.</summary>
    public int Max => _max;

    /// <summary>Sets the bar from the server's counts: with wild spins left only the wild count changes.</summary>
    public void SetProgress(int collected, int max, int wildsLeft)
    {
        _collected = collected;
        _max = max;
        WildObject?.SetActive(wildsLeft > 0);
        if (wildsLeft < 1)
        {
            SetCollectedText();
            SetFill(Share(collected, max));
            return;
        }

        if (TextWildsCount is { } wilds)
        {
            wilds.Text = wildsLeft.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A flying symbol arrived: one more, and the wild badge once the bar is full.</summary>
    public void AddCollectCount()
    {
        _collected++;
        SetCollectedText();
        SetFill(Share(_collected, _max));
        WildObject?.SetActive(_collected >= _max);
        if (TextWildsCount is { } wilds)
        {
            wilds.Text = WildSpinsOnFill.ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool IsFull() => _collected >= _max;

    /// <summary>Where the flights land: the fill's world position.</summary>
    public Vector2 GetPigPosition()
    {
        var at = (ImageProgress ?? Transform).Position;
        return new Vector2(at.X, at.Y);
    }

    public string GetPigColor() => Color;

    // A target of 0 draws the bar empty, or full when something was collected.
    private static float Share(int collected, int max) =>
        max > 0 ? Math.Clamp((float)collected / max, 0f, 1f) : collected > 0 ? 1f : 0f;

    private void SetCollectedText()
    {
        if (TextCollectedCount is { } label)
        {
            label.Text = _collected.ToString(CultureInfo.InvariantCulture) + "/" + _max.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetFill(float amount)
    {
        FillAmount = amount;
        if (ImageProgress is { } fill)
        {
            fill.LocalScale = new Vector3(Math.Max(amount, 0.0001f), 1f, 1f);
        }
    }
}
