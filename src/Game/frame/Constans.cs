namespace SlotClient.Game.Frame;

/// <summary>Names shared by several screens.</summary>
public static class Constans
{
    public const string RateUsButtonName = "rateUsButton";
}
