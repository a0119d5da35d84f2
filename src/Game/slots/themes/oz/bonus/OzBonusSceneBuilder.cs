/*
 * Assembles the bonus scene's objects and wires them together; nothing is played here, as the
 * built components run the game themselves. Build makes the canvas, the sounds, the game component
 * and the book, then hangs the first page and the chapter pages on the book's page switcher. The
 * private builders read the chapter table, so a chapter's index fixes its button, its page and its
 * place in the switcher's list. OzBonusGame.Start later initialises the switcher and shows page 0,
 * so pages, shade and panel must all be attached before it runs.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Oz.Bonus;

/// <summary>Builds the book of Oz in code: the open book, its first page of chapters, a page a chapter with its picks and story, the total panel and the shade of the page turns.</summary>
public static class OzBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = OzTheme.SlotName + "BonusGame1";

    /// <summary>Name of a chapter's button on the first page: "Chapter" and its index.</summary>
    public const string ChapterPrefix = "Chapter";

    /// <summary>Name of a pick on a chapter's page: "Pick" and its index.</summary>
    public const string PickPrefix = "Pick";

    /// <summary>Picks on a chapter's page.</summary>
    public const int PicksPerPage = 3;

    private static readonly Color Ink = new(0.16f, 0.1f, 0.04f);
    private static readonly Color Green = new(0.06f, 0.42f, 0.18f);
    private static readonly Color Gold = new(1f, 0.86f, 0.3f);
    /// <summary>
    /// White at zero alpha: page turns change only the alpha, so the shade keeps these colour
    /// channels.
    /// </summary>
    private static readonly Color Clear = new(1f, 1f, 1f, 0f);

    /// <summary>
    /// Row c is opened by button c and becomes page c + 1. The row count has to agree with
    /// OzBonusGame.Chapters: the book closes itself after that many chapters, and each button opens
    /// only once, so with fewer rows only a collect could end it.
    /// </summary>
    private static readonly Chapter[] Book =
    [
        new("tornado", "THE TWISTER", "tornado", "flower_poppy", "The twister lifts the little house high over the plains", "and sets it down in a land of many colours."),
        new("witch", "THE WICKED WITCH", "witch_hat", "ruby_slippers", "The witch's hat lies in the road, and with it", "the ruby slippers that carry their wearer home."),
        new("forest", "THE DARK FOREST", "animal_lion", "face_tinman", "A lion roars from the trees, though his heart trembles;", "the tin man oils his joints and walks on beside him."),
        new("wizard", "THE WIZARD", "emerald_city", "gem_green", "The road of yellow bricks ends at the emerald gates,", "where the wizard hands out what each came for."),
    ];

    /// <summary>Builds the book; its first page shows once it starts.</summary>
    public static OzBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("OzBonusCanvas", new Color(0.08f, 0.36f, 0.16f));
        // Pages reach this controller through its Instance, not through a reference handed over
        // here.
        var sounds = new GameObject(nameof(OzBGSoundController)).AddComponent<OzBGSoundController>();
        AddSounds(sounds);
        var stage = new GameObject("BonusGame").AddComponent<OzBonusGame>();
        var book = UiBuilder.Placed("Book", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(1120f, 620f));
        var cover = book.GameObject.AddComponent<Image>();
        cover.Sprite = OzArt.Cover();
        cover.RaycastTarget = false;
        // The game scales this transform, so the pages zoom with the book while the total panel
        // and shade, which sit on the canvas, keep their size.
        stage.Book = book.Transform;
        var switcher = book.GameObject.AddComponent<PageSwitchController>();
        stage.PageSwitcher = switcher;
        // Must be added first: the game starts on page 0, a won chapter returns to page 0, and
        // button i asks for page i + 1.
        switcher.Pages.Add(BuildStartPage(book));
        for (var c = 0; c < Book.Length; c++)
        {
            var page = BuildChapter(book, c, Book[c]);
            // A page reports wins and collects through this reference and skips both silently when
            // it is null, so a collect would then never end the book.
            page.Game = stage;
            switcher.Pages.Add(page);
        }

        BuildTotal(canvas, stage);
        var shade = UiBuilder.Stretched("Shade", canvas);
        var shadeImage = shade.GameObject.AddComponent<Image>();
        shadeImage.Sprite = PlaceholderArt.Panel(16, 16, new Color(0.02f, 0.06f, 0.02f));
        shadeImage.Color = Clear with { R = 1f, G = 1f, B = 1f };
        // Starts inactive because the switcher takes an active shade to mean that a page turn is
        // under way.
        shade.GameObject.SetActive(false);
        // Needed before the switcher's Initialize, which takes the shade's object from it. Without
        // a shade, pages would change at once with no fade.
        switcher.ShadeImage = shadeImage;
        return stage;
    }

    private static void AddSounds(OzBGSoundController sounds)
    {
        for (var c = 0; c < Book.Length; c++)
        {
            // Step 1 plays when the chapter's page activates, step 2 four seconds after a winning
            // pick.
            for (var s = 1; s <= 2; s++)
            {
                // Uses the same naming as the lookup in PlayOzSound, which needs an exact match:
                // "tornado" with step 1 gives "tornado1".
                var name = OzBGSoundController.ClipName(Book[c].Enemy, s);
                sounds.BonusGameSounds.Add((name, PlaceholderSound.Clip("oz bonus " + name)));
            }
        }

        // These are played with step 0, which adds no number, so they are stored under their bare
        // names.
        foreach (var name in (ReadOnlySpan<string>)["coins", "collect", "part3"])
        {
            sounds.BonusGameSounds.Add((name, PlaceholderSound.Clip("oz bonus " + name)));
        }
    }

    private static StartPageController BuildStartPage(RectTransform book)
    {
        var root = UiBuilder.Stretched("Page0", book);
        var page = root.GameObject.AddComponent<StartPageController>();
        var left = Sheet(root, "LeftPage", -270f);
        var right = Sheet(root, "RightPage", 270f);
        Label(left, "Title", new Vector2(0f, 220f), new Vector2(460f, 60f), "THE BOOK OF OZ", 40f, Green);
        Picture(left, "Picture", StageObjectArt.Get("emerald_city", 300, 300), new Vector2(0f, 10f), new Vector2(300f, 300f));
        Label(left, "Hint", new Vector2(0f, -200f), new Vector2(460f, 60f), "OPEN A CHAPTER AND PICK WHAT IT HIDES", 22f, Ink);
        for (var c = 0; c < Book.Length; c++)
        {
            // Rows sit at y 180, 60, -60 and -180; at 104 high, a step of 120 leaves 16 between
            // buttons. Object names count from 0, the visible chapter numbers from 1.
            var rect = UiBuilder.Placed(ChapterPrefix + c.ToString(CultureInfo.InvariantCulture), right, new Vector2(0.5f, 0.5f), new Vector2(0f, 180f - (c * 120f)), new Vector2(440f, 104f));
            var face = rect.GameObject.AddComponent<Image>();
            face.Sprite = PlaceholderArt.Panel(440, 104, new Color(0.1f, 0.5f, 0.22f));
            var button = rect.GameObject.AddComponent<Button>();
            Picture(rect, "Picture", StageObjectArt.Get(Book[c].Picture, 84, 84), new Vector2(-165f, 0f), new Vector2(84f, 84f));
            Label(rect, "Name", new Vector2(45f, 0f), new Vector2(330f, 60f), "CHAPTER " + (c + 1).ToString(CultureInfo.InvariantCulture) + ": " + Book[c].Title, 24f, Gold);
            // The position in this list is the index a click reports, so buttons must be added in
            // chapter order.
            page.ActiveItems.Add(button);
        }

        return page;
    }

    /// <summary>
    /// Builds the page without any win in it: the prize comes from the record step of the order in
    /// which chapters are played, not from this index. Opening the third chapter first still plays
    /// step 0.
    /// </summary>
    private static PageController BuildChapter(RectTransform book, int index, Chapter chapter)
    {
        var root = UiBuilder.Stretched("Page" + (index + 1).ToString(CultureInfo.InvariantCulture), book);
        var page = root.GameObject.AddComponent<PageController>();
        page.EnemyName = chapter.Enemy;
        var left = Sheet(root, "LeftPage", -270f);
        var right = Sheet(root, "RightPage", 270f);
        Label(left, "Title", new Vector2(0f, 225f), new Vector2(460f, 50f), chapter.Title, 34f, Green);
        Picture(left, "Picture", StageObjectArt.Get(chapter.Picture, 220, 220), new Vector2(0f, 70f), new Vector2(220f, 220f));
        var story = left.GameObject.AddComponent<SecondPageAppear>();
        // Two pairs, matching the indices 0 and 1 that a winning pick fades in. Text and picture
        // of a pair share an index; activating the page sets both to zero alpha.
        for (var s = 0; s < 2; s++)
        {
            var y = -90f - (s * 100f);
            story.Images.Add(Picture(left, "StoryPicture" + s.ToString(CultureInfo.InvariantCulture), StageObjectArt.Get(s == 0 ? chapter.Picture : chapter.Pick, 80, 80), new Vector2(-180f, y), new Vector2(80f, 80f)));
            story.Text.Add(Label(left, "Story" + s.ToString(CultureInfo.InvariantCulture), new Vector2(45f, y), new Vector2(360f, 90f), s == 0 ? chapter.Story : chapter.StoryEnd, 20f, Ink));
        }

        page.SecondPageAppear = story;
        Label(right, "Hint", new Vector2(0f, 220f), new Vector2(460f, 50f), "PICK ONE", 32f, Green);
        for (var p = 0; p < PicksPerPage; p++)
        {
            // Picks stand at x -150, 0 and 150, and being 140 wide leave gaps of 10.
            var rect = UiBuilder.Placed(PickPrefix + p.ToString(CultureInfo.InvariantCulture), right, new Vector2(0.5f, 0.5f), new Vector2((p - 1) * 150f, 30f), new Vector2(140f, 140f));
            var target = rect.GameObject.AddComponent<Image>();
            target.Sprite = StageObjectArt.Get(chapter.Pick, 140, 140);
            page.ActiveItems.Add(rect.GameObject.AddComponent<Button>());
            // Shares its pick's x and stays empty until a pick is made, when all the labels are
            // filled.
            var value = Label(right, "Value" + p.ToString(CultureInfo.InvariantCulture), new Vector2((p - 1) * 150f, -80f), new Vector2(150f, 50f), string.Empty, 30f, Green);
            value.OutlineWidth = 2f;
            value.OutlineColor = new Color(1f, 0.96f, 0.8f);
            // Added in step with the buttons: the label at the clicked index gets the real prize,
            // the others the decoys in order.
            page.Numbers.Add(value);
        }

        root.GameObject.SetActive(false);
        return page;
    }

    /// <summary>
    /// The game hides this panel at its start and shows it again with the first win, counting the
    /// text up from there.
    /// </summary>
    private static void BuildTotal(RectTransform canvas, OzBonusGame stage)
    {
        var win = UiBuilder.Placed("TotalWinPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(460f, 70f));
        UiBuilder.Panel(win, new Color(0.04f, 0.2f, 0.08f, 0.9f));
        UiBuilder.PlacedLabel("Caption", win, new Vector2(0.5f, 0.5f), new Vector2(-120f, 0f), new Vector2(200f, 40f), "TOTAL WIN", 26f, UiBuilder.LabelColor);
        var value = UiBuilder.PlacedLabel("CurrentWinText", win, new Vector2(0.5f, 0.5f), new Vector2(90f, 0f), new Vector2(260f, 56f), "0", 40f, Gold);
        value.OutlineWidth = 3f;
        value.OutlineColor = UiBuilder.OutlineColor;
        stage.TotalWinPanel = win.GameObject;
        stage.CurrentWinText = value;
    }

    /// <summary>
    /// The two sheets of a page are placed 540 apart and are 520 wide, which leaves 20 between them
    /// at the spine.
    /// </summary>
    private static RectTransform Sheet(RectTransform page, string name, float x)
    {
        var rect = UiBuilder.Placed(name, page, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(520f, 570f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = OzArt.Page();
        image.RaycastTarget = false;
        return rect;
    }

    private static Text Label(RectTransform parent, string name, Vector2 position, Vector2 size, string text, float fontSize, Color colour)
    {
        var label = UiBuilder.PlacedLabel(name, parent, new Vector2(0.5f, 0.5f), position, size, text, fontSize, colour);
        // Keeps text from catching taps meant for the button it lies on.
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// For decoration only, since it takes no taps; the faces of chapter buttons and picks are
    /// therefore built as plain images instead.
    /// </summary>
    private static Image Picture(RectTransform parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Enemy is the prefix of the sound names. Picture serves the button, the chapter page and the
    /// first story line; Pick serves the picks and the second story line.
    /// </summary>
    private readonly record struct Chapter(string Enemy, string Title, string Picture, string Pick, string Story, string StoryEnd);
}
