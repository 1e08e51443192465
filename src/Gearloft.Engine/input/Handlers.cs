namespace Gearloft.Engine.Input;

// Each kind of event goes to the nearest node, from the hit element upwards, that has enabled components of that kind.

/// <summary>Hears a press and its end. The end always comes: on release, on a drag of a list, on losing focus and on a pause.</summary>
public interface IPressHandler
{
    void OnPointerDown();

    void OnPointerUp();
}

public interface IClickHandler
{
    void OnClick();
}

/// <summary>Takes a drag, which the camera rig then does not get.</summary>
public interface IDragHandler
{
    void OnBeginDrag();

    /// <param name="delta">In screen units.</param>
    void OnDrag(Vector2 delta);

    void OnEndDrag();
}

public interface IScrollHandler
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnScroll(float notches);
}
