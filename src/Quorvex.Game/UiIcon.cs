/*
 * Pairs each pictogram's name with the function that draws it, as a closed set of shared
 * instances. The private constructor keeps other code from adding icons, so callers pick one of
 * the static fields or walk the full list. Painting is deferred: creating an icon stores just a
 * delegate into UiIconShapes, and the drawing runs when someone calls Paint with a painter. The
 * instances hold no changing state, so one icon can be painted any number of times.
 */
using Quorvex.Platform.Ui;

namespace Quorvex.Game;

/// <summary>
/// The game's pictograms, handed to <see cref="Platform.Rendering.SpriteFactory.Icon"/> when the
/// scenes are built. All are white (tint them) except the coin and the key.
/// </summary>
public sealed class UiIcon : IIconShape
{
    private readonly Action<IconPainter> _paint;

    private UiIcon(string name, Action<IconPainter> paint)
    {
        Name = name;
        _paint = paint;
    }

    public string Name { get; }

    public void Paint(IconPainter painter) => _paint(painter);

    public static readonly UiIcon Play = new(nameof(Play), UiIconShapes.Play);
    public static readonly UiIcon Pause = new(nameof(Pause), UiIconShapes.Pause);
    public static readonly UiIcon Gear = new(nameof(Gear), UiIconShapes.Gear);
    public static readonly UiIcon Trophy = new(nameof(Trophy), UiIconShapes.Trophy);
    public static readonly UiIcon Cart = new(nameof(Cart), UiIconShapes.Cart);
    public static readonly UiIcon Person = new(nameof(Person), UiIconShapes.Person);
    public static readonly UiIcon Board = new(nameof(Board), UiIconShapes.Board);
    public static readonly UiIcon Star = new(nameof(Star), UiIconShapes.Star);
    public static readonly UiIcon Coin = new(nameof(Coin), UiIconShapes.Coin);
    public static readonly UiIcon Key = new(nameof(Key), UiIconShapes.Key);
    public static readonly UiIcon Close = new(nameof(Close), UiIconShapes.Close);
    public static readonly UiIcon Check = new(nameof(Check), UiIconShapes.Check);
    public static readonly UiIcon Home = new(nameof(Home), UiIconShapes.Home);
    public static readonly UiIcon Share = new(nameof(Share), UiIconShapes.Share);
    public static readonly UiIcon Invite = new(nameof(Invite), UiIconShapes.Invite);
    public static readonly UiIcon Record = new(nameof(Record), UiIconShapes.Record);
    public static readonly UiIcon Stop = new(nameof(Stop), UiIconShapes.Stop);
    public static readonly UiIcon Video = new(nameof(Video), UiIconShapes.Video);

    /// <summary>
    /// Static initialisers run in textual order, so this list must stay below the icon fields;
    /// above them it would be filled with nulls. A new icon also has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<UiIcon> All { get; } =
        [Play, Pause, Gear, Trophy, Cart, Person, Board, Star, Coin, Key, Close, Check, Home, Share, Invite, Record, Stop, Video];
}
