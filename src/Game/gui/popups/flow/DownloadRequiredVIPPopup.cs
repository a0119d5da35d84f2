namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>Offers the download of a VIP lobby slot with the slot's small VIP picture; the VIP icon downloads its VIP bundle.</summary>
public sealed class DownloadRequiredVIPPopup : DownloadRequiredPopupBase<DownloadRequiredVIPPopup>
{
    /// <summary>Name format of the VIP slot's small picture.</summary>
    public const string ImageTemplate = "vip_lobbyimage_{0}_small";

    /// <summary>Scale of the small picture against the regular lobby picture.</summary>
    public const float SmallScale = 0.8f;

    protected override void ShowPicture(string slotName, Engine.Core.RectTransform root)
    {
        var picture = SlotPictures.ShowPicture(slotName, root);
        if (picture is null)
        {
            return;
        }

        picture.GameObject.Name = string.Format(CultureInfo.InvariantCulture, ImageTemplate, slotName);
        picture.Transform.LocalScale = new Vector3(SmallScale, SmallScale, 1f);
    }
}
