/*
 * Fills the German column of the game's text table. AddGerman takes a LanguageColumn, reads the
 * game name and the invite reward from it, then writes single texts with Text and ordered lists
 * with Entries. Each row is addressed by nameof on a member of AllLanguages, so a mistyped or
 * removed key stops the build instead of leaving a stray row. The keys follow the order of
 * AddEnglish, and the five rows that English enters with Shared are left out, so German reads the
 * shared wording there. The method returns nothing; its result is what it has put into the column.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>
    /// Every key used here also appears in AddEnglish, which opens the rows. A new key therefore
    /// starts there, and needs a line here only if its text is not shared.
    /// </summary>
    private static void AddGerman(LanguageColumn c)
    {
        // Name and reward come from the column, so the sentences below follow a change to either.
        // Both are read once and fixed into the strings as these are built; a later change to the
        // column would not reach texts already written.
        var name = c.Name;
        var invite = c.Invite;
        c.Text(nameof(menuWaitMoment), "Bitte einen Moment warten...");
        c.Text(nameof(menuTapToPlay), "Tippen zum Spielen");
        c.Text(nameof(menuOn), "AN");
        c.Text(nameof(menuOff), "AUS");
        c.Text(nameof(menuLow), "NIEDRIG");
        c.Text(nameof(menuMedium), "MITTEL");
        c.Text(nameof(menuHigh), "HOCH");
        c.Text(nameof(menuFriend), "FREUNDE");
        c.Text(nameof(menuCountry), "LAND");
        c.Text(nameof(menuApply), "ANNEHMEN");
        c.Text(nameof(menuUpVideo), "VIDEO TEILEN");
        c.Text(nameof(menuMissions), "MISSIONEN");
        // Spelled as in English but still written here, because only a row entered with Shared
        // carries over to other languages. The same holds for SHOP, ONLINE, BONUS, UPGRADES,
        // JETPACK and HOVERBIKE below.
        c.Text(nameof(menuChallenge), "CHALLENGE");
        c.Text(nameof(menuTitleMissions), "TAGESMISSION");
        c.Text(nameof(menuTitleChallenge), "TAGES-CHALLENGE");
        c.Text(nameof(menuNoMissions), "Heute keine Mission. Schau später wieder vorbei!");
        c.Text(nameof(menuNoChallenge), "Heute keine Challenge. Schau später wieder vorbei!");
        c.Text(nameof(menuNoteMissions), "Schließe die Mission in einem einzigen Lauf ab, um die Belohnung zu erhalten.");
        c.Text(nameof(menuNoteChallenge), "Sammle alle Buchstaben des Wortes in einem einzigen Lauf, um die Belohnung zu erhalten.");
        c.Text(nameof(menuTopRun), "RANGLISTE");
        c.Text(nameof(menuHero), "FIGUREN");
        c.Text(nameof(menuShop), "SHOP");
        c.Text(nameof(menuOnline), "ONLINE");
        c.Text(nameof(menuPlay), "SPIELEN");
        c.Text(nameof(menuGetHoverboard), "HOVERBOARD HOLEN");
        c.Text(nameof(menuGetKeys), "SCHLÜSSEL HOLEN");
        c.Text(nameof(menuShare), "TEILEN");
        c.Text(nameof(menuButtonShare), "JETZT TEILEN");
        // The color tag is markup, not wording. Translate the text inside and around it, but keep
        // the tag and its colour value as they stand, with the opening and closing tags paired.
        c.Text(nameof(menuNoteShare), "Teile dieses Spiel auf deiner Facebook-Seite mit deinen Freunden und schalte <color=green>Stela</color> gratis frei.");
        c.Text(nameof(menuInvite), "EINLADEN");
        c.Text(nameof(menuButtonInvite), "JETZT EINLADEN");
        // The reward is joined in within the green part: an invite value of 100 gives "(100 Münzen
        // pro Freund)". The space before Münzen belongs to the literal, and without it the number
        // and the word would run together.
        c.Text(nameof(menuNoteInvite), "Lade deine Freunde ein <color=green>(" + invite + " Münzen pro Freund)</color>. Je mehr Freunde du einlädst, desto mehr Münzen bekommst du.");
        c.Text(nameof(menuFindOpponents), "Suche Gegner...");
        c.Text(nameof(menuRate), "FEEDBACK");
        c.Text(nameof(menuButtonRate), "BEWERTEN");
        c.Text(nameof(menuNoteRate), "Gefällt dir das Spiel? <color=green>Bewerte</color> es und sag uns deine Meinung!");
        c.Text(nameof(menuNoteHoverboard), "Sieh dir ein Video an und hol dir gratis Hoverboards.");
        c.Text(nameof(menuNoteKeys), "Sieh dir ein Video an und hol dir gratis Schlüssel.");
        c.Text(nameof(menuPleaseWait), "Bitte warten!");
        c.Text(nameof(menuClickView), "Ansehen");
        c.Text(nameof(menuSetting), "EINSTELLUNGEN");
        c.Text(nameof(menuLanguage), "SPRACHE");
        c.Text(nameof(menuBGMusic), "MUSIK");
        c.Text(nameof(menuActionSound), "SOUNDEFFEKTE");
        c.Text(nameof(menuLevelEffect), "EFFEKTE");
        c.Text(nameof(menuSkyEffect), "HIMMELSEFFEKT");
        c.Text(nameof(menuSensitivity), "EMPFINDLICHKEIT");
        c.Text(nameof(menuSpeedJump), "SPRUNGTEMPO");
        c.Text(nameof(menuCompititor), "GEGNER\n(Neustart nötig)");
        c.Text(nameof(menuCurvedWorld), "GEKRÜMMTE WELT");
        c.Text(nameof(menuPrivacyPolicy), "DATENSCHUTZ");
        c.Text(nameof(menuQuitGame), "Möchtest du das Spiel beenden?");
        c.Text(nameof(menuInforDetail), name + " ist ein lustiges Endlos-Laufspiel mit Suchtfaktor.");
        c.Text(nameof(menuInforStart), "Ich habe");
        // Second half of the sentence that menuInforStart begins, with a score read between them:
        // "Ich habe", 1200, "Punkte in ... geholt. Und du?". German puts the participle "geholt"
        // at the end, so it has to stand in this half, and the two rows can only be reworded
        // together.
        c.Text(nameof(menuInforEnd), "Punkte in " + name + " geholt. Und du?");
        c.Text(nameof(menuMessageInvite), "Komm und spiel dieses tolle Spiel!");
        c.Text(nameof(menuTitleInvite), "FREUNDE EINLADEN");
        c.Text(nameof(playBonus), "BONUS");
        c.Text(nameof(playRoad), "STRECKE");
        // Ends without an object, as does the next row, so each reads as a full sentence only with
        // an opponent's name after it.
        c.Text(nameof(playWinTop), "DU HAST BESIEGT");
        c.Text(nameof(playLoseTop), "DU VERLIERST GEGEN");
        c.Text(nameof(playWinDown), "GUT GEMACHT!");
        c.Text(nameof(playLoseDown), "VERSUCH'S NOCHMAL!");
        c.Text(nameof(playYouWin), "GEWONNEN");
        c.Text(nameof(playYouLose), "VERLOREN");
        c.Text(nameof(playCoins), "MÜNZEN");
        c.Text(nameof(playWinXTimes), "SIEGE IN FOLGE");
        c.Text(nameof(playBonusTitle), "WILLKOMMENSBONUS");
        c.Text(nameof(playBonusButton), "ABHOLEN");
        // The 5000 is typed into the sentence, unlike the invite reward, which comes from the
        // column. If the amount changes, this text has to be edited by hand in each language.
        c.Text(nameof(playBonusContent), "Für dein erstes Spiel bekommst du <color=orange>5000</color> Münzen und schaltest das <color=green>Roridize ZO</color> frei.");
        c.Text(nameof(playHighScore), "HIGHSCORE");
        c.Text(nameof(playSwipeLeft), "Nach links wischen");
        c.Text(nameof(playSwipeRight), "Nach rechts wischen");
        c.Text(nameof(playSwipeUp), "Nach oben wischen");
        c.Text(nameof(playSwipeDown), "Nach unten wischen");
        // The line break stands right before the tag, which leaves the coloured word alone on the
        // second line. The hoverbike hint in the next row is broken the same way.
        c.Text(nameof(playUseHoverboard), "Doppelt tippen für das\n<color=lime>HOVERBOARD</color>");
        c.Text(nameof(playUseHoverbike), "Tippe auf den Knopf für das\n<color=lime>HOVERBIKE</color>");
        c.Text(nameof(playBeginMove), "MACH DICH BEREIT!");
        c.Text(nameof(playSaveMe), "RETTE MICH!");
        c.Text(nameof(playSetting), "EINSTELLUNGEN");
        c.Text(nameof(playGoHome), "MENÜ");
        c.Text(nameof(playStartIn), "WEITER IN");
        c.Text(nameof(playKeyNeed), "SCHLÜSSEL NÖTIG:");
        c.Text(nameof(heroCharacters), "FIGUREN");
        c.Text(nameof(heroNotEnough), "ZU WENIG");
        c.Text(nameof(heroSelected), "GEWÄHLT");
        c.Text(nameof(heroUnlocked), "FREIGESCHALTET");
        c.Text(nameof(topScore), "PUNKTE");
        c.Text(nameof(topNoName), "Ohne Namen");
        c.Text(nameof(topDoubleCoin), "2x Münzen");
        c.Text(nameof(topLoading), "Laden");
        c.Text(nameof(topTopFriend), "TOP FREUNDE");
        c.Text(nameof(topTopCountry), "TOP LAND");
        c.Text(nameof(topTopWorld), "TOP WELT");
        c.Text(nameof(topTopMultiplayer), "MEHRSPIELER");
        c.Text(nameof(topLoginFacebook), "FACEBOOK-LOGIN");
        // Front end of a phrase that topNoteGetEnd closes, with room for an amount between: "HOL
        // DIR", 500, "MÜNZEN SOFORT". Neither half carries a space at the joint.
        c.Text(nameof(topNoteGetStart), "HOL DIR");
        c.Text(nameof(topNoteGetEnd), "MÜNZEN SOFORT");
        c.Text(nameof(shopButtonBuy), "KAUFEN");
        c.Text(nameof(shopBuyItem), "ITEMS KAUFEN");
        c.Text(nameof(shopUpgrades), "UPGRADES");
        c.Text(nameof(shopSingleUse), "EINMALIG");
        c.Text(nameof(shopTotal), "Gesamt:");
        c.Text(nameof(shopUseRight), "Wird sofort nach dem Kauf geöffnet");
        c.Text(nameof(shopNotEnough), "Nicht genug Münzen");
        c.Text(nameof(shopMaxLevel), "Maximale Stufe");
        c.Text(nameof(shopMaxNumber), "Maximum erreicht");
        c.Text(nameof(shopChestBox), "ÜBERRASCHUNGSBOX");
        c.Text(nameof(shopHeadStart), "BLITZSTART");
        c.Text(nameof(shopScoreBooster), "PUNKTEBOOSTER");
        c.Text(nameof(shopJetpack), "JETPACK");
        c.Text(nameof(shopSneaker), "SUPER-SNEAKER");
        c.Text(nameof(shopCoinMagnet), "MÜNZMAGNET");
        c.Text(nameof(shop2xMultiplier), "2X-MULTIPLIKATOR");
        c.Text(nameof(shopHoverbike), "HOVERBIKE");
        // Ends in a preposition, so it needs the name of an upgrade after it to read whole.
        c.Text(nameof(shopDetailUpgrades), "Längere Wirkung für");
        c.Text(nameof(shopDetailHoverboard), "Tippe beim Laufen doppelt, um es zu fahren. Es bewahrt dich vor einem Unfall.");
        c.Text(nameof(shopDetailChestbox), "Öffne sie und gewinne Münzen, Schlüssel, Hoverboards und mehr.");
        c.Text(nameof(shopDetailHeadstart), "Starte deinen Lauf mit einem fliegenden Schub.");
        c.Text(nameof(shopDetailScoreBooster), "Erhöht deinen Punktemultiplikator für den ganzen Lauf um +1.");
        c.Text(nameof(otherNewHighScore), "NEUER HIGHSCORE");
        c.Text(nameof(otherTapContinue), "Tippen zum Fortfahren");
        c.Text(nameof(otherTapOpen), "Tippen zum Öffnen!");
        c.Text(nameof(notifiContent), "Du kannst der Beste sein! Komm schnell zurück und stell dein Können auf die Probe!");

        // The strings carry no key of their own, so position is the only link to a character: Kiki
        // has to stay seventh, as in the other languages. Each string holds six lines split by \n,
        // and Tadita and Runubis have "Herkunft" where the others have "Geschlecht".
        c.Entries(
            nameof(heroInfoHero),
            "Max\nGeschlecht: Männlich\nAlter: 16\nGröße: 1,72 m\nGewicht: 60 kg\nHobby: Skateboarden",
            "Stella\nGeschlecht: Weiblich\nAlter: 15\nGröße: 1,65 m\nGewicht: 50 kg\nHobby: Tanzen",
            "Tadita\nHerkunft: Das Hochgebirge\nAlter: 17\nGröße: 1,70 m\nGewicht: 58 kg\nHobby: Klettern",
            "Akio\nGeschlecht: Männlich\nAlter: 16\nGröße: 1,68 m\nGewicht: 57 kg\nHobby: Karate",
            "Runubis\nHerkunft: Altes Ägypten\nAlter: 3000\nGröße: 1,90 m\nGewicht: 75 kg\nHobby: Gräber bewachen",
            "Rock Star\nGeschlecht: Männlich\nAlter: 19\nGröße: 1,80 m\nGewicht: 68 kg\nHobby: E-Gitarre",
            "Kiki\nGeschlecht: Weiblich\nAlter: 14\nGröße: 1,55 m\nGewicht: 42 kg\nHobby: Comics zeichnen");
        // Ten boards in the same order as in English, four lines each. The names stay
        // untranslated; only labels and number style change, so 1.20m becomes "1,20 m".
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\nLänge: 1,20 m\nBreite: 0,35 m\nGewicht: 4,0 kg",
            "Roridize ZO\nLänge: 1,25 m\nBreite: 0,36 m\nGewicht: 4,2 kg",
            "Rirozuz A Rarez\nLänge: 1,30 m\nBreite: 0,38 m\nGewicht: 4,5 kg",
            "Speedster\nLänge: 1,35 m\nBreite: 0,34 m\nGewicht: 3,8 kg",
            "Vizizev Adozer\nLänge: 1,28 m\nBreite: 0,40 m\nGewicht: 4,8 kg",
            "Hunny Bunny\nLänge: 1,15 m\nBreite: 0,37 m\nGewicht: 3,9 kg",
            "Rock Guitar\nLänge: 1,40 m\nBreite: 0,42 m\nGewicht: 5,2 kg",
            "Gold Wings of Horus\nLänge: 1,50 m\nBreite: 0,45 m\nGewicht: 5,5 kg",
            "Kareta\nLänge: 1,22 m\nBreite: 0,36 m\nGewicht: 4,1 kg",
            "Vudoz OV Uvazo\nLänge: 1,45 m\nBreite: 0,44 m\nGewicht: 5,0 kg");
        // Runs parallel to otherInfoItemBonus below: the second name, SCHLÜSSELPAKET, belongs to
        // the second description. BLITZSTART and PUNKTEBOOSTER repeat the shop captions above, so
        // a renamed item has to change in both places.
        c.Entries(
            nameof(otherNameItemBonus),
            "MÜNZPAKET",
            "SCHLÜSSELPAKET",
            "HOVERBOARD",
            "BLITZSTART",
            "PUNKTEBOOSTER");
        // Keep five descriptions in the order of the five names above. Adding or moving one in a
        // single list would shift each later text onto a different item.
        c.Entries(
            nameof(otherInfoItemBonus),
            "Damit kaufst du Items und Upgrades im Shop.",
            "Helfen dir, nach einem Unfall weiterzulaufen.",
            "Tippe beim Laufen doppelt, um es zu benutzen.",
            "Damit kannst du jederzeit das HOVERBIKE nutzen.",
            "Steigert deine Punkte mitten im Lauf.");
    }
}
