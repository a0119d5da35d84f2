namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// The lobby's moving backdrop in front of its painted night: a band of lantern lights in tiles that wrap round as the
/// strip scrolls, and a shooting star that crosses on its own.
/// </summary>
public static class LobbyBackdropLayers
{
    /// <summary>Width of one lantern tile.</summary>
    public const float TileWidth = 640f;

    /// <summary>Lantern tiles: enough to cover the screen and the tile that waits out of sight on either side.</summary>
    public const int Tiles = 4;

    /// <summary>How fast the lanterns follow the strip (canvas units per tenth of the strip).</summary>
    public const float LanternSpeed = 36f;

    /// <summary>The shooting star's own speed, canvas units a second.</summary>
    public const float StarSpeed = 70f;

    /// <summary>How fast the shooting star follows the strip.</summary>
    public const float StarParallax = 12f;

    /// <summary>Where the shooting star starts, out of sight on the left, and past which it starts again.</summary>
    public const float StarSpawn = -900f;

    public const float StarEnd = 1500f;

    private static readonly Color[] LanternColors = [new(1f, 0.78f, 0.36f, 0.5f), new(1f, 0.42f, 0.62f, 0.42f), new(0.5f, 0.8f, 1f, 0.42f)];

    public static LobbyParallaxBackground Build(RectTransform background)
    {
        ArgumentNullException.ThrowIfNull(background);
        var root = UiBuilder.Stretched("BackdropLayers", background);
        var own = root.GameObject.AddComponent<LobbyParallaxBackground>();
        var band = UiBuilder.Stretched("Lanterns", root);
        var tiles = new List<RectTransform>(Tiles);
        var disc = LobbyArt.Disc(32);
        for (var t = 0; t < Tiles; t++)
        {
            // The tiles stand side by side from one tile left of the screen, each the same pattern of lanterns.
            var x = (t - 0.5f) * TileWidth;
            var tile = UiBuilder.Placed("Tile" + t.ToString(CultureInfo.InvariantCulture), band, new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(TileWidth, 720f));
            for (var i = 0; i < 6; i++)
            {
                var size = 18f + (i % 3 * 10f);
                var spot = new Vector2(((i * 113) % (int)TileWidth) - (TileWidth * 0.5f), 250f - (i % 2 * 500f) + (i * 17 % 40));
                var light = UiBuilder.Placed("Lantern" + i.ToString(CultureInfo.InvariantCulture), tile, new Vector2(0.5f, 0.5f), spot, new Vector2(size, size));
                var image = light.GameObject.AddComponent<Image>();
                image.Sprite = disc;
                image.Color = LanternColors[i % LanternColors.Length];
                image.RaycastTarget = false;
            }

            tiles.Add(tile);
        }

        own.TileLayers.Add(new ParallaxLayer(LanternSpeed, tiles, tiles[0], 0f));

        var star = UiBuilder.Placed("ShootingStar", root, new Vector2(0f, 0.5f), new Vector2(StarSpawn, 300f), new Vector2(120f, 14f));
        var tail = UiBuilder.Placed("Tail", star, new Vector2(0.5f, 0.5f), new Vector2(-10f, 0f), new Vector2(100f, 6f));
        var tailImage = tail.GameObject.AddComponent<Image>();
        tailImage.Sprite = LobbyArt.Pill(100, 6, new SlotClient.Art.ArtColor(1f, 1f, 1f));
        tailImage.Color = new Color(1f, 0.95f, 0.8f, 0.35f);
        tailImage.RaycastTarget = false;
        var head = UiBuilder.Placed("Head", star, new Vector2(0.5f, 0.5f), new Vector2(50f, 0f), new Vector2(14f, 14f));
        var headImage = head.GameObject.AddComponent<Image>();
        headImage.Sprite = disc;
        headImage.Color = new Color(1f, 0.97f, 0.85f, 0.9f);
        headImage.RaycastTarget = false;
        own.FlyObjects.Add(new FlyObject(star, StarSpeed, StarParallax));
        own.FlyObjectSpownPoint = StarSpawn;
        own.FlyObjectEndPoint = StarEnd;
        return own;
    }
}
