/*
 * Supplies the Chinese wording of the game's interface, written in simplified characters.
 * AddChinese reads the game name and invite reward from the LanguageColumn it receives and passes
 * back one text per key, then four lists whose entries are matched by position. Keys come from
 * AllLanguages member names, which lines these strings up with those of AddJapanese, AddKorean and
 * AddRussian. Some keys hold only part of a sentence and are completed by a number or name shown
 * next to them, so they have to be edited as pairs.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>
    /// The column is both source and target: its Name and Invite are read first, and the texts
    /// built from them go back into it. It has to be non-null and have those two values in place
    /// beforehand.
    /// </summary>
    private static void AddChinese(LanguageColumn c)
    {
        // Taken before any text is passed on, so the sentences using these values agree with each
        // other throughout the call.
        var name = c.Name;
        var invite = c.Invite;
        // Using nameof in place of a quoted key lets the compiler reject a key that has no
        // matching member. The text itself is unchecked, so a string placed beside the wrong key
        // still compiles.
        c.Text(nameof(menuWaitMoment), "请稍候...");
        c.Text(nameof(menuTapToPlay), "点击开始游戏");
        c.Text(nameof(menuOn), "开");
        c.Text(nameof(menuOff), "关");
        c.Text(nameof(menuLow), "低");
        c.Text(nameof(menuMedium), "中");
        c.Text(nameof(menuHigh), "高");
        c.Text(nameof(menuFriend), "好友");
        c.Text(nameof(menuCountry), "国家");
        c.Text(nameof(menuApply), "接受");
        c.Text(nameof(menuUpVideo), "分享视频");
        c.Text(nameof(menuMissions), "任务");
        c.Text(nameof(menuChallenge), "挑战");
        c.Text(nameof(menuTitleMissions), "每日任务");
        c.Text(nameof(menuTitleChallenge), "每日挑战");
        c.Text(nameof(menuNoMissions), "今天没有任务，请稍后再来！");
        c.Text(nameof(menuNoChallenge), "今天没有挑战，请稍后再来！");
        c.Text(nameof(menuNoteMissions), "在一次奔跑中完成任务即可获得奖励。");
        c.Text(nameof(menuNoteChallenge), "在一次奔跑中收集单词的所有字母即可获得奖励。");
        c.Text(nameof(menuTopRun), "排行榜");
        c.Text(nameof(menuHero), "角色");
        c.Text(nameof(menuShop), "商店");
        c.Text(nameof(menuOnline), "在线");
        c.Text(nameof(menuPlay), "开始");
        c.Text(nameof(menuGetHoverboard), "领取HOVERBOARD");
        c.Text(nameof(menuGetKeys), "领取钥匙");
        c.Text(nameof(menuShare), "分享");
        c.Text(nameof(menuButtonShare), "立即分享");
        c.Text(nameof(menuNoteShare), "在Facebook主页上与好友分享这款游戏，即可免费解锁<color=green>Stela</color>。");
        c.Text(nameof(menuInvite), "邀请");
        c.Text(nameof(menuButtonInvite), "立即邀请");
        // The number is inserted without spaces, as Chinese sets it: an invite value of 500 gives
        // （每位好友500金币）. Nouns do not change with the amount, so any reward fits this wording.
        c.Text(nameof(menuNoteInvite), "向好友发送邀请<color=green>（每位好友" + invite + "金币）</color>。邀请的好友越多，获得的金币就越多。");
        c.Text(nameof(menuFindOpponents), "正在寻找对手...");
        c.Text(nameof(menuRate), "反馈");
        c.Text(nameof(menuButtonRate), "评分");
        c.Text(nameof(menuNoteRate), "喜欢这款游戏吗？快来<color=green>评分</color>，告诉我们你的想法吧！");
        c.Text(nameof(menuNoteHoverboard), "观看视频即可免费获得HOVERBOARD。");
        c.Text(nameof(menuNoteKeys), "观看视频即可免费获得钥匙。");
        c.Text(nameof(menuPleaseWait), "请稍候！");
        c.Text(nameof(menuClickView), "观看");
        c.Text(nameof(menuSetting), "设置");
        c.Text(nameof(menuLanguage), "语言");
        c.Text(nameof(menuBGMusic), "音乐");
        c.Text(nameof(menuActionSound), "音效");
        c.Text(nameof(menuLevelEffect), "特效");
        c.Text(nameof(menuSkyEffect), "天空特效");
        c.Text(nameof(menuSensitivity), "灵敏度");
        c.Text(nameof(menuSpeedJump), "跳跃速度");
        // The break separates the setting's name from the note that a reset is required.
        // Full-width parentheses match the Chinese punctuation used in the other texts.
        c.Text(nameof(menuCompititor), "对手\n（需要重置）");
        c.Text(nameof(menuCurvedWorld), "弯曲世界");
        c.Text(nameof(menuPrivacyPolicy), "隐私政策");
        c.Text(nameof(menuQuitGame), "确定要退出游戏吗？");
        c.Text(nameof(menuInforDetail), name + "是一款有趣又让人上瘾的无尽跑酷游戏。");
        // Continues in menuInforEnd after the score: 我获得了, 1200, 分！ followed by the question with
        // the game name. The measure word 分 opens the second string because it must directly
        // follow the number.
        c.Text(nameof(menuInforStart), "我获得了");
        c.Text(nameof(menuInforEnd), "分！在" + name + "中，你能得几分？");
        c.Text(nameof(menuMessageInvite), "快来玩这款超棒的游戏！");
        c.Text(nameof(menuTitleInvite), "邀请好友");
        c.Text(nameof(playBonus), "奖励");
        c.Text(nameof(playRoad), "赛道");
        // "You defeated", left open for the opponent's name; playLoseTop does the same with "you
        // lost to". In both the name comes last, so they can share one layout.
        c.Text(nameof(playWinTop), "你击败了");
        c.Text(nameof(playLoseTop), "你输给了");
        c.Text(nameof(playWinDown), "干得好！");
        c.Text(nameof(playLoseDown), "再试一次！");
        c.Text(nameof(playYouWin), "你赢了");
        c.Text(nameof(playYouLose), "你输了");
        c.Text(nameof(playCoins), "金币");
        c.Text(nameof(playWinXTimes), "连胜");
        c.Text(nameof(playBonusTitle), "新手礼包");
        c.Text(nameof(playBonusButton), "领取");
        // The coin amount and board name are constants of this sentence. Changing the gift
        // elsewhere leaves this promise as it is, so the text must be updated with it.
        c.Text(nameof(playBonusContent), "首次游戏即可获得<color=orange>5000</color>金币，并解锁<color=green>Roridize ZO</color>。");
        c.Text(nameof(playHighScore), "最高分");
        c.Text(nameof(playSwipeLeft), "向左滑动");
        c.Text(nameof(playSwipeRight), "向右滑动");
        c.Text(nameof(playSwipeUp), "向上滑动");
        c.Text(nameof(playSwipeDown), "向下滑动");
        // Gesture on the first line, item on the second. Only the item name is inside the color
        // tags; the verb 使用 in front of it keeps the default color.
        c.Text(nameof(playUseHoverboard), "双击屏幕\n使用<color=lime>HOVERBOARD</color>");
        c.Text(nameof(playUseHoverbike), "点击按钮\n使用<color=lime>HOVERBIKE</color>");
        c.Text(nameof(playBeginMove), "准备！");
        c.Text(nameof(playSaveMe), "救救我！");
        c.Text(nameof(playSetting), "设置");
        c.Text(nameof(playGoHome), "主页");
        c.Text(nameof(playStartIn), "即将继续");
        c.Text(nameof(playKeyNeed), "所需钥匙：");
        c.Text(nameof(heroCharacters), "角色");
        c.Text(nameof(heroNotEnough), "金币不足");
        c.Text(nameof(heroSelected), "已选择");
        c.Text(nameof(heroUnlocked), "已解锁");
        c.Text(nameof(topScore), "得分");
        c.Text(nameof(topNoName), "无名氏");
        c.Text(nameof(topDoubleCoin), "2倍金币");
        c.Text(nameof(topLoading), "加载中");
        c.Text(nameof(topTopFriend), "好友排行");
        c.Text(nameof(topTopCountry), "国家排行");
        c.Text(nameof(topTopWorld), "世界排行");
        c.Text(nameof(topTopMultiplayer), "多人对战");
        c.Text(nameof(topLoginFacebook), "Facebook登录");
        // Joined with topNoteGetEnd around an amount, as in 立即获得, 500, 金币. The verb is in the
        // first half here, so the second half is just the noun.
        c.Text(nameof(topNoteGetStart), "立即获得");
        c.Text(nameof(topNoteGetEnd), "金币");
        c.Text(nameof(shopButtonBuy), "购买");
        c.Text(nameof(shopBuyItem), "购买道具");
        c.Text(nameof(shopUpgrades), "升级");
        c.Text(nameof(shopSingleUse), "一次性");
        c.Text(nameof(shopTotal), "拥有：");
        c.Text(nameof(shopUseRight), "购买后立即打开");
        // Same wording as heroNotEnough but a separate key, so the shop and the character screen
        // texts can be changed independently.
        c.Text(nameof(shopNotEnough), "金币不足");
        c.Text(nameof(shopMaxLevel), "已达最高等级");
        c.Text(nameof(shopMaxNumber), "已达上限");
        c.Text(nameof(shopChestBox), "神秘宝箱");
        c.Text(nameof(shopHeadStart), "冲刺起跑");
        c.Text(nameof(shopScoreBooster), "得分加成");
        c.Text(nameof(shopJetpack), "喷气背包");
        c.Text(nameof(shopSneaker), "超级跑鞋");
        c.Text(nameof(shopCoinMagnet), "金币磁铁");
        c.Text(nameof(shop2xMultiplier), "2倍得分");
        c.Text(nameof(shopHoverbike), "HOVERBIKE");
        c.Text(nameof(shopDetailUpgrades), "延长使用时间：");
        c.Text(nameof(shopDetailHoverboard), "奔跑时双击即可踩上滑板，可抵挡一次撞击。");
        c.Text(nameof(shopDetailChestbox), "打开即可赢取金币、钥匙、HOVERBOARD等奖励。");
        c.Text(nameof(shopDetailHeadstart), "以飞行冲刺开始你的奔跑。");
        c.Text(nameof(shopDetailScoreBooster), "整局奔跑中得分倍数+1。");
        c.Text(nameof(otherNewHighScore), "新纪录");
        c.Text(nameof(otherTapContinue), "点击继续");
        c.Text(nameof(otherTapOpen), "点击打开！");
        c.Text(nameof(notifiContent), "你可以成为最强者！快回来接受挑战，展示你的实力吧！");

        // The index stands for the hero, so the sequence from Max to Kiki must match the other
        // languages. Heights are given in metres and weights in 公斤: the 172cm of the Japanese list
        // is 1.72米 here, which matters when a value is corrected in several languages.
        c.Entries(
            nameof(heroInfoHero),
            "Max\n性别：男\n年龄：16岁\n身高：1.72米\n体重：60公斤\n爱好：滑板",
            "Stella\n性别：女\n年龄：15岁\n身高：1.65米\n体重：50公斤\n爱好：跳舞",
            "Tadita\n出身：高山\n年龄：17岁\n身高：1.70米\n体重：58公斤\n爱好：攀岩",
            "Akio\n性别：男\n年龄：16岁\n身高：1.68米\n体重：57公斤\n爱好：空手道",
            "Runubis\n出身：古埃及\n年龄：3000岁\n身高：1.90米\n体重：75公斤\n爱好：守护陵墓",
            "Rock Star\n性别：男\n年龄：19岁\n身高：1.80米\n体重：68公斤\n爱好：电吉他",
            "Kiki\n性别：女\n年龄：14岁\n身高：1.55米\n体重：42公斤\n爱好：画漫画");
        // Ten entries, index 0 to 9, in the same board order as elsewhere. Names stay
        // untranslated, which gives a quick way to check that two language lists still line up.
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\n长度：1.20米\n宽度：0.35米\n重量：4.0公斤",
            "Roridize ZO\n长度：1.25米\n宽度：0.36米\n重量：4.2公斤",
            "Rirozuz A Rarez\n长度：1.30米\n宽度：0.38米\n重量：4.5公斤",
            "Speedster\n长度：1.35米\n宽度：0.34米\n重量：3.8公斤",
            "Vizizev Adozer\n长度：1.28米\n宽度：0.40米\n重量：4.8公斤",
            "Hunny Bunny\n长度：1.15米\n宽度：0.37米\n重量：3.9公斤",
            "Rock Guitar\n长度：1.40米\n宽度：0.42米\n重量：5.2公斤",
            "Gold Wings of Horus\n长度：1.50米\n宽度：0.45米\n重量：5.5公斤",
            "Kareta\n长度：1.22米\n宽度：0.36米\n重量：4.1公斤",
            "Vudoz OV Uvazo\n长度：1.45米\n宽度：0.44米\n重量：5.0公斤");
        // Each name belongs to the description at the same index in the list below. Adding a bonus
        // item means extending both lists here and in the other languages.
        c.Entries(
            nameof(otherNameItemBonus),
            "金币礼包",
            "钥匙礼包",
            "HOVERBOARD",
            "冲刺起跑",
            "得分加成");
        // Follows the order coins, keys, HOVERBOARD, head start, score booster. The text at index
        // 3 speaks of HOVERBIKE and belongs to the head start, which is easy to misplace when
        // going by wording alone.
        c.Entries(
            nameof(otherInfoItemBonus),
            "可用来购买道具和升级。",
            "撞到障碍时帮你复活。",
            "奔跑时双击即可使用。",
            "随时可以使用HOVERBIKE。",
            "奔跑途中提升你的得分。");
    }
}
