using SlotClient.Game.Gui.Panels.JackpotSelect;

namespace SlotClient.Game.Gui.Popups.Jackpot;

/// <summary>The built-in template of the jackpot bet popup: its message and four bet buttons in two columns.</summary>
public static class JackpotSelectBetPopupTemplate
{
    public const int ButtonCount = 4;

    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);

    public static void Register(ResourceRegistry registry) => AppearingTemplate.RegisterPopup<JackpotSelectBetPopup>(registry, Fill);

    private static void Fill(JackpotSelectBetPopup popup, RectTransform content)
    {
        popup.DelayForClose = 0.3f;
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(620f, 50f));
        UiBuilder.Label("MessageText", message, "Raise your bet to play for every jackpot!", 28f, UiBuilder.LabelColor);

        // The slot's pots count under the message, the bets to reach them below.
        var pots = JackpotSelectPanelTemplate.Build(content);
        pots.GameObject.RectTransform!.AnchoredPosition = new Vector2(0f, -92f);
        for (var k = 0; k < ButtonCount; k++)
        {
            // Two columns, read row by row: the top pot's bet first.
            var position = new Vector2((k % 2) == 0 ? -150f : 150f, -165f - ((k / 2) * 72f));
            var button = UiBuilder.Button<JackpotPopupBetButton>("BetButton" + k, content, new Vector2(0.5f, 1f), position, new Vector2(260f, 60f), Accept, "0", 28f);
            popup.BetButtons.Add(button);
        }
    }
}
