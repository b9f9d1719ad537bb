using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>The count effect: its animation steps the number down and the last step lets the game run again.</summary>
public sealed class UpdateCountTime : Component
{
    public SceneObject? parentMe;
    public int timeBegin = 3;
    public Label? myText;

    public override void Start()
    {
        myText = GetComponent<Label>() ?? GameObject.GetComponentInChildren<Label>(includeInactive: true);
        Show();
    }

    public void UpdateValueCount()
    {
        timeBegin -= 1;
        Show();
        if (timeBegin >= 1) return;
        Time.TimeScale = 1f;
        parentMe?.SetActive(false);
        SceneObject.Destroy(GameObject);
    }

    private void Show()
    {
        myText?.SetNumber(timeBegin);
    }
}
