using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>Tells the player a newer version exists; its button opens the store page. Its closing is announced.</summary>
public sealed class NewUpdatePopup : Popup<NewUpdatePopup>
{
    /// <summary>Raised once the popup has hidden, however it was closed.</summary>
    public static event Action? Closed;

    /// <summary>The update button: the store page of the reception answer.</summary>
    public void OnUpdateButtonClick() => OpenStorePage();

    /// <summary>Opens the store page the reception answer named; nothing when it named none.</summary>
    public static void OpenStorePage() => OpenUrlHelper.OpenUrl(ModelContainer.Instance?.Static.GetStoreLink());

    protected override void AfterHide()
    {
        base.AfterHide();
        Closed?.Invoke();
    }
}
