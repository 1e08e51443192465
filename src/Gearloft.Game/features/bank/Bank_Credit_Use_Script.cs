/*
 * Lets the player choose a quantity of credits and turn it into money bonus. The buttons, the text
 * field and SetUI all assign UseCreditQuantity, whose setter limits the value, stores it in the
 * nested control and redraws the labels. Confirming spends the credits through UserManager, passes
 * the same quantity to UI_Bank_Manager and hides the popup. Init_Func has to supply the panel
 * before the popup hides, because HideCallBack calls into it.
 */
namespace Gearloft.Game.Features.Bank;

/// <summary>The popup in which the player chooses how many credits to invest.</summary>
public sealed class Bank_Credit_Use_Script : UIPopup<Bank_Credit_Use_Script>
{
    private const int ShownBonusCap = 999_999;
    private const int MalformedQuantity = 99_999_999;

    public Label currentMoneyBonusQunantityTxt = null!;
    public Label afterMoneyBonusQunantityTxt = null!;
    public Label currentHaveCreditQuantityTxt = null!;
    public Image increaseImg = null!;
    public Color increaseColor;
    public UseCreditControl useCreditControl = null!;

    private Bank_Credit_Script creditClass = null!;

    /// <summary>Kept between none and all of the player's credits.</summary>
    public int UseCreditQuantity
    {
        get => useCreditControl.UseCreditQuantity;
        set
        {
            // The limits follow the credits held now: with 30 held, 45 becomes 30 and -1 becomes
            // 0, so the plus and minus buttons need no checks of their own.
            useCreditControl.UseCreditQuantity = Math.Max(0, Math.Min(value, Held));
            SyncData_Func();
        }
    }

    private static int Held => UserManager.Instance.GetCredit_Func();

    public void Init_Func(Bank_Credit_Script panel) => creditClass = panel;

    public override void SetUI() => CallBtn_Max_Func();

    public void CallBtn_Max_Func() => UseCreditQuantity = Held;

    public void CallBtn_Increase_Func() => UseCreditQuantity++;

    public void CallBtnDecrease_Func() => UseCreditQuantity--;

    public void CallInputField_Func()
    {
        var text = useCreditControl.useCreditQuantityInputField.Text;
        // Text that is no int, such as letters or a number past the int range, becomes
        // MalformedQuantity, which the setter then cuts down to the credits held.
        UseCreditQuantity = text == "" ? 0 : int.TryParse(text, out var typed) ? typed : MalformedQuantity;
    }

    public void CallBtn_Use_Func()
    {
        // Limited again because the credits held may have dropped since the quantity was set. At
        // zero nothing is spent and the popup stays open.
        var quantity = Math.Min(UseCreditQuantity, Held);
        if (quantity > 0)
        {
            UserManager.Instance.UseCredit_Func(quantity);
            UI_Bank_Manager.main.UseCredit_Func(quantity);
            Hide();
        }
    }

    public void CallBtn_Close_Func() => Hide();

    public override void HideCallBack() => creditClass.SyncData_Func(true);

    private void SyncData_Func()
    {
        var bonus = UserManager.Instance.GetMoneyBonus_Credit_Func();
        currentMoneyBonusQunantityTxt.Text = $"x{bonus:#,##0}";
        // Adding as long keeps a large bonus from overflowing. Only the shown figure is capped:
        // 999,990 plus 20 reads x999,999.
        afterMoneyBonusQunantityTxt.Text = $"x{Math.Min((long)bonus + UseCreditQuantity, ShownBonusCap):#,##0}";
        currentHaveCreditQuantityTxt.Text = $"x{Held:#,##0}";
        increaseImg.Color = UseCreditQuantity > 0 ? increaseColor : Color.Grey;
    }

    /// <summary>The typed quantity and the button that is live only while there is something to invest.</summary>
    public sealed class UseCreditControl(InputField input, Button useBtn)
    {
        public readonly InputField useCreditQuantityInputField = input;
        public readonly Button useBtn = useBtn;

        public int UseCreditQuantity
        {
            get;
            set
            {
                field = value;
                // Writes the limited number back, so the field shows what will really be spent.
                useCreditQuantityInputField.Text = value.ToString();
                useBtn.Interactable = value > 0;
                var ui = DataBase_Manager.Instance.ui;
                useBtn.Face.Sprite = value > 0 ? ui.mainBtn_Green : ui.mainBtn_Deactive;
            }
        }
    }
}
