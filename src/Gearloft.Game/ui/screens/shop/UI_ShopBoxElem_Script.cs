namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>One box on the shop's shelf. A tap shows what it holds.</summary>
public abstract class UI_ShopBoxElem_Script : Component
{
    protected int boxID = BoxKind.Advanced;

    public virtual void Init_Func(int _boxID) => boxID = _boxID;

    public abstract void Activation_Func();

    public virtual void Sync_Func() { }

    public virtual void Deactivation_Func(bool _isInit) { }

    public void CallBtn_TryBoxOpen_Func() => UI_ShopBoxInfo.main.Show(boxID);

    public void SetVisible_Func(bool _isOn) => Node.SetActive(_isOn);

    /// <summary>Puts a count of free boxes in place of the price while the player has any.</summary>
    public sealed class FreeBox
    {
        public Node costBtnObj = null!;
        public Node freeBoxBtnObj = null!;
        public Label freeBoxNumTxt = null!;

        public bool HasFreeBox_Func(int _boxID, out int _getFreeBoxNum)
        {
            _getFreeBoxNum = UserManager.Instance.GetFreeBoxNum_Func(_boxID);
            return _getFreeBoxNum > 0;
        }

        /// <summary>Also shows the button that fits the answer.</summary>
        public bool HasFreeBox_Func(int _boxID)
        {
            var hasFree = HasFreeBox_Func(_boxID, out var count);
            if (hasFree)
            {
                Activation_Func(count);
            }
            else
            {
                Deactivation_Func();
            }

            return hasFree;
        }

        public void Activation_Func(int _freeBoxNum)
        {
            freeBoxBtnObj.SetActive(true);
            costBtnObj.SetActive(false);
            freeBoxNumTxt.Text = $"x {_freeBoxNum}";
        }

        public void Deactivation_Func()
        {
            freeBoxBtnObj.SetActive(false);
            costBtnObj.SetActive(true);
        }
    }

    /// <summary>The look of a box's button, which has no bearing on whether it can be tapped.</summary>
    public class BoxOpenBtnStateControl
    {
        public Image btnImg = null!;
        public Sprite btnSprite_Activation = null!;
        public Sprite btnSprite_Deactivation = null!;

        public void SetEnable_Func(bool _isOn) => btnImg.Sprite = _isOn ? btnSprite_Activation : btnSprite_Deactivation;
    }
}
