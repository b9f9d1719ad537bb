/*
 * Slides the laid chunks along z and turns the same step into distance and score. MoveWorld drives
 * it: at game over it runs the knock-back until the push is long enough, and in play it shifts the
 * list, recycles one chunk and adds score. Recycle must follow Shift, because it judges the
 * positions just written, and laying there can turn runFront round.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

// The per-frame work: knock-back at game over, sliding, recycling, distance score.
public sealed partial class TerrainController
{

    private void MoveWorld()
    {
        if (Modules.statusGame == StatusGame.over && !Modules.runGameOverEffect) KnockBack();

        if (Modules.statusGame is not (StatusGame.play or StatusGame.bonusEffect)) return;
        if (Modules.panelBGEffectBonus is { ActiveSelf: true } && !Modules.runAffterDownBonus) return;
        // Laying adds nothing once a bonus road's codes run out, so the list can drain, and
        // Recycle indexes its ends.
        if (listShowTerrain.Count == 0) return;

        var d = numEditSpeed * Modules.speedGame * Modules.speedAddMoreUse * Time.DeltaTime;
        d = Math.Clamp(d, -MaxStepPerFrame, MaxStepPerFrame);
        Shift(-runFront * d);
        Recycle();

        if (!IsTutorial() && runFront >= 0)
        {
            Modules.scorePlayer += d * pointBySpeed * Modules.xPointPlayer;
            ShowScore();
        }
        UpdateNextTarget();
    }

    private void KnockBack()
    {
        if (listShowTerrain.Count == 0) return;
        var first = listShowTerrain[0];
        if (!Modules.getPointFirst)
        {
            Modules.getPointFirst = true;
            pointFirst = first.Transform.LocalPosition.Z;
        }
        Shift(speedEffect);
        if (first.Transform.LocalPosition.Z > pointFirst + distanEffect) Modules.runGameOverEffect = true;
    }

    private void Shift(float dz)
    {
        // Forward travel has a negative dz, so distanceRun grows; knock-back and the backward
        // bonus road lower it.
        Modules.distanceRun -= dz;
        for (var i = 0; i < listShowTerrain.Count; i++)
        {
            var t = listShowTerrain[i].Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X, p.Y, p.Z + dz);
        }
    }

    // At most one chunk a frame.
    private void Recycle()
    {
        SceneObject gone;
        if (runFront >= 1)
        {
            gone = listShowTerrain[0];
            // Positions are chunk centres: with length 20 and destanShowMore 5, a chunk goes at z
            // -15 or below.
            if (gone.Transform.LocalPosition.Z > -0.5f * LengthOf(gone) - destanShowMore) return;
        }
        else
        {
            // Laid backwards, the last chunk has the lowest z; once it reaches -destanShowMore,
            // the first is given up.
            if (listShowTerrain[^1].Transform.LocalPosition.Z < -destanShowMore) return;
            gone = listShowTerrain[0];
        }
        // Hidden before laying, since PickAlternative reuses only inactive chunks.
        gone.SetActive(false);
        listShowTerrain.RemoveAt(0);
        AddNewTerrain(true);
    }

    private void ShowScore()
    {
        var label = Modules.textScorePlay;
        if (label is null)
        {
            Modules.MissingOnce(nameof(Modules.textScorePlay));
            return;
        }
        // The label makes its text only when it is drawn.
        label.SetNumber(MathUtil.RoundToLong(Modules.scorePlayer), 7);
    }

    /// <summary>The score as the HUD shows it: rounded, zero-padded to seven digits, longer numbers unpadded.</summary>
    public static string FormatScore(float score) => FormatScore(MathUtil.RoundToLong(score));

    private static string FormatScore(long value) =>
        value.ToString("D7", System.Globalization.CultureInfo.InvariantCulture);

}
