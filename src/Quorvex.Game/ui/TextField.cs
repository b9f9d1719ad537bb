using System.Text;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// A one-line text entry: typed characters go in at the caret, which the arrow keys, Home and
/// End move; Backspace and Delete take one out; Ctrl+V pastes the clipboard's first line. Enter
/// submits. It takes the keyboard while its object is shown (its dialog sits above the game).
/// </summary>
public sealed class TextField : Component
{
    public const float BlinkSeconds = 0.5f;

    public Label? label;
    /// <summary>Shown in its colour while the text is empty.</summary>
    public string placeholder = "";
    public Color4 colorText = Color4.White;
    public Color4 colorPlaceholder = new(1f, 1f, 1f, 0.45f);
    public int maxLength = 16;
    /// <summary>Letters go in as capitals (friend codes).</summary>
    public bool upperCase;
    public string text = "";
    public int caret;
    /// <summary>Called when Enter is pressed.</summary>
    public Action? onSubmit;

    [NotCloned] private float _blink;
    [NotCloned] private bool _caretOn = true;
    [NotCloned] private readonly StringBuilder _shown = new(64);

    /// <summary>Empties the field and puts the caret at the start.</summary>
    public void Clear()
    {
        text = "";
        caret = 0;
        Render();
    }

    public override void OnEnable()
    {
        _blink = 0f;
        _caretOn = true;
        Render();
    }

    public override void Update()
    {
        var input = World.Input;
        var changed = false;
        var typed = input.TypedText;
        for (var i = 0; i < typed.Length; i++) changed |= Insert(typed[i]);
        var edits = input.EditKeys;
        if (edits != TextEdit.None) changed |= Edit(edits);
        if (input.GetKeyDown(GameKey.Confirm)) onSubmit?.Invoke();

        _blink += Time.UnscaledDeltaTime;
        if (_blink >= BlinkSeconds)
        {
            _blink = 0f;
            _caretOn = !_caretOn;
            changed = true;
        }
        if (changed) Render();
    }

    /// <summary>Puts <paramref name="c"/> in at the caret; false for what a name cannot hold or a full field.</summary>
    public bool Insert(char c)
    {
        if (char.IsControl(c) || c is '<' or '>' or ';' || text.Length >= maxLength) return false;
        // Half of a character outside the basic plane needs its other half to fit too.
        if (char.IsHighSurrogate(c) && text.Length + 2 > maxLength) return false;
        if (upperCase) c = char.ToUpperInvariant(c);
        text = text.Insert(caret, c.ToString());
        caret++;
        _caretOn = true;
        _blink = 0f;
        return true;
    }

    private bool Edit(TextEdit edits)
    {
        var before = text;
        var caretBefore = caret;
        if ((edits & TextEdit.Paste) != 0) Paste();
        if ((edits & TextEdit.Backspace) != 0 && caret > 0)
        {
            var n = caret >= 2 && char.IsLowSurrogate(text[caret - 1]) && char.IsHighSurrogate(text[caret - 2]) ? 2 : 1;
            text = text.Remove(caret - n, n);
            caret -= n;
        }
        if ((edits & TextEdit.Delete) != 0 && caret < text.Length)
        {
            var n = caret + 1 < text.Length && char.IsHighSurrogate(text[caret]) ? 2 : 1;
            text = text.Remove(caret, n);
        }
        if ((edits & TextEdit.CaretLeft) != 0 && caret > 0) caret -= caret >= 2 && char.IsLowSurrogate(text[caret - 1]) ? 2 : 1;
        if ((edits & TextEdit.CaretRight) != 0 && caret < text.Length) caret += char.IsHighSurrogate(text[caret]) && caret + 1 < text.Length ? 2 : 1;
        if ((edits & TextEdit.Home) != 0) caret = 0;
        if ((edits & TextEdit.End) != 0) caret = text.Length;
        _caretOn = true;
        _blink = 0f;
        return caret != caretBefore || !ReferenceEquals(before, text);
    }

    // The clipboard's first line, as far as it fits.
    private void Paste()
    {
        var clip = World.Services.Find<IClipboard>()?.GetText() ?? "";
        for (var i = 0; i < clip.Length && i < 256; i++)
        {
            var c = clip[i];
            if (c is '\n' or '\r') break;
            if (char.IsHighSurrogate(c) && i + 1 < clip.Length)
            {
                if (text.Length + 2 > maxLength) break;
                Insert(c);
                text = text.Insert(caret, clip[i + 1].ToString());
                caret++;
                i++;
                continue;
            }
            if (c == '\t') c = ' ';
            Insert(c);
        }
    }

    private void Render()
    {
        if (label is null) return;
        _shown.Clear();
        if (text.Length == 0)
        {
            label.Color = _caretOn ? colorText : colorPlaceholder;
            _shown.Append(_caretOn ? "|" : placeholder);
        }
        else
        {
            label.Color = colorText;
            _shown.Append(text, 0, caret);
            // The caret keeps its room while it blinks, so the text does not jump.
            _shown.Append(_caretOn ? "|" : "<color=#00000000>|</color>");
            _shown.Append(text, caret, text.Length - caret);
        }
        label.Text = _shown.ToString();
    }
}
