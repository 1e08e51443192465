namespace Gearloft.Game.Framework;

/// <summary>The numbers and masks of the layers that the game names.</summary>
public static class Hash_Layer
{
    public static int Default, UI, Floor, Mat, GUI, GUI2, Drone, MatDead, MatSell, MatHp;
    public static int Default_M, UI_M, Floor_M, Mat_M, GUI_M, GUI2_M, Drone_M, MatDead_M, MatSell_M, MatHp_M;

    /// <summary>Every layer but the tags in the world and the ore's hit points.</summary>
    public static int Cull_ZoomOut;

    public static int sortingLayerID_Particle;

    public static void Init()
    {
        (Default, Default_M) = Find("Default");
        (UI, UI_M) = Find("UI");
        (Floor, Floor_M) = Find("Floor");
        (Mat, Mat_M) = Find("Mat");
        (GUI, GUI_M) = Find("GUI");
        (GUI2, GUI2_M) = Find("GUI2");
        (Drone, Drone_M) = Find("Drone");
        (MatDead, MatDead_M) = Find("Mat_Dead");
        (MatSell, MatSell_M) = Find("Mat_Sell");
        (MatHp, MatHp_M) = Find("Mat_Hp");
        Cull_ZoomOut = ~(GUI_M | MatHp_M);
        sortingLayerID_Particle = Layers.SortingId("Particle");
    }

    private static (int Number, int Mask) Find(string name) => (Layers.Number(name), 1 << Layers.Number(name));
}
