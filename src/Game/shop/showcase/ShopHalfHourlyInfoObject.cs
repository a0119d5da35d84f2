namespace SlotClient.Game.Shop.Showcase;

/// <summary>
/// The half-hourly event's note on the shop: how many days of faster hourly bonus a coin pack brings, and an info button
/// that opens and closes its explanation through the animator's "Active" flag. The wording is the label's own text, a
/// format whose first place takes the days and whose second the plural "s".
/// </summary>
public sealed class ShopHalfHourlyInfoObject : Component
{
    public static readonly int ActiveHash = Animator.StringToHash(AnimatorControllers.ActiveParameter);

    private Animator? _animator;
    private string? _format;

    public Text? DaysText { get; set; }

    public Button? InfoButton { get; set; }

    /// <summary>Whether the explanation is open.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Writes the days into the label's own format: "s" in its second place when there is more than one day.</summary>
    public void Init(int days)
    {
        if (DaysText is null)
        {
            return;
        }

        // The template's text is the format; kept at the first call, since the label then shows the result.
        _format ??= DaysText.Value;
        DaysText.Value = string.Format(CultureInfo.CurrentCulture, _format, days, days > 1 ? "s" : string.Empty);
    }

    protected override void Start()
    {
        base.Start();
        InfoButton?.OnClick.AddListener(OnInfoClick);
        _animator = GetComponent<Animator>();
    }

    protected override void OnDestroy()
    {
        InfoButton?.OnClick.RemoveListener(OnInfoClick);
        base.OnDestroy();
    }

    private void OnInfoClick()
    {
        IsActive = !IsActive;
        _animator?.SetBool(ActiveHash, IsActive);
    }
}
