using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>The dim layer behind popups: on while a popup is on the popup layer or the cached shop is open.</summary>
public sealed class DarkBackground : Singleton<DarkBackground>
{
    /// <summary>The object switched on and off.</summary>
    public GameObject? BackgroundObject { get; set; }

    public static void Enable()
    {
        var background = Instance?.BackgroundObject;
        if (IsAlive(background))
        {
            background!.SetActive(true);
        }
    }

    /// <summary>Switches the dim off unless a popup is still on the popup layer or the shop is open.</summary>
    public static void Disable()
    {
        var background = Instance?.BackgroundObject;
        if (!IsAlive(background))
        {
            return;
        }

        var popups = PopupsCanvas.Instance;
        var hasPopup = popups is not null && popups.IsShowingPopup();
        if (!hasPopup && !ShopPopup.ShopIsActive)
        {
            background!.SetActive(false);
        }
    }
}
