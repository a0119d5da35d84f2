namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>Offers the download of a lobby slot that is not on the device yet; its button hides the popup and starts the icon's download.</summary>
public abstract class DownloadRequiredPopupBase<T> : Popup<T>
    where T : DownloadRequiredPopupBase<T>
{
    /// <summary>The slot's name in the message (set in the template).</summary>
    public Text? SlotNameLabel { get; set; }

    /// <summary>Where the slot's picture is shown (set in the template).</summary>
    public Engine.Core.RectTransform? PictureRoot { get; set; }

    /// <summary>The icon the popup was opened for.</summary>
    public IDownloadableSlot? Icon => InputData as IDownloadableSlot;

    /// <summary>The download button.</summary>
    public void OnDownloadClick()
    {
        if (IsClosing)
        {
            return;
        }

        var icon = Icon;
        HideObject();
        if (icon is not null && (icon is not EngineObject shown || IsAlive(shown)))
        {
            icon.DownLoadSlot();
        }
    }

    protected override void Start()
    {
        base.Start();
        var icon = Icon;
        if (icon is null)
        {
            return;
        }

        if (SlotNameLabel is not null)
        {
            SlotNameLabel.Value = SlotPictures.DisplayName(icon.SlotName);
        }

        if (PictureRoot is not null)
        {
            ShowPicture(icon.SlotName, PictureRoot);
        }
    }

    /// <summary>Puts the slot's lobby picture under the root.</summary>
    protected virtual void ShowPicture(string slotName, Engine.Core.RectTransform root) => SlotPictures.ShowPicture(slotName, root);
}
