namespace Quorvex.Game.Core;

// The characters and boards page.
public sealed partial class PageMainGame
{
    public void ButtonHeroClick() => NotBuiltYet("characters and boards page (containHeroConstruct)");
}
