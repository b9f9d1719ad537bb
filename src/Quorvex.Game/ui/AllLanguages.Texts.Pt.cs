/*
 * Supplies the Portuguese wording of the game's interface, passing it to the given LanguageColumn
 * as keyed single texts followed by four ordered lists. The keys are names of AllLanguages members
 * obtained with nameof, so renaming a member with a refactoring tool carries the key along. The
 * game name and invite reward come from the same column and are joined into the sentences that
 * mention them. Many of the short texts are pieces of a larger phrase, completed by a number, a
 * name or another text, so their grammar and order matter more than a literal match with the key.
 * The sequence is that of the other three languages.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>
    /// Works by side effect on c alone. Order among the single texts is a convention for comparing
    /// languages, whereas order inside the four lists at the end carries meaning.
    /// </summary>
    private static void AddPortuguese(LanguageColumn c)
    {
        // Read up front and reused: the name goes into two texts and the reward into one. The
        // results are ordinary strings with no link back to the column.
        var name = c.Name;
        var invite = c.Invite;
        c.Text(nameof(menuWaitMoment), "Aguarde um momento...");
        c.Text(nameof(menuTapToPlay), "Toque para jogar");
        // As in French, the switch words are yes and no instead of on and off.
        c.Text(nameof(menuOn), "SIM");
        c.Text(nameof(menuOff), "NÃO");
        c.Text(nameof(menuLow), "BAIXO");
        c.Text(nameof(menuMedium), "MÉDIO");
        c.Text(nameof(menuHigh), "ALTO");
        c.Text(nameof(menuFriend), "AMIGOS");
        c.Text(nameof(menuCountry), "PAÍS");
        // Reads "accept", in line with the other languages, although the key suggests applying
        // something.
        c.Text(nameof(menuApply), "ACEITAR");
        c.Text(nameof(menuUpVideo), "COMPARTILHAR VÍDEO");
        c.Text(nameof(menuMissions), "MISSÕES");
        c.Text(nameof(menuChallenge), "DESAFIO");
        c.Text(nameof(menuTitleMissions), "MISSÃO DIÁRIA");
        c.Text(nameof(menuTitleChallenge), "DESAFIO DIÁRIO");
        c.Text(nameof(menuNoMissions), "Nenhuma missão hoje. Volte mais tarde!");
        c.Text(nameof(menuNoChallenge), "Nenhum desafio hoje. Volte mais tarde!");
        c.Text(nameof(menuNoteMissions), "Conclua a missão em uma única corrida para ganhar a recompensa.");
        c.Text(nameof(menuNoteChallenge), "Colete todas as letras da palavra em uma única corrida para ganhar a recompensa.");
        c.Text(nameof(menuTopRun), "RECORDES");
        c.Text(nameof(menuHero), "PERSONAGENS");
        c.Text(nameof(menuShop), "LOJA");
        c.Text(nameof(menuOnline), "ONLINE");
        c.Text(nameof(menuPlay), "JOGAR");
        c.Text(nameof(menuGetHoverboard), "GANHE UM HOVERBOARD");
        c.Text(nameof(menuGetKeys), "GANHE CHAVES");
        // Same word here as for the button in the next text, but the keys are kept apart because
        // other languages distinguish them; the invite pair further down does differ in
        // Portuguese.
        c.Text(nameof(menuShare), "COMPARTILHAR");
        c.Text(nameof(menuButtonShare), "COMPARTILHAR");
        // The green tag marks the name of the reward; the words around it can be reordered,
        // provided the opening and closing tags move with the name.
        c.Text(nameof(menuNoteShare), "Compartilhe este jogo com seus amigos na sua página do Facebook para desbloquear <color=green>Stela</color> de graça.");
        c.Text(nameof(menuInvite), "CONVIDAR");
        c.Text(nameof(menuButtonInvite), "CONVIDAR JÁ");
        // The reward sits between the bracket and " moedas por amigo". With an invite value of 100
        // the player sees "(100 moedas por amigo)" in green; the leading space in the second
        // literal keeps number and noun apart.
        c.Text(nameof(menuNoteInvite), "Envie convites para seus amigos <color=green>(" + invite + " moedas por amigo)</color>. Quanto mais amigos você convidar, mais moedas vai ganhar.");
        c.Text(nameof(menuFindOpponents), "Procurando adversários...");
        c.Text(nameof(menuRate), "SUA OPINIÃO");
        c.Text(nameof(menuButtonRate), "AVALIAR");
        c.Text(nameof(menuNoteRate), "Está curtindo o jogo? <color=green>Avalie</color> e conte para nós o que achou!");
        c.Text(nameof(menuNoteHoverboard), "Assista a um vídeo para ganhar hoverboards grátis.");
        c.Text(nameof(menuNoteKeys), "Assista a um vídeo para ganhar chaves grátis.");
        c.Text(nameof(menuPleaseWait), "Aguarde!");
        c.Text(nameof(menuClickView), "Assistir");
        c.Text(nameof(menuSetting), "OPÇÕES");
        c.Text(nameof(menuLanguage), "IDIOMA");
        c.Text(nameof(menuBGMusic), "MÚSICA");
        c.Text(nameof(menuActionSound), "EFEITOS SONOROS");
        c.Text(nameof(menuLevelEffect), "EFEITOS");
        c.Text(nameof(menuSkyEffect), "EFEITO DO CÉU");
        c.Text(nameof(menuSensitivity), "SENSIBILIDADE");
        c.Text(nameof(menuSpeedJump), "VELOCIDADE DO PULO");
        // \n separates the label from the notice that a restart is needed, so the control showing
        // it needs room for two lines.
        c.Text(nameof(menuCompititor), "ADVERSÁRIOS\n(Requer reinício)");
        c.Text(nameof(menuCurvedWorld), "MUNDO CURVO");
        c.Text(nameof(menuPrivacyPolicy), "PRIVACIDADE");
        c.Text(nameof(menuQuitGame), "Deseja sair do jogo?");
        // The space before "é" is part of the literal because the name is joined directly in front
        // of it.
        c.Text(nameof(menuInforDetail), name + " é um jogo de corrida infinita divertido e viciante.");
        // First part of the shared score message: "Eu fiz", 1200, then "pontos no" with the name
        // and a closing question. The masculine "no" treats the game name as a masculine noun.
        c.Text(nameof(menuInforStart), "Eu fiz");
        c.Text(nameof(menuInforEnd), "pontos no " + name + ", e você?");
        c.Text(nameof(menuMessageInvite), "Venha jogar este jogo incrível!");
        c.Text(nameof(menuTitleInvite), "CONVIDE AMIGOS");
        // The noun comes first in Portuguese, so the word for road is under this key and the word
        // for bonus under the next, giving "ESTRADA BÔNUS" when read in sequence. Keep the pair
        // crossed, as in French, when editing.
        c.Text(nameof(playBonus), "ESTRADA");
        c.Text(nameof(playRoad), "BÔNUS");
        c.Text(nameof(playWinTop), "VOCÊ VENCEU");
        // Ends in the preposition "PARA", so the winner's name has to follow directly.
        c.Text(nameof(playLoseTop), "VOCÊ PERDEU PARA");
        c.Text(nameof(playWinDown), "MANDOU BEM!");
        c.Text(nameof(playLoseDown), "TENTE DE NOVO!");
        c.Text(nameof(playYouWin), "VITÓRIA");
        c.Text(nameof(playYouLose), "DERROTA");
        c.Text(nameof(playCoins), "MOEDAS");
        c.Text(nameof(playWinXTimes), "VITÓRIAS SEGUIDAS");
        c.Text(nameof(playBonusTitle), "BÔNUS DE BOAS-VINDAS");
        c.Text(nameof(playBonusButton), "RESGATAR");
        // Amount and board are fixed in the sentence, so they follow the actual gift only if
        // edited along with it. "Roridize ZO" must stay spelled as in the second entry of
        // heroInfoHoverboard for players to recognise the board.
        c.Text(nameof(playBonusContent), "Na sua primeira partida, você ganha <color=orange>5000</color> moedas e desbloqueia o <color=green>Roridize ZO</color>.");
        c.Text(nameof(playHighScore), "RECORDE");
        c.Text(nameof(playSwipeLeft), "Deslize para a esquerda");
        c.Text(nameof(playSwipeRight), "Deslize para a direita");
        c.Text(nameof(playSwipeUp), "Deslize para cima");
        c.Text(nameof(playSwipeDown), "Deslize para baixo");
        // The break falls before the verb, as in French. Note the articles: the hoverboard is
        // masculine here, "o", and the hoverbike in the next text feminine, "a"; later texts rely
        // on the same genders.
        c.Text(nameof(playUseHoverboard), "Toque duas vezes para\nusar o <color=lime>HOVERBOARD</color>");
        c.Text(nameof(playUseHoverbike), "Toque no botão para\nusar a <color=lime>HOVERBIKE</color>");
        c.Text(nameof(playBeginMove), "PREPARE-SE!");
        c.Text(nameof(playSaveMe), "ME SALVE!");
        c.Text(nameof(playSetting), "OPÇÕES");
        c.Text(nameof(playGoHome), "INÍCIO");
        // Completed by the countdown number, hence the closing preposition.
        c.Text(nameof(playStartIn), "VOLTANDO EM");
        c.Text(nameof(playKeyNeed), "CHAVES NECESSÁRIAS:");
        c.Text(nameof(heroCharacters), "PERSONAGENS");
        c.Text(nameof(heroNotEnough), "INSUFICIENTE");
        c.Text(nameof(heroSelected), "ESCOLHIDO");
        c.Text(nameof(heroUnlocked), "DESBLOQUEADO");
        c.Text(nameof(topScore), "PONTOS");
        c.Text(nameof(topNoName), "Sem nome");
        c.Text(nameof(topDoubleCoin), "Moedas 2x");
        c.Text(nameof(topLoading), "Carregando");
        c.Text(nameof(topTopFriend), "TOP AMIGOS");
        c.Text(nameof(topTopCountry), "TOP PAÍS");
        c.Text(nameof(topTopWorld), "TOP MUNDIAL");
        c.Text(nameof(topTopMultiplayer), "MULTIJOGADOR");
        c.Text(nameof(topLoginFacebook), "ENTRAR COM FACEBOOK");
        // Verb first, amount next, then the following text: "GANHE", 500, "MOEDAS NA HORA". The
        // adverb belongs to the closing half, the opposite of Japanese and Korean.
        c.Text(nameof(topNoteGetStart), "GANHE");
        c.Text(nameof(topNoteGetEnd), "MOEDAS NA HORA");
        c.Text(nameof(shopButtonBuy), "COMPRAR");
        c.Text(nameof(shopBuyItem), "COMPRAR ITENS");
        c.Text(nameof(shopUpgrades), "MELHORIAS");
        c.Text(nameof(shopSingleUse), "USO ÚNICO");
        c.Text(nameof(shopTotal), "Total:");
        // Speaks of opening, which fits the mystery box, since its contents are revealed on
        // purchase; Japanese and Korean say the same.
        c.Text(nameof(shopUseRight), "Abre logo após a compra");
        c.Text(nameof(shopNotEnough), "Moedas insuficientes");
        c.Text(nameof(shopMaxLevel), "Nível máximo");
        c.Text(nameof(shopMaxNumber), "Limite atingido");
        c.Text(nameof(shopChestBox), "CAIXA MISTERIOSA");
        // Kept equal to the fourth name in otherNameItemBonus, and the next text to the fifth, so
        // that the shop and the bonus lists call the item the same thing.
        c.Text(nameof(shopHeadStart), "LARGADA TURBO");
        c.Text(nameof(shopScoreBooster), "TURBO DE PONTOS");
        c.Text(nameof(shopJetpack), "JETPACK");
        c.Text(nameof(shopSneaker), "SUPERTÊNIS");
        c.Text(nameof(shopCoinMagnet), "ÍMÃ DE MOEDAS");
        c.Text(nameof(shop2xMultiplier), "MULTIPLICADOR 2X");
        c.Text(nameof(shopHoverbike), "HOVERBIKE");
        // Ends in "de" with no colon, unlike the other languages: the upgrade's name completes the
        // sentence itself, as in "Aumenta a duração de JETPACK". Used without a name after it, the
        // text would be cut off.
        c.Text(nameof(shopDetailUpgrades), "Aumenta a duração de");
        // "nele" and "Ele" point back to the hoverboard without naming it, so the sentence depends
        // on being shown with that item. It also promises protection from one crash, a rule the
        // text must keep matching.
        c.Text(nameof(shopDetailHoverboard), "Toque duas vezes enquanto corre para subir nele. Ele salva você de uma batida.");
        c.Text(nameof(shopDetailChestbox), "Abra para ganhar moedas, chaves, hoverboards e muito mais.");
        c.Text(nameof(shopDetailHeadstart), "Comece sua corrida com um impulso voador.");
        c.Text(nameof(shopDetailScoreBooster), "Adiciona +1 ao seu multiplicador de pontos durante toda a corrida.");
        c.Text(nameof(otherNewHighScore), "NOVO RECORDE");
        c.Text(nameof(otherTapContinue), "Toque para continuar");
        c.Text(nameof(otherTapOpen), "Toque para abrir!");
        c.Text(nameof(notifiContent), "Você pode ser o melhor! Volte logo e coloque suas habilidades à prova!");

        // Character sheets in the same order as in the other languages, each with six lines.
        // Figures use a decimal comma, and an ordinary space precedes the unit, where French uses
        // the no-break escape. Tadita and Runubis give an origin in place of the sex line.
        c.Entries(
            nameof(heroInfoHero),
            "Max\nSexo: Masculino\nIdade: 16 anos\nAltura: 1,72 m\nPeso: 60 kg\nHobby: Skate",
            "Stella\nSexo: Feminino\nIdade: 15 anos\nAltura: 1,65 m\nPeso: 50 kg\nHobby: Dança",
            "Tadita\nOrigem: As altas montanhas\nIdade: 17 anos\nAltura: 1,70 m\nPeso: 58 kg\nHobby: Escalada",
            "Akio\nSexo: Masculino\nIdade: 16 anos\nAltura: 1,68 m\nPeso: 57 kg\nHobby: Caratê",
            "Runubis\nOrigem: Egito Antigo\nIdade: 3000 anos\nAltura: 1,90 m\nPeso: 75 kg\nHobby: Guardar tumbas",
            "Rock Star\nSexo: Masculino\nIdade: 19 anos\nAltura: 1,80 m\nPeso: 68 kg\nHobby: Guitarra elétrica",
            "Kiki\nSexo: Feminino\nIdade: 14 anos\nAltura: 1,55 m\nPeso: 42 kg\nHobby: Desenhar quadrinhos");
        // Ten board sheets of four lines. The index is the only link between a sheet and its
        // board, so a new board goes at the same place in the other languages; appending it at the
        // end leaves existing positions unchanged.
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\nComprimento: 1,20 m\nLargura: 0,35 m\nPeso: 4,0 kg",
            "Roridize ZO\nComprimento: 1,25 m\nLargura: 0,36 m\nPeso: 4,2 kg",
            "Rirozuz A Rarez\nComprimento: 1,30 m\nLargura: 0,38 m\nPeso: 4,5 kg",
            "Speedster\nComprimento: 1,35 m\nLargura: 0,34 m\nPeso: 3,8 kg",
            "Vizizev Adozer\nComprimento: 1,28 m\nLargura: 0,40 m\nPeso: 4,8 kg",
            "Hunny Bunny\nComprimento: 1,15 m\nLargura: 0,37 m\nPeso: 3,9 kg",
            "Rock Guitar\nComprimento: 1,40 m\nLargura: 0,42 m\nPeso: 5,2 kg",
            "Gold Wings of Horus\nComprimento: 1,50 m\nLargura: 0,45 m\nPeso: 5,5 kg",
            "Kareta\nComprimento: 1,22 m\nLargura: 0,36 m\nPeso: 4,1 kg",
            "Vudoz OV Uvazo\nComprimento: 1,45 m\nLargura: 0,44 m\nPeso: 5,0 kg");
        // Five names matched by index with the descriptions below; the first two are plural packs,
        // which the grammar of their descriptions reflects.
        c.Entries(
            nameof(otherNameItemBonus),
            "PACOTE DE MOEDAS",
            "PACOTE DE CHAVES",
            "HOVERBOARD",
            "LARGADA TURBO",
            "TURBO DE PONTOS");
        // "Use-as" refers to the coins, feminine plural, and "Ajudam" has the keys as its unstated
        // subject. Moving a name without its description would leave these words agreeing with the
        // wrong item.
        c.Entries(
            nameof(otherInfoItemBonus),
            "Use-as para comprar itens e melhorias na loja.",
            "Ajudam você a continuar quando bate.",
            "Toque duas vezes enquanto corre para usar.",
            "Permite usar a HOVERBIKE a qualquer momento.",
            "Aumenta sua pontuação durante a corrida.");
    }
}
