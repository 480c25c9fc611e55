namespace Sanzhao.Battle;

/// <summary>Makes the enemy that an id stands for.</summary>
public sealed class EnemyPool
{
    /// <summary>None, with an error in the log, when the data holds no enemy that could fight.</summary>
    public Enemy? EnemySpawn(int id, SharedInfoInBattle sharedInfoInBattle)
    {
        if (!StaticData.enemyFileName.TryGetValue(id, out string? file) || Assets.Record<EnemyInfo>($"Enemy/{file}") is not { } info)
        {
            Log.Error($"[战斗]找不到敌人{id}");
            return null;
        }
        if (info.baseCards.Count == 0)
        {
            Log.Error($"[战斗]敌人{file}没有基础牌");
            return null;
        }
        var enemy = Classes.Create<Enemy>(info.enemyClass);
        if (enemy is null)
            Log.Error($"[战斗]敌人{file}的行为{info.enemyClass}不存在");
        enemy ??= new Enemy();
        enemy.enemyInfo = info;
        enemy.Spawn(sharedInfoInBattle);
        return enemy;
    }
}
