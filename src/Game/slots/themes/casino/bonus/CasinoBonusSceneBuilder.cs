/*
 * Assembles the object tree of the card-guessing bonus and wires it into one CasinoBonusGame,
 * which Build returns. Build works from back to front: felt canvas and table, header amounts, the
 * two ringed places, the decks, then the guessing buttons, storing each part the game needs in the
 * stage's properties and lists as it goes. The order of those lists matters, because positions in
 * them stand for deck numbers, card colours and suits. Cards and their backs are not built here in
 * advance; the stage receives MakeCard and MakeShirt as delegates to create them when it needs
 * them.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Casino.Bonus;

/// <summary>
/// Builds the Casino card table in code: the green felt, three decks in their colours, the place the picked deck goes
/// and the rings that light with the guessing, the amounts and multiplier over the table, the black and red buttons,
/// the four suit buttons and the row the shown cards are laid in.
/// </summary>
public static class CasinoBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = CasinoTheme.SlotName + "BonusGame1";

    /// <summary>Decks on the table.</summary>
    public const int DeckCount = 3;

    /// <summary>Names of the buttons, as a player's click finds them.</summary>
    public const string DeckPrefix = "Deck";

    /// <summary>
    /// Followed by the CardColor member's own name, so renaming an enum member also renames its
    /// button.
    /// </summary>
    public const string ColourPrefix = "Colour";

    public const string SuitPrefix = "Suit";

    private static readonly Color Felt = new(0.03f, 0.3f, 0.17f);
    private static readonly Color Shade = new(0.02f, 0.06f, 0.04f, 0.85f);
    private static readonly Color Cream = new(1f, 0.97f, 0.9f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 DeckSize = new(130f, 182f);
    /// <summary>
    /// Indexed by the numeric value of CardColor, and its length sets how many colour buttons are
    /// built. Keep the order in step with the enum.
    /// </summary>
    private static readonly string[] ColourNames = ["BLACK", "RED"];

    /// <summary>
    /// The index counts from zero and is written culture-independently: the three decks are Deck0,
    /// Deck1 and Deck2.
    /// </summary>
    public static string DeckName(int index) => DeckPrefix + index.ToString(CultureInfo.InvariantCulture);

    public static string ColourName(CardColor colour) => ColourPrefix + colour;

    public static string SuitName(CardType suit) => SuitPrefix + suit;

    /// <summary>Builds the table; its decks take taps at once.</summary>
    public static CasinoBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("CasinoBonusCanvas", Felt);
        new GameObject(nameof(CasinoBGSoundController)).AddComponent<CasinoBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<CasinoBonusGame>();
        var table = UiBuilder.Placed("Table", canvas, Middle, new Vector2(0f, -10f), new Vector2(1100f, 560f)).GameObject.AddComponent<Image>();
        table.Sprite = CasinoArt.Table();
        // Decoration does not catch taps, so it cannot block the buttons; the same flag is cleared
        // on the rings, card pictures and signs below.
        table.RaycastTarget = false;
        StageSceneFrame.PlacedPicture(canvas, "Chips", "chip_stack", new Vector2(0f, 0f), new Vector2(110f, 90f), new Vector2(120f, 120f));
        StageSceneFrame.PlacedPicture(canvas, "Roulette", "roulette", new Vector2(1f, 0f), new Vector2(-110f, 90f), new Vector2(130f, 130f));

        var header = UiBuilder.Placed("Header", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(900f, 60f));
        UiBuilder.Panel(header, Shade);
        stage.WinText = Amount(header, "WinText", new Vector2(-300f, 0f), "WON");
        stage.TextCurrentMult = UiBuilder.PlacedLabel("Multiplier", header, Middle, Vector2.Zero, new Vector2(260f, 52f), "WIN", 36f, UiBuilder.TitleColor);
        stage.TextCurrentMult.OutlineWidth = 3f;
        stage.TextCurrentMult.OutlineColor = UiBuilder.OutlineColor;
        stage.TxtWin = Amount(header, "TxtWin", new Vector2(300f, 0f), "NEXT");

        var instructions = UiBuilder.PlacedLabel("InstructionsFirst", canvas, Middle, new Vector2(0f, 200f), new Vector2(900f, 50f), "PICK A DECK", 40f, Cream);
        instructions.OutlineWidth = 3f;
        instructions.OutlineColor = UiBuilder.OutlineColor;
        stage.InstructionsFirst = instructions.GameObject;

        // The picked deck's place on the left and the place a card turns over in the middle, each in a gold ring.
        foreach (var (name, x) in new[] { ("DeckPlace", -380f), ("CardPlace", 0f) })
        {
            // Both rings share the same anchor and height, so their anchored positions can be
            // compared directly with those of the decks and the card container.
            var place = UiBuilder.Placed(name, canvas, Middle, new Vector2(x, 20f), new Vector2(200f, 240f));
            var ring = place.GameObject.AddComponent<Image>();
            ring.Sprite = CasinoArt.Ring();
            ring.RaycastTarget = false;
            stage.CirclesObjects.Add(place);
            stage.CirclesImages.Add(ring);
        }

        // Index 1 is CardPlace, the second entry of the loop above, so cards are shown at (0, 20).
        // Reordering the loop would move that spot to the deck's place.
        stage.ShowPosition = stage.CirclesObjects[1].AnchoredPosition;
        var row = UiBuilder.Placed("ShownCards", canvas, Middle, new Vector2(250f, 20f), new Vector2(10f, 10f));
        stage.ShownCards = row;
        for (var i = 0; i < DeckCount; i++)
        {
            stage.Decks.Add(Deck(canvas, i));
        }

        // Has the same centre as DeckPlace, (-380, 20), and the size of one card, so whatever
        // fills it covers exactly one card's area inside that ring.
        var container = UiBuilder.Placed("CardAnimation", canvas, Middle, new Vector2(-380f, 20f), DeckSize);
        stage.AnimationContainer = container;
        stage.CardMaker = MakeCard;
        stage.ShirtMaker = MakeShirt;
        for (var t = 0; t < 4; t++)
        {
            // Filled in the order of t, which is also cast to CardType for the suit buttons, so a
            // suit's numeric value is its index here.
            stage.Suits.Add(CasinoArt.Suit(t));
        }

        var second = UiBuilder.Placed("SecondStep", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(900f, 110f));
        UiBuilder.PlacedLabel("Guess", second, Middle, new Vector2(0f, 42f), new Vector2(600f, 34f), "GUESS THE NEXT CARD", 26f, Cream).RaycastTarget = false;
        for (var c = 0; c < ColourNames.Length; c++)
        {
            // Only two cases are told apart: 0 is the dark button and anything else is red, so a
            // third colour would need its own branch.
            var colour = c == 0 ? new Color(0.12f, 0.12f, 0.16f) : new Color(0.8f, 0.08f, 0.16f);
            // Subtracting 0.5 centres the pair: the buttons land at x = -120 and 120, leaving a
            // gap of 40 between their 200-wide faces.
            stage.ButtonsColors.Add(UiBuilder.PlainButton(ColourName((CardColor)c), second, Middle, new Vector2((c - 0.5f) * 240f, -14f), new Vector2(200f, 64f), colour, ColourNames[c], 30f));
        }

        for (var t = 0; t < 4; t++)
        {
            // Subtracting 1.5 centres four buttons, at x = -195, -65, 65 and 195. They share the
            // height of the colour buttons, so the two sets overlap when both are active.
            var rect = UiBuilder.Placed(SuitName((CardType)t), second, Middle, new Vector2((t - 1.5f) * 130f, -14f), new Vector2(96f, 76f));
            UiBuilder.AddButtonFace(rect.GameObject, new Vector2(96f, 76f), Cream);
            var button = rect.GameObject.AddComponent<Button>();
            var sign = UiBuilder.Placed("Sign", rect, Middle, Vector2.Zero, new Vector2(60f, 60f)).GameObject.AddComponent<Image>();
            sign.Sprite = CasinoArt.Suit(t);
            sign.RaycastTarget = false;
            stage.ButtonsSuits.Add(button);
        }

        // The parent of the prompt and both button sets, so switching this one object shows or
        // hides the whole guessing step.
        stage.SecondStep = second.GameObject;
        return stage;
    }

    /// <summary>
    /// Places a caption and its value around one centre and returns only the value label, since the
    /// caption never changes. For the centre -300 the caption sits at -390 and the value at -260.
    /// </summary>
    private static Text Amount(RectTransform header, string name, Vector2 position, string caption)
    {
        UiBuilder.PlacedLabel(name + "Caption", header, Middle, position + new Vector2(-90f, 0f), new Vector2(90f, 40f), caption, 22f, Cream);
        var amount = UiBuilder.PlacedLabel(name, header, Middle, position + new Vector2(40f, 0f), new Vector2(200f, 48f), "0", 32f, UiBuilder.TitleColor);
        amount.OutlineWidth = 2f;
        amount.OutlineColor = UiBuilder.OutlineColor;
        return amount;
    }

    private static CasinoBonusGameDeck Deck(RectTransform canvas, int index)
    {
        // Deck 1 stands upright in the centre; decks 0 and 2 sit at x = -260 and 260, turned 6 and
        // -6 degrees, which fans the three out.
        var rect = UiBuilder.Placed(DeckName(index), canvas, Middle, new Vector2((index - 1) * 260f, 10f), DeckSize);
        rect.LocalEulerAngles = new Vector3(0f, 0f, (index - 1) * -6f);
        var back = CasinoArt.DeckBack(index);

        // A few cards under the top one, each a little lower, so the stack reads as a deck.
        for (var k = 3; k >= 1; k--)
        {
            // Counting down puts the deepest card first, offset (9, -12) for k = 3, and the
            // nearest last, (3, -4) for k = 1, with Top created over them all.
            var under = UiBuilder.Placed("Under" + k.ToString(CultureInfo.InvariantCulture), rect, Middle, new Vector2(k * 3f, -k * 4f), DeckSize).GameObject.AddComponent<Image>();
            under.Sprite = back;
            under.Color = new Color(0.7f, 0.7f, 0.7f);
            under.RaycastTarget = false;
        }

        var image = UiBuilder.Stretched("Top", rect).GameObject.AddComponent<Image>();
        image.Sprite = back;
        image.RaycastTarget = false;
        // A fully transparent picture on the deck's root. The visible cards are children that
        // ignore taps, so this is the surface that receives them for the Button on the same
        // object.
        var face = rect.GameObject.AddComponent<Image>();
        face.Sprite = PlaceholderArt.Panel(4, 4, new Color(1f, 1f, 1f, 0f));
        var deck = rect.GameObject.AddComponent<CasinoBonusGameDeck>();
        deck.Button = rect.GameObject.AddComponent<Button>();
        deck.Shirt = back;
        // Centred 120 below the deck's middle, while the top card ends at 91, so the amount reads
        // beneath the card. Being a child of the deck, it tilts with it.
        var label = StageSceneFrame.ValueLabel("TextWin", rect, Middle, new Vector2(0f, -120f), new Vector2(220f, 46f), 34f, Color.White);
        deck.TextWin = label;
        return deck;
    }

    // A drawn card's face: cream, its rank in two corners with the suit under each, the suit large in the middle.
    private static CasinoBonusGameCard MakeCard(RectTransform container)
    {
        // A card of its own size, so it keeps it in the row of shown cards.
        var rect = UiBuilder.Placed("Card", container, Middle, Vector2.Zero, DeckSize);
        var face = rect.GameObject.AddComponent<Image>();
        face.Sprite = CasinoArt.CardFace();
        face.RaycastTarget = false;
        var card = rect.GameObject.AddComponent<CasinoBonusGameCard>();
        // The sign mirrors the offsets so both corners point inwards: the top left rank sits at
        // (24, -22) from its corner, the bottom right one at (-24, 22).
        foreach (var (anchor, sign) in new[] { (new Vector2(0f, 1f), 1f), (new Vector2(1f, 0f), -1f) })
        {
            var rank = UiBuilder.PlacedLabel("Rank", rect, anchor, new Vector2(sign * 24f, -sign * 22f), new Vector2(44f, 36f), string.Empty, 30f, Color.Black);
            rank.RaycastTarget = false;
            // SetCard writes to whatever these lists hold, so a label or picture left out of them
            // would stay blank.
            card.Values.Add(rank);
            var small = UiBuilder.Placed("SmallSuit", rect, anchor, new Vector2(sign * 24f, -sign * 52f), new Vector2(26f, 26f)).GameObject.AddComponent<Image>();
            small.RaycastTarget = false;
            card.Suits.Add(small);
        }

        var middle = UiBuilder.Placed("Face", rect, Middle, Vector2.Zero, new Vector2(80f, 80f)).GameObject.AddComponent<Image>();
        middle.RaycastTarget = false;
        card.Faces.Add(middle);
        return card;
    }

    /// <summary>
    /// Unlike a card, the back stretches over its container and takes its size from it, so it
    /// covers the container's whole area.
    /// </summary>
    private static GameObject MakeShirt(RectTransform container, Sprite back)
    {
        var rect = UiBuilder.Stretched("Shirt", container);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = back;
        image.RaycastTarget = false;
        return rect.GameObject;
    }
}
