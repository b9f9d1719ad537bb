using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>
/// Tells the player once, for a few seconds, that progress cannot be saved this session. Lives
/// across the scene change so the one message spans the loading and main screens.
/// </summary>
public sealed class StoreProblemNotice : Component
{
    public Label? textMessage;
    public float showSeconds = 10f;

    private float _shown;

    public override void Start()
    {
        if (Modules.storeProblem.Length == 0 || textMessage is null)
        {
            GameObject.SetActive(false);
            return;
        }
        textMessage.Text = Modules.storeProblem;
    }

    public override void Update()
    {
        // Real seconds: the message must go away even while the game is paused.
        _shown += Time.UnscaledDeltaTime;
        if (_shown >= showSeconds) GameObject.SetActive(false);
    }
}
