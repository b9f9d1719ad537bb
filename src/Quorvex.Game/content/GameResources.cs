/*
 * Ties the sound and picture fields of Modules to the code that makes their content, and turns
 * that table into the loading scene's resource lists. The two tables hold only recipes: a name, a
 * way to reach the field, a source text and a maker that has not run yet. Fill runs the makers,
 * passing them one shared Makers object, and wraps each result with its slot in a GameResource. It
 * never writes a Modules field itself; the slot travels with the result so that whoever holds the
 * list can do so.
 */
using Quorvex.Game.Content.Music;
using Quorvex.Game.Core;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// Every clip and single picture that Modules hands to the scenes, one line each: the field it
/// fills, where it comes from and what makes it. Adding a sound is one line here plus its maker;
/// a guard test fails for a Modules clip or picture that has no line.
/// </summary>
public static class GameResources
{
    /// <summary>
    /// Front half of the source text for music lines, so "menu.txt" becomes "score
    /// assets/music/menu.txt". The text is a label carried along with the entry; the piece itself
    /// is picked by the MusicLibrary constant in the maker, so the two must be changed together.
    /// </summary>
    private const string Music = "score assets/music/";

    /// <summary>What a maker may use: the world (for sprites) and the soundtrack.</summary>
    public sealed record Makers(World World, ILogSink Log)
    {
        /// <summary>
        /// Looked up on first read and then kept in this Makers, so lines that need no music do not
        /// touch the library.
        /// </summary>
        internal MusicLibrary Music => field ??= MusicLibrary.Shared(Log);
    }

    /// <summary>
    /// Slot returns a reference to the static field rather than its value, which lets the holder
    /// assign the field later through the entry. Make is deferred, so building the tables costs no
    /// synthesis or drawing.
    /// </summary>
    public sealed record Entry<T>(string Name, ModulesSlot<T> Slot, string Source, Func<Makers, T> Make) where T : class;

    /// <summary>
    /// Names come from nameof, so they follow a renamed field. The lambdas are static and capture
    /// nothing; whatever a maker needs has to arrive through Makers.
    /// </summary>
    public static IReadOnlyList<Entry<AudioClip>> Sounds { get; } =
    [
        new(nameof(Modules.audioBackgrond), static () => ref Modules.audioBackgrond, Music + "menu.txt", static m => m.Music.Clip(MusicLibrary.MenuPiece)),
        new(nameof(Modules.audioRunMusic), static () => ref Modules.audioRunMusic, Music + "run.txt", static m => m.Music.Clip(MusicLibrary.RunPiece)),
        new(nameof(Modules.audioRoadBonus), static () => ref Modules.audioRoadBonus, Music + "bonus-road.txt", static m => m.Music.Clip(MusicLibrary.BonusRoadPiece)),
        new(nameof(Modules.audioButton), static () => ref Modules.audioButton, "synth UiSounds.Button", static _ => UiSounds.Button()),
        new(nameof(Modules.audioTapPlay), static () => ref Modules.audioTapPlay, "synth UiSounds.TapPlay", static _ => UiSounds.TapPlay()),
        new(nameof(Modules.audioOpenBox), static () => ref Modules.audioOpenBox, "synth UiSounds.OpenBox", static _ => UiSounds.OpenBox()),
        new(nameof(Modules.audioSurprise), static () => ref Modules.audioSurprise, "synth UiSounds.Surprise", static _ => UiSounds.Surprise()),
        new(nameof(Modules.audioShowMessage), static () => ref Modules.audioShowMessage, "synth UiSounds.ShowMessage", static _ => UiSounds.ShowMessage()),
        new(nameof(Modules.audioBonusText), static () => ref Modules.audioBonusText, "synth UiSounds.BonusText", static _ => UiSounds.BonusText()),
        new(nameof(Modules.audioParReborn), static () => ref Modules.audioParReborn, "synth UiSounds.Reborn", static _ => UiSounds.Reborn()),
        new(nameof(Modules.audioSwipeMove), static () => ref Modules.audioSwipeMove, "synth RunnerSounds.SwipeMove", static _ => RunnerSounds.SwipeMove()),
        new(nameof(Modules.audioSwipeUp), static () => ref Modules.audioSwipeUp, "synth RunnerSounds.SwipeUp", static _ => RunnerSounds.SwipeUp()),
        new(nameof(Modules.audioSwipeDown), static () => ref Modules.audioSwipeDown, "synth RunnerSounds.SwipeDown", static _ => RunnerSounds.SwipeDown()),
        new(nameof(Modules.audioUpSkis), static () => ref Modules.audioUpSkis, "synth PowerUpSounds.UpSkis", static _ => PowerUpSounds.UpSkis()),
        new(nameof(Modules.audioCollider), static () => ref Modules.audioCollider, "synth PowerUpSounds.Stumble", static _ => PowerUpSounds.Stumble()),
        new(nameof(Modules.audioColliderDie), static () => ref Modules.audioColliderDie, "synth PowerUpSounds.Crash", static _ => PowerUpSounds.Crash()),
        new(nameof(Modules.audioRocket), static () => ref Modules.audioRocket, "synth PowerUpSounds.Rocket", static _ => PowerUpSounds.Rocket()),
        new(nameof(Modules.audioCable), static () => ref Modules.audioCable, "synth PowerUpSounds.Cable", static _ => PowerUpSounds.Cable()),
        new(nameof(Modules.audioTrapoline), static () => ref Modules.audioTrapoline, "synth PowerUpSounds.Trampoline", static _ => PowerUpSounds.Trampoline()),
        new(nameof(Modules.audioBrokenGlass), static () => ref Modules.audioBrokenGlass, "synth PowerUpSounds.Glass", static _ => PowerUpSounds.Glass()),
        new(nameof(Modules.audioParColSkis), static () => ref Modules.audioParColSkis, "synth PowerUpSounds.BoardCrash", static _ => PowerUpSounds.BoardCrash()),
        new(nameof(Modules.audioEatBonusBox), static () => ref Modules.audioEatBonusBox, "synth PowerUpSounds.EatBonusBox", static _ => PowerUpSounds.EatBonusBox()),
        new(nameof(Modules.audioPoStart), static () => ref Modules.audioPoStart, "synth PursuerSounds.Siren", static _ => PursuerSounds.Siren()),
        new(nameof(Modules.audioPoNear), static () => ref Modules.audioPoNear, "synth PursuerSounds.Whistle", static _ => PursuerSounds.Whistle()),
        new(nameof(Modules.audioPoFar), static () => ref Modules.audioPoFar, "synth PursuerSounds.FadingWail", static _ => PursuerSounds.FadingWail()),
    ];

    /// <summary>
    /// These makers draw through the World, unlike the synthesised sounds, which take nothing from
    /// it.
    /// </summary>
    public static IReadOnlyList<Entry<Sprite>> Sprites { get; } =
    [
        new(nameof(Modules.iconHeadStart), static () => ref Modules.iconHeadStart, "drawn ItemIcons.HeadStart", static m => ItemIcons.HeadStart(m.World)),
        new(nameof(Modules.iconScoreBooster), static () => ref Modules.iconScoreBooster, "drawn ItemIcons.ScoreBooster", static m => ItemIcons.ScoreBooster(m.World)),
        new(nameof(Modules.iconAvatarNull), static () => ref Modules.iconAvatarNull, "drawn ItemIcons.AvatarNull", static m => ItemIcons.AvatarNull(m.World)),
    ];

    /// <summary>Makes every entry once and puts it on the loading scene's resource list.</summary>
    public static void Fill(World world, ListResourcesGame list)
    {
        // Both checks come before the first Clear, so a null argument leaves the existing lists as
        // they were.
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(list);
        var makers = new Makers(world, world.Log);
        // Emptied first so that a second call replaces the entries instead of doubling them.
        list.audioClips.Clear();
        // Each clip is synthesised on its own; side by side on the workers they keep the loading
        // screen's first frame short.
        var clips = new AudioClip[Sounds.Count];
        // Every worker writes just the array element of its own index, so no lock is needed and
        // table order is kept whatever order they finish in. The call returns when all are done; a
        // maker that throws surfaces here as an AggregateException, before any clip is listed. A
        // new sound maker must therefore be able to run beside the others.
        Parallel.For(0, clips.Length, i => clips[i] = Sounds[i].Make(makers));
        for (var i = 0; i < clips.Length; i++)
        {
            var e = Sounds[i];
            // Adding happens back on the calling thread, so the list itself is not touched by
            // several workers at once.
            list.audioClips.Add(new GameResource<AudioClip>(e.Name, e.Source, e.Slot, clips[i]));
        }
        list.sprites.Clear();
        // Pictures are made one after another on the calling thread, in table order.
        foreach (var e in Sprites) list.sprites.Add(new GameResource<Sprite>(e.Name, e.Source, e.Slot, e.Make(makers)));
    }
}
