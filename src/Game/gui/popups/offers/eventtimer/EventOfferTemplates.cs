/*
 * Registers, per event offer popup type, the method that fills its built-in template. Each fill
 * lets HolidayOfferTemplates.Music lay out the offer first, then adds an empty countdown text and
 * stores it on the popup. Two offers need more than the shared Timed fill: one adds a booster
 * total, the other a shadow under its countdown.
 */
using SlotClient.Game.Gui.Popups.Offers.Holiday;

namespace SlotClient.Game.Gui.Popups.Offers.EventTimer;

/// <summary>
/// Built-in templates of the event offers: a music offer's tabs with a line under them that the running event keeps
/// on its countdown. A downloaded template of the same name wins.
/// </summary>
public static class EventOfferTemplates
{
    private static readonly Color EventTimerColor = new(0.55f, 0.9f, 1f);

    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<OfferFriday>(registry, Timed);
        AppearingTemplate.RegisterPopup<OfferHoorayFriday>(registry, Timed);
        AppearingTemplate.RegisterPopup<OfferMovieFriday>(registry, Timed);
        AppearingTemplate.RegisterPopup<OfferLikeBoss>(registry, Timed);
        AppearingTemplate.RegisterPopup<OfferUniversalDouble>(registry, Timed);
        AppearingTemplate.RegisterPopup<OfferUniversalTriple>(registry, Timed);
        AppearingTemplate.RegisterPopup<OfferBoosterPack>(registry, FillBoosterPack);
        AppearingTemplate.RegisterPopup<OfferReleased>(registry, FillReleased);
    }

    private static void Timed<T>(ExpirableTimerOffer<T> popup, RectTransform content)
        where T : ExpirableTimerOffer<T>
    {
        HolidayOfferTemplates.Music(popup, content);
        // ExpirableTimerOffer.Start passes TimerLabel to OfferEventLinks.TryAddTimer once, so a
        // label assigned after Start would not be the one passed.
        popup.TimerLabel = EventTimer(content, "EventTimer", Vector2.Zero, EventTimerColor);
    }

    private static void FillBoosterPack(OfferBoosterPack popup, RectTransform content)
    {
        Timed(popup, content);
        var total = UiBuilder.Placed("TotalBoosters", content, new Vector2(0f, 0f), new Vector2(120f, -6f), new Vector2(220f, 30f));
        popup.TotalBoostersCountText = UiBuilder.LocalizedLabel("TotalBoostersText", total, OfferBoosterPack.ConstCategory, OfferBoosterPack.ConstLabel, 22f, UiBuilder.TitleColor).GetComponent<Text>();
    }

    private static void FillReleased(OfferReleased popup, RectTransform content)
    {
        HolidayOfferTemplates.Music(popup, content);
        // Built before the label so that it is drawn beneath it; Timed creates no shadow, so the
        // steps are spelled out here.
        popup.TimerShadow = EventTimer(content, "EventTimerShadow", new Vector2(2f, -2f), UiBuilder.OutlineColor);
        popup.TimerLabel = EventTimer(content, "EventTimer", Vector2.Zero, EventTimerColor);
    }

    /// <summary>
    /// Anchored to the bottom middle of the content, 6 units below it plus the offset: the shadow's
    /// (2, -2) lands at (2, -8), the plain label at (0, -6).
    /// </summary>
    private static Text EventTimer(RectTransform content, string name, Vector2 offset, Color color) =>
        UiBuilder.PlacedLabel(name, content, new Vector2(0.5f, 0f), new Vector2(offset.X, -6f + offset.Y), new Vector2(300f, 30f), string.Empty, 24f, color);
}
