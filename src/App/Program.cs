using SlotClient.Engine.Raylib;

namespace SlotClient.App;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Before anything of the window, the renderer or the local server allocates.
        CHeapSettings.Apply();
        var options = AppOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"[App] {error}");
            Console.Error.WriteLine("Run with --help for the options.");
            return 2;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }

        if (options.CheckPngPath is { } png)
        {
            return CheckPng(png);
        }

        return new ClientApp(options, new PortRememberingLauncher(new LocalServerLauncher()), recordsJitProfile: true).Run();
    }

    /// <summary>Exit code 0 when the file is an image with more than one colour (a smoke run's screenshot).</summary>
    private static int CheckPng(string path)
    {
        var image = RaylibImageFiles.Load(path);
        if (image is null)
        {
            Console.Error.WriteLine($"[App] {path}: missing or not a readable image");
            return 1;
        }

        if (image.IsUniform())
        {
            Console.Error.WriteLine($"[App] {path}: {image.Width}x{image.Height}, blank (every pixel one colour)");
            return 1;
        }

        Console.WriteLine($"[App] {path}: {image.Width}x{image.Height}, not blank");
        return 0;
    }
}
