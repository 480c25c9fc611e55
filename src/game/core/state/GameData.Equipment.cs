/*
 * Teaches, trains and equips manuals, and puts accessories on and off. Study in a hall runs from
 * ChooseSkillInTrainWindow through TrainSkillInTrainWindow to LearnMiji, with progress kept per
 * hall and map. A worn accessory leaves two traces, its place with its special effect and its
 * numeric boosts. EquipAccessory and UnEquipAccessory keep the two in step, while loading a save
 * restores only the first, through Wear.
 */
namespace Sanzhao.Core.State;

// Learning, studying and equipping manuals, and wearing accessories.
public sealed partial class GameData
{
    public const int StudyGoal = 100;
    const int StylePointsPerPick = 3;

    /// <summary>
    /// TryAdd leaves the record of a known manual as it is, so learning it again does not change
    /// its level.
    /// </summary>
    public void LearnMiji(string id, int lvl)
    {
        if (!learnedMiji.TryAdd(id, new MijiStateInfo(id, lvl)))
        {
            Log.Warning("[秘籍]已学会此秘籍");
            return;
        }
        Log.Info(id);
        collectionInfo.OwnMiji(id);
    }

    public void EquipMiji(string id)
    {
        if (equippedMiji.Count >= StaticData.maxEquippedSkill)
            Log.Error("[秘籍]装备了太多的秘籍");
        else if (equippedMiji.Contains(id))
            Log.Warning("[秘籍]已装备此秘籍");
        else
            equippedMiji.Add(id);
    }

    /// <summary>
    /// Returns the live table, so picks added and progress made through it are stored in the game
    /// state.
    /// </summary>
    public OrderedDictionary<Map, ItemIDAndNum> PicksOf(TrainWindowType type) =>
        type == TrainWindowType.武馆 ? pickedSkill_Wuguan : pickedSkill_Hantan;

    /// <summary>Each hall teaches one manual on each map.</summary>
    public void ChooseSkillInTrainWindow(TrainWindowType type, string skillID)
    {
        // The first pick on a map stands, and the style points are given only when TryAdd accepts
        // it.
        if (PicksOf(type).TryAdd(CurrentMap, new ItemIDAndNum(skillID, 0)))
            AddBattleStylePts(DataBaseAccess.AllMiji[skillID].styleIndex, StylePointsPerPick);
        else
            LogInRed("正在修炼的秘籍已有当前场景的秘籍");
    }

    public void TrainSkillInTrainWindow(TrainWindowType type)
    {
        if (!PicksOf(type).TryGetValue(CurrentMap, out var study))
        {
            LogInRed("正在修炼的秘籍还没有当前场景的秘籍");
            return;
        }
        // A finished study stops here, so LearnMiji runs only on the call that reaches the goal.
        // With a gain of 30, progress of 90 becomes 100 and the manual is learned; the next call
        // returns at once.
        if (study.numbers >= StudyGoal)
            return;
        study.numbers = Math.Min(study.numbers + StaticData.expGainPerTrain_TrainWindow, StudyGoal);
        if (study.numbers == StudyGoal)
            LearnMiji(study.id, 1);
    }

    /// <summary>The effects of the worn accessories that act at one moment, in the order in which they were put on.</summary>
    public List<AccEffect> AccEffectsOf(AccEffectType kind) => equippedAccEffects.GetValueOrDefault(kind) ?? [];

    /// <summary>Whatever is worn there comes off, and an accessory worn at the other place moves over.</summary>
    public void EquipAccessory(string id, AccPos accPos)
    {
        if (equippedAcc.GetValueOrDefault(accPos) == id)
        {
            Log.Warning("[饰品]已装备此饰品, 操作无效");
            return;
        }
        // The matches are copied by ToList because UnEquipAccessory removes entries from
        // equippedAcc inside the loop.
        foreach (var (place, _) in equippedAcc.Where(worn => worn.Key == accPos || worn.Value == id).ToList())
            UnEquipAccessory(place);

        var info = DataBaseAccess.AllAccessories[id];
        Wear(id, accPos);
        ApplyBoosts(info, sign: 1);
        Log.Info($"<color=magenta>[饰品]{accPos}位 装备了饰品{info.Name}</color>");
    }

    public void UnEquipAccessory(AccPos accPos)
    {
        if (!equippedAcc.Remove(accPos, out string? id))
        {
            Log.Error($"[饰品]{accPos}位没有可以卸下的饰品");
            return;
        }
        var info = DataBaseAccess.AllAccessories[id];
        ApplyBoosts(info, sign: -1);
        if (DataBaseAccess.AllAccEffect.TryGetValue(id, out var effect) && equippedAccEffects.Withdraw(effect.accEffectType, effect))
        {
            int left = AccEffectsOf(effect.accEffectType).Count;
            Log.Info($"<color=magenta>[饰品]特效类型 {effect.accEffectType} 移除1个特效 {id}\n 该类型剩余特效数量{left}</color>");
        }
        Log.Info($"<color=magenta>[饰品]{accPos}位 卸载了饰品{info.Name}</color>");
    }

    /// <summary>
    /// Leaves the boosts to the caller: EquipAccessory applies them afterwards, and loading must
    /// not.
    /// </summary>
    void Wear(string id, AccPos place)
    {
        equippedAcc[place] = id;
        if (DataBaseAccess.AllAccEffect.TryGetValue(id, out var effect))
            equippedAccEffects.Append(effect.accEffectType, effect);
    }

    /// <summary>
    /// Taking off must pass the same info with sign -1 to undo what putting on added. Boosts to a
    /// scale add up: two of 0.1 turn 1 into 1.2.
    /// </summary>
    void ApplyBoosts(AccInfo info, int sign)
    {
        atkAndDefInfo.maxAtkScale += sign * info.boostMaxAtk;
        atkAndDefInfo.maxDefScale += sign * info.boostMaxDef;
        atkAndDefInfo.minAtkScale += sign * info.boostMinAtk;
        atkAndDefInfo.minDefScale += sign * info.boostMinDef;
        MaxStr += sign * info.boostMaxStrPoints;
        StrRecover += sign * info.boostStrRecovery;

        // Health keeps its share of the maximum, but rounding must not take a living hero's last point.
        float share = (float)health / MaxHealth;
        healthScale += sign * info.boostMaxHealthScale;
        // The lower bound is 1 for a living hero and 0 for one at 0. At 1 of 200, a maximum of 80
        // gives 0.4, which rounds to 0 and is lifted to 1.
        health = Math.Max(Math.Min(health, 1), (share * MaxHealth).Rounded());
    }
}
