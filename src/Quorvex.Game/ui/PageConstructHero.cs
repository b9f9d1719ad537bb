using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The characters and boards page, on the page's "MainCamera": two tabs with a list of entries
/// each, a turning 3D preview of the entry looked at, its description and a price button that
/// buys it with coins or chooses it. This file holds the fields and the opening; the lists, the
/// preview, buying and leaving are in the partial files beside it.
/// </summary>
public sealed partial class PageConstructHero : Component, IPageController
{
    private const int IndexArabic = 6;

    // ---- Labels ----
    public Label? textKey;
    public Label? textCoin;
    /// <summary>The best score; counts up with its <see cref="EffectUpScore"/> when the page opens.</summary>
    public Label? textHighScore;
    /// <summary>The price button's label: the price, "SELECTED", "UNLOCKED" or the error.</summary>
    public Label? textValueHero;
    public Label? textValueSkis;
    /// <summary>Descriptions, in the language's second font.</summary>
    public Label? textNoteHero;
    public Label? textNoteSkis;
    /// <summary>Tab button title and panel title of each tab.</summary>
    public Label? textCharactersA;
    public Label? textCharactersB;
    public Label? textHoverboardA;
    public Label? textHoverboardB;
    public Label? textPlay;

    // ---- Tabs and lists ----
    public SceneObject? panelBuyHero;
    public SceneObject? panelBuySkis;
    /// <summary>List containers (the scroll views' contents); entries are laid left to right.</summary>
    public SceneObject? contentHero;
    public SceneObject? contentSkis;
    /// <summary>Entry templates: a <see cref="ChangeImageClick"/> with the badge image first and the thumbnail second.</summary>
    public SceneObject? itemTempHero;
    public SceneObject? itemTempSkis;
    /// <summary>Width of one entry plus the gap after it, in canvas units.</summary>
    public float widthItem = 96f;
    /// <summary>One horizontal scroll position per catalogue index.</summary>
    public List<float> valueScrollHero = [];
    public List<float> valueScrollSkis = [];
    /// <summary>List thumbnails, one per catalogue index.</summary>
    public List<Sprite> listThumbHero = [];
    public List<Sprite> listThumbSkis = [];
    /// <summary>Names shown on the entries already owned, one per catalogue index.</summary>
    public List<string> listNameHero = [];
    public List<string> listNameSkis = [];
    /// <summary>Marks of an entry: not owned yet, and in use.</summary>
    public Sprite? spriteLock;
    public Sprite? spriteUse;
    /// <summary>Tab button faces, bright for the open tab.</summary>
    public Image? imageTabHero;
    public Image? imageTabSkis;
    public Color4 colorTabOn = new(0.16f, 0.55f, 1f);
    public Color4 colorTabOff = new(0.1f, 0.14f, 0.3f, 0.9f);

    // ---- Preview ----
    /// <summary>The page's 3D container; previews live under its points.</summary>
    public SceneObject? containModel;
    public SceneObject? pointShowHero;
    public SceneObject? pointShowSkis;
    public Vector3 scaleShowHero = Vector3.One;
    public Vector3 scaleShowSkis = Vector3.One;
    /// <summary>Sale badges beside the preview.</summary>
    public Image? iconHeroSale;
    public Image? iconSkisSale;
    /// <summary>One voice clip per character, in catalogue order, played on <see cref="audioSource"/>.</summary>
    public List<AudioClip> audioHero = [];
    public AudioSource? audioSource;

    // ---- Price buttons ----
    public Image? buttonValueHero;
    public Image? buttonValueSkis;
    public Image? iconCoinHero;
    public Image? iconCoinSkis;
    /// <summary>Button faces: to buy, to choose an owned entry, and the entry in use.</summary>
    public Color4 colorBuy = new(0.3f, 0.84f, 0.32f);
    public Color4 colorChoose = new(1f, 0.55f, 0.12f);
    public Color4 colorUsed = new(0.16f, 0.55f, 1f);

    // ---- Page state ----
    public string codeHeroChoose = "001";
    public string codeSkisChoose = "001";
    public int indexChooseHero;
    public int indexChooseSkis;
    public SceneObject? heroChooseShow;
    public bool mesLoadListHero;
    public int runLoadListHero;
    public bool mesLoadListSkis;
    public int runLoadListSkis;
    public bool showErrorHero;
    public bool showErrorSkis;
    public string valueOriginButBuyHero = "10000";
    public string valueOriginButBuySkis = "10000";
    public Color4 colorOriginButBuyHero = Color4.White;
    public Color4 colorOriginButBuySkis = Color4.White;
    public Color4 colorError = new(1f, 0.2f, 0.2f, 1f);

    /// <summary>Opens the page on the characters tab, looking at the runner and board in use.</summary>
    public void CallStart()
    {
        // A page left while an error showed gets its button back before its colour is taken.
        if (showErrorHero) ResetValueOriginHero();
        if (showErrorSkis) ResetValueOriginSkis();
        CancelInvoke(nameof(ResetValueOriginHero));
        CancelInvoke(nameof(ResetValueOriginSkis));
        ChangeAllLanguage();
        if (textValueHero is not null) colorOriginButBuyHero = textValueHero.Color;
        if (textValueSkis is not null) colorOriginButBuySkis = textValueSkis.Color;
        textKey?.SetNumber(Modules.totalKey);
        textCoin?.SetNumber(Modules.totalCoin);
        if (textHighScore is not null)
        {
            var effect = textHighScore.GameObject.GetComponent<EffectUpScore>();
            if (effect is not null) effect.StartEffect(Modules.totalScore);
            else textHighScore.SetNumber((long)Math.Round(Modules.totalScore, MidpointRounding.ToEven));
        }
        codeHeroChoose = Modules.codeHeroUse;
        codeSkisChoose = Modules.codeSkisUse;
        ButtonBuyHeroClick(false);
    }

    /// <summary>Texts and fonts of the current language.</summary>
    public void ChangeAllLanguage()
    {
        if (textPlay is not null) AllLanguages.Apply(textPlay, AllLanguages.menuPlay, FontSlot.A);
        if (textCharactersA is not null) AllLanguages.Apply(textCharactersA, AllLanguages.heroCharacters, FontSlot.A);
        if (textCharactersB is not null) AllLanguages.Apply(textCharactersB, AllLanguages.heroCharacters, FontSlot.A);
        if (textHoverboardA is not null) AllLanguages.Apply(textHoverboardA, AllLanguages.heroHoverboard, FontSlot.A);
        if (textHoverboardB is not null) AllLanguages.Apply(textHoverboardB, AllLanguages.heroHoverboard, FontSlot.A);
        if (textValueHero is not null) AllLanguages.ApplyFont(textValueHero, FontSlot.A);
        if (textValueSkis is not null) AllLanguages.ApplyFont(textValueSkis, FontSlot.A);
        // Arabic reads from the right: its descriptions hang from the card's right edge.
        var alignment = AllLanguages.CurrentIndex == IndexArabic ? UiAlignment.UpperRight : UiAlignment.UpperLeft;
        if (textNoteHero is not null)
        {
            AllLanguages.ApplyFont(textNoteHero, FontSlot.B);
            textNoteHero.Alignment = alignment;
        }
        if (textNoteSkis is not null)
        {
            AllLanguages.ApplyFont(textNoteSkis, FontSlot.B);
            textNoteSkis.Alignment = alignment;
        }
    }

    /// <summary>The characters tab; <paramref name="playAudio"/> is false when the page opens.</summary>
    public void ButtonBuyHeroClick(bool playAudio)
    {
        if (playAudio) Modules.PlayAudioClipFree(Modules.audioButton, false);
        panelBuyHero?.SetActive(true);
        panelBuySkis?.SetActive(false);
        SetTabLook(true);
        LoadListHero();
        LoadHeroChoose();
    }

    /// <summary>The boards tab.</summary>
    public void ButtonBuySkisClick(bool playAudio)
    {
        if (playAudio) Modules.PlayAudioClipFree(Modules.audioButton, false);
        panelBuyHero?.SetActive(false);
        panelBuySkis?.SetActive(true);
        SetTabLook(false);
        LoadListSkis();
        LoadSkisChoose();
    }

    /// <summary>The tab buttons (scene bindings take no argument).</summary>
    public void ButtonTabHeroClick() => ButtonBuyHeroClick(true);

    public void ButtonTabSkisClick() => ButtonBuySkisClick(true);

    public override void Update()
    {
        StepShake(Time.UnscaledDeltaTime);
        var input = World.Input;
        if (input.GetKeyDown(GameKey.Back)) ButtonGoHomeClick();
        else if (input.GetKeyDown(GameKey.TabPrevious) && panelBuyHero is { ActiveSelf: false }) ButtonTabHeroClick();
        else if (input.GetKeyDown(GameKey.TabNext) && panelBuySkis is { ActiveSelf: false }) ButtonTabSkisClick();
    }

    public override void FixedUpdate()
    {
        if (mesLoadListHero) StepListHero();
        if (mesLoadListSkis) StepListSkis();
    }

    private void SetTabLook(bool heroes)
    {
        if (imageTabHero is not null) imageTabHero.Color = heroes ? colorTabOn : colorTabOff;
        if (imageTabSkis is not null) imageTabSkis.Color = heroes ? colorTabOff : colorTabOn;
    }
}
