/*
 * Keeps the text lists of UserMapper.pushText in pairs, a plain and a missed one for each of four
 * kinds; an unset list is null.
 */
namespace SlotClient.Contracts.User;

public sealed partial class UserMapper
{
    /// <summary>Texts of the local bonus reminders.</summary>
    public sealed class PushText
    {
        public List<string>? hourly;

        public List<string>? hourlyMissed;

        public List<string>? daily;

        public List<string>? dailyMissed;

        public List<string>? minigame;

        public List<string>? minigameMissed;

        public List<string>? regular;

        public List<string>? regularMissed;
    }
}
