using SlotClient.Game.Social.Ui;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>The friends asking for a gift, in one row: their count, or for a single request its sender.</summary>
public sealed class GiftRequestEntry : AbstractCollectableEntry<GiftRequestEntry>
{
    public GameObject? MultiRequests { get; set; }

    public GameObject? SingleRequest { get; set; }

    public Text? RequestCountText { get; set; }

    /// <summary>The single asker's picture; its template picture stays until the download brings his.</summary>
    public FacebookAvatar? FbAvatar { get; set; }

    /// <summary>Ignores its input: the row always shows the requests that may be answered now.</summary>
    public override void FillPanel(object[] inputData)
    {
        Gifts = InboxHelper.GetRequestList();
        MultiRequests?.SetActive(Gifts.Count > 1);
        SingleRequest?.SetActive(Gifts.Count == 1);
        FbAvatar?.GameObject.SetActive(Gifts.Count == 1);
        if (RequestCountText is not null)
        {
            RequestCountText.Value = Gifts.Count.ToString(CultureInfo.CurrentCulture);
        }

        if (Gifts.Count != 1)
        {
            return;
        }

        InboxAvatar.Load(FbAvatar, Gifts[0], withPicture: true);
    }
}
