using System.Runtime.InteropServices;

namespace Gloomrun.Desktop;

internal static unsafe class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int MostArenasSetting = -8;

    /// <summary>Linux's allocator hoards freed textures and meshes unless it is told to hand large blocks straight back.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)) return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThresholdSetting, 128 * 1024);
        set(MostArenasSetting, 1);
    }
}
