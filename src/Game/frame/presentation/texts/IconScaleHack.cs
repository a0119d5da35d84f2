namespace SlotClient.Game.Frame.Presentation.Texts;

/// <summary>Icons to scale by an amount; data only.</summary>
public sealed class IconScaleHack : Component
{
    public List<int> IconsToHack { get; } = [];

    public float ToScaleAmount { get; set; }

    public bool HackActive { get; set; }
}
