using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

// Sharing and inviting on a desktop: a picture of the screen in the picture folder, texts on the clipboard.
public sealed partial class ServerSocialNetwork
{
    public const string FolderName = "Quorvex";

    /// <summary>The last picture a share wrote, or "".</summary>
    public string LastSharePath { get; private set; } = "";

    /// <summary>
    /// Writes a PNG of the screen to the picture folder's "Quorvex" folder and copies the share text
    /// (the sentence and the link) to the clipboard. Fails, and so pays nothing, when neither can be done.
    /// </summary>
    public void ShareLink(ShareLinkRequest request, Action<SocialResult>? done)
    {
        ArgumentNullException.ThrowIfNull(request);
        var clipboard = _world.Services.Find<IClipboard>();
        var grab = _world.Services.Find<IScreenGrab>();
        var folders = _world.Services.Find<UserFolders>();
        if (clipboard is null)
        {
            Answer(done, SocialResult.Failed("no clipboard here"));
            return;
        }
        var text = request.Title + ": " + request.Description + " " + request.ContentUrl;
        if (grab is null || folders is null)
        {
            clipboard.SetText(text);
            ServiceNotice.Show(_world, AllLanguages.noticeCopied);
            Answer(done, SocialResult.Ok("{}"));
            return;
        }
        grab.Request(png =>
        {
            var path = png is null ? null : WritePicture(folders.Pictures, png);
            clipboard.SetText(path is null ? text : text + "\n" + path);
            ServiceNotice.Show(_world, path is null ? AllLanguages.noticeCopied : AllLanguages.noticeShareSaved);
            done?.Invoke(SocialResult.Ok("{}"));
        });
    }

    /// <summary>
    /// Copies an invitation with the player's friend code to the clipboard, then asks the server
    /// which friends linked to this player since the last ask: the answer's "to" lists them.
    /// </summary>
    public void SendAppRequest(AppInviteRequest request, Action<SocialResult>? done)
    {
        if (!CanCall(done)) return;
        var clipboard = _world.Services.Find<IClipboard>();
        if (clipboard is not null)
        {
            clipboard.SetText(string.Format(CultureInfo.InvariantCulture, AllLanguages.Text(AllLanguages.inviteMessage), FriendCode)
                + " " + Modules.ShareLink());
            ServiceNotice.Show(_world, AllLanguages.noticeCopied);
        }
        TakeNewFriends(done ?? (_ => { }));
    }

    private string? WritePicture(string picturesFolder, byte[] png)
    {
        try
        {
            var folder = Path.Combine(picturesFolder, FolderName);
            Directory.CreateDirectory(folder);
            var stamp = Modules.Now().ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
            var path = Path.Combine(folder, "quorvex-" + stamp + ".png");
            for (var n = 2; File.Exists(path) && n < 100; n++) path = Path.Combine(folder, "quorvex-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture) + ".png");
            File.WriteAllBytes(path, png);
            LastSharePath = path;
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Modules.Log.Warn("Social network: the picture could not be written: " + e.Message);
            return null;
        }
    }
}
