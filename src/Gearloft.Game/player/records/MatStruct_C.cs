namespace Gearloft.Game.Player.Records;

/// <summary>What a piece of ore is: its product (-1 for none) and its stage. A special piece holds its kind as the product.</summary>
public struct MatStruct_C(int _productID, int _materialOrderID, MaterialSystem_Manager.MaterialType _materialType)
{
    public int productID = _productID;
    public int materialOrderID = _materialOrderID;
    public MaterialSystem_Manager.MaterialType materialType = _materialType;

    public MatStruct_C(int _productID, int _materialOrderID)
        : this(_productID, _materialOrderID, MaterialSystem_Manager.MaterialType.Normal)
    {
    }

    public MatStruct_C(MaterialSystem_Manager.SpecialType _specialType)
        : this((int)_specialType, 0, MaterialSystem_Manager.MaterialType.Special)
    {
    }

    public static MatStruct_C None => new(-1, 0);

    public readonly bool IsExist => productID >= 0;

    public static void ConverLegacyData_Func(ref MatStruct_C current, MatStruct older) =>
        (current.productID, current.materialOrderID) = (older.step, older.lv);

    public readonly bool IsCompare(MatStruct_C _checkMat) =>
        productID == _checkMat.productID && materialOrderID == _checkMat.materialOrderID;

    /// <summary>Whether the given piece satisfies a request for this one: a later stage does too.</summary>
    public readonly bool IsClear(MatStruct_C _mat) => productID == _mat.productID && _mat.materialOrderID >= materialOrderID;
}
