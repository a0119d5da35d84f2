namespace SlotClient.Game.Frame.Core;

/// <summary>A countdown routine that writes the time left into a label every scaled second.</summary>
public static class TempTimer
{
    /// <summary>
    /// The routine: it writes the time left, raises the callback once the time is up (and at every later second), and
    /// runs until its host stops it.
    /// </summary>
    public static IEnumerator StartTimer(int timeLeft, TextLabel? text, Action? callback)
    {
        var left = (long)timeLeft;
        while (true)
        {
            if (EngineObject.IsAlive(text))
            {
                text!.Text = DateTimeUtil.GetDateTimeStringFormat(left);
            }

            if (left <= 0)
            {
                callback?.Invoke();
            }

            yield return WaitForSeconds.OneSecond;
            left--;
        }
    }
}
