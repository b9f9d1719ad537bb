using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Scene;

public sealed partial class World
{
    /// <summary>Canvases, layout, UI input and the UI draw list of this world.</summary>
    public UiSystem Ui => field ??= new UiSystem(this);
}
