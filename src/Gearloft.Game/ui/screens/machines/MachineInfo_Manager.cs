namespace Gearloft.Game.Ui.Screens.Machines;

/// <summary>The frame of the earlier machine popup, which <see cref="UI_MachineInfo"/> has replaced. No scene holds it.</summary>
public sealed class MachineInfo_Manager : UIPopup<MachineInfo_Manager>
{
    public MachineInfo_Infomation_Script infoClass = null!;
    public MachineInfo_Select_Script selectClass = null!;

    public override void Init_Func() => SetInnerObj_Func(false);

    public override void SetUI() { }
}

public sealed class MachineInfo_Infomation_Script : Component;

public sealed class MachineInfo_Infomation_View_Script : Component
{
    public Label levelText = null!;

    public void SetLevel_Func(string _level) => levelText.Text = _level;
}

public sealed class MachineInfo_Select_Script : Component;

public sealed class MachineInfo_Select_View_Script : Component;
