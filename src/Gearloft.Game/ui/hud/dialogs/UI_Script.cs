namespace Gearloft.Game.Ui.Hud.Dialogs;

/// <summary>The foreman's speech bubble: a step of the tutorial, or an announcement that calls back when it is closed.</summary>
public sealed class UI_Script : UIPopup<UI_Script>
{
    public Sprite[] characterSpriteArr = [];
    public Image img_MainChar = null!;
    public Label text_Content = null!;
    public Node rect_BubbleSpeech = null!;
    public Node gobj_Okay = null!;
    public Image botShadow = null!;
    public Node gobj_Tail = null!;

    /// <summary>Where the bubble stands beside the foreman, and where it stands alone at the top: empty nodes of its size and pivot.</summary>
    public Node rect_BubbleLow = null!;
    public Node rect_BubbleHigh = null!;

    // The bubble and the foreman keep at least this far from a lesson's hole.
    private const float HoleGap = 12;

    private ScriptType scriptType = ScriptType.None;
    private Action? callbackDel;
    private RoutineHandle? opening;

    /// <summary>Whether the bubble stands alone at the top of the screen, clear of a lesson's hole at the bottom.</summary>
    public bool IsHigh { get; private set; }

    /// <summary>The foreman's line before the first box, which names the box's price.</summary>
    public const string FirstBoxLine = "Tuto/FirstBox_0";

    public enum ScriptType { None = -1, Tutorial, Normal }

    public void OnScript_Tuto_Func(string _scriptKey, float _delay)
    {
        var text = Localization.Get(_scriptKey);
        var lesson = TutoManager.main.GetNowTutoType();
        if (lesson >= TutoType.New_Block_Train && _scriptKey.Contains("Tuto_NewBlock_1"))
        {
            var blockID = lesson - TutoType.New_Block_Train + 1;
            text = text.Replace("@", DataBase_Manager.Instance.block.blockShipmentBonusRateArr[blockID].ToString_Func());
        }
        else if (_scriptKey == FirstBoxLine)
        {
            // The line names the price that the shop asks now, so that the two never disagree.
            text = text.Replace("@", $"${DataManager.main.GetNormalBoxCostByBuyCount_Func(UserManager.Instance.GetBoxBuyCount_Func(BoxKind.Normal))}");
        }

        OnScript_Func(ScriptType.Tutorial, text, _delay, null);
    }

    public void OnScript_Func(ScriptType _scriptType, string _scriptContent, float _delay, Action? _callbackDel)
    {
        // A bubble that is on its way out must not take the new callback for its own.
        HideEndCallback();
        (scriptType, callbackDel) = (_scriptType, _callbackDel);
        Say(_scriptContent, _delay);
    }

    public void OnScript_Func(string _scriptKey, int _charID, float _delay)
    {
        SetPortrait(_charID);
        Say(Localization.Get(_scriptKey), _delay);
    }

    public void SetPortrait(int characterID) => img_MainChar.Sprite = characterSpriteArr[characterID];

    /// <summary>Takes back a tutorial's speech, whether it is showing or still to come.</summary>
    public void DismissTutorial()
    {
        if (scriptType == ScriptType.Tutorial)
        {
            opening?.Stop();
            NoneAnimHide();
        }
    }

    public void HideShadow() => botShadow.Enabled = false;

    public void EndSpeech() => gobj_Okay.SetActive(true);

    public void Btn_Okay()
    {
        gobj_Okay.SetActive(false);
        if (scriptType == ScriptType.Normal)
        {
            RunCallback();
            Hide();
        }
        else if (scriptType == ScriptType.Tutorial)
        {
            TutoManager.main.StepFinalAction();
            if (TutoManager.main.ShowNextStep() != TutoActionType.Speech)
            {
                Hide();
            }
        }
    }

    public override void SetUI()
    {
        rect_BubbleSpeech.LocalScale = Vector2.Zero;
        gobj_Okay.SetActive(false);
    }

    public override void ShowCallBack() => animInner!.Play(Hash_Anim.Play);

    public override void HideCallBack() => RunCallback();

    /// <summary>Without its bubble a lesson would leave the player behind its blocker for good.</summary>
    public override void HideForBackKey()
    {
        if (scriptType != ScriptType.Tutorial)
        {
            base.HideForBackKey();
        }
    }

    protected override void OnLateUpdate()
    {
        // The hole may still follow a popup that grows in: once the bubble has gone up it stays there for the line.
        if (!IsHigh && IsShow && scriptType == ScriptType.Tutorial && UI_TutoHand.main.Hole is { } hole
            && IsHighBetter([rect_BubbleLow.WorldRect, img_MainChar.Node.WorldRect], rect_BubbleHigh.WorldRect, hole.Rect, UI_TutoHand.main.RingRect))
        {
            Stand(high: true);
        }
    }

    private void Stand(bool high)
    {
        IsHigh = high;

        // Alone at the top the bubble keeps to the middle however much its words narrowed it.
        var narrowed = rect_BubbleLow.SizeDelta.X - rect_BubbleSpeech.SizeDelta.X;
        rect_BubbleSpeech.Position = high ? rect_BubbleHigh.Position + new Vector2(narrowed / 2, 0) : rect_BubbleLow.Position;
        img_MainChar.Node.SetActive(!high);
        gobj_Tail.SetActive(!high);
    }

    /// <summary>
    /// Whether the bubble is to stand at the top: when beside the foreman it, or he, would lie over the hole in which a
    /// lesson shows what he speaks of, and at the top it would not; or, if both would meet the hole's faded rim, when
    /// only at the top it stays off the ring around the target itself.
    /// </summary>
    private static bool IsHighBetter(IReadOnlyList<Rect> low, Rect high, Rect hole, Rect ring)
    {
        static bool Meets(Rect box, Rect around) => box.Overlaps(around.Grow(HoleGap));
        if (!low.Any(box => Meets(box, hole)))
        {
            return false;
        }

        return !Meets(high, hole) || (low.Any(box => Meets(box, ring)) && !Meets(high, ring));
    }

    private void Say(string text, float delay)
    {
        FitTo(text);
        Stand(high: false);
        if (IsShow)
        {
            ShowCallBack();
            return;
        }

        botShadow.Enabled = true;
        if (delay <= 0)
        {
            opening?.Stop();
            Show();
        }
        else if (opening is not { IsRunning: true })
        {
            opening = Routines.After(delay, Show, owner: Node);
        }
    }

    /// <summary>
    /// Puts the words in the bubble and narrows it to them from the right, where the line breaker evened out their lines
    /// to less than the bubble's width: the bubble and its button stay close to the words.
    /// </summary>
    private void FitTo(string text)
    {
        rect_BubbleSpeech.SizeDelta = rect_BubbleLow.SizeDelta;
        text_Content.Text = text;
        var spare = text_Content.Node.Size.X - text_Content.Bounds.Width;
        if (text != "" && spare > 0)
        {
            rect_BubbleSpeech.SizeDelta = rect_BubbleLow.SizeDelta - new Vector2(MathF.Floor(spare), 0);
        }
    }

    private void RunCallback()
    {
        var callback = callbackDel;
        callbackDel = null;
        callback?.Invoke();
    }
}
