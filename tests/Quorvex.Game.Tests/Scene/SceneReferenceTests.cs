using System.Reflection;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Scene;

/// <summary>
/// Guard: every reference field the booted scenes leave empty is one we know of. A builder that
/// forgets to wire a reference fails here instead of showing up as a warning, or a silent no-op, in play.
/// </summary>
[Collection("Modules")]
public sealed class SceneReferenceTests
{
    // Empty on the menu because play fills them: the runner's followers, pickups in flight, the
    // magnet's pull, the page copies made when a page opens.
    private static readonly string[] s_setInPlay =
    [
        "CameraController.objectFollow", "EnemyController.myHero", "HeroController.itemCamera", "HeroController.skisNow",
        "HeroController.skisHide", "HeroController.myHotAirBalloon", "MoveToMagnet.myMagnet", "MoveToMagnet.oldParent",
        "ItemInformation.pointFllow", "ItemInformation.objectOther", "PageOpenMysteryBox.itemBonus", "PageHighScore.myHero",
        "PageConstructHero.heroChooseShow", "PageAchievement.mainCharacter", "UpdateCountTime.parentMe", "EffectUpScore.myText",
    ];

    // Optional by design on some copies: only moving trains have a horn and lights, only some fences a
    // yellow light, only some pickups a second look, buttons without an icon or a text, runners and
    // boards without a sale badge or the idle poses some models leave out; a flat button has no base.
    private static readonly string[] s_optional =
    [
        "BarrierController.audioHorn", "BarrierController.listLights", "BarrierController.objectOther",
        "ChangeLightFence.lightYellow", "ItemInformation.meshShow", "ButtonDownItem.layoutEdit", "ButtonStatus.myIcon",
        "ButtonStatus.myText", "ButtonStatus.myDepth", "PanelShowUseItem.imgProgressBar", "ShadowFixed.fakeShadow", "ShadowFixed.shadowShow",
        "HeroController.iconSale", "SkisController.iconSale", "HeroController.modelIdelLose", "HeroController.modelIdelStun",
        "HeroController.modelIdelWin",
    ];

    // Parts of the original screens this layout does without: the world board of the results page,
    // the social network's friend panels, the sky-effect setting, the count's extra effect.
    private static readonly string[] s_notInThisLayout =
    [
        "PageAchievement.fbController", "PageAchievement.listTempWorld", "PageAchievement.panelLoadingB",
        "PageAchievement.panelTopCountry", "PageAchievement.panelTopMultiplayer", "PageAchievement.panelTopWorld",
        "PageAchievement.parentListWorld", "PageAchievement.textLoadingB", "PageAchievement.textTopCountryB",
        "PageAchievement.textTopCountryC", "PageAchievement.textTopFriendB", "PageAchievement.textTopFriendC",
        "PageAchievement.textTopMultiplayerB", "PageAchievement.textTopMultiplayerC", "PageAchievement.textTopWorldA",
        "PageAchievement.textTopWorldB", "PageAchievement.textTopWorldC", "FacebookController.panelGetInfo",
        "FacebookController.panelListFriend", "MessageSetting.textSkyEffect", "MessageSetting.valueSkyEffect",
        "MessageTimeCount.effectTimeShow", "ButtonLanguage.listLanguageBox", "UpdateCountTime.myText",
    ];

    [Fact]
    public void Every_reference_the_booted_scenes_leave_empty_is_a_known_one()
    {
        using var host = GameHost.Create();
        GameBoot.Start(host.World);
        Assert.True(host.StepUntil(() => host.World.Scenes.ActiveScene.Name == "MainGame", 30f));
        host.StepFrames(2);

        var known = new HashSet<string>([.. s_setInPlay, .. s_optional, .. s_notInThisLayout], StringComparer.Ordinal);
        var unexpected = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var component in host.World.FindObjectsOfType<Component>(includeInactive: true))
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (!IsSceneReference(field.FieldType) || field.GetValue(component) is not null) continue;
                var name = component.GetType().Name + "." + field.Name;
                if (!known.Contains(name)) unexpected.Add(name + " (on " + component.Name + ")");
            }
        }
        Assert.True(unexpected.Count == 0, "references the scenes left empty: " + string.Join(", ", unexpected));
    }

    private static bool IsSceneReference(Type t) =>
        typeof(SceneObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || typeof(Transform).IsAssignableFrom(t)
        || t == typeof(Sprite) || t == typeof(AudioClip) || t == typeof(Mesh) || t == typeof(Material);
}
