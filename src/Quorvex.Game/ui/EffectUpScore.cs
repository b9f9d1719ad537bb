using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// Rolls a number label up from 0 to a target over a few physics steps while the label flashes
/// yellow and swells once. Sits on the label's own object; counts in fixed steps, so a paused
/// game holds the number where it is.
/// </summary>
public sealed class EffectUpScore : Component
{
    public int timeEffect = 10;
    public int timeHalfEffect = 5;
    public Color4 colorEffect = new(1f, 0.92156863f, 0.015686275f, 1f);
    public int addSizeFont = 5;
    public Label? myText;
    public bool mesEffect;
    public Color4 oldColor = Color4.White;
    public float oldSize = 20f;
    public float stepScore;
    public Color4 stepColor = Color4.White;
    public float stepSize;
    public bool runUp = true;
    public int runTime;
    public float scoreNew;
    public float scoreRun;

    // The resting look is read once, before the first step; a start made earlier uses the defaults above.
    public override void Start()
    {
        timeHalfEffect = timeEffect / 2;
        myText ??= GetComponent<Label>();
        if (myText is null) return;
        oldColor = myText.Color;
        oldSize = myText.FontSize;
    }

    /// <summary>Counts the label up to <paramref name="score"/>; a new start replaces one in progress.</summary>
    public void StartEffect(float score)
    {
        scoreNew = score;
        // A zero tuning would divide by zero: one step then does the whole climb or pulse half.
        var steps = timeEffect > 0 ? timeEffect : 1;
        var half = timeHalfEffect > 0 ? timeHalfEffect : 1;
        stepScore = score / steps;
        stepColor = new Color4(
            (colorEffect.R - oldColor.R) / half,
            (colorEffect.G - oldColor.G) / half,
            (colorEffect.B - oldColor.B) / half,
            (colorEffect.A - oldColor.A) / half);
        stepSize = (float)addSizeFont / half;
        scoreRun = 0f;
        runTime = 0;
        runUp = true;
        mesEffect = true;
    }

    public override void FixedUpdate()
    {
        if (!mesEffect) return;
        var label = myText;
        scoreRun += stepScore;
        label?.SetNumber(MathUtil.RoundToLong(MathF.Min(scoreRun, scoreNew)));
        if (runTime < timeHalfEffect)
        {
            runTime += 1;
            if (label is null) return;
            var c = label.Color;
            if (runUp)
            {
                label.Color = new Color4(c.R + stepColor.R, c.G + stepColor.G, c.B + stepColor.B, c.A + stepColor.A);
                label.FontSize = MathF.Round(label.FontSize + stepSize, MidpointRounding.ToEven);
            }
            else
            {
                label.Color = new Color4(c.R - stepColor.R, c.G - stepColor.G, c.B - stepColor.B, c.A - stepColor.A);
                label.FontSize = MathF.Round(label.FontSize - stepSize, MidpointRounding.ToEven);
            }
        }
        else if (runUp)
        {
            runUp = false;
            runTime = 0;
        }
        else
        {
            mesEffect = false;
            if (label is null) return;
            label.SetNumber(MathUtil.RoundToLong(scoreNew));
            label.Color = oldColor;
            label.FontSize = MathF.Round(oldSize, MidpointRounding.ToEven);
        }
    }

}
