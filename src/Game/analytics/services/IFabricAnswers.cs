/*
 * Declares two calls without results, which FabricAnswersRecorder turns into log lines, a null
 * price becoming JSON null.
 */
namespace SlotClient.Game.Analytics.Services;

/// <summary>Fabric Answers: custom events and purchases.</summary>
public interface IFabricAnswers
{
    void CustomEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> attributes);

    void Purchase(decimal? price, string currency, bool success, string itemName, string itemType);
}
