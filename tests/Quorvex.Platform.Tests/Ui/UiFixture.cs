/*
 * Sets up a world with an event system and a canvas, and gives UI tests short ways to add elements
 * and steer the pointer. Box is the base of ImageBox and ButtonBox, and all three fall back to the
 * canvas as parent. Press, Move, Release and DragTo change the input and then run a frame, so the
 * UI has reacted by the time they return. A drag therefore needs Press first and Release last.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

/// <summary>A world with one canvas the size of a 480×800 window (one canvas unit per pixel).</summary>
internal sealed class UiFixture
{
    /// <summary>
    /// A fixed step keeps timed behaviour repeatable: 60 frames are one second.
    /// </summary>
    public const float Dt = 1f / 60f;

    /// <summary>
    /// A larger window scales the canvas, while the pointer methods go on taking screen pixels: at
    /// 960 × 1600 a canvas unit covers two.
    /// </summary>
    public UiFixture(int width = 480, int height = 800)
    {
        World = new World();
        World.ScreenWidth = width;
        World.ScreenHeight = height;
        new SceneObject(World, "EventSystem").AddComponent<EventSystem>();
        CanvasObject = new SceneObject(World, "Canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
    }

    public World World { get; }
    public SceneObject CanvasObject { get; }
    public Canvas Canvas { get; }

    /// <summary>An element with a rect of <paramref name="size"/> whose lower-left corner sits at <paramref name="min"/> of its parent.</summary>
    public SceneObject Box(string name, Vector2 min, Vector2 size, SceneObject? parent = null)
    {
        var obj = new SceneObject(World, name, (parent ?? CanvasObject).Transform);
        var rt = RectTransform.Of(obj);
        // The zero anchor is also the pivot, so later scaling or resizing keeps the lower-left
        // corner in place.
        rt.Place(Vector2.Zero, min, size);
        return obj;
    }

    public Image ImageBox(string name, Vector2 min, Vector2 size, SceneObject? parent = null)
    {
        var image = Box(name, min, size, parent).AddComponent<Image>();
        image.Color = Color4.White;
        return image;
    }

    public Button ButtonBox(string name, Vector2 min, Vector2 size, SceneObject? parent = null)
    {
        var image = ImageBox(name, min, size, parent);
        return image.GameObject.AddComponent<Button>();
    }

    public void Frame() => World.Frame(Dt);

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Frame();
    }

    public void Press(float x, float y)
    {
        World.Input.PressPointer(new Vector2(x, y));
        Frame();
    }

    public void Move(float x, float y)
    {
        World.Input.MovePointer(new Vector2(x, y));
        Frame();
    }

    public void Release(float x, float y)
    {
        World.Input.ReleasePointer(new Vector2(x, y));
        Frame();
    }

    /// <summary>Moves from the current point to (x, y) in <paramref name="steps"/> frames.</summary>
    public void DragTo(float x, float y, int steps = 5)
    {
        // Read before the loop, because MovePointer changes the current position.
        var from = World.Input.PointerPosition;
        var to = new Vector2(x, y);
        for (var i = 1; i <= steps; i++)
        {
            // The cast avoids integer division, which would give 0 until the last step. From y 300
            // to 500 in 10 steps, the pointer moves 20 a frame.
            World.Input.MovePointer(Vector2.Lerp(from, to, i / (float)steps));
            Frame();
        }
    }
}
