/*
 * Turns the score entries last read into the board on screen. BuildBoard is called by OnGetScore
 * once scoresList has been replaced; it collects rivals if asked, swaps the old board for a fresh
 * copy of panelListFriend, and lets FillRow write each row. Names and scores are set at once,
 * while pictures arrive later through ShowAvatar.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Services;

// The friends board: one row per score entry made from the template's "Item" row.
public sealed partial class FacebookController
{
    private void BuildBoard(bool fillRivals)
    {
        var best = Modules.totalScore;
        for (var i = 0; i < scoresList.Count; i++)
        {
            var entry = scoresList[i];
            // OnGetScore empties the three rival lists beforehand. Each rival adds one value to
            // all three, so one index means one friend; a friend without an id gets the text
            // "Null" to keep them aligned.
            if (fillRivals && entry.score >= best)
            {
                Modules.fbNameEnemy.Add(FirstName(entry.userName));
                Modules.fbHighScore.Add(entry.score);
                Modules.fbAvatarEnemy.Add(entry.userId.Length > 0 ? PictureAddress(entry.userId) : "Null");
            }
        }

        if (panelGetInfo is not null && !panelGetInfo.IsDestroyed) SceneObject.Destroy(panelGetInfo);
        panelGetInfo = null;
        // The rivals are already stored here, so a missing template costs only the visible board,
        // and panelGetInfo stays null.
        if (panelListFriend is null || panelListFriend.IsDestroyed) return;

        var board = SceneObject.Instantiate(panelListFriend, panelListFriend.Transform.Parent, false);
        board.Name = panelListFriend.Name;
        board.SetActive(true);
        panelGetInfo = board;
        var content = board.Transform.Find("Content");
        var template = content?.Find("Item")?.GameObject;
        if (content is null || template is null) return;
        template.SetActive(scoresList.Count > 0);

        for (var i = 0; i < scoresList.Count; i++)
        {
            // The template itself serves as the first row, so three entries need only two copies.
            var row = i == 0 ? template : SceneObject.Instantiate(template, content, false);
            FillRow(row, scoresList[i], i + 1);
        }
    }

    private void FillRow(SceneObject row, FacebookScore entry, int index)
    {
        // The index counts from 1, so rows 2, 4 and 6 are tinted. Row 1 is not, so the rows copied
        // from it start untinted.
        if (index % 2 == 0 && row.GetComponent<Image>() is { } background) background.Color = Modules.colorListLine;
        SetLabel(row, "Name", FirstName(entry.userName));
        if (row.Transform.Find("Score")?.GameObject.GetComponent<Label>() is { } score) score.SetNumber(entry.score);
        if (row.Transform.Find("Index")?.GameObject.GetComponent<Label>() is { } number) number.SetNumber(index);
        var avatar = row.Transform.Find("Avatar")?.GameObject.GetComponent<Image>();
        if (avatar is null || _social is null || entry.userId.Length == 0) return;
        _social.LoadPicture(entry.userId, AvatarSize, AvatarSize, result => ShowAvatar(avatar, result));
    }

    private static void ShowAvatar(Image avatar, SocialResult result)
    {
        // The board may have been rebuilt while the picture was on its way.
        if (avatar.IsDestroyed || result.Error is not null || result.Picture is null) return;
        avatar.Sprite = AvatarSprite(result.Picture);
    }

    private static void SetLabel(SceneObject row, string child, string text)
    {
        if (row.Transform.Find(child)?.GameObject.GetComponent<Label>() is { } label) label.Text = text;
    }
}
