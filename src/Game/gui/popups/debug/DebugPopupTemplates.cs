using SlotClient.Game.Frame.Settings.Debug;

namespace SlotClient.Game.Gui.Popups.Debug;

/// <summary>The debug panel's template and the button that opens it, which only developer accounts keep.</summary>
public static class DebugPopupTemplates
{
    /// <summary>The name of the button that opens the panel.</summary>
    public const string OpenButtonName = "DebugButton";

    private const int Columns = 3;
    private static readonly Color ActionColour = new(0.35f, 0.4f, 0.55f);

    public static void Register(ResourceRegistry registry) => AppearingTemplate.RegisterPopup<DebugOptionsPopup>(registry, Fill);

    /// <summary>
    /// Puts the opening button on a screen's canvas. The button carries the developer-only mark, so for anybody else
    /// it is gone as soon as it wakes.
    /// </summary>
    public static void AddOpenButton(Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if (canvas.Find(OpenButtonName) is not null)
        {
            return;
        }

        // Developer captions are plain text: the localisation tables hold only what players read.
        var button = UiBuilder.PlainButton(OpenButtonName, canvas, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(110f, 44f), ActionColour, "DEBUG", 22f);
        button.GameObject.AddComponent<DebugElement>();
        if (EngineObject.IsAlive(button))
        {
            button.OnClick.AddListener(Open);
        }
    }

    // A value's row: its name and number, a step down and a step up; the number is read again after each step.
    private static void AddValue(RectTransform content, DebugValue value, Vector2 position)
    {
        var label = UiBuilder.PlacedLabel(value.Name, content, new Vector2(0.5f, 1f), position - new Vector2(40f, 0f), new Vector2(190f, 44f), Describe(value), 16f, UiBuilder.LabelColor);
        var down = UiBuilder.PlainButton(value.Name + "Down", content, new Vector2(0.5f, 1f), position + new Vector2(82f, 0f), new Vector2(40f, 40f), ActionColour, "-", 22f);
        var up = UiBuilder.PlainButton(value.Name + "Up", content, new Vector2(0.5f, 1f), position + new Vector2(126f, 0f), new Vector2(40f, 40f), ActionColour, "+", 22f);
        down.OnClick.AddListener(() =>
        {
            value.Change(up: false);
            label.Value = Describe(value);
        });
        up.OnClick.AddListener(() =>
        {
            value.Change(up: true);
            label.Value = Describe(value);
        });
    }

    private static string Describe(DebugValue value) =>
        value.Name + " " + value.Read().ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);

    private static void Open() => PopupsManager.ShowPopup<DebugOptionsPopup>(null, addToQueue: false, addAfterCurrent: false);

    private static void Fill(DebugOptionsPopup popup, RectTransform content)
    {
        // The page lists more entries than a common popup holds: the window grows to three columns of ten.
        if (content.Parent is RectTransform window)
        {
            window.SizeDelta = new Vector2(940f, 760f);
            content.SizeDelta = new Vector2(880f, 620f);
            content.AnchoredPosition = new Vector2(0f, 340f);
        }

        var title = UiBuilder.Placed("Title", content, new Vector2(0.5f, 1f), new Vector2(0f, -28f), new Vector2(600f, 44f));
        UiBuilder.Label("TitleText", title, "DEBUG OPTIONS", 32f, UiBuilder.TitleColor);
        var actions = popup.Options.Actions;
        for (var i = 0; i < actions.Count; i++)
        {
            var name = actions[i].Key;
            var x = ((i % Columns) - 1f) * 280f;
            var y = -80f - ((i / Columns) * 46f);
            var button = UiBuilder.PlainButton(name, content, new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(270f, 44f), ActionColour, name, 18f);
            button.OnClick.AddListener(() => popup.Options.Run(name));
        }

        var values = popup.Options.Values;
        var row = -80f - (((actions.Count + Columns - 1) / Columns) * 46f);
        for (var i = 0; i < values.Count; i++)
        {
            AddValue(content, values[i], new Vector2(((i % Columns) - 1f) * 280f, row - ((i / Columns) * 46f)));
        }

        UiBuilder.TextButton("OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(200f, 64f), "Common", "Ok", new Color(0.3f, 0.7f, 0.4f))
            .OnClick.AddListener(popup.OnOkClick);
    }
}
