namespace SlotClient.Game.Frame.Loading;

/// <summary>The category a slot belongs to.</summary>
public enum SlotType
{
    Undefined = -1,
    Common = 0,
    Vip = 1,
    Lightning = 2,
}
