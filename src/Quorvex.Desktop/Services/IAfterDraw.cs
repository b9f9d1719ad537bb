namespace Quorvex.Desktop.Services;

/// <summary>Work that needs the finished frame: called after the world and interface are drawn, before the buffers swap.</summary>
internal interface IAfterDraw
{
    void AfterDraw(int width, int height);
}
