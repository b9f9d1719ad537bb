using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>One row of a leaderboard: its background, the rival's picture, name, score and place.</summary>
public sealed class LeaderboardRow : Component
{
    public Image? background;
    public Image? avatar;
    public Label? textName;
    public Label? textScore;
    public Label? textIndex;
    /// <summary>The background of an even row; odd rows take the list's line colour.</summary>
    public Color4 colorBase = Color4.White;
    /// <summary>The picture a row shows until (or unless) the rival's own arrives.</summary>
    public Sprite? avatarDefault;

    /// <summary>Shows one rival; <paramref name="line"/> counts from 0 and gives the place and the stripe.</summary>
    public void Show(LeaderboardLine line, Color4 colorLine)
    {
        if (background is not null) background.Color = (line.Line & 1) == 1 ? colorLine : colorBase;
        if (avatar is not null) avatar.Sprite = avatarDefault;
        if (textName is not null) textName.Text = line.Name;
        if (textScore is not null) textScore.Text = line.Score;
        textIndex?.SetNumber(line.Line + 1L);
        GameObject.SetActive(true);
    }

    public void SetPicture(Sprite? picture)
    {
        if (avatar is not null && picture is not null) avatar.Sprite = picture;
    }
}
