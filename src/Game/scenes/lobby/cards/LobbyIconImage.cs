namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>A slot's picture in the main lobby, with a small and a big variant.</summary>
public sealed class LobbyIconImage : IconImageBase
{
    private readonly List<Image> _motifCells = [];
    private readonly List<int> _motifIds = [];
    private bool _paintOnShow;

    public string SlotName { get; set; } = string.Empty;

    public Image? SmallSpriteF { get; set; }

    public Image? SmallSpriteB { get; set; }

    public Image? BigSprite { get; set; }

    public Image? BigForeground { get; set; }

    public Image[] AdditionalImages { get; set; } = [];

    /// <summary>The slot's bundle lives under the lightning path.</summary>
    public bool IsLightningSlot { get; set; }

    /// <summary>The slot's bundle lives under the VIP path.</summary>
    public bool IsVipSlot { get; set; }

    /// <summary>The little machine window of the picture.</summary>
    public RectTransform? Machine { get; set; }

    /// <summary>The window's symbol rows, top first; a small picture shows only the middle one.</summary>
    public List<RectTransform> MotifRows { get; } = [];

    /// <summary>Whether the parts the current layout shows all have their art.</summary>
    public bool IsPainted => CountUnpainted() == 0;

    /// <summary>Adds a cell of the machine window and the reel symbol it shows once painted.</summary>
    public void AddMotifCell(Image cell, int iconId)
    {
        _motifCells.Add(cell);
        _motifIds.Add(iconId);
    }

    /// <summary>Whether the art of what the current layout shows was painted before, so painting now costs next to nothing.</summary>
    public bool HasCachedArt()
    {
        var size = CardSize(ShownCard());
        return LobbyArt.HasCard(SlotName, (int)size.X, (int)size.Y);
    }

    /// <summary>Gives every shown part its art now; a part a later layout shows gets its art as it is shown.</summary>
    public void Paint()
    {
        _paintOnShow = true;
        PaintParts(int.MaxValue);
    }

    /// <summary>Paints up to a number of the shown parts still missing their art; returns how many it painted.</summary>
    public int PaintParts(int budget)
    {
        var painted = 0;
        if (painted < budget && PaintCard(ShownCard()))
        {
            painted++;
        }

        for (var i = 0; i < _motifCells.Count && painted < budget; i++)
        {
            var cell = _motifCells[i];
            if (IsShown(cell) && cell.Sprite is null)
            {
                cell.Sprite = PlaceholderArt.ReelIcon(SlotName, _motifIds[i], LobbyIconUtil.MotifIconSize);
                cell.Enabled = true;
                painted++;
            }
        }

        return painted;
    }

    /// <summary>
    /// Lets the painted pixels of every part go where they can be painted again (the lobby's cards and reel symbols):
    /// for a picture out of view, whose textures are then made again when it scrolls in and is first drawn.
    /// </summary>
    public void ReleasePixels()
    {
        ReleasePixels(BigSprite);
        ReleasePixels(BigForeground);
        ReleasePixels(SmallSpriteF);
        ReleasePixels(SmallSpriteB);
        for (var i = 0; i < AdditionalImages.Length; i++)
        {
            ReleasePixels(AdditionalImages[i]);
        }

        for (var i = 0; i < _motifCells.Count; i++)
        {
            ReleasePixels(_motifCells[i]);
        }
    }

    /// <summary>Fits the machine window to the picture's size: one row of symbols on a small picture, three on a big one.</summary>
    public void LayoutMotif(bool big)
    {
        LayoutRows(big);
        if (_paintOnShow)
        {
            PaintParts(int.MaxValue);
        }
    }

    public void ShowBig()
    {
        LayoutRows(big: true);
        SetActive(BigSprite, true);
        SetActive(BigForeground, true);
        SetActive(SmallSpriteF, false);
        SetActive(SmallSpriteB, false);
        if (_paintOnShow)
        {
            PaintParts(int.MaxValue);
        }
    }

    public override void ShowSmall()
    {
        LayoutRows(big: false);
        SetActive(BigSprite, false);
        SetActive(BigForeground, false);
        SetActive(SmallSpriteF, true);
        SetActive(SmallSpriteB, true);
        if (_paintOnShow)
        {
            PaintParts(int.MaxValue);
        }
    }

    private void LayoutRows(bool big)
    {
        if (Machine is null)
        {
            return;
        }

        Machine.AnchorMin = big ? new Vector2(0.09f, 0.20f) : new Vector2(0.10f, 0.24f);
        Machine.AnchorMax = big ? new Vector2(0.91f, 0.62f) : new Vector2(0.90f, 0.60f);
        for (var row = 0; row < MotifRows.Count; row++)
        {
            var line = MotifRows[row];
            var middle = row == MotifRows.Count / 2;
            line.GameObject.SetActive(big || middle);
            var height = big ? 1f / MotifRows.Count : 1f;
            var bottom = big ? 1f - ((row + 1) * height) : 0f;
            line.AnchorMin = new Vector2(0.03f, bottom + (big ? 0.01f : 0.04f));
            line.AnchorMax = new Vector2(0.97f, bottom + height - (big ? 0.01f : 0.04f));
        }
    }

    public void ChangeImageColor(Color color)
    {
        SetColor(SmallSpriteF, color);
        SetColor(SmallSpriteB, color);
        SetColor(BigSprite, color);
        SetColor(BigForeground, color);
        for (var i = 0; i < AdditionalImages.Length; i++)
        {
            SetColor(AdditionalImages[i], color);
        }
    }

    /// <summary>The greyed look of a slot that is not out yet.</summary>
    public void Grayscale() => ChangeImageColor(LobbyLevelIconBase.GreyTint);

    /// <summary>Puts a frame image just above the picture's back layer.</summary>
    public void InsertFrame(Image? frame)
    {
        if (!IsAlive(frame))
        {
            return;
        }

        frame!.Transform.SetParent(Transform, worldPositionStays: false);
        frame.Transform.SiblingIndex = 1;
    }

    private static bool IsShown(Image image) =>
        image.GameObject.ActiveSelf && (image.Transform.Parent?.GameObject.ActiveSelf ?? true);

    private Vector2 CardSize(Image? card) =>
        card is not null && ReferenceEquals(card, BigSprite) ? LobbyIconTemplate.BigIconSize : LobbyIconTemplate.SmallIconSize;

    private Image? ShownCard() => IsAlive(BigSprite) && BigSprite!.GameObject.ActiveSelf ? BigSprite : SmallSpriteB;

    private int CountUnpainted()
    {
        var missing = 0;
        var card = ShownCard();
        if (IsAlive(card) && card!.Sprite is null)
        {
            missing++;
        }

        for (var i = 0; i < _motifCells.Count; i++)
        {
            if (IsShown(_motifCells[i]) && _motifCells[i].Sprite is null)
            {
                missing++;
            }
        }

        return missing;
    }

    private bool PaintCard(Image? card)
    {
        if (!IsAlive(card) || card!.Sprite is not null)
        {
            return false;
        }

        var size = CardSize(card);
        card.Sprite = LobbyArt.Card(SlotName, (int)size.X, (int)size.Y);
        card.Enabled = true;
        return true;
    }

    private static void ReleasePixels(Image? image)
    {
        if (IsAlive(image) && image!.Sprite?.Texture is { } texture)
        {
            texture.ReleasePixels();
        }
    }

    public static void SetActive(Image? image, bool active)
    {
        if (IsAlive(image))
        {
            image!.GameObject.SetActive(active);
        }
    }
}
