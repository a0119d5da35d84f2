using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Xmas.Bonus;

/// <summary>
/// Builds the Xmas snowball scene in code: a snowy night with fir trees on the hills, five children in winter coats
/// in a row, each with a snow bank to duck behind and a star for a hit's win, five snowballs resting at the front,
/// the header with the throws left and the total below.
/// </summary>
public static class XmasBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = XmasTheme.SlotName + "BonusGame1";

    /// <summary>Name of child <c>i</c>, as a player's click finds it.</summary>
    public const string PersonName = "Child ";

    /// <summary>Flakes of a hit's burst.</summary>
    public const int Flakes = 6;

    private const float PersonStep = 220f;
    private const float PersonsY = 10f;

    private static readonly Color Sky = new(0.1f, 0.2f, 0.5f);
    private static readonly Color Shade = new(0.04f, 0.08f, 0.24f, 0.85f);
    private static readonly Color Gold = new(1f, 0.86f, 0.3f);
    private static readonly Vector2 BallRest = new(0f, -250f);

    /// <summary>Name of child <paramref name="index"/>.</summary>
    public static string Name(int index) => PersonName + index.ToString(CultureInfo.InvariantCulture);

    public static XmasBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("XmasBonusCanvas", Sky);
        new GameObject(nameof(XmasBGSoundController)).AddComponent<XmasBGSoundController>();
        var night = UiBuilder.Stretched("SnowyNight", canvas).GameObject.AddComponent<Image>();
        night.Sprite = XmasArt.SnowyNight();
        night.RaycastTarget = false;
        var field = UiBuilder.Placed("Field", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1280f, 720f));
        var game = new GameObject("BonusGame").AddComponent<XmasBonusGame>();

        game.TextHeader = StageSceneFrame.TitlePanel(canvas, -50f, new Vector2(700f, 70f), Shade, "HeaderText", new Vector2(680f, 60f), "THROW THE SNOWBALLS!", 40f, Gold);

        var star = StageObjectArt.Get("star", 150, 150);
        for (var i = 0; i < XmasArt.Children.Count; i++)
        {
            game.Persons.Add(BuildPerson(field, i, star));
        }

        var snowball = XmasArt.Snowball();
        var splash = XmasArt.Splash();
        for (var i = 0; i < XmasBonusGame.Balls; i++)
        {
            game.Snowballs.Add(BuildBall(field, i, snowball, splash));
        }

        var total = UiBuilder.Placed("TotalWin", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 52f), new Vector2(380f, 80f));
        UiBuilder.Panel(total, Shade);
        UiBuilder.PlacedLabel("TotalCaption", total, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(360f, 28f), "TOTAL WIN", 22f, Color.White).RaycastTarget = false;
        game.TextTotalWin = UiBuilder.PlacedLabel("TotalValue", total, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(360f, 46f), "0", 38f, Gold);
        game.TextTotalWin.OutlineWidth = 3f;
        game.TextTotalWin.OutlineColor = UiBuilder.OutlineColor;
        game.TotalWinPanel = total.GameObject;
        total.GameObject.SetActive(false);
        return game;
    }

    // A child's place takes the taps; the child, the snow bank, the star and the texts stand in it.
    private static XmasBonusGamePerson BuildPerson(RectTransform field, int index, Sprite star)
    {
        var place = UiBuilder.Placed(Name(index), field, new Vector2(0.5f, 0.5f), new Vector2((index - 2) * PersonStep, PersonsY + ((index % 2) * 24f)), new Vector2(170f, 270f));
        var area = place.GameObject.AddComponent<Image>();
        area.Color = new Color(1f, 1f, 1f, 0f);
        area.RaycastTarget = true;
        var person = place.GameObject.AddComponent<XmasBonusGamePerson>();
        person.ImagePerson = StageSceneFrame.Picture(place, "Standing", XmasArt.Person(index), shown: true);
        person.ImageHidden = StageSceneFrame.Picture(place, "Ducked", XmasArt.Ducked(index), shown: false);
        person.HitTransform = UiBuilder.Placed("HitPoint", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), Vector2.Zero);
        var hit = UiBuilder.Placed("HitStar", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 170f), new Vector2(150f, 150f)).GameObject.AddComponent<Image>();
        hit.Sprite = star;
        hit.RaycastTarget = false;
        hit.GameObject.SetActive(false);
        person.HitImage = hit;
        person.HitText = UiBuilder.PlacedLabel("HitText", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 166f), new Vector2(220f, 48f), string.Empty, 34f, Color.White);
        person.HitText.OutlineWidth = 4f;
        person.HitText.OutlineColor = UiBuilder.OutlineColor;
        person.HitText.RaycastTarget = false;
        person.HitText.GameObject.SetActive(false);
        person.MissText = UiBuilder.PlacedLabel("MissText", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(220f, 48f), "MISSED!", 32f, Color.White);
        person.MissText.OutlineWidth = 4f;
        person.MissText.OutlineColor = UiBuilder.OutlineColor;
        person.MissText.RaycastTarget = false;
        person.MissText.GameObject.SetActive(false);
        return person;
    }

    // The balls rest in a little heap at the front; each has its flakes for a hit's burst.
    private static XmasBonusGameSnowball BuildBall(RectTransform field, int index, Sprite snowball, Sprite splash)
    {
        var rest = BallRest + new Vector2((index - 2) * 26f, (index % 2) * 16f);
        var place = UiBuilder.Placed("Snowball " + index.ToString(CultureInfo.InvariantCulture), field, new Vector2(0.5f, 0.5f), rest, new Vector2(80f, 80f));
        var ball = place.GameObject.AddComponent<XmasBonusGameSnowball>();
        ball.StartPosition = rest;
        var image = UiBuilder.Stretched("Ball", place).GameObject.AddComponent<Image>();
        image.Sprite = snowball;
        image.RaycastTarget = false;
        ball.ImgBall = image;
        for (var k = 0; k < Flakes; k++)
        {
            var flake = UiBuilder.Placed("Flake " + k.ToString(CultureInfo.InvariantCulture), place, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 110f)).GameObject.AddComponent<Image>();
            flake.Sprite = splash;
            flake.RaycastTarget = false;
            flake.GameObject.SetActive(false);
            ball.ImgShoot.Add(flake);
        }

        return ball;
    }
}
