/*
 * Supplies the Russian wording of the game's interface. AddRussian takes a LanguageColumn, copies
 * the game name and invite reward out of it, and hands back labels, sentences and lists under the
 * names of AllLanguages members. Russian inflects nouns after numbers, so several strings are
 * phrased to suit the value shown beside them and cannot be reworded in isolation. The lists at
 * the end depend on position and keep the order used by the Japanese, Korean and Chinese methods.
 * Most short labels are in capitals, while full sentences use normal case and address the player
 * informally.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>
    /// Expects a non-null column whose Name and Invite are already set, because both are built into
    /// texts during this call. Running it before they are set would fix the wrong values into the
    /// share and invite sentences.
    /// </summary>
    private static void AddRussian(LanguageColumn c)
    {
        // Local copies keep the concatenations below readable; they are combined with text
        // immediately, so the column receives complete strings and not templates to be filled in
        // later.
        var name = c.Name;
        var invite = c.Invite;
        // The key is the member's name as a string, checked by the compiler. Adding a text
        // therefore starts with a member in AllLanguages, followed by a line like this in each
        // language method.
        c.Text(nameof(menuWaitMoment), "Подождите немного...");
        c.Text(nameof(menuTapToPlay), "Нажми, чтобы играть");
        c.Text(nameof(menuOn), "ВКЛ");
        c.Text(nameof(menuOff), "ВЫКЛ");
        c.Text(nameof(menuLow), "НИЗКИЙ");
        c.Text(nameof(menuMedium), "СРЕДНИЙ");
        c.Text(nameof(menuHigh), "ВЫСОКИЙ");
        c.Text(nameof(menuFriend), "ДРУЗЬЯ");
        c.Text(nameof(menuCountry), "СТРАНА");
        c.Text(nameof(menuApply), "ПРИНЯТЬ");
        c.Text(nameof(menuUpVideo), "ОТПРАВИТЬ ВИДЕО");
        c.Text(nameof(menuMissions), "ЗАДАНИЯ");
        c.Text(nameof(menuChallenge), "ИСПЫТАНИЕ");
        c.Text(nameof(menuTitleMissions), "ЗАДАНИЕ ДНЯ");
        c.Text(nameof(menuTitleChallenge), "ИСПЫТАНИЕ ДНЯ");
        c.Text(nameof(menuNoMissions), "Сегодня заданий нет. Загляни позже!");
        c.Text(nameof(menuNoChallenge), "Сегодня испытаний нет. Загляни позже!");
        c.Text(nameof(menuNoteMissions), "Выполни задание за один забег, чтобы получить награду.");
        c.Text(nameof(menuNoteChallenge), "Собери все буквы слова за один забег, чтобы получить награду.");
        c.Text(nameof(menuTopRun), "РЕКОРДЫ");
        c.Text(nameof(menuHero), "ГЕРОИ");
        c.Text(nameof(menuShop), "МАГАЗИН");
        c.Text(nameof(menuOnline), "ОНЛАЙН");
        c.Text(nameof(menuPlay), "ИГРАТЬ");
        c.Text(nameof(menuGetHoverboard), "ПОЛУЧИТЬ HOVERBOARD");
        c.Text(nameof(menuGetKeys), "ПОЛУЧИТЬ КЛЮЧИ");
        // Same word as menuButtonShare below, though other languages distinguish "share" from
        // "share now". They remain separate keys, so a change to one does not carry over to the
        // other; menuInvite and menuButtonInvite are the same case.
        c.Text(nameof(menuShare), "ПОДЕЛИТЬСЯ");
        c.Text(nameof(menuButtonShare), "ПОДЕЛИТЬСЯ");
        c.Text(nameof(menuNoteShare), "Поделись игрой с друзьями на своей странице Facebook и бесплатно открой <color=green>Stela</color>.");
        c.Text(nameof(menuInvite), "ПРИГЛАСИТЬ");
        c.Text(nameof(menuButtonInvite), "ПРИГЛАСИТЬ");
        // монет is the genitive plural, which Russian uses after numbers such as 5, 20 or 500,
        // giving (500 монет за друга). A reward ending in 1 to 4, apart from 11 to 14, would call
        // for монета or монеты, so check this wording when the reward changes.
        c.Text(nameof(menuNoteInvite), "Отправь приглашения друзьям <color=green>(" + invite + " монет за друга)</color>. Чем больше друзей пригласишь, тем больше монет получишь.");
        c.Text(nameof(menuFindOpponents), "Поиск соперников...");
        c.Text(nameof(menuRate), "ОТЗЫВ");
        c.Text(nameof(menuButtonRate), "ОЦЕНИТЬ");
        c.Text(nameof(menuNoteRate), "Нравится игра? <color=green>Оцени</color> её и расскажи, что думаешь!");
        c.Text(nameof(menuNoteHoverboard), "Посмотри видео и получи HOVERBOARD бесплатно.");
        c.Text(nameof(menuNoteKeys), "Посмотри видео и получи бесплатные ключи.");
        c.Text(nameof(menuPleaseWait), "Подожди!");
        c.Text(nameof(menuClickView), "Смотреть");
        c.Text(nameof(menuSetting), "НАСТРОЙКИ");
        c.Text(nameof(menuLanguage), "ЯЗЫК");
        c.Text(nameof(menuBGMusic), "МУЗЫКА");
        c.Text(nameof(menuActionSound), "ЗВУКОВЫЕ ЭФФЕКТЫ");
        c.Text(nameof(menuLevelEffect), "ЭФФЕКТЫ");
        c.Text(nameof(menuSkyEffect), "ЭФФЕКТ НЕБА");
        c.Text(nameof(menuSensitivity), "ЧУВСТВИТЕЛЬНОСТЬ");
        c.Text(nameof(menuSpeedJump), "СКОРОСТЬ ПРЫЖКА");
        // The second line tells players that the setting takes effect only after a restart. It is
        // in normal case to set it apart from the label in capitals.
        c.Text(nameof(menuCompititor), "СОПЕРНИКИ\n(Нужен перезапуск)");
        c.Text(nameof(menuCurvedWorld), "ИЗОГНУТЫЙ МИР");
        c.Text(nameof(menuPrivacyPolicy), "КОНФИДЕНЦИАЛЬНОСТЬ");
        c.Text(nameof(menuQuitGame), "Выйти из игры?");
        // The game name is the subject and a dash replaces the verb, as is usual in Russian. The
        // name stays uninflected here and in menuInforEnd, so it can be swapped without touching
        // the grammar.
        c.Text(nameof(menuInforDetail), name + " — весёлый бесконечный раннер, от которого не оторваться.");
        // First part of the share message; the score and then menuInforEnd follow. A score of 1200
        // reads Я набрал 1200 очков в, then the game name and a question to the reader. Neither
        // part has a space at its edge, so the spacing around the number is not supplied by these
        // strings.
        c.Text(nameof(menuInforStart), "Я набрал");
        c.Text(nameof(menuInforEnd), "очков в " + name + ". А ты?");
        c.Text(nameof(menuMessageInvite), "Давай играть вместе в эту классную игру!");
        c.Text(nameof(menuTitleInvite), "ПРИГЛАСИ ДРУЗЕЙ");
        // A feminine adjective, not a noun as in the other languages, because it agrees with
        // ДОРОГА in playRoad: together they read БОНУСНАЯ ДОРОГА. Replacing ДОРОГА with a word of
        // another gender means changing this ending too.
        c.Text(nameof(playBonus), "БОНУСНАЯ");
        c.Text(nameof(playRoad), "ДОРОГА");
        // An unfinished sentence that the opponent's name completes: "you overtook" here, "you
        // were overtaken by" in playLoseTop. The name is the object in one and the subject in the
        // other, so the two are not interchangeable.
        c.Text(nameof(playWinTop), "ТЫ ОБОГНАЛ");
        c.Text(nameof(playLoseTop), "ТЕБЯ ОБОГНАЛ");
        c.Text(nameof(playWinDown), "ОТЛИЧНО!");
        c.Text(nameof(playLoseDown), "ПОПРОБУЙ ЕЩЁ!");
        c.Text(nameof(playYouWin), "ПОБЕДА");
        c.Text(nameof(playYouLose), "ПОРАЖЕНИЕ");
        c.Text(nameof(playCoins), "МОНЕТЫ");
        // Genitive plural, meant to stand after a count: 5 ПОБЕД ПОДРЯД. On its own it is not a
        // complete label.
        c.Text(nameof(playWinXTimes), "ПОБЕД ПОДРЯД");
        c.Text(nameof(playBonusTitle), "ПРИВЕТСТВЕННЫЙ БОНУС");
        c.Text(nameof(playBonusButton), "ЗАБРАТЬ");
        // 5000 and Roridize ZO are written into the sentence and do not come from the column.
        // монет agrees with 5000; another amount may need another form as well as another number.
        c.Text(nameof(playBonusContent), "За первую игру ты получаешь <color=orange>5000</color> монет и открываешь <color=green>Roridize ZO</color>.");
        c.Text(nameof(playHighScore), "РЕКОРД");
        c.Text(nameof(playSwipeLeft), "Проведи влево");
        c.Text(nameof(playSwipeRight), "Проведи вправо");
        c.Text(nameof(playSwipeUp), "Проведи вверх");
        c.Text(nameof(playSwipeDown), "Проведи вниз");
        // The break falls before the verb, so the second line holds both the action and the
        // colored item name. The hoverbike hint below is split the same way, which keeps the two
        // tutorial messages alike in shape.
        c.Text(nameof(playUseHoverboard), "Нажми дважды, чтобы\nвстать на <color=lime>HOVERBOARD</color>");
        c.Text(nameof(playUseHoverbike), "Нажми кнопку, чтобы\nсесть на <color=lime>HOVERBIKE</color>");
        c.Text(nameof(playBeginMove), "ПРИГОТОВЬСЯ!");
        c.Text(nameof(playSaveMe), "СПАСИ МЕНЯ!");
        c.Text(nameof(playSetting), "НАСТРОЙКИ");
        c.Text(nameof(playGoHome), "МЕНЮ");
        // The preposition ЧЕРЕЗ ("in") requires a time after it, so the countdown has to come
        // behind this text, not before it.
        c.Text(nameof(playStartIn), "ПРОДОЛЖЕНИЕ ЧЕРЕЗ");
        c.Text(nameof(playKeyNeed), "НУЖНО КЛЮЧЕЙ:");
        c.Text(nameof(heroCharacters), "ГЕРОИ");
        c.Text(nameof(heroNotEnough), "НЕ ХВАТАЕТ");
        c.Text(nameof(heroSelected), "ВЫБРАН");
        c.Text(nameof(heroUnlocked), "ОТКРЫТ");
        c.Text(nameof(topScore), "ОЧКИ");
        c.Text(nameof(topNoName), "Без имени");
        c.Text(nameof(topDoubleCoin), "Монеты x2");
        c.Text(nameof(topLoading), "Загрузка");
        c.Text(nameof(topTopFriend), "ЛУЧШИЕ ДРУЗЬЯ");
        c.Text(nameof(topTopCountry), "ЛУЧШИЕ В СТРАНЕ");
        c.Text(nameof(topTopWorld), "ЛУЧШИЕ В МИРЕ");
        c.Text(nameof(topTopMultiplayer), "МУЛЬТИПЛЕЕР");
        c.Text(nameof(topLoginFacebook), "ВОЙТИ ЧЕРЕЗ FACEBOOK");
        // Forms "get ... coins right now" with topNoteGetEnd around a coin amount: ПОЛУЧИ, 500,
        // МОНЕТ СРАЗУ. The urgency sits in the second half here, whereas Japanese and Korean put
        // it in the first.
        c.Text(nameof(topNoteGetStart), "ПОЛУЧИ");
        c.Text(nameof(topNoteGetEnd), "МОНЕТ СРАЗУ");
        c.Text(nameof(shopButtonBuy), "КУПИТЬ");
        c.Text(nameof(shopBuyItem), "ПРЕДМЕТЫ");
        c.Text(nameof(shopUpgrades), "УЛУЧШЕНИЯ");
        c.Text(nameof(shopSingleUse), "РАЗОВЫЕ");
        c.Text(nameof(shopTotal), "Всего:");
        c.Text(nameof(shopUseRight), "Открывается сразу после покупки");
        c.Text(nameof(shopNotEnough), "Недостаточно монет");
        c.Text(nameof(shopMaxLevel), "Максимальный уровень");
        c.Text(nameof(shopMaxNumber), "Достигнут максимум");
        c.Text(nameof(shopChestBox), "ЯЩИК С СЮРПРИЗОМ");
        c.Text(nameof(shopHeadStart), "СТАРТОВЫЙ РЫВОК");
        c.Text(nameof(shopScoreBooster), "УСИЛИТЕЛЬ ОЧКОВ");
        c.Text(nameof(shopJetpack), "ДЖЕТПАК");
        c.Text(nameof(shopSneaker), "СУПЕРКРОССОВКИ");
        c.Text(nameof(shopCoinMagnet), "МАГНИТ ДЛЯ МОНЕТ");
        c.Text(nameof(shop2xMultiplier), "МНОЖИТЕЛЬ X2");
        c.Text(nameof(shopHoverbike), "HOVERBIKE");
        // The colon introduces whatever the upgrade applies to, so the text is a prefix and stays
        // general about the item.
        c.Text(nameof(shopDetailUpgrades), "Увеличивает время действия:");
        c.Text(nameof(shopDetailHoverboard), "Нажми дважды во время бега, чтобы встать на него. Он спасёт тебя от одного столкновения.");
        c.Text(nameof(shopDetailChestbox), "Открой и выиграй монеты, ключи, HOVERBOARD и многое другое.");
        c.Text(nameof(shopDetailHeadstart), "Начни забег с мощного рывка по воздуху.");
        // The +1 is added to the multiplier, not to the score, and lasts for the whole run. Keep
        // both points when shortening the text.
        c.Text(nameof(shopDetailScoreBooster), "Добавляет +1 к множителю очков на весь забег.");
        c.Text(nameof(otherNewHighScore), "НОВЫЙ РЕКОРД");
        c.Text(nameof(otherTapContinue), "Нажми, чтобы продолжить");
        c.Text(nameof(otherTapOpen), "Нажми, чтобы открыть!");
        c.Text(nameof(notifiContent), "Ты можешь стать лучшим! Возвращайся скорее и покажи, на что способен!");

        // One string per hero, in the order shared with the other languages: Max, Stella, Tadita,
        // Akio, Runubis, Rock Star, Kiki. Heights are in metres with a decimal comma, so the 172cm
        // of the Japanese text appears as 1,72 м. A corrected figure has to be converted, not just
        // copied.
        c.Entries(
            nameof(heroInfoHero),
            "Max\nПол: Мужской\nВозраст: 16\nРост: 1,72 м\nВес: 60 кг\nХобби: Скейтбординг",
            "Stella\nПол: Женский\nВозраст: 15\nРост: 1,65 м\nВес: 50 кг\nХобби: Танцы",
            "Tadita\nПроисхождение: Высокие горы\nВозраст: 17\nРост: 1,70 м\nВес: 58 кг\nХобби: Скалолазание",
            "Akio\nПол: Мужской\nВозраст: 16\nРост: 1,68 м\nВес: 57 кг\nХобби: Карате",
            "Runubis\nПроисхождение: Древний Египет\nВозраст: 3000\nРост: 1,90 м\nВес: 75 кг\nХобби: Охрана гробниц",
            "Rock Star\nПол: Мужской\nВозраст: 19\nРост: 1,80 м\nВес: 68 кг\nХобби: Электрогитара",
            "Kiki\nПол: Женский\nВозраст: 14\nРост: 1,55 м\nВес: 42 кг\nХобби: Рисование комиксов");
        // Decimal commas follow Russian usage; the values equal those of the other languages, for
        // example 1,20 м for 1.20m. Position identifies the board, so keep all ten in this
        // sequence.
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\nДлина: 1,20 м\nШирина: 0,35 м\nВес: 4,0 кг",
            "Roridize ZO\nДлина: 1,25 м\nШирина: 0,36 м\nВес: 4,2 кг",
            "Rirozuz A Rarez\nДлина: 1,30 м\nШирина: 0,38 м\nВес: 4,5 кг",
            "Speedster\nДлина: 1,35 м\nШирина: 0,34 м\nВес: 3,8 кг",
            "Vizizev Adozer\nДлина: 1,28 м\nШирина: 0,40 м\nВес: 4,8 кг",
            "Hunny Bunny\nДлина: 1,15 м\nШирина: 0,37 м\nВес: 3,9 кг",
            "Rock Guitar\nДлина: 1,40 м\nШирина: 0,42 м\nВес: 5,2 кг",
            "Gold Wings of Horus\nДлина: 1,50 м\nШирина: 0,45 м\nВес: 5,5 кг",
            "Kareta\nДлина: 1,22 м\nШирина: 0,36 м\nВес: 4,1 кг",
            "Vudoz OV Uvazo\nДлина: 1,45 м\nШирина: 0,44 м\nВес: 5,0 кг");
        // Pairs by index with otherInfoItemBonus. СТАРТОВЫЙ РЫВОК and УСИЛИТЕЛЬ ОЧКОВ repeat
        // shopHeadStart and shopScoreBooster, so that an item has one name in the shop and in the
        // bonus list.
        c.Entries(
            nameof(otherNameItemBonus),
            "НАБОР МОНЕТ",
            "НАБОР КЛЮЧЕЙ",
            "HOVERBOARD",
            "СТАРТОВЫЙ РЫВОК",
            "УСИЛИТЕЛЬ ОЧКОВ");
        // The grammar depends on the paired name: the first two entries use plural forms because
        // they speak of coins and keys, the later ones singular. Reordering would break both the
        // meaning and the agreement.
        c.Entries(
            nameof(otherInfoItemBonus),
            "Трать их в магазине на предметы и улучшения.",
            "Помогают продолжить забег после столкновения.",
            "Нажми дважды во время бега, чтобы использовать.",
            "Позволяет в любой момент сесть на HOVERBIKE.",
            "Увеличивает твои очки прямо на бегу.");
    }
}
