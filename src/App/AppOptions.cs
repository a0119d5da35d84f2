/*
 * Turns the App's command line into one settings object that ClientApp reads while it starts and
 * runs. Parse walks the arguments once from left to right; an option that takes a value fetches it
 * through TakeValue, checks it on the spot and stores it through a private setter, so nothing
 * outside this class can replace a setting later. The first bad argument ends the walk with a null
 * result and a message for the user. Nothing is acted on here: paths are not opened and help is
 * not printed, only noted. An option given twice keeps its last value, except screenshots, which
 * add up.
 */
using System.Globalization;
using SlotClient.Engine.Logging;

namespace SlotClient.App;

/// <summary>The App's command line.</summary>
internal sealed class AppOptions
{
    /// <summary>
    /// This text and the switch in Parse are kept in step by hand, so a new option has to be added
    /// to both. The indentation of the closing quotes is stripped from every line, so moving them
    /// shifts the printed text.
    /// </summary>
    public const string Usage = """
        Slot Client: a social-casino slot game client.

        Usage: dotnet run --project src/App -- [options]

          --headless                 run without a window (no display needed), at about 60 frames a second
          --reception URL            use the game server's reception at this address; no local server is started
          --data-dir DIR             folder for preferences, caches and client.log (default: the user's data folder)
          --seed N                   seed of the random source (client and local server)
          --quit-after SECONDS       exit with code 0 after this many seconds
          --window WxH               open the window (or the headless screen) at this size, e.g. 800x600
          --screenshot SECONDS:PATH  save a PNG of the window after this many seconds (repeatable)
          --script FILE              run a script of steps (wait-scene, wait, key, click, click-type, click-each,
                                     expect-text, screenshot, log, quit); a failed step exits with code 1
          --log-level LEVEL          debug, info (default), warning, error or none; debug also shows raylib's messages
          --frame-stats FRAMES       log frame time, CPU per frame and textures every FRAMES frames, and when
                                     each scene became active
          --startup-probe            log when each step of the start-up happened (window, local server, scenes,
                                     every request and its answer) up to the lobby's first frame
          --memory-stats SECONDS     log resident memory, the managed heap and the textures every SECONDS seconds
                                     of each scene's visit
          --no-layer-cache           draw every frame whole in the window, without keeping its unchanged back
                                     layers in a render texture (to compare)
          --push KEY=VALUE[&KEY=VALUE...]
                                     start as if the player had tapped a push carrying this data: it arrives
                                     and is opened once the log-in has answered
          --check-png PATH           only check that PATH is a readable, non-blank image (exit 0) and stop
          --help                     show this text

        Exit codes: 0 done, 1 a script step failed or the client crashed, 2 bad command line.
        """;

    /// <summary>
    /// ClientApp then uses a headless backend, 1280x720 unless a window size is given, and paces
    /// the frames itself by sleeping.
    /// </summary>
    public bool Headless { get; private set; }

    /// <summary>
    /// Null lets ClientApp start the local server. Otherwise an absolute http or https address
    /// whose path ends in a slash; when the slash has to be added, a query or fragment is dropped,
    /// so a path of /api?x=1 is kept as /api/.
    /// </summary>
    public Uri? Reception { get; private set; }

    /// <summary>
    /// Taken as typed, without a check here; null makes ClientApp use the engine's default data
    /// folder.
    /// </summary>
    public string? DataDirectory { get; private set; }

    /// <summary>
    /// Any int, negative ones included. ClientApp hands the same value to the engine and to the
    /// local server it starts.
    /// </summary>
    public int? Seed { get; private set; }

    /// <summary>
    /// Zero or more when set. It also changes how a script ends: a script that succeeds no longer
    /// quits the client, which then runs on until this time, and until the scheduled screenshots
    /// are taken.
    /// </summary>
    public double? QuitAfterSeconds { get; private set; }

    /// <summary>
    /// In ascending order of time once Parse has returned; ClientApp steps through the list with a
    /// single index and relies on that order.
    /// </summary>
    public List<ScheduledScreenshot> Screenshots { get; } = [];

    /// <summary>The window's size in pixels when the command line set it.</summary>
    public (int Width, int Height)? WindowSize { get; private set; }

    public string? ScriptPath { get; private set; }

    public LogLevel LogLevel { get; private set; } = LogLevel.Info;

    public string? CheckPngPath { get; private set; }

    /// <summary>Frames per line of the frame statistics; null when they are off.</summary>
    public int? FrameStatsFrames { get; private set; }

    /// <summary>Seconds between the lines of the memory statistics; null when they are off.</summary>
    public double? MemoryStatsSeconds { get; private set; }

    public bool ShowHelp { get; private set; }

    /// <summary>The data of the push the App is started from, in the order given; null without one.</summary>
    public List<KeyValuePair<string, string>>? LaunchPush { get; private set; }

    /// <summary>The window draws every frame whole instead of keeping its unchanged back layers.</summary>
    public bool NoLayerCache { get; private set; }

    /// <summary>The steps of the start-up are logged with their times up to the lobby's first frame.</summary>
    public bool StartupProbe { get; private set; }

    /// <summary>Reads the arguments; null with an error message when they are not valid.</summary>
    public static AppOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new AppOptions();
        // With no arguments the loop body never runs, so the out value has to be set before it.
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                // The walk goes on after this flag, so a bad argument further along still gives an
                // error instead of the help.
                case "--help" or "-h" or "-?":
                    options.ShowHelp = true;
                    break;
                case "--no-layer-cache":
                    options.NoLayerCache = true;
                    break;
                case "--startup-probe":
                    options.StartupProbe = true;
                    break;
                case "--headless":
                    options.Headless = true;
                    break;
                case "--reception":
                    if (!TakeValue(args, ref i, arg, out var url, out error))
                    {
                        return null;
                    }

                    // Being absolute is not enough: localhost:5000 parses as an address whose
                    // scheme is "localhost", and on Unix a plain rooted path parses as a file
                    // address. The scheme test turns both away.
                    if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                    {
                        error = $"--reception needs an http address, got '{url}'";
                        return null;
                    }

                    // Request paths are appended to the reception address, so it must end in a slash.
                    options.Reception = uri.AbsolutePath.EndsWith('/') ? uri : new Uri(uri.GetLeftPart(UriPartial.Path) + "/");
                    break;
                case "--data-dir":
                    if (!TakeValue(args, ref i, arg, out var dir, out error))
                    {
                        return null;
                    }

                    options.DataDirectory = dir;
                    break;
                case "--seed":
                    if (!TakeValue(args, ref i, arg, out var seedText, out error))
                    {
                        return null;
                    }

                    // The style allows a leading sign, so -5 is a valid seed; a number beyond the
                    // range of int fails here like any other bad text.
                    if (!int.TryParse(seedText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = $"--seed needs a whole number, got '{seedText}'";
                        return null;
                    }

                    options.Seed = seed;
                    break;
                case "--quit-after":
                    if (!TakeValue(args, ref i, arg, out var quitText, out error))
                    {
                        return null;
                    }

                    if (!TryParseSeconds(quitText, out var quitAfter))
                    {
                        error = $"--quit-after needs seconds, got '{quitText}'";
                        return null;
                    }

                    options.QuitAfterSeconds = quitAfter;
                    break;
                case "--window":
                    if (!TakeValue(args, ref i, arg, out var sizeText, out error))
                    {
                        return null;
                    }

                    if (!TryParseSize(sizeText, out var size))
                    {
                        error = $"--window needs WIDTHxHEIGHT of at least 64x64, got '{sizeText}'";
                        return null;
                    }

                    options.WindowSize = size;
                    break;
                case "--screenshot":
                    if (!TakeValue(args, ref i, arg, out var shotText, out error))
                    {
                        return null;
                    }

                    var colon = shotText.IndexOf(':', StringComparison.Ordinal);
                    // The split is at the first colon, so the path may hold more of them:
                    // 2.5:C:\a.png gives 2.5 seconds and C:\a.png. The first test covers both a
                    // missing colon (-1) and an empty time, and must come before the slice, which
                    // would throw on -1.
                    if (colon <= 0 || colon == shotText.Length - 1 || !TryParseSeconds(shotText[..colon], out var at))
                    {
                        error = $"--screenshot needs SECONDS:PATH, got '{shotText}'";
                        return null;
                    }

                    options.Screenshots.Add(new ScheduledScreenshot(at, shotText[(colon + 1)..]));
                    break;
                case "--script":
                    if (!TakeValue(args, ref i, arg, out var script, out error))
                    {
                        return null;
                    }

                    options.ScriptPath = script;
                    break;
                case "--log-level":
                    if (!TakeValue(args, ref i, arg, out var levelText, out error))
                    {
                        return null;
                    }

                    // Enum.TryParse also takes numbers, which the other two tests are for:
                    // IsDefined refuses values without a name, and the digit test refuses text
                    // such as 1 even where it matches a level. Empty text already fails in
                    // TryParse, so reading the first character is reached only when there is one.
                    if (!Enum.TryParse<LogLevel>(levelText, ignoreCase: true, out var level) || !Enum.IsDefined(level) || char.IsAsciiDigit(levelText[0]))
                    {
                        error = $"--log-level needs debug, info, warning, error or none, got '{levelText}'";
                        return null;
                    }

                    options.LogLevel = level;
                    break;
                case "--frame-stats":
                    if (!TakeValue(args, ref i, arg, out var framesText, out error))
                    {
                        return null;
                    }

                    if (!int.TryParse(framesText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                    {
                        error = $"--frame-stats needs a number of frames, got '{framesText}'";
                        return null;
                    }

                    options.FrameStatsFrames = frames;
                    break;
                case "--memory-stats":
                    if (!TakeValue(args, ref i, arg, out var memoryText, out error))
                    {
                        return null;
                    }

                    // TryParseSeconds lets zero through, which suits a point in time but not an
                    // interval, so zero is refused here.
                    if (!TryParseSeconds(memoryText, out var memorySeconds) || memorySeconds <= 0)
                    {
                        error = $"--memory-stats needs seconds, got '{memoryText}'";
                        return null;
                    }

                    options.MemoryStatsSeconds = memorySeconds;
                    break;
                case "--push":
                    if (!TakeValue(args, ref i, arg, out var pushText, out error))
                    {
                        return null;
                    }

                    // ParsePushData has already set the message when it returns null, so the check
                    // below only has to pass the failure on.
                    options.LaunchPush = ParsePushData(pushText, out error);
                    if (options.LaunchPush is null)
                    {
                        return null;
                    }

                    break;
                case "--check-png":
                    if (!TakeValue(args, ref i, arg, out var png, out error))
                    {
                        return null;
                    }

                    options.CheckPngPath = png;
                    break;
                // Bare words end up here too, as there are no positional arguments; a second word
                // after an option's value is reported as unknown.
                default:
                    error = $"unknown option '{arg}'";
                    return null;
            }
        }

        // The order on the command line is free, but ClientApp stops at the first shot that is not
        // yet due. Given 5:a.png and then 2:b.png, an unsorted list would hold the second back
        // until 5 seconds.
        options.Screenshots.Sort(static (a, b) => a.AtSeconds.CompareTo(b.AtSeconds));
        return options;
    }

    /// <summary>
    /// Moves the index onto the value, so the loop's own increment then lands on the next option. A
    /// following argument that starts with two dashes counts as a missing value: --seed --headless
    /// reports that --seed needs one. A single dash passes, which negative seeds need.
    /// </summary>
    private static bool TakeValue(IReadOnlyList<string> args, ref int i, string name, out string value, out string? error)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            value = string.Empty;
            error = $"{name} needs a value";
            return false;
        }

        value = args[++i];
        error = null;
        return true;
    }

    /// <summary>
    /// Splits at each '&amp;' and then at the first '=' of each entry: a=1&amp;b=x=y gives a with 1
    /// and b with x=y. Order and repeated keys are kept, and nothing is unescaped, so a value
    /// cannot contain '&amp;'.
    /// </summary>
    private static List<KeyValuePair<string, string>>? ParsePushData(string text, out string? error)
    {
        var data = new List<KeyValuePair<string, string>>();
        foreach (var entry in text.Split('&'))
        {
            var equals = entry.IndexOf('=');
            // Refuses an entry without '=' or with an empty key, which includes the empty entry
            // left by a trailing '&'. An empty value, as in a=, is accepted.
            if (equals <= 0)
            {
                error = $"--push needs KEY=VALUE entries joined by '&', got '{text}'";
                return null;
            }

            data.Add(new(entry[..equals], entry[(equals + 1)..]));
        }

        error = null;
        return data;
    }

    /// <summary>
    /// Accepts 2.5 and 1e3, with a dot as the decimal sign whatever the system's culture. The
    /// parser also reads NaN and Infinity, so the finite test is needed to keep them out of the
    /// time comparisons.
    /// </summary>
    private static bool TryParseSeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && double.IsFinite(seconds) && seconds >= 0;

    /// <summary>
    /// Reads 800x600 as (800, 600). Both sides must be digits only, without sign or spaces, so 800x
    /// and 800x600x2 fail, the latter because 600x2 is not a number.
    /// </summary>
    private static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        var x = text.IndexOfAny(['x', 'X']);
        if (x <= 0
            || !int.TryParse(text[..x], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(text[(x + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width < 64 || height < 64)
        {
            return false;
        }

        size = (width, height);
        return true;
    }
}
