namespace Quorvex.Game.Content;

/// <summary>Bone names of the runner rig; worn items are placed under these.</summary>
public static class RunnerBones
{
    public const string Model = "Model";
    /// <summary>Carries the whole figure; the clips move it for bobs, crouches and falls.</summary>
    public const string Body = "Body";
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string UpperArmL = "UpperArmL";
    public const string LowerArmL = "LowerArmL";
    public const string HandL = "HandL";
    public const string UpperArmR = "UpperArmR";
    public const string LowerArmR = "LowerArmR";
    public const string HandR = "HandR";
    public const string UpperLegL = "UpperLegL";
    public const string LowerLegL = "LowerLegL";
    public const string FootL = "FootL";
    public const string UpperLegR = "UpperLegR";
    public const string LowerLegR = "LowerLegR";
    public const string FootR = "FootR";
    /// <summary>Between the shoulder blades: the jetpack.</summary>
    public const string Back = "Back";
    /// <summary>Under the feet: the board and the hoverbike.</summary>
    public const string SkisPoint = "SkisPoint";
}
