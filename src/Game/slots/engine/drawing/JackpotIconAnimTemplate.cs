using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>
/// The shared animation of the jackpot icon: every machine offering a jackpot shows the same icon, so its frames come
/// from one resource the slot scenes load rather than from each machine's own art.
/// </summary>
public static class JackpotIconAnimTemplate
{
    /// <summary>Name of the machine whose generated art the shared jackpot icon is drawn from.</summary>
    public const string ArtSource = "Jackpot";

    /// <summary>Registers the resource where the resources storage looks for it.</summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterTemplate(ResourcesStorage.PanelsFolder + nameof(ResourceName.JackpotIconAnim), Build);
    }

    /// <summary>Builds the resource: an object whose icon resources hold the jackpot icon's frames.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = new GameObject(nameof(ResourceName.JackpotIconAnim), parent);
        var resources = root.AddComponent<IconResources>();
        var still = PlaceholderArt.ReelIcon(ArtSource, IconIds.JACKPOT_ICON);
        resources.AnimationSprites.AddRange(PlainSlotArt.GlowFrames(still, "icon jackpot"));
        return root;
    }
}
