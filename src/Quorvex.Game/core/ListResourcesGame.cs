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
    public List<ListChallengeClass> listChallenge = [];
    public Label? textWaitAMoment;
    /// <summary>The pool of one-shot sound sources.</summary>
    public List<AudioSource> audioSource = [];
    /// <summary>Every clip of Modules, one entry per field (the table is in content/GameResources).</summary>
    public List<GameResource<AudioClip>> audioClips = [];
    /// <summary>The single pictures of Modules (head start, score booster, the default avatar).</summary>
    public List<GameResource<Sprite>> sprites = [];

    public override void Start()
    {
        AllLanguages.listIconLang = [.. listIconLang];
        AllLanguages.listFontLangA = [.. listFontLangA];
        AllLanguages.listFontLangB = [.. listFontLangB];
        Modules.listIconItem = [.. listIconItem];
        Modules.listIconBonus = [.. listIconBonus];
        Modules.listMissions = [.. listMissions];
        Modules.listChallenge = [.. listChallenge];
        Modules.audioSource = [.. audioSource];
        for (var i = 0; i < audioClips.Count; i++) audioClips[i].Apply();
        for (var i = 0; i < sprites.Count; i++) sprites[i].Apply();

        if (textWaitAMoment is not null) AllLanguages.Apply(textWaitAMoment, AllLanguages.menuWaitMoment, FontSlot.B);
        // Vertical sync is the desktop host's own setting; the frame-rate target is asked for here.
        if (Modules.device is not null) Modules.device.TargetFrameRate = TargetFrameRate;
    }
}
