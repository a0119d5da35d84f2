using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>What every mini-game screen carries at its top: the title, Back at the left and the balance hint at the right.</summary>
public static class MiniGameScreen
{
    /// <summary>The mini-games' button colours: green plays and collects, orange goes back and buys, blue switches.</summary>
    public static readonly Color Green = new(0.2f, 0.72f, 0.3f);

    public static readonly Color Orange = new(0.95f, 0.55f, 0.15f);

    public static readonly Color Blue = new(0.2f, 0.5f, 0.9f);

    /// <summary>The mini-games' gold of highlights and prizes.</summary>
    public static readonly Color Gold = new(1f, 0.8f, 0.2f);

    public static Button BuildHeader(RectTransform root, string title, Color panelColor, out MiniGameWinHint winHint)
    {
        ArgumentNullException.ThrowIfNull(root);
        UiBuilder.PlacedLabel("Title", root, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(700f, 62f), title, 46f, UiBuilder.TitleColor);
        var back = UiBuilder.PlainButton("BackButton", root, new Vector2(0f, 1f), new Vector2(100f, -48f), new Vector2(150f, 64f), Orange, "BACK", 28f);
        var hint = UiBuilder.Box("WinHint", root, new Vector2(1f, 1f), new Vector2(-170f, -48f), new Vector2(300f, 64f), panelColor);
        UiBuilder.PlacedLabel("Caption", hint, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(120f, 30f), "BALANCE", 20f, UiBuilder.LabelColor);
        winHint = hint.GameObject.AddComponent<MiniGameWinHint>();
        winHint.Label = UiBuilder.PlacedLabel("Balance", hint, new Vector2(0.5f, 0.5f), new Vector2(50f, 0f), new Vector2(180f, 44f), "0", 30f, Color.White);
        return back;
    }
}
