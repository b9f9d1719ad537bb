/*
 * Carries the shared assets from the loading scene's component into the static fields of
 * AllLanguages and Modules, where code without a reference to this component can reach them. All
 * of the work happens once, in Start: lists are copied, single icons and clips are passed by
 * reference, then the waiting label is set and the frame rate requested. A field changed on the
 * component after that has no effect on the static side.
 */
using Quorvex.Game.Ui;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>
/// The scene's shared resources (flags, fonts, icons, mission and letter models, sound sources and
/// clips), handed to AllLanguages and Modules when the loading scene starts.
/// </summary>
public sealed class ListResourcesGame : Component
{
    public const int TargetFrameRate = 60;

    public List<Sprite> listIconLang = [];
    public List<FontSlot> listFontLangA = [];
    public List<FontSlot> listFontLangB = [];
    public List<Sprite> listIconItem = [];
    public List<Sprite> listIconBonus = [];
    public List<ListMissionsClass> listMissions = [];
    /// <summary>
    /// ListChallengeClass.ModelOf stops at the first entry whose value matches the letter, even
    /// when that entry has no model, so a second entry for the same letter is not reached.
    /// </summary>
    public List<ListChallengeClass> listChallenge = [];
    public Sprite? iconHeadStart;
    public Sprite? iconScoreBooster;
    public Sprite? iconAvatarNull;
    public Label? textWaitAMoment;
    /// <summary>The pool of one-shot sound sources.</summary>
    public List<AudioSource> audioSource = [];
    public AudioClip? audioBackgrond;
    public AudioClip? audioRoadBonus;
    public AudioClip? audioButton;
    public AudioClip? audioTapPlay;
    public AudioClip? audioOpenBox;
    public AudioClip? audioSwipeMove;
    public AudioClip? audioSwipeUp;
    public AudioClip? audioSwipeDown;
    public AudioClip? audioUpSkis;
    public AudioClip? audioCollider;
    public AudioClip? audioColliderDie;
    public AudioClip? audioSurprise;
    public AudioClip? audioShowMessage;
    public AudioClip? audioRocket;
    public AudioClip? audioCable;
    public AudioClip? audioTrapoline;
    public AudioClip? audioBrokenGlass;
    public AudioClip? audioParReborn;
    public AudioClip? audioParColSkis;
    public AudioClip? audioBonusText;
    public AudioClip? audioEatBonusBox;
    public AudioClip? audioPoStart;
    public AudioClip? audioPoNear;
    public AudioClip? audioPoFar;

    public override void Start()
    {
        // Each spread builds a new list, so adding or removing entries on the static side leaves
        // the component's list as it was. The copy is shallow: the sprites, mission entries and
        // audio sources themselves are shared. A list that is null would throw here and stop every
        // assignment after it.
        AllLanguages.listIconLang = [.. listIconLang];
        AllLanguages.listFontLangA = [.. listFontLangA];
        AllLanguages.listFontLangB = [.. listFontLangB];
        Modules.listIconItem = [.. listIconItem];
        Modules.listIconBonus = [.. listIconBonus];
        Modules.listMissions = [.. listMissions];
        Modules.listChallenge = [.. listChallenge];
        Modules.iconHeadStart = iconHeadStart;
        Modules.iconScoreBooster = iconScoreBooster;
        Modules.iconAvatarNull = iconAvatarNull;
        Modules.audioSource = [.. audioSource];
        // Clips are assigned without a check, so one left unset here overwrites the static field
        // with null.
        Modules.audioBackgrond = audioBackgrond;
        Modules.audioRoadBonus = audioRoadBonus;
        Modules.audioButton = audioButton;
        Modules.audioTapPlay = audioTapPlay;
        Modules.audioOpenBox = audioOpenBox;
        Modules.audioSwipeMove = audioSwipeMove;
        Modules.audioSwipeUp = audioSwipeUp;
        Modules.audioSwipeDown = audioSwipeDown;
        Modules.audioUpSkis = audioUpSkis;
        Modules.audioCollider = audioCollider;
        Modules.audioColliderDie = audioColliderDie;
        Modules.audioSurprise = audioSurprise;
        Modules.audioShowMessage = audioShowMessage;
        Modules.audioRocket = audioRocket;
        Modules.audioCable = audioCable;
        Modules.audioTrapoline = audioTrapoline;
        Modules.audioBrokenGlass = audioBrokenGlass;
        Modules.audioParReborn = audioParReborn;
        Modules.audioParColSkis = audioParColSkis;
        Modules.audioBonusText = audioBonusText;
        Modules.audioEatBonusBox = audioEatBonusBox;
        Modules.audioPoStart = audioPoStart;
        Modules.audioPoNear = audioPoNear;
        Modules.audioPoFar = audioPoFar;

        // Runs after the font lists above are handed over, so AllLanguages already holds them when
        // the label is set up; moving it earlier would lose that.
        if (textWaitAMoment is not null) AllLanguages.Apply(textWaitAMoment, AllLanguages.menuWaitMoment, FontSlot.B);
        // Vertical sync is the desktop host's own setting; the frame-rate target is asked for here.
        if (Modules.device is not null) Modules.device.TargetFrameRate = TargetFrameRate;
    }
}
