using static Quorvex.Game.Content.RunnerBones;

namespace Quorvex.Game.Content;

/// <summary>The poses the clips are made of.</summary>
internal static class RunnerPoses
{

    /// <summary>Height of the rider's feet above the street on the hovering board.</summary>
    public const float BoardHeight = 0.22f;

    public static RunnerPose Rest => RunnerPose.Rest;

    /// <summary>Run: left foot reaching forward, right arm forward.</summary>
    public static readonly RunnerPose RunContact = Rest.Move(0f, -0.03f, 0f)
        .Turn(Hips, 0f, 8f, 0f).Turn(Spine, 14f, 0f, 0f).Turn(Chest, 2f, -12f, 0f).Turn(Neck, -8f, 0f, 0f).Turn(Head, -6f, 4f, 0f)
        .Turn(UpperLegL, -52f, 0f, 0f).Turn(LowerLegL, 18f, 0f, 0f).Turn(FootL, -12f, 0f, 0f)
        .Turn(UpperLegR, 32f, 0f, 0f).Turn(LowerLegR, 78f, 0f, 0f).Turn(FootR, 28f, 0f, 0f)
        .Turn(UpperArmL, 48f, 0f, -10f).Turn(LowerArmL, -38f, 0f, 0f)
        .Turn(UpperArmR, -58f, 0f, 10f).Turn(LowerArmR, -78f, 0f, 0f);

    /// <summary>Run: left foot under the body, right knee driving through high.</summary>
    public static readonly RunnerPose RunPass = Rest.Move(0f, 0.07f, 0f)
        .Turn(Spine, 16f, 0f, 0f).Turn(Neck, -9f, 0f, 0f).Turn(Head, -6f, 0f, 0f)
        .Turn(UpperLegL, 12f, 0f, 0f).Turn(LowerLegL, 22f, 0f, 0f).Turn(FootL, 6f, 0f, 0f)
        .Turn(UpperLegR, -34f, 0f, 0f).Turn(LowerLegR, 105f, 0f, 0f).Turn(FootR, 22f, 0f, 0f)
        .Turn(UpperArmL, 4f, 0f, -10f).Turn(LowerArmL, -62f, 0f, 0f)
        .Turn(UpperArmR, -6f, 0f, 10f).Turn(LowerArmR, -62f, 0f, 0f);

    /// <summary>The right arm stretched forward with the magnet.</summary>
    public static RunnerPose HoldMagnet(RunnerPose pose) =>
        pose.Turn(UpperArmR, -82f, 0f, 6f).Turn(LowerArmR, -12f, 0f, 0f).Turn(HandR, 0f, 0f, 0f);

    /// <summary>Crouched on the board, arms out for balance.</summary>
    public static readonly RunnerPose Board = Rest.Move(0f, BoardHeight - 0.14f, 0f)
        .Turn(Body, 0f, 14f, 0f).Turn(Spine, 18f, -8f, 0f).Turn(Chest, 4f, -6f, 0f).Turn(Head, -12f, -6f, 0f)
        .Pair(UpperLegL, -40f, 0f, -6f).Pair(LowerLegL, 72f, 0f, 0f).Pair(FootL, -32f, 0f, 0f)
        .Turn(UpperArmL, -10f, 0f, -38f).Turn(LowerArmL, -30f, 0f, 0f)
        .Turn(UpperArmR, 10f, 0f, 34f).Turn(LowerArmR, -20f, 0f, 0f);

    public static readonly RunnerPose BoardUp = Board.Move(0f, BoardHeight - 0.09f, 0f)
        .Turn(UpperArmL, -16f, 0f, -46f).Turn(UpperArmR, 14f, 0f, 40f)
        .Pair(UpperLegL, -30f, 0f, -6f).Pair(LowerLegL, 55f, 0f, 0f).Pair(FootL, -25f, 0f, 0f);

    /// <summary>Flying behind the jetpack: body along the flight, legs trailing.</summary>
    public static readonly RunnerPose Rocket = Rest.Move(0f, 0.1f, 0f)
        .Turn(Hips, 26f, 0f, 0f).Turn(Spine, 22f, 0f, 0f).Turn(Neck, -28f, 0f, 0f).Turn(Head, -18f, 0f, 0f)
        .Pair(UpperLegL, 20f, 0f, -4f).Pair(LowerLegL, 34f, 0f, 0f).Pair(FootL, 40f, 0f, 0f)
        .Pair(UpperArmL, 36f, 0f, -18f).Pair(LowerArmL, -10f, 0f, 0f);

    /// <summary>Seated on the hoverbike, hands on the bars.</summary>
    public static readonly RunnerPose Cable = Rest.Move(0f, -0.32f, 0f)
        .Turn(Spine, 20f, 0f, 0f).Turn(Neck, -12f, 0f, 0f).Turn(Head, -8f, 0f, 0f)
        .Pair(UpperLegL, -82f, 0f, -10f).Pair(LowerLegL, 88f, 0f, 0f).Pair(FootL, -8f, 0f, 0f)
        .Pair(UpperArmL, -62f, 0f, -12f).Pair(LowerArmL, -32f, 0f, 0f);

    /// <summary>Knees to the chest, arms around them.</summary>
    public static readonly RunnerPose Tuck = Rest.Move(0f, 0.25f, 0f)
        .Turn(Spine, 24f, 0f, 0f).Turn(Head, -12f, 0f, 0f)
        .Pair(UpperLegL, -105f, 0f, -6f).Pair(LowerLegL, 125f, 0f, 0f).Pair(FootL, 20f, 0f, 0f)
        .Pair(UpperArmL, -40f, 0f, -20f).Pair(LowerArmL, -90f, 0f, 0f);

    /// <summary>Stretched upwards at take-off.</summary>
    public static readonly RunnerPose Reach = Rest.Move(0f, 0.05f, 0f)
        .Turn(Spine, -4f, 0f, 0f).Turn(Head, -14f, 0f, 0f)
        .Turn(UpperLegL, -30f, 0f, 0f).Turn(LowerLegL, 40f, 0f, 0f).Turn(UpperLegR, 18f, 0f, 0f).Turn(LowerLegR, 30f, 0f, 0f)
        .Turn(FootR, 30f, 0f, 0f)
        .Pair(UpperArmL, -150f, 0f, -25f).Pair(LowerArmL, -10f, 0f, 0f);

    /// <summary>Coming down: legs reaching for the street, arms out.</summary>
    public static readonly RunnerPose Land = Rest.Move(0f, 0.02f, 0f)
        .Turn(Spine, 10f, 0f, 0f).Turn(Head, -8f, 0f, 0f)
        .Turn(UpperLegL, -34f, 0f, 0f).Turn(LowerLegL, 36f, 0f, 0f).Turn(FootL, -8f, 0f, 0f)
        .Turn(UpperLegR, -10f, 0f, 0f).Turn(LowerLegR, 48f, 0f, 0f)
        .Pair(UpperArmL, -30f, 0f, -60f).Pair(LowerArmL, -25f, 0f, 0f);

    /// <summary>Arms thrown up while dropping.</summary>
    public static readonly RunnerPose Flail = Rest.Move(0f, 0.05f, 0f)
        .Turn(Spine, -6f, 0f, 0f).Turn(Head, 10f, 0f, 0f)
        .Turn(UpperLegL, -28f, 0f, -8f).Turn(LowerLegL, 50f, 0f, 0f).Turn(UpperLegR, 10f, 0f, 8f).Turn(LowerLegR, 40f, 0f, 0f)
        .Turn(UpperArmL, -20f, 0f, -135f).Turn(LowerArmL, -30f, 0f, 0f)
        .Turn(UpperArmR, 10f, 0f, 150f).Turn(LowerArmR, -20f, 0f, 0f);

    /// <summary>Standing easy in the menu.</summary>
    public static readonly RunnerPose Idle = Rest
        .Turn(Hips, 0f, 0f, 2f).Turn(Spine, 2f, 0f, -1f).Turn(Head, 2f, 0f, 0f)
        .Turn(UpperLegL, -4f, 0f, -3f).Turn(LowerLegL, 6f, 0f, 0f).Turn(UpperLegR, 2f, 0f, 4f)
        .Turn(UpperArmL, 4f, 0f, -9f).Turn(LowerArmL, -12f, 0f, 0f)
        .Turn(UpperArmR, 2f, 0f, 8f).Turn(LowerArmR, -10f, 0f, 0f);

    /// <summary>Knees bent, ready to spring (menu bounce, landings).</summary>
    public static readonly RunnerPose Crouch = Rest.Move(0f, -0.16f, 0f)
        .Turn(Spine, 18f, 0f, 0f).Turn(Head, -12f, 0f, 0f)
        .Pair(UpperLegL, -38f, 0f, -4f).Pair(LowerLegL, 70f, 0f, 0f).Pair(FootL, -30f, 0f, 0f)
        .Pair(UpperArmL, -20f, 0f, -20f).Pair(LowerArmL, -50f, 0f, 0f);
}
