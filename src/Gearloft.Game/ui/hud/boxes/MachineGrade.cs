namespace Gearloft.Game.Ui.Hud.Boxes;

/// <summary>How rare a machine card is. As the grade of a box it is also the box's slot in the player's box store.</summary>
public enum MachineGrade
{
    None = -1,
    General,
    Advanced,
    Super,
    Legendary,
}
