/*
 * Supplies the Korean wording of the game's interface through one method, AddKorean, which works
 * on the LanguageColumn handed to it. It first takes the game name and invite reward from the
 * column, then gives back single labels through Text and positional lists through Entries. Keys
 * are the names of AllLanguages members, which ties each string to the same slot that the
 * Japanese, Russian and Chinese methods fill. The order of Text calls carries no meaning as long
 * as keys differ, but the order inside an Entries call does.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>
    /// Works only through its argument and touches no other state itself, so the caller decides
    /// which column receives the Korean texts. Passing the column of another language would put
    /// Korean under that language without any error here.
    /// </summary>
    private static void AddKorean(LanguageColumn c)
    {
        // Both values are read once, before the first text. name goes into menuInforDetail and
        // menuInforEnd, invite into menuNoteInvite; the remaining strings are constants.
        var name = c.Name;
        var invite = c.Invite;
        // Keys are compile-time constants made from member names, so no member value is read here
        // and it does not matter whether those members have been filled yet.
        c.Text(nameof(menuWaitMoment), "잠시만 기다려 주세요...");
        c.Text(nameof(menuTapToPlay), "탭하여 플레이");
        c.Text(nameof(menuOn), "켜기");
        c.Text(nameof(menuOff), "끄기");
        c.Text(nameof(menuLow), "낮음");
        c.Text(nameof(menuMedium), "보통");
        c.Text(nameof(menuHigh), "높음");
        c.Text(nameof(menuFriend), "친구");
        c.Text(nameof(menuCountry), "국가");
        c.Text(nameof(menuApply), "수락");
        c.Text(nameof(menuUpVideo), "영상 공유");
        c.Text(nameof(menuMissions), "미션");
        c.Text(nameof(menuChallenge), "챌린지");
        c.Text(nameof(menuTitleMissions), "일일 미션");
        c.Text(nameof(menuTitleChallenge), "일일 챌린지");
        c.Text(nameof(menuNoMissions), "오늘은 미션이 없어요. 나중에 다시 오세요!");
        c.Text(nameof(menuNoChallenge), "오늘은 챌린지가 없어요. 나중에 다시 오세요!");
        // Says that the mission has to be completed within a single run; the challenge note below
        // sets the same condition for collecting the letters. Keep that condition when shortening,
        // since it tells players why progress over several runs earns nothing.
        c.Text(nameof(menuNoteMissions), "한 번의 달리기에서 미션을 완료하면 보상을 받아요.");
        c.Text(nameof(menuNoteChallenge), "한 번의 달리기에서 단어의 모든 글자를 모으면 보상을 받아요.");
        c.Text(nameof(menuTopRun), "랭킹");
        c.Text(nameof(menuHero), "캐릭터");
        c.Text(nameof(menuShop), "상점");
        c.Text(nameof(menuOnline), "온라인");
        c.Text(nameof(menuPlay), "플레이");
        c.Text(nameof(menuGetHoverboard), "HOVERBOARD 받기");
        c.Text(nameof(menuGetKeys), "열쇠 받기");
        c.Text(nameof(menuShare), "공유");
        c.Text(nameof(menuButtonShare), "지금 공유");
        // Facebook and the highlighted name stay in Latin letters. The particle 를 follows the
        // closing tag directly, because a Korean particle attaches to its noun without a space and
        // should not take the color.
        c.Text(nameof(menuNoteShare), "Facebook 페이지에서 친구들과 이 게임을 공유하고 <color=green>Stela</color>를 무료로 잠금 해제하세요.");
        c.Text(nameof(menuInvite), "초대");
        c.Text(nameof(menuButtonInvite), "지금 초대");
        // Spaces are written on both sides of the number, unlike in Japanese and Chinese: an
        // invite value of 500 gives (친구당 500 코인). The parentheses lie inside the color tags, so
        // the whole remark turns green.
        c.Text(nameof(menuNoteInvite), "친구에게 초대장을 보내세요 <color=green>(친구당 " + invite + " 코인)</color>. 친구를 많이 초대할수록 더 많은 코인을 받아요.");
        c.Text(nameof(menuFindOpponents), "상대를 찾는 중...");
        c.Text(nameof(menuRate), "피드백");
        c.Text(nameof(menuButtonRate), "평가하기");
        c.Text(nameof(menuNoteRate), "게임이 재미있나요? <color=green>평가</color>를 남기고 의견을 들려주세요!");
        c.Text(nameof(menuNoteHoverboard), "영상을 보고 HOVERBOARD를 무료로 받으세요.");
        c.Text(nameof(menuNoteKeys), "영상을 보고 열쇠를 무료로 받으세요.");
        c.Text(nameof(menuPleaseWait), "잠시 기다려 주세요!");
        c.Text(nameof(menuClickView), "보기");
        c.Text(nameof(menuSetting), "설정");
        c.Text(nameof(menuLanguage), "언어");
        c.Text(nameof(menuBGMusic), "배경음악");
        c.Text(nameof(menuActionSound), "효과음");
        c.Text(nameof(menuLevelEffect), "효과");
        c.Text(nameof(menuSkyEffect), "하늘 효과");
        c.Text(nameof(menuSensitivity), "감도");
        c.Text(nameof(menuSpeedJump), "점프 속도");
        // Two lines in one label: the setting's name, then in parentheses that a restart is
        // needed. Without the break the remark would run on beside the name and widen the label.
        c.Text(nameof(menuCompititor), "경쟁 상대\n(재시작 필요)");
        c.Text(nameof(menuCurvedWorld), "휘어진 세계");
        c.Text(nameof(menuPrivacyPolicy), "개인정보 처리방침");
        c.Text(nameof(menuQuitGame), "게임을 종료할까요?");
        // The topic particle 는 is joined straight to the game name. Korean uses this form after a
        // vowel and 은 after a consonant, so check the ending if the name changes.
        c.Text(nameof(menuInforDetail), name + "는 재미있고 중독성 있는 무한 달리기 게임입니다.");
        // Starts the share sentence that menuInforEnd completes after the score: 나는, 1200, 점을
        // 기록했어요! The second half begins with the counter 점, which belongs directly behind the
        // number, so neither string can be translated on its own.
        c.Text(nameof(menuInforStart), "나는");
        c.Text(nameof(menuInforEnd), "점을 기록했어요! " + name + "에서 당신은 몇 점인가요?");
        c.Text(nameof(menuMessageInvite), "이 멋진 게임을 같이 해요!");
        c.Text(nameof(menuTitleInvite), "친구 초대");
        c.Text(nameof(playBonus), "보너스");
        c.Text(nameof(playRoad), "로드");
        c.Text(nameof(playWinTop), "이긴 상대");
        c.Text(nameof(playLoseTop), "진 상대");
        c.Text(nameof(playWinDown), "잘했어요!");
        c.Text(nameof(playLoseDown), "다시 도전!");
        c.Text(nameof(playYouWin), "승리");
        c.Text(nameof(playYouLose), "패배");
        c.Text(nameof(playCoins), "코인");
        c.Text(nameof(playWinXTimes), "연승");
        c.Text(nameof(playBonusTitle), "환영 보너스");
        c.Text(nameof(playBonusButton), "받기");
        // Amount and board name are literals inside the sentence, each with its own color. They do
        // not follow any setting, so a different welcome gift means editing this text along with
        // its counterparts in the other languages.
        c.Text(nameof(playBonusContent), "첫 플레이 보상으로 <color=orange>5000</color> 코인을 받고 <color=green>Roridize ZO</color>가 잠금 해제됩니다.");
        c.Text(nameof(playHighScore), "최고 점수");
        c.Text(nameof(playSwipeLeft), "왼쪽으로 스와이프");
        c.Text(nameof(playSwipeRight), "오른쪽으로 스와이프");
        c.Text(nameof(playSwipeUp), "위로 스와이프");
        c.Text(nameof(playSwipeDown), "아래로 스와이프");
        c.Text(nameof(playUseHoverboard), "두 번 탭하여\n<color=lime>HOVERBOARD</color> 사용");
        c.Text(nameof(playUseHoverbike), "버튼을 탭하여\n<color=lime>HOVERBIKE</color> 사용");
        c.Text(nameof(playBeginMove), "준비!");
        c.Text(nameof(playSaveMe), "구해 줘!");
        c.Text(nameof(playSetting), "설정");
        c.Text(nameof(playGoHome), "홈");
        // Means "until resuming" and needs a countdown value beside it to be complete.
        c.Text(nameof(playStartIn), "재개까지");
        c.Text(nameof(playKeyNeed), "필요한 열쇠:");
        c.Text(nameof(heroCharacters), "캐릭터");
        c.Text(nameof(heroNotEnough), "코인 부족");
        c.Text(nameof(heroSelected), "선택됨");
        c.Text(nameof(heroUnlocked), "잠금 해제됨");
        c.Text(nameof(topScore), "점수");
        c.Text(nameof(topNoName), "이름 없음");
        c.Text(nameof(topDoubleCoin), "코인 2배");
        c.Text(nameof(topLoading), "로딩 중");
        c.Text(nameof(topTopFriend), "친구 순위");
        c.Text(nameof(topTopCountry), "국가 순위");
        c.Text(nameof(topTopWorld), "세계 순위");
        c.Text(nameof(topTopMultiplayer), "멀티플레이");
        c.Text(nameof(topLoginFacebook), "Facebook 로그인");
        // Together with topNoteGetEnd this frames a coin amount, for example 지금 바로, 500, 코인 받기.
        // The verb stands in the second string because Korean puts it last.
        c.Text(nameof(topNoteGetStart), "지금 바로");
        c.Text(nameof(topNoteGetEnd), "코인 받기");
        c.Text(nameof(shopButtonBuy), "구매");
        c.Text(nameof(shopBuyItem), "아이템 구매");
        c.Text(nameof(shopUpgrades), "업그레이드");
        c.Text(nameof(shopSingleUse), "일회용");
        // The colon leads into a value, here the number owned. It is a half-width colon, as in the
        // other Korean labels and in the profiles below, while Japanese and Chinese use the
        // full-width form.
        c.Text(nameof(shopTotal), "보유:");
        c.Text(nameof(shopUseRight), "구매 즉시 열림");
        c.Text(nameof(shopNotEnough), "코인이 부족합니다");
        c.Text(nameof(shopMaxLevel), "최대 레벨");
        c.Text(nameof(shopMaxNumber), "최대 보유 수량");
        c.Text(nameof(shopChestBox), "미스터리 박스");
        c.Text(nameof(shopHeadStart), "헤드 스타트");
        c.Text(nameof(shopScoreBooster), "점수 부스터");
        c.Text(nameof(shopJetpack), "제트팩");
        c.Text(nameof(shopSneaker), "슈퍼 운동화");
        c.Text(nameof(shopCoinMagnet), "코인 자석");
        c.Text(nameof(shop2xMultiplier), "점수 2배");
        c.Text(nameof(shopHoverbike), "HOVERBIKE");
        c.Text(nameof(shopDetailUpgrades), "사용 시간 증가:");
        // States two facts players rely on: a double tap during the run mounts the board, and it
        // absorbs one crash, not several. If the rule changes in play, this text has to follow.
        c.Text(nameof(shopDetailHoverboard), "달리는 중에 두 번 탭하면 탈 수 있어요. 충돌을 한 번 막아 줍니다.");
        c.Text(nameof(shopDetailChestbox), "열면 코인, 열쇠, HOVERBOARD 등을 얻을 수 있어요.");
        c.Text(nameof(shopDetailHeadstart), "하늘을 나는 부스트로 달리기를 시작하세요.");
        c.Text(nameof(shopDetailScoreBooster), "달리는 동안 점수 배수가 +1 증가합니다.");
        c.Text(nameof(otherNewHighScore), "최고 기록 경신");
        c.Text(nameof(otherTapContinue), "탭하여 계속");
        c.Text(nameof(otherTapOpen), "탭하여 열기!");
        c.Text(nameof(notifiContent), "당신이 최고가 될 수 있어요! 어서 돌아와서 실력을 시험해 보세요!");

        // Profiles are found by position, so the seven heroes must stay in the order used by the
        // other languages, from Max at index 0 to Kiki at index 6. Names remain in Latin letters;
        // only the labels and values behind them are translated.
        c.Entries(
            nameof(heroInfoHero),
            "Max\n성별: 남성\n나이: 16세\n키: 172cm\n몸무게: 60kg\n취미: 스케이트보드",
            "Stella\n성별: 여성\n나이: 15세\n키: 165cm\n몸무게: 50kg\n취미: 춤",
            "Tadita\n출신: 높은 산\n나이: 17세\n키: 170cm\n몸무게: 58kg\n취미: 등반",
            "Akio\n성별: 남성\n나이: 16세\n키: 168cm\n몸무게: 57kg\n취미: 가라테",
            "Runubis\n출신: 고대 이집트\n나이: 3000세\n키: 190cm\n몸무게: 75kg\n취미: 무덤 지키기",
            "Rock Star\n성별: 남성\n나이: 19세\n키: 180cm\n몸무게: 68kg\n취미: 일렉트릭 기타",
            "Kiki\n성별: 여성\n나이: 14세\n키: 155cm\n몸무게: 42kg\n취미: 만화 그리기");
        // The index selects the board, from Dedarizuz 2000 at 0 to Vudoz OV Uvazo at 9. A new
        // board belongs at the same position in each language's list, or the later entries shift
        // and describe their neighbours.
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\n길이: 1.20m\n너비: 0.35m\n무게: 4.0kg",
            "Roridize ZO\n길이: 1.25m\n너비: 0.36m\n무게: 4.2kg",
            "Rirozuz A Rarez\n길이: 1.30m\n너비: 0.38m\n무게: 4.5kg",
            "Speedster\n길이: 1.35m\n너비: 0.34m\n무게: 3.8kg",
            "Vizizev Adozer\n길이: 1.28m\n너비: 0.40m\n무게: 4.8kg",
            "Hunny Bunny\n길이: 1.15m\n너비: 0.37m\n무게: 3.9kg",
            "Rock Guitar\n길이: 1.40m\n너비: 0.42m\n무게: 5.2kg",
            "Gold Wings of Horus\n길이: 1.50m\n너비: 0.45m\n무게: 5.5kg",
            "Kareta\n길이: 1.22m\n너비: 0.36m\n무게: 4.1kg",
            "Vudoz OV Uvazo\n길이: 1.45m\n너비: 0.44m\n무게: 5.0kg");
        // Position links each name to its explanation in the next list: index 0 is the coin pack,
        // explained there as money for the shop. Both lists therefore need the same length and
        // order.
        c.Entries(
            nameof(otherNameItemBonus),
            "코인 패키지",
            "열쇠 패키지",
            "HOVERBOARD",
            "헤드 스타트",
            "점수 부스터");
        // Written as hints without naming most of the items, so an entry is understandable only
        // next to its name. At index 2, for instance, the double-tap advice belongs to HOVERBOARD.
        c.Entries(
            nameof(otherInfoItemBonus),
            "상점에서 아이템과 업그레이드를 살 때 사용하세요.",
            "충돌했을 때 부활할 수 있게 도와줘요.",
            "달리는 중에 두 번 탭하여 사용하세요.",
            "언제든지 HOVERBIKE를 사용할 수 있어요.",
            "달리면서 점수를 높여 줍니다.");
    }
}
