/*
 * Tells the game how to build the status boost's three pieces: the event component, the popup's
 * content and the status-up note. Register passes FillPopup and StatusUpNote on as callbacks
 * instead of calling them. Both build widgets and store them in the properties of PopupStatusBoost
 * and StatusUpInfo, which later supply the real texts and pictures. The cash-back parts and the
 * note's panels start hidden, and those two classes switch them on.
 */
using SlotClient.Engine.Bundles;
using SlotClient.Game.Events.Rules;

namespace SlotClient.Game.Events.StatusBoost;

/// <summary>Hooks the status boost into the game at start-up: its class into the registry's key table, its popup and status-up note into the templates.</summary>
public static class StatusBoostEvents
{
    private static readonly Color Plate = new(0.12f, 0.1f, 0.3f, 0.95f);
    private static readonly Color Glow = new(1f, 0.82f, 0.36f);

    public static void Register(AssetBundleSystem bundles, ResourceRegistry registry)
    {
        // Both arguments are checked before the first registration, so a null leaves nothing half
        // registered.
        ArgumentNullException.ThrowIfNull(bundles);
        ArgumentNullException.ThrowIfNull(registry);
        EventClassTable.Register(EventStatusBoost.TypeKey, static node => node.AddComponent<EventStatusBoost>());
        AppearingTemplate.RegisterPopup<PopupStatusBoost>(registry, FillPopup);
        bundles.RegisterTemplate(EventStatusBoost.StatusUpInfoAsset, StatusUpNote);
    }

    private static void FillPopup(PopupStatusBoost popup, RectTransform content)
    {
        UiBuilder.PlacedLabel("Title", content, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(620f, 56f), "STATUS BOOST", 40f, UiBuilder.TitleColor);
        // Left empty because the popup's Start writes the boosted name here and the status below
        // it into CurrentStatusLabel.
        popup.TapeStatusLabel = UiBuilder.PlacedLabel("TapeStatus", content, new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(620f, 40f), string.Empty, 30f, Glow);
        UiBuilder.PlacedLabel("RealCaption", content, new Vector2(0.5f, 1f), new Vector2(-120f, -140f), new Vector2(260f, 34f), "YOUR STATUS", 22f, UiBuilder.LabelColor);
        popup.CurrentStatusLabel = UiBuilder.PlacedLabel("RealStatus", content, new Vector2(0.5f, 1f), new Vector2(120f, -140f), new Vector2(220f, 34f), string.Empty, 24f, UiBuilder.TitleColor);
        popup.PointsRateLabel = Benefit(content, "PointsRate", "STATUS POINTS", -40f, 0f);
        popup.DailyBonusLabel = Benefit(content, "DailyBonus", "DAILY BONUS", 100f, 0f);
        popup.ExtraCoinsLabel = Benefit(content, "ExtraCoins", "EXTRA COINS", -40f, -50f);
        popup.CashBackLabel = Benefit(content, "CashBackValue", "CASH BACK", 100f, -50f);
        // CashBack is the row, not the value label, so switching it off hides the caption too.
        // This relies on Benefit returning a label placed directly under its row.
        popup.CashBack = popup.CashBackLabel.Transform.Parent!.GameObject;
        popup.Point3 = UiBuilder.Placed("Point3", content, new Vector2(0.5f, 0.5f), new Vector2(200f, -50f), new Vector2(4f, 4f)).GameObject;
        // Hidden until FillInitialData finds a cash-back above zero.
        popup.CashBack.SetActive(false);
        popup.Point3.SetActive(false);
        var slot = UiBuilder.Placed("VipSlotPanel", content, new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(200f, 40f));
        popup.VipSlotPanel = slot.GameObject;
        // The image sits on the panel's own node, so hiding the panel hides the title with it.
        popup.SlotTitle = slot.GameObject.AddComponent<Image>();
        popup.TimerText = UiBuilder.PlacedLabel("Timer", content, new Vector2(0.5f, 0f), new Vector2(-180f, 60f), new Vector2(220f, 44f), "00:00", 32f, Glow);
        popup.GreatButton = UiBuilder.TextButton("GreatButton", content, new Vector2(0.5f, 0f), new Vector2(120f, 60f), new Vector2(240f, 76f), "Common", "Ok", new Color(0.3f, 0.7f, 0.4f));
    }

    // A caption on the left of its value, both under one node so a benefit the status lacks hides whole.
    private static Text Benefit(RectTransform content, string name, string caption, float x, float y)
    {
        // Taking positions as centres, x is where the value's centre lands: for x = -40 the row's
        // centre is -140, its right edge 10, and the value, 50 in from that edge, is back at -40.
        // Caption and value split the 300 width into 200 and 100.
        var row = UiBuilder.Placed(name, content, new Vector2(0.5f, 0.5f), new Vector2(x - 100f, y), new Vector2(300f, 40f));
        UiBuilder.PlacedLabel("Caption", row, new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(200f, 40f), caption, 20f, UiBuilder.LabelColor);
        return UiBuilder.PlacedLabel("Value", row, new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(100f, 40f), "-", 26f, Glow);
    }

    // The note under the status-up popup: the status the player really holds, or that he is at the top.
    private static GameObject StatusUpNote(Transform? parent)
    {
        var root = UiBuilder.Placed(EventStatusBoost.StatusUpInfoAsset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(320f, 36f));
        var info = root.GameObject.AddComponent<StatusUpInfo>();
        var real = RuleEventTemplates.Pill("RealStatusPanel", root, new Vector2(320f, 36f), Plate, string.Empty, Glow, out var label);
        info.RealStatusPanel = real.GameObject;
        info.RealStatusLabel = label;
        info.RealStatusImage = UiBuilder.Placed("RealStatusImage", real, new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(30f, 30f)).GameObject.AddComponent<Image>();
        var top = RuleEventTemplates.Pill("TopStatusPanel", root, new Vector2(320f, 36f), Plate, "TOP STATUS!", Glow, out _);
        info.TopStatusPanel = top.GameObject;
        // Neither panel shows until StatusUpInfo.Activate picks one.
        real.GameObject.SetActive(false);
        top.GameObject.SetActive(false);
        return root.GameObject;
    }
}
