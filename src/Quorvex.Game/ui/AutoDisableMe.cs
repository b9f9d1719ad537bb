using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>A placeholder that hides itself once the picture it stands in for has arrived.</summary>
public sealed class AutoDisableMe : Component
{
    public Image? imageCheck;

    public override void FixedUpdate()
    {
        if (imageCheck is not null && imageCheck.Sprite is not null) GameObject.SetActive(false);
    }
}
