using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// The lobby's banner places: the main container over the strip and one column container per banner group that
/// the strip asks for. The banners themselves are filled in by the banner system; until then each container
/// shows its frame and group title.
/// </summary>
public sealed class LobbyBannerController : Singleton<LobbyBannerController>
{
    private readonly List<RectTransform> _containers = [];

    /// <summary>The main banner container (the carousel's place).</summary>
    public GameObject? MainContainer { get; set; }

    /// <summary>The column containers made so far, in strip order.</summary>
    public IReadOnlyList<RectTransform> Containers => _containers;

    /// <summary>Adds a column-sized banner container of a group under the strip's content.</summary>
    public RectTransform AddContainer(Transform parent, BannerGroup group)
    {
        var column = GameObject.CreateUi("BannerContainer" + group, parent).RectTransform!;
        column.AnchorMin = new Vector2(0f, 0.5f);
        column.AnchorMax = new Vector2(0f, 0.5f);
        column.SizeDelta = new Vector2(LobbyIconTemplate.ColumnWidth, LobbyIconTemplate.ColumnHeight);
        column.GameObject.AddComponent<LobbyBannerContainer>().Group = group;
        var frame = UiBuilder.Placed("Frame", column, new Vector2(0.5f, 0.5f), Vector2.Zero, LobbyIconTemplate.BigIconSize);
        var image = frame.GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.Pill(64, 64, new Color(0.30f, 0.16f, 0.52f));
        image.Type = ImageType.Sliced;
        image.Border = new Vector4(24f, 24f, 24f, 24f);
        image.Color = new Color(1f, 1f, 1f, 0.55f);
        image.RaycastTarget = true;
        _containers.Add(column);
        return column;
    }

    /// <summary>Shows the banners of a container; the banner system fills it in.</summary>
    public void ShowBanners(RectTransform container)
    {
        container.GameObject.SetActive(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearInstance();
    }
}
