/*
 * Drives the name dialog that a pending login waits on, from its opening to the answer of the
 * score server. StartShowMessage must run first: it hands over the client that the other steps use
 * and resets the state. ButtonOkClick checks the name and passes it with PictureCode to
 * CreateProfile, and OnCreated receives the outcome and either closes the dialog or shows a
 * reason. Two flags guard this path: isWaiting blocks a second request while one is pending, and
 * _closing blocks input once the closing trigger has fired.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Services;

/// <summary>
/// The name dialog of a first login: the player types a display name and picks a runner's portrait
/// as picture; OK makes the profile on the score server. A refused name keeps the dialog open with
/// the reason; closing it cancels the login.
/// </summary>
public sealed class MessageProfileName : Component
{
    public TextField? field;
    public Image? imagePicture;
    public Label? textTitle;
    public Label? textNote;
    public Label? textStatus;
    public Label? textButton;
    /// <summary>Runner codes whose portraits can be picked, and the one shown.</summary>
    public List<string> listPicture = [];
    /// <summary>
    /// Position in listPicture; outside the list, or with an empty list, PictureCode falls back to
    /// "001".
    /// </summary>
    public int indexPicture;
    public bool isWaiting;

    [NotCloned] private ServerSocialNetwork? _client;
    [NotCloned] private Action<ServerSocialNetwork.Outcome>? _created;
    [NotCloned] private Action? _submit;
    [NotCloned] private bool _closing;

    /// <summary>The portrait code picked now.</summary>
    public string PictureCode => (uint)indexPicture < (uint)listPicture.Count ? listPicture[indexPicture] : "001";

    public void StartShowMessage(ServerSocialNetwork client)
    {
        // Set before ShowPicture runs below, which takes the portraits from this client.
        _client = client;
        _closing = false;
        isWaiting = false;
        if (textTitle is not null) AllLanguages.Apply(textTitle, AllLanguages.profileTitle, FontSlot.A);
        if (textNote is not null) AllLanguages.Apply(textNote, AllLanguages.profileNote, FontSlot.B);
        if (textButton is not null) AllLanguages.Apply(textButton, AllLanguages.profileButtonOk, FontSlot.A);
        if (textStatus is not null) textStatus.Text = "";
        if (field is not null)
        {
            // Assigned rather than added, so opening the dialog again leaves a single handler and
            // submitting the field sends one request.
            field.onSubmit = _submit ??= ButtonOkClick;
            field.placeholder = AllLanguages.Text(AllLanguages.profileTitle);
            field.Clear();
        }
        // The runner in use is the first suggestion.
        var use = listPicture.IndexOf(Modules.codeHeroUse);
        // IndexOf gives -1 when the runner in use is not offered, and the first picture is taken
        // instead.
        indexPicture = use >= 0 ? use : 0;
        ShowPicture();
    }

    public void ButtonNextPictureClick() => StepPicture(1);

    public void ButtonPreviousPictureClick() => StepPicture(-1);

    public void ButtonOkClick()
    {
        if (_client is null || isWaiting || _closing) return;
        DialogSupport.PlayButtonSound();
        var name = (field?.text ?? "").Trim();
        // Counts characters as the player sees them, not UTF-16 units: two emoji have a string
        // length of 4 but count as 2 and are turned down here, without a call to the server.
        if (new System.Globalization.StringInfo(name).LengthInTextElements < 3)
        {
            if (textStatus is not null) AllLanguages.Apply(textStatus, AllLanguages.profileNote, FontSlot.B);
            return;
        }
        // Raised before the call and lowered in OnCreated, so a refused or failed attempt can be
        // sent again.
        isWaiting = true;
        _client.CreateProfile(name, PictureCode, _created ??= OnCreated);
    }

    public void ButtonCloseClick()
    {
        if (_closing) return;
        DialogSupport.PlayButtonSound();
        _client?.CancelLogin();
        Close();
    }

    public override void Update()
    {
        if (!_closing && World.Input.GetKeyDown(GameKey.Back)) ButtonCloseClick();
    }

    private void OnCreated(ServerSocialNetwork.Outcome outcome)
    {
        isWaiting = false;
        switch (outcome)
        {
            case ServerSocialNetwork.Outcome.Done:
                Close();
                break;
            case ServerSocialNetwork.Outcome.Refused:
                if (textStatus is not null) AllLanguages.Apply(textStatus, AllLanguages.profileNameRefused, FontSlot.B);
                break;
            // Failed lands here: the dialog stays open and OK can be pressed again.
            default:
                if (textStatus is not null) AllLanguages.Apply(textStatus, AllLanguages.serviceNeedsServer, FontSlot.B);
                break;
        }
    }

    private void StepPicture(int step)
    {
        DialogSupport.PlayButtonSound();
        if (listPicture.Count == 0) return;
        // Wraps at both ends. The inner remainder can be negative, so the count is added before
        // the second one: with 5 pictures, stepping back from 0 gives -1, then 4, while stepping
        // on from 4 gives 0.
        indexPicture = ((indexPicture + step) % listPicture.Count + listPicture.Count) % listPicture.Count;
        ShowPicture();
    }

    private void ShowPicture()
    {
        // Without a sprite for the code, the picture shown before stays.
        if (imagePicture is not null && _client?.Portraits?.Invoke(PictureCode) is { } sprite) imagePicture.Sprite = sprite;
    }

    private void Close()
    {
        _closing = true;
        Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
    }
}
