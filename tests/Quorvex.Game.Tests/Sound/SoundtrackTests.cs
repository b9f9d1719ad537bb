/*
 * Checks the finished music the game ships with: that the scores parse cleanly, that each rendered
 * clip is fit to loop under the sound effects, and that the pieces differ. Each test gets the
 * library through the same helper, then reads either its scores or the samples of a clip.
 */
using Quorvex.Game.Content.Music;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Tests.Sound;

public sealed class SoundtrackTests
{
    private static MusicLibrary Library() => MusicLibrary.Shared(new MemoryLogSink());

    [Fact]
    public void The_scores_read_without_a_single_problem()
    {
        Assert.Empty(Library().Problems);
        // The keys are sorted before the comparison, so the expected constants must stand in the
        // sort order of their values.
        Assert.Equal([MusicLibrary.BonusRoadPiece, MusicLibrary.MenuPiece, MusicLibrary.RunPiece], Library().Scores.Keys.Order());
    }

    public static TheoryData<string> Pieces => [MusicLibrary.MenuPiece, MusicLibrary.RunPiece, MusicLibrary.BonusRoadPiece];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Each_piece_lasts_a_minute_before_it_repeats_loops_without_a_click_and_leaves_room_for_effects(string piece)
    {
        var clip = Library().Clip(piece);
        Assert.InRange(clip.Length, 60f, 120f);
        var s = clip.Samples;
        var peak = 0f;
        double energy = 0;
        foreach (var x in s)
        {
            Assert.True(float.IsFinite(x));
            peak = MathF.Max(peak, MathF.Abs(x));
            energy += x * x;
        }
        Assert.InRange(peak, 0.3f, 0.5f);
        Assert.InRange(Math.Sqrt(energy / s.Length), 0.03, 0.2);
        // Across the loop point the wave steps no more than it does anywhere inside the piece.
        var largestStep = 0f;
        for (var i = 1; i < s.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));
        // When the clip loops, the last sample is followed by the first, so that jump is held to
        // the largest step between neighbouring samples.
        Assert.True(MathF.Abs(s[0] - s[^1]) <= largestStep, $"seam {MathF.Abs(s[0] - s[^1])} > {largestStep}");
        // No second of the piece is silent.
        var second = clip.SampleRate;
        // Windows are whole seconds laid end to end; a remainder shorter than a second at the end
        // is not measured.
        for (var start = 0; start + second <= s.Length; start += second)
        {
            double e = 0;
            for (var i = start; i < start + second; i++) e += s[i] * s[i];
            Assert.True(Math.Sqrt(e / second) > 0.01, $"{piece} is silent at {start / second} s");
        }
    }

    [Fact]
    public void The_three_pieces_are_different_music()
    {
        var scores = Library().Scores;
        // Three distinct values among three scores means that no two share a tempo.
        Assert.Equal(3, scores.Values.Select(s => s.Tempo).Distinct().Count());
        Assert.Equal(3, scores.Values.Select(s => s.Title).Distinct().Count());
    }
}
