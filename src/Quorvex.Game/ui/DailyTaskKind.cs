using Quorvex.Game.Core;
using Quorvex.Game.Online;

namespace Quorvex.Game.Ui;

/// <summary>
/// What sets the mission apart from the challenge in its dialog; the dialog's logic is
/// <see cref="TaskOfferController"/>'s alone.
/// </summary>
/// <param name="Request">The server request that fetches the day's task.</param>
/// <param name="Name">"mission" or "challenge", for the log.</param>
/// <param name="Use">The active task's record in <see cref="Modules"/> (empty: none).</param>
/// <param name="Offered">The day's offer, taken by "Apply".</param>
/// <param name="Finished">The last task finished, offered again only on a new day.</param>
/// <param name="NewDay">True on the first start of a day.</param>
/// <param name="AutoGet">Take the day's offer as soon as it arrives.</param>
/// <param name="Save">Stores the active record.</param>
/// <param name="Start">Reads the active record into the run's counters.</param>
/// <param name="IsPlayable">True when the track can lay a record's task.</param>
/// <param name="TextsNow">The dialog's texts, looked up when applied (the table belongs to the world).</param>
public sealed record DailyTaskKind(
    ScoreRequest Request, string Name,
    DailyTaskKind.Slot<string> Use, DailyTaskKind.Slot<string> Offered, DailyTaskKind.Slot<string> Finished,
    DailyTaskKind.Slot<bool> NewDay, DailyTaskKind.Slot<bool> AutoGet,
    Action Save, Action Start, Func<string?, bool> IsPlayable, Func<DailyTaskKind.Texts> TextsNow)
{
    /// <summary>A field of <see cref="Modules"/>, read and written in place.</summary>
    public delegate ref T Slot<T>();

    public readonly record struct Texts(
        IReadOnlyList<string> Title, IReadOnlyList<string> Info, IReadOnlyList<string> Note, IReadOnlyList<string> NoContent);

    public static readonly DailyTaskKind Mission = new(ScoreRequest.Mission, "mission",
        static () => ref Modules.dataMissionsUse, static () => ref Modules.dataMissionsNew, static () => ref Modules.dataMissionsOld,
        static () => ref Modules.newMissions, static () => ref Modules.autoGetMissions,
        Modules.SaveDataMissions, Modules.ResetMissions, Modules.IsPlayableMission,
        static () => new(AllLanguages.menuTitleMissions, AllLanguages.menuMissions, AllLanguages.menuNoteMissions, AllLanguages.menuNoMissions));

    public static readonly DailyTaskKind Challenge = new(ScoreRequest.Challenge, "challenge",
        static () => ref Modules.dataChallengeUse, static () => ref Modules.dataChallengeNew, static () => ref Modules.dataChallengeOld,
        static () => ref Modules.newChallenge, static () => ref Modules.autoGetChallenge,
        Modules.SaveDataChallenge, Modules.ResetChallenge, Modules.IsPlayableChallenge,
        static () => new(AllLanguages.menuTitleChallenge, AllLanguages.menuChallenge, AllLanguages.menuNoteChallenge, AllLanguages.menuNoChallenge));
}
