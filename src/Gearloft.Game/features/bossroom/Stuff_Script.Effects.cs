namespace Gearloft.Game.Features.Bossroom;

public sealed partial class Stuff_Script
{
    /// <summary>A flash rises, and a flash or a fade falls, over this many frames.</summary>
    private const int EffectFrames = 20;

    /// <summary>A new piece shows as a ghost until its picture has flown in.</summary>
    private const float AwaitedAlpha = 0.2f;

    public SpriteRenderer[] bodySRendArr = [];
    public Material? noOutlineMat;
    public Material flashMat = new();

    private TweenRepeat tweenRepeat = null!;
    private bool isWaitPunch;

    /// <summary>A locked room is shown fully furnished, as a promise.</summary>
    public void LockedRoom_Func() => Node.SetActive(true);

    public void RoomUnlock_Func(float hideWaitTime)
    {
        Node.SetActive(true);
        Animate(Vanish_Cor(hideWaitTime));
    }

    public void DoPunch_Func() => isWaitPunch = false;

    public void CallBtn_Func() => DoPunch_Func();

    // One effect at a time: a piece bought while the room is still being cleared must not vanish with the rest.
    private void Animate(Routine effect) => Routines.Restart(effect, this, owner: Node);

    private Routine Flash_Cor(float waitingAlpha)
    {
        isWaitPunch = true;
        flashMat.Flash = Color.Clear;
        SetLook(waitingAlpha, flashMat);
        while (isWaitPunch)
        {
            yield return Wait.Frame;
        }

        SetLook(1, flashMat);
        tweenRepeat.DOPunchScale_Func();
        for (var frame = -EffectFrames; frame <= EffectFrames; frame++)
        {
            flashMat.Flash = Color.White.WithAlpha(1 - Math.Abs(frame) / (float)EffectFrames);
            yield return Wait.Frame;
        }

        SetLook(1, noOutlineMat);
        if (BossRoomType == BossRoomType.Normal)
        {
            StartNextLesson();
        }
    }

    private Routine Vanish_Cor(float delay)
    {
        yield return Wait.Seconds(delay);
        tweenRepeat.DOPunchScale_Func();
        for (var frame = EffectFrames; frame >= 0; frame--)
        {
            SetLook(frame / (float)EffectFrames, noOutlineMat);
            yield return Wait.Frame;
        }

        Node.SetActive(false);
    }

    private void SetLook(float alpha, Material? material)
    {
        foreach (var body in bodySRendArr)
        {
            body.Color = Color.White.WithAlpha(alpha);
            body.Material = material;
        }
    }

    private void StartNextLesson()
    {
        if (!BossRoomSystem_Manager.Instance.IsRoomEnter)
        {
            return;
        }

        if (!TutoManager.IsClear(TutoType.BossRoom_SecondStuff))
        {
            if (bossRoomClass.GachaCount <= 1)
            {
                TutoManager.main.TryStartTutorial(TutoType.BossRoom_SecondStuff);
            }
        }
        else if (!TutoManager.IsClear(TutoType.BossRoom_IntroduceOtherRoom))
        {
            TutoManager.main.TryStartTutorial(TutoType.BossRoom_IntroduceOtherRoom);
        }
    }
}
