/*
 * Checks that a device id is 64 lowercase hex digits, stays the same between calls and differs
 * between machines, users and salts. Resolve first looks for a machine id in a list of files; if
 * none is found, it keeps a random id in the data folder. Passing that list in lets the tests
 * choose either path whatever machine they run on. Files are placed in a StoreFolder that the
 * class disposes.
 */
using Quorvex.Platform.Device;
using Quorvex.Platform.Tests.Storage;

namespace Quorvex.Platform.Tests.Device;

public sealed class DeviceIdentityTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// files.
    /// </summary>
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_id_is_stable_across_constructions_and_never_the_raw_machine_id()
    {
        // The full name is needed because the plain word Device means this test namespace here.
        var first = new Quorvex.Platform.Device.Device(dataDirectory: _folder.Path).UniqueIdentifier;
        var second = new Quorvex.Platform.Device.Device(dataDirectory: _folder.Path).UniqueIdentifier;

        Assert.Equal(first, second);
        Assert.Matches("^[0-9a-f]{64}$", first);
        foreach (var file in DeviceIdentity.MachineIdFiles)
        {
            // Which of these files exist depends on the system, so absent ones are passed over.
            if (File.Exists(file)) Assert.DoesNotContain(File.ReadAllText(file).Trim(), first, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Machine_user_and_salt_each_change_the_id()
    {
        var machineFile = _folder.File("machine-id");
        // The line break must not become part of the id: the expected value below is computed
        // without it.
        File.WriteAllText(machineFile, "0123456789abcdef0123456789abcdef\n");

        // The first path does not exist, so the search has to go on to the second. No data folder
        // is needed when a machine id is found.
        var id = DeviceIdentity.Resolve(null, userName: "ana", machineIdFiles: [_folder.File("absent"), machineFile]);

        Assert.Equal(DeviceIdentity.FromMachine("0123456789abcdef0123456789abcdef", "ana"), id);
        // Each entry changes one input, except the last, which moves the user name into the
        // machine id. It must still differ, so the border between the two fields has to count.
        string[] others =
        [
            DeviceIdentity.FromMachine("0123456789abcdef0123456789abcdef", "bob"),
            DeviceIdentity.FromMachine("0123456789abcdef0123456789abcdef", "ana", "other-game"),
            DeviceIdentity.FromMachine("fedcba9876543210fedcba9876543210", "ana"),
            DeviceIdentity.FromMachine("0123456789abcdef0123456789abcdef" + "ana", ""),
        ];
        Assert.Equal(others.Length + 1, others.Append(id).Distinct().Count());
    }

    [Fact]
    public void Without_a_machine_id_a_random_id_is_kept_in_the_data_folder()
    {
        // A list holding just a missing file forces the random id on any machine.
        string[] none = [_folder.File("absent")];
        // Not created here, so Resolve has to make the folder itself.
        var data = Path.Combine(_folder.Path, "data");

        var first = DeviceIdentity.Resolve(data, machineIdFiles: none);
        var second = DeviceIdentity.Resolve(data, machineIdFiles: none);

        Assert.Equal(first, second);
        Assert.Matches("^[0-9a-f]{64}$", first);
        Assert.Equal(first + "\n", File.ReadAllText(Path.Combine(data, DeviceIdentity.FallbackFileName)));
        // Only the id file: no temporary file is left behind.
        Assert.Equal([DeviceIdentity.FallbackFileName], Directory.GetFiles(data).Select(Path.GetFileName));
        // Another folder gives another id, which shows that the value is random and not derived
        // from the machine.
        Assert.NotEqual(first, DeviceIdentity.Resolve(Path.Combine(_folder.Path, "elsewhere"), machineIdFiles: none));
    }

    [Theory]
    [InlineData("tampered")]
    [InlineData("")]
    [InlineData("0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcde")]
    public void An_unreadable_id_is_kept_aside_never_silently_replaced(string content)
    {
        string[] none = [_folder.File("absent")];
        var data = Path.Combine(_folder.Path, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, DeviceIdentity.FallbackFileName), content);
        var log = new MemoryLogSink();

        var replaced = DeviceIdentity.Resolve(data, log, machineIdFiles: none);

        Assert.Matches("^[0-9a-f]{64}$", replaced);
        // The new id must have been saved, as a second call reads the same one back.
        Assert.Equal(replaced, DeviceIdentity.Resolve(data, machineIdFiles: none));
        // The old content is moved to a file with an .old- suffix, unchanged, and the warning
        // names that file so a user can find it.
        var kept = Assert.Single(Directory.GetFiles(data, DeviceIdentity.FallbackFileName + ".old-*"));
        Assert.Equal(content, File.ReadAllText(kept));
        Assert.Contains(log.Lines, l => l.StartsWith("warn:", StringComparison.Ordinal) && l.Contains(kept, StringComparison.Ordinal));
    }

    [Fact]
    public void An_id_written_in_capitals_still_reads()
    {
        var data = Path.Combine(_folder.Path, "data");
        Directory.CreateDirectory(data);
        var id = new string('A', 64);
        // Both the capitals and the Windows line ending have to be normalised for the id to be
        // accepted.
        File.WriteAllText(Path.Combine(data, DeviceIdentity.FallbackFileName), id + "\r\n");
        Assert.Equal(new string('a', 64), DeviceIdentity.Resolve(data, machineIdFiles: [_folder.File("absent")]));
    }
}
