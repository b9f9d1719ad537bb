using System.Globalization;
using System.Numerics;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Daily;

/// <summary>
/// A see-through runner that walks the day's best attempt beside the player. It is only a model
/// (meshes and a clip player, no collider, no body, nothing that reads or writes the game's state)
/// placed from the lockstep's frame hook, so the player's run is the one it would be without it.
/// </summary>
public sealed class GhostRunner
{
    /// <summary>Shown only between just behind the camera's feet and where the fog swallows it.</summary>
    public const float NearZ = -6f;
    public const float FarZ = 120f;
    private const float Opacity = 0.5f;
    private static readonly Color4 Tint = new(0.55f, 0.8f, 1f);

    private readonly World _world;
    private readonly GhostTrajectory _trajectory;
    private ClipPlayer? _clips;
    private readonly AnimationClipData?[] _poseClips = new AnimationClipData?[4];
    private GhostPose _shownPose = (GhostPose)255;

    private readonly string? _caption;

    private GhostRunner(World world, GhostTrajectory trajectory, string? caption)
    {
        _world = world;
        _trajectory = trajectory;
        _caption = caption;
    }

    /// <summary>The ghost's model once the run has begun; null before.</summary>
    public SceneObject? Model { get; private set; }

    /// <summary>The small label saying whose run the ghost is; null for one's own best.</summary>
    public Label? Caption { get; private set; }

    /// <summary>Hooks the ghost to a lockstep world after whatever drives it (the daily driver).</summary>
    /// <param name="topName">The player whose top run it replays, named in a small label; null for one's own best.</param>
    public static GhostRunner Attach(World world, GhostTrajectory trajectory, string? topName = null, int topScore = 0)
    {
        var caption = topName is null
            ? null
            : AllLanguages.Text(AllLanguages.dailyGhostTop) + "\n" + topName + "  " + topScore.ToString(CultureInfo.InvariantCulture);
        var ghost = new GhostRunner(world, trajectory, caption);
        var inner = world.BeforeSimulationFrame;
        world.BeforeSimulationFrame = frame =>
        {
            inner?.Invoke(frame);
            ghost.Place(frame);
        };
        return ghost;
    }

    private void Place(long frame)
    {
        // Only once the run is under way: in the menu the runner stands still and the ghost would too.
        if (!Modules.dailyRun || Modules.mainCharacter is not { IsDestroyed: false })
        {
            Model?.SetActive(false);
            return;
        }
        if (Model is null || Model.IsDestroyed)
        {
            Model = Build();
            if (_caption is not null) Caption = BuildCaption(_caption);
        }
        var at = _trajectory.At(frame);
        var z = at.Distance - Modules.distanceRun;
        var visible = z is > NearZ and < FarZ;
        if (Model.ActiveSelf != visible) Model.SetActive(visible);
        if (!visible) return;
        Model.Transform.Position = new Vector3(at.X, at.Y, z);
        if (at.Pose != _shownPose && _clips is not null && _poseClips[(int)at.Pose] is { } clip)
        {
            _shownPose = at.Pose;
            _clips.Play(clip.Name);
        }
    }

    // Down the left side, clear of the score and of the high-score pill that slides in; a label takes no pointer, so the run's input is untouched.
    private Label BuildCaption(string text)
    {
        var canvas = UiBuild.Canvas(_world, "DailyGhostCaption", sortOrder: 5);
        var box = MainUiStyle.Place(_world, "Text", canvas, MainUiStyle.TopLeft, new Vector2(14f, -196f), new Vector2(230f, 48f));
        var label = MainUiStyle.Text(_world, box, text, 18f, Tint, UiAlignment.MiddleLeft);
        label.AutoSize = true;
        label.MinFontSize = 10f;
        label.MaxFontSize = 18f;
        return label;
    }

    private SceneObject Build()
    {
        var kit = new RunnerKit(_world);
        var root = new SceneObject(_world, "DailyGhost");
        root.SetActive(false);
        var model = RunnerRig.Build(kit, root.Transform, RunnerLooks.All[0], []);
        var set = RunnerClips.Build(RunnerMotion.All[0]);
        _poseClips[(int)GhostPose.Running] = set.RunNormal;
        _poseClips[(int)GhostPose.Jumping] = set.JumpNormal.Count > 0 ? set.JumpNormal[0] : set.RunNormal;
        _poseClips[(int)GhostPose.Rolling] = set.DownNormal.Count > 0 ? set.DownNormal[0] : set.RunNormal;
        _poseClips[(int)GhostPose.Crashed] = set.DieFront ?? set.RunNormal;
        _clips = model.AddComponent<ClipPlayer>();
        for (var i = 0; i < _poseClips.Length; i++)
        {
            if (_poseClips[i] is { } clip && _clips[clip.Name] is null) _clips.AddClip(clip);
        }
        _clips.PlayAutomatically = false;
        _shownPose = (GhostPose)255;

        var seeThrough = new Dictionary<Material, Material>();
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (renderer.Material is not { } m) continue;
            if (!seeThrough.TryGetValue(m, out var glass))
            {
                glass = m.Clone();
                glass.Color = new Color4(m.Color.R * Tint.R, m.Color.G * Tint.G, m.Color.B * Tint.B, Opacity);
                glass.Transparent = true;
                seeThrough.Add(m, glass);
            }
            renderer.Material = glass;
        }
        return root;
    }
}
