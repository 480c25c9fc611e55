/*
 * A cheat panel whose buttons act on the battle in progress. Build ties each command's node name
 * to a caption, a method and its input fields, and the methods read those fields back by a path of
 * command name and field name. Some commands change Data or the Enemy directly and then send an
 * event with the new values; others only send an event and leave the change to its listeners.
 * Battle and Enemy are looked up afresh on each use, so no reference outlives a battle.
 */
namespace Sanzhao.Devtools.Cheats;

/// <summary>Changes a running battle.</summary>
public sealed class CheatManagerInBattle : CheatPanel
{
    /// <summary>
    /// The null-forgiving mark assumes a battle scene is loaded; commands that use this property
    /// depend on it.
    /// </summary>
    static BattleSceneControl Battle => Stage.Root.FindFirst<BattleSceneControl>()!;

    static Enemy Enemy
    {
        get
        {
            // Checked on each access, because the battle scene can still be there when its
            // activatedEnemy is already null.
            Require(Battle.activatedEnemy is not null, "战斗已经结束");
            return Battle.activatedEnemy!;
        }
    }

    /// <summary>
    /// The first argument of Command and Field forms the input path, as in
    /// "PlayerHealth/HealthInput". Renaming either one means changing the string in the method that
    /// reads it.
    /// </summary>
    public Node Build() => Layout(
        "战斗",
        row: 0,
        Command("LoadToMainScene", "返回地图", LoadToMainScene),
        Command("GetAllItems", "获得全部补给", GetAllItems),
        Command("AddStrPoint", "策略点 +1", AddStrPoint),
        Command("Add10TiliNeili", "内力体力 +10", Add10TiliNeili),
        Command("ChangeMaxTili", "设体力上限", ChangeMaxTili, Field("Input", "数值")),
        Command("ChangeMaxNeili", "设内力上限", ChangeMaxNeili, Field("Input", "数值")),
        Command("GetStat", "我方加状态", GetStat, Field("StatIndex", "状态"), Field("Amount", "层数")),
        Command("EnemyGetStat", "敌方加状态", EnemyGetStat, Field("StatIndex", "状态"), Field("Amount", "层数")),
        Command("PlayerHealth", "设我方气血", ChangePlayerHealth, Field("HealthInput", "数值")),
        Command("ChangeMaxHealth", "设我方气血上限", ChangePlayerMaxHealth, Field("Input", "数值")),
        Command("ChangeEnemyHealth", "设敌方气血", ChangeEnemyHealth, Field("Input", "数值")),
        Command("ChangeEnemyMaxHealth", "设敌方气血上限", ChangeEnemyMaxHealth, Field("Input", "数值")),
        Command("ChangeShield", "增减我方护盾", ChangeShield, Field("HealthInput", "增减")),
        Command("ChangeShield_Enemy", "增减敌方护盾", EnemyChangeShield, Field("HealthInput", "增减")),
        Command("TakeDmg", "我方受伤", TakeDmg, Field("HealthInput", "伤害")),
        Command("EquidAcc", "装备饰品", EquipAcc, Field("AccInput", "Acc0"), Choice<AccPos>("AccPos")),
        Command("ReloadDatabase", "重读秘籍饰品", ReloadDatabase),
        Command("DrawCard", "发一张秘籍", DrawCardInBattle, Field("CardIDInput", "Miji0"), Field("CardLvlInput", "等级")),
        Command("ChangeAtk", "设攻击范围", ChangeAtk, Field("maxInput", "最大"), Field("minInput", "最小")),
        Command("ChangeDef", "设防御范围", ChangeDef, Field("maxInput", "最大"), Field("minInput", "最小")),
        Command("CleanseSelf", "清除我方状态", CleanseSelf),
        Command("CleanseEnemy", "清除敌方状态", CleanseEnemy),
        Command("KillEnemy", "重创敌人", KillEnemy),
        Command("RefreshFellowSkill", "重置伙伴技能", RefreshFellowSkill));

    static void LoadToMainScene() => GameManager.Instance.LoadScene(StaticData.SceneOf(Data.CurrentMap));

    static void AddStrPoint() => Send(EventCode.ChangeStrPointInBattle, 1);

    static void Add10TiliNeili() => Effects.Hero.Restore(neili: 10, tili: 10);

    /// <summary>
    /// ToList copies the keys first, so the loop does not walk a collection that the removals may
    /// be changing.
    /// </summary>
    static void CleanseSelf() => Data.Stats.stats.Keys.ToList().ForEach(Data.RemoveStat);

    static void CleanseEnemy() => Enemy.stats.stats.Keys.ToList().ForEach(Enemy.Remove);

    static void KillEnemy() => Battle.KillEnemy();

    static void RefreshFellowSkill() => Send(EventCode.ResetAllFellowSkill);

    /// <summary>
    /// The database is reloaded before the card chooser, so that the chooser rereads its cards from
    /// the new data.
    /// </summary>
    static void ReloadDatabase()
    {
        DataBaseAccess.ReloadMijiAndAcc();
        Battle.battleSceneUi.cardChoose.ReloadCardInfo();
    }

    /// <summary>
    /// Sends the current and maximum values together, with true for the hero's bar and false for
    /// the enemy's. Call it after the change, since the values are read at that moment.
    /// </summary>
    static void ShowHeroHealth() => Send(EventCode.ChangeHealthBar, new HealthBarChangeArgs(true, Data.health, Data.MaxHealth));

    static void ShowEnemyHealth() => Send(EventCode.ChangeHealthBar, new HealthBarChangeArgs(false, Enemy.currentHealth, Enemy.maxHealth));

    void ChangeMaxTili()
    {
        // ChangeMaxTili takes a difference while the field holds the wanted total: 50 typed over a
        // maximum of 40 passes 10, and 30 passes -10.
        Data.ChangeMaxTili(Number("ChangeMaxTili/Input", least: 0) - Data.MaxTili);
        // A use of 0 spends nothing; it is sent so that listeners hear of the change once the new
        // maximum is in place.
        Send(EventCode.UseTiliInBattle, 0);
    }

    void ChangeMaxNeili()
    {
        Data.ChangeMaxNeili(Number("ChangeMaxNeili/Input", least: 0) - Data.MaxNeili);
        Send(EventCode.UseNeliInBattle, 0);
    }

    void GetStat() => Send(EventCode.PlayerChangeStat, Status("GetStat"));

    void EnemyGetStat() => Send(EventCode.EnemyChangeStat, Status("EnemyGetStat"));

    /// <summary>
    /// Shared by both status commands; the command name selects whose fields are read. An empty
    /// status is refused before Named tries to turn it into a StatType.
    /// </summary>
    StatArgs Status(string command)
    {
        Require(Text($"{command}/StatIndex") != "", "需要填写状态");
        return new StatArgs(Named<StatType>($"{command}/StatIndex"), Number($"{command}/Amount"));
    }

    void ChangePlayerHealth()
    {
        // The lower bound of 1 means this command cannot be used to bring the hero to 0.
        Data.health = Number("PlayerHealth/HealthInput", 1, Data.MaxHealth);
        ShowHeroHealth();
    }

    void ChangePlayerMaxHealth()
    {
        Data.ChangeMaxHealth(Number("ChangeMaxHealth/Input", least: 1) - Data.MaxHealth);
        ShowHeroHealth();
    }

    void ChangeEnemyHealth()
    {
        Enemy.currentHealth = Number("ChangeEnemyHealth/Input", 1, Enemy.maxHealth);
        ShowEnemyHealth();
    }

    void ChangeEnemyMaxHealth()
    {
        Enemy.maxHealth = Number("ChangeEnemyMaxHealth/Input", least: 1);
        // Keeps current health within the new maximum: 80 of 100 becomes 50 of 50 when 50 is
        // typed, while typing 200 leaves it at 80.
        Enemy.currentHealth = Math.Min(Enemy.currentHealth, Enemy.maxHealth);
        ShowEnemyHealth();
    }

    /// <summary>
    /// The number is an amount to add or take away, not a new total; the flag is true for the hero
    /// and false for the enemy.
    /// </summary>
    void ChangeShield() => Send(EventCode.ChangeShield, new ShieldChangeArgs(Number("ChangeShield/HealthInput"), true));

    void EnemyChangeShield() => Send(EventCode.ChangeShield, new ShieldChangeArgs(Number("ChangeShield_Enemy/HealthInput"), false));

    void TakeDmg() => Effects.Hero.Hurt(Number("TakeDmg/HealthInput"), isTrueDamage: false);

    void EquipAcc() => Data.EquipAccessory(Id("EquidAcc/AccInput", DataBaseAccess.AllAccessories), Chosen<AccPos>("EquidAcc/AccPos"));

    void DrawCardInBattle()
    {
        string id = Id("DrawCard/CardIDInput", DataBaseAccess.AllMiji);
        // Checked before anything is changed, so a manual already equipped keeps its level and no
        // extra card is drawn.
        if (Data.equippedMiji.Contains(id))
        {
            Log.Warning("已装备该秘籍");
            return;
        }
        // The level is read before Data is touched, so all input is in hand when the manual is
        // equipped, learned at that level and drawn.
        int level = Number("DrawCard/CardLvlInput", 1, CardInfo.MaxLevel);
        Data.EquipMiji(id);
        Data.LearnMiji(id, level);
        Battle.battleSceneUi.DrawExtraCard(id);
    }

    void ChangeAtk()
    {
        var ranges = Data.atkAndDefInfo;
        // Both differences are worked out before either is applied, so each is measured against
        // the range as it stood. With a maximum of 12, typing 20 gives 8, and a minimum left empty
        // gives 0.
        var (max, min) = (ChangeOf("ChangeAtk/maxInput", ranges.baseMaxAtkValue), ChangeOf("ChangeAtk/minInput", ranges.baseMinAtkValue));
        ranges.ChangeBaseMaxAtk(max);
        ranges.ChangeBaseMinAtk(min);
    }

    void ChangeDef()
    {
        var ranges = Data.atkAndDefInfo;
        // Works as in ChangeAtk, on the defence range: typed totals become differences, and the
        // maximum is applied before the minimum.
        var (max, min) = (ChangeOf("ChangeDef/maxInput", ranges.baseMaxDefValue), ChangeOf("ChangeDef/minInput", ranges.baseMinDefValue));
        ranges.ChangeBaseMaxDef(max);
        ranges.ChangeBaseMinDef(min);
    }

    /// <summary>An empty field changes nothing.</summary>
    int ChangeOf(string path, int present) => Text(path) == "" ? 0 : Number(path, least: 0) - present;
}
