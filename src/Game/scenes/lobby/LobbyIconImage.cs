using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.UI;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>A slot's picture in the main lobby, with a small and a big variant.</summary>
public sealed class LobbyIconImage : IconImageBase
{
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

    /// <summary>Fits the machine window to the picture's size: one row of symbols on a small picture, three on a big one.</summary>
    public void LayoutMotif(bool big)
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

    public void ShowBig()
    {
        LayoutMotif(big: true);
        SetActive(BigSprite, true);
        SetActive(BigForeground, true);
        SetActive(SmallSpriteF, false);
        SetActive(SmallSpriteB, false);
    }

    public override void ShowSmall()
    {
        LayoutMotif(big: false);
        SetActive(BigSprite, false);
        SetActive(BigForeground, false);
        SetActive(SmallSpriteF, true);
        SetActive(SmallSpriteB, true);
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

    public static void SetActive(Image? image, bool active)
    {
        if (IsAlive(image))
        {
            image!.GameObject.SetActive(active);
        }
    }
}
