/*
 * Checks that ElfSymbols finds named symbols in the bundled Raylib library and gives an empty
 * result, not an exception, for files it cannot read. The library is read as a file from the test
 * output folder.
 */
using Quorvex.Desktop.Input;

namespace Quorvex.Desktop.Tests.Input;

public sealed class ElfSymbolsTests
{
    private static string BundledRaylib => Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_bundled_raylib_names_the_mouse_button_hook_and_its_own_export()
    {
        Assert.True(File.Exists(BundledRaylib), "no bundled Raylib at " + BundledRaylib);
        var found = ElfSymbols.Find(BundledRaylib, "glfwSetMouseButtonCallback", "GetWindowHandle", "NoSuchSymbol");
        Assert.True(found.ContainsKey("glfwSetMouseButtonCallback"), "the quick-click latch would stay off");
        Assert.True(found.ContainsKey("GetWindowHandle"));
        Assert.False(found.ContainsKey("NoSuchSymbol"));
        // Two different symbols must have different values, so a lookup that returned one constant
        // for every name would fail.
        Assert.NotEqual(found["GetWindowHandle"], found["glfwSetMouseButtonCallback"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(64)]
    [InlineData(4096)]
    public void Any_other_file_reads_as_no_symbols(int length)
    {
        var path = Path.Combine(Path.GetTempPath(), "quorvex-elf-" + Guid.NewGuid().ToString("N"));
        try
        {
            // An ELF header that points its sections past the end, then noise.
            var bytes = new byte[length];
            // The cast keeps the low byte, so index 2 gives 269 and is stored as 13. The noise is
            // the same on each run.
            for (var i = 0; i < length; i++) bytes[i] = (byte)(i * 131 + 7);
            // Lengths 0 and 4 are too short for these six bytes and stay without the ELF mark; the
            // longer ones pass as 64-bit little-endian and must fail further in.
            if (length >= 6) { bytes[0] = 0x7f; bytes[1] = (byte)'E'; bytes[2] = (byte)'L'; bytes[3] = (byte)'F'; bytes[4] = 2; bytes[5] = 1; }
            File.WriteAllBytes(path, bytes);
            Assert.Empty(ElfSymbols.Find(path, "glfwSetMouseButtonCallback"));
            Assert.Empty(ElfSymbols.Find(path + ".missing", "glfwSetMouseButtonCallback"));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
