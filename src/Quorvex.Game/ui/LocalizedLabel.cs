using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// A label that always reads in the chosen language: for fixed texts that no screen sets again
/// (button captions, titles), so choosing another language in the settings reaches them too.
/// </summary>
public sealed class LocalizedLabel : Component
{
    public IReadOnlyList<string>? key;
    public FontSlot slot = FontSlot.A;

    [NotCloned] private int _language = -1;

    /// <summary>Sets the label's text from <paramref name="textKey"/> now and whenever the language changes.</summary>
    public static Label Apply(Label label, IReadOnlyList<string> textKey, FontSlot fontSlot = FontSlot.A)
    {
        ArgumentNullException.ThrowIfNull(label);
        var localized = label.GetComponent<LocalizedLabel>() ?? label.GameObject.AddComponent<LocalizedLabel>();
        localized.key = textKey;
        localized.slot = fontSlot;
        localized.Refresh();
        return label;
    }

    public override void OnEnable() => RefreshIfChanged();

    public override void Update() => RefreshIfChanged();

    private void RefreshIfChanged()
    {
        if (_language != Modules.indexLanguage) Refresh();
    }

    private void Refresh()
    {
        _language = Modules.indexLanguage;
        var label = GetComponent<Label>();
        if (label is not null && key is not null) AllLanguages.Apply(label, key, slot);
    }
}
