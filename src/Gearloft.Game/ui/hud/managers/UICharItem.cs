namespace Gearloft.Game.Ui.Hud.Managers;

/// <summary>One manager's row in the staff list.</summary>
public sealed class UICharItem : Component
{
    private const float RowHeight = 120;

    public ManagerProfile profile = null!;
    public Node gobj_Down = null!;
    public Node gobj_Change = null!;
    public Node gobj_Sell = null!;
    public Animator thisAnim = null!;

    private int arrIdx;

    public UICharItem Inits_Unassign(Node _parent, float _height)
    {
        Node.SetParent(_parent);
        Node.AnchoredPosition = new Vector2(0, -_height);
        Node.SizeDelta = Node.SizeDelta.WithY(RowHeight);
        gobj_Down.SetActive(false);
        gobj_Change.SetActive(true);
        gobj_Sell.SetActive(true);
        Hide();
        return this;
    }

    /// <param name="arrIdx">The manager's place in the player's list.</param>
    /// <param name="charIdx">The manager's place in the catalogue.</param>
    /// <param name="isAnim">Draws the eye to a row that has just changed.</param>
    public void SetItem(int arrIdx, int charIdx, bool isAnim)
    {
        this.arrIdx = arrIdx;
        profile.ShowOwned(arrIdx, charIdx);
        Show();

        // An unchanged row takes the clip's last pose, in case an earlier run was cut short.
        thisAnim.Enabled = true;
        thisAnim.Play(Hash_Anim.Play, isAnim ? 0 : 1);
        thisAnim.Enabled = isAnim;
    }

    public void EndAnim() => thisAnim.Enabled = false;

    public void Show() => Node.SetActive(true);

    public void Hide()
    {
        EndAnim();
        Node.SetActive(false);
    }

    public void Btn_Down()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        UI_Manager.main.Set_Down();
    }

    public void Btn_Change()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        UI_Manager.main.Set_Change(arrIdx);
    }

    public void Btn_Sell()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        UI_ManagerSell.main.Show(arrIdx);
    }
}
