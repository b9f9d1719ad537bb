using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvex.Platform.Device;
using Raylib_cs;

namespace Quorvex.Desktop.Input;

/// <summary>
/// Counts the left button's presses and releases as the window system delivers them. Raylib only
/// keeps the button's state at the end of its event poll, so a touchpad tap or a fast click that
/// goes down and up within one frame would never be seen. The bundled Raylib links its window
/// library in statically without exporting it; its mouse-button hook is found in the library's
/// symbol table and chained (Raylib's own handler still runs). Without that table the latch stays
/// off and the state Raylib keeps is used as before.
/// </summary>
internal static unsafe class MouseButtonLatch
{
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const string Anchor = "GetWindowHandle";
    private const int LeftButton = 0;
    private const int Press = 1;
    private const int Release = 0;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> s_previous;
    private static int s_presses;
    private static int s_releases;

    public static bool Installed { get; private set; }

    /// <summary>Chains the hook once the window is open; false (and nothing changed) when it cannot be found.</summary>
    public static bool Install(ILogSink log)
    {
        if (Installed) return true;
        try
        {
            var window = (nint)Raylib.GetWindowHandle();
            if (window == 0 || !OperatingSystem.IsLinux()) return false;
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return false;
            if (!NativeLibrary.TryGetExport(library, Anchor, out var anchor)) return false;
            if (!Where(anchor, out var path, out var loadedAt)) return false;
            var symbols = ElfSymbols.Find(path, SetCallback, Anchor);
            if (!symbols.TryGetValue(SetCallback, out var setOffset) || !symbols.TryGetValue(Anchor, out var anchorOffset)) return false;
            // The exported function must sit where the table says, or the table is not this library's.
            if ((ulong)anchor - (ulong)loadedAt != anchorOffset) return false;
            var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)(loadedAt + (nint)setOffset);
            s_previous = set(window, &OnButton);
            Installed = true;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            log.Warn("quick clicks are read from the button state only: " + e.Message);
            return false;
        }
    }

    /// <summary>The presses and releases since the last call; then counted afresh.</summary>
    public static (int Presses, int Releases) Take()
    {
        var taken = (s_presses, s_releases);
        s_presses = 0;
        s_releases = 0;
        return taken;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton)
        {
            if (action == Press) s_presses++;
            else if (action == Release) s_releases++;
        }
        if (s_previous != null) s_previous(window, button, action, mods);
    }

    private static bool Where(nint address, out string path, out nint loadedAt)
    {
        path = "";
        loadedAt = 0;
        DlInfo info;
        if (dladdr(address, &info) == 0 || info.FileName == 0) return false;
        path = Marshal.PtrToStringUTF8(info.FileName) ?? "";
        loadedAt = info.Base;
        return path.Length > 0 && loadedAt != 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint Base;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    [DllImport("libc", EntryPoint = "dladdr")]
    private static extern int dladdr(nint address, DlInfo* info);
}
