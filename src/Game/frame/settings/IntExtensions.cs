namespace SlotClient.Game.Frame.Settings;

/// <summary>Small integer renumberings.</summary>
public static class IntExtensions
{
    /// <summary>The icon-row renumbering: 3 for 0, 1 for 2, 2 for any other number.</summary>
    public static int ConvertIconNumber(this int n) => n switch
    {
        0 => 3,
        2 => 1,
        _ => 2,
    };
}
