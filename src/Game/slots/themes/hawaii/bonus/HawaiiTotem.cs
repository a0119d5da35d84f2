namespace SlotClient.Game.Slots.Themes.Hawaii.Bonus;

/// <summary>A totem of the Hawaii stage: a tap hands it to the stage, which decides whether it still counts.</summary>
public sealed class HawaiiTotem : Component, IPointerClickHandler
{
    /// <summary>The stage the totem belongs to.</summary>
    public HawaiiStage1? Stage { get; set; }

    /// <summary>The totem's picture, which glows while it waits for a tap.</summary>
    public Image? Picture { get; set; }

    public void OnPointerClick(PointerEventData eventData) => Stage?.OnObjectClick(this);

    protected override void OnDestroy()
    {
        Stage = null;
        Picture = null;
    }
}
