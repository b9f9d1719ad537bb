using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The run's challenge panel: one tile per letter of the word, the collected ones lit. The tiles are
/// built with the scene, as many as the longest word, and only shown, hidden and recoloured here.
/// </summary>
public sealed class PanelChallengeProgress : Component
{
    /// <summary>The panel's backdrop, sized to the word.</summary>
    public RectTransform? background;
    public List<Image> listTile = [];
    public List<Label> listLetter = [];
    public float tileStep = 36f;
    public float padding = 18f;
    public Color4 colorCollected = new(1f, 0.92f, 0.016f, 1f);
    public Color4 colorWanted = new(0f, 40f / 255f, 70f / 255f, 1f);
    public Color4 tileCollected = new(0.07f, 0.26f, 0.62f, 1f);
    public Color4 tileWanted = new(1f, 1f, 1f, 0.92f);
    /// <summary>Gives the panel a punch each time a letter is collected.</summary>
    public Animator? aniPunch;
    public string statePunch = "Punch";

    [NotCloned] private int _lastCount = -1;

    public void Refresh()
    {
        var word = Modules.listTextRequire;
        var collected = Modules.listTextColect.Count;
        var count = Math.Min(word.Count, Math.Min(listTile.Count, listLetter.Count));
        var first = -0.5f * (count - 1) * tileStep;
        for (var i = 0; i < listTile.Count; i++)
        {
            var tile = listTile[i];
            if (tile is null) continue;
            var shown = i < count;
            tile.GameObject.SetActive(shown);
            if (!shown) continue;
            var lit = i < collected;
            tile.Color = lit ? tileCollected : tileWanted;
            RectTransform.Of(tile.GameObject).AnchoredPosition = new Vector2(first + i * tileStep, 0f);
            var letter = i < listLetter.Count ? listLetter[i] : null;
            if (letter is null) continue;
            letter.Text = word[i];
            letter.Color = lit ? colorCollected : colorWanted;
        }
        if (background is not null)
        {
            var size = background.SizeDelta;
            background.SizeDelta = new Vector2(Math.Max(1, count) * tileStep + 2f * padding, size.Y);
        }
        // Played rather than triggered: the panel may still be hidden when it is refreshed.
        if (collected > _lastCount) aniPunch?.Play(statePunch);
        _lastCount = collected;
    }
}
