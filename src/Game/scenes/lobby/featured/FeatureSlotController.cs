using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Featured;

/// <summary>
/// The lobby side of the featured slots: a slot the server opens for a limited time (its state's future "expire")
/// gets a big copy right after the main banner carousel, with a countdown and a frame, linked to its strip icon; the
/// lobby scrolls to it when it is new or was last shown more than 12 hours ago.
/// </summary>
public sealed class FeatureSlotController : Component
{
    /// <summary>The machine refuses a spin this many seconds or fewer before the featured period ends.</summary>
    public const int MinFeatureTimeLeft = 5;

    private readonly Action<LobbyContent> _contentInited;

    public FeatureSlotController()
    {
        _contentInited = OnContentInited;
    }

    /// <summary>The featured slots, newest first; they outlive the lobby scene with their timers.</summary>
    public static List<FeatureSlotData> FeatureSlots { get; } = [];

    /// <summary>The controller of the lobby on screen, if any.</summary>
    public static FeatureSlotController? Current { get; private set; }

    /// <summary>Makes the countdown object under an icon.</summary>
    public Func<Transform, FeatureSlot>? CountdownTemplate { get; set; }

    /// <summary>Makes the frame under an icon.</summary>
    public Func<Transform, GameObject>? FrameTemplate { get; set; }

    /// <summary>Builds the copies of the entries that have none yet.</summary>
    public void Initialize(List<FeatureSlotData> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var content = LobbyContent.Instance;
        var banner = LobbyBannerController.Instance?.MainContainer?.RectTransform;
        if (content?.ContentRoot is null || content.BigIcon is null)
        {
            return;
        }

        foreach (var entry in list)
        {
            if (EngineObject.IsAlive(entry.DuplicateFeatureIcon) || entry.OriginalFeatureIcon is null)
            {
                continue;
            }

            var originalIcon = entry.OriginalFeatureIcon.GetComponent<LobbyLevelIcon>() ?? entry.OriginalFeatureIcon.GetComponentInChildren<LobbyLevelIcon>(includeInactive: true);
            var container = GetDuplicatedContainer(content, banner, entry);
            var copy = GetDuplicatedIcon(content, container, entry);
            if (copy is null)
            {
                continue;
            }

            LinkIcons(originalIcon, copy);
            SetupFeatureComponent(copy, entry);
            LobbyContent.LobbySlotIcons.Add(new LobbySlotIconInfo(copy.GameObject, entry.SlotMapper));
        }
    }

    protected override void Awake()
    {
        Current = this;
        LobbyContent.ContentInited += _contentInited;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this))
        {
            Current = null;
        }

        LobbyContent.ContentInited -= _contentInited;
    }

    /// <summary>Links the entries to their strip icons, builds the copies they lack and scrolls to a featured slot.</summary>
    public void Show(List<FeatureSlotData> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        foreach (var entry in list)
        {
            if (!EngineObject.IsAlive(entry.OriginalFeatureIcon))
            {
                entry.OriginalFeatureIcon = FindStripIcon(entry.SlotName);
            }
        }

        Initialize(list);
        FeatureSlotHelper.featureDataManager.ScrollToFeatured(list);
    }

    private static RectTransform GetDuplicatedContainer(LobbyContent content, RectTransform? banner, FeatureSlotData entry)
    {
        var column = content.BigIcon!.Instantiate(content.ContentRoot).RectTransform!;
        column.GameObject.Name = "Featured" + entry.SlotName;
        column.GameObject.SetActive(true);
        entry.DuplicateFeatureIcon = column.GameObject;
        content.InsertLeadingColumn(column, banner);
        return column;
    }

    private static LobbyLevelIcon? GetDuplicatedIcon(LobbyContent content, RectTransform container, FeatureSlotData entry)
    {
        entry.SlotMapper.type = "big";
        var icon = container.GetChild(0).GameObject.GetComponent<LobbyLevelIcon>();
        icon?.Fill(entry.SlotMapper, content.LobbyScrollRect, container, false, false);
        icon?.HideBottomPanel();
        return icon;
    }

    private static void LinkIcons(LobbyLevelIcon? originalIcon, LobbyLevelIcon duplicatedIcon)
    {
        if (originalIcon is not null)
        {
            originalIcon.LinkedIcon = duplicatedIcon;
            duplicatedIcon.LinkedIcon = originalIcon;
        }
    }

    private void SetupFeatureComponent(LobbyLevelIcon copy, FeatureSlotData entry)
    {
        var front = copy.GetForegroundContainerSiblingIndex();
        if (FrameTemplate is not null)
        {
            FrameTemplate(copy.Transform).Transform.SiblingIndex = Math.Max(front - 1, 0);
            front = copy.GetForegroundContainerSiblingIndex();
        }

        if (CountdownTemplate?.Invoke(copy.Transform) is not { } countdown)
        {
            return;
        }

        countdown.Transform.SiblingIndex = front + 1;
        if (entry.FeatureSlotTimer is { } timer)
        {
            entry.CountdownSubscription = timer.TimeLeft.Subscribe(countdown, static (left, label) => label.UpdateFeatureTime(left));
        }

        entry.FeatureSlot = countdown;
        if (copy.IsSlotDownloaded())
        {
            countdown.SetDownloadState(true);
        }
        else
        {
            countdown.SetDownloadState(false);
            copy.SlotDownloaded += countdown.DownloadStateHandler;
        }
    }

    // The run's helper decides whether the running events feature slots; a lobby without the helper shows them all.
    private void OnContentInited(LobbyContent content)
    {
        if (FeatureSlotHelper.Instance is { } helper)
        {
            helper.InitializeBodyskin(content);
            return;
        }

        FeatureSlotHelper.FillSlotData(ModelContainer.Instance?.Lobby.LobbySlotList);
        if (FeatureSlots.Count > 0 && FeatureSlotHelper.IsEventWithFeatured())
        {
            Show(FeatureSlots);
        }
    }

    private static GameObject? FindStripIcon(string slotName)
    {
        foreach (var info in LobbyContent.LobbySlotIcons)
        {
            if (!info.IsNull() && info.SlotMapper!.slotName == slotName)
            {
                return info.SlotIcon;
            }
        }

        return null;
    }
}
