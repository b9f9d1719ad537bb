namespace Quorvex.Game.Core;

/// <summary>
/// A full-screen page's controller, on the page's child named "MainCamera". Opening a page shows its
/// container, hides the caller's and calls <see cref="CallStart"/>.
/// </summary>
public interface IPageController
{
    void CallStart();
}
