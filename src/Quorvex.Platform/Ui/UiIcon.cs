namespace Quorvex.Platform.Ui;

/// <summary>Pictograms <see cref="Rendering.SpriteFactory.Icon"/> draws. All are white (tint them) except the coin and the key.</summary>
public enum UiIcon
{
    Play,
    Pause,
    Gear,
    Trophy,
    Cart,
    Person,
    Board,
    Star,
    Coin,
    Key,
    Close,
    Check,
    Home,
    Share,
    Invite,
    Record,
    Stop,
    Video,
}
