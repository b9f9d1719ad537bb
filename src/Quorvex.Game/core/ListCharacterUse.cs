using Quorvex.Game.Runner;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>
/// Holds the character and board catalogues and hands them to <see cref="Modules"/> when it wakes.
/// A stored choice that names nothing in the catalogue, or something not owned, falls back to the
/// first (free) entry, so a damaged save never leaves the player without a runner.
/// </summary>
public sealed class ListCharacterUse : Component
{
    public List<SceneObject> listHero = [];
    public List<SceneObject> listSkis = [];

    public override void Awake()
    {
        Modules.listHeroUse = listHero;
        Modules.listSkisUse = listSkis;
        CheckChoice();
    }

    /// <summary>Puts the default entries back where the stored choice or unlock list cannot be used.</summary>
    public void CheckChoice()
    {
        var defaultHero = HeroCode(listHero, 0);
        var defaultSkis = SkisCode(listSkis, 0);
        if (defaultHero is not null) Modules.codeHeroUse = Usable(Modules.codeHeroUse, Modules.listHeroUnlock, defaultHero, IndexOfHero(Modules.codeHeroUse) >= 0);
        if (defaultSkis is not null) Modules.codeSkisUse = Usable(Modules.codeSkisUse, Modules.listSkisUnlock, defaultSkis, IndexOfSkis(Modules.codeSkisUse) >= 0);
    }

    public int IndexOfHero(string code)
    {
        for (var i = 0; i < listHero.Count; i++)
        {
            if (HeroCode(listHero, i) == code) return i;
        }
        return -1;
    }

    public int IndexOfSkis(string code)
    {
        for (var i = 0; i < listSkis.Count; i++)
        {
            if (SkisCode(listSkis, i) == code) return i;
        }
        return -1;
    }

    /// <summary>The character code of catalogue entry <paramref name="index"/>, or null.</summary>
    public static string? HeroCode(List<SceneObject> list, int index)
    {
        if ((uint)index >= (uint)list.Count || list[index] is not { IsDestroyed: false } obj) return null;
        return obj.GetComponent<HeroController>()?.idHero;
    }

    /// <summary>The board code of catalogue entry <paramref name="index"/>, or null.</summary>
    public static string? SkisCode(List<SceneObject> list, int index)
    {
        if ((uint)index >= (uint)list.Count || list[index] is not { IsDestroyed: false } obj) return null;
        return obj.GetComponent<SkisController>()?.idSkis;
    }

    // The first entry is free: it is always owned, whatever the stored list says.
    private static string Usable(string code, List<string> unlocked, string fallback, bool known)
    {
        if (!unlocked.Contains(fallback)) unlocked.Insert(0, fallback);
        return known && unlocked.Contains(code) ? code : fallback;
    }
}
