/*
 * Sets the login button and the note beside it when StartFriends finds no login, choosing by
 * connection first and by bonus state second.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Platform.Services;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

// The login offer over the friends board promises the first-login coins only where a login can happen.
public sealed partial class PageAchievement
{
    private void ShowLoginOffer()
    {
        var network = World.Services.Find<ISocialNetwork>();
        // Only a ServerSocialNetwork is tested for being online; any other registered network
        // counts as ready.
        var canLogIn = network is not null && network is not ServerSocialNetwork { IsOnline: false };
        panelFBLogin?.Transform.Find("ButtonLoginFB")?.GameObject.SetActive(canLogIn);
        if (textNoteBonus is null) return;
        if (!canLogIn) AllLanguages.Apply(textNoteBonus, AllLanguages.serviceNeedsServer, FontSlot.B);
        else if (Modules.bonusFacebook != "No") AllLanguages.Apply(textNoteBonus, AllLanguages.serviceNeedsProfile, FontSlot.B);
        else
        {
            textNoteBonus.Text = NoteBonus();
            AllLanguages.ApplyFont(textNoteBonus, FontSlot.A);
        }
    }
}
