using System.Numerics;
using System.Text.Json;
using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

// Login, the first-login bonus and the player's name and picture.
public sealed partial class FacebookController
{
    private static readonly string[] s_readPermissions = ["user_friends", "public_profile", "email"];
    private static readonly string[] s_publishPermissions = [PermissionPublish];

    public void FBlogin()
    {
        if (_social is null)
        {
            Modules.Log.Warn("Social network: login failed: there is no social network on this platform");
            onLoginChanged?.Invoke(false);
            return;
        }
        // A second press while the first login is open would pay nothing more but would ask twice.
        if (_loginRunning) return;
        _loginRunning = true;
        _social.LogInForRead(s_readPermissions, LoginReadCallback);
    }

    public void LoginReadCallback(SocialResult result)
    {
        _loginRunning = false;
        if (result.Error is not null)
        {
            LogError("login", result);
            onLoginChanged?.Invoke(false);
            return;
        }
        var loggedIn = IsLoggedIn;
        if (loggedIn)
        {
            _social!.LogInForPublish(s_publishPermissions, LoginPublishCallback);
            PayLoginBonus();
        }
        DealWithFBMenus(loggedIn);
        onLoginChanged?.Invoke(loggedIn);
    }

    public void LoginPublishCallback(SocialResult result)
    {
    }

    /// <summary>Pays the first-login coins once for the life of the saved data.</summary>
    private void PayLoginBonus()
    {
        if (Modules.bonusFacebook != "No") return;
        Modules.totalCoin = SumCapped(Modules.totalCoin, LoginBonusCoins);
        Modules.SaveCoin();
        Modules.bonusFacebook = "Yes";
        Modules.SaveBonusFacebook();
        onCoinsChanged?.Invoke();
    }

    public void DealWithFBMenus(bool isLoggedIn)
    {
        if (!isLoggedIn || _social is null) return;
        _social.RequestGraph(new GraphRequest("/me?fields=first_name"), DisplayUsername);
        var id = _social.UserId;
        if (!string.IsNullOrEmpty(id)) _social.LoadPicture(id, AvatarSize, AvatarSize, DisplayProfilePic);
    }

    public void DisplayUsername(SocialResult result)
    {
        if (result.Error is not null)
        {
            LogError("reading the name", result);
            return;
        }
        var name = CleanName(ReadStringMember(result.Text, "first_name"));
        if (name.Length > 0) Modules.fbName = name;
    }

    public void DisplayProfilePic(SocialResult result)
    {
        if (result.Error is not null)
        {
            LogError("reading the picture", result);
            return;
        }
        var id = _social?.UserId;
        if (result.Picture is { } picture)
        {
            Modules.fbMyAvatar = AvatarSprite(picture);
            if (ServerNetwork is { } own) Modules.fbLinkAvatar = PortraitAddress(own.Picture);
            else if (!string.IsNullOrEmpty(id)) Modules.fbLinkAvatar = PictureAddress(id);
        }
        if (!string.IsNullOrEmpty(id)) Modules.fbID = id;
    }

    /// <summary>The public address of a user's 128 × 128 picture.</summary>
    public static string PictureAddress(string userId) =>
        Modules.linkGraphFacebook + Uri.EscapeDataString(userId) + "/picture?g&width=128&height=128";

    internal static Sprite AvatarSprite(Texture picture)
    {
        var w = Math.Min(AvatarSize, picture.Width);
        var h = Math.Min(AvatarSize, picture.Height);
        return Sprite.Create(picture, new Quorvex.Platform.Ui.Rect(0f, 0f, w, h), new Vector2(0.5f, 0.5f));
    }

    /// <summary>
    /// A name from the network as labels may show it: no markup brackets or control characters
    /// (labels read colour tags), at most 64 characters.
    /// </summary>
    public static string CleanName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        if (name.Length > MaxAnswerLength) name = name[..MaxAnswerLength];
        name = Quorvex.Platform.Ui.RichText.StripTags(name);
        var clean = new System.Text.StringBuilder(Math.Min(name.Length, NameMaxLength));
        foreach (var c in name)
        {
            if (clean.Length >= NameMaxLength) break;
            if (c is '<' or '>' || char.IsControl(c)) continue;
            clean.Append(c);
        }
        // A cut must not leave half of a surrogate pair.
        if (clean.Length > 0 && char.IsHighSurrogate(clean[^1])) clean.Length--;
        return clean.ToString().Trim();
    }

    internal static int SumCapped(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    /// <summary>A top-level text member of a JSON answer, or null when the answer is not such an object.</summary>
    internal static string? ReadStringMember(string json, string member)
    {
        if (string.IsNullOrEmpty(json) || json.Length > MaxAnswerLength) return null;
        try
        {
            using var doc = JsonDocument.Parse(json, s_jsonOptions);
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty(member, out var value)
                && value.ValueKind == JsonValueKind.String
                ? value.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
