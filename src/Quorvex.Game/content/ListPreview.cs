using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The live 3D model behind one entry of the character or board list: a copy of the entry's
/// character playing its menu idle, or of its board turning, kept far off the street where no
/// camera of the game looks. The desktop renderer draws it into the entry's picture.
/// </summary>
public sealed class ListPreview : Component
{
    /// <summary>Where the copies stand, far to the side of everything the game shows; each is drawn on its own, so they may share the spot.</summary>
    public static readonly Vector3 StageOrigin = new(20000f, 0f, 0f);

    public Image? picture;
    public ChangeImageClick? entry;
    public bool boards;
    /// <summary>Degrees a second a board turns about the vertical.</summary>
    public float turnSpeed = 45f;

    [NotCloned] private string _shown = "";
    [NotCloned] private SceneObject? _model;
    [NotCloned] private float _angle;

    /// <summary>The copy shown, or null while there is none.</summary>
    public SceneObject? Model => _model is { IsDestroyed: false } m ? m : null;


    public override void Update()
    {
        var code = entry?.codeObject ?? "";
        if (code != _shown) Rebuild(code);
        if (boards && Model is { } board)
        {
            _angle = (_angle + turnSpeed * Time.UnscaledDeltaTime) % 360f;
            board.Transform.EulerAngles = new Vector3(20f, _angle, 0f);
        }
    }

    public override void OnEnable() => Model?.SetActive(true);

    public override void OnDisable() => Model?.SetActive(false);

    public override void OnDestroy()
    {
        if (Model is { } m) SceneObject.Destroy(m);
    }

    private void Rebuild(string code)
    {
        _shown = code;
        if (Model is { } old) SceneObject.Destroy(old);
        _model = null;
        if (code.Length == 0) return;
        var template = Find(boards ? Modules.listSkisUse : Modules.listHeroUse, code);
        if (template is null) return;
        var copy = SceneObject.Instantiate(template, null);
        copy.Transform.Position = StageOrigin;
        copy.Transform.EulerAngles = boards ? new Vector3(20f, 0f, 0f) : new Vector3(0f, 180f, 0f);
        copy.SetActive(true);
        if (copy.GetComponent<HeroController>() is { } hero)
        {
            hero.SetupShowMenu(2);
            hero.CallAniMenu(hero.aniIdleMenu, 1f, true);
        }
        _model = copy;
    }

    private SceneObject? Find(List<SceneObject> list, string code)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t is null || t.IsDestroyed) continue;
            var id = boards ? t.GetComponent<SkisController>()?.idSkis : t.GetComponent<HeroController>()?.idHero;
            if (id == code) return t;
        }
        return null;
    }
}
