using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>What the dialogs share: the button sound, the end of a declined run, and the share-video button's look.</summary>
internal static class DialogSupport
{
    public const string TriggerOpen = "TriOpen";
    public const string TriggerClose = "TriClose";

    public static void PlayButtonSound() => Modules.PlayAudioClipFree(Modules.audioButton, false);

    /// <summary>A run that is not saved ends: the welcome bonus the first time ever, else the normal game over.</summary>
    public static void EndRun()
    {
        if (Modules.bonusFirst < 1) Modules.ShowBonusFirst();
        else Modules.HandleGameOver();
    }

    /// <summary>Look of a share-video button: usable only while a recording waits to be shared.</summary>
    public static void SetShareVideoLook(SceneObject? button) => Modules.SetStatusButShareVideo(button);

    /// <summary>The save-me price as shown and asked for; a price past int range reads as the largest int.</summary>
    public static int SaveMePrice()
    {
        var price = Modules.SaveMePrice();
        return price > int.MaxValue ? int.MaxValue : (int)price;
    }
}
