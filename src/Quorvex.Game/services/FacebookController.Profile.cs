using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Services;

// The profile dialog of the desktop network and the runners' portraits that serve as pictures.
public sealed partial class FacebookController
{
    /// <summary>Opens the name dialog of the scene; false when the scene has none.</summary>
    public bool OpenNameDialog()
    {
        var dialogs = World.FindObjectsOfType<MessageProfileName>(includeInactive: true);
        if (dialogs.Count == 0 || ServerNetwork is not { } network) return false;
        var dialog = dialogs[0];
        dialog.GameObject.SetActive(true);
        Modules.FireTrigger(dialog.GameObject, DialogSupport.TriggerOpen);
        dialog.StartShowMessage(network);
        return true;
    }

    /// <summary>
    /// The address a profile's picture is posted under: the score server's portrait path, which every
    /// game draws from its own portraits and never fetches. A server on this machine or a private
    /// network gives "Null": the scores of others would refuse a picture there, and nobody else sees it.
    /// </summary>
    public static string PortraitAddress(string code)
    {
        if (code.Length != 3 || !Uri.TryCreate(Modules.scoreServerAddress, UriKind.Absolute, out var server) || server.IsLoopback
            || server.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6 && IsPrivate(server.Host)
            || server.HostNameType == UriHostNameType.Dns && !server.Host.Contains('.', StringComparison.Ordinal)) return "Null";
        return Modules.scoreServerAddress.TrimEnd('/') + "/portraits/" + code + ".png";
    }

    private static bool IsPrivate(string host) =>
        System.Net.IPAddress.TryParse(host, out var address)
        && (System.Net.IPAddress.IsLoopback(address) || address.IsIPv6LinkLocal || address.IsIPv6SiteLocal || address.IsIPv6UniqueLocal
            || address.GetAddressBytes() is [10, ..] or [192, 168, ..] or [169, 254, ..] or [172, >= 16 and <= 31, ..]);

    // Every portrait address resolves from the picture cache, so lists of other players show them without a download.
    private void CachePortraits()
    {
        var pictures = Online.ScoreRequests.Pictures(World);
        foreach (var look in RunnerLooks.All)
        {
            var address = PortraitAddress(look.IdHero);
            if (address != "Null") pictures.Add(address, CatalogueArt.Portrait(World, look));
        }
    }

    private Sprite? PortraitOf(string code)
    {
        foreach (var look in RunnerLooks.All)
        {
            if (look.IdHero == code) return CatalogueArt.Portrait(World, look);
        }
        return null;
    }
}
