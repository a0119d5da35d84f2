using System.Reflection;
using SlotClient.Art;
using SlotClient.Engine.Input;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Hosting;

/// <summary>
/// Runs a text script against a host, one step per line, advanced by one <see cref="Tick"/> a frame so it runs
/// the same in the window loop and headless. Waits count unscaled engine time; input goes through the back
/// end's scripted input, so clicks and keys reach components the way a player's would.
/// </summary>
/// <remarks>
/// Commands: <c>wait-scene NAME [SECONDS]</c>, <c>wait SECONDS</c>, <c>key KEY</c>, <c>click NAME-OR-PATH</c>,
/// <c>click-type COMPONENT-TYPE [INDEX]</c>, <c>click-each NAME-OR-PATH [SECONDS]</c>, <c>expect-text NAME-OR-PATH TEXT</c>, <c>screenshot PATH</c>, <c>dump-frame FOLDER</c>,
/// <c>log TEXT</c>, <c>quit</c>. Blank lines and lines starting with # are skipped; "quotes" group words.
/// </remarks>
public sealed class ScriptRunner
{
    // Frames a scripted key press and a click take to play out, counted from the frame after they are queued.
    private const int KeyFrames = 3;
    private const int ClickFrames = 4;

    // Seconds a click-each step lets a window close before it looks again.
    private const double ClickEachPause = 0.6;

    private readonly GameHost _host;
    private readonly List<ScriptStep> _steps = [];
    private readonly Action<PixelImage> _onCaptured;
    private int _index;
    private bool _stepStarted;
    private double _stepStartTime;
    private int _framesLeft;
    private double _nextLookTime;
    private PixelImage? _captured;

    /// <summary>Reads the script; a line that cannot be read fails the run at its first tick.</summary>
    public ScriptRunner(GameHost host, IEnumerable<string> lines, string source = "script")
    {
        _host = host;
        Source = source;
        _onCaptured = image => _captured = image;
        foreach (var (number, line) in StepLines(lines))
        {
            var step = ScriptStep.Parse(number, line, out var error);
            if (step is null)
            {
                Fail(number, line, error ?? "cannot read the line");
                return;
            }

            _steps.Add(step);
        }
    }

    /// <summary>Checks every line of a script without running it; false with the first bad line's message.</summary>
    public static bool TryCheck(IEnumerable<string> lines, string source, out string error)
    {
        ArgumentNullException.ThrowIfNull(lines);
        foreach (var (number, line) in StepLines(lines))
        {
            if (ScriptStep.Parse(number, line, out var problem) is null)
            {
                error = $"{source} line {number} ({line}): {problem ?? "cannot read the line"}";
                return false;
            }
        }

        error = string.Empty;
        return true;
    }

    /// <summary>Reads a script file.</summary>
    public static ScriptRunner FromFile(GameHost host, string path) => new(host, File.ReadAllLines(path), Path.GetFileName(path));

    /// <summary>Where the script came from (a file name), for messages.</summary>
    public string Source { get; }

    public ScriptStatus Status { get; private set; } = ScriptStatus.Running;

    /// <summary>Why the run failed, or how it ended.</summary>
    public string Message { get; private set; } = string.Empty;

    /// <summary>Number of steps read (comments and blank lines not counted).</summary>
    public int StepCount => _steps.Count;

    /// <summary>Line number of the step running now (0 before the first and after the last).</summary>
    public int CurrentLine => Status == ScriptStatus.Running && _index < _steps.Count ? _steps[_index].LineNumber : 0;

    /// <summary>Advances the script after a frame: finishes every step that can finish now and starts the next.</summary>
    public ScriptStatus Tick()
    {
        while (Status == ScriptStatus.Running)
        {
            if (_index >= _steps.Count)
            {
                Succeed($"{Source}: all {_steps.Count} steps passed");
                break;
            }

            var step = _steps[_index];
            var first = !_stepStarted;
            if (first)
            {
                _stepStarted = true;
                _stepStartTime = Now;
                Log.Info($"[Script] line {step.LineNumber}: {step.Text}");
            }

            if (!Advance(step, first))
            {
                break;
            }

            _index++;
            _stepStarted = false;
        }

        return Status;
    }

    /// <summary>Ends a run that is still going as failed (a host's overall time-out).</summary>
    public void Abort(string reason)
    {
        if (Status != ScriptStatus.Running)
        {
            return;
        }

        if (_index < _steps.Count)
        {
            Fail(_steps[_index].LineNumber, _steps[_index].Text, reason);
        }
        else
        {
            Fail(0, Source, reason);
        }
    }

    private double Now => _host.Runtime.Time.UnscaledTime;

    /// <summary>Runs a step for this frame: true when it is done, false while it waits or once it failed.</summary>
    private bool Advance(ScriptStep step, bool first)
    {
        switch (step.Command)
        {
            case ScriptCommand.WaitScene:
                if (_host.ActiveSceneName == step.Argument)
                {
                    return true;
                }

                if (Now - _stepStartTime >= step.Seconds)
                {
                    return Fail(step, $"scene {step.Argument} was not reached within {step.Seconds:0.###} s (active scene: {_host.ActiveSceneName})");
                }

                return false;

            case ScriptCommand.Wait:
                return Now - _stepStartTime >= step.Seconds - 1e-9;

            case ScriptCommand.Key:
                if (first)
                {
                    if (RequireInput(step) is not { } input)
                    {
                        return false;
                    }

                    input.PressKey(step.Key);
                    _framesLeft = KeyFrames;
                    return false;
                }

                return --_framesLeft <= 0;

            case ScriptCommand.Click:
            case ScriptCommand.ClickType:
            case ScriptCommand.ClickAt:
                if (first)
                {
                    return StartClick(step);
                }

                return --_framesLeft <= 0;

            case ScriptCommand.Drag:
                if (first)
                {
                    if (RequireInput(step) is not { } input)
                    {
                        return false;
                    }

                    input.Drag(step.Point, step.EndPoint, step.Index);
                    _framesLeft = step.Index + ClickFrames;
                    return false;
                }

                return --_framesLeft <= 0;

            case ScriptCommand.ClickEach:
                return ClickEach(step, first);

            case ScriptCommand.ExpectText:
                return ExpectText(step);

            case ScriptCommand.Screenshot:
                if (first)
                {
                    _captured = null;
                    _host.Runtime.Rendering.RequestCapture(_onCaptured);
                    return false;
                }

                if (_captured is null)
                {
                    return false;
                }

                PngEncoder.Save(_captured, step.Argument);
                Log.Info($"[Script] Screenshot saved: {step.Argument} ({_captured.Width}x{_captured.Height})");
                _captured = null;
                return true;

            case ScriptCommand.DumpFrame:
            {
                var rendering = _host.Runtime.Rendering;
                var (width, height) = rendering.LastScreenSize;
                var written = DrawListDump.Write(rendering.LastFrame, rendering.LastClearColor, width, height, step.Argument);
                Log.Info($"[Script] Frame of {written} commands written to {step.Argument}");
                return true;
            }

            case ScriptCommand.Log:
                Log.Info($"[Script] {step.Argument}");
                return true;

            case ScriptCommand.Quit:
                Succeed($"{Source}: quit at line {step.LineNumber}");
                _host.Runtime.Quit();
                return false;

            default:
                return Fail(step, $"cannot run {step.Command}");
        }
    }

    private bool StartClick(ScriptStep step)
    {
        if (RequireInput(step) is not { } input)
        {
            return false;
        }

        if (step.Command == ScriptCommand.ClickAt)
        {
            input.Click(step.Point);
            _framesLeft = ClickFrames;
            return false;
        }

        GameObject? target;
        if (step.Command == ScriptCommand.Click)
        {
            target = _host.Find(step.Argument);
            if (target is null)
            {
                return Fail(step, $"nothing named {step.Argument} to click");
            }
        }
        else
        {
            var type = ResolveType(step.Argument);
            if (type is null)
            {
                return Fail(step, $"no component type named {step.Argument} in the loaded assemblies");
            }

            var found = _host.FindAllWithComponent(type);
            if (step.Index >= found.Count)
            {
                return Fail(step, $"nothing to click: {found.Count} active object(s) carry {type.Name}, index {step.Index} asked for");
            }

            target = found[step.Index];
        }

        if (!_host.TryGetClickPoint(target, out var point))
        {
            return Fail(step, $"{target.Name} cannot be clicked (inactive, or no way to find it on screen)");
        }

        input.Click(point);
        _framesLeft = ClickFrames;
        return false;
    }

    // Clicks whatever of that name shows, one after another, until none is left: the close buttons of popups that
    // may or may not come up. Between clicks it waits a moment, so a closing window is not clicked again at once.
    private bool ClickEach(ScriptStep step, bool first)
    {
        if (first)
        {
            _framesLeft = 0;
            _nextLookTime = Now;
        }

        if (_framesLeft > 0)
        {
            _framesLeft--;
            return false;
        }

        if (Now < _nextLookTime)
        {
            return false;
        }

        var target = _host.Find(step.Argument);
        if (target is null || !_host.TryGetClickPoint(target, out var point))
        {
            return true;
        }

        if (Now - _stepStartTime >= step.Seconds)
        {
            return Fail(step, $"{step.Argument} still shows after {step.Seconds:0.###} s of clicking");
        }

        if (RequireInput(step) is not { } input)
        {
            return false;
        }

        input.Click(point);
        _framesLeft = ClickFrames;
        _nextLookTime = Now + ClickEachPause;
        return false;
    }

    private bool ExpectText(ScriptStep step)
    {
        if (_host.Find(step.Argument) is null)
        {
            return Fail(step, $"nothing named {step.Argument} to read");
        }

        var shown = _host.ReadLabel(step.Argument);
        if (shown is null)
        {
            return Fail(step, $"{step.Argument} shows no text");
        }

        if (shown.Contains(step.ExpectedText, StringComparison.Ordinal) || shown.Trim() == step.ExpectedText.Trim())
        {
            return true;
        }

        return Fail(step, $"{step.Argument} shows \"{shown}\", expected \"{step.ExpectedText}\"");
    }

    private IScriptableInput? RequireInput(ScriptStep step)
    {
        if (_host.Runtime.Backend.InputSource is IScriptableInput input)
        {
            return input;
        }

        Fail(step, "this back end's input takes no scripted steps");
        return null;
    }

    /// <summary>The lines that are steps (not blank, not a # comment), trimmed, with their line numbers.</summary>
    private static IEnumerable<(int Number, string Line)> StepLines(IEnumerable<string> lines)
    {
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length > 0 && line[0] != '#')
            {
                yield return (number, line);
            }
        }
    }

    /// <summary>A component (or interface) type by simple or full name across the loaded assemblies; components win.</summary>
    internal static Type? ResolveType(string name)
    {
        Type? other = null;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic)
            {
                continue;
            }

            Type?[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException ex)
            {
                types = ex.Types;
            }

            foreach (var type in types)
            {
                if (type is null || type.IsGenericTypeDefinition || (type.Name != name && type.FullName != name))
                {
                    continue;
                }

                if (typeof(Component).IsAssignableFrom(type))
                {
                    return type;
                }

                if (type.IsInterface)
                {
                    other ??= type;
                }
            }
        }

        return other;
    }

    private bool Fail(ScriptStep step, string reason) => Fail(step.LineNumber, step.Text, reason);

    private bool Fail(int line, string text, string reason)
    {
        Status = ScriptStatus.Failed;
        Message = line > 0 ? $"{Source} line {line} ({text}): {reason}" : $"{Source}: {reason}";
        Log.Error($"[Script] Failed: {Message}");
        return false;
    }

    private void Succeed(string message)
    {
        Status = ScriptStatus.Succeeded;
        Message = message;
        Log.Info($"[Script] Done: {message}");
    }
}
