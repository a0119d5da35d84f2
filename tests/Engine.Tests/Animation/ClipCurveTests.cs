/*
 * Checks the values a ClipCurve returns between its keys, exactly on them and outside their range,
 * for linear, eased and stepped curves.
 */
using SlotClient.Engine.Animation;

namespace SlotClient.Engine.Tests.Animation;

public sealed class ClipCurveTests
{
    /// <summary>
    /// Outside the keys the end values hold: -1 gives 0 and 2 gives 10. Easing is flat at both
    /// ends: 10 × (3 × 0.1² - 2 × 0.1³) = 0.28. A step changes exactly on its key.
    /// </summary>
    public static TheoryData<string, float, float> Cases => new()
    {
        { "linear", -1f, 0f },
        { "linear", 0.5f, 5f },
        { "linear", 2f, 10f },
        { "ease", 0.5f, 5f },
        { "ease", 0.1f, 0.28f },
        { "steps", 0.99f, 0f },
        { "steps", 1f, 1f },
        { "path", 1.5f, 15f },
        { "path", 3f, 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EvaluatesKeysHermiteAndSteps(string kind, float time, float expected)
    {
        // The "path" keys are out of order, so 1.5 gives 15 only if the curve sorts them by time.
        var curve = kind switch
        {
            "linear" => ClipCurve.Linear(0f, 0f, 1f, 10f),
            "ease" => ClipCurve.EaseInOut(0f, 0f, 1f, 10f),
            "steps" => ClipCurve.Steps((0f, 0f), (1f, 1f), (2f, 0f)),
            _ => ClipCurve.Linear((2f, 20f), (0f, 0f), (1f, 10f), (3f, 0f)),
        };

        Assert.Equal(expected, curve.Evaluate(time), 3);
    }
}
