using System.Numerics;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Resources;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups;

/// <summary>Built-in templates of the popups a slot opens: free-spin announcement and end, level-up, quest, status and rate-us.</summary>
public static class SlotPopupTemplates
{
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color WinColor = new(1f, 0.85f, 0.3f);

    // The default window shrinks out in a quarter second; waiting longer would leave an invisible popup holding the slot.
    private const float CloseSeconds = 0.3f;

    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<FinishBgAndFsPopup>(registry, FillFinish);
        AppearingTemplate.RegisterPopup<FreeSpinsPopup>(registry, FillFreeSpins);
        AppearingTemplate.RegisterPopup<LevelUpPopup>(registry, FillLevelUp);
        AppearingTemplate.RegisterPopup<QuestCompletedPopup>(registry, FillQuest);
        AppearingTemplate.RegisterPopup<RateUsPopup>(registry, FillRateUs);
    }

    private static void FillFinish(FinishBgAndFsPopup popup, Engine.Core.RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(FinishBgAndFsPopup), -40f);
        var win = UiBuilder.Placed("TotalWin", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(600f, 100f));
        popup.TotalWinLabel = UiBuilder.Label("TotalWinText", win, "0", 76f, WinColor);
        var count = UiBuilder.Placed("Count", content, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(600f, 50f));
        popup.CountLabel = UiBuilder.Label("CountText", count, string.Empty, 30f, UiBuilder.LabelColor);
        Button(content, "CollectButton", nameof(FinishBgAndFsPopup), "Collect").OnClick.AddListener(popup.OnCollectClick);
    }

    private static void FillFreeSpins(FreeSpinsPopup popup, Engine.Core.RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        var count = UiBuilder.Placed("Count", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(400f, 130f));
        popup.CountLabel = UiBuilder.Label("CountText", count, "0", 120f, WinColor);
        Message(content, nameof(FreeSpinsPopup), -150f);
        Button(content, "StartButton", nameof(FreeSpinsPopup), "Start").OnClick.AddListener(popup.OnStartClick);
    }

    private static void FillLevelUp(LevelUpPopup popup, Engine.Core.RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(LevelUpPopup), -40f);
        var level = UiBuilder.Placed("Level", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(400f, 120f));
        popup.LevelLabel = UiBuilder.Label("LevelText", level, "0", 100f, WinColor);
        Button(content, "CollectButton", nameof(LevelUpPopup), "Collect").OnClick.AddListener(popup.OnCollectClick);
    }

    private static void FillQuest(QuestCompletedPopup popup, Engine.Core.RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(QuestCompletedPopup), -40f);
        var reward = UiBuilder.Placed("Reward", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(600f, 100f));
        popup.RewardLabel = UiBuilder.Label("RewardText", reward, "0", 70f, WinColor);
        Button(content, "OkButton", "Common", "Ok").OnClick.AddListener(popup.OnOkClick);
    }

    private static void FillRateUs(RateUsPopup popup, Engine.Core.RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(RateUsPopup), -70f);
        Button(content, "LaterButton", nameof(RateUsPopup), "Later").OnClick.AddListener(popup.OnLaterClick);
    }

    private static void Message(Engine.Core.RectTransform content, string category, float y)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(600f, 80f));
        UiBuilder.LocalizedLabel("MessageText", message, category, "Message", 32f, UiBuilder.LabelColor);
    }

    private static Engine.UI.Button Button(Engine.Core.RectTransform content, string name, string category, string label) =>
        UiBuilder.TextButton(name, content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(260f, 80f), category, label, Accept);
}
