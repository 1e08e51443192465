namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>One page of the shop, with its tab.</summary>
public abstract class UI_Shop_Script : Component, IWhichOne
{
    public Category_BtnElem_Script btnClass = null!;

    public UI_Shop_Manager.CategoryType CategoryState { get; private set; }

    public float InitXPos { get; private set; }

    public float elemGroupWidth => Node.Size.X;

    public virtual void Init_Func()
    {
        CategoryState = Init_CategoryType_Func();
        btnClass.Init_Func(CategoryState);
        InitXPos = Node.AnchoredPosition.X;
        Deactivation_Func(true);
    }

    public abstract UI_Shop_Manager.CategoryType Init_CategoryType_Func();

    public void Selected_Func(bool repeat) => btnClass.Selected_Func();

    public void SelectCancel_Func() => btnClass.SelectCancel_Func();

    /// <summary>Refreshes the page's prices and states as the shop opens.</summary>
    public virtual void Activation_Func() { }

    public virtual void Deactivation_Func(bool _isInit) { }

    public void SetVisible_Func(bool _isOn)
    {
        btnClass.SetVisible_Func(_isOn);
        Node.SetActive(_isOn);
    }

    /// <summary>Moves the page along the scroll; 0 puts it back where it began.</summary>
    public void Move_Func(float _xPos) => Node.AnchoredPosition = Node.AnchoredPosition.WithX(_xPos == 0 ? InitXPos : _xPos);
}
