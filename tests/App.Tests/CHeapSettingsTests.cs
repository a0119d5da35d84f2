using System.Runtime.InteropServices;

namespace SlotClient.App.Tests;

/// <summary>The C allocator's settings the App makes at its start take effect (Linux with glibc).</summary>
public sealed class CHeapSettingsTests
{
    // Above the fixed threshold and below glibc's own starting one (128 KB), which it only ever raises.
    private const int BlockBytes = 96 * 1024;
    private const int Blocks = 8;

    [Fact]
    public void ABlockAboveTheThresholdGetsItsOwnMappingAndGivesItBackWhenFreed()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        Assert.True(CHeapSettings.Apply());
        var before = MallInfo2();
        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
        }

        var held = MallInfo2();
        for (var i = 0; i < Blocks; i++)
        {
            Marshal.FreeHGlobal(blocks[i]);
        }

        var after = MallInfo2();
        Assert.True(held.MappedBlocks - before.MappedBlocks >= Blocks, $"mapped blocks {before.MappedBlocks} -> {held.MappedBlocks}");
        Assert.True(held.MappedBytes - after.MappedBytes >= Blocks * (nuint)BlockBytes, $"mapped bytes {held.MappedBytes} -> {after.MappedBytes} after the frees");
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern AllocatorInfo MallInfo2();

    // glibc's struct mallinfo2, every field a size_t.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct AllocatorInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastBins;
        public readonly nuint MappedBlocks;
        public readonly nuint MappedBytes;
        public readonly nuint MaxTotal;
        public readonly nuint FastBinBytes;
        public readonly nuint UsedBytes;
        public readonly nuint FreeBytes;
        public readonly nuint TopReleasable;
    }
}
