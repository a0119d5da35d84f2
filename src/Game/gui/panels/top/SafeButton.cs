using R3;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Locks;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>
/// The top bar's safe: a still safe below 80 %, a lively one from 80 %, glowing when full; a tap opens the safe. Below
/// the server's safe level it is locked, and its lock hint says from which level it opens.
/// </summary>
public sealed class SafeButton : Component, ILockedElement
{
    /// <summary>Percent from which the safe asks for attention.</summary>
    public const float SufficientFilling = 80f;

    public const string Half = "Half";
    public const string Full = "Full";

    private readonly Action _clickHandler;
    private IDisposable? _safeSubscription;


    public SafeButton()
    {
        _clickHandler = OnSafeClicked;
    }

    /// <summary>The still safe.</summary>
    public GameObject? MainImage { get; set; }

    public Button? SafeBtn { get; set; }

    /// <summary>The glow of a full safe.</summary>
    public GameObject? FullSafeEffect { get; set; }

    /// <summary>The lively safe.</summary>
    public GameObject? AnimationObject { get; set; }

    /// <summary>Gets "Half" or "Full" when the scene gives one.</summary>
    public Engine.Animation.Animator? Animator { get; set; }

    /// <summary>The fill in percent (set in the scene).</summary>
    public Text? PercentLabel { get; set; }

    /// <summary>The fill bar (set in the scene).</summary>
    public Image? FillBar { get; set; }

    /// <summary>The overlay that locks the safe until the server's safe level.</summary>
    public SafeLockHint? LockHint { get; set; }

    /// <summary>The hint under the button that says the safe is full.</summary>
    public SafeIsFullHint? SafeIsFullHint { get; set; }

    /// <summary>The last trigger given for the lively safe, or null.</summary>
    public string? LastTrigger { get; private set; }

    /// <summary>Shows the safe record's look; nothing for a missing record.</summary>
    public void UpdateSafeBtn(SafeMapper? data)
    {
        if (data is null)
        {
            return;
        }

        var full = data.percent >= 100f;
        if (data.percent >= SufficientFilling)
        {
            AnimationObject?.SetActive(true);
            MainImage?.SetActive(false);
            LastTrigger = full ? Full : Half;
            Animator?.SetTrigger(LastTrigger);
        }
        else
        {
            AnimationObject?.SetActive(false);
            MainImage?.SetActive(true);
        }

        FullSafeEffect?.SetActive(full);
        if (PercentLabel is not null)
        {
            PercentLabel.Value = full ? "FULL" : ((int)data.percent).ToString(System.Globalization.CultureInfo.CurrentCulture) + "%";
        }

        if (FillBar is not null)
        {
            FillBar.FillAmount = Math.Clamp(data.percent / 100f, 0f, 1f);
        }
    }

    public void OnSafeClicked() => StateLinks.Safe("toppanel_button");

    /// <summary>The button opens the safe exactly while it is not locked.</summary>
    public void OnLockStateChanged(bool isLocked)
    {
        if (SafeBtn is not null)
        {
            SafeBtn.Interactable = !isLocked;
        }
    }

    /// <summary>Shows the full-safe hint (asked for after a spin that filled the safe).</summary>
    public void CheckShowHint() => SafeIsFullHint?.ShowHint();

    protected override void Start()
    {
        LockHint?.Init(this);
        SafeBtn?.OnClick.AddListener(_clickHandler);
        var models = ModelContainer.Instance;
        if (models is not null)
        {
            _safeSubscription = models.User.Safe.Subscribe(UpdateSafeBtn);
        }
    }

    protected override void OnDestroy()
    {
        SafeBtn?.OnClick.RemoveListener(_clickHandler);
        _safeSubscription?.Dispose();
        _safeSubscription = null;
    }
}
