using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>A board template's catalogue entry: its code, its price in coins, its description and an optional badge.</summary>
public sealed class SkisController : Component
{
    public string idSkis = "001";
    public float costSkis = 10000f;
    /// <summary>Index of its description in the board descriptions table.</summary>
    public int noteSkis;
    public Sprite? iconSale;
}
