/*
 * Checks the readers of small data files, and the frame-time statistics, against hand-written
 * input and the asset files copied beside the tests. Each test stands alone and shares no state.
 * The bundled assets are read from the test output folder, so they must be copied there by the
 * build.
 */
using Quorvex.Desktop.Hosting;
using Quorvex.Desktop.Input;
using Quorvex.Desktop.Showcase;

namespace Quorvex.Desktop.Tests.Hosting;

public sealed class DataFileTests
{
    [Fact]
    public void Frame_times_report_nearest_rank_quantiles()
    {
        var t = new FrameTimes(100);
        // Nearest rank picks a value that was really added: of 1 to 100 the median is 50, not the
        // interpolated 50.5. With nothing added the quantile is 0.
        for (var i = 1; i <= 100; i++) t.Add(i);
        Assert.Equal(50, t.Quantile(0.5));
        Assert.Equal(99, t.Quantile(0.99));
        Assert.Contains("\"median_ms\":50,", t.ToJson(100, 540, 960), StringComparison.Ordinal);
        Assert.Equal(0, new FrameTimes(4).Quantile(0.5));
    }

    [Fact]
    public void Controller_mappings_keep_only_well_formed_lines()
    {
        // Each dropped line breaks one rule: a comment, a bad GUID, an empty name, a Z among the
        // hex digits, a binding without a colon.
        var kept = ControllerMappings.Filter(
        [
            "# comment",
            "030000005e0400008e02000010010000,Pad,a:b0,b:b1,platform:Linux,",
            "not-a-guid,Pad,a:b0",
            "030000005e0400008e02000010010000,,a:b0",
            "030000005e0400008e0200001001000Z,Pad,a:b0",
            "030000005e0400008e02000010010000,Pad,garbage",
        ]);
        Assert.Equal("030000005e0400008e02000010010000,Pad,a:b0,b:b1,platform:Linux,", kept);
    }

    [Fact]
    public void Bundled_controller_mappings_are_all_kept()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "input", "gamecontrollerdb.txt");
        var lines = File.ReadAllLines(path).Where(l => l.Length > 0 && l[0] != '#').ToArray();
        Assert.NotEmpty(lines);
        // Kept lines are joined by '\n', so the number of pieces equals the number kept; a
        // trailing newline would add one and fail.
        Assert.Equal(lines.Length, ControllerMappings.Filter(lines).Split('\n').Length);
    }

    [Fact]
    public void Sample_texts_give_every_language_its_name_and_sample()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "sample-texts.txt");
        var samples = SampleTexts.Parse(File.ReadAllLines(path));
        // Indices 0 to 10 in file order, so a missing, repeated or moved language fails.
        Assert.Equal(Enumerable.Range(0, 11), samples.Select(s => s.LanguageIndex));
        Assert.All(samples, s => Assert.False(string.IsNullOrWhiteSpace(s.Sample)));
        Assert.Contains('\n', samples[0].Sample);

        // No tab, an unknown code and an empty code are each skipped without an error, leaving the
        // RU line.
        var odd = SampleTexts.Parse(["garbage", "XX\tnope", "\tempty code", "RU\tРусский"]);
        Assert.Equal("Русский", Assert.Single(odd).Name);
    }
}
