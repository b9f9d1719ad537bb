using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// The pursuer's body: the runners' rig dressed as a stocky station guard in a navy uniform with a
/// peaked cap, gold badges and a moustache, so it plays the same kind of clips as the runners.
/// </summary>
internal static class PursuerModel
{
    public const string Code = "Guard";

    private static readonly Color4 Navy = new(0.1f, 0.16f, 0.36f);
    private static readonly Color4 NavyDark = new(0.07f, 0.1f, 0.22f);
    private static readonly Color4 Gold = new(0.98f, 0.78f, 0.22f);
    private static readonly Color4 Black = new(0.07f, 0.07f, 0.08f);
    private static readonly Color4 Grey = new(0.42f, 0.4f, 0.38f);
    private static readonly Color4 Vest = new(0.98f, 0.62f, 0.08f);

    /// <summary>Colours and proportions on the shared rig; headwear and extras are added by <see cref="Build"/>.</summary>
    public static readonly RunnerLook Look = new(Code, "Inspector", 0, 0f, 1.1f, 1.22f,
        Skin: new(0.9f, 0.68f, 0.55f), Hair: Grey, Top: Navy, Bottom: NavyDark, Shoes: Black, Accent: Gold,
        RunnerHair.Short, RunnerHeadwear.None);

    /// <summary>Builds the model under <paramref name="root"/> and returns its "Model" object.</summary>
    public static SceneObject Build(RunnerKit kit, Transform root)
    {
        var model = RunnerRig.Build(kit, root, Look, []);
        var t = model.Transform;
        var head = t.FindPath(RunnerBones.Body + "/" + RunnerBones.Hips + "/" + RunnerBones.Spine + "/" + RunnerBones.Chest + "/" + RunnerBones.Neck + "/" + RunnerBones.Head);
        var chest = head?.Parent?.Parent;
        var hips = chest?.Parent?.Parent;
        if (head is not null) AddCapAndFace(kit, head);
        if (chest is not null) AddUniform(kit, chest);
        if (hips is not null) AddBelt(kit, hips);
        return model;
    }

    private static void AddCapAndFace(RunnerKit kit, Transform head)
    {
        var navy = kit.Paint(Navy);
        kit.Part(head, "CapBand", new Vector3(0f, 0.36f, 0f), new Vector3(0.39f, 0.07f, 0.37f), kit.Paint(Black));
        kit.Part(head, "CapCrown", new Vector3(0f, 0.43f, 0.01f), new Vector3(0.44f, 0.08f, 0.44f), navy);
        kit.Part(head, "CapPeak", new Vector3(0f, 0.335f, 0.23f), new Vector3(0.34f, 0.025f, 0.13f), kit.Paint(Black), new Vector3(14f, 0f, 0f));
        kit.Part(head, "CapBadge", new Vector3(0f, 0.38f, 0.19f), new Vector3(0.08f, 0.07f, 0.02f), kit.Glow(Gold));
        // A broad moustache reads as "grown-up in charge" even at the far distance.
        kit.Part(head, "Moustache", new Vector3(0f, 0.1f, 0.172f), new Vector3(0.17f, 0.035f, 0.03f), kit.Paint(Grey));
        kit.Part(head, "BrowL", new Vector3(-0.075f, 0.245f, 0.165f), new Vector3(0.09f, 0.02f, 0.02f), kit.Paint(Grey), new Vector3(0f, 0f, -12f));
        kit.Part(head, "BrowR", new Vector3(0.075f, 0.245f, 0.165f), new Vector3(0.09f, 0.02f, 0.02f), kit.Paint(Grey), new Vector3(0f, 0f, 12f));
    }

    private static void AddUniform(RunnerKit kit, Transform chest)
    {
        var b = Look.Build;
        var gold = kit.Paint(Gold);
        var vest = kit.Glow(Vest);
        // A high-visibility tabard over the jacket, open at the sides.
        kit.Part(chest, "VestFront", new Vector3(0f, 0.12f, 0.145f), new Vector3(0.44f * b, 0.3f, 0.02f), kit.Paint(Vest));
        kit.Part(chest, "VestBack", new Vector3(0f, 0.12f, -0.145f), new Vector3(0.44f * b, 0.3f, 0.02f), kit.Paint(Vest));
        kit.Part(chest, "StripeFront", new Vector3(0f, 0.05f, 0.158f), new Vector3(0.45f * b, 0.035f, 0.01f), vest);
        kit.Part(chest, "StripeBack", new Vector3(0f, 0.05f, -0.158f), new Vector3(0.45f * b, 0.035f, 0.01f), vest);
        kit.Part(chest, "Badge", new Vector3(-0.1f, 0.2f, 0.162f), new Vector3(0.07f, 0.08f, 0.015f), kit.Glow(Gold));
        kit.Part(chest, "TabL", new Vector3(-0.19f * b, 0.31f, 0f), new Vector3(0.12f, 0.03f, 0.2f), gold);
        kit.Part(chest, "TabR", new Vector3(0.19f * b, 0.31f, 0f), new Vector3(0.12f, 0.03f, 0.2f), gold);
        kit.Part(chest, "Whistle", new Vector3(0.1f, 0.14f, 0.17f), new Vector3(0.05f, 0.03f, 0.06f), kit.Paint(new Color4(0.85f, 0.85f, 0.88f)));
    }

    private static void AddBelt(RunnerKit kit, Transform hips)
    {
        var b = Look.Build;
        kit.Part(hips, "Belt", new Vector3(0f, 0.07f, 0f), new Vector3(0.41f * b, 0.07f, 0.27f), kit.Paint(Black));
        kit.Part(hips, "Buckle", new Vector3(0f, 0.07f, 0.14f), new Vector3(0.08f, 0.06f, 0.02f), kit.Paint(Gold));
        // The radio is clipped on when the guard first starts, from a hidden model on the belt.
        var radio = new SceneObject(kit.World, "RadioModel", hips);
        radio.SetActive(false);
        kit.Part(radio.Transform, "Radio", new Vector3(0.2f * b, 0.04f, 0.05f), new Vector3(0.06f, 0.12f, 0.07f), kit.Paint(Black));
        kit.Part(radio.Transform, "Aerial", new Vector3(0.2f * b, 0.13f, 0.05f), new Vector3(0.015f, 0.08f, 0.015f), kit.Paint(Black));
        kit.Part(radio.Transform, "RadioLight", new Vector3(0.2f * b, 0.09f, 0.086f), new Vector3(0.02f, 0.02f, 0.01f), kit.Glow(new Color4(1f, 0.2f, 0.15f)));
        var clip = new SceneObject(kit.World, "RadioClip", hips);
        clip.AddComponent<Quorvex.Game.Ui.AddChangeMesh>().objectCheck = radio;
    }
}
