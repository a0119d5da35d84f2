using SlotClient.Art.Symbols;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>
/// Makes the picture of a slot icon. No art bundle carries lobby pictures yet, so each picture is generated: the
/// slot's own colour, its title and a little machine window showing three of its reel symbols.
/// </summary>
public static class LobbyIconUtil
{
    /// <summary>Pixel size the machine window's reel symbols are painted at.</summary>
    public const int MotifIconSize = 96;

    private const int MotifRows = 3;

    // The middle row shows three of the machine's own high symbols; the rows around it its wild, specials and cards.
    private static readonly int[] MotifIcons = LobbyMotif.Middle;
    private static readonly int[] MotifFillers = LobbyMotif.Fillers;

    /// <summary>
    /// While set, the strip is being built: a picture whose art was never painted joins this list instead of being
    /// painted at once, and the strip paints it when it comes near the view or when a frame has time to spare.
    /// </summary>
    public static List<LobbyIconImage>? DeferredPictures { get; set; }

    /// <summary>A new picture of the slot under the parent, stretched over it; unpainted when asked, to paint once laid out.</summary>
    public static LobbyIconImage? GetIconImage(string slotName, Transform parent, bool paint = true)
    {
        var name = string.Format(CultureInfo.InvariantCulture, LobbyLevelIcon.SlotIconTempl, slotName);
        var root = UiBuilder.Stretched(name, parent);
        var picture = root.GameObject.AddComponent<LobbyIconImage>();
        picture.SlotName = slotName;
        var controller = AssetBundlesController.Instance;
        var lower = slotName.ToLowerInvariant();
        picture.IsLightningSlot = controller?.IsAssetBundleExists(string.Format(CultureInfo.InvariantCulture, BundlePaths.LightningSlot, lower)) ?? false;
        picture.IsVipSlot = !picture.IsLightningSlot
            && (controller?.IsAssetBundleExists(string.Format(CultureInfo.InvariantCulture, BundlePaths.VipSlot, lower)) ?? false)
            && !(controller?.IsAssetBundleExists(string.Format(CultureInfo.InvariantCulture, BundlePaths.CommonSlot, lower)) ?? false);

        picture.SmallSpriteB = CardImage("SmallSpriteB", root);
        picture.BigSprite = CardImage("BigSprite", root);
        picture.BigSprite.GameObject.SetActive(false);

        // The foreground glows differ by size only in where the light sits.
        picture.SmallSpriteF = GlowImage("SmallSpriteF", root, new Vector2(0.5f, 0.62f), 0.9f);
        picture.BigForeground = GlowImage("BigForeground", root, new Vector2(0.5f, 0.58f), 1.1f);
        picture.BigForeground.GameObject.SetActive(false);

        var reels = BuildMotif(root, picture);
        picture.AdditionalImages = reels;

        var title = UiBuilder.Placed("Title", root, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        title.AnchorMin = new Vector2(0.06f, 0.66f);
        title.AnchorMax = new Vector2(0.94f, 0.90f);
        title.OffsetMin = Vector2.Zero;
        title.OffsetMax = Vector2.Zero;
        var text = UiBuilder.Label("TitleText", title, DisplayName(slotName), 34f, new Color(1f, 0.93f, 0.62f));
        text.AutoSize = true;
        text.MaxFontSize = 36f;
        text.MinFontSize = 16f;
        text.OutlineColor = new Color(0.25f, 0.08f, 0.02f, 0.95f);
        text.OutlineWidth = 2.5f;
        picture.ForegroundObjects.Add(title);
        if (paint)
        {
            picture.Paint();
        }

        return picture;
    }

    /// <summary>Number of rows and of symbols per row in a picture's machine window.</summary>
    public static (int Rows, int PerRow) MotifShape => (MotifRows, MotifIcons.Length);

    /// <summary>The reel symbol a cell of the machine window shows: the winning line in the middle row, ordinary symbols around it.</summary>
    public static int MotifIconId(int row, int cell) =>
        row == MotifRows / 2 ? MotifIcons[cell] : MotifFillers[((row == 0 ? 0 : 3) + cell) % MotifFillers.Length];

    /// <summary>Paints a laid-out picture now, or leaves it to the strip while the strip is being built.</summary>
    public static void PaintOrDefer(LobbyIconImage picture)
    {
        if (DeferredPictures is not null && !picture.HasCachedArt())
        {
            DeferredPictures.Add(picture);
            return;
        }

        picture.Paint();
    }

    /// <summary>The name the player sees: the server's real name, upper-case.</summary>
    public static string DisplayName(string slotName)
    {
        if (slotName == LobbyLevelIconBase.UnreleasedSlot || LobbyLevelIcon.IsComingSoonName(slotName))
        {
            return "???";
        }

        var real = ModelContainer.Instance?.Lobby.GetSlotRealName(slotName) ?? slotName;
        return real.ToUpperInvariant();
    }

    private static Image CardImage(string name, RectTransform parent)
    {
        // The art comes when the picture is painted; until then nothing is drawn in its place.
        var image = UiBuilder.Stretched(name, parent).GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Enabled = false;
        return image;
    }

    private static Image GlowImage(string name, RectTransform parent, Vector2 anchor, float scale)
    {
        var rect = UiBuilder.Placed(name, parent, anchor, Vector2.Zero, new Vector2(220f * scale, 150f * scale));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.Glow(128);
        image.Color = new Color(1f, 0.95f, 0.75f, 0.35f);
        image.RaycastTarget = false;
        return image;
    }

    private static Image[] BuildMotif(RectTransform parent, LobbyIconImage picture)
    {
        var window = UiBuilder.Placed("Machine", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        window.OffsetMin = Vector2.Zero;
        window.OffsetMax = Vector2.Zero;
        picture.Machine = window;
        var frame = UiBuilder.AddSlicedImage(window.GameObject, LobbyArt.ReelWindow(180, 90), 14f);
        var images = new Image[1 + (MotifRows * MotifIcons.Length)];
        images[0] = frame;
        for (var row = 0; row < MotifRows; row++)
        {
            var line = UiBuilder.Stretched("Row" + row, window);
            picture.MotifRows.Add(line);
            for (var i = 0; i < MotifIcons.Length; i++)
            {
                var cell = UiBuilder.Placed("Reel" + i, line, Vector2.Zero, Vector2.Zero, Vector2.Zero);
                cell.AnchorMin = new Vector2((i / 3f) + 0.02f, 0.06f);
                cell.AnchorMax = new Vector2(((i + 1) / 3f) - 0.02f, 0.94f);
                cell.OffsetMin = Vector2.Zero;
                cell.OffsetMax = Vector2.Zero;
                var icon = cell.GameObject.AddComponent<Image>();
                var id = MotifIconId(row, i);
                icon.PreserveAspect = true;
                icon.RaycastTarget = false;
                icon.Enabled = false;
                picture.AddMotifCell(icon, id);
                images[1 + (row * MotifIcons.Length) + i] = icon;
            }
        }

        picture.LayoutMotif(big: false);
        return images;
    }
}
