/*
 * Describes one character as plain data: RunnerRig reads the proportions, colours and style
 * choices to build the body, then passes the same record to RunnerDress for hair, headwear and
 * props.
 */
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Content;

internal enum RunnerHair
{
    None,
    Short,
    Spiky,
    Ponytail,
    Buns,
    Mohawk,
}

internal enum RunnerHeadwear
{
    None,
    CapBackwards,
    Beanie,
    Headband,
    Headphones,
    Sunglasses,
    JackalHead,
}

/// <summary>
/// Fills two separate slots of RunnerLook, Worn and MenuProp, so a character may have either, both
/// or neither.
/// </summary>
internal enum RunnerExtra
{
    None,
    Scarf,
    Belt,
    GoldCollar,
    Skateboard,
    Guitar,
    Sketchbook,
}

/// <summary>How one character dresses the shared rig: colours, hair, headwear, proportions, props.</summary>
internal sealed record RunnerLook(
    string IdHero,
    string Name,
    int NoteHero,
    float CostHero,
    float Height,
    float Build,
    Color4 Skin,
    Color4 Hair,
    Color4 Top,
    Color4 Bottom,
    Color4 Shoes,
    Color4 Accent,
    RunnerHair HairStyle,
    RunnerHeadwear Headwear,
    RunnerExtra Worn = RunnerExtra.None,
    RunnerExtra MenuProp = RunnerExtra.None,
    bool LongSleeves = true,
    bool Shorts = false);
