/*
 * Creates one cell per achievement id in Init_Func and keeps them in an array that SetUI_Func
 * refreshes; until Init_Func has run the array is empty and a refresh does nothing.
 */
namespace Gearloft.Game.Ui.Hud.Achievements;

/// <summary>The two columns of achievement cells.</summary>
public sealed class UI_Achievements_Base : Component
{
    private const float ListHeight = 1070;

    public Template PF_Item = null!;
    public Node scrollRect = null!;
    public Node transLeft = null!;
    public Node transRight = null!;

    private UIAchiveItem[] achieveElemClassArr = [];

    public void Init_Func()
    {
        achieveElemClassArr = new UIAchiveItem[AchieveManager.maxCount];
        for (var id = 0; id < achieveElemClassArr.Length; id++)
        {
            // Even ids go left and odd ids right, with id / 2 as the place within the column: ids
            // 4 and 5 both get 2.
            var column = int.IsEvenInteger(id) ? transLeft : transRight;
            achieveElemClassArr[id] = PF_Item.Instantiate<UIAchiveItem>(column);
            achieveElemClassArr[id].Init_Func(column, id, id / 2);
        }

        scrollRect.SizeDelta = new Vector2(0, ListHeight);
    }

    public void SetUI_Func() => Array.ForEach(achieveElemClassArr, cell => cell.SetUI_Func());
}
