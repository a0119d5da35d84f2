/*
 * Builds the feature-unlock popups in code: Register gives AppearingTemplate a fill callback per
 * popup type, and each callback runs Fill for the shared message and go button. The booster and
 * mini-game callbacks then add one hidden picture per table row to the lists that the popups'
 * Start walks. Booster pictures are found by list position and mini-game pictures by exact name,
 * so the order of BoosterCaptions and the names in MiniGames tie the template to the popup's
 * input.
 */
namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>Built-in templates of the five feature-unlock popups: the feature's message and picture, and the go button.</summary>
public static class UnlockPopupTemplates
{
    /// <summary>Booster captions in booster order, as the booster index counts them.</summary>
    public static readonly string[] BoosterCaptions = ["x2", "x3", "x4", "x5", "x10", "x20"];

    /// <summary>Mini-game names as the server gives them, with their captions.</summary>
    public static readonly (string Name, string Caption)[] MiniGames =
        [("coindoser", "Coin pusher"), ("scratch", "Scratch cards"), ("lotto", "Lotto"), ("pachinko", "Pachinko")];

    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color PictureColor = new(0.42f, 0.26f, 0.7f);
    private static readonly Color Gold = new(1f, 0.85f, 0.3f);
    private const float CloseSeconds = 0.3f;

    /// <summary>
    /// The jackpot, safe and tournament popups have no pictures of their own, so a static lambda
    /// around Fill is enough for them; the type name it passes is the category their message text
    /// is looked up in.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<UnlockBoosterPopup>(registry, FillBooster);
        AppearingTemplate.RegisterPopup<UnlockJackpotPopup>(registry, static (p, c) => Fill(p, c, nameof(UnlockJackpotPopup)));
        AppearingTemplate.RegisterPopup<UnlockMiniGamePopup>(registry, FillMiniGame);
        AppearingTemplate.RegisterPopup<UnlockSafePopup>(registry, static (p, c) => Fill(p, c, nameof(UnlockSafePopup)));
        AppearingTemplate.RegisterPopup<UnlockTournamentPopup>(registry, static (p, c) => Fill(p, c, nameof(UnlockTournamentPopup)));
    }

    /// <summary>
    /// List position is the booster index: "x10" is added fifth, so an input of 4 leaves only that
    /// picture active. Reordering the captions changes which picture an index shows.
    /// </summary>
    private static void FillBooster(UnlockBoosterPopup popup, RectTransform content)
    {
        Fill(popup, content, nameof(UnlockBoosterPopup));
        for (var i = 0; i < BoosterCaptions.Length; i++)
        {
            popup.BoosterObjectList.Add(Picture(content, "Booster" + BoosterCaptions[i], BoosterCaptions[i]));
        }
    }

    /// <summary>
    /// The name is stored unchanged because the popup compares it ordinally: "lotto" shows its
    /// picture, while "Lotto" would match none and leave all of them hidden.
    /// </summary>
    private static void FillMiniGame(UnlockMiniGamePopup popup, RectTransform content)
    {
        Fill(popup, content, nameof(UnlockMiniGamePopup));
        for (var i = 0; i < MiniGames.Length; i++)
        {
            popup.MiniGameList.Add(new MiniGame(MiniGames[i].Name, Picture(content, "MiniGame_" + MiniGames[i].Name, MiniGames[i].Caption)));
        }
    }

    /// <summary>
    /// Sets the parts that every unlock popup shares. The popup hooks its click listener to
    /// GoButton and skips a null one, so the button has to be assigned here to do anything.
    /// </summary>
    private static void Fill<T>(UnlockPopup<T> popup, RectTransform content, string category)
        where T : UnlockPopup<T>
    {
        popup.DelayForClose = CloseSeconds;
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(620f, 80f));
        UiBuilder.LocalizedLabel("MessageText", message, category, "Message", 30f, UiBuilder.LabelColor);
        popup.GoButton = UiBuilder.TextButton("GoButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(240f, 80f), "Common", "Go", Accept);
    }

    // A picture of the feature; hidden until the popup's start picks the one its input names.
    private static GameObject Picture(RectTransform content, string name, string caption)
    {
        // Pictures of one popup get the same anchor and offset and lie on top of each other, so
        // only one may be active at a time.
        var box = UiBuilder.Box(name, content, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(260f, 70f), PictureColor);
        UiBuilder.FittedLabel("Caption", box, caption, 40f, Gold, 16f);
        box.GameObject.SetActive(false);
        return box.GameObject;
    }
}
