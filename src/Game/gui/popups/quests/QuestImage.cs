using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Quests;

/// <summary>A quest's picture and title; an icon quest also shows the slot's icon it counts.</summary>
public sealed class QuestImage : Component
{
    private Image? _image;

    public Text? Title { get; set; }

    public GameObject? TitleIcon { get; set; }

    public GameObject? SlotIcon { get; set; }

    /// <summary>The quest picture's object (template data).</summary>
    public GameObject? ImageObject { get; set; }

    /// <summary>The pictures of the pay lines, the first line first (template data).</summary>
    public List<Sprite?> LinesIcons { get; } = [];

    /// <summary>The picture of each quest kind by its server name (template data).</summary>
    public Dictionary<string, Sprite?> KindImages { get; } = new(StringComparer.Ordinal);

    /// <summary>The quest picture, cached when the image initialises.</summary>
    public Image? Image => _image;

    public void Initialize() => _image = ImageObject?.GetComponent<Image>();

    public void SetVisibleIcon(bool state)
    {
        TitleIcon?.SetActive(state);
        SlotIcon?.SetActive(state);
    }

    public void SetImage(QuestMapper questMapper, QuestInfo? info)
    {
        ArgumentNullException.ThrowIfNull(questMapper);
        SetVisibleIcon(false);
        if (info is { Name.Length: > 0 } kind && Title is not null)
        {
            Title.Value = string.Format(CultureInfo.CurrentCulture, kind.Name, questMapper.subject);
        }

        switch (questMapper.type)
        {
            case "icons" or "payout_icons":
                SetVisibleIcon(true);
                if (SlotIcon?.GetComponent<Image>() is { } icon)
                {
                    icon.Sprite = PlaceholderArt.ReelIcon(ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty, questMapper.subject, 96);
                }

                break;
            case "win_payline" or "payout_lines":
                var line = questMapper.subject - 1;
                if (_image is not null && line >= 0 && line < LinesIcons.Count)
                {
                    _image.Sprite = LinesIcons[line];
                }

                break;
            default:
                if (_image is not null && KindImages.TryGetValue(questMapper.type, out var picture) && !ReferenceEquals(_image.Sprite, picture))
                {
                    _image.Sprite = picture;
                }

                break;
        }
    }
}
