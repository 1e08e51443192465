namespace Gearloft.Game.Factory.Blocks;

/// <summary>The arrows that carry the camera from block to block.</summary>
public sealed class BlockScroll_Script : Component
{
    public Node blockScrollBtnGroupObj = null!;

    /// <summary>The arrows ask for a view half this far right of a block's point; the block's resting rule frames it from there.</summary>
    public float blockPivotWidth = 3;
    public int blockScrollUnlockFactoryLevelCondition = 25;

    private float[] blockScrollPosPivotArr = [];

    public bool IsUnlock => blockScrollBtnGroupObj.ActiveSelf;

    /// <summary>The block that the camera is on its way to, or -1.</summary>
    public int FocusBlockID { get; private set; } = -1;

    public void Init_Func(Block_Script[] blockControllerClassArr)
    {
        blockScrollPosPivotArr = Array.ConvertAll(blockControllerClassArr, block => block.GetBlockPosX_Func());
        blockScrollBtnGroupObj.SetActive(false);
        CheckUnlock_Func();
    }

    public void CheckUnlock_Func()
    {
        if (AchieveManager.Instance.IsRebirthed || UserManager.Instance.FactoryLv >= blockScrollUnlockFactoryLevelCondition)
        {
            blockScrollBtnGroupObj.SetActive(true);
        }
    }

    /// <summary>Whether the arrow that way has a block to carry the camera to, so that an arrow with none looks so.</summary>
    public bool CanScroll(bool isRight) => Target(isRight, CameraSystem_Manager.Instance.GetCameraPos_Func().X) is var target
        && target >= 0 && target < blockScrollPosPivotArr.Length;

    public void SetBlockScroll_Func(bool isRight)
    {
        var camera = CameraSystem_Manager.Instance;
        var from = camera.GetCameraPos_Func();
        var target = Target(isRight, from.X);
        if (target >= 0 && target < blockScrollPosPivotArr.Length)
        {
            camera.Move_BlockScroll_Func(from.WithX(blockScrollPosPivotArr[target] + blockPivotWidth / 2), ScrollDone_Func);
            FocusBlockID = target;
        }
    }

    public void ScrollDone_Func() => FocusBlockID = -1;

    private int Target(bool isRight, float fromX) => (FocusBlockID >= 0 ? FocusBlockID : BlockInView(fromX)) + (isRight ? 1 : -1);

    /// <summary>
    /// The block whose point lies nearest to the view: where a block comes to rest depends on its hall, at one end of it or
    /// the other, so the arrows count from the block that the view is on rather than from which side of a point it stands.
    /// </summary>
    private int BlockInView(float x)
    {
        var nearest = 0;
        for (var block = 1; block < blockScrollPosPivotArr.Length; block++)
        {
            if (MathF.Abs(blockScrollPosPivotArr[block] - x) < MathF.Abs(blockScrollPosPivotArr[nearest] - x))
            {
                nearest = block;
            }
        }

        return nearest;
    }
}
