/*
 * Shows how many gifts wait and the coins they add up to, and hands them all over for collection
 * on one click. Start and the collection's callback both go through Fill, which reads the gift
 * list afresh each time, so the popup keeps no copy that could go stale.
 */
using SlotClient.Engine.Logging;
using System.Globalization;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The inbox: the gifts friends sent, collected all at once; the server credits them and the balance follows.</summary>
public sealed class InboxEmptyPopup : Popup<InboxEmptyPopup>
{
    /// <summary>Opens the inbox, queued.</summary>
    public static void ShowInbox()
    {
        Log.Info("[InboxEmptyPopup] Inbox opened");
        PopupsManager.ShowPopup<InboxEmptyPopup>(null, addToQueue: true, addAfterCurrent: false);
    }

    public Text? GiftsLabel { get; set; }

    public Button? CollectButton { get; set; }

    public void OnCollectClick()
    {
        // Hidden before the call so that a second click can't send the same gifts; Fill shows it
        // again if any remain.
        CollectButton?.GameObject.SetActive(false);
        InboxSystem.CollectGifts(InboxHelper.GetGiftList(), Fill);
    }

    public void OnOkClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        InboxSystem.UpdateMessageCounter();
        Fill();
    }

    private void Fill()
    {
        var gifts = InboxHelper.GetGiftList();
        long coins = 0;
        foreach (var gift in gifts)
        {
            // A value that isn't a whole number adds 0, though its gift is still counted: "100",
            // "x" and "50" read as 3 gifts: 150 coins.
            coins += long.TryParse(gift.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
        }

        if (GiftsLabel is not null)
        {
            GiftsLabel.Value = gifts.Count == 0
                ? "No gifts waiting"
                : gifts.Count.ToString(CultureInfo.InvariantCulture) + " gifts: " + coins.ToString("N0", CultureInfo.InvariantCulture) + " coins";
        }

        CollectButton?.GameObject.SetActive(gifts.Count > 0);
    }
}
