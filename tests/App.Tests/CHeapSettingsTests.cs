namespace SlotClient.App.Tests;

/// <summary>The C allocator's settings the App makes at its start.</summary>
public sealed class CHeapSettingsTests
{
    [Fact]
    public void BothThresholdsAreSetToTheirFixedValues()
    {
        var set = new List<(int Parameter, int Value)>();

        var applied = CHeapSettings.Apply((parameter, value) =>
        {
            set.Add((parameter, value));
            return 1;
        });

        Assert.True(applied);
        Assert.Equal(
            [(CHeapSettings.MmapThreshold, 64 * 1024), (CHeapSettings.TrimThreshold, 128 * 1024)],
            set);
    }

    [Fact]
    public void ARefusedSettingIsReportedAsNotApplied()
    {
        Assert.False(CHeapSettings.Apply((parameter, _) => parameter == CHeapSettings.MmapThreshold ? 0 : 1));
        Assert.False(CHeapSettings.Apply((_, _) => throw new EntryPointNotFoundException()));
    }

    [Fact]
    public void TheCLibraryOfThisMachineTakesThem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // glibc answers 0 for a parameter it does not know or a threshold beyond its limit.
        Assert.True(CHeapSettings.Apply());
    }
}
