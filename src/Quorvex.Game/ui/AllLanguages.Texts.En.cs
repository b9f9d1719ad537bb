/*
 * Sets up the English column and, with it, the rows that the other languages fill in. AddEnglish
 * uses three calls on the LanguageColumn: Text for wording that belongs to English alone, Shared
 * for wording that also serves the other languages, and Entries for lists whose items are told
 * apart by position. The game name and the invite reward are taken from the column first and
 * joined into the sentences that need them. A new key starts here, and is then either shared or
 * given its own Text line in the other languages. Nothing is returned; the column carries the
 * result.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    // English opens every row in the order the keys are listed; a shared row reads the same in all
    // eleven languages unless a language overrides it.
    private static void AddEnglish(LanguageColumn c)
    {
        // Used in the game description, in the score message and as the shared notification title,
        // so these three follow one value. A null would not fail in the joined sentences, since C#
        // joins null as empty text, but would leave a gap there.
        var name = c.Name;
        var invite = c.Invite;
        c.Text(nameof(menuWaitMoment), "Please wait a moment...");
        c.Text(nameof(menuTapToPlay), "Tap to play");
        // Shared, so a language without its own line for this key shows this English sentence.
        // German and Spanish have none.
        c.Shared(nameof(menuGetFree), "Watch AD for free Keys/Hoverboards");
        c.Text(nameof(menuOn), "ON");
        c.Text(nameof(menuOff), "OFF");
        c.Text(nameof(menuLow), "LOW");
        c.Text(nameof(menuMedium), "MEDIUM");
        c.Text(nameof(menuHigh), "HIGH");
        c.Text(nameof(menuFriend), "FRIENDS");
        c.Text(nameof(menuCountry), "COUNTRY");
        c.Text(nameof(menuApply), "APPLY");
        // Entered with Shared while its neighbour menuApply uses Text. To give one language its
        // own word for it, add a line for the key in that language's method and leave this one
        // alone.
        c.Shared(nameof(menuCancel), "Cancel");
        c.Text(nameof(menuUpVideo), "SHARE VIDEO");
        c.Text(nameof(menuMissions), "MISSIONS");
        c.Text(nameof(menuChallenge), "CHALLENGE");
        c.Text(nameof(menuTitleMissions), "DAILY MISSION");
        c.Text(nameof(menuTitleChallenge), "DAILY CHALLENGE");
        c.Text(nameof(menuNoMissions), "No mission today. Come back later!");
        c.Text(nameof(menuNoChallenge), "No challenge today. Come back later!");
        c.Text(nameof(menuNoteMissions), "Finish the mission within one run to get the reward.");
        c.Text(nameof(menuNoteChallenge), "Collect every letter of the word within one run to get the reward.");
        c.Text(nameof(menuTopRun), "TOP RUN");
        c.Text(nameof(menuHero), "CHARACTERS");
        c.Text(nameof(menuShop), "SHOP");
        c.Text(nameof(menuOnline), "ONLINE");
        c.Text(nameof(menuPlay), "PLAY");
        c.Text(nameof(menuGetHoverboard), "GET HOVERBOARD");
        c.Text(nameof(menuGetKeys), "GET KEYS");
        c.Text(nameof(menuShare), "SHARE");
        c.Text(nameof(menuButtonShare), "SHARE NOW");
        // The name inside the tag is shown to the player in green, while the tag itself is markup.
        // German and Spanish keep the same tag and the same spelling of the name, so a change here
        // has to be carried over to them.
        c.Text(nameof(menuNoteShare), "Share this game with your friends on your Facebook page to unlock <color=green>Stela</color> for free.");
        c.Text(nameof(menuInvite), "INVITE");
        c.Text(nameof(menuButtonInvite), "INVITE NOW");
        // Built from three pieces, with the reward in the middle: an invite value of 100 gives
        // "(100 coins/ friend)". The green tag opens in the first literal and closes in the
        // second, so both have to be edited together.
        c.Text(nameof(menuNoteInvite), "Send out invitations to your friends <color=green>(" + invite + " coins/ friend)</color>. The more friends you invite, the more coins you will get.");
        c.Text(nameof(menuFindOpponents), "Finding opponents...");
        c.Text(nameof(menuRate), "FEEDBACK");
        c.Text(nameof(menuButtonRate), "RATE");
        c.Text(nameof(menuNoteRate), "Enjoying the game? <color=green>Rate</color> it and tell us what you think!");
        c.Text(nameof(menuNoteHoverboard), "Watch a video to get free hoverboards.");
        c.Text(nameof(menuNoteKeys), "Watch a video to get free keys.");
        c.Text(nameof(menuPleaseWait), "Please wait!");
        c.Text(nameof(menuClickView), "View");
        c.Text(nameof(menuSetting), "SETTINGS");
        c.Text(nameof(menuLanguage), "LANGUAGE");
        c.Text(nameof(menuBGMusic), "MUSIC");
        c.Text(nameof(menuActionSound), "SOUND EFFECTS");
        c.Text(nameof(menuLevelEffect), "EFFECTS");
        c.Text(nameof(menuSkyEffect), "SKY EFFECT");
        c.Text(nameof(menuSensitivity), "SENSITIVITY");
        c.Text(nameof(menuSpeedJump), "JUMP SPEED");
        // The \n splits the label in two, with the notice in brackets on the second line.
        // Translations keep the same split.
        c.Text(nameof(menuCompititor), "COMPETITOR\n(Need to reset)");
        c.Text(nameof(menuCurvedWorld), "CURVED WORLD");
        c.Text(nameof(menuPrivacyPolicy), "PRIVACY POLICY");
        c.Text(nameof(menuQuitGame), "Do you want to quit the game?");
        c.Text(nameof(menuInforDetail), name + " is a fun, addicting, endless running game.");
        c.Text(nameof(menuInforStart), "I scored");
        c.Text(nameof(menuInforEnd), "points, in " + name + ", what about you?");
        c.Text(nameof(menuMessageInvite), "Come play this great game!");
        c.Text(nameof(menuTitleInvite), "INVITE FRIENDS");
        c.Text(nameof(playBonus), "BONUS");
        c.Text(nameof(playRoad), "ROAD");
        // This and the next row stop where an opponent's name would follow, which is why neither
        // has closing punctuation, unlike "WELL DONE!" and "TRY AGAIN!".
        c.Text(nameof(playWinTop), "YOU BEAT");
        c.Text(nameof(playLoseTop), "YOU LOST TO");
        c.Text(nameof(playWinDown), "WELL DONE!");
        c.Text(nameof(playLoseDown), "TRY AGAIN!");
        c.Text(nameof(playYouWin), "YOU WIN");
        c.Text(nameof(playYouLose), "YOU LOSE");
        c.Text(nameof(playCoins), "COINS");
        c.Text(nameof(playWinXTimes), "WINS IN A ROW");
        c.Text(nameof(playBonusTitle), "WELCOME BONUS");
        c.Text(nameof(playBonusButton), "CLAIM");
        // The coin amount and the board name are plain text here, not values read from elsewhere.
        // "Roridize ZO" matches the second entry of heroInfoHoverboard below; renaming the board
        // means changing both.
        c.Text(nameof(playBonusContent), "You get <color=orange>5000</color> coins and unlock the <color=green>Roridize ZO</color> for the first time play.");
        c.Text(nameof(playHighScore), "HIGH SCORE");
        c.Text(nameof(playSwipeLeft), "Swipe left");
        c.Text(nameof(playSwipeRight), "Swipe right");
        c.Text(nameof(playSwipeUp), "Swipe up");
        c.Text(nameof(playSwipeDown), "Swipe down");
        // Only the item word is coloured. The break falls before "use", so the verb and the
        // coloured word share the second line.
        c.Text(nameof(playUseHoverboard), "Double tap to\nuse <color=lime>HOVERBOARD</color>");
        c.Text(nameof(playUseHoverbike), "Tap the button to\nuse <color=lime>HOVERBIKE</color>");
        c.Text(nameof(playBeginMove), "GET READY!");
        c.Text(nameof(playSaveMe), "SAVE ME!");
        c.Text(nameof(playSetting), "SETTINGS");
        c.Text(nameof(playGoHome), "HOME");
        // Reads as the lead-in to a countdown, and "NEED KEYS:" in the next row as the lead-in to
        // a count. Both are left open at the end for that reason.
        c.Text(nameof(playStartIn), "RESUME IN");
        c.Text(nameof(playKeyNeed), "NEED KEYS:");
        c.Text(nameof(heroCharacters), "CHARACTERS");
        // The word stands untranslated in the German and Spanish texts too, so one shared row
        // serves them. shopHoverboard holds the same word under its own key, so the two can be
        // changed apart.
        c.Shared(nameof(heroHoverboard), "HOVERBOARD");
        c.Text(nameof(heroNotEnough), "NOT ENOUGH");
        c.Text(nameof(heroSelected), "SELECTED");
        c.Text(nameof(heroUnlocked), "UNLOCKED");
        c.Text(nameof(topScore), "SCORE");
        c.Text(nameof(topNoName), "No name");
        c.Text(nameof(topDoubleCoin), "2X Coins");
        c.Text(nameof(topLoading), "Loading");
        c.Text(nameof(topTopFriend), "TOP FRIEND");
        c.Text(nameof(topTopCountry), "TOP COUNTRY");
        c.Text(nameof(topTopWorld), "TOP WORLD");
        c.Text(nameof(topTopMultiplayer), "MULTIPLAYER");
        c.Text(nameof(topLoginFacebook), "FACEBOOK LOG IN");
        // Opens a phrase that topNoteGetEnd closes around an amount, for example "GET", 500,
        // "COINS IMMEDIATELY".
        c.Text(nameof(topNoteGetStart), "GET");
        c.Text(nameof(topNoteGetEnd), "COINS IMMEDIATELY");
        c.Text(nameof(shopButtonBuy), "BUY");
        c.Text(nameof(shopBuyItem), "BUY ITEMS");
        c.Text(nameof(shopUpgrades), "UPGRADES");
        c.Text(nameof(shopSingleUse), "SINGLE USE");
        c.Text(nameof(shopTotal), "Total:");
        c.Text(nameof(shopUseRight), "Use right after purchase");
        c.Text(nameof(shopNotEnough), "Not enough coin");
        c.Text(nameof(shopMaxLevel), "Maximum level");
        c.Text(nameof(shopMaxNumber), "Maximum number");
        c.Shared(nameof(shopHoverboard), "HOVERBOARD");
        c.Text(nameof(shopChestBox), "MYSTERY BOX");
        c.Text(nameof(shopHeadStart), "HEADSTART");
        c.Text(nameof(shopScoreBooster), "SCOREBOOSTER");
        c.Text(nameof(shopJetpack), "JETPACK");
        c.Text(nameof(shopSneaker), "SUPER SNEAKERS");
        c.Text(nameof(shopCoinMagnet), "COIN MAGNET");
        c.Text(nameof(shop2xMultiplier), "2X MULTIPLIER");
        c.Text(nameof(shopHoverbike), "HOVERBIKE");
        c.Text(nameof(shopDetailUpgrades), "Increase time to use");
        c.Text(nameof(shopDetailHoverboard), "Double tap while running to ride it. It saves you from one crash.");
        c.Text(nameof(shopDetailChestbox), "Open it to win coins, keys, hoverboards and more.");
        c.Text(nameof(shopDetailHeadstart), "Start your run with a flying boost.");
        c.Text(nameof(shopDetailScoreBooster), "Adds +1 to your score multiplier for the whole run.");
        c.Text(nameof(otherNewHighScore), "NEW HIGH SCORE");
        c.Text(nameof(otherTapContinue), "Tap to continue");
        c.Text(nameof(otherTapOpen), "Tap to open!");
        // The title is taken from the English column's name and applies to the other languages
        // unless one overrides it. Languages therefore need to supply only the body,
        // notifiContent.
        c.Shared(nameof(notifiTitle), name);
        c.Text(nameof(notifiContent), "You can be the best! Hurry back and put your skills at test!");

        // One string per character, told apart only by place in the list. The order set here, from
        // Max first to Kiki seventh, is the one the translations follow, so insert or move an
        // entry in each language at once. Lines within a string are split by \n, and the name
        // comes first.
        c.Entries(
            nameof(heroInfoHero),
            "Max\nSex: Male\nAge: 16\nHeight: 1m72\nWeight: 60kg\nHobby: Skateboarding",
            "Stella\nSex: Female\nAge: 15\nHeight: 1m65\nWeight: 50kg\nHobby: Dancing",
            "Tadita\nOrigin: The high mountains\nAge: 17\nHeight: 1m70\nWeight: 58kg\nHobby: Climbing",
            "Akio\nSex: Male\nAge: 16\nHeight: 1m68\nWeight: 57kg\nHobby: Karate",
            "Runubis\nOrigin: Ancient Egypt\nAge: 3000\nHeight: 1m90\nWeight: 75kg\nHobby: Guarding tombs",
            "Rock Star\nSex: Male\nAge: 19\nHeight: 1m80\nWeight: 68kg\nHobby: Electric guitar",
            "Kiki\nSex: Female\nAge: 14\nHeight: 1m55\nWeight: 42kg\nHobby: Drawing comics");
        // Same positional rule as the characters, with ten boards of four lines each: name,
        // length, width, weight. The figures are text, so a corrected size has to be typed again
        // in each language.
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\nLength: 1.20m\nWidth: 0.35m\nWeight: 4.0kg",
            "Roridize ZO\nLength: 1.25m\nWidth: 0.36m\nWeight: 4.2kg",
            "Rirozuz A Rarez\nLength: 1.30m\nWidth: 0.38m\nWeight: 4.5kg",
            "Speedster\nLength: 1.35m\nWidth: 0.34m\nWeight: 3.8kg",
            "Vizizev Adozer\nLength: 1.28m\nWidth: 0.40m\nWeight: 4.8kg",
            "Hunny Bunny\nLength: 1.15m\nWidth: 0.37m\nWeight: 3.9kg",
            "Rock Guitar\nLength: 1.40m\nWidth: 0.42m\nWeight: 5.2kg",
            "Gold Wings of Horus\nLength: 1.50m\nWidth: 0.45m\nWeight: 5.5kg",
            "Kareta\nLength: 1.22m\nWidth: 0.36m\nWeight: 4.1kg",
            "Vudoz OV Uvazo\nLength: 1.45m\nWidth: 0.44m\nWeight: 5.0kg");
        // Five names that pair by position with the five descriptions in otherInfoItemBonus: "KEY
        // PACKAGE" is second here, and so is "Helps you revive when you crash." there.
        c.Entries(
            nameof(otherNameItemBonus),
            "COIN PACKAGE",
            "KEY PACKAGE",
            "HOVERBOARD",
            "HEADSTART",
            "SCOREBOOSTER");
        // These lines do not name their own item, apart from the pairing by position, so a
        // reordering would be easy to miss when reading this list alone.
        c.Entries(
            nameof(otherInfoItemBonus),
            "You can use it to shop for items and upgrades.",
            "Helps you revive when you crash.",
            "Double-click to use when you are running.",
            "Lets you use HOVERBIKE at any time.",
            "Boost your score on the go.");
    }
}
