using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// The characters and boards page: a hidden root with its "MainCamera" (the page's own camera and
/// its <see cref="PageConstructHero"/>), a small 3D stage in front of that camera where the preview
/// stands, and the page canvas, which draws no background of its own so the stage shows through.
/// The catalogue holder <see cref="ListCharacterUse"/> is built here too, beside the main page.
/// </summary>
internal static partial class HeroConstructPageBuilder
{
    /// <summary>Where the stage stands, well away from the street so nothing of the run is ever in view.</summary>
    public static readonly Vector3 StageOrigin = new(0f, -60f, 0f);
    public static readonly Vector3 CameraPoint = new(0f, 1.05f, -5.2f);
    public static readonly Vector3 CameraAngle = new(7.5f, 0f, 0f);

    public static void Build(World world, PageMainGame page)
    {
        BuildCatalogue(world, page);

        var root = new SceneObject(world, "ContainHeroConstruct");
        root.Transform.Position = StageOrigin;
        var camera = new SceneObject(world, "MainCamera", root.Transform);
        camera.Transform.LocalPosition = CameraPoint;
        camera.Transform.LocalEulerAngles = CameraAngle;
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 60f;
        view.NearClip = 0.2f;
        view.FarClip = 80f;
        view.ClearColor = Deep;
        var controller = camera.AddComponent<PageConstructHero>();
        controller.audioSource = camera.AddComponent<AudioSource>();
        controller.audioHero = Voices(RunnerLooks.All.Count);

        BuildStage(world, root, controller);
        var canvas = UiBuild.Canvas(world, "Canvas", MainUiPages.PageSortOrder);
        canvas.Transform.SetParent(root.Transform, false);
        BuildCanvas(world, canvas, controller);

        page.containHeroConstruct = root;
        root.SetActive(false);
    }

    // The catalogue sits beside the main page and hands its lists over when the scene wakes.
    private static void BuildCatalogue(World world, PageMainGame page)
    {
        var parent = page.containMainGame?.Transform;
        var list = new SceneObject(world, "ListCharacterUse", parent).AddComponent<ListCharacterUse>();
        list.listHero = Modules.listHeroUse;
        list.listSkis = Modules.listSkisUse;
    }

    // A short tune per character, each in its own key and voice.
    private static List<AudioClip> Voices(int count)
    {
        var clips = new List<AudioClip>(count);
        Waveform[] voices = [Waveform.Square, Waveform.Triangle, Waveform.Saw, Waveform.Square, Waveform.Saw, Waveform.Square, Waveform.Triangle];
        for (var i = 0; i < count; i++)
        {
            var root = -5 + (i * 5) % 12;
            float[] notes = [AudioSynth.NoteHz(root), AudioSynth.NoteHz(root + 4), AudioSynth.NoteHz(root + 7), AudioSynth.NoteHz(root + 12)];
            clips.Add(AudioSynth.Arpeggio("Voice" + (i + 1).ToString("000", System.Globalization.CultureInfo.InvariantCulture), notes, 0.07f, 0.22f,
                voices[i % voices.Length]));
        }
        return clips;
    }
}
