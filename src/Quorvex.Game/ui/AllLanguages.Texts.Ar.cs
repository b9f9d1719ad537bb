/*
 * Fills the Arabic column of the text table: one language with many keys, where the SetRow methods
 * of this class give one key in all languages. AddArabic receives a LanguageColumn, reads the game
 * name and the invite reward from it, then stores single texts with Text and lists with Entries.
 * Keys are taken with nameof from the properties of the class, so a misspelt key does not compile.
 * Texts that have their own SetRow, such as playPressKey, get their Arabic there and are not
 * repeated here. Strings are kept in reading order, with Latin names and color tags mixed in.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>
    /// Works only on the column it is given. Calls are independent of each other, except that name
    /// and invite must be read before the texts that use them.
    /// </summary>
    private static void AddArabic(LanguageColumn c)
    {
        // Joined into menuInforDetail and menuInforEnd below. The joining happens during this
        // call, so a later change of c.Name does not reach texts already stored.
        var name = c.Name;
        // The coin reward per invited friend, used in menuNoteInvite. Taking it from the column
        // keeps the number out of the translation.
        var invite = c.Invite;
        c.Text(nameof(menuWaitMoment), "يرجى الانتظار قليلاً...");
        c.Text(nameof(menuTapToPlay), "انقر للعب");
        c.Text(nameof(menuOn), "تشغيل");
        c.Text(nameof(menuOff), "إيقاف");
        c.Text(nameof(menuLow), "منخفض");
        c.Text(nameof(menuMedium), "متوسط");
        c.Text(nameof(menuHigh), "مرتفع");
        c.Text(nameof(menuFriend), "الأصدقاء");
        c.Text(nameof(menuCountry), "الدولة");
        c.Text(nameof(menuApply), "قبول");
        c.Text(nameof(menuUpVideo), "مشاركة الفيديو");
        c.Text(nameof(menuMissions), "المهام");
        c.Text(nameof(menuChallenge), "التحدي");
        c.Text(nameof(menuTitleMissions), "المهمة اليومية");
        c.Text(nameof(menuTitleChallenge), "التحدي اليومي");
        c.Text(nameof(menuNoMissions), "لا توجد مهام اليوم. عد لاحقاً!");
        c.Text(nameof(menuNoChallenge), "لا توجد تحديات اليوم. عد لاحقاً!");
        c.Text(nameof(menuNoteMissions), "أكمل المهمة في جولة واحدة لتحصل على المكافأة.");
        c.Text(nameof(menuNoteChallenge), "اجمع كل حروف الكلمة في جولة واحدة لتحصل على المكافأة.");
        c.Text(nameof(menuTopRun), "أفضل النتائج");
        c.Text(nameof(menuHero), "الشخصيات");
        c.Text(nameof(menuShop), "المتجر");
        c.Text(nameof(menuOnline), "أونلاين");
        c.Text(nameof(menuPlay), "العب");
        c.Text(nameof(menuGetHoverboard), "احصل على HOVERBOARD");
        c.Text(nameof(menuGetKeys), "احصل على مفاتيح");
        c.Text(nameof(menuShare), "مشاركة");
        c.Text(nameof(menuButtonShare), "شارك الآن");
        // The color tags must stay paired and in Latin letters; only the words around them are
        // translated. The green part is the name of the character that sharing unlocks.
        c.Text(nameof(menuNoteShare), "شارك هذه اللعبة مع أصدقائك على صفحتك في فيسبوك لتفتح <color=green>Stela</color> مجاناً.");
        c.Text(nameof(menuInvite), "دعوة");
        c.Text(nameof(menuButtonInvite), "ادعُ الآن");
        // The reward is joined in, not formatted: if c.Invite were 500, the green part would read
        // "(500 عملة لكل صديق)", 500 coins for each friend. The brackets belong inside the tag so
        // that they are tinted too.
        c.Text(nameof(menuNoteInvite), "أرسل دعوات إلى أصدقائك <color=green>(" + invite + " عملة لكل صديق)</color>. كلما دعوت أصدقاء أكثر، حصلت على عملات أكثر.");
        c.Text(nameof(menuFindOpponents), "جارٍ البحث عن منافسين...");
        c.Text(nameof(menuRate), "رأيك");
        c.Text(nameof(menuButtonRate), "قيّم");
        c.Text(nameof(menuNoteRate), "هل أعجبتك اللعبة؟ <color=green>قيّمها</color> وأخبرنا برأيك!");
        // Speaks of watching a video. The spotlight wording for the same reward is a separate
        // text, spotlightNoteHoverboard, so an edit here does not change it.
        c.Text(nameof(menuNoteHoverboard), "شاهد فيديو لتحصل على HOVERBOARD مجاناً.");
        c.Text(nameof(menuNoteKeys), "شاهد فيديو لتحصل على مفاتيح مجاناً.");
        c.Text(nameof(menuPleaseWait), "انتظر قليلاً!");
        c.Text(nameof(menuClickView), "مشاهدة");
        c.Text(nameof(menuSetting), "الإعدادات");
        c.Text(nameof(menuLanguage), "اللغة");
        c.Text(nameof(menuBGMusic), "الموسيقى");
        c.Text(nameof(menuActionSound), "المؤثرات الصوتية");
        c.Text(nameof(menuLevelEffect), "المؤثرات");
        c.Text(nameof(menuSkyEffect), "تأثير السماء");
        c.Text(nameof(menuSensitivity), "الحساسية");
        c.Text(nameof(menuSpeedJump), "سرعة القفز");
        // The second line, in brackets, tells the player that a restart is needed for this
        // setting.
        c.Text(nameof(menuCompititor), "المنافسون\n(يلزم إعادة التشغيل)");
        c.Text(nameof(menuCurvedWorld), "العالم المنحني");
        c.Text(nameof(menuPrivacyPolicy), "سياسة الخصوصية");
        c.Text(nameof(menuQuitGame), "هل تريد الخروج من اللعبة؟");
        c.Text(nameof(menuInforDetail), name + " لعبة جري لا نهائية ممتعة ومثيرة لا تُقاوم.");
        // First half of a sentence that menuInforEnd completes, with the score between them: "You
        // have scored", the number, "points in" and the game name. Neither half has a space at the
        // joint, so the code that joins them has to add one on each side of the number.
        c.Text(nameof(menuInforStart), "لقد أحرزت");
        c.Text(nameof(menuInforEnd), "نقطة في " + name + "، ماذا عنك؟");
        c.Text(nameof(menuMessageInvite), "تعال والعب هذه اللعبة الرائعة!");
        c.Text(nameof(menuTitleInvite), "ادعُ أصدقاءك");
        c.Text(nameof(playBonus), "طريق");
        c.Text(nameof(playRoad), "المكافآت");
        c.Text(nameof(playWinTop), "لقد هزمت");
        // Ends with "you lost to", so the rival's name has to come next; playWinTop likewise needs
        // the name of the beaten rival after it.
        c.Text(nameof(playLoseTop), "لقد خسرت أمام");
        c.Text(nameof(playWinDown), "أحسنت!");
        c.Text(nameof(playLoseDown), "حاول مجدداً!");
        c.Text(nameof(playYouWin), "لقد فزت");
        c.Text(nameof(playYouLose), "لقد خسرت");
        c.Text(nameof(playCoins), "العملات");
        c.Text(nameof(playWinXTimes), "انتصارات متتالية");
        c.Text(nameof(playBonusTitle), "مكافأة الترحيب");
        c.Text(nameof(playBonusButton), "استلام");
        // The 5000 coins and the board Roridize ZO are typed into the text. They must match what
        // the welcome bonus really gives, and the board name must match its entry in
        // heroInfoHoverboard.
        c.Text(nameof(playBonusContent), "في أول لعبة لك تحصل على <color=orange>5000</color> عملة وتفتح لوح <color=green>Roridize ZO</color>.");
        c.Text(nameof(playHighScore), "أعلى نتيجة");
        c.Text(nameof(playSwipeLeft), "اسحب لليسار");
        c.Text(nameof(playSwipeRight), "اسحب لليمين");
        c.Text(nameof(playSwipeUp), "اسحب للأعلى");
        c.Text(nameof(playSwipeDown), "اسحب للأسفل");
        // Touch wording, a double tap. Players with a key or pad get playPressKeyHoverboard, which
        // has a {0} and its own Arabic text.
        c.Text(nameof(playUseHoverboard), "انقر مرتين\nلاستخدام <color=lime>HOVERBOARD</color>");
        c.Text(nameof(playUseHoverbike), "اضغط على الزر\nلاستخدام <color=lime>HOVERBIKE</color>");
        c.Text(nameof(playBeginMove), "استعد!");
        c.Text(nameof(playSaveMe), "أنقذني!");
        c.Text(nameof(playSetting), "الإعدادات");
        c.Text(nameof(playGoHome), "الرئيسية");
        // Means "resuming in" and is unfinished by itself; the remaining time is meant to follow
        // it.
        c.Text(nameof(playStartIn), "الاستئناف خلال");
        c.Text(nameof(playKeyNeed), "المفاتيح المطلوبة:");
        c.Text(nameof(heroCharacters), "الشخصيات");
        c.Text(nameof(heroNotEnough), "غير كافٍ");
        c.Text(nameof(heroSelected), "مُختار");
        c.Text(nameof(heroUnlocked), "مفتوح");
        c.Text(nameof(topScore), "النتيجة");
        c.Text(nameof(topNoName), "بلا اسم");
        c.Text(nameof(topDoubleCoin), "عملات 2x");
        c.Text(nameof(topLoading), "جارٍ التحميل");
        c.Text(nameof(topTopFriend), "أفضل الأصدقاء");
        c.Text(nameof(topTopCountry), "الأفضل في الدولة");
        c.Text(nameof(topTopWorld), "الأفضل عالمياً");
        c.Text(nameof(topTopMultiplayer), "متعدد اللاعبين");
        c.Text(nameof(topLoginFacebook), "الدخول عبر فيسبوك");
        // Opens a sentence that topNoteGetEnd closes: "Get", the amount, "coins at once". The
        // amount is in neither half and both lack the joining space.
        c.Text(nameof(topNoteGetStart), "احصل على");
        c.Text(nameof(topNoteGetEnd), "عملة فوراً");
        c.Text(nameof(shopButtonBuy), "شراء");
        c.Text(nameof(shopBuyItem), "شراء العناصر");
        c.Text(nameof(shopUpgrades), "الترقيات");
        c.Text(nameof(shopSingleUse), "استخدام واحد");
        c.Text(nameof(shopTotal), "المجموع:");
        c.Text(nameof(shopUseRight), "يُفتح فور الشراء");
        c.Text(nameof(shopNotEnough), "العملات غير كافية");
        c.Text(nameof(shopMaxLevel), "أقصى مستوى");
        c.Text(nameof(shopMaxNumber), "تم بلوغ الحد الأقصى");
        c.Text(nameof(shopChestBox), "الصندوق الغامض");
        c.Text(nameof(shopHeadStart), "انطلاقة سريعة");
        c.Text(nameof(shopScoreBooster), "معزز النقاط");
        c.Text(nameof(shopJetpack), "حقيبة نفاثة");
        c.Text(nameof(shopSneaker), "حذاء خارق");
        c.Text(nameof(shopCoinMagnet), "مغناطيس العملات");
        c.Text(nameof(shop2xMultiplier), "مضاعف 2X");
        c.Text(nameof(shopHoverbike), "HOVERBIKE");
        // Means "extends the use time of:" and ends in a colon, so one text serves all the
        // upgrades, with the item's name following it.
        c.Text(nameof(shopDetailUpgrades), "يطيل مدة استخدام:");
        // States two rules of play, the double tap and protection from a single crash. If either
        // changes, this text has to change as well.
        c.Text(nameof(shopDetailHoverboard), "انقر مرتين أثناء الجري لتركبه. يحميك من اصطدام واحد.");
        c.Text(nameof(shopDetailChestbox), "افتحه لتربح عملات ومفاتيح وHOVERBOARD والمزيد.");
        c.Text(nameof(shopDetailHeadstart), "ابدأ جولتك بانطلاقة طائرة.");
        // The +1 is added to the score multiplier, not to the score, and lasts for the whole run.
        c.Text(nameof(shopDetailScoreBooster), "يضيف +1 إلى مضاعف نقاطك طوال الجولة.");
        c.Text(nameof(otherNewHighScore), "رقم قياسي جديد");
        c.Text(nameof(otherTapContinue), "انقر للمتابعة");
        c.Text(nameof(otherTapOpen), "انقر للفتح!");
        c.Text(nameof(notifiContent), "يمكنك أن تكون الأفضل! عد بسرعة واختبر مهاراتك!");

        // Seven character cards, found by position, so their order must match the order of the
        // characters. Each card has six lines: name, sex, age, height, weight, hobby. Tadita and
        // Runubis give an origin in place of the sex, which keeps the line count at six. Names
        // stay in Latin letters.
        c.Entries(
            nameof(heroInfoHero),
            "Max\nالجنس: ذكر\nالعمر: 16\nالطول: 1.72 م\nالوزن: 60 كغ\nالهواية: التزلج على اللوح",
            "Stella\nالجنس: أنثى\nالعمر: 15\nالطول: 1.65 م\nالوزن: 50 كغ\nالهواية: الرقص",
            "Tadita\nالأصل: الجبال العالية\nالعمر: 17\nالطول: 1.70 م\nالوزن: 58 كغ\nالهواية: التسلق",
            "Akio\nالجنس: ذكر\nالعمر: 16\nالطول: 1.68 م\nالوزن: 57 كغ\nالهواية: الكاراتيه",
            "Runubis\nالأصل: مصر القديمة\nالعمر: 3000\nالطول: 1.90 م\nالوزن: 75 كغ\nالهواية: حراسة المقابر",
            "Rock Star\nالجنس: ذكر\nالعمر: 19\nالطول: 1.80 م\nالوزن: 68 كغ\nالهواية: الغيتار الكهربائي",
            "Kiki\nالجنس: أنثى\nالعمر: 14\nالطول: 1.55 م\nالوزن: 42 كغ\nالهواية: رسم القصص المصورة");
        // Ten board cards of four lines each: name, length, width, weight. The word الطول means
        // the length of the board here, though it means body height in the character cards. A
        // board added in the middle needs its card at the same position.
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\nالطول: 1.20 م\nالعرض: 0.35 م\nالوزن: 4.0 كغ",
            "Roridize ZO\nالطول: 1.25 م\nالعرض: 0.36 م\nالوزن: 4.2 كغ",
            "Rirozuz A Rarez\nالطول: 1.30 م\nالعرض: 0.38 م\nالوزن: 4.5 كغ",
            "Speedster\nالطول: 1.35 م\nالعرض: 0.34 م\nالوزن: 3.8 كغ",
            "Vizizev Adozer\nالطول: 1.28 م\nالعرض: 0.40 م\nالوزن: 4.8 كغ",
            "Hunny Bunny\nالطول: 1.15 م\nالعرض: 0.37 م\nالوزن: 3.9 كغ",
            "Rock Guitar\nالطول: 1.40 م\nالعرض: 0.42 م\nالوزن: 5.2 كغ",
            "Gold Wings of Horus\nالطول: 1.50 م\nالعرض: 0.45 م\nالوزن: 5.5 كغ",
            "Kareta\nالطول: 1.22 م\nالعرض: 0.36 م\nالوزن: 4.1 كغ",
            "Vudoz OV Uvazo\nالطول: 1.45 م\nالعرض: 0.44 م\nالوزن: 5.0 كغ");
        // Five reward names that pair by position with the five descriptions in
        // otherInfoItemBonus: the second here is the key pack, and the second there says that keys
        // let you go on after a crash. Add, remove or move entries in both lists together.
        c.Entries(
            nameof(otherNameItemBonus),
            "حزمة عملات",
            "حزمة مفاتيح",
            "HOVERBOARD",
            "انطلاقة سريعة",
            "معزز النقاط");
        // The fourth text describes the head start by what it gives, use of the HOVERBIKE at any
        // time, without repeating its name, so it makes sense only beside the fourth name in
        // otherNameItemBonus.
        c.Entries(
            nameof(otherInfoItemBonus),
            "استخدمها لشراء العناصر والترقيات من المتجر.",
            "تساعدك على مواصلة الجري عند الاصطدام.",
            "انقر مرتين أثناء الجري لاستخدامه.",
            "يتيح لك استخدام HOVERBIKE في أي وقت.",
            "يعزز نتيجتك أثناء الجري.");
    }
}
