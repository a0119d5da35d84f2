using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The free gifts for friends on the social network; its button closes it.</summary>
public sealed class GiftsPopup : Popup<GiftsPopup>
{
    public void OnOkClick() => HideObject();
}
