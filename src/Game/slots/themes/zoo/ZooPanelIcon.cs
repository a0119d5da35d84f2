namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>
/// The progress ring on the panel's selected animal: a ring of dots lit for the share of the animal already found
/// (1 − left / count), rising over half a second. When the counter starts again for a new animal the ring shows full
/// until the panel has stopped on the new animal.
/// </summary>
public sealed class ZooPanelIcon : Component
{
    /// <summary>Seconds the fill takes to move.</summary>
    public const float FillSeconds = 0.5f;

    private Tween? _fill;

    /// <summary>The ring's dots, clockwise from the top; the first ones light as it fills.</summary>
    public List<SpriteRenderer> Dots { get; } = [];

    /// <summary>A lit dot's picture.</summary>
    public Sprite? LitDot { get; set; }

    /// <summary>A dark dot's picture.</summary>
    public Sprite? DarkDot { get; set; }

    /// <summary>The ring's inner part (the dots), shown while the ring is on.</summary>
    public GameObject? InnerObject { get; set; }

    /// <summary>The multiplier label beside the ring.</summary>
    public TextLabel? MultiplierLabel { get; set; }

    /// <summary>The counter under the ring: how many more are needed.</summary>
    public TextLabel? LeftLabel { get; set; }

    /// <summary>The slot model's count, read at each update.</summary>
    public Func<int>? ZooCount { get; set; }

    /// <summary>The last computed fill (not the one shown when it fell).</summary>
    public float LastProgress { get; private set; }

    /// <summary>The fill the ring shows now.</summary>
    public float ShownFill { get; private set; }

    /// <summary>The fill the ring is moving to.</summary>
    public float TargetFill { get; private set; }

    /// <summary>The ring is on a cell.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The ring goes off.</summary>
    public void DeactivateIcon()
    {
        IsActive = false;
        InnerObject?.SetActive(false);
    }

    /// <summary>The ring on the cell at <paramref name="parent"/>, filled at once for <paramref name="progress"/>.</summary>
    public void ActivateIcon(Transform parent, int progress)
    {
        ArgumentNullException.ThrowIfNull(parent);
        IsActive = true;
        Transform.Position = new Vector3(parent.Position.X, parent.Position.Y, Transform.Position.Z);
        InnerObject?.SetActive(true);
        SetProgress(progress, true);
    }

    /// <summary>The ring's fill for <paramref name="progress"/> left: full at 0, else 1 − progress / count; a fall shows full.</summary>
    public void SetProgress(int progress, bool isInstant)
    {
        var count = ZooCount?.Invoke() ?? 0;
        var x = Fill(progress, count);
        TargetFill = x < LastProgress ? 1f : x;
        LastProgress = x;
        if (LeftLabel is { } left)
        {
            left.Text = progress.ToString(CultureInfo.InvariantCulture) + " LEFT";
        }

        _fill?.Kill();
        if (isInstant)
        {
            Show(TargetFill);
            return;
        }

        _fill = Tween.Value(ShownFill, TargetFill, FillSeconds, Show).SetLink(GameObject);
    }

    /// <summary>The fill for <paramref name="progress"/> left of <paramref name="count"/>: 1 at 0 left; a count of 0 or less reads empty.</summary>
    public static float Fill(int progress, int count)
    {
        if (progress == 0)
        {
            return 1f;
        }

        return count > 0 ? Math.Clamp(1f - ((float)progress / count), 0f, 1f) : 0f;
    }

    private void Show(float fill)
    {
        ShownFill = fill;
        var lit = (int)MathF.Round(fill * Dots.Count);
        for (var i = 0; i < Dots.Count; i++)
        {
            Dots[i].Sprite = i < lit ? LitDot : DarkDot;
        }
    }
}
