/*
 * Turns one line of script text into a checked step that cannot change afterwards. Parse takes the
 * command and the word after it through NextToken, then the case for that command reads and checks
 * what else it needs, and most cases finish with Extra so that leftover words are refused. The
 * read position is passed by reference through these helpers, so the order of calls decides which
 * word lands where. ScriptRunner keeps the steps it parses for running, while its TryCheck parses
 * only to learn the error. Only syntax is judged here: scenes, objects and component types are
 * looked up when the step runs.
 */
using System.Globalization;
using SlotClient.Engine.Input;

namespace SlotClient.Engine.Hosting;

/// <summary>One parsed script line.</summary>
internal sealed class ScriptStep
{
    /// <summary>Seconds a wait-scene step waits when the line gives no time.</summary>
    public const double DefaultSceneTimeout = 30;

    /// <summary>Seconds a click-each step keeps clicking when the line gives no time.</summary>
    public const double DefaultClickEachTimeout = 10;

    /// <summary>
    /// Private, as are the init setters, so a step comes into being only inside this class, after
    /// its case has checked the arguments. The values a command needs are set in the object
    /// initializer; the others keep their defaults.
    /// </summary>
    private ScriptStep(int lineNumber, string text, ScriptCommand command)
    {
        LineNumber = lineNumber;
        Text = text;
        Command = command;
    }

    /// <summary>
    /// Counted from 1 by the runner, with blank and comment lines included, so it matches the line
    /// in the script file. The runner's failure message leaves out the line when the number is 0.
    /// </summary>
    public int LineNumber { get; }

    /// <summary>The line as written (trimmed), for messages.</summary>
    public string Text { get; }

    /// <summary>
    /// Decides which of the other properties carry meaning: Index, for example, is a position in a
    /// list for ClickType but a frame count for Drag.
    /// </summary>
    public ScriptCommand Command { get; }

    /// <summary>Scene, object name or path, component type, file path or log text.</summary>
    public string Argument { get; private init; } = string.Empty;

    /// <summary>Text an expect-text step looks for.</summary>
    public string ExpectedText { get; private init; } = string.Empty;

    /// <summary>Seconds of a wait, or the time-out of a wait-scene.</summary>
    public double Seconds { get; private init; }

    /// <summary>
    /// Set by the key command alone, from a name or digit that TryParseKey accepted.
    /// </summary>
    public KeyCode Key { get; private init; }

    /// <summary>Which of the matching objects a click-type step clicks; the frames of a drag step.</summary>
    public int Index { get; private init; }

    /// <summary>The screen point of a click-at step (a drag's start), in pixels from the top-left corner.</summary>
    public System.Numerics.Vector2 Point { get; private init; }

    /// <summary>How many frames a drag step takes when the script gives none.</summary>
    public const int DefaultDragFrames = 12;

    /// <summary>Where a drag step ends, in pixels from the top-left corner.</summary>
    public System.Numerics.Vector2 EndPoint { get; private init; }

    /// <summary>Reads a line; null with an error for a line that is not a valid step.</summary>
    public static ScriptStep? Parse(int lineNumber, string line, out string? error)
    {
        error = null;
        var text = line.Trim();
        var position = 0;
        // A blank line gives no token, so the command becomes an empty string and ends in the
        // default case as an unknown command rather than a null reference.
        var command = NextToken(text, ref position) ?? string.Empty;
        // Read ahead for all commands, so each case starts with the position already past its
        // first argument. Null means the line held only the command.
        var first = NextToken(text, ref position);
        // Only the command word ignores case here; arguments keep the case they were written in.
        switch (command.ToLowerInvariant())
        {
            case "wait-scene":
                return NameWithTimeOut(lineNumber, text, ref position, first, ScriptCommand.WaitScene, "wait-scene needs a scene name", DefaultSceneTimeout, out error);

            case "wait":
            {
                // Zero is accepted: "wait 0" is done in the same tick it starts, because the
                // runner only compares elapsed time with the seconds given.
                if (first is null || !TryParseSeconds(first, out var seconds))
                {
                    error = first is null ? "wait needs a number of seconds" : $"'{first}' is not a number of seconds";
                    return null;
                }

                // Extra runs before the step is built and also sets the error, to null when
                // nothing is left over. A word too many therefore turns a readable line into a
                // refused one.
                return Extra(text, ref position, out error) ? null : new ScriptStep(lineNumber, text, ScriptCommand.Wait) { Seconds = seconds };
            }

            case "key":
            {
                if (first is null || !TryParseKey(first, out var key))
                {
                    error = first is null ? "key needs a key name (Escape, Space, Enter, A...)" : $"'{first}' is not a key name";
                    return null;
                }

                return Extra(text, ref position, out error) ? null : new ScriptStep(lineNumber, text, ScriptCommand.Key) { Key = key };
            }

            case "screenshot":
                if (first is null)
                {
                    error = "screenshot needs a file path";
                    return null;
                }

                return Extra(text, ref position, out error) ? null : new ScriptStep(lineNumber, text, ScriptCommand.Screenshot) { Argument = first };

            case "dump-frame":
                if (first is null)
                {
                    error = "dump-frame needs a folder";
                    return null;
                }

                return Extra(text, ref position, out error) ? null : new ScriptStep(lineNumber, text, ScriptCommand.DumpFrame) { Argument = first };

            case "log":
                // Cuts the message from the raw line after the three letters of the command
                // instead of using tokens, so inner spacing and quotes survive. A bare "log" is
                // valid and gives an empty message.
                return new ScriptStep(lineNumber, text, ScriptCommand.Log) { Argument = text.Length > 3 ? text[3..].Trim() : string.Empty };

            case "quit":
                return first is not null
                    ? Fail($"quit takes nothing after it, found '{first}'", out error)
                    : new ScriptStep(lineNumber, text, ScriptCommand.Quit);

            case "click":
                if (first is null)
                {
                    error = "click needs an object name or path";
                    return null;
                }

                // A name with spaces must be quoted: "click Play Button" written bare takes Play
                // as the name and is refused for the unexpected 'Button'.
                return Extra(text, ref position, out error) ? null : new ScriptStep(lineNumber, text, ScriptCommand.Click) { Argument = first };

            case "click-each":
                return NameWithTimeOut(lineNumber, text, ref position, first, ScriptCommand.ClickEach, "click-each needs an object name or path", DefaultClickEachTimeout, out error);

            case "click-at":
            {
                var yText = NextToken(text, ref position);
                if (first is null || yText is null ||
                    !float.TryParse(first, NumberStyles.Float, CultureInfo.InvariantCulture, out var x) ||
                    !float.TryParse(yText, NumberStyles.Float, CultureInfo.InvariantCulture, out var y) || x < 0f || y < 0f)
                {
                    error = "click-at needs a point: X Y in pixels from the top-left corner";
                    return null;
                }

                return Extra(text, ref position, out error)
                    ? null
                    : new ScriptStep(lineNumber, text, ScriptCommand.ClickAt) { Point = new System.Numerics.Vector2(x, y) };
            }

            case "drag":
            {
                var values = new float[4];
                // The elements are evaluated left to right, which gives X1 Y1 X2 Y2. On a short
                // line NextToken keeps returning null at the end, and the loop below reports that.
                var tokens = new[] { first, NextToken(text, ref position), NextToken(text, ref position), NextToken(text, ref position) };
                for (var i = 0; i < 4; i++)
                {
                    if (tokens[i] is null || !float.TryParse(tokens[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || values[i] < 0f)
                    {
                        error = "drag needs two points: X1 Y1 X2 Y2 in pixels from the top-left corner";
                        return null;
                    }
                }

                // A slow drag (many frames) moves the strip by about the distance dragged; a quick one flings it.
                var frames = DefaultDragFrames;
                var framesText = NextToken(text, ref position);
                // Without a fifth value the test stops at the null check and the default of 12
                // stays. The runner adds its 4 click frames, so a default drag step finishes on
                // the 16th tick after the one that starts it.
                if (framesText is not null && (!int.TryParse(framesText, NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames < 1 || frames > 600))
                {
                    error = $"'{framesText}' is not a number of frames (1 to 600)";
                    return null;
                }

                return Extra(text, ref position, out error)
                    ? null
                    : new ScriptStep(lineNumber, text, ScriptCommand.Drag)
                    {
                        Point = new System.Numerics.Vector2(values[0], values[1]),
                        EndPoint = new System.Numerics.Vector2(values[2], values[3]),
                        Index = frames,
                    };
            }

            case "click-type":
            {
                if (first is null)
                {
                    error = "click-type needs a component type name";
                    return null;
                }

                var index = 0;
                var indexText = NextToken(text, ref position);
                // NumberStyles.None admits digits only, so signs and spaces are refused. The upper
                // bound is checked when the step runs, against the objects found then.
                if (indexText is not null && (!int.TryParse(indexText, NumberStyles.None, CultureInfo.InvariantCulture, out index) || index < 0))
                {
                    error = $"'{indexText}' is not an index (0, 1, 2...)";
                    return null;
                }

                return Extra(text, ref position, out error)
                    ? null
                    : new ScriptStep(lineNumber, text, ScriptCommand.ClickType) { Argument = first, Index = index };
            }

            case "expect-text":
            {
                // Takes the whole rest of the line, so the expected text may hold several words
                // without quotes. This is why the case does not call Extra.
                var expected = Unquote(text[position..].Trim());
                if (first is null || expected.Length == 0)
                {
                    error = "expect-text needs an object name or path and the text";
                    return null;
                }

                return new ScriptStep(lineNumber, text, ScriptCommand.ExpectText) { Argument = first, ExpectedText = expected };
            }

            default:
                error = $"unknown command '{command}'";
                return null;
        }
    }

    // A step of a name and an optional time-out in seconds (wait-scene, click-each).
    private static ScriptStep? NameWithTimeOut(
        int lineNumber, string text, ref int position, string? name, ScriptCommand command, string missingName, double defaultSeconds, out string? error)
    {
        if (name is null)
        {
            error = missingName;
            return null;
        }

        var seconds = defaultSeconds;
        var timeout = NextToken(text, ref position);
        // Unlike a plain wait, zero is refused here. When no time is given the null check ends the
        // test early and the default passed in by the caller stays.
        if (timeout is not null && (!TryParseSeconds(timeout, out seconds) || seconds <= 0))
        {
            error = $"'{timeout}' is not a time-out in seconds";
            return null;
        }

        return Extra(text, ref position, out error) ? null : new ScriptStep(lineNumber, text, command) { Argument = name, Seconds = seconds };
    }

    /// <summary>The next word, or a "quoted phrase" without its quotes; null at the end of the line.</summary>
    internal static string? NextToken(string text, ref int position)
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
        {
            position++;
        }

        if (position >= text.Length)
        {
            return null;
        }

        if (text[position] == '"')
        {
            var close = text.IndexOf('"', position + 1);
            // IndexOf gives -1 when no closing quote follows, and the token is then read as a
            // plain word with its quote kept. In click "Play Button" the quotes sit at 6 and 18,
            // so the token is the 11 characters between and reading resumes at 19. An empty pair
            // of quotes gives an empty string, not null.
            if (close > position)
            {
                var quoted = text[(position + 1)..close];
                position = close + 1;
                return quoted;
            }
        }

        var start = position;
        while (position < text.Length && !char.IsWhiteSpace(text[position]))
        {
            position++;
        }

        return text[start..position];
    }

    /// <summary>
    /// True means a word was left over and the line must be refused. It consumes that word, so call
    /// it after all optional arguments have been read.
    /// </summary>
    private static bool Extra(string text, ref int position, out string? error)
    {
        var extra = NextToken(text, ref position);
        error = extra is null ? null : $"unexpected '{extra}' at the end of the line";
        return extra is not null;
    }

    /// <summary>
    /// Returns null and sets the error in one expression, so that a conditional can use it as a
    /// branch.
    /// </summary>
    private static ScriptStep? Fail(string message, out string? error)
    {
        error = message;
        return null;
    }

    /// <summary>
    /// The length test keeps a single quote character from counting as both the opening and the
    /// closing one. Only the outer pair is removed; quotes inside the text stay.
    /// </summary>
    private static string Unquote(string text) =>
        text.Length >= 2 && text[0] == '"' && text[^1] == '"' ? text[1..^1] : text;

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every machine, and "1,5" is refused.
    /// Infinity and NaN parse as doubles, so the finite check is what keeps them out of the
    /// runner's time comparisons.
    /// </summary>
    private static bool TryParseSeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && double.IsFinite(seconds) && seconds >= 0;

    private static bool TryParseKey(string text, out KeyCode key)
    {
        key = KeyCode.None;
        if (text.Length == 1 && char.IsAsciiDigit(text[0]))
        {
            // Relies on the digit keys having consecutive values from Alpha0, so "7" becomes
            // Alpha0 + 7.
            key = KeyCode.Alpha0 + (text[0] - '0');
            return true;
        }

        // Enum parsing would also take numbers; only names count here.
        return char.IsAsciiLetter(text[0])
            && Enum.TryParse(text, ignoreCase: true, out key)
            && Enum.IsDefined(key)
            && key is not KeyCode.None and not KeyCode.Count;
    }
}
