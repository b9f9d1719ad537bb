/*
 * Builds a character's body as a tree of empty bones with scaled meshes hung on them as leaves.
 * Build works from the model up to the head, gives the chest and hips to BuildArm and BuildLeg
 * once per side, and finally hands the bones to RunnerDress, which needs them in place. Joint
 * offsets are local to the parent bone, so moving one shifts everything below it. Bone names come
 * from RunnerBones, the same constants RunnerPose finds its angles by, so the two must agree.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// The shared rig: a "Model" under the runner holds "Body" (offsets the clips move), "Hips" at a
/// fixed height with the legs and the spine chain, and "SkisPoint" on the ground for the board.
/// Clips only turn bones (and move Body), so every character plays the same clips.
/// </summary>
internal static class RunnerRig
{
    /// <summary>
    /// Matches the leg built in BuildLeg, so the soles just touch the ground at rest: 0.86 - 0.03
    /// (hip joint) - 0.4 (thigh) - 0.35 (shin) - 0.08 (underside of the sole) = 0. Changing one of
    /// these means adjusting another.
    /// </summary>
    public const float HipHeight = 0.86f;
    /// <summary>The board point sits at the middle of a hovering deck, so board tricks turn about it.</summary>
    public const float SkisPointHeight = RunnerPoses.BoardHeight - 0.035f;
    // Big heads read at speed.
    private const float HeadScale = 1.25f;

    private static readonly Color4 Eye = new(0.08f, 0.07f, 0.1f);
    private static readonly Color4 EyeWhite = new(0.98f, 0.98f, 0.98f);
    private static readonly Color4 Mouth = new(0.45f, 0.16f, 0.16f);
    private static readonly Color4 Sole = new(0.95f, 0.95f, 0.93f);

    /// <summary>Builds the model under <paramref name="root"/>; returns the "Model" object and the props hidden when riding.</summary>
    public static SceneObject Build(RunnerKit kit, Transform root, RunnerLook look, List<SceneObject> menuProps)
    {
        var b = look.Build;
        var model = kit.Bone(root, RunnerBones.Model, Vector3.Zero);
        // The model's origin lies on the ground, so scaling here keeps the feet down: at Height
        // 1.08 the hips rise to about 0.93. Body offsets and the board point scale along.
        model.LocalScale = new Vector3(look.Height);
        var body = kit.Bone(model, RunnerBones.Body, Vector3.Zero);
        // A sibling of Body, so a clip can move the rider without dragging the board.
        kit.Bone(model, RunnerBones.SkisPoint, new Vector3(0f, SkisPointHeight, 0f));

        var skin = kit.Paint(look.Skin);
        var top = kit.Paint(look.Top);
        var bottom = kit.Paint(look.Bottom);
        var shoes = kit.Paint(look.Shoes);

        var hips = kit.Bone(body, RunnerBones.Hips, new Vector3(0f, HipHeight, 0f));
        // Build widens x only, leaving heights and depths alone: at 1.1 the pelvis is 0.44 wide.
        kit.Part(hips, "Pelvis", new Vector3(0f, 0f, 0f), new Vector3(0.4f * b, 0.2f, 0.25f), bottom);

        var spine = kit.Bone(hips, RunnerBones.Spine, new Vector3(0f, 0.08f, 0f));
        kit.Part(spine, "Belly", new Vector3(0f, 0.08f, 0f), new Vector3(0.39f * b, 0.2f, 0.24f), top);
        var chest = kit.Bone(spine, RunnerBones.Chest, new Vector3(0f, 0.18f, 0f));
        kit.Part(chest, "Torso", new Vector3(0f, 0.16f, 0f), new Vector3(0.48f * b, 0.34f, 0.28f), top);
        kit.Bone(chest, RunnerBones.Back, new Vector3(0f, 0.15f, -0.15f));

        var neck = kit.Bone(chest, RunnerBones.Neck, new Vector3(0f, 0.32f, 0f));
        kit.Part(neck, "NeckSkin", new Vector3(0f, 0.04f, 0f), new Vector3(0.15f, 0.1f, 0.15f), skin);
        var head = kit.Bone(neck, RunnerBones.Head, new Vector3(0f, 0.07f, 0f));
        // Everything parented to the head grows with it. Before Height is applied, the skull's top
        // is at 1.51 + 0.34 * 1.25 = 1.935.
        head.LocalScale = new Vector3(HeadScale);
        BuildHead(kit, head, look, skin);

        BuildArm(kit, chest, look, skin, top, left: true);
        BuildArm(kit, chest, look, skin, top, left: false);
        BuildLeg(kit, hips, look, skin, bottom, shoes, left: true);
        BuildLeg(kit, hips, look, skin, bottom, shoes, left: false);

        RunnerDress.AddHair(kit, head, look);
        RunnerDress.AddHeadwear(kit, head, look);
        RunnerDress.AddWorn(kit, chest, hips, look);
        RunnerDress.AddMenuProp(kit, model.GameObject, look, menuProps);
        return model.GameObject;
    }

    private static void BuildHead(RunnerKit kit, Transform head, RunnerLook look, Material skin)
    {
        var jackal = look.Headwear == RunnerHeadwear.JackalHead;
        kit.Part(head, "Skull", new Vector3(0f, 0.17f, 0f), new Vector3(0.34f, 0.34f, 0.32f), skin);
        // The jackal's eyes glow in the hair colour and get no pupils.
        var eyeWhite = jackal ? kit.Glow(look.Hair) : kit.Paint(EyeWhite);
        var pupil = kit.Paint(Eye);
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Part(head, side < 0 ? "EyeL" : "EyeR", new Vector3(0.075f * side, 0.19f, 0.16f), new Vector3(0.075f, 0.08f, 0.02f), eyeWhite);
            // The eye white ends at z 0.17 and the pupil at 0.177, so the pupil shows in front
            // instead of being buried.
            if (!jackal) kit.Part(head, side < 0 ? "PupilL" : "PupilR", new Vector3(0.08f * side, 0.185f, 0.172f), new Vector3(0.04f, 0.05f, 0.01f), pupil);
        }
        // The jackal head goes without the human nose, mouth and ears.
        if (jackal) return;
        kit.Part(head, "Nose", new Vector3(0f, 0.13f, 0.17f), new Vector3(0.05f, 0.06f, 0.04f), skin);
        kit.Part(head, "Mouth", new Vector3(0f, 0.07f, 0.162f), new Vector3(0.1f, 0.025f, 0.01f), kit.Paint(Mouth));
        kit.Part(head, "EarL", new Vector3(-0.175f, 0.16f, 0f), new Vector3(0.03f, 0.08f, 0.06f), skin);
        kit.Part(head, "EarR", new Vector3(0.175f, 0.16f, 0f), new Vector3(0.03f, 0.08f, 0.06f), skin);
    }

    /// <summary>
    /// Left is -x, and only the shoulder offset is mirrored. Each child bone sits near the lower
    /// end of the part above, and the forearm starts 0.01 above the elbow, so a bent arm shows no
    /// gap there.
    /// </summary>
    private static void BuildArm(RunnerKit kit, Transform chest, RunnerLook look, Material skin, Material top, bool left)
    {
        var s = left ? -1f : 1f;
        var upper = kit.Bone(chest, left ? RunnerBones.UpperArmL : RunnerBones.UpperArmR, new Vector3(0.3f * look.Build * s, 0.27f, 0f));
        kit.Part(upper, "Sleeve", new Vector3(0f, -0.12f, 0f), new Vector3(0.15f, 0.28f, 0.15f), top);
        var lower = kit.Bone(upper, left ? RunnerBones.LowerArmL : RunnerBones.LowerArmR, new Vector3(0f, -0.26f, 0f));
        kit.Part(lower, "Forearm", new Vector3(0f, -0.11f, 0f), new Vector3(0.13f, 0.24f, 0.13f), look.LongSleeves ? top : skin);
        var hand = kit.Bone(lower, left ? RunnerBones.HandL : RunnerBones.HandR, new Vector3(0f, -0.23f, 0f));
        kit.Part(hand, "Fist", new Vector3(0f, -0.05f, 0.01f), new Vector3(0.13f, 0.12f, 0.13f), skin);
    }

    private static void BuildLeg(RunnerKit kit, Transform hips, RunnerLook look, Material skin, Material bottom, Material shoes, bool left)
    {
        var s = left ? -1f : 1f;
        var upper = kit.Bone(hips, left ? RunnerBones.UpperLegL : RunnerBones.UpperLegR, new Vector3(0.11f * look.Build * s, -0.03f, 0f));
        kit.Part(upper, "Thigh", new Vector3(0f, -0.19f, 0f), new Vector3(0.19f, 0.4f, 0.2f), bottom);
        var lower = kit.Bone(upper, left ? RunnerBones.LowerLegL : RunnerBones.LowerLegR, new Vector3(0f, -0.4f, 0f));
        kit.Part(lower, "Shin", new Vector3(0f, -0.18f, 0f), new Vector3(0.17f, 0.38f, 0.18f), look.Shorts ? skin : bottom);
        var foot = kit.Bone(lower, left ? RunnerBones.FootL : RunnerBones.FootR, new Vector3(0f, -0.35f, 0f));
        kit.Part(foot, "Shoe", new Vector3(0f, -0.02f, 0.05f), new Vector3(0.18f, 0.11f, 0.3f), shoes);
        // Reaches 0.005 below the shoe and slightly past its edges, so it shows as a rim.
        kit.Part(foot, "Sole", new Vector3(0f, -0.065f, 0.05f), new Vector3(0.19f, 0.03f, 0.31f), kit.Paint(Sole));
    }
}
