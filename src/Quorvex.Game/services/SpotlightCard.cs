using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Services;

/// <summary>
/// The spotlight the desktop shows for a rewarded video: one runner or board of the catalogue
/// turning on a stage with its name and description, and a ring counting down. Running to the end
/// is a watched video; skipping is not. Runs on unscaled time, so a stopped game does not hold it.
/// </summary>
public sealed class SpotlightCard : Component
{
    public float secondsShow = 5f;
    /// <summary>Degrees per second the model turns.</summary>
    public float speedTurn = 50f;

    /// <summary>The stage, its camera and the card's canvas; shown only while a spotlight runs.</summary>
    public SceneObject? containSpotlight;
    public Camera? cameraSpotlight;
    public Canvas? canvasSpotlight;
    public SceneObject? pointShow;
    public Label? textName;
    public Label? textInfo;
    public Label? textCount;
    public Image? imageRing;

    /// <summary>The catalogue index featured last (runners first, then boards), -1 before the first.</summary>
    public int lastFeatured = -1;
    public float timeLeft;
    public bool isShowing;

    [NotCloned] private SpotlightAdverts? _service;
    [NotCloned] private Action? _present;
    [NotCloned] private Camera? _hiddenCamera;
    [NotCloned] private readonly List<Canvas> _hiddenCanvases = [];
    [NotCloned] private SceneObject? _shown;
    [NotCloned] private SceneObject? _holder;
    [NotCloned] private readonly Dictionary<SceneObject, SceneObject> _copies = new(ReferenceEqualityComparer.Instance);
    [NotCloned] private float _angle;
    [NotCloned] private int _countShown = -1;

    /// <summary>The code of the entry featured now or last ("" before the first).</summary>
    public string FeaturedCode { get; private set; } = "";

    public bool FeaturedIsBoard { get; private set; }

    public override void Awake()
    {
        _service = World.Services.Find<IAdvertService>() as SpotlightAdverts;
        if (_service is not null) _service.ShowRequested += _present ??= Present;
        containSpotlight?.SetActive(false);
    }

    public override void OnDestroy()
    {
        if (_service is not null && _present is not null) _service.ShowRequested -= _present;
    }

    /// <summary>Opens the card on the next catalogue entry.</summary>
    public void Present()
    {
        var heroes = Modules.listHeroUse;
        var boards = Modules.listSkisUse;
        var index = SpotlightPick.Next(heroes.Count + boards.Count, lastFeatured, i => IsOwned(heroes, boards, i));
        lastFeatured = index;
        if (index >= 0) Feature(heroes, boards, index);

        timeLeft = secondsShow;
        _countShown = -1;
        isShowing = true;
        // The stage's camera takes over the view; the one it replaced comes back when the card closes.
        _hiddenCamera = Camera.GetMain(World);
        if (_hiddenCamera is not null) _hiddenCamera.IsMain = false;
        HideCanvasesBelow();
        containSpotlight?.SetActive(true);
        if (cameraSpotlight is not null) cameraSpotlight.IsMain = true;
        ShowTime();
    }

    public override void Update()
    {
        if (!isShowing) return;
        var dt = Time.UnscaledDeltaTime;
        timeLeft -= dt;
        _angle = (_angle + speedTurn * dt) % 360f;
        if (pointShow is not null) pointShow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _angle * (MathF.PI / 180f));
        if (timeLeft <= 0f)
        {
            Close(true);
            return;
        }
        ShowTime();
        if (World.Input.GetKeyDown(GameKey.Back)) ButtonSkipClick();
    }

    /// <summary>Closing before the end: nothing is paid.</summary>
    public void ButtonSkipClick()
    {
        if (!isShowing) return;
        DialogSupport.PlayButtonSound();
        Close(false);
    }

    private void Close(bool watched)
    {
        isShowing = false;
        timeLeft = 0f;
        containSpotlight?.SetActive(false);
        if (_hiddenCamera is { IsDestroyed: false } camera) camera.IsMain = true;
        _hiddenCamera = null;
        for (var i = 0; i < _hiddenCanvases.Count; i++)
        {
            if (!_hiddenCanvases[i].IsDestroyed) _hiddenCanvases[i].Enabled = true;
        }
        _hiddenCanvases.Clear();
        _service?.Finish(watched);
    }

    // The pages and dialogs under the card are put away while it shows, so only the stage is seen.
    private void HideCanvasesBelow()
    {
        var order = canvasSpotlight?.SortOrder ?? int.MaxValue;
        _hiddenCanvases.Clear();
        var ui = World.Ui;
        for (var i = 0; i < ui.CanvasCount; i++)
        {
            var canvas = ui.GetCanvas(i);
            if (canvas.SortOrder < order) _hiddenCanvases.Add(canvas);
        }
        for (var i = 0; i < _hiddenCanvases.Count; i++) _hiddenCanvases[i].Enabled = false;
    }

    private void ShowTime()
    {
        if (imageRing is not null) imageRing.FillAmount = Math.Clamp(timeLeft / MathF.Max(secondsShow, 0.01f), 0f, 1f);
        var count = (int)MathF.Ceiling(MathF.Max(timeLeft, 0f));
        if (count == _countShown) return;
        _countShown = count;
        textCount?.SetNumber(count);
    }

    private static bool IsOwned(List<SceneObject> heroes, List<SceneObject> boards, int i) =>
        i < heroes.Count
            ? Modules.listHeroUnlock.Contains(ListCharacterUse.HeroCode(heroes, i) ?? "")
            : Modules.listSkisUnlock.Contains(ListCharacterUse.SkisCode(boards, i - heroes.Count) ?? "");

    private void Feature(List<SceneObject> heroes, List<SceneObject> boards, int index)
    {
        FeaturedIsBoard = index >= heroes.Count;
        var template = FeaturedIsBoard ? boards[index - heroes.Count] : heroes[index];
        string info;
        if (FeaturedIsBoard)
        {
            var board = template.GetComponent<SkisController>();
            FeaturedCode = board?.idSkis ?? "";
            info = Note(AllLanguages.heroInfoHoverboard, board?.noteSkis ?? -1);
        }
        else
        {
            var hero = template.GetComponent<HeroController>();
            FeaturedCode = hero?.idHero ?? "";
            info = Note(AllLanguages.heroInfoHero, hero?.noteHero ?? -1);
        }
        // The catalogue's note starts with the entry's name on its own line.
        var newline = info.IndexOf('\n', StringComparison.Ordinal);
        if (textName is not null) textName.Text = newline < 0 ? info : info[..newline];
        if (textInfo is not null) textInfo.Text = newline < 0 ? "" : info[(newline + 1)..];
        ShowModel(template, FeaturedIsBoard);
    }

    private void ShowModel(SceneObject template, bool board)
    {
        if (_shown is { IsDestroyed: false } old) old.SetActive(false);
        _shown = null;
        if (pointShow is null) return;
        if (!_copies.TryGetValue(template, out var copy) || copy.IsDestroyed)
        {
            // Made under a sleeping holder, so the copy never runs a frame as a runner with a body.
            _holder ??= NewHolder();
            copy = SceneObject.Instantiate(template, _holder.Transform);
            copy.Name = template.Name;
            copy.GetComponent<HeroController>()?.SetupShowMenu(2);
            Modules.SetLayer(copy, "ZQK-Hero", true);
            copy.SetActive(false);
            copy.Transform.SetParent(pointShow.Transform, false);
            _copies[template] = copy;
        }
        var t = copy.Transform;
        t.LocalPosition = board ? new Vector3(0f, 0.6f, 0f) : Vector3.Zero;
        t.LocalEulerAngles = board ? new Vector3(-18f, 0f, 0f) : new Vector3(0f, 180f, 0f);
        t.LocalScale = board ? template.Transform.LocalScale * 1.6f : Vector3.One;
        copy.SetActive(true);
        if (!board && copy.GetComponent<HeroController>() is { } hero) hero.CallAniMenu(hero.aniIdleMenu, 1f, true);
        _shown = copy;
    }

    private SceneObject NewHolder()
    {
        var holder = new SceneObject(World, "SpotlightHolder", (containSpotlight ?? GameObject).Transform);
        holder.SetActive(false);
        return holder;
    }

    private static string Note(IReadOnlyList<IReadOnlyList<string>> table, int note) =>
        (uint)note < (uint)table.Count ? AllLanguages.Text(table[note]) : "";
}
