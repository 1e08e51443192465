/*
 * Creates the scene's four data components and registers each through Add, which gives them the
 * same creation order.
 */
using Gearloft.Content.Factory.Machines;
using Gearloft.Content.Ui.Hud.Managers;

namespace Gearloft.Content.Data;

/// <summary>The factory scene's balance tables and its catalogues of products, machines and managers.</summary>
public static class Catalogues
{
    public static void Build(MainScene scene)
    {
        Add(scene, BalanceTables.Create());
        Add(scene, new MatResData
        {
            infos = [.. Enumerable.Range(0, Balance.Products).Select(Product)],
            goldenSprs = [.. Enumerable.Range(0, ConstDatas.max_golden_type).Select(medal => Art.Get($"products/golden_{medal}"))],
        });
        Add(scene, new MachineData { infos = MachineCatalogue.Create() });
        Add(scene, new CharData { infos = ManagerCatalogue.Create() });
    }

    /// <summary>
    /// Returns nothing, so later code must fetch a catalogue from the scene or from the component
    /// itself.
    /// </summary>
    private static void Add<T>(MainScene scene, T catalogue)
        where T : Component => scene.Manager(catalogue).Order = CreationOrder.Catalogues;

    private static MatInfo Product(int product)
    {
        // The product number is padded to two digits and the stage is not: product 3 at stage 0 is
        // products/p03_0.
        Sprite[] stages = [.. Enumerable.Range(0, MatResData.maxLv).Select(stage => Art.Get($"products/p{product:00}_{stage}"))];
        // The last stage, the finished piece, also stands for the product in the screens.
        return new MatInfo { image = stages, uiConceptImg = stages[^1] };
    }
}
