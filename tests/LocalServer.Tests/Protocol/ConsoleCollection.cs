namespace SlotClient.LocalServer.Tests.Protocol;

/// <summary>Tests that redirect the process's console run alone, so no other test's server writes into what they read.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ConsoleCollection
{
    public const string Name = "Console";
}
