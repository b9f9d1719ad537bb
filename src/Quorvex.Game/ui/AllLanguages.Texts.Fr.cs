/*
 * Supplies the French wording of the game's interface: menus, in-run messages, character and shop
 * screens, rankings and a notification. One method hands the wording to the LanguageColumn it
 * receives, first as single texts filed under a key, then as four ordered lists. The keys come
 * from nameof on members of AllLanguages, so they are checked at compile time and need no values
 * read from those members. The game name and the invite reward are taken from the column before
 * the first text, because three sentences are built around them. The keys and their order match
 * those of the Japanese, Korean and Portuguese methods, which lets a translation be compared line
 * by line.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>
    /// Returns nothing: its result is what it passes to c. It is private, so a call has to come
    /// from within AllLanguages. A new key needs a matching member in the class, or nameof will not
    /// compile, and a matching call in the other language methods to keep them parallel.
    /// </summary>
    private static void AddFrench(LanguageColumn c)
    {
        // Both values are read once and joined into plain strings below, so a later change to the
        // column's name or reward does not alter sentences already built here.
        var name = c.Name;
        var invite = c.Invite;
        c.Text(nameof(menuWaitMoment), "Veuillez patienter un instant...");
        c.Text(nameof(menuTapToPlay), "Touchez pour jouer");
        // The switch words are yes and no rather than on and off, so they read as an answer to the
        // setting's label.
        c.Text(nameof(menuOn), "OUI");
        c.Text(nameof(menuOff), "NON");
        c.Text(nameof(menuLow), "BAS");
        c.Text(nameof(menuMedium), "MOYEN");
        c.Text(nameof(menuHigh), "ÉLEVÉ");
        c.Text(nameof(menuFriend), "AMIS");
        c.Text(nameof(menuCountry), "PAYS");
        // The wording means accept, not apply, and the other three languages agree; translate new
        // languages from that sense rather than from the key.
        c.Text(nameof(menuApply), "ACCEPTER");
        c.Text(nameof(menuUpVideo), "PARTAGER LA VIDÉO");
        c.Text(nameof(menuMissions), "MISSIONS");
        c.Text(nameof(menuChallenge), "DÉFI");
        c.Text(nameof(menuTitleMissions), "MISSION DU JOUR");
        c.Text(nameof(menuTitleChallenge), "DÉFI DU JOUR");
        c.Text(nameof(menuNoMissions), "Pas de mission aujourd'hui. Revenez plus tard\u00A0!");
        c.Text(nameof(menuNoChallenge), "Pas de défi aujourd'hui. Revenez plus tard\u00A0!");
        c.Text(nameof(menuNoteMissions), "Terminez la mission en une seule course pour obtenir la récompense.");
        c.Text(nameof(menuNoteChallenge), "Récupérez toutes les lettres du mot en une seule course pour obtenir la récompense.");
        c.Text(nameof(menuTopRun), "CLASSEMENT");
        c.Text(nameof(menuHero), "PERSONNAGES");
        c.Text(nameof(menuShop), "BOUTIQUE");
        c.Text(nameof(menuOnline), "EN LIGNE");
        c.Text(nameof(menuPlay), "JOUER");
        c.Text(nameof(menuGetHoverboard), "OBTENIR UN HOVERBOARD");
        c.Text(nameof(menuGetKeys), "OBTENIR DES CLÉS");
        // This text and the next are the same word in French but stay under separate keys, since
        // Japanese and Korean word the two differently.
        c.Text(nameof(menuShare), "PARTAGER");
        c.Text(nameof(menuButtonShare), "PARTAGER");
        // The color tags are markup inside the text: keep the tag and its closing half around the
        // same word when rewording, and leave the color name untranslated.
        c.Text(nameof(menuNoteShare), "Partagez ce jeu avec vos amis sur votre page Facebook pour débloquer <color=green>Stela</color> gratuitement.");
        c.Text(nameof(menuInvite), "INVITER");
        c.Text(nameof(menuButtonInvite), "INVITER");
        // The reward is spliced in inside the green tag. With an invite value of 100 the tinted
        // part reads "(100 pièces/ami)"; the number has no spaces of its own, so the one after it
        // comes from the literal.
        c.Text(nameof(menuNoteInvite), "Envoyez des invitations à vos amis <color=green>(" + invite + " pièces/ami)</color>. Plus vous invitez d'amis, plus vous gagnez de pièces.");
        c.Text(nameof(menuFindOpponents), "Recherche d'adversaires...");
        c.Text(nameof(menuRate), "VOTRE AVIS");
        c.Text(nameof(menuButtonRate), "NOTER");
        c.Text(nameof(menuNoteRate), "Le jeu vous plaît\u00A0? <color=green>Notez-le</color> et dites-nous ce que vous en pensez\u00A0!");
        c.Text(nameof(menuNoteHoverboard), "Regardez une vidéo pour obtenir des hoverboards gratuits.");
        c.Text(nameof(menuNoteKeys), "Regardez une vidéo pour obtenir des clés gratuites.");
        c.Text(nameof(menuPleaseWait), "Patientez\u00A0!");
        c.Text(nameof(menuClickView), "Regarder");
        c.Text(nameof(menuSetting), "PARAMÈTRES");
        c.Text(nameof(menuLanguage), "LANGUE");
        c.Text(nameof(menuBGMusic), "MUSIQUE");
        c.Text(nameof(menuActionSound), "EFFETS SONORES");
        c.Text(nameof(menuLevelEffect), "EFFETS");
        c.Text(nameof(menuSkyEffect), "EFFET DU CIEL");
        c.Text(nameof(menuSensitivity), "SENSIBILITÉ");
        c.Text(nameof(menuSpeedJump), "VITESSE DE SAUT");
        // The key has to keep the member's exact spelling, as nameof resolves it. The \n puts the
        // restart notice on a second line under the label.
        c.Text(nameof(menuCompititor), "ADVERSAIRES\n(Redémarrage requis)");
        c.Text(nameof(menuCurvedWorld), "MONDE COURBÉ");
        c.Text(nameof(menuPrivacyPolicy), "CONFIDENTIALITÉ");
        c.Text(nameof(menuQuitGame), "Voulez-vous quitter le jeu\u00A0?");
        // The name opens the sentence, so the literal starts with a space; without it the name and
        // "est" would run together.
        c.Text(nameof(menuInforDetail), name + " est un jeu de course sans fin, amusant et addictif.");
        // First half of a sentence whose second half is the next text, with the score between
        // them: "J'ai marqué", 1200, "points dans", then the name. Neither half has a space at the
        // joint, so the spacing has to be added where they are combined.
        c.Text(nameof(menuInforStart), "J'ai marqué");
        c.Text(nameof(menuInforEnd), "points dans " + name + ", et vous\u00A0?");
        c.Text(nameof(menuMessageInvite), "Viens jouer à ce super jeu\u00A0!");
        c.Text(nameof(menuTitleInvite), "INVITER DES AMIS");
        // The two words are placed for French order, noun first: read one after the other, this
        // key and the next give "ROUTE BONUS". Matching each word to its key name would turn the
        // phrase round.
        c.Text(nameof(playBonus), "ROUTE");
        c.Text(nameof(playRoad), "BONUS");
        // This heading and the next end on a verb or preposition that needs an opponent's name
        // after it, so they do not stand alone as sentences.
        c.Text(nameof(playWinTop), "VOUS AVEZ BATTU");
        c.Text(nameof(playLoseTop), "VOUS AVEZ PERDU CONTRE");
        c.Text(nameof(playWinDown), "BRAVO\u00A0!");
        c.Text(nameof(playLoseDown), "RÉESSAYEZ\u00A0!");
        c.Text(nameof(playYouWin), "VICTOIRE");
        c.Text(nameof(playYouLose), "DÉFAITE");
        c.Text(nameof(playCoins), "PIÈCES");
        // Plural wording meant to follow a count, as in "3 VICTOIRES D'AFFILÉE".
        c.Text(nameof(playWinXTimes), "VICTOIRES D'AFFILÉE");
        c.Text(nameof(playBonusTitle), "BONUS DE BIENVENUE");
        c.Text(nameof(playBonusButton), "RÉCUPÉRER");
        // Unlike the invite reward, the 5000 and the board name are typed into the text. If the
        // welcome gift changes, this sentence must be edited by hand in the four languages; the
        // board name also appears as the second entry of heroInfoHoverboard.
        c.Text(nameof(playBonusContent), "Pour votre première partie, vous recevez <color=orange>5000</color> pièces et débloquez le <color=green>Roridize ZO</color>.");
        c.Text(nameof(playHighScore), "MEILLEUR SCORE");
        c.Text(nameof(playSwipeLeft), "Glissez à gauche");
        c.Text(nameof(playSwipeRight), "Glissez à droite");
        c.Text(nameof(playSwipeUp), "Glissez vers le haut");
        c.Text(nameof(playSwipeDown), "Glissez vers le bas");
        // The line break comes before the verb so that the tinted word sits on the second line.
        c.Text(nameof(playUseHoverboard), "Touchez deux fois pour\nutiliser le <color=lime>HOVERBOARD</color>");
        c.Text(nameof(playUseHoverbike), "Touchez le bouton pour\nutiliser le <color=lime>HOVERBIKE</color>");
        c.Text(nameof(playBeginMove), "À VOS MARQUES\u00A0!");
        c.Text(nameof(playSaveMe), "SAUVE-MOI\u00A0!");
        c.Text(nameof(playSetting), "PARAMÈTRES");
        c.Text(nameof(playGoHome), "ACCUEIL");
        c.Text(nameof(playStartIn), "REPRISE DANS");
        c.Text(nameof(playKeyNeed), "CLÉS REQUISES\u00A0:");
        c.Text(nameof(heroCharacters), "PERSONNAGES");
        c.Text(nameof(heroNotEnough), "INSUFFISANT");
        c.Text(nameof(heroSelected), "CHOISI");
        c.Text(nameof(heroUnlocked), "DÉBLOQUÉ");
        c.Text(nameof(topScore), "SCORE");
        c.Text(nameof(topNoName), "Sans nom");
        c.Text(nameof(topDoubleCoin), "Pièces x2");
        c.Text(nameof(topLoading), "Chargement");
        c.Text(nameof(topTopFriend), "TOP AMIS");
        c.Text(nameof(topTopCountry), "TOP PAYS");
        c.Text(nameof(topTopWorld), "TOP MONDE");
        c.Text(nameof(topTopMultiplayer), "MULTIJOUEUR");
        c.Text(nameof(topLoginFacebook), "CONNEXION FACEBOOK");
        // Start of a phrase completed by the next text, with an amount between: "GAGNEZ", 500,
        // "PIÈCES TOUT DE SUITE".
        c.Text(nameof(topNoteGetStart), "GAGNEZ");
        c.Text(nameof(topNoteGetEnd), "PIÈCES TOUT DE SUITE");
        c.Text(nameof(shopButtonBuy), "ACHETER");
        c.Text(nameof(shopBuyItem), "OBJETS");
        c.Text(nameof(shopUpgrades), "AMÉLIORATIONS");
        c.Text(nameof(shopSingleUse), "USAGE UNIQUE");
        c.Text(nameof(shopTotal), "Total\u00A0:");
        c.Text(nameof(shopUseRight), "S'utilise dès l'achat");
        c.Text(nameof(shopNotEnough), "Pas assez de pièces");
        c.Text(nameof(shopMaxLevel), "Niveau maximum");
        c.Text(nameof(shopMaxNumber), "Maximum atteint");
        c.Text(nameof(shopChestBox), "BOÎTE MYSTÈRE");
        // This name and the one for the score booster are repeated in otherNameItemBonus below;
        // change both places together so an item keeps one name.
        c.Text(nameof(shopHeadStart), "DÉPART ÉCLAIR");
        c.Text(nameof(shopScoreBooster), "BOOST DE SCORE");
        c.Text(nameof(shopJetpack), "JETPACK");
        c.Text(nameof(shopSneaker), "SUPER BASKETS");
        c.Text(nameof(shopCoinMagnet), "AIMANT À PIÈCES");
        c.Text(nameof(shop2xMultiplier), "MULTIPLICATEUR X2");
        c.Text(nameof(shopHoverbike), "HOVERBIKE");
        // Ends in a colon because the name of the upgrade is expected to follow it.
        c.Text(nameof(shopDetailUpgrades), "Prolonge la durée d'effet\u00A0:");
        c.Text(nameof(shopDetailHoverboard), "Touchez deux fois pendant la course pour monter dessus. Il vous protège d'une collision.");
        c.Text(nameof(shopDetailChestbox), "Ouvrez-la pour gagner des pièces, des clés, des hoverboards et plus encore.");
        c.Text(nameof(shopDetailHeadstart), "Commencez votre course par un envol fulgurant.");
        c.Text(nameof(shopDetailScoreBooster), "Ajoute +1 à votre multiplicateur de score pendant toute la course.");
        c.Text(nameof(otherNewHighScore), "NOUVEAU RECORD");
        c.Text(nameof(otherTapContinue), "Touchez pour continuer");
        c.Text(nameof(otherTapOpen), "Touchez pour ouvrir\u00A0!");
        c.Text(nameof(notifiContent), "Vous pouvez être le meilleur\u00A0! Revenez vite mettre vos talents à l'épreuve\u00A0!");

        // One string per character, each with six lines split by \n: name, sex or origin, age,
        // height, weight, hobby. The strings carry no identifier of their own, so position is what
        // ties them to a character; the order is the same in the four languages. The measures are
        // typed text, with a decimal comma and a no-break space before the unit.
        c.Entries(
            nameof(heroInfoHero),
            "Max\nSexe\u00A0: Masculin\nÂge\u00A0: 16 ans\nTaille\u00A0: 1,72\u00A0m\nPoids\u00A0: 60\u00A0kg\nLoisir\u00A0: Skateboard",
            "Stella\nSexe\u00A0: Féminin\nÂge\u00A0: 15 ans\nTaille\u00A0: 1,65\u00A0m\nPoids\u00A0: 50\u00A0kg\nLoisir\u00A0: Danse",
            "Tadita\nOrigine\u00A0: Les hautes montagnes\nÂge\u00A0: 17 ans\nTaille\u00A0: 1,70\u00A0m\nPoids\u00A0: 58\u00A0kg\nLoisir\u00A0: Escalade",
            "Akio\nSexe\u00A0: Masculin\nÂge\u00A0: 16 ans\nTaille\u00A0: 1,68\u00A0m\nPoids\u00A0: 57\u00A0kg\nLoisir\u00A0: Karaté",
            "Runubis\nOrigine\u00A0: Égypte ancienne\nÂge\u00A0: 3000 ans\nTaille\u00A0: 1,90\u00A0m\nPoids\u00A0: 75\u00A0kg\nLoisir\u00A0: Garder des tombeaux",
            "Rock Star\nSexe\u00A0: Masculin\nÂge\u00A0: 19 ans\nTaille\u00A0: 1,80\u00A0m\nPoids\u00A0: 68\u00A0kg\nLoisir\u00A0: Guitare électrique",
            "Kiki\nSexe\u00A0: Féminin\nÂge\u00A0: 14 ans\nTaille\u00A0: 1,55\u00A0m\nPoids\u00A0: 42\u00A0kg\nLoisir\u00A0: Dessin de BD");
        // Ten boards, four lines each: name, length, width, weight. Insert or move a board at the
        // same position in the other languages too, otherwise one index would describe different
        // boards depending on the language.
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\nLongueur\u00A0: 1,20\u00A0m\nLargeur\u00A0: 0,35\u00A0m\nPoids\u00A0: 4,0\u00A0kg",
            "Roridize ZO\nLongueur\u00A0: 1,25\u00A0m\nLargeur\u00A0: 0,36\u00A0m\nPoids\u00A0: 4,2\u00A0kg",
            "Rirozuz A Rarez\nLongueur\u00A0: 1,30\u00A0m\nLargeur\u00A0: 0,38\u00A0m\nPoids\u00A0: 4,5\u00A0kg",
            "Speedster\nLongueur\u00A0: 1,35\u00A0m\nLargeur\u00A0: 0,34\u00A0m\nPoids\u00A0: 3,8\u00A0kg",
            "Vizizev Adozer\nLongueur\u00A0: 1,28\u00A0m\nLargeur\u00A0: 0,40\u00A0m\nPoids\u00A0: 4,8\u00A0kg",
            "Hunny Bunny\nLongueur\u00A0: 1,15\u00A0m\nLargeur\u00A0: 0,37\u00A0m\nPoids\u00A0: 3,9\u00A0kg",
            "Rock Guitar\nLongueur\u00A0: 1,40\u00A0m\nLargeur\u00A0: 0,42\u00A0m\nPoids\u00A0: 5,2\u00A0kg",
            "Gold Wings of Horus\nLongueur\u00A0: 1,50\u00A0m\nLargeur\u00A0: 0,45\u00A0m\nPoids\u00A0: 5,5\u00A0kg",
            "Kareta\nLongueur\u00A0: 1,22\u00A0m\nLargeur\u00A0: 0,36\u00A0m\nPoids\u00A0: 4,1\u00A0kg",
            "Vudoz OV Uvazo\nLongueur\u00A0: 1,45\u00A0m\nLargeur\u00A0: 0,44\u00A0m\nPoids\u00A0: 5,0\u00A0kg");
        // Five item names, paired by position with the descriptions in otherInfoItemBonus; the
        // fourth name, for example, goes with the HOVERBIKE description.
        c.Entries(
            nameof(otherNameItemBonus),
            "PACK DE PIÈCES",
            "PACK DE CLÉS",
            "HOVERBOARD",
            "DÉPART ÉCLAIR",
            "BOOST DE SCORE");
        // The first two sentences refer to their item only by a pronoun: "les" stands for the
        // coins and "Elles" for the keys, both feminine plural. They make sense only beside the
        // name at the same position, so reorder the two lists together.
        c.Entries(
            nameof(otherInfoItemBonus),
            "Utilisez-les pour acheter des objets et des améliorations.",
            "Elles vous aident à repartir après une collision.",
            "Touchez deux fois pendant la course pour l'utiliser.",
            "Permet d'utiliser le HOVERBIKE à tout moment.",
            "Augmente votre score en pleine course.");
    }
}
