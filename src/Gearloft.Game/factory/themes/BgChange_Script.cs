/*
 * Keeps at most one backdrop node active, the one whose index equals the theme's number. Init_Func
 * registers it as a listener for theme changes and shows the Brickyard at once.
 */
namespace Gearloft.Game.Factory.Themes;

/// <summary>The sky and the skyline behind the factory: one backdrop for each theme.</summary>
public sealed class BgChange_Script : Component, BgChange_Script.IBgChange
{
    public Node[] bgObjArr = [];

    public interface IBgChange
    {
        void SetBgChange_Func(int bgID);
    }

    public enum BgType
    {
        /// <summary>
        /// Matches no index, so SetBgChange_Func turns every backdrop off.
        /// </summary>
        None = -1,
        Brickyard,
        IvoryFactory,
        NormalRoofFactory,
        GreenFactory,
        DarkFactory,
        RedRoofFactory,
        PinkFactory,
        LuxuryFactory,
        ImperialFactory,
    }

    public void Init_Func()
    {
        BlockSystem_Manager.Instance.AddListener_BgChanger_Func(this);
        SetBgChange_Func((int)BgType.Brickyard);
    }

    public void SetBgChange_Func(int bgID)
    {
        for (var id = 0; id < bgObjArr.Length; id++)
        {
            bgObjArr[id].SetActive(id == bgID);
        }
    }
}
