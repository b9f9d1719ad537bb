using System.Reflection;
using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// A list button of the character and board page: a click calls a selection operation by name on
/// the page's controllers and gives the button its selected look; the model it holds shows in
/// front and turns while selected.
/// </summary>
public sealed class ChangeImageClick : Component
{
    public string codeObject = "";
    public Sprite? spriteFrontButton;
    public Color4 colorFontButton = Color4.White;
    public Sprite? spriteOriginButton;
    public Color4 colorOriginButton = Color4.White;

    /// <summary>The operation a scene button bound to <see cref="ButtonClickBound"/> calls.</summary>
    public string nameFunction = "";

    /// <summary>For scene bindings, which take no argument: <see cref="ButtonClick"/> with <see cref="nameFunction"/>.</summary>
    public void ButtonClickBound() => ButtonClick(nameFunction);

    public void ButtonClick(string nameFunction)
    {
        var controllers = FindMainCamera();
        if (controllers is null) Modules.MissingOnce("page controllers (MainCamera) for " + Name);
        else CallByName(controllers, nameFunction, codeObject);
        OpenImageFront();
    }

    public void OpenImageFront()
    {
        var image = GetComponent<Image>();
        if (image is not null)
        {
            image.Sprite = spriteFrontButton;
            image.Color = colorFontButton;
        }
        if (Transform.ChildCount > 0) Modules.SetLayer(Transform.GetChild(0).GameObject, "Default", true);
        if (Transform.ChildCount > 1) Transform.GetChild(1).GameObject.GetComponent<RotateZModels>()?.StartRotate();
    }

    public void CloseImageFront()
    {
        var image = GetComponent<Image>();
        if (image is not null)
        {
            image.Sprite = spriteOriginButton;
            image.Color = colorOriginButton;
        }
        if (Transform.ChildCount > 0) Modules.SetLayer(Transform.GetChild(0).GameObject, "ZQK-Night", true);
        // Stopping also puts the model back at its first angles.
        if (Transform.ChildCount > 1) Transform.GetChild(1).GameObject.GetComponent<RotateZModels>()?.StopRotate();
    }

    // The page's controllers sit on the "MainCamera" child of the page this button belongs to.
    private SceneObject? FindMainCamera()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Name == "MainCamera") return t.GameObject;
            var camera = t.Find("MainCamera");
            if (camera is not null) return camera.GameObject;
        }
        return null;
    }

    private static void CallByName(SceneObject target, string method, string argument)
    {
        if (string.IsNullOrEmpty(method)) return;
        var found = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            var m = c.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public, [typeof(string)]);
            if (m is null) continue;
            found = true;
            try
            {
                m.Invoke(c, [argument]);
            }
            catch (TargetInvocationException e)
            {
                c.World.ReportException(c, method, e.InnerException ?? e);
            }
        }
        if (!found) Modules.MissingOnce(method + "(string) on " + target.Name);
    }
}
