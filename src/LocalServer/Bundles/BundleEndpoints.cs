namespace SlotClient.LocalServer.Bundles;

/// <summary>
/// GET of the bundle folder "Version{app version}/{platform}/{bundle name}": the version list as a game answer, the
/// platform's manifest bundle and the generated bundles. Nothing outside the generated folder is ever served.
/// </summary>
internal static class BundleEndpoints
{
    // The content depends only on the catalogue and the platform, so one folder per process serves every server
    // started in it (tests start many); it is removed when the process ends.
    /// <summary>Start of a bundle folder's name in the temporary folder; the server's process id follows.</summary>
    internal const string FolderPrefix = "slotclient-bundles-";

    private static readonly Lazy<Task<BundleFolder>> SharedFolder = new(() => Task.Run(CreateFolder), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The bundle folder every server of this process serves, once it is generated.</summary>
    internal static BundleFolder Folder => SharedFolder.Value.GetAwaiter().GetResult();

    public static void Map(IEndpointRouteBuilder app, ServerContext server)
    {
        // Generated on the thread pool from the first server's start on, beside the rest of its start and the client's
        // log-in: the server listens without waiting for it, and only a bundle request that comes before it is done
        // waits for it.
        var generated = SharedFolder.Value;
        app.MapGet("/" + ServerAddresses.BundlesPath + "{version}/{platform}/{**name}", async (HttpContext http, string version, string platform, string? name) =>
        {
            if (!version.StartsWith("Version", StringComparison.Ordinal))
            {
                return Results.NotFound();
            }

            var folder = await generated;
            if (string.Equals(name, BundleFolder.VersionControlName, StringComparison.Ordinal))
            {
                return string.Equals(platform, folder.Platform, StringComparison.Ordinal)
                    ? await WriteVersionList(http, server)
                    : Results.NotFound();
            }

            var path = folder.Resolve(platform, name);
            return path is null ? Results.NotFound() : Results.File(path, "application/octet-stream");
        });
    }

    private static async Task<IResult> WriteVersionList(HttpContext http, ServerContext server)
    {
        await AnswerWriter.WriteAsync(http, Envelope.Success(server.UnixTimeNow(), new JsonObject { ["bundleList"] = BundleFolder.VersionList() }));
        return Results.Empty;
    }

    private static BundleFolder CreateFolder()
    {
        RemoveStaleFolders(Path.GetTempPath());
        var root = Path.Combine(Path.GetTempPath(), FolderPrefix + Environment.ProcessId);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        };
        return BundleFolder.Generate(root, BundleFolder.HostPlatform());
    }

    /// <summary>
    /// Deletes the bundle folders of servers that are gone: a killed process never ran its exit clean-up. A folder of a
    /// process that still runs (another client, a test run) is left alone.
    /// </summary>
    internal static void RemoveStaleFolders(string tempRoot)
    {
        foreach (var folder in Directory.EnumerateDirectories(tempRoot, FolderPrefix + "*"))
        {
            var suffix = Path.GetFileName(folder)[FolderPrefix.Length..];
            if (!int.TryParse(suffix, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var pid)
                || pid == Environment.ProcessId || IsRunning(pid))
            {
                continue;
            }

            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
