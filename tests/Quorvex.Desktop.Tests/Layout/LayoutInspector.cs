using System.Globalization;
using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Tests.Layout;

/// <summary>
/// Reads what the screen shows right now and lists what a player would see as broken: a text
/// that leaves its rect or the window, an auto-sized text shrunk below the floor, buttons or
/// texts drawn over each other, and a button or dialog panel the window cuts. What lies under
/// a dialog's full-window backdrop is not looked at.
/// </summary>
internal static class LayoutInspector
{
    /// <summary>No auto-sized label draws below this share of its design size.</summary>
    public const float Floor = 0.7f;

    // Half a unit of slack for rounding; the glyphs of a line fill less than its line box, so a
    // line may reach a little past the rect above and below without any ink leaving it.
    private const float WidthSlack = 0.5f;
    private const float HeightSlack = 0.4f;
    // Overlaps under two pixels each way are anti-aliasing, not a fault.
    private const float OverlapPixels = 2f;

    public static void Inspect(World world, string screen, List<string> faults)
    {
        var list = world.Ui.BuildDrawList();
        var window = new Rect(0f, 0f, world.ScreenWidth, world.ScreenHeight);
        var first = TopBackdrop(list, window);
        var texts = new List<(Label Label, Rect Box)>();
        var buttons = new List<(Selectable Button, Rect Box)>();
        for (var i = first; i < list.Count; i++)
        {
            var item = list[i];
            if (item.Graphic is Label label) InspectLabel(in item, label, window, screen, faults, texts);
            else if (item.Graphic.RaycastTarget && item.Graphic.GameObject.GetComponent<Selectable>() is { IsActiveAndEnabled: true, Interactable: true } button
                && Visible(in item, Bounds(in item)) is { } box)
                buttons.Add((button, box));
        }
        ShowingThrough(list, first, screen, texts, buttons, faults);
        OutsideWindow(list, first, window, screen, faults);
        for (var a = 0; a < buttons.Count; a++)
        {
            for (var b = a + 1; b < buttons.Count; b++)
            {
                if (Related(buttons[a].Button.GameObject, buttons[b].Button.GameObject)) continue;
                if (Overlap(buttons[a].Box, buttons[b].Box))
                    faults.Add($"{screen}: buttons {PathOf(buttons[a].Button.GameObject)} and {PathOf(buttons[b].Button.GameObject)} overlap");
            }
        }
        for (var t = 0; t < texts.Count; t++)
        {
            var (label, box) = texts[t];
            for (var b = 0; b < buttons.Count; b++)
            {
                if (Related(label.GameObject, buttons[b].Button.GameObject)) continue;
                if (Overlap(box, buttons[b].Box))
                    faults.Add($"{screen}: \"{Short(label)}\" ({PathOf(label.GameObject)}) lies over the button {PathOf(buttons[b].Button.GameObject)}");
            }
            for (var u = t + 1; u < texts.Count; u++)
            {
                if (Related(label.GameObject, texts[u].Label.GameObject)) continue;
                if (Overlap(box, texts[u].Box))
                    faults.Add($"{screen}: \"{Short(label)}\" ({PathOf(label.GameObject)}) and \"{Short(texts[u].Label)}\" ({PathOf(texts[u].Label.GameObject)}) overlap");
            }
        }
    }

    private static void InspectLabel(in UiDrawItem item, Label label, Rect window, string screen, List<string> faults, List<(Label, Rect)> texts)
    {
        var text = TextOf(label);
        if (string.IsNullOrWhiteSpace(text)) return;
        var rect = label.RectTransform.Rect;
        var size = label.ResolveFontSize();
        var design = label.AutoSize ? label.MaxFontSize : label.FontSize;
        var measure = label.World.Ui.TextMeasurer.Measure(label, text, size, label.ResolveWrap() ? rect.Width : float.PositiveInfinity);
        var where = $"{screen}: \"{Short(label)}\" ({PathOf(label.GameObject)})";
        if (measure.X > rect.Width + WidthSlack || measure.Y > rect.Height + HeightSlack * size + WidthSlack)
            faults.Add(where + $" needs {F(measure.X)}×{F(measure.Y)} at size {F(size)}, has {F(rect.Width)}×{F(rect.Height)}");
        if (size < design * Floor - 0.01f)
            faults.Add(where + $" shrinks to {F(size)} of {F(design)}");
        WordCutCheck.Inspect(label, text, size, where, faults);

        if (Visible(in item, TextBox(in item, label, out _)) is not { } shown) return;
        if (shown.X < window.X - 1f || shown.Y < window.Y - 1f || shown.XMax > window.XMax + 1f || shown.YMax > window.YMax + 1f)
            faults.Add(where + $" leaves the window ({F(shown.X)}..{F(shown.XMax)} × {F(shown.Y)}..{F(shown.YMax)})");
        texts.Add((label, shown));
    }

    /// <summary>Lists where an image named <paramref name="name"/> (a mark set beside a word) lies over a shown text.</summary>
    public static void ClearOfTexts(World world, string screen, string name, List<string> faults)
    {
        var list = world.Ui.BuildDrawList();
        for (var i = 0; i < list.Count; i++)
        {
            var mark = list[i];
            if (mark.Graphic is Label || mark.Graphic.GameObject.Name != name) continue;
            var box = Bounds(in mark);
            for (var j = 0; j < list.Count; j++)
            {
                var item = list[j];
                if (item.Graphic is not Label label || string.IsNullOrWhiteSpace(TextOf(label))) continue;
                if (Visible(in item, TextBox(in item, label, out _)) is { } text && Overlap(box, text))
                    faults.Add($"{screen}: {PathOf(mark.Graphic.GameObject)} lies over \"{Short(label)}\" ({PathOf(label.GameObject)})");
            }
        }
    }

    // A button, slider or toggle the window cuts, or a dialog's panel reaching past it, cannot be
    // pressed or read whole. A list clips its rows, so only the part inside the clip counts.
    private static void OutsideWindow(UiDrawList list, int first, Rect window, string screen, List<string> faults)
    {
        for (var i = first; i < list.Count; i++)
        {
            var item = list[i];
            if (!item.Graphic.RaycastTarget || item.Graphic is Label || item.Color.A < 0.05f) continue;
            var obj = item.Graphic.GameObject;
            var what = obj.GetComponent<Selectable>() is { IsActiveAndEnabled: true } ? "the button"
                : IsDialogPanel(obj) ? "the dialog panel" : null;
            if (what is null || Visible(in item, Bounds(in item)) is not { } box) continue;
            if (box.X < window.X - 1f || box.Y < window.Y - 1f || box.XMax > window.XMax + 1f || box.YMax > window.YMax + 1f)
                faults.Add($"{screen}: {what} {PathOf(obj)} leaves the window ({F(box.X)}..{F(box.XMax)} × {F(box.Y)}..{F(box.YMax)} of {F(window.Width)}×{F(window.Height)})");
        }
    }

    // The dialogs' frame names its pressable panel "Panel" under the "Window" the animator scales.
    private static bool IsDialogPanel(SceneObject obj) => obj.Name == "Panel" && obj.Transform.Parent?.GameObject.Name == "Window";

    // A text under a dialog's dim that no panel of the dialog covers still shows through it: it must
    // not lie under the dialog's own texts and buttons either.
    private static void ShowingThrough(UiDrawList list, int first, string screen, List<(Label Label, Rect Box)> texts,
        List<(Selectable Button, Rect Box)> buttons, List<string> faults)
    {
        for (var i = 0; i < first - 1; i++)
        {
            var item = list[i];
            if (item.Graphic is not Label label || string.IsNullOrWhiteSpace(TextOf(label))) continue;
            if (Visible(in item, TextBox(in item, label, out _)) is not { } box) continue;
            foreach (var (top, topBox) in texts)
            {
                if (Overlap(box, topBox) && !Covered(list, i, box.Intersect(topBox)))
                    faults.Add($"{screen}: \"{Short(label)}\" ({PathOf(label.GameObject)}) shows through under \"{Short(top)}\" ({PathOf(top.GameObject)})");
            }
            foreach (var (button, buttonBox) in buttons)
            {
                if (Overlap(box, buttonBox) && !Covered(list, i, box.Intersect(buttonBox)))
                    faults.Add($"{screen}: \"{Short(label)}\" ({PathOf(label.GameObject)}) shows through under the button {PathOf(button.GameObject)}");
            }
        }
    }

    // Whether something opaque drawn after item <paramref name="index"/> hides all of <paramref name="area"/>.
    private static bool Covered(UiDrawList list, int index, Rect area)
    {
        for (var j = index + 1; j < list.Count; j++)
        {
            var item = list[j];
            if (item.Graphic is Label || item.Color.A < 0.9f) continue;
            var box = Bounds(in item);
            if (box.X <= area.X && box.Y <= area.Y && box.XMax >= area.XMax && box.YMax >= area.YMax) return true;
        }
        return false;
    }

    /// <summary>Where the text itself lies on the screen (pixels), from its measure and alignment in the rect.</summary>
    private static Rect TextBox(in UiDrawItem item, Label label, out Vector2 measure)
    {
        var rect = label.RectTransform.Rect;
        var size = label.ResolveFontSize();
        measure = label.World.Ui.TextMeasurer.Measure(label, TextOf(label), size, label.ResolveWrap() ? rect.Width : float.PositiveInfinity);
        var w = MathF.Min(measure.X, rect.Width);
        var h = MathF.Min(measure.Y, rect.Height);
        var u0 = (rect.Width - w) * label.Alignment.Horizontal() / MathF.Max(rect.Width, 1e-3f);
        var v0 = (rect.Height - h) * label.Alignment.Vertical() / MathF.Max(rect.Height, 1e-3f);
        var u1 = u0 + w / MathF.Max(rect.Width, 1e-3f);
        var v1 = v0 + h / MathF.Max(rect.Height, 1e-3f);
        var a = item.PointAt(new Vector2(u0, v0));
        var b = item.PointAt(new Vector2(u1, v1));
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Index of the first item above the last dark backdrop that takes the presses of the whole window.</summary>
    private static int TopBackdrop(UiDrawList list, Rect window)
    {
        var first = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            // A light veil (the resume count's) leaves what is under it in plain sight.
            if (!item.Graphic.RaycastTarget || item.Graphic is Label || item.Color.A < 0.5f) continue;
            var box = Bounds(in item);
            if (box.X <= window.X + 1f && box.Y <= window.Y + 1f && box.XMax >= window.XMax - 1f && box.YMax >= window.YMax - 1f)
                first = i + 1;
        }
        return first;
    }

    private static Rect Bounds(in UiDrawItem item)
    {
        var min = Vector2.Min(Vector2.Min(item.BottomLeft, item.TopLeft), Vector2.Min(item.TopRight, item.BottomRight));
        var max = Vector2.Max(Vector2.Max(item.BottomLeft, item.TopLeft), Vector2.Max(item.TopRight, item.BottomRight));
        return Rect.FromMinMax(min, max);
    }

    private static Rect? Visible(in UiDrawItem item, Rect box)
    {
        if (!item.HasClip) return box;
        var min = Vector2.Max(box.Min, item.Clip.Min);
        var max = Vector2.Min(box.Max, item.Clip.Max);
        return max.X - min.X < OverlapPixels || max.Y - min.Y < OverlapPixels ? null : Rect.FromMinMax(min, max);
    }

    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X) >= OverlapPixels
        && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y) >= OverlapPixels;

    // A button's own texts and a text's own parts belong together.
    private static bool Related(SceneObject a, SceneObject b) => IsBelow(a, b) || IsBelow(b, a);

    private static bool IsBelow(SceneObject obj, SceneObject above)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, above)) return true;
        }
        return false;
    }

    private static string TextOf(Label label)
    {
        Span<char> digits = stackalloc char[Label.MaxNumberChars];
        return label.TryGetNumberText(digits, out var length) ? new string(digits[..length]) : label.PlainText;
    }

    private static string Short(Label label)
    {
        var text = TextOf(label).Replace('\n', ' ');
        return text.Length <= 40 ? text : text[..40] + "…";
    }

    public static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t is not null && names.Count < 4; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private static string F(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);
}
