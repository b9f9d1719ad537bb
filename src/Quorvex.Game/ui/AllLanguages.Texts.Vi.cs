/*
 * Supplies the Vietnamese wording for the same screens and prompts that AddRussian and AddChinese
 * cover, under the same nameof keys. AddVietnamese takes the game name and the invite reward from
 * the column, works them into a few sentences, and passes its texts back through Text, then its
 * four lists through Entries. The single texts do not depend on one another's order, but inside a
 * list the position of an entry is its identity. Several short texts are fragments meant to be
 * shown next to a number or another label, so word order matters across keys as well as within
 * them.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>
    /// Runs straight through with no conditions, so a call submits the whole set of texts. It
    /// differs from its Russian and Chinese counterparts in also setting heroHoverboard and
    /// shopHoverboard, because Vietnamese translates the word instead of keeping the Latin one.
    /// </summary>
    private static void AddVietnamese(LanguageColumn c)
    {
        // Placed in the middle of menuInforEnd and at the start of menuInforDetail. Vietnamese
        // words do not inflect, so the name fits both places unchanged.
        var name = c.Name;
        var invite = c.Invite;
        c.Text(nameof(menuWaitMoment), "Vui lòng đợi trong giây lát...");
        c.Text(nameof(menuTapToPlay), "Chạm để chơi");
        c.Text(nameof(menuOn), "BẬT");
        c.Text(nameof(menuOff), "TẮT");
        c.Text(nameof(menuLow), "THẤP");
        c.Text(nameof(menuMedium), "VỪA");
        c.Text(nameof(menuHigh), "CAO");
        c.Text(nameof(menuFriend), "BẠN BÈ");
        c.Text(nameof(menuCountry), "QUỐC GIA");
        c.Text(nameof(menuApply), "NHẬN");
        c.Text(nameof(menuUpVideo), "CHIA SẺ VIDEO");
        c.Text(nameof(menuMissions), "NHIỆM VỤ");
        c.Text(nameof(menuChallenge), "THỬ THÁCH");
        c.Text(nameof(menuTitleMissions), "NHIỆM VỤ NGÀY");
        c.Text(nameof(menuTitleChallenge), "THỬ THÁCH NGÀY");
        c.Text(nameof(menuNoMissions), "Hôm nay không có nhiệm vụ. Hãy quay lại sau nhé!");
        c.Text(nameof(menuNoChallenge), "Hôm nay không có thử thách. Hãy quay lại sau nhé!");
        c.Text(nameof(menuNoteMissions), "Hoàn thành nhiệm vụ trong một lượt chạy để nhận thưởng.");
        c.Text(nameof(menuNoteChallenge), "Thu thập đủ các chữ cái của từ trong một lượt chạy để nhận thưởng.");
        c.Text(nameof(menuTopRun), "XẾP HẠNG");
        c.Text(nameof(menuHero), "NHÂN VẬT");
        c.Text(nameof(menuShop), "CỬA HÀNG");
        c.Text(nameof(menuOnline), "TRỰC TUYẾN");
        c.Text(nameof(menuPlay), "CHƠI");
        // "VÁN BAY" is the term for the hoverboard throughout this column: it returns in the play
        // prompt, the hero and shop labels, the chest description and the bonus item list. A new
        // term has to be changed in all of these to stay consistent.
        c.Text(nameof(menuGetHoverboard), "NHẬN VÁN BAY");
        c.Text(nameof(menuGetKeys), "NHẬN CHÌA KHÓA");
        c.Text(nameof(menuShare), "CHIA SẺ");
        // Adds "NGAY" (now) to the heading's wording, as menuButtonInvite does, so the button
        // reads as a call to act while menuShare stays a plain title.
        c.Text(nameof(menuButtonShare), "CHIA SẺ NGAY");
        // The reward name sits inside a rich-text color tag. Translate around the tag, not inside
        // its markup, or the text would show the tag instead of a colour.
        c.Text(nameof(menuNoteShare), "Chia sẻ trò chơi này với bạn bè trên trang Facebook của bạn để mở khóa miễn phí <color=green>Stela</color>.");
        c.Text(nameof(menuInvite), "MỜI BẠN");
        c.Text(nameof(menuButtonInvite), "MỜI NGAY");
        // Text and number are joined with +, which turns the value into text and treats null as
        // empty. With an invite value of 500 the green part reads "(500 xu/ người bạn)".
        c.Text(nameof(menuNoteInvite), "Gửi lời mời đến bạn bè <color=green>(" + invite + " xu/ người bạn)</color>. Mời càng nhiều bạn, bạn càng nhận được nhiều xu.");
        c.Text(nameof(menuFindOpponents), "Đang tìm đối thủ...");
        c.Text(nameof(menuRate), "GÓP Ý");
        c.Text(nameof(menuButtonRate), "ĐÁNH GIÁ");
        c.Text(nameof(menuNoteRate), "Bạn thích trò chơi chứ? Hãy <color=green>đánh giá</color> và cho chúng tôi biết cảm nhận của bạn!");
        c.Text(nameof(menuNoteHoverboard), "Xem video để nhận ván bay miễn phí.");
        c.Text(nameof(menuNoteKeys), "Xem video để nhận chìa khóa miễn phí.");
        c.Text(nameof(menuPleaseWait), "Vui lòng đợi!");
        c.Text(nameof(menuClickView), "Xem");
        c.Text(nameof(menuSetting), "CÀI ĐẶT");
        c.Text(nameof(menuLanguage), "NGÔN NGỮ");
        c.Text(nameof(menuBGMusic), "NHẠC NỀN");
        c.Text(nameof(menuActionSound), "HIỆU ỨNG ÂM THANH");
        c.Text(nameof(menuLevelEffect), "HIỆU ỨNG");
        c.Text(nameof(menuSkyEffect), "HIỆU ỨNG BẦU TRỜI");
        c.Text(nameof(menuSensitivity), "ĐỘ NHẠY");
        c.Text(nameof(menuSpeedJump), "TỐC ĐỘ NHẢY");
        // Two lines in one label: the setting's name, then after \n the note that a restart is
        // needed for it.
        c.Text(nameof(menuCompititor), "ĐỐI THỦ\n(Cần khởi động lại)");
        c.Text(nameof(menuCurvedWorld), "THẾ GIỚI CONG");
        c.Text(nameof(menuPrivacyPolicy), "CHÍNH SÁCH BẢO MẬT");
        c.Text(nameof(menuQuitGame), "Bạn có muốn thoát trò chơi?");
        // This text and the two after it use unaccented letters, unlike the rest of the column.
        // The name comes first and the literal begins with a space, so the two do not run
        // together.
        c.Text(nameof(menuInforDetail), name + " rat vui. hap dan, mot the loai tro choi chay vo han.");
        // Lead-in to a score, finished by menuInforEnd: "Toi dat duoc", the number, "diem, trong
        // tro choi ...". The spaces around the number are in neither half.
        c.Text(nameof(menuInforStart), "Toi dat duoc");
        // Unlike menuInforDetail, the name stands mid-sentence here, so the literal before it ends
        // in a space and the one after it starts with a comma.
        c.Text(nameof(menuInforEnd), "diem, trong tro choi " + name + ", con ban thi sao?");
        c.Text(nameof(menuMessageInvite), "Hãy đến chơi trò chơi tuyệt vời này!");
        c.Text(nameof(menuTitleInvite), "MỜI BẠN BÈ");
        // Holds the word for "road", while playRoad holds the word for "bonus". Vietnamese puts
        // the noun before its modifier, so shown in key order the two labels read "ĐƯỜNG THƯỞNG",
        // bonus road. Swapping them to match the key names would reverse the phrase.
        c.Text(nameof(playBonus), "ĐƯỜNG");
        c.Text(nameof(playRoad), "THƯỞNG");
        // "You have won", which stands alone or takes a rival's name after it, since the same verb
        // also means to beat someone. playLoseTop works the same way for a loss.
        c.Text(nameof(playWinTop), "BẠN ĐÃ THẮNG");
        c.Text(nameof(playLoseTop), "BẠN ĐÃ THUA");
        c.Text(nameof(playWinDown), "LÀM TỐT LẮM!");
        c.Text(nameof(playLoseDown), "THỬ LẠI NHÉ!");
        c.Text(nameof(playYouWin), "BẠN THẮNG");
        c.Text(nameof(playYouLose), "BẠN THUA");
        c.Text(nameof(playCoins), "XU");
        // Works after a count of any size, because the Vietnamese noun does not change with
        // number: "1" and "5" both fit before it.
        c.Text(nameof(playWinXTimes), "TRẬN THẮNG LIÊN TIẾP");
        c.Text(nameof(playBonusTitle), "QUÀ CHÀO MỪNG");
        c.Text(nameof(playBonusButton), "NHẬN");
        // Amount and board are fixed in the sentence. "Roridize ZO" is also the second entry of
        // heroInfoHoverboard, and the spelling should stay the same in both so that players
        // recognise it.
        c.Text(nameof(playBonusContent), "Lần chơi đầu tiên, bạn nhận được <color=orange>5000</color> xu và mở khóa <color=green>Roridize ZO</color>.");
        c.Text(nameof(playHighScore), "ĐIỂM CAO NHẤT");
        c.Text(nameof(playSwipeLeft), "Vuốt sang trái");
        c.Text(nameof(playSwipeRight), "Vuốt sang phải");
        c.Text(nameof(playSwipeUp), "Vuốt lên");
        c.Text(nameof(playSwipeDown), "Vuốt xuống");
        // The break after "để" splits the prompt into a gesture and its result, with the colored
        // item on the second line. playUseHoverbike follows the same layout.
        c.Text(nameof(playUseHoverboard), "Chạm hai lần để\ndùng <color=lime>VÁN BAY</color>");
        c.Text(nameof(playUseHoverbike), "Chạm nút để\ndùng <color=lime>XE BAY</color>");
        c.Text(nameof(playBeginMove), "SẴN SÀNG!");
        c.Text(nameof(playSaveMe), "CỨU TÔI!");
        c.Text(nameof(playSetting), "CÀI ĐẶT");
        c.Text(nameof(playGoHome), "TRANG CHỦ");
        // Means "continue after" and leads into the remaining time, so it needs a number behind
        // it.
        c.Text(nameof(playStartIn), "TIẾP TỤC SAU");
        c.Text(nameof(playKeyNeed), "CẦN CHÌA KHÓA:");
        c.Text(nameof(heroCharacters), "NHÂN VẬT");
        c.Text(nameof(heroHoverboard), "VÁN BAY");
        c.Text(nameof(heroNotEnough), "KHÔNG ĐỦ");
        c.Text(nameof(heroSelected), "ĐÃ CHỌN");
        c.Text(nameof(heroUnlocked), "ĐÃ MỞ KHÓA");
        c.Text(nameof(topScore), "ĐIỂM");
        c.Text(nameof(topNoName), "Không tên");
        c.Text(nameof(topDoubleCoin), "Xu x2");
        c.Text(nameof(topLoading), "Đang tải");
        c.Text(nameof(topTopFriend), "TOP BẠN BÈ");
        c.Text(nameof(topTopCountry), "TOP QUỐC GIA");
        c.Text(nameof(topTopWorld), "TOP THẾ GIỚI");
        c.Text(nameof(topTopMultiplayer), "NHIỀU NGƯỜI CHƠI");
        c.Text(nameof(topLoginFacebook), "ĐĂNG NHẬP FACEBOOK");
        // The word for "at once" belongs to this first half, whereas Russian puts it in the
        // second. With an amount of 5000 the row reads "NHẬN NGAY 5000 XU".
        c.Text(nameof(topNoteGetStart), "NHẬN NGAY");
        c.Text(nameof(topNoteGetEnd), "XU");
        c.Text(nameof(shopButtonBuy), "MUA");
        c.Text(nameof(shopBuyItem), "MUA VẬT PHẨM");
        c.Text(nameof(shopUpgrades), "NÂNG CẤP");
        c.Text(nameof(shopSingleUse), "DÙNG MỘT LẦN");
        c.Text(nameof(shopTotal), "Tổng:");
        c.Text(nameof(shopUseRight), "Mở ngay sau khi mua");
        c.Text(nameof(shopNotEnough), "Không đủ xu");
        c.Text(nameof(shopMaxLevel), "Cấp tối đa");
        c.Text(nameof(shopMaxNumber), "Đã đạt tối đa");
        c.Text(nameof(shopHoverboard), "VÁN BAY");
        c.Text(nameof(shopChestBox), "HỘP BÍ ẨN");
        c.Text(nameof(shopHeadStart), "KHỞI ĐẦU NHANH");
        c.Text(nameof(shopScoreBooster), "TĂNG ĐIỂM");
        c.Text(nameof(shopJetpack), "BALO PHẢN LỰC");
        c.Text(nameof(shopSneaker), "GIÀY SIÊU TỐC");
        c.Text(nameof(shopCoinMagnet), "NAM CHÂM XU");
        c.Text(nameof(shop2xMultiplier), "NHÂN ĐIỂM X2");
        c.Text(nameof(shopHoverbike), "XE BAY");
        // Written without a closing colon, while the Russian and Chinese versions include one; a
        // separator added by the display code would therefore look different between languages.
        c.Text(nameof(shopDetailUpgrades), "Tăng thời gian sử dụng");
        c.Text(nameof(shopDetailHoverboard), "Chạm hai lần khi đang chạy để cưỡi ván. Ván giúp bạn thoát một lần va chạm.");
        c.Text(nameof(shopDetailChestbox), "Mở hộp để nhận xu, chìa khóa, ván bay và nhiều hơn nữa.");
        c.Text(nameof(shopDetailHeadstart), "Bắt đầu lượt chạy bằng một cú bay tăng tốc.");
        c.Text(nameof(shopDetailScoreBooster), "Cộng +1 vào hệ số điểm trong suốt lượt chạy.");
        c.Text(nameof(otherNewHighScore), "KỶ LỤC MỚI");
        c.Text(nameof(otherTapContinue), "Chạm để tiếp tục");
        c.Text(nameof(otherTapOpen), "Chạm để mở!");
        c.Text(nameof(notifiContent), "Bạn có thể là người giỏi nhất! Hãy quay lại ngay và thử thách kỹ năng của mình!");

        // Seven profiles in the order used by the other languages, so a hero can be found by index
        // whatever the language. Heights are in the local form, 1m72 for 1.72 metres, and names
        // stay as they are because they are not translated.
        c.Entries(
            nameof(heroInfoHero),
            "Max\nGiới tính: Nam\nTuổi: 16\nChiều cao: 1m72\nCân nặng: 60kg\nSở thích: Trượt ván",
            "Stella\nGiới tính: Nữ\nTuổi: 15\nChiều cao: 1m65\nCân nặng: 50kg\nSở thích: Khiêu vũ",
            "Tadita\nNguồn gốc: Vùng núi cao\nTuổi: 17\nChiều cao: 1m70\nCân nặng: 58kg\nSở thích: Leo núi",
            "Akio\nGiới tính: Nam\nTuổi: 16\nChiều cao: 1m68\nCân nặng: 57kg\nSở thích: Karate",
            "Runubis\nNguồn gốc: Ai Cập cổ đại\nTuổi: 3000\nChiều cao: 1m90\nCân nặng: 75kg\nSở thích: Canh giữ lăng mộ",
            "Rock Star\nGiới tính: Nam\nTuổi: 19\nChiều cao: 1m80\nCân nặng: 68kg\nSở thích: Guitar điện",
            "Kiki\nGiới tính: Nữ\nTuổi: 14\nChiều cao: 1m55\nCân nặng: 42kg\nSở thích: Vẽ truyện tranh");
        // The same ten boards and figures as in the other columns. Lengths use a decimal comma
        // here (1,20m) and not the 1m72 form of the hero heights; a changed measurement must be
        // edited in each language.
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\nChiều dài: 1,20m\nChiều rộng: 0,35m\nCân nặng: 4,0kg",
            "Roridize ZO\nChiều dài: 1,25m\nChiều rộng: 0,36m\nCân nặng: 4,2kg",
            "Rirozuz A Rarez\nChiều dài: 1,30m\nChiều rộng: 0,38m\nCân nặng: 4,5kg",
            "Speedster\nChiều dài: 1,35m\nChiều rộng: 0,34m\nCân nặng: 3,8kg",
            "Vizizev Adozer\nChiều dài: 1,28m\nChiều rộng: 0,40m\nCân nặng: 4,8kg",
            "Hunny Bunny\nChiều dài: 1,15m\nChiều rộng: 0,37m\nCân nặng: 3,9kg",
            "Rock Guitar\nChiều dài: 1,40m\nChiều rộng: 0,42m\nCân nặng: 5,2kg",
            "Gold Wings of Horus\nChiều dài: 1,50m\nChiều rộng: 0,45m\nCân nặng: 5,5kg",
            "Kareta\nChiều dài: 1,22m\nChiều rộng: 0,36m\nCân nặng: 4,1kg",
            "Vudoz OV Uvazo\nChiều dài: 1,45m\nChiều rộng: 0,44m\nCân nặng: 5,0kg");
        // Five item names that share their index with otherInfoItemBonus. For example, the third
        // name, "VÁN BAY", goes with the third description, which explains the double tap.
        c.Entries(
            nameof(otherNameItemBonus),
            "GÓI XU",
            "GÓI CHÌA KHÓA",
            "VÁN BAY",
            "KHỞI ĐẦU NHANH",
            "TĂNG ĐIỂM");
        // Keep five texts in the order of the names above: coins, keys, hoverboard, head start,
        // score booster. The fourth mentions the hoverbike because that is what this column says
        // the head start item gives.
        c.Entries(
            nameof(otherInfoItemBonus),
            "Dùng để mua vật phẩm và nâng cấp.",
            "Giúp bạn hồi sinh khi va chạm.",
            "Chạm hai lần khi đang chạy để sử dụng.",
            "Cho phép bạn dùng XE BAY bất cứ lúc nào.",
            "Tăng điểm ngay khi đang chạy.");
    }
}
