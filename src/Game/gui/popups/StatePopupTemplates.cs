/*
 * Gives every popup family one shared entry point for template registration: Register passes the
 * same registry to each family's template class in turn. The families build their own layouts, so
 * a new family takes effect here only once its Register call is added to the list.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Jackpot;

namespace SlotClient.Game.Gui.Popups;

/// <summary>Built-in templates of the popups the player-state services open: missions, inbox, unlocks, jackpot bet and the served offers.</summary>
public static class StatePopupTemplates
{
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private const float CloseSeconds = 0.3f;

    /// <summary>
    /// The partly qualified names, such as Missions and Offers.Social, resolve against the
    /// enclosing Popups namespace and so need no using directive.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        Missions.MissionPopupTemplate.Register(registry);
        Inbox.InboxPopupTemplate.Register(registry);
        UnlockPopupTemplates.Register(registry);
        JackpotSelectBetPopupTemplate.Register(registry);
        Offers.OfferPopupTemplates.Register(registry);
        // This call does more than register: it also clears ChangeBetPopup.PopupBeenClosed, so
        // running Register again in the middle of a session would forget that the player dismissed
        // that popup.
        ChangeBet.ChangeBetPopupTemplates.Register(registry);
        Offers.Social.SocialOfferTemplates.Register(registry);
        Offers.Holiday.HolidayOfferTemplates.Register(registry);
        Remote.UniversalRemotePopupTemplate.Register(registry);
    }

    private static void Simple<T>(RectTransform content, string message, Action ok, Popup<T> popup)
        where T : Popup<T>
    {
        popup.DelayForClose = CloseSeconds;
        var text = UiBuilder.Placed("Message", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(620f, 120f));
        UiBuilder.Label("MessageText", text, message, 32f, UiBuilder.LabelColor);
        Button(content, "OkButton", "Ok", new Vector2(0f, 60f)).OnClick.AddListener(ok);
    }

    private static void Title(RectTransform content, string title)
    {
        var rect = UiBuilder.Placed("Title", content, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(600f, 50f));
        UiBuilder.Label("TitleText", rect, title, 36f, UiBuilder.TitleColor);
    }

    private static Button Button(RectTransform content, string name, string label, Vector2 position) =>
        UiBuilder.TextButton(name, content, new Vector2(0.5f, 0f), position, new Vector2(240f, 80f), "Common", label, Accept);
}
