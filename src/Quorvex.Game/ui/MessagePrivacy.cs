using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The privacy page opened from the settings: the policy shipped with the game, scrollable, in the
/// player's language (the whole text in English, its summary in the others), and a button to the
/// hosted copy for builds that name one. Works offline.
/// </summary>
public sealed class MessagePrivacy : Component
{
    public Label? textTitle;
    public Label? textBody;
    public ScrollRect? scrollBody;
    /// <summary>The button to the hosted copy; hidden while <see cref="linkOnline"/> is empty.</summary>
    public SceneObject? buttonOnline;
    public Label? textButtonOnline;
    /// <summary>Address of the hosted copy (a setting of the build); empty when there is none.</summary>
    public string linkOnline = "";

    private const int IndexArabic = 6;

    [NotCloned] private int _openedFrame = -1;

    public void StartShowMessage()
    {
        _openedFrame = Time.FrameCount;
        if (textTitle is not null) AllLanguages.Apply(textTitle, AllLanguages.menuPrivacyPolicy, FontSlot.A);
        if (textBody is not null)
        {
            textBody.Text = AllLanguages.CurrentIndex == 0 ? AllLanguages.PrivacyPolicyEnglish : AllLanguages.Text(AllLanguages.privacySummary);
            AllLanguages.ApplyFont(textBody, FontSlot.B);
            // Right-to-left text starts at the right edge.
            textBody.Alignment = AllLanguages.CurrentIndex == IndexArabic ? UiAlignment.UpperRight : UiAlignment.UpperLeft;
        }
        if (textButtonOnline is not null) AllLanguages.Apply(textButtonOnline, AllLanguages.privacyReadOnline, FontSlot.A);
        buttonOnline?.SetActive(!string.IsNullOrWhiteSpace(linkOnline));
        if (scrollBody is not null)
        {
            scrollBody.StopMovement();
            scrollBody.VerticalNormalizedPosition = 1f;
        }
    }

    public void ButtonOnlineClick()
    {
        DialogSupport.PlayButtonSound();
        if (string.IsNullOrWhiteSpace(linkOnline)) return;
        if (Modules.device is { } device) device.OpenUrl(linkOnline);
        else Modules.MissingOnce("device link handler");
    }

    public void ButtonCloseClick()
    {
        DialogSupport.PlayButtonSound();
        Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
    }

    public override void Update()
    {
        if (Time.FrameCount == _openedFrame) return;
        if (World.Input.GetKeyDown(GameKey.Back)) ButtonCloseClick();
    }
}
