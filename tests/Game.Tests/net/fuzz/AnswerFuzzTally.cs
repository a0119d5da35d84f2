using System.Globalization;
using SlotClient.Engine.Logging;
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Tests.Net.Fuzz;

/// <summary>
/// Where the damaged answers of a run ended: not a JSON object at all, a JSON object whose typed form could not be
/// built, a typed form without a "data" object, or handed to the models (and of those, how many a model failed on,
/// counted from the container's log line). A log sink, so the model faults are counted as the game reports them.
/// </summary>
public sealed class AnswerFuzzTally : ILogSink
{
    private const string ModelFault = "[ModelContainer] Answer could not update the models";

    public int Cases { get; private set; }

    public int NotAnObject { get; private set; }

    public int Refused { get; private set; }

    public int WithoutData { get; private set; }

    public int Applied { get; private set; }

    public int ModelFaults { get; private set; }

    /// <summary>Damaged answers that are JSON objects: the ones the typed mapping must be able to read.</summary>
    public int Objects => Cases - NotAnObject;

    /// <summary>Sorts one damaged answer by how far it can get, reading it as the request base does.</summary>
    public ServerAnswer Count(string damaged)
    {
        var answer = ServerAnswer.Parse(damaged);
        Cases++;
        if (!answer.Raw.IsObject)
        {
            NotAnObject++;
        }
        else if (answer.Typed is null)
        {
            Refused++;
        }
        else if (!answer.HasData)
        {
            WithoutData++;
        }
        else
        {
            Applied++;
        }

        return answer;
    }

    public void Write(LogLevel level, string message)
    {
        if (message.StartsWith(ModelFault, StringComparison.Ordinal))
        {
            ModelFaults++;
        }
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Cases} damaged answers: {NotAnObject} not a JSON object, {Refused} JSON objects refused, {WithoutData} without data, " +
        $"{Applied} handed to the models ({Share(Applied, Cases):0.0} % of all, {Share(Applied, Objects):0.0} % of the JSON objects), " +
        $"{ModelFaults} of them a model failed on");

    private static double Share(int part, int whole) => whole == 0 ? 0 : 100.0 * part / whole;
}
