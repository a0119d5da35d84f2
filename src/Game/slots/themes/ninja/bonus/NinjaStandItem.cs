namespace SlotClient.Game.Slots.Themes.Ninja.Bonus;

/// <summary>
/// A weapon stand: tapped, it reveals its coins a second later and the weapon leaves the stand; left untouched at the
/// step's end, it shows what it would have held, dimmed.
/// </summary>
public sealed class NinjaStandItem : Component
{
    public const float FadeTime = 1f;
    public const float FadeEndValue = 0f;

    /// <summary>Seconds from the tap to the value.</summary>
    public const float RevealDelay = 1f;

    /// <summary>Seconds the weapon stays after its value shows.</summary>
    public const float LeaveDelay = 3f;

    private static readonly Color WinColor = new(1f, 0.86f, 0.3f);
    private static readonly Color LoseColor = new(0.62f, 0.6f, 0.6f);

    private bool _isActive;

    /// <summary>The tap on the stand.</summary>
    public Button? Button { get; set; }

    /// <summary>The weapon on the stand.</summary>
    public Image? Weapon { get; set; }

    public Text? WinText { get; set; }

    public Text? LoseText { get; set; }

    /// <summary>The stand has revealed a value, won or missed.</summary>
    public bool IsActive => _isActive;

    /// <summary>The value it revealed.</summary>
    public long Value { get; private set; }

    /// <summary>Reveals a won value; the update runs with it when the value shows.</summary>
    public void StandWin(long value, Action<long>? update) => StartRoutine(StandWinWithDalay(value, update));

    /// <summary>Marks the stand, waits a second, counts the value and shows it, and after 3 s more the weapon leaves.</summary>
    public IEnumerator StandWinWithDalay(long value, Action<long>? update)
    {
        _isActive = true;
        Value = value;
        if (Weapon is { } weapon)
        {
            weapon.Transform.TweenScale(1.2f, 0.3f).SetLoops(2, LoopType.Yoyo).SetLink(this);
        }

        var waited = 0f;
        while (waited < RevealDelay)
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        update?.Invoke(value);
        ActivateValueText(value, WinText);
        waited = 0f;
        while (waited < LeaveDelay)
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        Weapon?.GameObject.SetActive(false);
    }

    /// <summary>Shows what the untouched stand held, dimmed.</summary>
    public void StandLose(long value)
    {
        _isActive = true;
        Value = value;
        if (Weapon is { } weapon)
        {
            weapon.Color = new Color(1f, 1f, 1f, 0.45f);
        }

        ActivateValueText(value, LoseText);
    }

    /// <summary>Writes the value on the label and shows it: above 99,999 shortened, else with thousands separators.</summary>
    public static void ActivateValueText(long value, Text? label)
    {
        if (label is null)
        {
            return;
        }

        label.GameObject.SetActive(true);
        label.Value = value > 99_999 ? ConvertUtil.ConvertK(value) : ConvertUtil.ConvertN0(value);
    }

    /// <summary>The label colours of a win and a miss.</summary>
    public static Color LabelColor(bool win) => win ? WinColor : LoseColor;
}
