using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Runner;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Characters;

/// <summary>A booted game on a save folder that outlives it, so a second host can load the same store.</summary>
internal sealed class CharacterPageHost : IDisposable
{
    public CharacterPageHost(string dataDir)
    {
        Host = GameHost.Create(new GameHostOptions { DataDir = dataDir });
        Host.Boot();
        Modules.gameGuide = "NO";
    }

    public GameHost Host { get; }

    public PageMainGame Main => Modules.pageMainGame ?? throw new InvalidOperationException("no main screen");

    public PageConstructHero Page =>
        Main.containHeroConstruct?.Transform.Find("MainCamera")?.GameObject.GetComponent<PageConstructHero>()
        ?? throw new InvalidOperationException("no character page");

    /// <summary>The runner standing in the menu (or running).</summary>
    public string RunnerCode => Main.Hero?.idHero ?? "";

    /// <summary>Opens the page from the menu and lets its list fill.</summary>
    public PageConstructHero Open()
    {
        Main.ButtonHeroClick();
        Host.StepFrames(30);
        return Page;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>A save folder removed when disposed.</summary>
    public sealed class SaveFolder : IDisposable
    {
        public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quorvex-chars-" + Guid.NewGuid().ToString("N"));

        public void Dispose()
        {
            try
            {
                if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
            }
            catch (IOException)
            {
                // A file still held open only leaves a stray temp folder behind.
            }
        }
    }
}
