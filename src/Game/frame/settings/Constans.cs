namespace SlotClient.Game.Frame.Settings;

/// <summary>Names shared by several screens.</summary>
public static class Constans
{
    public const string RateUsButtonName = "rateUsButton";
}
