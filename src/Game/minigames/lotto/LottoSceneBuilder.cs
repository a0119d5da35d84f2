using System.Globalization;
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Scenes;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Scenes.Lobby;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Lotto;

/// <summary>
/// Builds the "Lotto" scene: the sphere of 50 balls, the six places of the drawn balls, the player's ticket with the
/// pay table, Spin, Skip, the bottom panel with the result and Collect, Back and the balance hint.
/// </summary>
public static class LottoSceneBuilder
{
    public const float SphereRadius = 150f;
    public const float BallSize = 34f;

    private static readonly Color Night = new(0.03f, 0.1f, 0.08f);
    private static readonly Color PanelColor = new(0.08f, 0.26f, 0.2f);
    private static readonly Color SphereColor = new(0.6f, 0.85f, 1f, 0.22f);
    private static readonly Color Green = new(0.2f, 0.72f, 0.3f);
    private static readonly Color Blue = new(0.2f, 0.5f, 0.9f);
    private static readonly Color Gold = new(1f, 0.8f, 0.2f);

    public static void Register(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName.Lotto, static _ => Build());
    }

    private static void Build()
    {
        var canvas = LobbySceneScaffold.Build("LottoCanvas", Night);
        var background = UiBuilder.Stretched("Background", canvas).GameObject.AddComponent<Image>();
        background.Sprite = LobbyArt.Backdrop(800, 360);
        background.Color = new Color(0.6f, 1f, 0.8f);
        background.RaycastTarget = false;

        var root = UiBuilder.Stretched("LottoFree", canvas);
        var game = root.GameObject.AddComponent<LottoFree>();
        game.BackButton = MiniGameScreen.BuildHeader(root, "LOTTO", PanelColor, out var hint);
        game.WinHint = hint;

        BuildSphere(root, game);
        BuildTicket(root, game);
        var bottom = UiBuilder.Box("BottomPanel", root, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(640f, 70f), PanelColor);
        game.DefaultPanel = UiBuilder.Stretched("DefaultPanel", bottom).GameObject;
        game.DefaultPanelText = UiBuilder.PlacedLabel("Text", game.DefaultPanel.RectTransform!, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 50f), "PRESS SPIN TO DRAW SIX BALLS", 28f, UiBuilder.LabelColor);
        var collect = UiBuilder.Stretched("CollectPanel", bottom);
        game.CollectPanel = collect.GameObject;
        UiBuilder.PlacedLabel("Caption", collect, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(150f, 40f), "YOU WIN", 26f, UiBuilder.LabelColor);
        game.TotalWinText = UiBuilder.PlacedLabel("TotalWin", collect, new Vector2(0.5f, 0.5f), new Vector2(-30f, 0f), new Vector2(240f, 50f), string.Empty, 36f, UiBuilder.TitleColor);
        game.CollectButton = BonusSceneBuilder.PlainButton("CollectButton", collect, new Vector2(1f, 0.5f), new Vector2(-110f, 0f), new Vector2(190f, 56f), Green, "COLLECT", 26f);
        game.SpinButton = BonusSceneBuilder.PlainButton("SpinButton", root, new Vector2(0.5f, 0.5f), new Vector2(-300f, -230f), new Vector2(220f, 64f), Green, "SPIN", 30f);
        game.SkipButton = BonusSceneBuilder.PlainButton("SkipButton", root, new Vector2(0.5f, 0.5f), new Vector2(-300f, -230f), new Vector2(220f, 64f), Blue, "SKIP", 30f);
    }

    private static void BuildSphere(RectTransform root, LottoFree game)
    {
        var centre = new Vector2(-300f, 40f);
        var sphere = UiBuilder.Placed("Sphere", root, new Vector2(0.5f, 0.5f), centre, new Vector2(SphereRadius * 2.2f, SphereRadius * 2.2f)).GameObject.AddComponent<Image>();
        sphere.Sprite = LobbyArt.Disc(256);
        sphere.Color = SphereColor;
        sphere.RaycastTarget = false;

        var places = UiBuilder.Box("Places", root, new Vector2(0.5f, 0.5f), new Vector2(200f, 200f), new Vector2(560f, 90f), PanelColor);
        UiBuilder.PlacedLabel("Caption", places, new Vector2(0.5f, 1f), new Vector2(0f, 12f), new Vector2(300f, 26f), "DRAWN BALLS", 20f, UiBuilder.TitleColor);
        for (var i = 0; i < LottoHelper.BallsCount; i++)
        {
            game.BallsCorrectPositions.Add(new Vector2(200f + ((i - 2.5f) * 88f), 200f));
        }

        var disc = LobbyArt.Disc(64);
        for (var n = 1; n <= LottoHelper.AllBallsCount; n++)
        {
            // Golden-angle spiral: the balls fill the sphere evenly.
            var r = SphereRadius * MathF.Sqrt((n - 0.5f) / LottoHelper.AllBallsCount);
            var a = n * 2.39996f;
            var rect = UiBuilder.Placed("Ball" + n.ToString(CultureInfo.InvariantCulture), root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BallSize, BallSize));
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = disc;
            image.Color = BallColor(n);
            image.RaycastTarget = false;
            var label = UiBuilder.Label("Number", rect, n.ToString(CultureInfo.InvariantCulture), 16f, new Color(0.1f, 0.1f, 0.1f));
            label.RaycastTarget = false;
            label.OutlineWidth = 0f;
            var ball = rect.GameObject.AddComponent<LottoBall>();
            ball.Number = n;
            ball.SetHome(centre + new Vector2(r * MathF.Cos(a), r * MathF.Sin(a)));
            game.LottoBalls.Add(ball);
        }
    }

    private static Color BallColor(int number) => (number % 5) switch
    {
        0 => new Color(1f, 0.85f, 0.3f),
        1 => new Color(1f, 0.55f, 0.55f),
        2 => new Color(0.55f, 0.8f, 1f),
        3 => new Color(0.6f, 1f, 0.6f),
        _ => new Color(1f, 0.7f, 1f),
    };

    private static void BuildTicket(RectTransform root, LottoFree game)
    {
        var box = UiBuilder.Box("LottoTicket", root, new Vector2(0.5f, 0.5f), new Vector2(200f, -20f), new Vector2(560f, 150f), new Color(0.96f, 0.92f, 0.78f));
        var ticket = box.GameObject.AddComponent<LottoTicket>();
        UiBuilder.PlacedLabel("Caption", box, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(400f, 30f), "YOUR TICKET", 24f, new Color(0.3f, 0.15f, 0.05f)).OutlineWidth = 0f;
        for (var i = 0; i < LottoHelper.BallsCount; i++)
        {
            var cell = UiBuilder.Placed("Number" + i, box, new Vector2(0.5f, 0.5f), new Vector2((i - 2.5f) * 88f, -14f), new Vector2(72f, 72f));
            var face = cell.GameObject.AddComponent<Image>();
            face.Sprite = LobbyArt.Disc(72);
            face.Color = new Color(1f, 1f, 1f);
            face.RaycastTarget = false;
            var glow = UiBuilder.Fill("Highlight", cell, Gold, raycastTarget: false);
            glow.Sprite = LobbyArt.Disc(72);
            glow.GameObject.SetActive(false);
            ticket.Highlights.Add(glow.GameObject);
            var value = UiBuilder.Label("Value", cell, string.Empty, 32f, new Color(0.2f, 0.1f, 0.05f));
            value.OutlineWidth = 0f;
            ticket.NumberTexts.Add(value);
        }

        game.TicketsBallsData.Add(ticket);

        var pay = UiBuilder.Box("Paytable", root, new Vector2(0.5f, 0.5f), new Vector2(200f, -170f), new Vector2(560f, 110f), PanelColor);
        UiBuilder.PlacedLabel("Caption", pay, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(300f, 26f), "MATCHES PAY", 20f, UiBuilder.TitleColor);
        for (var i = 0; i < LottoHelper.BallsCount; i++)
        {
            var x = (i - 2.5f) * 88f;
            UiBuilder.PlacedLabel("Count" + i, pay, new Vector2(0.5f, 0.5f), new Vector2(x, 2f), new Vector2(84f, 26f), (i + 1).ToString(CultureInfo.InvariantCulture) + " OF 6", 18f, UiBuilder.LabelColor);
            game.PaytableBallsTexts.Add(UiBuilder.PlacedLabel("Pay" + i, pay, new Vector2(0.5f, 0.5f), new Vector2(x, -28f), new Vector2(84f, 30f), string.Empty, 24f, Color.White));
        }
    }
}
