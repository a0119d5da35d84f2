using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>A Pigs cell: it bounces sideways when it wins, and a pig symbol that turned wild wears the wild caption until the cell shows another icon.</summary>
public sealed class PigsIcon : IconHorizontalBounce
{
    /// <summary>Name of the slot sound of a pig turning wild.</summary>
    public const string WildSound = "icon_wild";

    /// <summary>The caption over the cell.</summary>
    public GameObject? WildText { get; set; }

    /// <summary>The caption's renderers, drawn at the cell's own order.</summary>
    public List<SpriteRenderer> WildSprites { get; } = [];

    /// <summary>The caption is shown.</summary>
    public bool HasWildText => WildText is { ActiveSelf: true };

    /// <summary>Marks the pig that became wild, once, on a wild step outside free spins.</summary>
    public void SetWildText()
    {
        if (WildText is not { } caption || caption.ActiveSelf)
        {
            return;
        }

        if (!GlobalSlotMachineState.IsFreeSpinActive.Value && GlobalSlotMachineState.IsRespinActive)
        {
            caption.SetActive(true);
        }

        SlotSoundController.Instance?.PlayAdditionalSound(WildSound, 0f, 0.5f, 0.6f);
    }

    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        if (HasWildText)
        {
            WildText!.SetActive(false);
        }
    }

    public override void SetSpriteLayer(int orderLayer)
    {
        base.SetSpriteLayer(orderLayer);
        for (var i = 0; i < WildSprites.Count; i++)
        {
            WildSprites[i].SortingOrder = orderLayer + 1;
        }
    }
}
