/*
 * Parses the server's command-line options as strict name and value pairs and turns them into a
 * LocalServerOptions. TryParse walks the arguments once, collects each value in a local, and
 * builds the final options only after the whole line has been accepted. The first bad argument
 * ends the walk with a false result and an error text naming it. Callers should check the result
 * before using the options.
 */
using System.Globalization;

namespace SlotClient.LocalServer;

/// <summary>Reads "--port", "--data-dir", "--seed" and "--receipt-key" for running the server on its own.</summary>
internal static class CommandLine
{
    public const string Usage = "Usage: LocalServer [--port N] [--data-dir PATH] [--seed N] [--receipt-key BASE64]  (no --data-dir: in-memory store; no --receipt-key: no store receipt is credited)";

    public static bool TryParse(string[] args, out LocalServerOptions options, out string error)
    {
        var port = 0;
        string? dataDirectory = null;
        int? seed = null;
        string? receiptKey = null;
        // Both out values must be set before the early returns below, so a refused command line
        // still hands back plain in-memory options.
        options = new LocalServerOptions { InMemory = true };
        error = string.Empty;

        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i];
            if (name is not ("--port" or "--data-dir" or "--seed" or "--receipt-key"))
            {
                error = $"Unknown option: {name}";
                return false;
            }

            if (i + 1 >= args.Length)
            {
                error = $"Missing value after {name}";
                return false;
            }

            // Moving the index here consumes the value, so the loop's own increment lands on the
            // next option name. A repeated option overwrites the earlier value.
            var value = args[++i];
            switch (name)
            {
                case "--port":
                    // NumberStyles.None takes digits only, so "-1", "+80" and " 80" are refused;
                    // 65535 passes and 65536 does not.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out port) || port > 65535)
                    {
                        error = $"Invalid port: {value}";
                        return false;
                    }

                    break;
                case "--data-dir":
                    dataDirectory = value;
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsedSeed))
                    {
                        error = $"Invalid seed: {value}";
                        return false;
                    }

                    seed = parsedSeed;
                    break;
                case "--receipt-key":
                    receiptKey = value;
                    break;
            }
        }

        options = new LocalServerOptions
        {
            Port = port,
            DataDirectory = dataDirectory,
            InMemory = dataDirectory is null,
            Seed = seed,
            Tutorials = true,
            ReceiptKey = receiptKey,
        };
        return true;
    }
}
