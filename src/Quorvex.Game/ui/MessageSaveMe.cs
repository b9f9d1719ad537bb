using Quorvex.Platform.Device;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The save-me offer after a crash: for three seconds of physics steps the player may pay keys to
/// go on; a tap beside it or the end of the time ends the run.
/// </summary>
public sealed class MessageSaveMe : Component
{
    public Image? iconCooldown;
    public Label? textKey;
    public Label? totalTextKey;
    public int timeCooldown = 3;
    public bool mesShow;
    public int totalTime;
    public int tunTime;
    public SceneObject? butShareVideo;
    public Label? textSaveMe;
    public Label? textButUpVideo;

    public void StartShowMessage()
    {
        DialogSupport.SetShareVideoLook(butShareVideo);
        if (textSaveMe is not null) AllLanguages.Apply(textSaveMe, AllLanguages.playSaveMe, FontSlot.A);
        if (textButUpVideo is not null) AllLanguages.Apply(textButUpVideo, AllLanguages.menuUpVideo, FontSlot.A);
        if (totalTextKey is not null)
        {
            totalTextKey.SetNumber(Modules.totalKey);
            AllLanguages.ApplyFont(totalTextKey, FontSlot.A);
        }
        textKey?.SetNumber(DialogSupport.SaveMePrice());
        if (iconCooldown is not null) iconCooldown.FillAmount = 1f;
        totalTime = Modules.SecondsToTimePerFrame(timeCooldown);
        tunTime = 0;
        mesShow = true;
    }

    public override void FixedUpdate()
    {
        if (!mesShow) return;
        if (tunTime >= totalTime)
        {
            mesShow = false;
            DialogSupport.EndRun();
            GameObject.SetActive(false);
            return;
        }
        tunTime += 1;
        if (iconCooldown is not null) iconCooldown.FillAmount = Math.Clamp(1f - tunTime / (float)totalTime, 0f, 1f);
    }

    /// <summary>Pays the save-me; short of keys the key dialog takes over. Only while the offer runs.</summary>
    public void ButtonSaveMeClick()
    {
        // A second tap during the closing animation would pay twice.
        if (!mesShow || tunTime >= totalTime) return;
        DialogSupport.PlayButtonSound();
        if (!Modules.HandleReborn())
        {
            var keys = Modules.mesNotEnoughKey;
            if (keys is not null)
            {
                keys.SetActive(true);
                Modules.FireTrigger(keys, DialogSupport.TriggerOpen);
                var buy = keys.GetComponent<MessageBuyKeys>();
                if (buy is not null) buy.StartShowMessage();
                else Modules.MissingOnce("MessageBuyKeys on mesNotEnoughKey");
            }
            else
            {
                // With no key dialog the run would hang in "over".
                Modules.MissingOnce(nameof(Modules.mesNotEnoughKey));
                DialogSupport.EndRun();
            }
        }
        Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
        tunTime = 0;
        mesShow = false;
    }

    /// <summary>A tap beside the dialog declines the offer.</summary>
    public void PanelOutsideClick()
    {
        // After a paid save the dialog is still closing; a tap then must not end the resumed run.
        if (!mesShow) return;
        mesShow = false;
        DialogSupport.EndRun();
        GameObject.SetActive(false);
    }

    // The back key (Esc, pad B) answers as the dialog's own way out does.
    public override void Update()
    {
        if (World.Input.GetKeyDown(GameKey.Back)) PanelOutsideClick();
    }
}
