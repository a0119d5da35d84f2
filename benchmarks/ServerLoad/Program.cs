using System.Globalization;
using SlotClient.LocalServer;
using SlotClient.LocalServer.Diagnostics;
using SlotClient.ServerLoad;

// Drives the real local server over loopback HTTP: N players spin as fast as their answers come back (on pharaoh, or on
// the machines --slot names), beside the same number of loops asking a constant answer of the same host (unless
// --spins-only). Every loop is bounded by time and by count.
var players = new[] { 1, 8, 32 };
var seconds = 5.0;
string[] slots = ["pharaoh"];
ServerCounters? counters = null;
var constantLoops = true;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--players" when i + 1 < args.Length:
            players = [.. args[++i].Split(',').Select(text => int.Parse(text, CultureInfo.InvariantCulture))];
            break;
        case "--seconds" when i + 1 < args.Length:
            seconds = double.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--slot" when i + 1 < args.Length:
            slots = args[++i].Split(',');
            break;
        case "--spins-only":
            constantLoops = false;
            break;
        case "--counters":
            counters = new ServerCounters();
            break;
        default:
            Console.Error.WriteLine("usage: ServerLoad [--players 1,8,32] [--seconds 5] [--slot pharaoh[,elements...]] [--spins-only] [--counters]");
            return 2;
    }
}

var dataDirectory = Directory.CreateTempSubdirectory("server-load-").FullName;
try
{
    await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { Port = 0, DataDirectory = dataDirectory, Seed = 1, Counters = counters });
    using var driver = new LoadDriver(server, TimeSpan.FromSeconds(seconds), counters, slots);
    Console.WriteLine($"store: SQLite file in WAL mode; {seconds.ToString(CultureInfo.InvariantCulture)} s per measure, after a 1 s warm-up");
    Console.WriteLine("machines: " + string.Join(", ", slots));
    Console.WriteLine("| players | spins/s | spin p50 | spin p99 | constant answers/s | constant p99 |");
    Console.WriteLine("| --- | --- | --- | --- | --- | --- |");
    foreach (var count in players)
    {
        var spins = await driver.SpinAsync(count);
        var constant = constantLoops ? await driver.ConstantAsync(count) : new LoadFigures(0, 0, 0, 0);
        Console.WriteLine($"| {count} | {spins.PerSecond:N0} | {spins.Median:N2} ms | {spins.P99:N2} ms | {constant.PerSecond:N0} | {constant.P99:N2} ms |");
        if (spins.Counters is not null)
        {
            Console.WriteLine($"  {count} players: {spins.Counters}");
        }

        if (spins.Failures > 0)
        {
            // The server's log above gives each one's stack trace.
            Console.Error.WriteLine($"{spins.Failures} spin answers were server errors");
            return 1;
        }

        if (spins.BalanceErrors > 0)
        {
            Console.Error.WriteLine($"{spins.BalanceErrors} spin answers broke the balance chain");
            return 1;
        }
    }
}
finally
{
    Directory.Delete(dataDirectory, recursive: true);
}

return 0;
