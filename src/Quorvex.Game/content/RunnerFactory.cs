using Quorvex.Game.Runner;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Builds the runners and their boards from primitives: one template per character (all on one
/// rig, see <see cref="RunnerBones"/>), the boards, and ready runners for scenes and tests.
/// </summary>
public static class RunnerFactory
{
    /// <summary>Character codes in catalogue order; the first is the default runner.</summary>
    public static readonly IReadOnlyList<string> HeroCodes = ["001", "002", "003", "004", "005", "006", "007"];

    /// <summary>
    /// One template per character and per board under an inactive holder, so the templates
    /// themselves never run; copies made from them are active.
    /// </summary>
    public static RunnerTemplates BuildTemplates(World world, Transform? parent = null) =>
        throw new NotImplementedException();

    /// <summary>A runner ready to play: the character <paramref name="idHero"/> with the default board as its mySkis.</summary>
    public static HeroController Create(World world, Transform? parent = null, string idHero = "001") =>
        throw new NotImplementedException();
}
