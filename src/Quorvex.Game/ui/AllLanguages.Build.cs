using System.Globalization;
using Quorvex.Game.Core;

namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    private const int VietnameseIndex = 10;

    // Built in the order the keys are listed; the other languages carry the English text until translated.
    private static LanguageTable Build()
    {
        var t = new LanguageTable();
        var name = gameName;
        var invite = Modules.coinBonusInvite.ToString(CultureInfo.InvariantCulture);
        Add(t, nameof(AllLanguages.menuWaitMoment), Same("Please wait a moment..."));
        Add(t, nameof(AllLanguages.menuTapToPlay), Same("Tap to play"));
        Add(t, nameof(AllLanguages.menuGetFree), Same("Watch AD for free Keys/Hoverboards"));
        Add(t, nameof(AllLanguages.menuOn), Same("ON"));
        Add(t, nameof(AllLanguages.menuOff), Same("OFF"));
        Add(t, nameof(AllLanguages.menuLow), Same("LOW"));
        Add(t, nameof(AllLanguages.menuMedium), Same("MEDIUM"));
        Add(t, nameof(AllLanguages.menuHigh), Same("HIGH"));
        Add(t, nameof(AllLanguages.menuFriend), Same("FRIENDS"));
        Add(t, nameof(AllLanguages.menuCountry), Same("COUNTRY"));
        Add(t, nameof(AllLanguages.menuApply), Same("APPLY"));
        Add(t, nameof(AllLanguages.menuCancel), Same("Cancel"));
        Add(t, nameof(AllLanguages.menuUpVideo), Same("SHARE VIDEO"));
        Add(t, nameof(AllLanguages.menuMissions), Same("MISSIONS"));
        Add(t, nameof(AllLanguages.menuChallenge), Same("CHALLENGE"));
        Add(t, nameof(AllLanguages.menuTitleMissions), Same("DAILY MISSION"));
        Add(t, nameof(AllLanguages.menuTitleChallenge), Same("DAILY CHALLENGE"));
        Add(t, nameof(AllLanguages.menuNoMissions), Same("No mission today. Come back later!"));
        Add(t, nameof(AllLanguages.menuNoChallenge), Same("No challenge today. Come back later!"));
        Add(t, nameof(AllLanguages.menuNoteMissions), Same("Finish the mission within one run to get the reward."));
        Add(t, nameof(AllLanguages.menuNoteChallenge), Same("Collect every letter of the word within one run to get the reward."));
        Add(t, nameof(AllLanguages.menuTopRun), Same("TOP RUN"));
        Add(t, nameof(AllLanguages.menuHero), Same("CHARACTERS"));
        Add(t, nameof(AllLanguages.menuShop), Same("SHOP"));
        Add(t, nameof(AllLanguages.menuOnline), Same("ONLINE"));
        Add(t, nameof(AllLanguages.menuPlay), Same("PLAY"));
        Add(t, nameof(AllLanguages.menuGetHoverboard), Same("GET HOVERBOARDS"));
        Add(t, nameof(AllLanguages.menuGetKeys), Same("GET KEYS"));
        Add(t, nameof(AllLanguages.menuShare), Same("SHARE"));
        Add(t, nameof(AllLanguages.menuButtonShare), Same("SHARE"));
        Add(t, nameof(AllLanguages.menuNoteShare), Same("Share this game with your friends on your Facebook page to unlock <color=green>Stela</color> for free."));
        Add(t, nameof(AllLanguages.menuInvite), Same("INVITE FRIENDS"));
        Add(t, nameof(AllLanguages.menuButtonInvite), Same("INVITE"));
        Add(t, nameof(AllLanguages.menuNoteInvite), Same("Send out invitations to your friends <color=green>(" + invite + " coins/ friend)</color>. The more friends you invite, the more coins you will get."));
        Add(t, nameof(AllLanguages.menuFindOpponents), Same("Finding opponents..."));
        Add(t, nameof(AllLanguages.menuRate), Same("RATE US"));
        Add(t, nameof(AllLanguages.menuButtonRate), Same("RATE"));
        Add(t, nameof(AllLanguages.menuNoteRate), Same("Do you enjoy " + name + "? Please take a moment to rate it. Thank you!"));
        Add(t, nameof(AllLanguages.menuNoteHoverboard), Same("Watch a video to get free hoverboards."));
        Add(t, nameof(AllLanguages.menuNoteKeys), Same("Watch a video to get free keys."));
        Add(t, nameof(AllLanguages.menuPleaseWait), Same("Please wait..."));
        Add(t, nameof(AllLanguages.menuClickView), Same("TAP TO WATCH"));
        Add(t, nameof(AllLanguages.menuSetting), Same("SETTINGS"));
        Add(t, nameof(AllLanguages.menuLanguage), Same("LANGUAGE"));
        Add(t, nameof(AllLanguages.menuBGMusic), Same("MUSIC"));
        Add(t, nameof(AllLanguages.menuActionSound), Same("SOUND EFFECTS"));
        Add(t, nameof(AllLanguages.menuLevelEffect), Same("EFFECTS"));
        Add(t, nameof(AllLanguages.menuSkyEffect), Same("SKY EFFECT"));
        Add(t, nameof(AllLanguages.menuSensitivity), Same("SENSITIVITY"));
        Add(t, nameof(AllLanguages.menuSpeedJump), Same("JUMP SPEED"));
        Add(t, nameof(AllLanguages.menuCompititor), Same("COMPETITOR\n(Need to reset)"));
        Add(t, nameof(AllLanguages.menuCurvedWorld), Same("CURVED WORLD"));
        Add(t, nameof(AllLanguages.menuPrivacyPolicy), Same("PRIVACY POLICY"));
        Add(t, nameof(AllLanguages.menuQuitGame), Same("Do you want to quit the game?"));
        Add(t, nameof(AllLanguages.menuInforDetail), Vietnamese(name + " is a fun, addicting, endless running game.", name + " rat vui. hap dan, mot the loai tro choi chay vo han."));
        Add(t, nameof(AllLanguages.menuInforStart), Vietnamese("I scored", "Toi dat duoc"));
        Add(t, nameof(AllLanguages.menuInforEnd), Vietnamese("points, in " + name + ", what about you?", "diem, trong tro choi " + name + ", con ban thi sao?"));
        Add(t, nameof(AllLanguages.menuMessageInvite), Same("Come and run with me in " + name + "!"));
        Add(t, nameof(AllLanguages.menuTitleInvite), Same("INVITE FRIENDS"));
        Add(t, nameof(AllLanguages.playBonus), Same("BONUS"));
        Add(t, nameof(AllLanguages.playRoad), Same("ROAD"));
        Add(t, nameof(AllLanguages.playWinTop), Same("YOU BEAT"));
        Add(t, nameof(AllLanguages.playLoseTop), Same("YOU LOST TO"));
        Add(t, nameof(AllLanguages.playWinDown), Same("WELL DONE!"));
        Add(t, nameof(AllLanguages.playLoseDown), Same("TRY AGAIN!"));
        Add(t, nameof(AllLanguages.playYouWin), Same("YOU WIN"));
        Add(t, nameof(AllLanguages.playYouLose), Same("YOU LOSE"));
        Add(t, nameof(AllLanguages.playCoins), Same("COINS"));
        Add(t, nameof(AllLanguages.playWinXTimes), Same("WINS IN A ROW"));
        Add(t, nameof(AllLanguages.playBonusTitle), Same("WELCOME BONUS"));
        Add(t, nameof(AllLanguages.playBonusButton), Same("CLAIM"));
        Add(t, nameof(AllLanguages.playBonusContent), Same("You get <color=orange>5000</color> coins and unlock the <color=green>Roridize ZO</color> for the first time play."));
        Add(t, nameof(AllLanguages.playHighScore), Same("HIGH SCORE"));
        Add(t, nameof(AllLanguages.playSwipeLeft), Same("Swipe left"));
        Add(t, nameof(AllLanguages.playSwipeRight), Same("Swipe right"));
        Add(t, nameof(AllLanguages.playSwipeUp), Same("Swipe up"));
        Add(t, nameof(AllLanguages.playSwipeDown), Same("Swipe down"));
        Add(t, nameof(AllLanguages.playUseHoverboard), Same("Double tap to\nuse <color=lime>HOVERBOARD</color>"));
        Add(t, nameof(AllLanguages.playUseHoverbike), Same("Tap the button to\nuse <color=lime>HOVERBIKE</color>"));
        Add(t, nameof(AllLanguages.playBeginMove), Same("GET READY!"));
        Add(t, nameof(AllLanguages.playSaveMe), Same("SAVE ME"));
        Add(t, nameof(AllLanguages.playSetting), Same("SETTINGS"));
        Add(t, nameof(AllLanguages.playGoHome), Same("HOME"));
        Add(t, nameof(AllLanguages.playStartIn), Same("START IN"));
        Add(t, nameof(AllLanguages.playKeyNeed), Same("NEED KEYS:"));
        Add(t, nameof(AllLanguages.heroCharacters), Same("CHARACTERS"));
        Add(t, nameof(AllLanguages.heroHoverboard), Vietnamese("HOVERBOARD", "VÁN BAY"));
        Add(t, nameof(AllLanguages.heroNotEnough), Same("Not enough coin"));
        Add(t, nameof(AllLanguages.heroSelected), Same("SELECTED"));
        Add(t, nameof(AllLanguages.heroUnlocked), Same("UNLOCKED"));
        Add(t, nameof(AllLanguages.topScore), Same("SCORE"));
        Add(t, nameof(AllLanguages.topNoName), Same("No name"));
        Add(t, nameof(AllLanguages.topDoubleCoin), Same("DOUBLE COINS"));
        Add(t, nameof(AllLanguages.topLoading), Same("Loading"));
        Add(t, nameof(AllLanguages.topTopFriend), Same("FRIENDS"));
        Add(t, nameof(AllLanguages.topTopCountry), Same("COUNTRY"));
        Add(t, nameof(AllLanguages.topTopWorld), Same("WORLD"));
        Add(t, nameof(AllLanguages.topTopMultiplayer), Same("MULTIPLAYER"));
        Add(t, nameof(AllLanguages.topLoginFacebook), Same("LOG IN WITH FACEBOOK"));
        Add(t, nameof(AllLanguages.topNoteGetStart), Same("Watch a video to get"));
        Add(t, nameof(AllLanguages.topNoteGetEnd), Same("more coins!"));
        Add(t, nameof(AllLanguages.shopButtonBuy), Same("BUY"));
        Add(t, nameof(AllLanguages.shopBuyItem), Same("BUY ITEMS"));
        Add(t, nameof(AllLanguages.shopUpgrades), Same("UPGRADES"));
        Add(t, nameof(AllLanguages.shopSingleUse), Same("SINGLE USE"));
        Add(t, nameof(AllLanguages.shopTotal), Same("TOTAL:"));
        Add(t, nameof(AllLanguages.shopUseRight), Same("USE NOW"));
        Add(t, nameof(AllLanguages.shopNotEnough), Same("Not enough coin"));
        Add(t, nameof(AllLanguages.shopMaxLevel), Same("MAX LEVEL"));
        Add(t, nameof(AllLanguages.shopMaxNumber), Same("MAXIMUM REACHED"));
        Add(t, nameof(AllLanguages.shopHoverboard), Vietnamese("HOVERBOARD", "VÁN BAY"));
        Add(t, nameof(AllLanguages.shopChestBox), Same("MYSTERY BOX"));
        Add(t, nameof(AllLanguages.shopHeadStart), Same("HEADSTART"));
        Add(t, nameof(AllLanguages.shopScoreBooster), Same("SCOREBOOSTER"));
        Add(t, nameof(AllLanguages.shopJetpack), Same("JETPACK"));
        Add(t, nameof(AllLanguages.shopSneaker), Same("SUPER SNEAKERS"));
        Add(t, nameof(AllLanguages.shopCoinMagnet), Same("COIN MAGNET"));
        Add(t, nameof(AllLanguages.shop2xMultiplier), Same("2X MULTIPLIER"));
        Add(t, nameof(AllLanguages.shopHoverbike), Same("HOVERBIKE"));
        Add(t, nameof(AllLanguages.shopDetailUpgrades), Same("Upgrade a power-up to make it last longer."));
        Add(t, nameof(AllLanguages.shopDetailHoverboard), Same("Double tap while running to ride it. It saves you from one crash."));
        Add(t, nameof(AllLanguages.shopDetailChestbox), Same("Open it to win coins, keys, hoverboards and more."));
        Add(t, nameof(AllLanguages.shopDetailHeadstart), Same("Start your run with a flying boost."));
        Add(t, nameof(AllLanguages.shopDetailScoreBooster), Same("Adds +1 to your score multiplier for the whole run."));
        Add(t, nameof(AllLanguages.otherNewHighScore), Same("NEW HIGH SCORE"));
        Add(t, nameof(AllLanguages.otherTapContinue), Same("Tap to continue"));
        Add(t, nameof(AllLanguages.otherTapOpen), Same("Tap to open"));
        Add(t, nameof(AllLanguages.notifiTitle), Same(name));
        Add(t, nameof(AllLanguages.notifiContent), Same("You can be the best! Hurry back and put your skills at test!"));

        t.AddNested(nameof(heroInfoHero), Entries(
            "Max\nSex: Male\nAge: 16\nHeight: 1m72\nWeight: 60kg\nHobby: Skateboarding",
            "Stella\nSex: Female\nAge: 15\nHeight: 1m65\nWeight: 50kg\nHobby: Dancing",
            "Tadita\nOrigin: The high mountains\nAge: 17\nHeight: 1m70\nWeight: 58kg\nHobby: Climbing",
            "Akio\nSex: Male\nAge: 16\nHeight: 1m68\nWeight: 57kg\nHobby: Karate",
            "Runubis\nOrigin: Ancient Egypt\nAge: 3000\nHeight: 1m90\nWeight: 75kg\nHobby: Guarding tombs",
            "Rock Star\nSex: Male\nAge: 19\nHeight: 1m80\nWeight: 68kg\nHobby: Electric guitar",
            "Kiki\nSex: Female\nAge: 14\nHeight: 1m55\nWeight: 42kg\nHobby: Drawing comics"));
        t.AddNested(nameof(heroInfoHoverboard), Entries(
            "Dedarizuz 2000\nLength: 1.20m\nWidth: 0.35m\nWeight: 4.0kg",
            "Roridize ZO\nLength: 1.25m\nWidth: 0.36m\nWeight: 4.2kg",
            "Rirozuz A Rarez\nLength: 1.30m\nWidth: 0.38m\nWeight: 4.5kg",
            "Speedster\nLength: 1.35m\nWidth: 0.34m\nWeight: 3.8kg",
            "Vizizev Adozer\nLength: 1.28m\nWidth: 0.40m\nWeight: 4.8kg",
            "Hunny Bunny\nLength: 1.15m\nWidth: 0.37m\nWeight: 3.9kg",
            "Rock Guitar\nLength: 1.40m\nWidth: 0.42m\nWeight: 5.2kg",
            "Gold Wings of Horus\nLength: 1.50m\nWidth: 0.45m\nWeight: 5.5kg",
            "Kareta\nLength: 1.22m\nWidth: 0.36m\nWeight: 4.1kg",
            "Vudoz OV Uvazo\nLength: 1.45m\nWidth: 0.44m\nWeight: 5.0kg"));
        t.AddNested(nameof(otherNameItemBonus), Entries(
            "COIN PACKAGE", "KEY PACKAGE", "HOVERBOARD", "HEADSTART", "SCOREBOOSTER"));
        t.AddNested(nameof(otherInfoItemBonus), Entries(
            "You can use it to shop for items and upgrades.",
            "Helps you revive when you crash.",
            "Double-click to use when you are running.",
            "Lets you use HOVERBIKE at any time.",
            "Boost your score on the go."));
        return t;
    }

    private static void Add(LanguageTable t, string key, string[] texts) => t.Add(key, texts);

    private static string[] Same(string text)
    {
        var texts = new string[LanguageCount];
        Array.Fill(texts, text);
        return texts;
    }

    private static string[] Vietnamese(string english, string vietnamese)
    {
        var texts = Same(english);
        texts[VietnameseIndex] = vietnamese;
        return texts;
    }

    private static string[][] Entries(params string[] english)
    {
        var entries = new string[english.Length][];
        for (var i = 0; i < english.Length; i++) entries[i] = Same(english[i]);
        return entries;
    }
}
