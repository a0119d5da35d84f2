namespace SlotClient.Game.Tests.Net.Fuzz;

/// <summary>A fact that runs only when <c>RECORD_ANSWER_SEEDS=1</c> is set; otherwise it is reported as skipped.</summary>
public sealed class RecorderFactAttribute : FactAttribute
{
    /// <summary>The variable that lets the recorder run.</summary>
    public const string Variable = "RECORD_ANSWER_SEEDS";

    public RecorderFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1")
        {
            Skip = "records the answer fixtures from the local server; set " + Variable + "=1 to run it";
        }
    }
}
