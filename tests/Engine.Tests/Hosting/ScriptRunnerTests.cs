/*
 * Runs small scripts against a headless host and checks the status and message of the runner, the
 * log lines and what the scene's components saw. Most tests build objects first, then call
 * RunScript, which drives the host until the script ends; the unreadable-line test builds a
 * ScriptRunner and ticks it by hand. ScriptProbe counts the key and pointer presses that really
 * reached a component, and SceneAfterDelay supplies a late scene change. The host and the memory
 * sink live for one test: the sink joins the shared Log in the constructor and leaves it in
 * Dispose.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Hosting;

public sealed class ScriptRunnerTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    private readonly MemoryLogSink _log = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the sink
    /// starts to listen, and the log holds only what comes after the host was built.
    /// </summary>
    public ScriptRunnerTests() => Log.AddSink(_log);

    public void Dispose()
    {
        // Log is static and outlives the test, so a sink left in it would go on collecting the
        // lines of later tests.
        Log.RemoveSink(_log);
        _host.Dispose();
    }

    /// <summary>
    /// Each row pairs one bad line with a fragment of the message it must give. The row with key 42
    /// would fail if keys were read by a plain Enum.TryParse, which accepts numbers as well as
    /// names.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("wait", "needs a number of seconds")]
    [InlineData("wait soon", "'soon' is not a number")]
    [InlineData("wait -1", "'-1' is not a number")]
    [InlineData("wait 1 2", "unexpected '2'")]
    [InlineData("wait-scene", "needs a scene name")]
    [InlineData("wait-scene Lobby never", "'never' is not a time-out")]
    [InlineData("wait-scene Lobby 0", "'0' is not a time-out")]
    [InlineData("key", "needs a key name")]
    [InlineData("key Banana", "'Banana' is not a key")]
    [InlineData("key 42", "'42' is not a key")]
    [InlineData("key None", "'None' is not a key")]
    [InlineData("click", "needs an object name")]
    [InlineData("click a b", "unexpected 'b'")]
    [InlineData("click-each", "needs an object name")]
    [InlineData("click-each Close soon", "'soon' is not a time-out")]
    [InlineData("click-at 10", "click-at needs a point")]
    [InlineData("click-at ten 5", "click-at needs a point")]
    [InlineData("drag 10 20 30", "drag needs two points")]
    [InlineData("drag 10 20 thirty 40", "drag needs two points")]
    [InlineData("click-type", "needs a component type")]
    [InlineData("click-type ScriptProbe x", "'x' is not an index")]
    [InlineData("click-type ScriptProbe -1", "'-1' is not an index")]
    [InlineData("expect-text", "needs an object name")]
    [InlineData("expect-text Status", "needs an object name or path and the text")]
    [InlineData("screenshot", "needs a file path")]
    [InlineData("dump-frame", "needs a folder")]
    [InlineData("quit now", "takes nothing after it")]
    public void UnreadableLineFailsBeforeAnythingRuns(string line, string reason)
    {
        var runner = new ScriptRunner(_host, ["# setup", "log first", line, "log never"]);

        Assert.Equal(ScriptStatus.Failed, runner.Tick());
        Assert.Contains("line 3", runner.Message);
        Assert.Contains(reason, runner.Message);
        Assert.Contains(_log.Lines, l => l.StartsWith("[Script] Failed", StringComparison.Ordinal));
        Assert.DoesNotContain("[Script] first", _log.Lines);
    }

    [Fact]
    public void CommentsAndBlankLinesAreSkipped()
    {
        var runner = _host.RunScript(["# comment", "", "   ", "  # indented comment", "log hello there"]);

        Assert.Equal(ScriptStatus.Succeeded, runner.Status);
        // Five lines go in, but the comments and the empty or blank lines make no step, which
        // leaves one.
        Assert.Equal(1, runner.StepCount);
        Assert.Contains("[Script] hello there", _log.Lines);
    }

    [Fact]
    public void WaitSceneSucceedsWhenTheSceneActivates()
    {
        _host.Runtime.Scenes.Register("Lobby", _ => new GameObject("lobby root"));
        // The loader changes scene in its first update at or after 1.0 unscaled seconds, well
        // inside the five the script allows. The range checked below leaves 0.2 s for the frames
        // around the change.
        new GameObject("loader").AddComponent<SceneAfterDelay>().Configure("Lobby", 1.0);

        var runner = _host.RunScript(["wait-scene Lobby 5", "log arrived"]);

        Assert.Equal(ScriptStatus.Succeeded, runner.Status);
        Assert.Equal("Lobby", _host.ActiveSceneName);
        Assert.InRange(_host.Runtime.Time.UnscaledTime, 1.0, 1.2);
    }

    [Fact]
    public void WaitSceneTimesOutInUnscaledTime()
    {
        // With the scale at zero the scaled clock stands still, so a time-out counted in scaled
        // time would never come and the two-second limit below could not be met.
        _host.Runtime.Time.TimeScale = 0f;

        var runner = _host.RunScript(["wait-scene Nowhere 2", "log never"]);

        Assert.Equal(ScriptStatus.Failed, runner.Status);
        Assert.Contains("scene Nowhere was not reached within 2 s", runner.Message);
        Assert.Contains("line 1", runner.Message);
        Assert.InRange(_host.Runtime.Time.UnscaledTime, 2.0, 2.1);
        Assert.DoesNotContain("[Script] never", _log.Lines);
    }

    [Fact]
    public void KeyStepsReachComponents()
    {
        var probe = new GameObject("probe").AddComponent<ScriptProbe>();

        // GetKeyDown must report a new press for each step, so the key has to come up again
        // between the two. The second line also shows that the case of a key name does not matter.
        var runner = _host.RunScript(["key Space", "key space"]);

        Assert.Equal(ScriptStatus.Succeeded, runner.Status);
        Assert.Equal(2, probe.SpacePresses);
    }

    [Fact]
    public void ClickStepsReachTheObjectsNamedOrFoundByType()
    {
        AddCamera();
        var left = AddProbe("Left", new Vector3(-2f, 0f, 0f));
        var right = AddProbe("Right", new Vector3(2f, 0f, 0f));
        var child = AddProbe("Child", new Vector3(0f, 2f, 0f), left.Transform);

        // Indexes start at zero and follow the hierarchy, not the order of creation: Left is 0,
        // its child 1 and Right 2, though Right was made before Child. Left gets its two clicks
        // from the first line and from the last, where the index is left out and means 0.
        var runner = _host.RunScript(["click Left", "click-type ScriptProbe 2", "click Left/Child", "click-type ScriptProbe"]);

        Assert.Equal(ScriptStatus.Succeeded, runner.Status);
        Assert.Equal(2, left.Clicks);
        Assert.Equal(1, right.Clicks);
        Assert.Equal(1, child.Clicks);
    }

    [Fact]
    public void ClickAtClicksWhateverStandsAtThePoint()
    {
        AddCamera();
        AddProbe("Left", new Vector3(-2f, 0f, 0f));
        var right = AddProbe("Right", new Vector3(2f, 0f, 0f));
        // The host works out the point for Right, and the script then gets bare coordinates, so
        // the click can reach the probe only by position and not by name.
        Assert.True(_host.TryGetClickPoint(right.GameObject, out var point));

        // The invariant culture keeps the decimal sign a point; on a machine set to a decimal
        // comma the script text would otherwise differ.
        var x = point.X.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var y = point.Y.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var runner = _host.RunScript(["click-at " + x + " " + y]);

        Assert.Equal(ScriptStatus.Succeeded, runner.Status);
        Assert.Equal(1, right.Clicks);
    }

    [Fact]
    public void ClickEachClicksEveryShowingObjectOfTheNameUntilNoneIsLeft_AndNoneAtAllIsFine()
    {
        AddCamera();
        var first = AddProbe("Close", new Vector3(-2f, 0f, 0f));
        var second = AddProbe("Close", new Vector3(2f, 0f, 0f));
        // Both probes switch themselves off when clicked, which is what lets click-each run out of
        // showing objects and end. One click each shows that neither is clicked again once hidden.
        first.HidesWhenClicked = true;
        second.HidesWhenClicked = true;

        var runner = _host.RunScript(["click-each Close", "click-each Missing"]);

        Assert.Equal(ScriptStatus.Succeeded, runner.Status);
        Assert.Equal(1, first.Clicks);
        Assert.Equal(1, second.Clicks);
    }

    [Fact]
    public void ClickEachFailsWhenTheObjectStillShowsAfterItsTime()
    {
        AddCamera();
        // HidesWhenClicked stays false, so the object never goes away and the step must end by its
        // own limit of 2 s. At least two clicks are asked for because the step has to try again
        // while the object shows, not click once and wait.
        var stubborn = AddProbe("Close", Vector3.Zero);

        var runner = _host.RunScript(["click-each Close 2"]);

        Assert.Equal(ScriptStatus.Failed, runner.Status);
        Assert.Contains("Close still shows after 2 s", runner.Message, StringComparison.Ordinal);
        Assert.True(stubborn.Clicks >= 2);
    }

    [Theory]
    [InlineData("click Missing", "nothing named Missing to click")]
    [InlineData("click Hidden", "Hidden cannot be clicked")]
    [InlineData("click-type NoSuchComponent", "no component type named NoSuchComponent")]
    [InlineData("click-type ScriptProbe 5", "1 active object(s) carry ScriptProbe, index 5")]
    public void ClickStepWithNothingToClickFails(string line, string reason)
    {
        AddCamera();
        AddProbe("Shown", Vector3.Zero);
        // An inactive object is told apart from a missing one: Hidden gets "cannot be clicked",
        // Missing gets "nothing named". It also drops out of the count by type, which is why the
        // row with index 5 reports one active object although two probes exist.
        AddProbe("Hidden", Vector3.One).GameObject.SetActive(false);

        var runner = _host.RunScript([line]);

        Assert.Equal(ScriptStatus.Failed, runner.Status);
        Assert.Contains(reason, runner.Message);
    }

    [Theory]
    [InlineData("expect-text Status Server: ok", ScriptStatus.Succeeded)]
    [InlineData("expect-text Status ok", ScriptStatus.Succeeded)]
    [InlineData("expect-text \"Status\" \"Server: ok\"", ScriptStatus.Succeeded)]
    [InlineData("expect-text Status Server: down", ScriptStatus.Failed)]
    [InlineData("expect-text Nothing ok", ScriptStatus.Failed)]
    [InlineData("expect-text Silent ok", ScriptStatus.Failed)]
    public void ExpectTextComparesWhatTheLabelShows(string line, ScriptStatus expected)
    {
        // The spaces around the text do not stop the match with "Server: ok", and the row
        // expecting just "ok" passes too, so part of the shown text is enough. Quotes around the
        // arguments are taken off before comparing.
        new GameObject("Status").AddComponent<TextLabel>().Text = "  Server: ok ";
        // This object exists but has no label, so its row fails for another reason than the row
        // for Nothing, where no object is found.
        new GameObject("Silent");

        var runner = _host.RunScript([line]);

        Assert.Equal(expected, runner.Status);
        if (expected == ScriptStatus.Failed)
        {
            Assert.Contains(_log.Lines, l => l.StartsWith("[Script] Failed", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void MismatchNamesWhatWasShown()
    {
        new GameObject("Status").AddComponent<TextLabel>().Text = "Server: ok";

        var runner = _host.RunScript(["expect-text Status Server: down"]);

        Assert.Contains("Status shows \"Server: ok\", expected \"Server: down\"", runner.Message);
    }

    [Fact]
    public void ScreenshotWritesAFileAndQuitEndsTheRun()
    {
        // The test does not create the "shots" folder, so the screenshot step has to make it. The
        // path is quoted in the script because a temporary path may contain spaces.
        var path = Path.Combine(GameHost.CreateTempDataDirectory(), "shots", "frame.png");

        // Quit ends the script as a success with a step still waiting behind it; the last
        // assertion checks that this step never ran.
        var runner = _host.RunScript([$"screenshot \"{path}\"", "quit", "log never"]);

        Assert.Equal(ScriptStatus.Succeeded, runner.Status);
        Assert.True(File.Exists(path));
        Assert.True(_host.Runtime.QuitRequested);
        Assert.DoesNotContain("[Script] never", _log.Lines);
    }

    [Fact]
    public void DumpFrameWritesTheLastFramesCommandsAndItsTextures()
    {
        var camera = new GameObject("Window").AddComponent<Camera>();
        // The viewport covers only the middle half of the screen in each direction, so the
        // camera's drawing is wrapped in a clip. That gives the three commands expected below and
        // puts the sprite's quad at index 1, where its texture is read.
        camera.ViewportRect = new Mathematics.Rect(0.25f, 0.25f, 0.5f, 0.5f);
        var sprite = new GameObject("Cell").AddComponent<SpriteRenderer>();
        var texture = new Texture2D(8, 4);
        sprite.Sprite = Sprite.Create(texture);
        var folder = Path.Combine(GameHost.CreateTempDataDirectory(), "frame");

        // The short wait lets frames be drawn first, since the dump describes the last frame
        // rendered and needs one that holds the sprite.
        var runner = _host.RunScript(["wait 0.1", $"dump-frame \"{folder}\""]);

        Assert.Equal(ScriptStatus.Succeeded, runner.Status);
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, DrawListDump.FrameFile)));
        var kinds = json.RootElement.GetProperty("commands").EnumerateArray().Select(c => c.GetProperty("kind").GetString() ?? string.Empty).ToArray();
        Assert.Equal(["clip", "quad", "end-clip"], kinds);
        Assert.Equal(_host.Runtime.Rendering.LastScreenSize.Width, json.RootElement.GetProperty("width").GetInt32());
        Assert.Equal(texture.Id, json.RootElement.GetProperty("commands")[1].GetProperty("texture").GetInt32());
        // The texture file is named after the same id that the quad carries in the JSON, so a
        // reader of the dump can match the two.
        Assert.True(File.Exists(Path.Combine(folder, DrawListDump.TextureFile(texture.Id))));
    }

    [Fact]
    public void RunScriptGivesUpAfterItsTimeout()
    {
        // The step alone would last ten seconds, so only the limit given to RunScript can end this
        // run, and the message names that limit rather than the step.
        var runner = _host.RunScript(["wait 10"], timeoutSeconds: 1);

        Assert.Equal(ScriptStatus.Failed, runner.Status);
        Assert.Contains("did not end within 1 s", runner.Message);
    }

    /// <summary>
    /// Click tests need this first: ScriptProbe ignores pointer presses as long as Camera.Main is
    /// null.
    /// </summary>
    private static void AddCamera() => new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();

    private static ScriptProbe AddProbe(string name, Vector3 position, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        // Set after parenting, because ScriptProbe projects Position as a world point: Child
        // stands at (0, 2) even though its parent is at (-2, 0).
        go.Transform.Position = position;
        return go.AddComponent<ScriptProbe>();
    }
}
