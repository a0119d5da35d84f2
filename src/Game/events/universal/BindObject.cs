using SlotClient.Game.Events.Skins;

namespace SlotClient.Game.Events.Universal;

/// <summary>
/// Binds a generic template to a universal event's unpacked files: each bound image takes the event's picture of its
/// own name, and the template's sounds the event's sounds for its kind. A template whose event content is not here
/// yet hides itself.
/// </summary>
public sealed class BindObject : Component
{
    public UniversalEventType EventType { get; set; }

    /// <summary>The template's images that take the event's pictures, each by its object's name.</summary>
    public List<Image> Images { get; } = [];

    public BindResourceType ResourceType { get; private set; }

    public bool Initialised { get; private set; }

    /// <summary>The type the lobby's universal banner reads to find its event.</summary>
    public UniversalEventType GetEventType() => EventType;

    /// <summary>What the template is: the boost-shop popup before a shop skin, anything else an offer popup.</summary>
    public BindResourceType FindResourceType()
    {
        if (GetComponent<PopupUniversalBoostShop>() is not null)
        {
            return BindResourceType.BoostShopPopup;
        }

        return GetComponent<AbstractShop>() is not null ? BindResourceType.ShopPopup : BindResourceType.OfferPopup;
    }

    /// <summary>Binds the files when the event's content is here; hides a hidable template otherwise.</summary>
    public void Bind()
    {
        if (Initialised)
        {
            return;
        }

        ResourceType = FindResourceType();
        var eventName = UniversalResourceHelper.GetEventNameByType((int)EventType);
        var helper = HelperManager.Instance?.UniversalResourceHelper;
        if (helper is not null && helper.IsEventDownloaded(eventName))
        {
            if (GetComponent<IEventSoundResource>() is { } sounds)
            {
                helper.SetSoundData(sounds, eventName, ResourceType.ToString());
            }

            helper.SetImageData(Images, eventName);
            Initialised = true;
            return;
        }

        GetComponent<IHidable>()?.HideObject();
    }

    protected override void Start()
    {
        base.Start();
        Bind();
    }
}
