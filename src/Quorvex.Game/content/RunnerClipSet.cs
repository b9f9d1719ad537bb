/*
 * Holds the animation clips of one runner between the code that builds them and the code that
 * plays them. Builders such as RunnerClips.AddRuns assign the single-clip properties and append to
 * the list properties. All then flattens the filled slots into one list, and Assign copies slots
 * onto the ani fields of a HeroController. Both read the set as it stands at that moment, so it
 * has to be filled first. Slots are written out by hand in the declarations, in All and in Assign,
 * so a new one must be added in each place that should see it.
 */
using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;

namespace Quorvex.Game.Content;

/// <summary>One runner's clips under the names of the runner's clip fields.</summary>
internal sealed class RunnerClipSet
{
    /// <summary>
    /// A single slot is null until a builder assigns it. All leaves a null out, while Assign passes
    /// it on to the hero.
    /// </summary>
    public AnimationClipData? RunNormal { get; set; }
    /// <summary>
    /// Magnet slots need clips of their own because the changed pose is written into the keyframes
    /// when the clip is built, not layered over the plain clip during play.
    /// </summary>
    public AnimationClipData? RunMagnet { get; set; }
    public AnimationClipData? RunSkis { get; set; }
    public AnimationClipData? RunSkisMagnet { get; set; }
    public AnimationClipData? RunRocket { get; set; }
    public AnimationClipData? RunRocketMagnet { get; set; }
    public AnimationClipData? RunJumper { get; set; }
    public AnimationClipData? RunCable { get; set; }
    public AnimationClipData? RunCableMagnet { get; set; }
    public AnimationClipData? RunBonus { get; set; }
    public AnimationClipData? LeftNormal { get; set; }
    public AnimationClipData? RightNormal { get; set; }
    public AnimationClipData? LeftMagnet { get; set; }
    public AnimationClipData? RightMagnet { get; set; }
    public AnimationClipData? LeftRocket { get; set; }
    public AnimationClipData? RightRocket { get; set; }
    public AnimationClipData? LeftRocketMagnet { get; set; }
    public AnimationClipData? RightRocketMagnet { get; set; }
    public AnimationClipData? LeftSkis { get; set; }
    public AnimationClipData? RightSkis { get; set; }
    public AnimationClipData? LeftSkisMagnet { get; set; }
    public AnimationClipData? RightSkisMagnet { get; set; }
    /// <summary>
    /// Wall rides are built with 0.5 seconds and hold their peak pose, where LeftSkis and RightSkis
    /// take 0.3 seconds and only touch theirs.
    /// </summary>
    public AnimationClipData? LeftSkisWall { get; set; }
    public AnimationClipData? RightSkisWall { get; set; }
    public AnimationClipData? LeftSkisWallMagnet { get; set; }
    public AnimationClipData? RightSkisWallMagnet { get; set; }
    public AnimationClipData? FallNormal { get; set; }
    public AnimationClipData? FallMagnet { get; set; }
    public AnimationClipData? FallSkis { get; set; }
    public AnimationClipData? FallSkisMagnet { get; set; }
    public AnimationClipData? FallRocket { get; set; }
    public AnimationClipData? FallJumper { get; set; }
    public AnimationClipData? FallCable { get; set; }
    /// <summary>
    /// AddCrashes assigns DieFront and DieBack twice: first the common crash, then the result for
    /// the runner's crash kind, which may be that same clip. Read them only after it has returned.
    /// </summary>
    public AnimationClipData? DieFront { get; set; }
    public AnimationClipData? DieBack { get; set; }
    /// <summary>
    /// Built from shared poses alone, so it does not vary with the runner's crash kind as DieFront
    /// and DieBack do.
    /// </summary>
    public AnimationClipData? DieBackScene { get; set; }
    public AnimationClipData? DieCatch { get; set; }
    /// <summary>
    /// The clip inside can carry another name than its slot: MoveUp holds "BalloonUp", MoveDown
    /// "BalloonDown" and Driver "BalloonDriver". A search by clip name therefore cannot use the
    /// property name.
    /// </summary>
    public AnimationClipData? MoveUp { get; set; }
    public AnimationClipData? MoveDown { get; set; }
    public AnimationClipData? Driver { get; set; }
    public AnimationClipData? IdleMenu { get; set; }
    public AnimationClipData? ActionMenu { get; set; }
    public AnimationClipData? OhNoMenu { get; set; }
    public AnimationClipData? SideLeft { get; set; }
    public AnimationClipData? SideRight { get; set; }
    public AnimationClipData? CallSkis { get; set; }
    /// <summary>The menu fidget the runner breaks its loop with now and then.</summary>
    public AnimationClipData? Fidget { get; set; }

    /// <summary>
    /// The list slots have no setter and start empty, so builders add to them in place and readers
    /// need no null check. Adding appends, so running the same builder twice on one set would
    /// double its entries.
    /// </summary>
    public List<AnimationClipData> JumpNormal { get; } = [];
    public List<AnimationClipData> JumpMagnet { get; } = [];
    public List<AnimationClipData> JumpSkis { get; } = [];
    public List<AnimationClipData> JumpSkisMagnet { get; } = [];
    public List<AnimationClipData> JumpPower { get; } = [];
    public List<AnimationClipData> JumpMagnetPower { get; } = [];
    public List<AnimationClipData> JumpSkisPower { get; } = [];
    public List<AnimationClipData> JumpSkisMagnetPower { get; } = [];
    public List<AnimationClipData> DownNormal { get; } = [];
    public List<AnimationClipData> DownMagnet { get; } = [];
    public List<AnimationClipData> DownSkis { get; } = [];
    public List<AnimationClipData> DownSkisMagnet { get; } = [];
    /// <summary>
    /// AddSides puts two variants in each cable list, A before B, and both All and Assign keep that
    /// order.
    /// </summary>
    public List<AnimationClipData> LeftCable { get; } = [];
    public List<AnimationClipData> RightCable { get; } = [];
    public List<AnimationClipData> LeftCableMagnet { get; } = [];
    public List<AnimationClipData> RightCableMagnet { get; } = [];

    /// <summary>Every clip once, for the clip player.</summary>
    public List<AnimationClipData> All
    {
        // Builds a fresh list on each read, so changing the result does not touch the set, and a
        // caller that needs it repeatedly should keep it. Contains scans the list for every clip
        // added, so the cost grows with the square of the clip count.
        get
        {
            var all = new List<AnimationClipData>();
            void Add(AnimationClipData? c)
            {
                // The first appearance decides the position. If one clip object sits in both
                // RunNormal and RunBonus, it is added for RunNormal and skipped the second time.
                if (c is not null && !all.Contains(c)) all.Add(c);
            }
            Add(RunNormal);
            // Fidget is gathered here although Assign has no line for it, so code that wants to
            // start it takes it from this set.
            Add(Fidget);
            Add(RunMagnet);
            Add(RunSkis);
            Add(RunSkisMagnet);
            Add(RunRocket);
            Add(RunRocketMagnet);
            Add(RunJumper);
            Add(RunCable);
            Add(RunCableMagnet);
            Add(RunBonus);
            Add(LeftNormal);
            Add(RightNormal);
            Add(LeftMagnet);
            Add(RightMagnet);
            Add(LeftRocket);
            Add(RightRocket);
            Add(LeftRocketMagnet);
            Add(RightRocketMagnet);
            Add(LeftSkis);
            Add(RightSkis);
            Add(LeftSkisMagnet);
            Add(RightSkisMagnet);
            Add(LeftSkisWall);
            Add(RightSkisWall);
            Add(LeftSkisWallMagnet);
            Add(RightSkisWallMagnet);
            Add(FallNormal);
            Add(FallMagnet);
            Add(FallSkis);
            Add(FallSkisMagnet);
            Add(FallRocket);
            Add(FallJumper);
            Add(FallCable);
            Add(DieFront);
            Add(DieBack);
            Add(DieBackScene);
            Add(DieCatch);
            Add(MoveUp);
            Add(MoveDown);
            Add(Driver);
            Add(IdleMenu);
            Add(ActionMenu);
            Add(OhNoMenu);
            Add(SideLeft);
            Add(SideRight);
            Add(CallSkis);
            // Lists go through the same Add, so a clip shared between two lists, or between a list
            // and a single slot, still comes out once. An empty list adds nothing.
            foreach (var c in JumpNormal) Add(c);
            foreach (var c in JumpMagnet) Add(c);
            foreach (var c in JumpSkis) Add(c);
            foreach (var c in JumpSkisMagnet) Add(c);
            foreach (var c in JumpPower) Add(c);
            foreach (var c in JumpMagnetPower) Add(c);
            foreach (var c in JumpSkisPower) Add(c);
            foreach (var c in JumpSkisMagnetPower) Add(c);
            foreach (var c in DownNormal) Add(c);
            foreach (var c in DownMagnet) Add(c);
            foreach (var c in DownSkis) Add(c);
            foreach (var c in DownSkisMagnet) Add(c);
            foreach (var c in LeftCable) Add(c);
            foreach (var c in RightCable) Add(c);
            foreach (var c in LeftCableMagnet) Add(c);
            foreach (var c in RightCableMagnet) Add(c);
            return all;
        }
    }

    /// <summary>
    /// Overwrites the hero's fields with the present content of the set, nulls included, so a slot
    /// that was never filled clears the field it maps to. Call it after the builders; a slot
    /// assigned later does not reach the hero until this runs again.
    /// </summary>
    public void Assign(HeroController hero)
    {
        hero.aniRunNormal = RunNormal;
        hero.aniRunMagnet = RunMagnet;
        hero.aniRunSkis = RunSkis;
        hero.aniRunSkisMagnet = RunSkisMagnet;
        hero.aniRunRocket = RunRocket;
        hero.aniRunRocketMagnet = RunRocketMagnet;
        hero.aniRunJumper = RunJumper;
        hero.aniRunCable = RunCable;
        hero.aniRunCableMagnet = RunCableMagnet;
        hero.aniRunBonus = RunBonus;
        hero.aniLeftNormal = LeftNormal;
        hero.aniRightNormal = RightNormal;
        hero.aniLeftMagnet = LeftMagnet;
        hero.aniRightMagnet = RightMagnet;
        hero.aniLeftRocket = LeftRocket;
        hero.aniRightRocket = RightRocket;
        hero.aniLeftRocketMagnet = LeftRocketMagnet;
        hero.aniRightRocketMagnet = RightRocketMagnet;
        hero.aniLeftSkis = LeftSkis;
        hero.aniRightSkis = RightSkis;
        hero.aniLeftSkisMagnet = LeftSkisMagnet;
        hero.aniRightSkisMagnet = RightSkisMagnet;
        hero.aniLeftSkisWall = LeftSkisWall;
        hero.aniRightSkisWall = RightSkisWall;
        hero.aniLeftSkisWallMagnet = LeftSkisWallMagnet;
        hero.aniRightSkisWallMagnet = RightSkisWallMagnet;
        hero.aniFallNormal = FallNormal;
        hero.aniFallMagnet = FallMagnet;
        hero.aniFallSkis = FallSkis;
        hero.aniFallSkisMagnet = FallSkisMagnet;
        hero.aniFallRocket = FallRocket;
        hero.aniFallJumper = FallJumper;
        hero.aniFallCable = FallCable;
        hero.aniDieFront = DieFront;
        hero.aniDieBack = DieBack;
        hero.aniDieBackScene = DieBackScene;
        hero.aniDieCatch = DieCatch;
        hero.aniMoveUp = MoveUp;
        hero.aniMoveDown = MoveDown;
        hero.aniDriver = Driver;
        hero.aniIdleMenu = IdleMenu;
        hero.aniActionMenu = ActionMenu;
        hero.aniOhNoMenu = OhNoMenu;
        hero.aniSideLeft = SideLeft;
        hero.aniSideRight = SideRight;
        hero.aniCallSkis = CallSkis;
        // The spread makes a new collection for the hero, so later additions to the set's list do
        // not show up there. An empty list becomes an empty collection, not null.
        hero.aniJumpNormal = [.. JumpNormal];
        hero.aniJumpMagnet = [.. JumpMagnet];
        hero.aniJumpSkis = [.. JumpSkis];
        hero.aniJumpSkisMagnet = [.. JumpSkisMagnet];
        hero.aniJumpPower = [.. JumpPower];
        hero.aniJumpMagnetPower = [.. JumpMagnetPower];
        hero.aniJumpSkisPower = [.. JumpSkisPower];
        hero.aniJumpSkisMagnetPower = [.. JumpSkisMagnetPower];
        hero.aniDownNormal = [.. DownNormal];
        hero.aniDownMagnet = [.. DownMagnet];
        hero.aniDownSkis = [.. DownSkis];
        hero.aniDownSkisMagnet = [.. DownSkisMagnet];
        hero.aniLeftCable = [.. LeftCable];
        hero.aniRightCable = [.. RightCable];
        hero.aniLeftCableMagnet = [.. LeftCableMagnet];
        hero.aniRightCableMagnet = [.. RightCableMagnet];
    }
}
