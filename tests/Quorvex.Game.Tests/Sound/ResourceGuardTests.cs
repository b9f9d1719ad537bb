/*
 * Holds the resource tables of GameResources against the static fields of Modules, and both
 * against what a played session uses. The first test compares names without starting the game. The
 * second plays the session with HeardClips as audio backend, gathers empty pictures along the way
 * and judges the findings at the end. Its steps build on each other: the runner must be calm
 * before the next pickup or barrier is laid, and each page after the crash opens only when the one
 * before it has been dealt with.
 */
using System.Numerics;
using System.Reflection;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Tests.Hero;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Sound;

/// <summary>
/// Whole-game guard: a scripted session through the menu, a run with every power-up, a crash, a
/// save-me, a second crash, the results, the box page and the shop. Whatever the scenes reference
/// must be there: no resource left empty, no "not in the scene" note, every clip heard, no picture missing.
/// </summary>
[Collection("Modules")]
public sealed class ResourceGuardTests
{
    // Pictures that only ever come from the social network.
    private static readonly string[] s_filledAtRunTime = [nameof(Modules.fbMyAvatar), nameof(Modules.fbEnemyAvatar)];

    /// <summary>
    /// Plays nothing and only notes clip names, so hearing a clip means that the game asked for it.
    /// A set is enough, since one play counts as much as many.
    /// </summary>
    private sealed class HeardClips : IAudioBackend
    {
        public readonly HashSet<string> Names = [];
        public void Play(AudioSource source) => Names.Add(source.Clip?.Name ?? "");
        public void Stop(AudioSource source) { }
        public void Pause(AudioSource source) { }
        public void Resume(AudioSource source) { }
        public void SetPitch(AudioSource source, float pitch) { }
        public void SetVolume(AudioSource source, float volume) { }
        /// <summary>
        /// A one-shot brings its own clip, which need not be the one on the source, so it is noted
        /// separately from Play.
        /// </summary>
        public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => Names.Add(clip.Name);
        public void Update(float frameSeconds) { }
    }

    [Fact]
    public void Every_clip_and_picture_the_scenes_use_has_one_line_in_the_resource_table()
    {
        var listed = GameResources.Sounds.Select(e => e.Name).Concat(GameResources.Sprites.Select(e => e.Name)).ToList();
        // Sounds and pictures share one list, so a name used once in each table also counts as a
        // duplicate.
        Assert.Equal(listed.Count, listed.Distinct().Count());
        // The fields are found by reflection, so a new clip or picture field in Modules is checked
        // without touching this test. Only single clips and pictures match here, not lists.
        var fields = typeof(Modules).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(AudioClip) || f.FieldType == typeof(Sprite))
            .Select(f => f.Name)
            .Except(s_filledAtRunTime);
        Assert.Empty(fields.Except(listed));
        Assert.All(GameResources.Sounds, e => Assert.False(string.IsNullOrWhiteSpace(e.Source)));
    }

    [Fact]
    public void A_whole_session_finds_every_resource_hears_every_clip_and_never_shows_a_missing_picture()
    {
        var heard = new HeardClips();
        // The backend is put in before the boot, so clips started during loading are heard too.
        using var h = new HeroHost(gameBackdrop: false, beforeBoot: host => host.World.Audio.Backend = heard);
        var host = h.M.Host;
        var emptyPictures = new List<string>();

        // Two rivals to pass, with no pictures of their own to download.
        Modules.fbHighScore.Clear();
        // The lists run in parallel: SECOND is 60 points ahead and FIRST 20, so FIRST is passed
        // first.
        Modules.fbHighScore.AddRange([Modules.scorePlayer + 60f, Modules.scorePlayer + 20f]);
        Modules.fbNameEnemy.Clear();
        Modules.fbNameEnemy.AddRange(["SECOND", "FIRST"]);
        Modules.fbAvatarEnemy.Clear();
        h.M.Page.UpdateAvatarEnemy();
        // The keys pay for the save-me later on, and the boards are the stock used by the
        // hoverboard key.
        Modules.totalKey = 20;
        Modules.totalSkis = 3;

        // Steps frame by frame until the condition holds or the time is up, and tells which. The
        // condition is tested before each frame and once more at the end; 4 s means at most 240
        // frames. With a condition that is never true it is a plain wait, and the result is
        // ignored.
        bool Run(Func<bool> done, float seconds, bool clear = true)
        {
            var frames = (int)(seconds * 60);
            for (var i = 0; i < frames; i++)
            {
                if (done()) return true;
                if (clear) h.RunClear(1f / 60f);
                else h.Frames(1);
                // Looking four times a second catches pictures that show only briefly, without
                // searching the whole scene on each frame.
                if (i % 15 == 0) CollectEmptyPictures(h, emptyPictures);
            }
            return done();
        }

        // No power-up running and the runner down on the track. Starting the next step sooner
        // would let two effects overlap, and a wait for one could be met by the other.
        bool Calm() => Modules.statusGame == StatusGame.play && !Modules.usePower && !Modules.useMagnet && !Modules.useRocket
            && !Modules.useJumper && !Modules.useXPoint && !Modules.useCable && !Modules.useBonus && !Modules.useSkis
            && h.Hero.doneJumpHero && !h.Hero.checkFalling && h.Hero.myHotAirBalloon is null;

        // Most pickups switch on a flag or an object. Keys and boxes only raise a counter, so they
        // are compared with the counts from before the pickup. The last arm takes any kind not
        // listed as a mystery box, so a new kind needs an arm of its own.
        bool Started(TypeItems kind, int keys, int boxes) => kind switch
        {
            TypeItems.sneaker => Modules.usePower,
            TypeItems.magnet => Modules.useMagnet,
            TypeItems.xpoint => Modules.useXPoint,
            TypeItems.jetpack => Modules.useRocket,
            TypeItems.trampoline => Modules.useJumper,
            TypeItems.hoverbike => Modules.useCable,
            TypeItems.balloon => h.Hero.myHotAirBalloon is not null,
            TypeItems.roadBonus => Modules.useBonus,
            TypeItems.key => Modules.totalKey > keys,
            _ => Modules.totalMysteryBox > boxes,
        };

        // Lays the pickup in the runner's lane (again, if it went by untouched) and lets it run out.
        void Take(TypeItems kind, bool clearAfter = true)
        {
            // Read before the first attempt, so a pickup taken on any of the three attempts still
            // counts.
            var keys = Modules.totalKey;
            var boxes = Modules.totalMysteryBox;
            var taken = false;
            for (var attempt = 0; attempt < 3 && !taken; attempt++)
            {
                // The lane comes from where the runner really is: the sideways position divided by
                // the lane width and rounded, so 0.9 of a width gives lane 1.
                var lane = (int)MathF.Round(h.Position.X / h.Hero.moveLeftRight);
                h.Pickup(kind, lane, 30f);
                taken = Run(() => Started(kind, keys, boxes), 4f);
            }
            Assert.True(taken, kind + " was never taken");
            Assert.True(Run(Calm, 60f, clearAfter), kind + " never ended; status " + Modules.statusGame);
        }

        // The lanes, a jump and a roll.
        host.Input.Key(GameKey.Left);
        Assert.True(Run(() => h.Hero.doneMoveLeftRight, 2f));
        host.Input.Key(GameKey.Up);
        Assert.True(Run(() => h.Hero.doneJumpHero, 3f));
        host.Input.Key(GameKey.Down);
        // Just a second for the roll to play out; the result is dropped on purpose.
        Run(() => false, 1f);
        // Each rival leaves the list when passed, so an empty list means that both were overtaken.
        Assert.True(Run(() => Modules.fbHighScore.Count == 0, 30f), "the rivals were never passed");

        // A stumble against a train alongside brings the pursuer close.
        Modules.distanceEnemy = 2;
        var lane = h.Hero.numberLaneNew;
        // The train needs a neighbouring lane that exists: from lane 1 it goes to 0, from 0 to 1
        // and from -1 to 0. The move below turns the same way, so the runner hits its side.
        h.Barrier(lane == 1 ? 0 : lane + 1, 0f, new Vector3(3f, 2.6f, 60f));
        Run(() => false, 0.2f, clear: false);
        if (lane == 1) h.Hero.MoveLeft(true);
        else h.Hero.MoveRight(true);
        // The distance was set to 2 above, so a drop to 1 can only come from the stumble.
        Assert.True(Run(() => Modules.distanceEnemy == 1, 1f, clear: false), "no stumble");
        Run(() => false, 2f, clear: false);
        Assert.True(Run(Calm, 10f), "no calm after the stumble");

        // Every power-up, one after the other; the board from stock.
        foreach (var kind in new[] { TypeItems.sneaker, TypeItems.magnet, TypeItems.xpoint, TypeItems.jetpack, TypeItems.trampoline, TypeItems.hoverbike, TypeItems.balloon })
            Take(kind);
        // The wait for the end of the bonus road uses plain frames in place of RunClear.
        Take(TypeItems.roadBonus, clearAfter: false);
        Take(TypeItems.key);
        Take(TypeItems.mysteryBox);
        host.Input.Key(GameKey.Hoverboard);
        // The board must be running before the barrier is laid, or the crash would end the run.
        Assert.True(Run(() => Modules.useSkis, 2f), "the board did not start");
        // The board takes the first crash.
        h.Barrier(h.Hero.numberLaneNew, 25f, new Vector3(3f, 2.6f, 2f));
        // The board going off while the game is still in play shows that it was used up in place
        // of the runner.
        Assert.True(Run(() => !Modules.useSkis, 5f, clear: false));
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Run(() => false, 1f);

        // A crash, paid for with keys; then another, where the offer is turned down.
        h.Barrier(h.Hero.numberLaneNew, 25f, new Vector3(3f, 2.6f, 2f));
        Assert.True(h.UntilSaveMe(5f), "no save-me offer");
        // The offer is left open for a while before it is paid, and its pictures are sampled
        // meanwhile.
        Run(() => false, 2.5f, clear: false);
        Modules.mesSaveMeBox!.GetComponent<MessageSaveMe>()!.ButtonSaveMeClick();
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Run(() => false, 1f);
        // This one throws the runner back towards the camera, and the screen cracks.
        h.Barrier(h.Hero.numberLaneNew, 25f, new Vector3(3f, 2.6f, 2f), falling: TypeFalling.backScene);
        Assert.True(h.UntilSaveMe(5f), "no second save-me offer");
        Run(() => false, 1f, clear: false);
        // A click outside the box turns the offer down, so this time the run really ends and the
        // pages after it follow.
        Modules.mesSaveMeBox!.GetComponent<MessageSaveMe>()!.PanelOutsideClick();
        host.StepSeconds(1f);
        // This box does not have to appear. If it does, it is closed first, since the later pages
        // wait behind it. The high score page below is treated the same way.
        if (Modules.bonusFirstBox is { ActiveSelf: true } bonus)
        {
            bonus.GetComponent<MessageBonusFirst>()!.ButtonCloseBox();
            host.StepSeconds(1f);
        }

        // The new best, the box page, the results and the shop.
        if (Modules.containHighScore is { ActiveSelf: true } best)
        {
            best.GetComponentInChildren<PageHighScore>()!.TapToContinue();
            host.StepSeconds(1f);
        }
        Assert.True(Modules.containOpenBox is { ActiveSelf: true }, "no box page");
        var box = Modules.containOpenBox!.GetComponentInChildren<PageOpenMysteryBox>()!;
        // The first tap opens the box and the second, after the opening has played, leads on to
        // the results.
        box.TapScene();
        host.StepSeconds(1.5f);
        // The pages are stepped without Run from here on, so the pictures have to be collected by
        // hand on each one.
        CollectEmptyPictures(h, emptyPictures);
        box.TapScene();
        host.StepSeconds(1f);
        Assert.True(Modules.containAchievement is { ActiveSelf: true }, "no results page");
        CollectEmptyPictures(h, emptyPictures);
        Modules.containAchievement!.GetComponentInChildren<PageAchievement>()!.ButtonShopClick();
        host.StepSeconds(1f);
        Assert.True(Modules.containShopItem is { ActiveSelf: true }, "no shop");
        CollectEmptyPictures(h, emptyPictures);

        Assert.DoesNotContain(host.Log.Lines, l => l.Contains("not in the scene", StringComparison.OrdinalIgnoreCase));
        // Checked after the session, so a field filled at any time during it counts as filled.
        Assert.Empty(EmptyResourceFields());
        // A sound fails if its slot is empty or if its clip was never played. The names are
        // listed, so a failure says which sound the session missed.
        var unheard = GameResources.Sounds.Where(e => e.Slot() is not { } clip || !heard.Names.Contains(clip.Name)).Select(e => e.Name);
        Assert.Empty(unheard);
        Assert.Empty(emptyPictures.Distinct());
        Assert.Equal(0, h.World.ExceptionCount);
    }

    // Every clip, picture, list of pictures and sound source of Modules that is still empty.
    private static List<string> EmptyResourceFields()
    {
        var empty = new List<string>();
        foreach (var f in typeof(Modules).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (s_filledAtRunTime.Contains(f.Name)) continue;
            var value = f.GetValue(null);
            // A single clip or picture is missing when null. A picture list is missing when it has
            // no entries or a null among them, a list of sources only when it has none. Fields of
            // other types are passed over.
            var missing = f.FieldType == typeof(AudioClip) || f.FieldType == typeof(Sprite) ? value is null
                : value is List<Sprite> sprites ? sprites.Count == 0 || sprites.Contains(null!)
                : value is List<AudioSource> sources ? sources.Count == 0
                : false;
            if (missing) empty.Add(f.Name);
        }
        return empty;
    }

    // Pictures of people and icons on screen that have no sprite: a white square to the player.
    private static void CollectEmptyPictures(HeroHost h, List<string> into)
    {
        foreach (var image in h.World.FindObjectsOfType<Image>())
        {
            // Hidden images do not count, because the player cannot see them.
            if (image.Sprite is not null || !image.GameObject.ActiveInHierarchy) continue;
            var name = image.GameObject.Name;
            // Many images are plain coloured areas that need no sprite, so only names containing
            // Avatar or Icon, in that exact case, are reported. The same image can be added at
            // several samples; the caller removes the repeats.
            if (name.Contains("Avatar", StringComparison.Ordinal) || name.Contains("Icon", StringComparison.Ordinal)) into.Add(PathOf(image));
        }
    }

    private static string PathOf(Image image)
    {
        var t = image.Transform;
        var path = t.GameObject.Name;
        // Climbs to the root and puts each parent's name in front, giving for example
        // Shop/Row/Icon, so that a failure shows where the picture sits.
        while (t.Parent is { } p)
        {
            path = p.GameObject.Name + "/" + path;
            t = p;
        }
        return path;
    }
}
