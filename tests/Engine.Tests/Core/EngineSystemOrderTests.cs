/*
 * Checks that the runtime updates its systems by ascending Order and, where that is equal, in the
 * order they were created. Systems are created by their first GetSystem call, and one host step
 * then makes each add its name to a shared list.
 */
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Runtime;

namespace SlotClient.Engine.Tests.Core;

public sealed class EngineSystemOrderTests : IDisposable
{
    /// <summary>
    /// Static because the runtime creates the systems itself and the test has no chance to hand
    /// them a list; the constructor empties it before each test.
    /// </summary>
    private static readonly List<string> Calls = [];
    private readonly GameHost _host = GameHost.CreateHeadless();

    public EngineSystemOrderTests() => Calls.Clear();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SystemsRunByOrderAndInCreationOrderWithinTheSameOrder()
    {
        var runtime = _host.Runtime;
        // Each type argument makes a separate system type. The number matters: .NET's List.Sort
        // keeps ties in place for up to 16 items, so a shorter list could hide an unstable sort.
        runtime.GetSystem<Probe<byte>>();
        runtime.GetSystem<Probe<sbyte>>();
        runtime.GetSystem<Probe<short>>();
        runtime.GetSystem<Probe<ushort>>();
        runtime.GetSystem<Probe<int>>();
        runtime.GetSystem<Probe<uint>>();
        runtime.GetSystem<Probe<long>>();
        runtime.GetSystem<Probe<ulong>>();
        runtime.GetSystem<Probe<float>>();
        runtime.GetSystem<Probe<double>>();
        // Late is created midway and Early last, so only their Order values can put them at the
        // ends.
        runtime.GetSystem<Late>();
        runtime.GetSystem<Probe<decimal>>();
        runtime.GetSystem<Probe<char>>();
        runtime.GetSystem<Probe<bool>>();
        runtime.GetSystem<Probe<string>>();
        runtime.GetSystem<Probe<object>>();
        runtime.GetSystem<Probe<DateTime>>();
        runtime.GetSystem<Probe<TimeSpan>>();
        runtime.GetSystem<Probe<Guid>>();
        runtime.GetSystem<Probe<Version>>();
        runtime.GetSystem<Early>();
        Assert.Same(runtime.GetSystem<Probe<int>>(), runtime.FindSystem<Probe<int>>());

        _host.Step();

        Assert.Equal(
            ["Early", "Byte", "SByte", "Int16", "UInt16", "Int32", "UInt32", "Int64", "UInt64", "Single", "Double", "Decimal", "Char", "Boolean", "String", "Object", "DateTime", "TimeSpan", "Guid", "Version", "Late"],
            Calls);
    }

    private sealed class Probe<T> : EngineSystem
    {
        /// <summary>
        /// Logs the runtime name of the type, so float appears as "Single".
        /// </summary>
        protected internal override void OnUpdate() => Calls.Add(typeof(T).Name);
    }

    private sealed class Early : EngineSystem
    {
        public override int Order => -10;

        protected internal override void OnUpdate() => Calls.Add("Early");
    }

    private sealed class Late : EngineSystem
    {
        public override int Order => 10;

        protected internal override void OnUpdate() => Calls.Add("Late");
    }
}
