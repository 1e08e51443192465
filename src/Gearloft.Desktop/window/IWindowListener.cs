namespace Gearloft.Desktop.Window;

/// <summary>Hears what happens to the window. Positions are pixels of the drawing surface.</summary>
public interface IWindowListener
{
    void PointerMoved(float x, float y);
    void PointerButton(bool isDown);
    void Scrolled(float notches);
    void BackPressed();
    void EnterPressed();
    void Typed(string text);
    void BackspacePressed();
    void FocusChanged(bool hasFocus);
    void MinimisedChanged(bool isMinimised);
    void CloseRequested();
}
