/*
 * Fills, counts and clears the player's quests. SyncQuest asks GetQuestElemOpenCount_Func how many
 * slots progress has opened and calls NewQuest for those that are due. The first slot follows
 * ScriptedQuests until questClear reaches its length; other quests come from DrawQuest, which
 * picks pieces near the player's best. A sold piece advances one matching slot, and ClearQuest
 * puts a waiting quest in the slot until its delay is over.
 */
namespace Gearloft.Game.Player;

// The three quest slots.
public sealed partial class UserManager
{
    private const int FirstQuestStage = 3;
    /// <summary>
    /// Counts the first draw too, so at most 29 redraws follow.
    /// </summary>
    private const int QuestDrawAttempts = 30;

    // The first slot's opening quests, by the number completed so far.
    private static readonly (int Product, int Stage, int Pieces)[] ScriptedQuests =
        [(0, 3, 9), (0, 4, 12), (0, 5, 12), (1, 1, 12), (1, 2, 15), (1, 3, 18), (1, 4, 24)];

    private static readonly float[] QuestDelayMinutes =
        [ConstDatas.quest_delay_min_0, ConstDatas.quest_delay_min_1, ConstDatas.quest_delay_min_2];

    /// <summary>
    /// questClear counts quests from every slot. Seven are scripted, so the script is over from the
    /// seventh clear on.
    /// </summary>
    private static bool IsQuestScriptDone => Statistics.questClear >= ScriptedQuests.Length;

    public MatQuest_C GetQuest(int _idx) => _idx < userData.questArr.Length ? userData.questArr[_idx] : MatQuest_C.Null();

    public int GetQuestElemOpenCount_Func()
    {
        // The first slot needs the machine upgrade lesson and either product 1 unlocked or product
        // 0 at stage 3; with product 0 at stage 2 and product 1 locked, none is open.
        if (!CheckTutorial(TutoType.Upgrade_Machine) || (GetConceptToLastLv(1) < 0 && GetConceptToLastLv(0) < FirstQuestStage))
        {
            return 0;
        }

        if (!IsQuestScriptDone || GetConceptToLastLv(1) < 1)
        {
            return 1;
        }

        return GetConceptToLastLv(2) < 1 ? 2 : 3;
    }

    /// <summary>Refills the open slots whose wait is over. The bar redraws if any was, or if asked to.</summary>
    public void SyncQuest(bool isSync)
    {
        var open = GetQuestElemOpenCount_Func();
        for (var slot = open - 1; slot >= 0; slot--)
        {
            if (userData.questArr[slot].IsNewPassible())
            {
                NewQuest(slot);
                isSync = true;
            }
        }

        if (isSync && open > 0)
        {
            UI_Quest.Existing?.SyncQuest();
        }
    }

    public void NewQuest(int _idx) =>
        Store(ref userData.questArr[_idx], _idx == 0 && !IsQuestScriptDone ? NextScriptedQuest(userData.questArr[0]) : DrawQuest());

    public void ClearQuest(int _idx)
    {
        // Raised first because it is the index of the next scripted quest: going from 0 to 1 makes
        // (0, 4, 12) the next one.
        Statistics.questClear++;
        Store(ref userData.questArr[_idx], new MatQuest_C(QuestDelayMinutes[_idx]));
        SyncQuest(true);
    }

    /// <summary>Counts a sold piece for the first slot that it satisfies. The sale saves.</summary>
    public void CheckQuest_AddMaterial_Func(MatStruct_C _mat)
    {
        for (var slot = 0; slot < userData.questArr.Length; slot++)
        {
            // Taken by ref so that the assignment below replaces the quest in the array and not a
            // local copy.
            ref var quest = ref userData.questArr[slot];
            if (quest.needMat.IsClear(_mat))
            {
                quest = new MatQuest_C(quest, 1);
                UI_Quest.Existing?.SetNums(slot, quest);
                return;
            }
        }
    }

    // A count below zero, which only a damaged save can hold, has no scripted quest: the slot stays as it is.
    private MatQuest_C NextScriptedQuest(MatQuest_C current)
    {
        if (Statistics.questClear < 0)
        {
            return current;
        }

        var (product, stage, pieces) = ScriptedQuests[Statistics.questClear];
        // A stage 1 quest asks for a product's first piece, so below that product's factory level
        // the slot gets the null quest. In the table this concerns only (1, 1, 12).
        var opensProduct = stage == 1;
        return opensProduct && FactoryLv < FactoryFigure.GetProductUnlockFactoryLevel_Func(product)
            ? MatQuest_C.Null()
            : new MatQuest_C(product, stage, pieces);
    }

    private MatQuest_C DrawQuest()
    {
        // Products unlocked but still at stage 0 don't count, so no quest is based on something
        // not yet made.
        var top = LastProduct(userData.unlockProductIDArr, stage => stage > 0);
        var topStage = GetConceptToLastLv(top);
        var lowest = Math.Max(top - Rng.Range(1, 4), 0);

        var piece = DrawPiece();
        // Redraws a piece that another quest already asks for. The limit keeps this from looping
        // forever when few pieces exist; the last draw is then used even if it is a duplicate.
        for (var attempt = 1; attempt < QuestDrawAttempts && userData.questArr.Any(quest => quest.needMat.IsCompare(piece)); attempt++)
        {
            piece = DrawPiece();
        }

        // Fewer pieces are asked for the nearer they are to the best: with topStage 5, stage 5
        // asks for 30 and stage 4 for 50. Math.Max covers a topStage of 0, where the piece is
        // clamped up to stage 1.
        var pieces = (top - piece.productID) switch
        {
            0 => Math.Max(topStage - piece.materialOrderID, 0) * 20 + 30,
            1 => 300 - 50 * piece.materialOrderID,
            2 => 500 - 80 * piece.materialOrderID,
            _ => 400,
        };
        return new MatQuest_C(piece.productID, piece.materialOrderID, pieces);

        MatStruct_C DrawPiece()
        {
            var product = Rng.Range(lowest, top + 1);
            // Only the top product is drawn around its current stage; lower ones are asked for at
            // their last stage. The clamp below lifts a drawn 0 to stage 1.
            var stage = product == top ? Rng.Range(topStage - 1, topStage + 1) : MatResData.LastStage;
            return new MatStruct_C(product, Math.Clamp(stage, 1, MatResData.LastStage));
        }
    }
}
