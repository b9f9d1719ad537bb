/*
 * Assembles the loading screen and the objects that must outlast it, then wires them to the
 * components that do the loading. Build creates the resource list and the two pools first, since
 * the loader and the controller need references to them, and then lays out the canvas from back to
 * front. LoadingSceneStarter sets things going: its Start calls the animated text and then
 * LoadController. The helpers each build one branch and return its root or main component, and
 * Build marks the surviving roots at the end.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The loading scene: the saved data is loaded, the shared resources handed over and the chunk pool
/// built while the bar fills; then "MainGame" is loaded. The resource list, the sound pool and the
/// two pools live on across the scene change.
/// </summary>
public static class LoadingSceneBuilder
{
    public const string SceneName = "Loading";
    /// <summary>
    /// The number of AudioSource objects BuildResources puts in the list, and so the size of the
    /// shared sound pool.
    /// </summary>
    public const int SoundSources = 8;

    private static readonly Color4 Night = new(0.05f, 0.07f, 0.15f);
    private static readonly Color4 Dusk = new(0.11f, 0.14f, 0.3f);
    private static readonly Color4 Skyline = new(0.03f, 0.04f, 0.09f);
    private static readonly Color4 Gold = new(1f, 0.8f, 0.18f);
    private static readonly Color4 Orange = new(1f, 0.55f, 0.12f);
    private static readonly Color4 Pale = new(0.72f, 0.77f, 0.92f);

    public static void Build(World world)
    {
        var camera = new SceneObject(world, "LoadingCamera");
        // The camera clears to the same colour as the backdrop, so no seam shows where the drawn
        // background ends. It is not kept, and goes with the scene.
        camera.AddComponent<Camera>().ClearColor = Night;

        var resources = BuildResources(world);
        var poolTerrains = new SceneObject(world, "PoolTerrains");
        // The left side runs first, so ChunkTemplateLoader is added before CreatePoolTerrains, and
        // its pool is set once both stand on the same object.
        poolTerrains.AddComponent<ChunkTemplateLoader>().pool = poolTerrains.AddComponent<CreatePoolTerrains>();
        var poolOthers = new SceneObject(world, "PoolOthers");
        EffectsBuilder.BuildSkyItems(world, poolOthers);

        var loader = new SceneObject(world, "LoadDataGame");
        loader.AddComponent<LoadDataGame>().listResources = resources.GameObject;

        var canvas = UiBuild.Canvas(world, "LoadingCanvas");
        // The backdrop goes onto the canvas before everything else, so that the title, text and
        // bar lie over it.
        DrawBackdrop(world, canvas);

        var title = UiBuild.Label(UiBuild.Box(world, "Title", canvas, new Vector2(0f, 170f), new Vector2(460f, 120f)),
            AllLanguages.gameName.ToUpperInvariant(), 76f, Gold);
        title.OutlineColor = new Color4(0.25f, 0.1f, 0f);
        title.OutlineWidth = 3f;
        title.ShadowColor = new Color4(0f, 0f, 0f, 0.6f);
        title.ShadowOffset = new Vector2(3f, -4f);
        title.Wrap = false;
        UiBuild.Image(UiBuild.Box(world, "TitleAccent", canvas, new Vector2(0f, 102f), new Vector2(180f, 6f)), Orange);

        // The word starts at a fixed left edge so the growing dots do not shift it; the square turns
        // just left of it, and the pair sits about centred for a word of "Loading" length.
        var loadingText = UiBuild.Label(UiBuild.Box(world, "TextLoading", canvas, new Vector2(90f, -150f), new Vector2(300f, 40f)),
            "Loading", 28f, Color4.White, UiAlignment.MiddleLeft);
        // The box is 300 wide and centred at x = 90, so its left edge is at -60. The 22 wide
        // square centred at -84 ends at -73, which leaves a gap of 13 before the word.
        loadingText.Wrap = false;
        // A turning square beside the word: the game is busy, not stuck.
        var spinner = UiBuild.Box(world, "Spinner", canvas, new Vector2(-84f, -150f), new Vector2(22f, 22f));
        UiBuild.Image(spinner, Gold);
        spinner.AddComponent<RotateQuads>().speedRotate = -180f;
        var textLoading = loadingText.GameObject.AddComponent<TextLoading>();
        textLoading.textLoading = loadingText;

        // The frame is 344 by 30 and the track 332 by 18, which leaves a rim of 6 on every side.
        // The fill shares the track's box and is added after it, so it covers the track as it
        // grows.
        var frame = UiBuild.Box(world, "ProgressFrame", canvas, new Vector2(0f, -195f), new Vector2(344f, 30f));
        UiBuild.Image(frame, new Color4(0.01f, 0.02f, 0.05f));
        UiBuild.Image(UiBuild.Box(world, "ProgressTrack", frame, Vector2.Zero, new Vector2(332f, 18f)), new Color4(0.16f, 0.19f, 0.32f));
        var fill = UiBuild.Image(UiBuild.Box(world, "ProgressFill", frame, Vector2.Zero, new Vector2(332f, 18f)), Color4.White);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // An empty bar to begin with; the controller receives this image as imgProgress below.
        fill.FillAmount = 0f;

        var wait = UiBuild.Label(UiBuild.Box(world, "TextWaitAMoment", canvas, new Vector2(0f, -235f), new Vector2(420f, 30f)),
            "", 18f, Pale);
        // The label belongs to this scene's canvas, while the list that refers to it is kept
        // beyond the scene.
        resources.textWaitAMoment = wait;

        var effect = BuildEffectPanel(world, canvas);

        var controllerObject = new SceneObject(world, "LoadController");
        var controller = controllerObject.AddComponent<LoadController>();
        controller.poolTerrains = poolTerrains;
        controller.poolOthers = poolOthers;
        controller.imgProgress = fill;
        controller.effectPanel = effect;
        // Replaces the white given at creation with the controller's own start colour, so the
        // first frame already matches; the controller has to exist by now.
        fill.Color = controller.colorStart;

        // The starter skips a reference that is null without any error, so a forgotten assignment
        // here would leave the screen standing with nothing loading.
        var starter = new SceneObject(world, "LoadingSceneStarter").AddComponent<LoadingSceneStarter>();
        starter.loadController = controller;
        starter.textLoading = textLoading;

        var notice = BuildStoreNotice(world);

        // Keeping a root keeps what hangs below it: the audio sources and the online objects
        // survive as children of the resource list. The store notice has a canvas of its own so
        // that it can be kept without the loading canvas.
        SceneObject.DontDestroyOnLoad(resources.GameObject);
        SceneObject.DontDestroyOnLoad(poolTerrains);
        SceneObject.DontDestroyOnLoad(poolOthers);
        SceneObject.DontDestroyOnLoad(notice);
    }

    // The closing effect: a transition panel that darkens the screen before the main scene shows.
    private static SceneObject BuildEffectPanel(World world, SceneObject canvas)
    {
        var effect = UiBuild.Stretch(world, "EffectPanel", canvas);
        var group = effect.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        UiBuild.Image(effect, Night);
        var animator = effect.AddComponent<Animator>();
        // Unscaled time lets the fade run on even when the game's time scale is zero.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.AddState("Idle").TweenAlpha(group, 0f, 0f);
        // "Open" means uncovering the screen: alpha falls from 1 to 0 in half a second and the
        // state passes on to Idle, which holds 0. "Close" raises alpha from 0 to 1 over a second
        // and names no next state, so nothing here sends it back to the clear Idle.
        animator.AddState("EffectPanelOpen", 0.5f).TweenAlpha(group, 1f, 0f, ease: Ease.OutQuad).Next = "Idle";
        animator.AddState("EffectPanelClose", 1f).TweenAlpha(group, 0f, 1f, ease: Ease.InQuad);
        animator.DefaultState = "Idle";
        animator.AddAnyStateTransition("EffectPanelOpen", DialogAnimations.TriggerOpen);
        animator.AddAnyStateTransition("EffectPanelClose", DialogAnimations.TriggerClose);
        effect.AddComponent<RunEffectPanel>().startOpen = false;
        // The panel covers the whole canvas, so it stays inactive until the controller, which gets
        // it as effectPanel, has a use for it.
        effect.SetActive(false);
        return effect;
    }

    private static ListResourcesGame BuildResources(World world)
    {
        var obj = new SceneObject(world, "ListResources");
        var list = obj.AddComponent<ListResourcesGame>();
        // MainGameSceneBuilder calls this builder again with the same transform while the list is
        // alive, so a change to it has to hold for both calls.
        OnlineBuilder.Build(world, obj.Transform);
        for (var i = 0; i < AllLanguages.LanguageCount; i++)
        {
            // Both lists are indexed by language and must hold LanguageCount entries; here every
            // language gets the same pair of slots.
            list.listFontLangA.Add(FontSlot.A);
            list.listFontLangB.Add(FontSlot.B);
        }
        var pool = new SceneObject(world, "AudioSources", obj.Transform);
        for (var i = 0; i < SoundSources; i++)
        {
            var source = new SceneObject(world, "Source" + i, pool.Transform).AddComponent<AudioSource>();
            // The sources are a pool waiting for clips, so none may sound by itself when the scene
            // wakes.
            source.PlayOnAwake = false;
            list.audioSource.Add(source);
        }
        ItemIcons.AssignTo(world, list);
        TaskModels.AssignTo(world, list);
        // Emptying the list first makes the first flag land at index 0, whatever the list held
        // before.
        list.listIconLang.Clear();
        list.listIconLang.AddRange(LanguageFlags.All(world));
        GameResources.Fill(world, list);
        return list;
    }

    private static void DrawBackdrop(World world, SceneObject canvas)
    {
        UiBuild.Image(UiBuild.Stretch(world, "Background", canvas), Night);
        UiBuild.Image(UiBuild.Box(world, "Glow", canvas, new Vector2(0f, 150f), new Vector2(1400f, 330f)), Dusk);
        // A skyline along the bottom edge, wide enough for landscape windows; heights in a fixed pattern.
        ReadOnlySpan<float> heights = [95f, 60f, 115f, 70f, 105f, 55f, 120f, 80f, 110f, 60f, 125f, 75f, 100f, 58f, 115f, 85f, 65f, 120f, 72f, 98f, 62f];
        var width = 70f;
        // Centres the row: 21 heights at a spacing of 70 give a start of -70 * 20 / 2 = -700, and
        // the last building stands at +700.
        var start = -width * (heights.Length - 1) * 0.5f;
        for (var i = 0; i < heights.Length; i++)
        {
            var h = heights[i];
            // Anchored to the bottom edge and raised by half its height, each building stands on
            // that edge. The width of 64 leaves gaps of 6.
            UiBuild.Image(UiBuild.Anchored(world, "Building", canvas, new Vector2(0.5f, 0f),
                new Vector2(start + i * width, h * 0.5f), new Vector2(width - 6f, h)), Skyline);
        }
        // Added after the buildings, the street covers the lowest 36 units and hides their feet;
        // the lowest building, 55 high, still shows 19.
        UiBuild.Image(UiBuild.Anchored(world, "Street", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(1400f, 36f)),
            new Color4(0.02f, 0.02f, 0.05f));
    }

    private static SceneObject BuildStoreNotice(World world)
    {
        var canvas = UiBuild.Canvas(world, "StoreNoticeCanvas", sortOrder: 100);
        var box = UiBuild.Anchored(world, "StoreNotice", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(456f, 72f));
        UiBuild.Image(box, new Color4(0.42f, 0.08f, 0.08f, 0.92f));
        var label = UiBuild.Label(UiBuild.Stretch(world, "Message", box, 8f), "", 16f, Color4.White);
        var strip = UiBuild.Anchored(world, "StoreNoticeStrip", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 11f), new Vector2(360f, 22f));
        UiBuild.Image(strip, new Color4(0.42f, 0.08f, 0.08f, 0.85f));
        var stripLabel = UiBuild.Label(UiBuild.Stretch(world, "Message", strip, 2f), "", 13f, Color4.White);
        // The component sits on the canvas and not on a panel, so it stays active while both
        // panels are hidden and can show either the large box at the top or the narrow strip at
        // the bottom.
        var notice = canvas.AddComponent<StoreProblemNotice>();
        notice.textMessage = label;
        notice.panelMessage = box;
        notice.textCompact = stripLabel;
        notice.panelCompact = strip;
        box.SetActive(false);
        strip.SetActive(false);
        return canvas;
    }
}
