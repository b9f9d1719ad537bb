/*
 * Supplies the Japanese wording of the game's interface, from menu labels and shop texts to hero
 * and hoverboard profiles. AddJapanese receives a LanguageColumn, reads the game name and invite
 * reward from it, then passes texts back to it under keys taken from member names of AllLanguages.
 * Single strings go through Text, while ordered lists go through Entries, where position decides
 * which hero, board or bonus a string describes. AddKorean, AddRussian and AddChinese pass the
 * same keys and list orders, so a key or list item added here needs a counterpart in each of them.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>
    /// Returns nothing: the result is what the column c has been given by the time the method ends.
    /// c must not be null, since it is read at once, and its Name and Invite must already hold
    /// their final values.
    /// </summary>
    private static void AddJapanese(LanguageColumn c)
    {
        // Name and Invite are joined into finished strings below, so a later change to either
        // property does not alter text already passed to the column.
        var name = c.Name;
        var invite = c.Invite;
        // nameof turns the member into its own name at compile time, so the key follows a rename
        // made with refactoring tools, and a misspelt or deleted member stops the build instead of
        // leaving a label without text.
        c.Text(nameof(menuWaitMoment), "しばらくお待ちください...");
        c.Text(nameof(menuTapToPlay), "タップしてスタート");
        c.Text(nameof(menuOn), "オン");
        c.Text(nameof(menuOff), "オフ");
        c.Text(nameof(menuLow), "低");
        c.Text(nameof(menuMedium), "中");
        c.Text(nameof(menuHigh), "高");
        c.Text(nameof(menuFriend), "フレンド");
        c.Text(nameof(menuCountry), "国");
        c.Text(nameof(menuApply), "受ける");
        c.Text(nameof(menuUpVideo), "動画をシェア");
        c.Text(nameof(menuMissions), "ミッション");
        c.Text(nameof(menuChallenge), "チャレンジ");
        c.Text(nameof(menuTitleMissions), "デイリーミッション");
        c.Text(nameof(menuTitleChallenge), "デイリーチャレンジ");
        c.Text(nameof(menuNoMissions), "今日のミッションはありません。また後で来てね！");
        c.Text(nameof(menuNoChallenge), "今日のチャレンジはありません。また後で来てね！");
        c.Text(nameof(menuNoteMissions), "一回のランでミッションを達成すると報酬がもらえます。");
        c.Text(nameof(menuNoteChallenge), "一回のランで単語の文字をすべて集めると報酬がもらえます。");
        c.Text(nameof(menuTopRun), "ランキング");
        c.Text(nameof(menuHero), "キャラクター");
        c.Text(nameof(menuShop), "ショップ");
        c.Text(nameof(menuOnline), "オンライン");
        c.Text(nameof(menuPlay), "プレイ");
        c.Text(nameof(menuGetHoverboard), "HOVERBOARDをゲット");
        c.Text(nameof(menuGetKeys), "カギをゲット");
        c.Text(nameof(menuShare), "シェア");
        c.Text(nameof(menuButtonShare), "今すぐシェア");
        // The color tags are rich-text markup inside the translation. Keep the opening and closing
        // tag in pairs around the highlighted word when rewording, or the markup shows up as text
        // or colors too much.
        c.Text(nameof(menuNoteShare), "Facebookページで友達にこのゲームをシェアすると、<color=green>Stela</color>が無料でアンロックされます。");
        c.Text(nameof(menuInvite), "招待");
        c.Text(nameof(menuButtonInvite), "今すぐ招待");
        // The reward comes from the column, so the sentence follows the configured amount. With an
        // invite value of 500 the green part reads （友達ごとに500コイン）; no spaces surround the number
        // because Japanese does not need them.
        c.Text(nameof(menuNoteInvite), "友達に招待を送ろう<color=green>（友達ごとに" + invite + "コイン）</color>。たくさん招待するほど、もらえるコインが増えます。");
        c.Text(nameof(menuFindOpponents), "対戦相手を探しています...");
        c.Text(nameof(menuRate), "フィードバック");
        c.Text(nameof(menuButtonRate), "評価する");
        c.Text(nameof(menuNoteRate), "ゲームを楽しんでいますか？ぜひ<color=green>評価</color>して、感想を聞かせてください！");
        c.Text(nameof(menuNoteHoverboard), "動画を見てHOVERBOARDを無料でゲットしよう。");
        c.Text(nameof(menuNoteKeys), "動画を見てカギを無料でゲットしよう。");
        c.Text(nameof(menuPleaseWait), "お待ちください！");
        c.Text(nameof(menuClickView), "見る");
        c.Text(nameof(menuSetting), "設定");
        c.Text(nameof(menuLanguage), "言語");
        c.Text(nameof(menuBGMusic), "音楽");
        c.Text(nameof(menuActionSound), "効果音");
        c.Text(nameof(menuLevelEffect), "エフェクト");
        c.Text(nameof(menuSkyEffect), "空のエフェクト");
        c.Text(nameof(menuSensitivity), "感度");
        c.Text(nameof(menuSpeedJump), "ジャンプ速度");
        // The line break puts the note that a reset is needed on a second line under the label.
        // The key keeps the member's spelling, which nameof has to match.
        c.Text(nameof(menuCompititor), "対戦相手\n（リセットが必要）");
        c.Text(nameof(menuCurvedWorld), "カーブワールド");
        c.Text(nameof(menuPrivacyPolicy), "プライバシーポリシー");
        c.Text(nameof(menuQuitGame), "ゲームを終了しますか？");
        c.Text(nameof(menuInforDetail), name + "は、楽しくてやみつきになるエンドレスランゲームです。");
        // First half of a sentence that menuInforEnd finishes, with the score between them: 1200
        // gives スコア1200点を獲得！ and then the question containing the game name. Reword both halves
        // together, as neither makes sense alone.
        c.Text(nameof(menuInforStart), "スコア");
        c.Text(nameof(menuInforEnd), "点を獲得！" + name + "で、キミは何点取れる？");
        c.Text(nameof(menuMessageInvite), "この最高のゲームを一緒に遊ぼう！");
        c.Text(nameof(menuTitleInvite), "友達を招待");
        c.Text(nameof(playBonus), "ボーナス");
        c.Text(nameof(playRoad), "ロード");
        c.Text(nameof(playWinTop), "勝利した相手");
        c.Text(nameof(playLoseTop), "敗北した相手");
        c.Text(nameof(playWinDown), "よくやった！");
        c.Text(nameof(playLoseDown), "もう一度挑戦！");
        c.Text(nameof(playYouWin), "勝利");
        c.Text(nameof(playYouLose), "敗北");
        c.Text(nameof(playCoins), "コイン");
        c.Text(nameof(playWinXTimes), "連勝");
        c.Text(nameof(playBonusTitle), "ウェルカムボーナス");
        c.Text(nameof(playBonusButton), "受け取る");
        // The 5000 coins and the board name are fixed text here, unlike the invite reward. If the
        // welcome gift changes, this string must be edited in each language. Roridize ZO is spelt
        // as in the second heroInfoHoverboard entry, so players can recognize the board.
        c.Text(nameof(playBonusContent), "初回プレイ特典として<color=orange>5000</color>コインをゲットし、<color=green>Roridize ZO</color>がアンロックされます。");
        c.Text(nameof(playHighScore), "ハイスコア");
        c.Text(nameof(playSwipeLeft), "左にスワイプ");
        c.Text(nameof(playSwipeRight), "右にスワイプ");
        c.Text(nameof(playSwipeUp), "上にスワイプ");
        c.Text(nameof(playSwipeDown), "下にスワイプ");
        // The break comes before the colored name so that the gesture and the item it activates
        // stand on separate lines. HOVERBOARD stays in Latin capitals wherever the Japanese texts
        // mention it.
        c.Text(nameof(playUseHoverboard), "ダブルタップで\n<color=lime>HOVERBOARD</color>を使用");
        c.Text(nameof(playUseHoverbike), "ボタンをタップして\n<color=lime>HOVERBIKE</color>を使用");
        c.Text(nameof(playBeginMove), "準備はいい？");
        c.Text(nameof(playSaveMe), "助けて！");
        c.Text(nameof(playSetting), "設定");
        c.Text(nameof(playGoHome), "ホーム");
        c.Text(nameof(playStartIn), "再開まで");
        c.Text(nameof(playKeyNeed), "必要なカギ：");
        c.Text(nameof(heroCharacters), "キャラクター");
        c.Text(nameof(heroNotEnough), "コイン不足");
        c.Text(nameof(heroSelected), "選択中");
        c.Text(nameof(heroUnlocked), "解放済み");
        c.Text(nameof(topScore), "スコア");
        c.Text(nameof(topNoName), "名無し");
        c.Text(nameof(topDoubleCoin), "コイン2倍");
        c.Text(nameof(topLoading), "読み込み中");
        c.Text(nameof(topTopFriend), "フレンド上位");
        c.Text(nameof(topTopCountry), "国内上位");
        c.Text(nameof(topTopWorld), "世界上位");
        c.Text(nameof(topTopMultiplayer), "マルチプレイ");
        c.Text(nameof(topLoginFacebook), "Facebookでログイン");
        // Opens a phrase that topNoteGetEnd closes; a coin amount fits between the two, as in 今すぐ,
        // 500, コインをゲット. Changing the word order in one requires checking the other.
        c.Text(nameof(topNoteGetStart), "今すぐ");
        c.Text(nameof(topNoteGetEnd), "コインをゲット");
        c.Text(nameof(shopButtonBuy), "購入");
        c.Text(nameof(shopBuyItem), "アイテム購入");
        c.Text(nameof(shopUpgrades), "強化");
        c.Text(nameof(shopSingleUse), "使い切り");
        // Ends in a full-width colon because a count is meant to follow, as with playKeyNeed and
        // shopDetailUpgrades.
        c.Text(nameof(shopTotal), "所持数：");
        c.Text(nameof(shopUseRight), "購入後すぐに開封");
        c.Text(nameof(shopNotEnough), "コインが足りません");
        c.Text(nameof(shopMaxLevel), "最大レベル");
        c.Text(nameof(shopMaxNumber), "所持数が上限です");
        c.Text(nameof(shopChestBox), "ミステリーボックス");
        c.Text(nameof(shopHeadStart), "ヘッドスタート");
        c.Text(nameof(shopScoreBooster), "スコアブースター");
        c.Text(nameof(shopJetpack), "ジェットパック");
        c.Text(nameof(shopSneaker), "スーパースニーカー");
        c.Text(nameof(shopCoinMagnet), "コインマグネット");
        c.Text(nameof(shop2xMultiplier), "スコア2倍");
        c.Text(nameof(shopHoverbike), "HOVERBIKE");
        c.Text(nameof(shopDetailUpgrades), "効果時間を延長：");
        c.Text(nameof(shopDetailHoverboard), "走っている間にダブルタップで乗れます。クラッシュから一度だけ守ってくれます。");
        c.Text(nameof(shopDetailChestbox), "開けるとコイン、カギ、HOVERBOARDなどが当たります。");
        c.Text(nameof(shopDetailHeadstart), "空を飛ぶブーストでランをスタート。");
        c.Text(nameof(shopDetailScoreBooster), "ランの間ずっとスコア倍率が+1されます。");
        c.Text(nameof(otherNewHighScore), "ハイスコア更新");
        c.Text(nameof(otherTapContinue), "タップして続ける");
        c.Text(nameof(otherTapOpen), "タップして開けよう！");
        c.Text(nameof(notifiContent), "キミなら一番になれる！早く戻って腕前を試そう！");

        // Order is the contract: index 0 is Max and index 6 is Kiki, as in the other languages.
        // Inserting or swapping a hero in one list alone would show the wrong profile in that
        // language. Each entry has six lines separated by line breaks; Tadita and Runubis give an
        // origin where the others give a gender.
        c.Entries(
            nameof(heroInfoHero),
            "Max\n性別：男性\n年齢：16歳\n身長：172cm\n体重：60kg\n趣味：スケートボード",
            "Stella\n性別：女性\n年齢：15歳\n身長：165cm\n体重：50kg\n趣味：ダンス",
            "Tadita\n出身：高い山々\n年齢：17歳\n身長：170cm\n体重：58kg\n趣味：クライミング",
            "Akio\n性別：男性\n年齢：16歳\n身長：168cm\n体重：57kg\n趣味：空手",
            "Runubis\n出身：古代エジプト\n年齢：3000歳\n身長：190cm\n体重：75kg\n趣味：墓守",
            "Rock Star\n性別：男性\n年齢：19歳\n身長：180cm\n体重：68kg\n趣味：エレキギター",
            "Kiki\n性別：女性\n年齢：14歳\n身長：155cm\n体重：42kg\n趣味：マンガを描くこと");
        // Ten boards, matched by position with the other languages. Each entry holds name, length,
        // width and weight on four lines, and these measurements are display text only, not
        // numbers the game could calculate with.
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\n長さ：1.20m\n幅：0.35m\n重さ：4.0kg",
            "Roridize ZO\n長さ：1.25m\n幅：0.36m\n重さ：4.2kg",
            "Rirozuz A Rarez\n長さ：1.30m\n幅：0.38m\n重さ：4.5kg",
            "Speedster\n長さ：1.35m\n幅：0.34m\n重さ：3.8kg",
            "Vizizev Adozer\n長さ：1.28m\n幅：0.40m\n重さ：4.8kg",
            "Hunny Bunny\n長さ：1.15m\n幅：0.37m\n重さ：3.9kg",
            "Rock Guitar\n長さ：1.40m\n幅：0.42m\n重さ：5.2kg",
            "Gold Wings of Horus\n長さ：1.50m\n幅：0.45m\n重さ：5.5kg",
            "Kareta\n長さ：1.22m\n幅：0.36m\n重さ：4.1kg",
            "Vudoz OV Uvazo\n長さ：1.45m\n幅：0.44m\n重さ：5.0kg");
        // Names of the bonus items, paired by index with otherInfoItemBonus below. The last two
        // repeat the wording of shopHeadStart and shopScoreBooster, so a renamed item must be
        // changed in both places.
        c.Entries(
            nameof(otherNameItemBonus),
            "コインパック",
            "カギパック",
            "HOVERBOARD",
            "ヘッドスタート",
            "スコアブースター");
        // Descriptions in the order of the names above: index 1 is the key pack, so its text
        // speaks of reviving after a crash. Moving an entry in one list without the other would
        // describe the wrong item.
        c.Entries(
            nameof(otherInfoItemBonus),
            "ショップでアイテムや強化の購入に使えます。",
            "クラッシュしたときに復活できます。",
            "走っている間にダブルタップで使用します。",
            "いつでもHOVERBIKEを使えます。",
            "走りながらスコアをブースト。");
    }
}
