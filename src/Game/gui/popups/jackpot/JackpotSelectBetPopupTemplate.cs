using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Resources;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups.Jackpot;

/// <summary>The built-in template of the jackpot bet popup: its message and a column of four bet buttons.</summary>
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
        for (var k = 0; k < ButtonCount; k++)
        {
            var button = UiBuilder.Button<JackpotPopupBetButton>(
                "BetButton" + k, content, new Vector2(0.5f, 1f), new Vector2(0f, -100f - (k * 72f)), new Vector2(300f, 60f), Accept, "0", 26f);
            popup.BetButtons.Add(button);
        }
    }
}
