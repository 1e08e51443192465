using SkiaSharp;

namespace Gearloft.Desktop.Window;

/// <summary>Brings a drawn picture onto the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <returns>Null while the window has nothing to draw on.</returns>
    SKCanvas? Begin(int width, int height);

    void Present();
}
