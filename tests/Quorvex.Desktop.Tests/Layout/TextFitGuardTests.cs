using Quorvex.Desktop.Tests.Text;
using Quorvex.Desktop.Ui;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Device;
using Xunit.Abstractions;

namespace Quorvex.Desktop.Tests.Layout;

/// <summary>The game keeps its state in statics, so the tests that run it never run in parallel.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection;

/// <summary>
/// Every page and dialog in every language, measured with the bundled fonts, in a portrait and a
/// landscape window: no text leaves its rect or the window, none is shrunk below the floor, and no
/// button or text lies over another.
/// </summary>
[Collection("Game")]
public sealed class TextFitGuardTests(ITestOutputHelper output)
{
    public static TheoryData<int, int, int, bool> Cases()
    {
        var data = new TheoryData<int, int, int, bool>();
        (int W, int H)[] windows = [(540, 960), (1280, 720), (1920, 1080), (1024, 768)];
        foreach (var (w, h) in windows)
        {
            for (var language = 0; language < 11; language++) data.Add(w, h, language, false);
        }
        // The 125 % text setting, in a portrait and a landscape window.
        foreach (var (w, h) in windows[..2])
        {
            for (var language = 0; language < 11; language++) data.Add(w, h, language, true);
        }
        return data;
    }

    // The device languages that choose each of the game's languages at the first start, in its order.
    private static readonly SystemLanguage[] s_devices =
    [
        SystemLanguage.English, SystemLanguage.Russian, SystemLanguage.French, SystemLanguage.German, SystemLanguage.Spanish,
        SystemLanguage.Portuguese, SystemLanguage.Arabic, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.Chinese,
        SystemLanguage.Vietnamese,
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_screen_fits(int width, int height, int language, bool largeText)
    {
        using var cache = TestFonts.NewCache();
        using var host = GameHost.Create(new GameHostOptions
        {
            Seed = 5,
            ScreenWidth = width,
            ScreenHeight = height,
            TextMeasurer = new DesktopTextMeasurer(cache),
            SystemLanguage = s_devices[language],
        });
        var faults = new List<string>();

        new ScreenTour(host, faults).Boot();
        if (largeText)
        {
            // As the settings row does it.
            Modules.textSize = 1;
            host.World.Ui.TextScale = Modules.TextScale;
        }
        new ScreenTour(host, faults).Run(language);

        faults = faults.Distinct().ToList();
        foreach (var fault in faults) output.WriteLine(fault);
        Assert.True(faults.Count == 0, faults.Count + " layout faults at " + width + "x" + height + " in language " + language + (largeText ? " with 125 % text" : "") + ":\n" + string.Join('\n', faults));
    }
}
