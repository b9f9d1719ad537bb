/*
 * Writes the Spanish wording into the LanguageColumn it is given. AddSpanish first takes the game
 * name and the invite reward from the column, then goes through the single texts in the order of
 * AddEnglish and ends with four positional lists. Keys are given through nameof, so they are
 * checked at compile time and follow a rename made with refactoring tools. Rows that English
 * shares are skipped, which leaves Spanish with the shared wording for them. Accented letters and
 * the opening marks ¡ and ¿ are typed directly into the literals, so the text encoding has to
 * survive any edit.
 */
namespace Quorvex.Game.Ui;

public static partial class AllLanguages
{
    /// <summary>
    /// Works on the one column passed in and touches no other state. Its lines can be edited on
    /// their own, but keys and list lengths have to stay in step with AddEnglish, which opens the
    /// rows.
    /// </summary>
    private static void AddSpanish(LanguageColumn c)
    {
        // Held in locals because the name is used twice below, in the game description and in the
        // score message. The notification title also shows a name, but comes from the shared row
        // and not from this value.
        var name = c.Name;
        var invite = c.Invite;
        c.Text(nameof(menuWaitMoment), "Espera un momento...");
        c.Text(nameof(menuTapToPlay), "Toca para jugar");
        // Spanish answers with yes and no where English has ON and OFF, so these two rows suit a
        // switch and have to be changed as a pair.
        c.Text(nameof(menuOn), "SÍ");
        c.Text(nameof(menuOff), "NO");
        c.Text(nameof(menuLow), "BAJO");
        c.Text(nameof(menuMedium), "MEDIO");
        c.Text(nameof(menuHigh), "ALTO");
        c.Text(nameof(menuFriend), "AMIGOS");
        c.Text(nameof(menuCountry), "PAÍS");
        c.Text(nameof(menuApply), "ACEPTAR");
        c.Text(nameof(menuUpVideo), "COMPARTIR VÍDEO");
        c.Text(nameof(menuMissions), "MISIONES");
        c.Text(nameof(menuChallenge), "DESAFÍO");
        c.Text(nameof(menuTitleMissions), "MISIÓN DIARIA");
        c.Text(nameof(menuTitleChallenge), "DESAFÍO DIARIO");
        c.Text(nameof(menuNoMissions), "Hoy no hay misiones. ¡Vuelve más tarde!");
        c.Text(nameof(menuNoChallenge), "Hoy no hay desafíos. ¡Vuelve más tarde!");
        c.Text(nameof(menuNoteMissions), "Completa la misión en una sola carrera para conseguir la recompensa.");
        c.Text(nameof(menuNoteChallenge), "Recoge todas las letras de la palabra en una sola carrera para conseguir la recompensa.");
        c.Text(nameof(menuTopRun), "RÉCORDS");
        c.Text(nameof(menuHero), "PERSONAJES");
        c.Text(nameof(menuShop), "TIENDA");
        c.Text(nameof(menuOnline), "EN LÍNEA");
        c.Text(nameof(menuPlay), "JUGAR");
        c.Text(nameof(menuGetHoverboard), "CONSIGUE UN HOVERBOARD");
        c.Text(nameof(menuGetKeys), "CONSIGUE LLAVES");
        c.Text(nameof(menuShare), "COMPARTIR");
        c.Text(nameof(menuButtonShare), "COMPARTIR YA");
        c.Text(nameof(menuNoteShare), "Comparte este juego con tus amigos en tu página de Facebook para desbloquear a <color=green>Stela</color> gratis.");
        c.Text(nameof(menuInvite), "INVITAR");
        c.Text(nameof(menuButtonInvite), "INVITAR YA");
        // The bracket shows the reward per friend: an invite value of 100 reads "(100 monedas por
        // amigo)". Both neighbouring literals carry the space next to their word or bracket as
        // needed, and the closing tag sits in the second one.
        c.Text(nameof(menuNoteInvite), "Envía invitaciones a tus amigos <color=green>(" + invite + " monedas por amigo)</color>. Cuantos más amigos invites, más monedas conseguirás.");
        c.Text(nameof(menuFindOpponents), "Buscando rivales...");
        c.Text(nameof(menuRate), "TU OPINIÓN");
        c.Text(nameof(menuButtonRate), "VALORAR");
        // The opening ¡ stands before the color tag and its partner ! at the end of the sentence,
        // so only the verb turns green. Keep both marks outside the tag.
        c.Text(nameof(menuNoteRate), "¿Te gusta el juego? ¡<color=green>Valóralo</color> y dinos qué te parece!");
        c.Text(nameof(menuNoteHoverboard), "Mira un vídeo para conseguir hoverboards gratis.");
        c.Text(nameof(menuNoteKeys), "Mira un vídeo para conseguir llaves gratis.");
        c.Text(nameof(menuPleaseWait), "¡Espera!");
        c.Text(nameof(menuClickView), "Ver");
        c.Text(nameof(menuSetting), "AJUSTES");
        c.Text(nameof(menuLanguage), "IDIOMA");
        c.Text(nameof(menuBGMusic), "MÚSICA");
        c.Text(nameof(menuActionSound), "EFECTOS DE SONIDO");
        c.Text(nameof(menuLevelEffect), "EFECTOS");
        c.Text(nameof(menuSkyEffect), "EFECTO DEL CIELO");
        c.Text(nameof(menuSensitivity), "SENSIBILIDAD");
        c.Text(nameof(menuSpeedJump), "VELOCIDAD DE SALTO");
        c.Text(nameof(menuCompititor), "RIVALES\n(Hay que reiniciar)");
        c.Text(nameof(menuCurvedWorld), "MUNDO CURVO");
        c.Text(nameof(menuPrivacyPolicy), "PRIVACIDAD");
        c.Text(nameof(menuQuitGame), "¿Quieres salir del juego?");
        c.Text(nameof(menuInforDetail), name + " es un divertido y adictivo juego de carreras sin fin.");
        // Start of the score message; menuInforEnd completes it after the number: "He conseguido",
        // 1200, "puntos en ..., ¿y tú?". The verb is complete in this half, unlike in German, so
        // the second half holds just the noun and the question.
        c.Text(nameof(menuInforStart), "He conseguido");
        c.Text(nameof(menuInforEnd), "puntos en " + name + ", ¿y tú?");
        c.Text(nameof(menuMessageInvite), "¡Ven a jugar a este juegazo!");
        c.Text(nameof(menuTitleInvite), "INVITA A TUS AMIGOS");
        c.Text(nameof(playBonus), "CAMINO");
        c.Text(nameof(playRoad), "BONUS");
        // The closing "A" is the preposition Spanish needs before a person, so a name has to
        // follow. "CONTRA" in the next row is left open in the same way.
        c.Text(nameof(playWinTop), "HAS VENCIDO A");
        c.Text(nameof(playLoseTop), "HAS PERDIDO CONTRA");
        c.Text(nameof(playWinDown), "¡BIEN HECHO!");
        c.Text(nameof(playLoseDown), "¡INTÉNTALO DE NUEVO!");
        c.Text(nameof(playYouWin), "HAS GANADO");
        c.Text(nameof(playYouLose), "HAS PERDIDO");
        c.Text(nameof(playCoins), "MONEDAS");
        c.Text(nameof(playWinXTimes), "VICTORIAS SEGUIDAS");
        c.Text(nameof(playBonusTitle), "BONO DE BIENVENIDA");
        c.Text(nameof(playBonusButton), "RECLAMAR");
        // Amount and board name are typed in by hand. They have to agree with the English and
        // German sentences and with the second entry of heroInfoHoverboard.
        c.Text(nameof(playBonusContent), "Por tu primera partida recibes <color=orange>5000</color> monedas y desbloqueas el <color=green>Roridize ZO</color>.");
        c.Text(nameof(playHighScore), "RÉCORD");
        c.Text(nameof(playSwipeLeft), "Desliza a la izquierda");
        c.Text(nameof(playSwipeRight), "Desliza a la derecha");
        c.Text(nameof(playSwipeUp), "Desliza hacia arriba");
        c.Text(nameof(playSwipeDown), "Desliza hacia abajo");
        c.Text(nameof(playUseHoverboard), "Toca dos veces para\nusar el <color=lime>HOVERBOARD</color>");
        // The article is "la" for HOVERBIKE but "el" for HOVERBOARD in the row above, so the two
        // hints cannot be made from one pattern with the word swapped.
        c.Text(nameof(playUseHoverbike), "Toca el botón para\nusar la <color=lime>HOVERBIKE</color>");
        c.Text(nameof(playBeginMove), "¡PREPÁRATE!");
        c.Text(nameof(playSaveMe), "¡SÁLVAME!");
        c.Text(nameof(playSetting), "AJUSTES");
        c.Text(nameof(playGoHome), "INICIO");
        c.Text(nameof(playStartIn), "SE REANUDA EN");
        c.Text(nameof(playKeyNeed), "LLAVES NECESARIAS:");
        c.Text(nameof(heroCharacters), "PERSONAJES");
        c.Text(nameof(heroNotEnough), "INSUFICIENTE");
        c.Text(nameof(heroSelected), "ELEGIDO");
        c.Text(nameof(heroUnlocked), "DESBLOQUEADO");
        c.Text(nameof(topScore), "PUNTOS");
        c.Text(nameof(topNoName), "Sin nombre");
        // Spanish puts the factor after the noun, as in MULTIPLICADOR X2 further down. The factor
        // is part of the text, not a value filled in.
        c.Text(nameof(topDoubleCoin), "Monedas x2");
        c.Text(nameof(topLoading), "Cargando");
        c.Text(nameof(topTopFriend), "TOP AMIGOS");
        c.Text(nameof(topTopCountry), "TOP PAÍS");
        c.Text(nameof(topTopWorld), "TOP MUNDIAL");
        c.Text(nameof(topTopMultiplayer), "MULTIJUGADOR");
        c.Text(nameof(topLoginFacebook), "ENTRAR CON FACEBOOK");
        c.Text(nameof(topNoteGetStart), "CONSIGUE");
        c.Text(nameof(topNoteGetEnd), "MONEDAS AL INSTANTE");
        c.Text(nameof(shopButtonBuy), "COMPRAR");
        c.Text(nameof(shopBuyItem), "COMPRAR OBJETOS");
        c.Text(nameof(shopUpgrades), "MEJORAS");
        c.Text(nameof(shopSingleUse), "UN SOLO USO");
        c.Text(nameof(shopTotal), "Total:");
        // The feminine ending of "comprarla" and the verb "se abre" fit the CAJA MISTERIOSA, so
        // this sentence would not suit the other shop items as worded.
        c.Text(nameof(shopUseRight), "Se abre nada más comprarla");
        c.Text(nameof(shopNotEnough), "No tienes suficientes monedas");
        c.Text(nameof(shopMaxLevel), "Nivel máximo");
        c.Text(nameof(shopMaxNumber), "Máximo alcanzado");
        c.Text(nameof(shopChestBox), "CAJA MISTERIOSA");
        c.Text(nameof(shopHeadStart), "SALIDA TURBO");
        c.Text(nameof(shopScoreBooster), "IMPULSO DE PUNTOS");
        c.Text(nameof(shopJetpack), "JETPACK");
        c.Text(nameof(shopSneaker), "SUPERZAPATILLAS");
        c.Text(nameof(shopCoinMagnet), "IMÁN DE MONEDAS");
        c.Text(nameof(shop2xMultiplier), "MULTIPLICADOR X2");
        c.Text(nameof(shopHoverbike), "HOVERBIKE");
        // Stops at the preposition "de", so an upgrade's name has to come next for it to make
        // sense.
        c.Text(nameof(shopDetailUpgrades), "Aumenta la duración de");
        c.Text(nameof(shopDetailHoverboard), "Toca dos veces mientras corres para subirte. Te salva de un choque.");
        c.Text(nameof(shopDetailChestbox), "Ábrela para ganar monedas, llaves, hoverboards y mucho más.");
        c.Text(nameof(shopDetailHeadstart), "Empieza tu carrera con un impulso volador.");
        c.Text(nameof(shopDetailScoreBooster), "Suma +1 a tu multiplicador de puntos durante toda la carrera.");
        c.Text(nameof(otherNewHighScore), "NUEVO RÉCORD");
        c.Text(nameof(otherTapContinue), "Toca para continuar");
        c.Text(nameof(otherTapOpen), "¡Toca para abrir!");
        // Only the body of the notification; its title is the shared notifiTitle row.
        c.Text(nameof(notifiContent), "¡Puedes ser el mejor! ¡Vuelve pronto y pon a prueba tus habilidades!");

        // Keep the seven characters in the order used by the other languages, since nothing but
        // position ties a text to its character. Spanish adds "años" to the age and writes heights
        // with a comma, so 1m72 becomes "1,72 m".
        c.Entries(
            nameof(heroInfoHero),
            "Max\nSexo: Masculino\nEdad: 16 años\nAltura: 1,72 m\nPeso: 60 kg\nAfición: Monopatín",
            "Stella\nSexo: Femenino\nEdad: 15 años\nAltura: 1,65 m\nPeso: 50 kg\nAfición: Baile",
            "Tadita\nOrigen: Las altas montañas\nEdad: 17 años\nAltura: 1,70 m\nPeso: 58 kg\nAfición: Escalada",
            "Akio\nSexo: Masculino\nEdad: 16 años\nAltura: 1,68 m\nPeso: 57 kg\nAfición: Kárate",
            "Runubis\nOrigen: Antiguo Egipto\nEdad: 3000 años\nAltura: 1,90 m\nPeso: 75 kg\nAfición: Custodiar tumbas",
            "Rock Star\nSexo: Masculino\nEdad: 19 años\nAltura: 1,80 m\nPeso: 68 kg\nAfición: Guitarra eléctrica",
            "Kiki\nSexo: Femenino\nEdad: 14 años\nAltura: 1,55 m\nPeso: 42 kg\nAfición: Dibujar cómics");
        // The ten boards keep the English order, names and figures; only the labels and the
        // decimal comma differ. Speedster, for example, is fourth in each language.
        c.Entries(
            nameof(heroInfoHoverboard),
            "Dedarizuz 2000\nLongitud: 1,20 m\nAnchura: 0,35 m\nPeso: 4,0 kg",
            "Roridize ZO\nLongitud: 1,25 m\nAnchura: 0,36 m\nPeso: 4,2 kg",
            "Rirozuz A Rarez\nLongitud: 1,30 m\nAnchura: 0,38 m\nPeso: 4,5 kg",
            "Speedster\nLongitud: 1,35 m\nAnchura: 0,34 m\nPeso: 3,8 kg",
            "Vizizev Adozer\nLongitud: 1,28 m\nAnchura: 0,40 m\nPeso: 4,8 kg",
            "Hunny Bunny\nLongitud: 1,15 m\nAnchura: 0,37 m\nPeso: 3,9 kg",
            "Rock Guitar\nLongitud: 1,40 m\nAnchura: 0,42 m\nPeso: 5,2 kg",
            "Gold Wings of Horus\nLongitud: 1,50 m\nAnchura: 0,45 m\nPeso: 5,5 kg",
            "Kareta\nLongitud: 1,22 m\nAnchura: 0,36 m\nPeso: 4,1 kg",
            "Vudoz OV Uvazo\nLongitud: 1,45 m\nAnchura: 0,44 m\nPeso: 5,0 kg");
        // Names and descriptions are two separate lists joined by position. SALIDA TURBO and
        // IMPULSO DE PUNTOS repeat shop captions from above and should be renamed together with
        // them.
        c.Entries(
            nameof(otherNameItemBonus),
            "PAQUETE DE MONEDAS",
            "PAQUETE DE LLAVES",
            "HOVERBOARD",
            "SALIDA TURBO",
            "IMPULSO DE PUNTOS");
        // The grammar depends on the name in the same place above: "Úsalas" refers to the coins,
        // "Te ayudan" to the keys and "usarlo" to the hoverboard. Moving a line would break the
        // sense as well as the pairing.
        c.Entries(
            nameof(otherInfoItemBonus),
            "Úsalas para comprar objetos y mejoras en la tienda.",
            "Te ayudan a seguir corriendo cuando chocas.",
            "Toca dos veces mientras corres para usarlo.",
            "Te permite usar la HOVERBIKE en cualquier momento.",
            "Aumenta tu puntuación sobre la marcha.");
    }
}
