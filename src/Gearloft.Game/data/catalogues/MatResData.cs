namespace Gearloft.Game.Data.Catalogues;

/// <summary>The catalogue of products. A product or stage that does not exist has no picture and no name.</summary>
public sealed class MatResData : MonoSingleton<MatResData>
{
    /// <summary>How many products a save has room for.</summary>
    public const int maxConcept = 32;
    public const int maxLv = 6;
    public const int LastStage = maxLv - 1;

    private const float Radius = 0.25f;

    public MatInfo[] infos = [];
    public Sprite[] goldenSprs = [];

    public override void Init()
    {
        foreach (var (product, info) in infos.Index())
        {
            info.Inits(product);
        }
    }

    public int GetCount() => infos.Length;

    public Sprite? GetSprite(int _productID, int _productOrderID) => infos.ElementAtOrDefault(_productID)?.GetSprite(_productOrderID);

    public string GetName(int _step, int _lv) => infos.ElementAtOrDefault(_step)?.GetName(_lv) ?? "";

    public float GetHpPos(int _step, int _lv) => infos.ElementAtOrDefault(_step)?.GetHpPos(_lv) ?? MatInfo.UsualHpPos;

    public float GetSize(int _step, int _lv) => Radius;

    public Sprite? GetUIImg(int _step) => infos.ElementAtOrDefault(_step)?.uiConceptImg;

    public Sprite? GetGoldenToSprite(int _concept) => goldenSprs.ElementAtOrDefault(_concept);

    public Sprite? GetGoldenLvToSprite(int _goldenLV) => GetGoldenToSprite(_goldenLV / ConstDatas.max_golden_type_lv_gap);

    public float GetSupplySpeed(int _step) => DataManager.main.ConceptToSpeed(_step);
}

/// <summary>One product, with a picture for each of its stages.</summary>
public sealed class MatInfo
{
    public const float UsualHpPos = 0.25f;

    public Sprite? uiConceptImg;
    public Sprite[] image = [];

    /// <summary>The height of the hit points at each stage, where it is not the usual one.</summary>
    public float[] hpYPos = [];
    public int step;

    public void Inits(int product) => step = product;

    public Sprite? GetSprite(int stage) => image.ElementAtOrDefault(stage);

    public string GetName(int stage) => stage is >= 0 and < MatResData.maxLv ? Localization.Get($"mat/{step}_{stage}") : "";

    public float GetHpPos(int stage) => hpYPos.ElementAtOrDefault(stage) is not 0 and var height ? height : UsualHpPos;
}
