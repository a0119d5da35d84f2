using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The inbox: the gifts the share server holds for the player, or a note that there are none.</summary>
public sealed class InboxEmptyPopup : Popup<InboxEmptyPopup>
{
    private readonly Action _giftsChanged;
    private UserModel? _user;

    public InboxEmptyPopup()
    {
        _giftsChanged = FillGifts;
    }

    /// <summary>Where the gifts are listed (set in the template).</summary>
    public RectTransform? ListArea { get; set; }

    /// <summary>Opens the inbox, queued.</summary>
    public static void ShowInbox()
    {
        Log.Info("[InboxEmptyPopup] Inbox opened");
        PopupsManager.ShowPopup<InboxEmptyPopup>(null, addToQueue: true, addAfterCurrent: false);
    }

    protected override void Start()
    {
        base.Start();
        _user = ModelContainer.Instance?.User;
        if (_user is not null)
        {
            _user.UpdateGiftListAction += _giftsChanged;
        }

        FillGifts();

        // The list may have changed since the log-in; the answer refills the rows.
        if (ModelContainer.Instance?.Static.ShareUrl is { Length: > 0 })
        {
            new GiftListRequest().Send(null);
        }
    }

    protected override void OnDestroy()
    {
        if (_user is not null)
        {
            _user.UpdateGiftListAction -= _giftsChanged;
        }

        base.OnDestroy();
    }

    private void FillGifts()
    {
        var gifts = _user?.GiftList;
        var lines = new List<string>();
        for (var i = 0; gifts is not null && i < gifts.Count; i++)
        {
            var name = gifts[i].name.Length > 0 ? gifts[i].name : gifts[i].from;
            lines.Add(PopupTexts.Format(nameof(InboxEmptyPopup), "Gift", "{0}: {1} coins", name, gifts[i].value));
        }

        PopupListHelper.Fill(
            ListArea,
            lines,
            PopupTexts.Get(nameof(InboxEmptyPopup), "Empty", "Your inbox is empty."),
            PopupTexts.Get(nameof(InboxEmptyPopup), "More", "… and {0} more"));
    }
}
