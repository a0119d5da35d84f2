namespace SlotClient.Contracts.User;

public sealed partial class UserMapper
{
    /// <summary>Seconds left until each timed bonus is ready.</summary>
    public sealed class Timer
    {
        public int hourly;

        public int daily;

        public int minigame;

        public int regular;
    }
}
