/*
 * Holds the runner's animation data for the rest of the class: single clips, lists of
 * alternatives, and the two markers typeAniRun and mesAniRunNow. The second marker is also game
 * state, set even when there is no clip to play. FlyBalloon sets it to balloonDriver, and
 * OnCollisionEnter calls LandBalloon only while it holds that value, so changing it just for looks
 * can break the balloon landing.
 */
using Quorvex.Platform.Animation;

namespace Quorvex.Game.Runner;

// The clips a runner model supplies; any may be left empty, and an empty one plays nothing.
public sealed partial class HeroController
{
    /// <summary>The model's clip player.</summary>
    public ClipPlayer? aniHero;

    /// <summary>Base playback speed of every clip.</summary>
    public float numSpeedAni = 3f;

    /// <summary>Run style: which clip family the actions use (runNormal to runJumper).</summary>
    public TypeAniRun typeAniRun = TypeAniRun.runNormal;

    /// <summary>The kind of the clip most recently started.</summary>
    public TypeAniRun mesAniRunNow = TypeAniRun.runNormal;

    /// <summary>
    /// Normal, skis, rocket and cable runs each have a Magnet twin; jumper and bonus have a single
    /// clip.
    /// </summary>
    public AnimationClipData? aniRunNormal;
    public AnimationClipData? aniRunMagnet;
    public AnimationClipData? aniRunSkis;
    public AnimationClipData? aniRunSkisMagnet;
    public AnimationClipData? aniRunRocket;
    public AnimationClipData? aniRunRocketMagnet;
    public AnimationClipData? aniRunJumper;
    public AnimationClipData? aniRunCable;
    public AnimationClipData? aniRunCableMagnet;
    public AnimationClipData? aniRunBonus;
    /// <summary>
    /// Sideways clips come in left and right pairs, so a new style needs both; the cable pairs are
    /// lists, further down.
    /// </summary>
    public AnimationClipData? aniLeftNormal;
    public AnimationClipData? aniRightNormal;
    public AnimationClipData? aniLeftMagnet;
    public AnimationClipData? aniRightMagnet;
    public AnimationClipData? aniLeftRocket;
    public AnimationClipData? aniRightRocket;
    public AnimationClipData? aniLeftRocketMagnet;
    public AnimationClipData? aniRightRocketMagnet;
    public AnimationClipData? aniLeftSkis;
    public AnimationClipData? aniRightSkis;
    public AnimationClipData? aniLeftSkisMagnet;
    public AnimationClipData? aniRightSkisMagnet;
    public AnimationClipData? aniLeftSkisWall;
    public AnimationClipData? aniRightSkisWall;
    public AnimationClipData? aniLeftSkisWallMagnet;
    public AnimationClipData? aniRightSkisWallMagnet;
    /// <summary>
    /// Only the normal and skis falls have a Magnet variant, unlike the runs.
    /// </summary>
    public AnimationClipData? aniFallNormal;
    public AnimationClipData? aniFallMagnet;
    public AnimationClipData? aniFallSkis;
    public AnimationClipData? aniFallSkisMagnet;
    public AnimationClipData? aniFallRocket;
    public AnimationClipData? aniFallJumper;
    public AnimationClipData? aniFallCable;
    /// <summary>
    /// SetAniDie is given a TypeFalling to tell the crashes apart; crashing on the bonus road
    /// passes back.
    /// </summary>
    public AnimationClipData? aniDieFront;
    public AnimationClipData? aniDieBack;
    public AnimationClipData? aniDieBackScene;
    public AnimationClipData? aniDieCatch;
    public AnimationClipData? aniMoveUp;
    public AnimationClipData? aniMoveDown;
    public AnimationClipData? aniDriver;
    /// <summary>
    /// Idling is not confined to menus: SetDownBonusRoad calls SetAniIdleMenu for any type other
    /// than 0 and 1.
    /// </summary>
    public AnimationClipData? aniIdleMenu;
    public AnimationClipData? aniActionMenu;
    public AnimationClipData? aniOhNoMenu;
    public AnimationClipData? aniSideLeft;
    public AnimationClipData? aniSideRight;
    public AnimationClipData? aniCallSkis;

    // One entry of each list is picked at random every time.
    public List<AnimationClipData> aniJumpNormal = [];
    /// <summary>
    /// Skis, magnet and power combine freely for jumps, giving 2 × 2 × 2 = 8 lists. Each starts
    /// empty, not null, so check the count before picking: indexing an empty list throws.
    /// </summary>
    public List<AnimationClipData> aniJumpMagnet = [];
    public List<AnimationClipData> aniJumpSkis = [];
    public List<AnimationClipData> aniJumpSkisMagnet = [];
    public List<AnimationClipData> aniJumpPower = [];
    public List<AnimationClipData> aniJumpMagnetPower = [];
    public List<AnimationClipData> aniJumpSkisPower = [];
    public List<AnimationClipData> aniJumpSkisMagnetPower = [];
    /// <summary>
    /// Rolls have no power variants, which leaves four lists.
    /// </summary>
    public List<AnimationClipData> aniDownNormal = [];
    public List<AnimationClipData> aniDownMagnet = [];
    public List<AnimationClipData> aniDownSkis = [];
    public List<AnimationClipData> aniDownSkisMagnet = [];
    public List<AnimationClipData> aniLeftCable = [];
    public List<AnimationClipData> aniRightCable = [];
    public List<AnimationClipData> aniLeftCableMagnet = [];
    public List<AnimationClipData> aniRightCableMagnet = [];
}
