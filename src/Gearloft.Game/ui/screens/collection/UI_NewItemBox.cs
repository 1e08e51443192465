namespace Gearloft.Game.Ui.Screens.Collection;

/// <summary>One stage of a product in the discovery popup's strip.</summary>
public sealed class UI_NewItemBox : Component
{
    public Image img_Main = null!;
    public Label text_Name = null!;
    public Label text_Money = null!;
    public Label text_MoneySub = null!;
    public Node innerGobj = null!;
    public Node lockGobj = null!;
    public Animator innerAnim = null!;

    public void SetItem(int _step, int _lv, bool _isLock)
    {
        var value = DataManager.main.GetCoin(_step, _lv);
        img_Main.Sprite = MatResData.main.GetSprite(_step, _lv);
        text_Name.Text = MatResData.main.GetName(_step, _lv) ?? "";
        (text_Money.Text, text_MoneySub.Text) = (value.ToStringLong(), value.ToStringDimen());
        SetCovered(_isLock);

        // The reveal's last pose is the resting one, whatever an earlier reveal got to.
        var reveal = innerAnim.Find("Play")!;
        innerAnim.Stop();
        reveal.Pose(reveal.Length);
    }

    public void SetLock() => SetCovered(true);

    public void AnimUnlock()
    {
        SetCovered(false);
        innerAnim.Play(Hash_Anim.Play);
    }

    private void SetCovered(bool isCovered)
    {
        innerGobj.SetActive(!isCovered);
        lockGobj.SetActive(isCovered);
    }
}
