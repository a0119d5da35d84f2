namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>The object names by which the sea floor's pieces recognise each other.</summary>
public static class UnderwaterTags
{
    public const string Ripple = "Ripple";

    public const string Chest = "chest(Clone)";

    public const string Ground = "Ground";

    public const string Fish = "BoddyCollider";

    public const string TriggerView = "TriggerView";
}
