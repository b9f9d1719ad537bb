using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>What the dialogs share: the button sound, the end of a declined run, and calls into parts of the game that come later.</summary>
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

    /// <summary>Look of a share-video button; the recorder decides it once it exists.</summary>
    public static void SetShareVideoLook(SceneObject? button)
    {
        if (button is null) return;
        Modules.MissingOnce("share-video button look (SetStatusButShareVideo)");
    }

    /// <summary>The save-me price as shown and asked for; a price past int range reads as the largest int.</summary>
    public static int SaveMePrice()
    {
        var price = Modules.SaveMePrice();
        return price > int.MaxValue ? int.MaxValue : (int)price;
    }
}
