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

    public void ShowBig()
    {
        SetActive(BigSprite, true);
        SetActive(BigForeground, true);
        SetActive(SmallSpriteF, false);
        SetActive(SmallSpriteB, false);
    }

    public override void ShowSmall()
    {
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
