using System.Globalization;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups.Small;

/// <summary>The numbered free-spins announcement; its input is the number of free spins won. Closes on its button or by itself.</summary>
public sealed class FreeSpinsPopup : Popup<FreeSpinsPopup>
{
    /// <summary>Seconds after which the announcement closes by itself.</summary>
    public const float AutoCloseSeconds = 4f;

    private readonly Action _hideAction;

    public FreeSpinsPopup()
    {
        _hideAction = HideObject;
    }

    /// <summary>The label of the number (set in the template).</summary>
    public Text? CountLabel { get; set; }

    /// <summary>The number of free spins the popup was opened with.</summary>
    public int Count => InputData is int count ? count : 0;

    /// <summary>The start button.</summary>
    public void OnStartClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        CountLabel?.SetText(Count.ToString(CultureInfo.CurrentCulture));
        Tween.DelayedCall(AutoCloseSeconds, _hideAction, GameObject, ignoreTimeScale: true);
    }
}
