/*
 * Runs the game server as a console process: a bad command line ends it with exit code 2 before
 * anything starts. Otherwise Main prints the addresses and store location, then waits on one task
 * that Ctrl+C or SIGTERM completes, stops the server and returns 0.
 */
using System.Runtime.InteropServices;

namespace SlotClient.LocalServer;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"[Program] {error}");
            Console.Error.WriteLine($"[Program] {CommandLine.Usage}");
            return 2;
        }

        await using var server = await LocalGameServer.StartAsync(options);
        Console.WriteLine($"[Program] Local game server on {server.BaseAddress}");
        Console.WriteLine($"[Program] Reception: {server.ReceptionAddress}");
        Console.WriteLine($"[Program] Game: {server.GameAddress}");
        Console.WriteLine(options.InMemory
            ? "[Program] Store: in memory (lost on exit)"
            : $"[Program] Store: {Path.GetFullPath(Path.Combine(options.DataDirectory!, Store.PlayerStore.FileName))}");
        Console.WriteLine("[Program] Press Ctrl+C to stop.");

        // Either signal may arrive, even repeatedly, so the handlers use TrySetResult, which
        // ignores later completions; asynchronous continuations keep the shutdown off the signal
        // handler's thread.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Console.CancelKeyPress += (_, e) =>
        {
            // Without this the process would end when the handler returns, before StopAsync could
            // finish.
            e.Cancel = true;
            stop.TrySetResult();
        };
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            stop.TrySetResult();
        });

        await stop.Task;
        await server.StopAsync();
        Console.WriteLine("[Program] Stopped.");
        return 0;
    }
}
